using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Animation;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Menu;

namespace Zenvale.Content.Garage;

/// <summary>
/// The menu camera with its poses on an animator (main menu, showroom, car store), the profile page's fixed pose,
/// and the orbit camera that takes over while the player drags.
/// </summary>
public static class GarageCamera
{
    public const string GarageState = "Garage";
    public const string ShowroomState = "Showroom";
    public const string CarStoreState = "CarStore";

    /// <summary>Seconds a camera move between two poses takes.</summary>
    private const float MoveSeconds = 0.9f;

    private const float FieldOfView = 40f;

    /// <summary>Each pose: where the camera stands and the point it looks at.</summary>
    public static readonly (Vector3 Eye, Vector3 Look) GaragePose = (new(-1.1f, 1.35f, 5.8f), new(0.1f, 0.65f, 0));
    public static readonly (Vector3 Eye, Vector3 Look) ShowroomPose = (new(-5.4f, 1.7f, 3.1f), new(0, 0.15f, 0));
    public static readonly (Vector3 Eye, Vector3 Look) CarStorePose = (new(6.1f, 1.6f, 1.2f), new(-0.4f, 0.55f, 0));
    public static readonly (Vector3 Eye, Vector3 Look) ProfilePose = (new(-5.3f, 1.55f, 7.2f), new(-6.4f, 1.05f, 3.2f));

    public static void Build(Node root, MenuControl menu)
    {
        var cameraNode = new Node("MenuCamera", root);
        cameraNode.Add(new Camera { FieldOfView = FieldOfView, Near = 0.1f, Far = 80f });
        var animator = cameraNode.Add(new Animator { Graph = Graph() });
        Pose(cameraNode, GaragePose);
        menu.MenuCamera = animator;

        var orbitNode = new Node("OrbitCamera", root);
        orbitNode.Add(new Camera { FieldOfView = FieldOfView, Near = 0.1f, Far = 80f, Enabled = false });
        menu.OrbitCamera = orbitNode.Add(new OrbitCamera());

        var profile = new Node("CameraPosition_Profile", root);
        Pose(profile, ProfilePose);
        menu.CameraPosition_Profile = profile;
        menu.CamRot = new Vector2(0, 14f);
    }

    /// <summary>The rotation that looks from <paramref name="eye"/> at <paramref name="look"/>.</summary>
    public static Vector3 Angles((Vector3 Eye, Vector3 Look) pose) =>
        EulerAngles.FromQuaternion(Transform.LookRotation(pose.Look - pose.Eye, Vector3.UnitY));

    private static void Pose(Node node, (Vector3 Eye, Vector3 Look) pose)
    {
        node.Transform.LocalPosition = pose.Eye;
        node.Transform.LocalEulerAngles = Angles(pose);
    }

    private static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph();
        var layer = graph.AddLayer("Base");
        layer.AddState(GarageState, Hold(GarageState, GaragePose));
        layer.AddState(ShowroomState, Hold(ShowroomState, ShowroomPose));
        layer.AddState(CarStoreState, Hold(CarStoreState, CarStorePose));
        foreach (var state in layer.States)
        {
            state.To(GarageState, MoveSeconds).When(MenuControl.GarageTrigger);
            state.To(ShowroomState, MoveSeconds).When(MenuControl.ShowroomTrigger);
            state.To(CarStoreState, MoveSeconds).When(MenuControl.CarStoreTrigger);
        }

        return graph;
    }

    /// <summary>A clip that holds the camera still at one pose.</summary>
    private static AnimationClip Hold(string name, (Vector3 Eye, Vector3 Look) pose)
    {
        var angles = Angles(pose);
        var clip = new AnimationClip(name, 1f) { Loop = true };
        Still(clip, AnimatedValue.PositionX, pose.Eye.X);
        Still(clip, AnimatedValue.PositionY, pose.Eye.Y);
        Still(clip, AnimatedValue.PositionZ, pose.Eye.Z);
        Still(clip, AnimatedValue.RotationX, Unwrapped(angles.X));
        Still(clip, AnimatedValue.RotationY, Unwrapped(angles.Y));
        Still(clip, AnimatedValue.RotationZ, Unwrapped(angles.Z));
        return clip;
    }

    /// <summary>Every pose looks into the room, so angles in [0, 360) keep each move turning the short way.</summary>
    private static float Unwrapped(float degrees) => EulerAngles.Wrap(degrees);

    private static void Still(AnimationClip clip, AnimatedValue value, float at) =>
        clip.Track("", value, new Keyframe(0, at), new Keyframe(1, at));
}
