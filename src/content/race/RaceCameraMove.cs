using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Animation;

namespace Zenvale.Content.Race;

/// <summary>Makes the chase camera's moves for the state its animator is in, by turning the look-around.</summary>
public sealed class RaceCameraMove : Component
{
    /// <summary>Canvas units of look-around drag per degree (the chase camera turns 0.25° a unit).</summary>
    private const float DragPerDegree = 4f;

    private const float GridStartYaw = 160f;
    private const float GridPitch = 9f;
    private const float FinishSwingDegrees = 110f;
    private const float FinishSwingSeconds = 7f;
    private const float FinishPitch = 7f;

    /// <summary>The stage view looks at the car's front quarter; the stage's arch stands across this
    /// view.</summary>
    public const float StageYaw = 160f;
    private const float StagePitch = 3f;

    /// <summary>The stage view stands back far enough that the car and its driver fit between the finish
    /// screen's panels.</summary>
    private const float StageDistance = 8.5f;
    private const float ExitPullRate = 2.5f;
    private const float ExitPitch = 24f;
    private const float LandingPitch = -6f;
    private const float Follow = 6f;

    public ChaseCamera? Camera;
    public Animator? Animator;

    private string? state;
    private float stateTime;

    protected override void OnLateFrame()
    {
        if (Camera == null || Animator == null)
        {
            return;
        }

        var now = Animator.CurrentState();
        if (now != state)
        {
            state = now;
            stateTime = 0f;
        }

        var dt = Time.DeltaTime;
        stateTime += dt;
        switch (state)
        {
            case RaceCameraMoves.Grid:
                var u = Smooth(stateTime / Game.Race.GameControl.GridSeconds);
                Turn(GridStartYaw * (1f - u), GridPitch * (1f - u), dt, snap: stateTime < 0.05f);
                break;
            case RaceCameraMoves.Finish:
                Turn(FinishSwingDegrees * Smooth(stateTime / FinishSwingSeconds), FinishPitch, dt);
                break;
            case RaceCameraMoves.Stage:
                Camera.Distance = StageDistance;
                Turn(StageYaw, StagePitch, dt, snap: stateTime < 0.05f);
                break;
            case RaceCameraMoves.Exit:
                Camera.Distance += ExitPullRate * dt;
                Turn(Camera.OrbitYaw, ExitPitch, dt);
                break;
            case RaceCameraMoves.Landing:
                Turn(Camera.OrbitYaw, LandingPitch * (1f - Smooth(stateTime * 2f)), dt);
                break;
        }
    }

    private void Turn(float yaw, float pitch, float dt, bool snap = false)
    {
        var k = snap ? 1f : Math.Clamp(dt * Follow, 0f, 1f);
        var dYaw = Wrap(yaw - Camera!.OrbitYaw) * k;
        var dPitch = (pitch - Camera.OrbitPitch) * k;
        Camera.Orbit(new Vector2(dYaw * DragPerDegree, -dPitch * DragPerDegree));
    }

    private static float Smooth(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    private static float Wrap(float degrees) => degrees - 360f * MathF.Round(degrees / 360f);
}
