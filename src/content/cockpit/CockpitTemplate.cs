/*
 * Assembles the cockpit as a tree of nodes and registers the builder with the engine under the car
 * spawner's cockpit path. Build makes one material set, then calls a helper for each moving or
 * switchable part; the helpers fill mesh builders with CockpitShapes and pass them to Draw. The
 * nodes and animators they return are wired into CockpitControl, and CockpitLook keeps the
 * materials and frame for dressing. Positions come from CockpitLayout in car space, which the
 * frame node makes valid by cancelling the template's own offset. The tree is handed back with the
 * interior and rainy screen switched off.
 */
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Animation;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Vehicles;
using static Zenvale.Content.Cockpit.CockpitLayout;

namespace Zenvale.Content.Cockpit;

/// <summary>
/// The cockpit template "ScenePrefab/Cockpit": the interior with its wheel, gauges, lever and screens, the hand
/// places and the seat, and the <see cref="CockpitControl"/> that works them.
/// </summary>
public static class CockpitTemplate
{
    public const string FrameName = "Frame";
    public const string SpeedName = "SpeedReadout";

    /// <summary>The wiper arm stands this far off the glass, reaches this share of the blade and the blade starts
    /// this share out from the pivot.</summary>
    private const float WiperStandOff = 0.014f;
    private const float WiperArmReach = 0.6f;
    private const float WiperBladeStart = 0.18f;

    public static void Register(GameEngine engine) => engine.Templates.Register(CarSpawner.CockpitPath, Build);

    public static Node Build()
    {
        var root = new Node("Cockpit");
        var frame = new Node(FrameName, root);
        // The template stands at TemplateOffset on the car, so the opposite shift, (0, 0.645,
        // 0.083), puts the frame's origin back on the car's. Layout positions can then be used
        // unchanged below it. CockpitLook.Dress rewrites this position with the seat's lift added.
        frame.Transform.LocalPosition = -TemplateOffset;
        var materials = new CockpitMaterials();
        var interior = new Node("Interior", frame);
        CockpitInterior.Build(interior, materials);
        var (steer, child, left, right) = Wheel(interior, materials);
        var (needle, speed) = Gauges(interior, materials);
        var (rest, gearHand) = Lever(interior, materials);
        // Both screens have the same shape and differ in their glass; the wipers hang under the
        // rainy one, so they are hidden with it.
        var sunny = Screen(interior, "SunnyCockpit", materials.DryGlass);
        var rainy = Screen(interior, "RainyCockpit", materials.WetGlass);
        var wipers = Wipers(rainy, materials);
        // The seat and camera base hang from the frame, not the interior, so switching the
        // interior off leaves them active.
        var seat = Marker("CockpitSeat", frame, Seat);
        var tilt = EulerAngles.ToQuaternion(EyePitch, 0f, 0f);
        // Works back from the wanted eye point: the offset within the eye frame is turned by the
        // pitch and taken away, so adding it again lands on Eye. Across the car the pitch changes
        // nothing, giving -0.36 + 0.267 = -0.093. The same tilt must go on the node, or the eye
        // misses its place.
        var eyes = Marker("CameraBase", frame, Eye - Vector3.Transform(EyeInFrame, tilt));
        eyes.Transform.LocalRotation = tilt;
        var control = root.Add(new CockpitControl
        {
            MainMat = materials.WetGlass,
            TextureList = CockpitTextures.GlassFrames,
            CockpitObject = interior,
            SunnyCockpit = sunny,
            RainyCockpit = rainy,
            RainAnimation = wipers,
            RPM_Indicator = needle,
            CockpitSteerWheel = steer,
            IK_SteerLeftTarget = left,
            IK_SteerRightTarget = right,
            CockpitSeatTransform = seat,
            RightHandGearTransformFirst = rest,
            RightHandGearTransform = gearHand,
            SteerChild = child,
            CameraBase = eyes,
            SpeedText = speed,
        });
        // The wiper animation's events pick the wet glass picture. A negative frame number means
        // the event names no frame, and it is passed over.
        wipers.EventFired += name =>
        {
            var f = CockpitClips.FrameOf(name);
            if (f >= 0)
            {
                control.TextureEvent(f);
            }
        };
        // Sits on the root because CockpitLook.Dress looks for it on the node it is given.
        root.Add(new CockpitLook { Materials = materials, Frame = frame });
        interior.SetActive(false);
        rainy.SetActive(false);
        return root;
    }

    /// <summary>
    /// The rim lies in the steer node's xy plane, so turning that node about z steers. The grip
    /// markers hang below it through SteerChild and travel round with the rim.
    /// </summary>
    private static (Node Steer, Node Child, Node Left, Node Right) Wheel(Node interior, CockpitMaterials m)
    {
        // The mount's z points away from the driver along the column.
        var mount = Marker("WheelMount", interior, WheelCentre);
        mount.Transform.LocalEulerAngles = new Vector3(WheelTilt, 0, 0);
        var steer = new Node("SteerWheel", mount);
        var rim = new MeshBuilder();
        CockpitShapes.Torus(rim, Matrix4x4.Identity, WheelRadius, RimTube, 40, 8);
        Draw(steer, "Rim", rim, m.Rim);
        var metal = new MeshBuilder();
        // Spokes point right, left and down, leaving the top open. Each is centred at 0.55 of the
        // radius and 0.85 long, so it runs from about 0.021 to 0.166: inside the hub (0.055) at
        // one end and inside the rim's tube at the other.
        foreach (var angle in new[] { 0f, 180f, 270f })
        {
            var a = angle * MathF.PI / 180f;
            var dir = new Vector3(MathF.Cos(a), MathF.Sin(a), 0);
            var mid = dir * (WheelRadius * 0.55f);
            var frame = Matrix4x4.CreateRotationZ(a) * Matrix4x4.CreateTranslation(mid + new Vector3(0, 0, 0.01f));
            CockpitShapes.Box(metal, frame, new Vector3(WheelRadius * 0.85f, 0.03f, 0.012f));
        }

        Draw(steer, "Spokes", metal, m.Metal);
        var hub = new MeshBuilder();
        CockpitShapes.Rod(hub, Matrix4x4.CreateTranslation(0, 0, -0.005f), 0.055f, 0.05f, 16);
        // The column starts at z 0.04, inside the boss that ends at 0.045, so no gap shows between
        // them.
        CockpitShapes.Rod(hub, Matrix4x4.CreateTranslation(0, 0, 0.04f), 0.03f, 0.22f, 10);
        Draw(steer, "Hub", hub, m.Trim);
        var mark = new MeshBuilder();
        // An eight-degree arc centred on 90, the top of the wheel. Its tube is 8% thicker than the
        // rim's so that it stands proud instead of sharing the rim's surface.
        CockpitShapes.Torus(mark, Matrix4x4.Identity, WheelRadius, RimTube * 1.08f, 3, 8, 86f, 94f);
        Draw(steer, "TopMark", mark, m.Accent);
        var child = new Node("SteerChild", steer);
        var grip = GripAngle * MathF.PI / 180f;
        // At 25 degrees the grips are 0.154 to either side of the wheel's centre and 0.072 above
        // it.
        var left = Marker("IK_SteerLeftTarget", child,
            new Vector3(-MathF.Cos(grip), MathF.Sin(grip), 0) * WheelRadius);
        var right = Marker("IK_SteerRightTarget", child,
            new Vector3(MathF.Cos(grip), MathF.Sin(grip), 0) * WheelRadius);
        return (steer, child, left, right);
    }

    private static (Node Needle, TextMesh3D Speed) Gauges(Node interior, CockpitMaterials m)
    {
        // The gauge's z faces the driver, so a turn about it runs clockwise as the driver sees it.
        var gauge = Marker("RevCounter", interior, RevCounter);
        gauge.Transform.LocalRotation = Transform.LookRotation(Eye - RevCounter, Vector3.UnitY);
        var face = new MeshBuilder();
        var r = DialRadius;
        // With z towards the driver, the gauge's x runs to the driver's left. The corners
        // therefore start at +x, which puts the picture's left edge there and keeps the numerals
        // from being mirrored.
        CockpitShapes.Quad(face, Matrix4x4.Identity, new Vector3(r, -r, 0), new Vector3(r, r, 0),
            new Vector3(-r, r, 0), new Vector3(-r, -r, 0), Vector3.UnitZ);
        Draw(gauge, "Dial", face, m.Dial);
        var bezel = new MeshBuilder();
        CockpitShapes.Torus(bezel, Matrix4x4.Identity, r * 1.02f, 0.006f, 32, 6);
        Draw(gauge, "Bezel", bezel, m.Metal);
        var needle = new Node("RPM_Indicator", gauge);
        needle.Transform.LocalPosition = new Vector3(0, 0, 0.004f);
        var pointer = new MeshBuilder();
        // DialRest counts from the driver's right but local angles count from +x, the driver's
        // left, so 170 becomes 10 degrees. The pointer is built at this angle, making an unturned
        // needle node read 0 rpm.
        var rest = (180f - CockpitTextures.DialRest) * MathF.PI / 180f;
        // The box is 1.1 radii long and centred 0.35 out, so the pointer runs from a short tail
        // 0.2 behind the pivot to 0.9 of the dial's radius.
        var along = Matrix4x4.CreateRotationZ(rest) * Matrix4x4.CreateTranslation(
            new Vector3(MathF.Cos(rest), MathF.Sin(rest), 0) * (r * 0.35f));
        CockpitShapes.Box(pointer, along, new Vector3(r * 1.1f, 0.005f, 0.002f));
        CockpitShapes.Disc(pointer, Matrix4x4.Identity, 0.011f, 0.002f, 1f, 12);
        Draw(needle, "Needle", pointer, m.Needle);
        var readout = Marker(SpeedName, interior, SpeedReadout);
        // Looks away from the eye, the opposite of the gauge, so the text's x runs to the driver's
        // right.
        readout.Transform.LocalRotation = Transform.LookRotation(SpeedReadout - Eye, Vector3.UnitY);
        var text = readout.Add(new TextMesh3D
        {
            Text = "0",
            Colour = new SkiaSharp.SKColor(120, 230, 255),
            Background = new SkiaSharp.SKColor(8, 10, 14),
            Height = 0.045f,
            FaceCamera = false,
        });
        return (needle, text);
    }

    private static (Node Home, Animator Hand) Lever(Node interior, CockpitMaterials m)
    {
        var lever = new MeshBuilder();
        var foot = GearKnob - new Vector3(0, LeverLength, 0.03f);
        // The rod grows along z, so a quarter turn back about x stands it up, less 0.2 radians
        // that lean it forward. Its top comes to about (-0.04, 0.736, 0.07), within the knob
        // around GearKnob.
        var up = Matrix4x4.CreateRotationX(-MathF.PI / 2 + 0.2f) * Matrix4x4.CreateTranslation(foot);
        CockpitShapes.Rod(lever, up, 0.009f, LeverLength, 10);
        var node = new Node("GearLever", interior);
        Draw(node, "Stick", lever, m.Metal);
        var knob = new MeshBuilder();
        // The tube is thicker than the ring's radius, so the hole closes and the torus becomes a
        // flattened ball, 0.034 in radius and 0.022 in half height.
        CockpitShapes.Torus(knob, Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(GearKnob),
            0.012f, 0.022f, 16, 10);
        Draw(node, "Knob", knob, m.Trim);
        var boot = new MeshBuilder();
        CockpitShapes.Box(boot, CockpitShapes.At(foot + new Vector3(0, -0.005f, 0)), new Vector3(0.12f, 0.02f, 0.14f));
        Draw(node, "Boot", boot, m.Soft);
        var rest = Marker("RightHandGearTransformFirst", interior, GearKnob + new Vector3(0, 0.03f, 0));
        // The pivot shares the rest marker's place above the knob. The animated hand starts at its
        // local origin, while the rest marker stays outside the animator's node.
        var pivot = Marker("GearHandPivot", interior, GearKnob + new Vector3(0, 0.03f, 0));
        var hand = new Node("RightHandGearTransform", pivot);
        var animator = hand.Add(new Animator { Graph = CockpitClips.GearChange() });
        return (rest, animator);
    }

    private static Node Screen(Node interior, string name, Material glass)
    {
        var node = new Node(name, interior);
        var b = new MeshBuilder();
        var footRight = ScreenFootLeft with { X = -ScreenFootLeft.X };
        var topRight = ScreenTopLeft with { X = -ScreenTopLeft.X };
        // This corner order puts the picture's bottom edge along the screen's foot and its left
        // edge on the driver's left, the layout the wiped fans in CockpitTextures are drawn for.
        CockpitShapes.Quad(b, Matrix4x4.Identity, ScreenFootLeft, ScreenTopLeft, topRight, footRight, -Vector3.UnitZ);
        Draw(node, "Glass", b, glass);
        return node;
    }

    /// <summary>Two blades lying on the screen; their frame's z runs out through the glass.</summary>
    private static Animator Wipers(Node rainy, CockpitMaterials m)
    {
        var up = Vector3.Normalize(ScreenTopLeft - ScreenFootLeft);
        var width = -2 * ScreenFootLeft.X;
        var plane = new Node("Wipers", rainy);
        plane.Transform.LocalPosition = ScreenFootLeft + (up * 0.02f) + new Vector3(0, 0, -0.01f);
        var outward = Vector3.Normalize(Vector3.Cross(Vector3.UnitX, up));
        // The frame's x must run from left to right, since the pivots are measured that way; an
        // inward z would reverse it. The present screen corners already give a positive z.
        if (outward.Z < 0)
        {
            outward = -outward;
        }

        plane.Transform.LocalRotation = Transform.LookRotation(outward, up);
        var length = width * CockpitTextures.BladeReach;
        foreach (var (name, pivot) in new[] { (CockpitClips.WiperLeft, CockpitTextures.LeftPivot),
                     (CockpitClips.WiperRight, CockpitTextures.RightPivot) })
        {
            var arm = new Node(name, plane);
            // Pivots and reach are shares of the screen's width, the same figures used to paint
            // the wiped fans. At a width of 1.4 the arms turn at 0.168 and 0.784 and reach 0.644,
            // so a change belongs in those constants.
            arm.Transform.LocalPosition = new Vector3(width * pivot, 0, 0);
            Draw(arm, "Blade", WiperMesh(length), m.Wiper);
        }

        // Starts disabled; Build passes it to CockpitControl as RainAnimation.
        return plane.Add(new Animator { Graph = CockpitClips.Wipers(), Enabled = false });
    }

    /// <summary>
    /// One wiper along its frame's x from the pivot: a tapering arm standing off the glass that bends down at its
    /// tip onto the blade's bridge, a rubber blade lying on the glass along most of the reach, and the pivot cap.
    /// </summary>
    private static MeshBuilder WiperMesh(float length)
    {
        var b = new MeshBuilder();
        var off = new Vector3(0, 0, -WiperStandOff);
        var tip = new Vector3(length * WiperArmReach, 0, 0);
        var arm = CockpitShapes.Bow(off, tip + off, new Vector3(0, 0.004f, -0.004f), 8);
        CockpitShapes.Loft(b, arm, Vector3.UnitY, 0.007f, 0.005f, 8);
        // Drops from the arm's height of 0.014 to 0.0028 off the blade's centre line, ending
        // within the bridge and blade so that the open tube end is hidden.
        CockpitShapes.Loft(b, [tip + off, tip + (off * 0.2f)], Vector3.UnitY, 0.006f, 0.004f, 8);
        var blade = new[] { new Vector3(length * WiperBladeStart, 0, 0), tip, new Vector3(length, 0, 0) };
        CockpitShapes.Loft(b, blade, Vector3.UnitY, 0.009f, 0.004f, 8);
        var bridge = new[] { blade[0] + (off * 0.35f), tip + (off * 0.35f), blade[2] + (off * 0.35f) };
        CockpitShapes.Loft(b, bridge, Vector3.UnitY, 0.005f, 0.003f, 6);
        // The cap spans z -0.022 to -0.008, enclosing the arm's open end at -0.014.
        CockpitShapes.Rod(b, Matrix4x4.CreateTranslation(0, 0, -WiperStandOff - 0.008f), 0.016f, 0.014f, 12);
        return b;
    }

    internal static void Draw(Node parent, string name, MeshBuilder b, Material material)
    {
        var node = new Node(name, parent);
        var mesh = b.ToMesh(name);
        mesh.RecalculateBounds();
        node.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
    }

    private static Node Marker(string name, Node parent, Vector3 at)
    {
        var node = new Node(name, parent);
        node.Transform.LocalPosition = at;
        return node;
    }
}
