using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Menu;
using Zenvale.Game.World;

namespace Zenvale.Game.Vehicles;

/// <summary>
/// Slides a driving control aside and fades it out while the player drags the garage or open-world camera
/// around (as while walking), and brings it back home afterwards.
/// </summary>
public sealed class PositionChangeSwitch : Component
{
    private const float AsideRate = 3f;
    private const float HomeRate = 4f;
    private const float FadeRate = 5f;
    private const float Transparent = 0.1f;
    private const float Opaque = 0.9f;

    /// <summary>The control moved; its own rectangle when not set.</summary>
    public UiRect? UITransform;

    /// <summary>Home place: the anchored position recorded by <see cref="PositionSave"/>.</summary>
    public Vector3 BeforePosition;

    /// <summary>The place aside, used while the camera is dragged.</summary>
    public Vector3 AfterPosition;

    /// <summary>Faded out and in when set.</summary>
    public CanvasGroup? GetCanvasGroup;

    /// <summary>A layout reload is in progress: the control stands still.</summary>
    public bool PositionSaving;

    /// <summary>The player drags the garage or open-world camera.</summary>
    public static bool CameraDragging =>
        (Alive(MenuControl.instance) && MenuControl.instance!.MenuCameraDragging) ||
        (Alive(OpenWorldGameControl.instance) && OpenWorldGameControl.instance!.GameCameraDragging);

    protected override void OnStart()
    {
        PositionSaving = true;
        PositionSave();
    }

    /// <summary>The control's current place becomes its home.</summary>
    public void PositionSave()
    {
        UITransform ??= Node.Get<UiRect>();
        if (UITransform != null)
        {
            BeforePosition = new Vector3(UITransform.AnchoredPosition, 0f);
        }

        PositionSaving = false;
    }

    protected override void OnFrame()
    {
        if (PositionSaving || UITransform == null)
        {
            return;
        }

        var dt = Time.DeltaTime;
        var at = UITransform.AnchoredPosition;
        var group = GetCanvasGroup;
        if (CameraDragging)
        {
            UITransform.AnchoredPosition = at + (Flat(AfterPosition) - at) * Math.Clamp(AsideRate * dt, 0f, 1f);
            if (group != null && group.Alpha > Transparent)
            {
                group.Alpha += (0f - group.Alpha) * Math.Clamp(FadeRate * dt, 0f, 1f);
                if (group.Alpha < Transparent)
                {
                    group.Alpha = 0f;
                }
            }

            return;
        }

        UITransform.AnchoredPosition = at + (Flat(BeforePosition) - at) * Math.Clamp(HomeRate * dt, 0f, 1f);
        if (group != null && group.Alpha < Opaque)
        {
            group.Alpha += (1f - group.Alpha) * Math.Clamp(FadeRate * dt, 0f, 1f);
            if (group.Alpha > Opaque)
            {
                group.Alpha = 1f;
            }
        }
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
