/*
 * Registers a factory for each suit code and one for the walking camera, so a figure is put
 * together only when its template is asked for. Build takes the bare figure and adds the working
 * parts to its root: animator, arm rig, controller and, last, the DriverControl that refers to
 * them. The grips and elbow hints are nodes under the root, so they move along with the figure.
 */
using System.Numerics;
using Zenvale.Content.Catalogue;
using Zenvale.Engine;
using Zenvale.Engine.Animation;
using Zenvale.Engine.Physics;
using Zenvale.Game.Vehicles;
using static Zenvale.Content.Drivers.DriverBones;

namespace Zenvale.Content.Drivers;

/// <summary>
/// The driver templates the spawner loads, one a suit: the figure with its animator, its hand rig holding the wheel
/// rim while seated, its character controller for walking and the fields <see cref="DriverControl"/> works with.
/// </summary>
public static class DriverTemplates
{
    private const float WalkSpeed = 0.055f;

    /// <summary>The wheel's rim at ten to two, from the seat; the cockpit view moves these to its own wheel.</summary>
    public static readonly Vector3 LeftGrip = new(-0.18f, 0.36f, 0.42f);
    /// <summary>
    /// Mirrors LeftGrip in x; the two are changed as a pair to keep the hands level.
    /// </summary>
    public static readonly Vector3 RightGrip = new(0.18f, 0.36f, 0.42f);

    /// <summary>Elbows bend out and down towards these.</summary>
    private static readonly Vector3 LeftElbowHint = new(-0.6f, 0.2f, 0.1f);
    /// <summary>
    /// Further out and lower than the grips, at 0.6 against 0.18 in x and 0.2 against 0.36 in y,
    /// which is what draws the elbows that way.
    /// </summary>
    private static readonly Vector3 RightElbowHint = new(0.6f, 0.2f, 0.1f);

    /// <summary>Both thighs in the cockpit view, in degrees.</summary>
    private static readonly Vector3 CockpitLegs = new(-64f, 0, 0);

    public static void Register(GameEngine engine)
    {
        for (var code = 0; code < SuitCatalogue.All.Count; code++)
        {
            // The factory runs after the loop has moved on, and a for loop has one variable for
            // all its turns. Without this copy each factory would build with the final value,
            // All.Count, which is no suit's code.
            var suit = code;
            engine.Templates.Register(DriverSpawner.DriverPath(suit), () => Build(suit));
        }

        engine.Templates.Register(DriverControl.WalkCameraPath, WalkCamera.Build);
    }

    /// <summary>
    /// Each call makes a new figure with its own targets, rig and controller.
    /// </summary>
    public static Node Build(int suitCode)
    {
        var figure = DriverFigure.Build(suitCode);
        var root = figure.Root;
        var animator = root.Add(new Animator { Graph = DriverClips.Graph });
        var leftTarget = Marker("IK_DriverLeftHand", root, LeftGrip);
        var rightTarget = Marker("IK_DriverRightHand", root, RightGrip);
        var rig = root.Add(new ReachRig());
        rig.Limbs.Add(Reach(figure, 0, leftTarget, Marker("LeftElbowHint", root, LeftElbowHint)));
        rig.Limbs.Add(Reach(figure, 1, rightTarget, Marker("RightElbowHint", root, RightElbowHint)));
        // Starts disabled and is not enabled here; DriverControl gets it below as
        // DriverController.
        var controller = root.Add(new CharacterController { Enabled = false });
        var rotate = new Node("RotateObject", root);
        // A child of RotateObject, so turning that node carries this one round with it.
        var look = new Node("LookAtObject", rotate);
        var thighs = figure.Thighs;
        // Added once the nodes and components it refers to exist. Finger and thumb angles have
        // opposite signs on the two hands, as in JointClip.Grip, so that both curl towards the
        // palm.
        root.Add(new DriverControl
        {
            Spine = figure.Spine,
            DriverAnimator = animator,
            Hand_Helmet = figure.HandHelmet,
            Head_Helmet = figure.HeadHelmet,
            Menu_Shadow = figure.Shadow,
            IK_DriverLeftHand = leftTarget,
            IK_DriverRightHand = rightTarget,
            LegsAngle = CockpitLegs,
            LeftLegTransform = thighs[0],
            RightLegTransform = thighs[1],
            LeftHandFingers = figure.Fingers[0],
            RightHandFingers = figure.Fingers[1],
            LeftHandBigFingers = [figure.Thumbs[0]],
            RightHandBigFingers = [figure.Thumbs[1]],
            LeftHandFingerAngle = 70f,
            RightHandFingerAngle = -70f,
            LeftHandBigFingerAngle = 40f,
            RightHandBigFingerAngle = -40f,
            FpsCameraCloseObject = [figure.Face, figure.HeadHelmet],
            DriverRig = rig,
            DriverController = controller,
            ForwardSpeed = WalkSpeed,
            RotateObject = rotate,
            LookAtObject = look,
        });
        return root;
    }

    /// <summary>
    /// The side is 0 for left and 1 for right, and must match the side of the target and hint
    /// passed with it.
    /// </summary>
    private static LimbReach Reach(DriverFigure figure, int side, Node target, Node hint) => new()
    {
        Upper = figure.UpperArms[side],
        Lower = figure.LowerArms[side],
        End = figure.Hands[side],
        Target = target,
        Hint = hint,
    };

    /// <summary>
    /// The position is local to the parent, so the constants above are measured from the figure's
    /// root.
    /// </summary>
    private static Node Marker(string name, Node parent, Vector3 at)
    {
        var node = new Node(name, parent);
        node.Transform.LocalPosition = at;
        return node;
    }
}
