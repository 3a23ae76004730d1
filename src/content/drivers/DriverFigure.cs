/*
 * Assembles a driver as a tree of joint nodes with meshes hung on them, dressed in the materials
 * of one suit. Build picks the suit and runs the constructor, which works from the hips up to the
 * head, then adds arms and legs, the carried helmet, the shadow and last the LodGroup. Parts
 * records each renderer in the near or far list, and the LodGroup shows them by distance. Meshes
 * are made once and shared by all figures, while materials and the suit texture belong to one
 * figure.
 */
using System.Numerics;
using Zenvale.Content.Catalogue;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using static Zenvale.Content.Drivers.DriverBones;

namespace Zenvale.Content.Drivers;

/// <summary>
/// Builds the jointed figure in one suit: a node per joint, each carrying its part's near and far mesh, a helmet on
/// the head and one in the right hand, and a soft shadow under the feet.
/// </summary>
public sealed class DriverFigure
{
    /// <summary>The near level shows within this many metres, the far one out to the second.</summary>
    public const float NearReach = 22f;
    public const float FarReach = 160f;

    private const float ShadowRadius = 0.42f;
    private const float HelmetScale = 0.93f;
    private const int ShadowSides = 20;

    /// <summary>
    /// Built on first use and then shared, so a change to one of these meshes would show on every
    /// driver.
    /// </summary>
    private static readonly Lazy<DriverParts> NearParts = new(() => new DriverParts(near: true));
    private static readonly Lazy<DriverParts> FarParts = new(() => new DriverParts(near: false));
    private static readonly Lazy<Mesh> ShadowDisc = new(Disc);

    /// <summary>The held helmet hangs from the right hand by its chin, beside the leg, open towards it.</summary>
    private static readonly Vector3 HeldHelmetAt = new(-0.005f, -0.1f, 0.01f);
    private static readonly Vector3 HeldHelmetTurn = new(0, 0, -90f);

    /// <summary>
    /// Filled by Parts during construction and handed to the LodGroup at the end. A renderer
    /// missing from both, like the shadow's, is not governed by the bands.
    /// </summary>
    private readonly List<MeshRenderer> near = [];
    private readonly List<MeshRenderer> far = [];
    private readonly DriverMaterials materials;

    private DriverFigure(SuitCatalogue.Suit suit, string name)
    {
        // Has to come first, since the Parts calls below take their materials from it.
        materials = new DriverMaterials(suit);
        Root = new Node(name);
        // The texture is made for this figure alone, so its root carries the component that holds
        // it.
        Root.Add(new OwnedTextures(materials.Picture));
        // The prefix is needed because Hips alone means this class's node property, which hides
        // the imported joint name. Neck below has no such property and needs no prefix.
        Hips = Bone(DriverBones.Hips, Root, new Vector3(0, HipHeight, 0));
        Parts(Hips, p => p.Hips, materials.Suit);
        Spine = Bone(DriverBones.Spine, Hips, SpineAt);
        Parts(Spine, p => p.Belly, materials.Suit);
        Chest = Bone(DriverBones.Chest, Spine, ChestAt);
        Parts(Chest, p => p.Chest, materials.Suit);
        var neck = Bone(Neck, Chest, NeckAt);
        Parts(neck, p => p.Neck, materials.Suit);
        Head = Bone(DriverBones.Head, neck, HeadAt);
        // Skin, hair and eyes hang on a node of their own beside the helmet's, so the face can be
        // handled separately from the helmet.
        var face = new Node("Face", Head);
        Parts(face, p => p.Head, materials.SkinMaterial);
        Parts(face, p => p.Hair, materials.Hair);
        Parts(face, p => p.Eyes, materials.Eyes);
        Face = face;
        HeadHelmet = new Node(DriverBones.HeadHelmet, Head);
        Helmet(HeadHelmet);
        for (var side = 0; side < 2; side++)
        {
            var left = side == 0;
            Arm(left, side);
            Leg(left, side);
        }

        // Index 1 is the right hand, which exists only after the loop above has run Arm for both
        // sides.
        HandHelmet = new Node(DriverBones.HandHelmet, Hands[1]);
        HandHelmet.Transform.LocalPosition = HeldHelmetAt;
        HandHelmet.Transform.LocalEulerAngles = HeldHelmetTurn;
        Helmet(HandHelmet);
        Shadow = new Node(DriverBones.Shadow, Root);
        // Lifted 12 mm so the disc does not lie in the same plane as the ground at y 0, where the
        // two would flicker.
        Shadow.Transform.LocalPosition = new Vector3(0, 0.012f, 0);
        Shadow.Add(new MeshRenderer
        {
            Mesh = ShadowDisc.Value,
            SharedMaterial = materials.Shadow,
            CastShadows = false,
        });
        // Added once the Parts calls are done, when both lists are complete.
        Root.Add(new LodGroup { Bands = [new LodBand(NearReach, near), new LodBand(FarReach, far)] });
    }

    public Node Root { get; }
    public Node Hips { get; }
    public Node Spine { get; }
    public Node Chest { get; }
    public Node Head { get; }
    public Node Face { get; }
    public Node HeadHelmet { get; }
    public Node HandHelmet { get; }
    public Node Shadow { get; }
    /// <summary>
    /// In these arrays index 0 is the left side and 1 the right; Fingers takes the side first and
    /// then the finger.
    /// </summary>
    public Node[] UpperArms { get; } = new Node[2];
    public Node[] LowerArms { get; } = new Node[2];
    public Node[] Hands { get; } = new Node[2];
    public Node[] Thighs { get; } = new Node[2];
    public Node[][] Fingers { get; } = [new Node[4], new Node[4]];
    public Node[] Thumbs { get; } = new Node[2];

    /// <summary>Triangles drawn at the near level with the helmet on (the carried one hidden).</summary>
    public static int NearTriangles => Count(NearParts.Value);

    public static int FarTriangles => Count(FarParts.Value);

    public static DriverFigure Build(int suitCode)
    {
        // An out-of-range code takes the nearest suit: with 10 suits, 12 gives index 9 and -3
        // gives 0. The node name keeps the code as passed in. An empty catalogue makes Clamp
        // throw, because the upper limit would be -1.
        var suit = SuitCatalogue.All[Math.Clamp(suitCode, 0, SuitCatalogue.All.Count - 1)];
        return new DriverFigure(suit, "Driver_" + suitCode);
    }

    /// <summary>
    /// Hands and boots are one mesh used on both sides, so they count twice, while arm and leg
    /// meshes come per side and are summed. Fingers and thumbs count only for the near set, and the
    /// helmet once although the figure carries two.
    /// </summary>
    private static int Count(DriverParts p) =>
        p.Hips.TriangleCount + p.Belly.TriangleCount + p.Chest.TriangleCount + p.Neck.TriangleCount +
        p.Head.TriangleCount + p.Hair.TriangleCount + p.Eyes.TriangleCount + p.Helmet.TriangleCount +
        p.Visor.TriangleCount + (2 * (p.Hand.TriangleCount + p.Boot.TriangleCount)) +
        (p.Near ? 2 * ((4 * p.Finger.TriangleCount) + p.Thumb.TriangleCount) : 0) +
        p.UpperArms.Sum(m => m.TriangleCount) + p.LowerArms.Sum(m => m.TriangleCount) +
        p.Thighs.Sum(m => m.TriangleCount) + p.Shins.Sum(m => m.TriangleCount);

    private void Arm(bool left, int side)
    {
        // The left side is -x, so sideways offsets are multiplied by -1 there: the shoulder's 0.21
        // becomes -0.21.
        var mirror = left ? -1f : 1f;
        var upper = Bone(UpperArmOf(left), Chest, ShoulderAt with { X = ShoulderAt.X * mirror });
        Parts(upper, p => p.UpperArms[side], materials.Suit);
        var lower = Bone(LowerArmOf(left), upper, new Vector3(0, -UpperArm, 0));
        Parts(lower, p => p.LowerArms[side], materials.Suit);
        var hand = Bone(HandOf(left), lower, new Vector3(0, -LowerArm, 0));
        Parts(hand, p => p.Hand, materials.Gloves, nearOnly: false);
        UpperArms[side] = upper;
        LowerArms[side] = lower;
        Hands[side] = hand;
        for (var f = 0; f < 4; f++)
        {
            // The four roots differ only along z and sit 1 cm above the palm's lower end, so
            // finger and palm overlap at the joint.
            var finger = Bone(FingerOf(left, f), hand, new Vector3(0, -DriverParts.PalmLength + 0.01f,
                DriverParts.FingerRoots[f]));
            // The tilt is 12 degrees on the left and -12 on the right, which keeps the hands
            // mirror images.
            finger.Transform.LocalEulerAngles = new Vector3(0, 0, 12f * -mirror);
            Parts(finger, p => p.Finger, materials.Gloves, nearOnly: true);
            Fingers[side][f] = finger;
        }

        var thumb = Bone(ThumbOf(left), hand, new Vector3(0.012f * -mirror, -0.025f, 0.038f));
        thumb.Transform.LocalEulerAngles = new Vector3(-38f, 0, 18f * -mirror);
        Parts(thumb, p => p.Thumb, materials.Gloves, nearOnly: true);
        Thumbs[side] = thumb;
    }

    private void Leg(bool left, int side)
    {
        var mirror = left ? -1f : 1f;
        var thigh = Bone(ThighOf(left), Hips, HipAt with { X = HipAt.X * mirror });
        Parts(thigh, p => p.Thighs[side], materials.Suit);
        var shin = Bone(ShinOf(left), thigh, new Vector3(0, -Thigh, 0));
        Parts(shin, p => p.Shins[side], materials.Suit);
        var foot = Bone(FootOf(left), shin, new Vector3(0, -Shin, 0));
        Parts(foot, p => p.Boot, materials.Boots);
        // Only the thigh is kept for callers; shin and foot are reached through the node tree.
        Thighs[side] = thigh;
    }

    private void Helmet(Node holder)
    {
        // Scaling the holder shrinks shell and visor together, so they keep fitting each other on
        // the head and in the hand.
        holder.Transform.LocalScale = new Vector3(HelmetScale);
        Parts(holder, p => p.Helmet, materials.Helmet);
        Parts(holder, p => p.Visor, materials.Visor);
    }

    private static Node Bone(string name, Node parent, Vector3 at)
    {
        var bone = new Node(name, parent);
        bone.Transform.LocalPosition = at;
        return bone;
    }

    /// <summary>Hangs a part's near and far mesh on a joint; fingers have no far mesh.</summary>
    private void Parts(Node bone, Func<DriverParts, Mesh> part, Material material, bool nearOnly = false)
    {
        var nearNode = new Node(bone.Name + "_Near", bone);
        near.Add(nearNode.Add(new MeshRenderer { Mesh = part(NearParts.Value), SharedMaterial = material }));
        // Leaves before the far set is asked for the part, so fingers and thumbs vanish beyond the
        // near reach.
        if (nearOnly)
        {
            return;
        }

        var farNode = new Node(bone.Name + "_Far", bone);
        far.Add(farNode.Add(new MeshRenderer { Mesh = part(FarParts.Value), SharedMaterial = material }));
    }

    private static Mesh Disc()
    {
        var b = new MeshBuilder();
        var centre = b.AddVertex(Vector3.Zero, Vector3.UnitY, new Vector2(0.5f, 0.5f));
        // The index of the first rim vertex, taken after the centre has been added.
        var first = b.VertexCount;
        for (var s = 0; s < ShadowSides; s++)
        {
            var a = 2 * MathF.PI * s / ShadowSides;
            // The 0.8 flattens the circle into an ellipse 0.42 m to each side and 0.336 m to front
            // and back.
            var p = new Vector3(MathF.Sin(a) * ShadowRadius, 0, MathF.Cos(a) * ShadowRadius * 0.8f);
            b.AddVertex(p, Vector3.UnitY, new Vector2(0.5f + (p.X / 2), 0.5f + (p.Z / 2)));
        }

        for (var s = 0; s < ShadowSides; s++)
        {
            // A fan of triangles round the centre; the remainder joins the last rim vertex, 19,
            // back to vertex 0.
            TubeMesh.Facing(b, centre, first + s, first + ((s + 1) % ShadowSides), Vector3.UnitY);
        }

        return b.ToMesh("DriverShadow");
    }
}
