using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;

namespace Zenvale.Game.Vehicles;

/// <summary>
/// The full-screen drag area that orbits the walk camera; shown only while the driver walks. A drag sets yaw and
/// pitch speeds in degrees per physics step, which ease back to rest while the finger holds still.
/// </summary>
public sealed class CameraOrbitDrag : Component, IBeginDrag, IDrag, IEndDrag
{
    /// <summary>Canvas units of drag for one degree per physics step.</summary>
    private const float DragPerDegree = 30f;

    /// <summary>How fast the orbit speeds fade, per second.</summary>
    private const float Decay = 6f;

    public static CameraOrbitDrag? instance;

    public float orbitX;
    public float orbitY;
    public bool IsOnDrag;

    protected override void OnCreate()
    {
        Singleton.Register(ref instance, this);
        Node.SetActive(false);
    }

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);

    public void OnBeginDrag(PointerEvent e) => IsOnDrag = true;

    public void OnDrag(PointerEvent e)
    {
        orbitX += e.Delta.X / DragPerDegree;
        orbitY -= e.Delta.Y / DragPerDegree;
        IsOnDrag = true;
    }

    public void OnEndDrag(PointerEvent e)
    {
        IsOnDrag = false;
        orbitX = 0f;
        orbitY = 0f;
    }

    protected override void OnFrame()
    {
        var t = Math.Clamp(Decay * Time.DeltaTime, 0f, 1f);
        orbitX += (0f - orbitX) * t;
        orbitY += (0f - orbitY) * t;
    }

    protected override void OnDisabled()
    {
        // Hidden mid-drag, the area hears no end of it; the camera must not keep turning.
        IsOnDrag = false;
        orbitX = 0f;
        orbitY = 0f;
    }
}
