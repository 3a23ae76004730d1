using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Physics;

namespace Zenvale.Game.Vehicles;

/// <summary>
/// The trigger volume at the end of the walk camera's arm: inside scene geometry it pulls the camera in along the
/// arm, one unit a step up to four, and a second after it comes free lets it out again at four units a second.
/// </summary>
public sealed class FollowCameraColliderDetector : Component, ITriggerEnter, ITriggerStay, ITriggerExit
{
    private const float PullPerStep = 1f;
    private const float MostPull = 4f;
    private const float LetOutRate = 4f;
    private const float LetOutDelay = 1f;

    /// <summary>Layers the camera passes through (the walker, the sky and the like).</summary>
    private static readonly int[] IgnoredLayers = [6, 14, 16];

    /// <summary>The volume's local position; its z is pulled in and let out.</summary>
    public Vector3 CameraTargetPosition;

    public bool EnterCollider;

    /// <summary>Seconds since the volume left geometry.</summary>
    public float Timer;

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider other)
    {
        // Another trigger (a checkpoint gate, a tunnel mouth) is no wall, so it does not pull the camera in.
        if (!other.IsTrigger && Array.IndexOf(IgnoredLayers, other.Node.Layer) < 0)
        {
            EnterCollider = true;
        }
    }

    public void OnTriggerExit(Collider other)
    {
        Timer = 0f;
        EnterCollider = false;
    }

    protected override void OnPhysicsStep()
    {
        if (EnterCollider)
        {
            if (CameraTargetPosition.Z < MostPull)
            {
                CameraTargetPosition.Z += PullPerStep;
            }
        }
        else
        {
            Timer += Time.FixedDeltaTime;
            if (Timer > LetOutDelay && CameraTargetPosition.Z > 0f)
            {
                CameraTargetPosition.Z = MathF.Max(0f, CameraTargetPosition.Z - (LetOutRate * Time.FixedDeltaTime));
            }
        }

        Transform.LocalPosition = CameraTargetPosition;
    }
}
