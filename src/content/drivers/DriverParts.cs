/*
 * Builds the meshes of the driver figure for one level of detail, all in the constructor, so that
 * a finished object only hands them out. A tube is given as a stack of rings, each a height, a
 * half width in x, a half depth in z and sometimes a shift in z; plain parts go through Tube,
 * which settles ring and side counts for the level. Parts that join several shapes or need rings
 * chosen by hand have builders of their own. Clothed parts take their v ranges from SuitBands, so
 * neighbours meet at the same height on the suit's picture.
 */
using System.Numerics;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Drivers;

/// <summary>
/// The meshes of one level of detail of the figure, each in its bone's space. The near level is smooth and has
/// fingers; the far one has a few sides to each tube and mittens.
/// </summary>
public sealed class DriverParts
{
    private const int NearSides = 18;
    private const int FarSides = 6;
    private const int FingerSides = 6;
    private const float FingerLength = 0.085f;
    /// <summary>
    /// A finger is 0.021 thick while the roots below stand 0.018 apart, so neighbouring fingers
    /// overlap a little and show no gap; a thinner finger needs closer roots.
    /// </summary>
    private const float FingerRadius = 0.0105f;
    private const float ThumbLength = 0.07f;

    /// <summary>Where the four fingers leave the palm, front to back along z.</summary>
    public static readonly float[] FingerRoots = [0.027f, 0.009f, -0.009f, -0.027f];

    /// <summary>
    /// The near palm closes at this depth. The far mitten runs on to 0.18, which is this plus
    /// FingerLength written out as a number, so a change to either length must be carried into
    /// HandMesh by hand.
    /// </summary>
    public const float PalmLength = 0.095f;

    private readonly int sides;

    public DriverParts(bool near)
    {
        // Near and sides must be set before the first mesh is built, since Tube and the other
        // builders read them.
        Near = near;
        sides = near ? NearSides : FarSides;
        var torso = SuitBands.Torso;
        // Hips, belly and chest divide the torso band at BellyEnd and ChestEnd: the chest takes v
        // 0 to 0.13, the belly 0.13 to 0.22 and the hips 0.22 to 0.34. A ring with zero half
        // widths closes a tube to a point.
        Hips = Tube(
            [new(0.1f, 0.14f, 0.1f), new(0.04f, 0.155f, 0.11f), new(-0.04f, 0.165f, 0.115f),
                new(-0.1f, 0.15f, 0.1f), new(-0.14f, 0.09f, 0.075f), new(-0.165f, 0, 0)],
            SuitBands.BellyEnd, torso.Bottom, "Hips");
        Belly = Tube(
            [new(0.21f, 0.165f, 0.112f, 0.01f), new(0.14f, 0.155f, 0.108f, 0.008f), new(0.06f, 0.145f, 0.102f, 0.004f),
                new(-0.02f, 0.14f, 0.1f)],
            SuitBands.ChestEnd, SuitBands.BellyEnd, "Belly");
        Chest = Tube(
            [new(0.31f, 0, 0), new(0.295f, 0.06f, 0.055f), new(0.28f, 0.12f, 0.075f), new(0.25f, 0.19f, 0.095f),
                new(0.2f, 0.205f, 0.112f, 0.005f), new(0.14f, 0.19f, 0.124f, 0.014f),
                new(0.06f, 0.175f, 0.12f, 0.012f), new(0, 0.165f, 0.112f, 0.01f)],
            torso.Top, SuitBands.ChestEnd, "Chest");
        Neck = Tube([new(0.12f, 0.05f, 0.055f, 0.01f), new(0.02f, 0.058f, 0.062f), new(-0.02f, 0.07f, 0.072f)],
            SuitBands.Collar.Top, SuitBands.Collar.Bottom, "Neck");
        Head = HeadMesh();
        Hair = Tube(
            [new(0.256f, 0, 0), new(0.244f, 0.05f, 0.06f), new(0.212f, 0.076f, 0.092f), new(0.15f, 0.086f, 0.106f),
                new(0.11f, 0.085f, 0.104f, -0.006f), new(0.06f, 0.07f, 0.08f, -0.03f)],
            0, 1, "Hair");
        Eyes = EyePair();
        // The last ring lies higher than the one before it and is narrower, so the shell's lower
        // edge turns inwards and up. HelmetRadius repeats the half widths of the rings at 0.18 and
        // 0.02; change them together.
        Helmet = Tube(
            [new(0.3f, 0, 0), new(0.285f, 0.07f, 0.08f), new(0.25f, 0.12f, 0.135f), new(0.18f, 0.142f, 0.158f),
                new(0.1f, 0.145f, 0.165f, 0.006f), new(0.02f, 0.138f, 0.16f, 0.01f),
                new(-0.05f, 0.12f, 0.145f, 0.008f), new(-0.075f, 0.1f, 0.12f), new(-0.06f, 0.085f, 0.1f)],
            SuitBands.Helmet.Top, SuitBands.Helmet.Bottom, "Helmet");
        Visor = VisorPatch();
        Hand = HandMesh();
        // Four rings are few enough for Coarse to leave alone, and FingerSides equals FarSides, so
        // fingers and thumb get the same shape at both levels.
        Finger = Tube(
            [new(0.004f, 0.0095f, 0.0095f), new(-FingerLength * 0.5f, FingerRadius, FingerRadius),
                new(-FingerLength + 0.008f, FingerRadius * 0.9f, FingerRadius * 0.9f), new(-FingerLength, 0, 0)],
            0, 1, "Finger", FingerSides);
        Thumb = Tube(
            [new(0.005f, 0.013f, 0.013f), new(-ThumbLength * 0.5f, 0.0125f, 0.0125f),
                new(-ThumbLength + 0.008f, 0.011f, 0.011f), new(-ThumbLength, 0, 0)],
            0, 1, "Thumb", FingerSides);
        Boot = BootMesh();
        // Left and right limbs have the same rings and differ only in v, because each side has its
        // own band on the picture. Index 0 is the left side and 1 the right.
        for (var side = 0; side < 2; side++)
        {
            var left = side == 0;
            var arm = SuitBands.Arm(left);
            var leg = SuitBands.Leg(left);
            // Upper and lower bone share this v, so a pattern runs on across the joint. For the
            // left arm, 0.34 to 0.46, it is 0.4.
            var armMiddle = SuitBands.Middle(arm);
            var legMiddle = SuitBands.Middle(leg);
            UpperArms[side] = Tube(
                [new(0.042f, 0, 0), new(0.03f, 0.05f, 0.054f), new(-0.01f, 0.06f, 0.062f),
                    new(-0.09f, 0.056f, 0.058f), new(-0.19f, 0.048f, 0.051f), new(-0.27f, 0.043f, 0.046f),
                    new(-0.3f, 0.041f, 0.044f)],
                arm.Top, armMiddle, "UpperArm");
            LowerArms[side] = Tube(
                [new(0.015f, 0.043f, 0.045f), new(-0.06f, 0.045f, 0.048f), new(-0.16f, 0.038f, 0.041f),
                    new(-0.24f, 0.031f, 0.034f), new(-0.255f, 0.033f, 0.036f)],
                armMiddle, arm.Bottom, "LowerArm");
            Thighs[side] = Tube(
                [new(0.05f, 0.08f, 0.088f), new(0, 0.092f, 0.097f), new(-0.12f, 0.083f, 0.088f),
                    new(-0.3f, 0.066f, 0.07f), new(-0.42f, 0.056f, 0.06f), new(-0.46f, 0.053f, 0.057f)],
                leg.Top, legMiddle, "Thigh");
            Shins[side] = Tube(
                [new(0.015f, 0.055f, 0.06f), new(-0.1f, 0.056f, 0.062f, -0.006f), new(-0.24f, 0.046f, 0.052f),
                    new(-0.36f, 0.042f, 0.046f), new(-0.4f, 0.046f, 0.05f)],
                legMiddle, leg.Bottom, "Shin");
        }
    }

    public bool Near { get; }

    public Mesh Hips { get; }
    public Mesh Belly { get; }
    public Mesh Chest { get; }
    public Mesh Neck { get; }
    public Mesh Head { get; }
    public Mesh Hair { get; }
    public Mesh Eyes { get; }
    public Mesh Helmet { get; }
    public Mesh Visor { get; }
    public Mesh Hand { get; }
    public Mesh Finger { get; }
    public Mesh Thumb { get; }
    public Mesh Boot { get; }
    /// <summary>
    /// The initialisers run before the constructor's body, which then fills both places of each
    /// array.
    /// </summary>
    public Mesh[] UpperArms { get; } = new Mesh[2];
    public Mesh[] LowerArms { get; } = new Mesh[2];
    public Mesh[] Thighs { get; } = new Mesh[2];
    public Mesh[] Shins { get; } = new Mesh[2];

    /// <summary>
    /// A side count in around is honoured only at the near level; the far level uses sides whatever
    /// was asked.
    /// </summary>
    private Mesh Tube(Ring[] rings, float vTop, float vBottom, string name, int? around = null)
    {
        var used = Near ? rings : Coarse(rings);
        return TubeMesh.Build(used, around is { } a && Near ? a : sides, vTop, vBottom, name);
    }

    /// <summary>Every other ring, keeping both ends, for the far level.</summary>
    private static Ring[] Coarse(Ring[] rings)
    {
        // Thinning four rings or fewer would lose too much of the shape, so the same array is
        // returned, not a copy.
        if (rings.Length <= 4)
        {
            return rings;
        }

        var kept = new List<Ring>();
        // The loop stops short of the last ring, which is then added once whether the count is odd
        // or even. Eight rings leave 0, 2, 4, 6 and 7; seven leave 0, 2, 4 and 6.
        for (var i = 0; i < rings.Length - 1; i += 2)
        {
            kept.Add(rings[i]);
        }

        kept.Add(rings[^1]);
        return [.. kept];
    }

    /// <summary>The palm, thin across the hand (x) and wide front to back; far away it is a mitten.</summary>
    private Mesh HandMesh()
    {
        // The far rings are written out and not thinned by Coarse because the mitten is longer
        // than the palm: it covers the fingers' length as well.
        Ring[] rings = Near
            ? [new(0.015f, 0.03f, 0.034f), new(-0.02f, 0.026f, 0.042f), new(-0.06f, 0.022f, 0.046f),
                new(-PalmLength + 0.008f, 0.02f, 0.044f), new(-PalmLength, 0, 0)]
            : [new(0.015f, 0.03f, 0.034f), new(-0.06f, 0.022f, 0.046f), new(-0.16f, 0.016f, 0.04f),
                new(-0.18f, 0, 0)];
        return TubeMesh.Build(rings, sides, 0, 1, "Hand");
    }

    private Mesh BootMesh()
    {
        var b = new MeshBuilder();
        // Shaft and foot go into one builder to become a single mesh; the shaft takes v 0 to 0.3
        // and the foot the rest.
        TubeMesh.Add(b, Near
            ? [new(0.09f, 0.047f, 0.052f), new(0.02f, 0.046f, 0.054f), new(-0.03f, 0.05f, 0.06f)]
            : [new(0.09f, 0.047f, 0.052f), new(-0.03f, 0.05f, 0.06f)], sides, 0, 0.3f, Matrix4x4.Identity);

        // The foot runs forward: its rings stand along z, their depth is the boot's height.
        var along = Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, -0.04f, 0);
        // The quarter turn sends a ring's height to z and its z shift downwards. The growing shift
        // thus keeps the sole level as the foot gets thinner: at 0.03 the sole is at -0.04 - 0.002
        // - 0.044 = -0.086, and at 0.1 it is at -0.04 - 0.01 - 0.036 = -0.086.
        Ring[] foot = Near
            ? [new(-0.075f, 0, 0), new(-0.068f, 0.036f, 0.03f), new(-0.04f, 0.046f, 0.042f),
                new(0.03f, 0.05f, 0.044f, 0.002f), new(0.1f, 0.052f, 0.036f, 0.01f),
                new(0.165f, 0.046f, 0.028f, 0.014f), new(0.2f, 0.034f, 0.02f, 0.016f), new(0.215f, 0, 0, 0.016f)]
            : [new(-0.075f, 0, 0), new(-0.04f, 0.046f, 0.042f), new(0.1f, 0.052f, 0.036f, 0.01f),
                new(0.215f, 0, 0, 0.016f)];
        TubeMesh.Add(b, foot, sides, 0.3f, 1, along);
        var mesh = b.ToMesh("Boot");
        mesh.RecalculateNormals(70);
        return mesh;
    }

    /// <summary>The head with a nose and ears; the face's front is at about z 0.1.</summary>
    private Mesh HeadMesh()
    {
        var b = new MeshBuilder();
        Ring[] head =
        [
            new(0.245f, 0, 0), new(0.23f, 0.045f, 0.055f), new(0.2f, 0.07f, 0.086f), new(0.14f, 0.08f, 0.1f),
            new(0.08f, 0.078f, 0.098f, 0.004f), new(0.02f, 0.066f, 0.086f, 0.012f),
            new(-0.015f, 0.042f, 0.052f, 0.022f), new(-0.03f, 0, 0, 0.02f),
        ];
        TubeMesh.Add(b, Near ? head : Coarse(head), sides, 0, 1, Matrix4x4.Identity);
        // The far head is the bare tube, without nose or ears.
        if (Near)
        {
            // The nose runs down and out from between the eyes.
            var nose = Matrix4x4.CreateRotationX(-0.35f) * Matrix4x4.CreateTranslation(0, 0.088f, 0.1f);
            // The tilt is applied before the move, so the nose swings about its own top: its tip,
            // 0.042 down, comes about 0.014 further forward.
            TubeMesh.Add(b, [new(0, 0, 0), new(-0.01f, 0.008f, 0.01f), new(-0.035f, 0.012f, 0.016f, 0.004f),
                new(-0.042f, 0, 0, 0.004f)], 8, 0, 1, nose);
            // The head is about 0.079 wide to each side at this height, so the ears' centres lie
            // on its surface and their outer halves stand out.
            foreach (var x in new[] { -0.079f, 0.079f })
            {
                TubeMesh.Add(b, TubeMesh.Capsule(0.028f, -0.022f, 0.01f, 0.018f, 5), 8, 0, 1,
                    Matrix4x4.CreateTranslation(x, 0.1f, -0.005f));
            }
        }

        var mesh = b.ToMesh("Head");
        mesh.RecalculateNormals(100);
        return mesh;
    }

    /// <summary>Eyes and brows, a little proud of the face so they read from across the garage.</summary>
    private Mesh EyePair()
    {
        var b = new MeshBuilder();
        foreach (var x in new[] { -0.031f, 0.031f })
        {
            TubeMesh.Add(b, TubeMesh.Capsule(0.012f, -0.012f, 0.014f, 0.009f, Near ? 5 : 3), Near ? 8 : 4, 0, 1,
                Matrix4x4.CreateTranslation(x, 0.1f, 0.094f));
            // The quarter turn about z lays the upright capsule along x. It has to come before the
            // move, or the brow's place would be turned as well.
            var brow = Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(x, 0.123f, 0.098f);
            TubeMesh.Add(b, TubeMesh.Capsule(0.019f, -0.019f, 0.004f, 0.005f, Near ? 4 : 3), 4, 0, 1, brow);
        }

        var mesh = b.ToMesh("Eyes");
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>A curved window on the helmet's front, a little proud of the shell.</summary>
    private Mesh VisorPatch()
    {
        const float halfAngle = 80f * MathF.PI / 180;
        const float bottom = 0.03f;
        const float top = 0.175f;
        var columns = Near ? 12 : 4;
        var rows = Near ? 4 : 1;
        var b = new MeshBuilder();
        // Holds the builder's vertex index for each grid point, so that neighbouring cells share
        // vertices.
        var grid = new int[rows + 1, columns + 1];
        var normals = new List<Vector3>();
        for (var r = 0; r <= rows; r++)
        {
            for (var c = 0; c <= columns; c++)
            {
                // Runs from -80 to 80 degrees, with 0 straight ahead along z.
                var theta = -halfAngle + (2 * halfAngle * c / columns);

                // The window's corners round off towards the sides.
                var edge = MathF.Pow(MathF.Abs(theta) / halfAngle, 3);
                // The cube keeps the edges nearly level until close to the sides. In the middle
                // the window spans 0.03 to 0.175, halfway round 0.034 to 0.171, and at the sides
                // 0.06 to 0.14.
                var low = bottom + (0.03f * edge);
                var high = top - (0.035f * edge);
                var y = low + ((high - low) * r / rows);
                var (hx, hz) = HelmetRadius(y);
                var x = MathF.Sin(theta);
                var z = MathF.Cos(theta);
                // Dividing sine and cosine by the half widths gives the normal of an ellipse, not
                // of a circle. The y part only runs from -0.075 to 0.075 against lengths of 6 and
                // more, a very slight tilt.
                var n = Vector3.Normalize(new Vector3(x / hx, 0.15f * (r - (rows / 2f)) / Math.Max(rows, 1), z / hz));
                normals.Add(n);
                // The patch is made 3.5 percent wider than the shell's half widths to stand proud
                // of it, and moved 0.009 forward to follow the shift of the helmet's rings.
                var p = new Vector3(x * hx * 1.035f, y, (z * hz * 1.035f) + 0.009f);
                grid[r, c] = b.AddVertex(p, n, new Vector2((float)c / columns, (float)r / rows));
            }
        }

        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < columns; c++)
            {
                // The list was filled row by row with columns + 1 entries a row, hence this index.
                // Both triangles of a cell take the normal of its first corner as their facing.
                var facing = normals[(r * (columns + 1)) + c];
                TubeMesh.Facing(b, grid[r, c], grid[r, c + 1], grid[r + 1, c], facing);
                TubeMesh.Facing(b, grid[r, c + 1], grid[r + 1, c + 1], grid[r + 1, c], facing);
            }
        }

        // The normals given with the vertices are used, so there is no RecalculateNormals here as
        // there is for the head, boot and eyes.
        return b.ToMesh("Visor");
    }

    /// <summary>The helmet shell's half widths at a height, between the rings it is built from.</summary>
    private static (float X, float Z) HelmetRadius(float y)
    {
        // Goes from 0 at height 0.02 to 1 at 0.18 and is held there beyond. Height 0.1 gives 0.5
        // and so half widths of 0.14 and 0.159.
        var t = Math.Clamp((y - 0.02f) / 0.16f, 0f, 1f);
        return (0.138f + (0.004f * t), 0.16f + (-0.002f * t));
    }
}
