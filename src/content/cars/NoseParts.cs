using System.Numerics;

namespace Zenvale.Content.Cars;

/// <summary>
/// What gives a nose depth: a surround that follows the grille's own shape, intakes in the bumper's corners, bezels
/// and the scoops ahead of a mid-engined car's rear wheels.
/// </summary>
public static class NoseParts
{
    private const float GrilleFrameWidth = 0.022f;
    private const float GrilleFrameDepth = 0.028f;
    private const float IntakeFrameWidth = 0.016f;
    private const float IntakeFrameDepth = 0.02f;
    private const float ScoopFrameWidth = 0.035f;
    private const float ScoopFrameDepth = 0.04f;

    /// <summary>Bumper intakes: out under the lamps, their height, half-size, and a supercar's larger ones.</summary>
    private const float IntakeOut = 0.64f;
    private const float IntakeDrop = 0.035f;
    private static readonly Vector2 IntakeHalf = new(0.075f, 0.04f);
    private static readonly Vector2 BigIntakeHalf = new(0.1f, 0.055f);

    /// <summary>The grille picture's size in pixels, which its outlines are given in.</summary>
    private const float PictureWidth = 512f;
    private const float PictureHeight = 256f;

    public static void Add(PartMesh part, BodyProfile body, LodLevel lod, Vector2 grille, Vector2 grilleHalf)
    {
        var s = body.Shape;
        var w = s.Width / 2;
        var big = s.Grille == GrilleStyle.Intake;
        var intakeHalf = big ? BigIntakeHalf : IntakeHalf;
        var intakeY = grille.Y - IntakeDrop;
        foreach (var side in new[] { 1f, -1f })
        {
            var at = new Vector2(side * w * IntakeOut, intakeY);
            BodyDetails.EndDecal(part, body, CarSlot.Detail, at, intakeHalf, true, 1, DetailTexture.Vent, side);
        }

        if (!lod.Finest)
        {
            return;
        }

        var frame = s.Grille is GrilleStyle.Kidney or GrilleStyle.Bars ? CarSlot.Chrome : CarSlot.Trim;
        foreach (var loop in GrilleLoops(s.Grille))
        {
            var placed = loop.Select(p => OnDecal(p, grille, grilleHalf)).ToArray();
            Front(part, body, frame, placed, GrilleFrameWidth, GrilleFrameDepth);
        }

        foreach (var side in new[] { 1f, -1f })
        {
            var at = new Vector2(side * w * IntakeOut, intakeY);
            var corner = new Vector2(intakeHalf.Y * 0.6f);
            Front(part, body, CarSlot.Trim, FrameParts.RoundedBox(at, intakeHalf, corner), IntakeFrameWidth,
                IntakeFrameDepth);
        }
    }

    /// <summary>A scoop's lip in the body's paint round a side intake, so it reads as cut into the flank.</summary>
    public static void SideScoop(PartMesh part, BodyProfile body, Vector2 centre, Vector2 half, float side)
    {
        var loop = FrameParts.RoundedBox(centre, half, new Vector2(half.Y * 0.7f));
        var uv = new Vector2((centre.X - body.Rear) / body.Shape.Length, 0.5f);
        FrameParts.Surround(part, CarSlot.Paint, loop,
            q => new Vector3(side * BodyDetails.SideX(body, q.X, q.Y), q.Y, q.X), m => new Vector3(0, m.Y, m.X),
            new Vector3(side, 0, 0), ScoopFrameWidth, ScoopFrameDepth, uv);
    }

    private static void Front(PartMesh part, BodyProfile body, CarSlot slot, Vector2[] loop, float width, float depth)
    {
        FrameParts.Surround(part, slot, loop, q => BodyDetails.EndPoint(body, q, true), m => new Vector3(m, 0),
            Vector3.UnitZ, width, depth, Vector2.Zero);
    }

    /// <summary>The grille picture's outlines, in its pixels, matching what it draws for each style.</summary>
    private static IEnumerable<Vector2[]> GrilleLoops(GrilleStyle style)
    {
        switch (style)
        {
            case GrilleStyle.Kidney:
                yield return Box(150, 30, 246, 226, 30);
                yield return Box(266, 30, 362, 226, 30);
                break;
            case GrilleStyle.Slot:
                yield return Box(40, 90, 472, 166, 30);
                break;
            case GrilleStyle.Intake:
                yield return [new(10, 60), new(256, 60), new(502, 60), new(440, 230), new(256, 230), new(72, 230)];
                break;
            default:
                yield return Box(24, 24, 488, 232, 44);
                break;
        }
    }

    private static Vector2[] Box(float left, float top, float right, float bottom, float radius)
    {
        var centre = new Vector2((left + right) / 2, (top + bottom) / 2);
        var half = new Vector2((right - left) / 2, (bottom - top) / 2);
        return FrameParts.RoundedBox(centre, half, new Vector2(radius));
    }

    private static Vector2 OnDecal(Vector2 pixel, Vector2 centre, Vector2 half) =>
        new(centre.X + (((pixel.X / PictureWidth) - 0.5f) * 2 * half.X),
            centre.Y + ((0.5f - (pixel.Y / PictureHeight)) * 2 * half.Y));
}
