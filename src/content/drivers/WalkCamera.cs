using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;
using Zenvale.Game.Vehicles;

namespace Zenvale.Content.Drivers;

/// <summary>
/// The walk camera the driver creates when it gets out: an orbit at chest height over the walker's feet, a pivot
/// looking 45° down, and on the arm behind it the lens with its trigger volume and its own glow and grading, which
/// stay off until the weather's look is copied onto them.
/// </summary>
public static class WalkCamera
{
    private const float FieldOfView = 55f;

    /// <summary>Height of the orbit's centre above the walker's feet, in metres.</summary>
    private const float LookHeight = 1.3f;

    /// <summary>Distance from the pivot to the lens with the arm let out fully: close enough to read the walker,
    /// and under a garage's ceiling at the resting pitch.</summary>
    private const float ArmLength = 5f;

    private const float RestPitch = 45f;

    /// <summary>The volume that feels walls and cars around the lens.</summary>
    private const float LensRadius = 0.35f;

    /// <summary>Draws over the race and garage cameras while the driver walks.</summary>
    private const float CameraDepth = 20f;

    public static Node Build()
    {
        var root = new Node("FolowCamera");
        var follow = root.Add(new FollowTargetCamera());
        var orbit = new Node("Orbit", root);
        orbit.Transform.LocalPosition = new Vector3(0, LookHeight, 0);
        var pivot = new Node("Pivot", orbit);
        pivot.Transform.LocalEulerAngles = new Vector3(RestPitch, 0, 0);
        var arm = new Node("Arm", pivot);
        arm.Transform.LocalPosition = new Vector3(0, 0, -ArmLength);
        var lens = new Node("CameraTarget", arm);
        lens.Add(new SphereCollider { Radius = LensRadius, IsTrigger = true });
        lens.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        lens.Add(new FollowCameraColliderDetector { CameraTargetPosition = Vector3.Zero });
        lens.Add(new Camera { FieldOfView = FieldOfView, Near = 0.1f, Far = 1500, Depth = CameraDepth });
        var grading = lens.Add(new ColourGradingEffect());
        grading.Enabled = false;
        follow.Orbit = orbit;
        follow.Pivot = pivot;
        follow.CamGlow = grading;
        follow.CamColor = grading;
        return root;
    }
}
