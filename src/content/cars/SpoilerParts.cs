/*
 * Chooses a car's spoiler from its body shape and kit, then appends the geometry to a PartMesh the
 * caller owns. Add and Far both ask StyleFor for the style first, so the detailed build and the
 * far one agree on what the car carries. Add lofts lips and ducktails straight from the body's
 * cross-section, and assembles wings from an extruded foil, end plates and, on the deck, pylons.
 * Wing and Far share WingPlace for position and size. Nothing is kept between calls: all results
 * go into the mesh, and heights come from the body profile.
 */
using System.Numerics;
using Zenvale.Content.Catalogue;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Cars;

/// <summary>
/// Lips, ducktails and wings; track and sprint kits fit a wing where the body has none. Lips and ducktails are
/// lofted along the deck's own cross-section, so they grow out of the boot lid; wings are airfoils with end plates
/// on swept pylons.
/// </summary>
public static class SpoilerParts
{
    private const float LipHeight = 0.045f;
    private const float LipChord = 0.16f;
    private const float DucktailHeight = 0.075f;
    private const float DucktailChord = 0.26f;
    /// <summary>
    /// Taken with the 0.02 subtracted in Kick, this sets the wedge's back edge 0.12 ahead of the
    /// body's rearmost point.
    /// </summary>
    private const float TailEdge = 0.14f;
    private const float PylonChord = 0.12f;
    private const float PylonThickness = 0.026f;
    private const float PylonSweep = 0.3f;
    /// <summary>
    /// Counts rings, including foot and top, so 4 rings give 3 bands. It must stay above 1, because
    /// Pylon divides by this number less one.
    /// </summary>
    private const int PylonSections = 4;
    private const int PylonRound = 6;
    private const float FarWingThickness = 0.03f;
    private const float WingPitch = 8f;

    /// <summary>
    /// Arms are tried in order and anything unmatched keeps the body's own spoiler. Track replaces
    /// only nothing, a lip or a ducktail, so a body with a big wing keeps it. Sprint only enlarges
    /// an existing Wing, and Rally leaves a body with a bed as it is.
    /// </summary>
    public static SpoilerStyle StyleFor(BodyShape shape, CarKit kit) => kit switch
    {
        CarKit.Track when shape.Spoiler is SpoilerStyle.None or SpoilerStyle.Lip or SpoilerStyle.Ducktail =>
            SpoilerStyle.Wing,
        CarKit.Sprint when shape.Spoiler == SpoilerStyle.Wing => SpoilerStyle.BigWing,
        CarKit.Drift when shape.Spoiler == SpoilerStyle.None => SpoilerStyle.Ducktail,
        CarKit.Rally when shape.Spoiler == SpoilerStyle.None && shape.BedLength == 0 => SpoilerStyle.RoofWing,
        _ => shape.Spoiler,
    };

    public static void Add(PartMesh part, BodyProfile body, CarKit kit)
    {
        var s = body.Shape;
        var style = StyleFor(s, kit);
        // Despite its name this holds Paint for kits other than Track and Sprint. The ducktail
        // below ignores it and is painted under any kit.
        var carbon = kit is CarKit.Track or CarKit.Sprint ? CarSlot.Carbon : CarSlot.Paint;
        var w = s.Width / 2;
        switch (style)
        {
            case SpoilerStyle.Lip:
                Kick(part, body, carbon, LipHeight, LipChord);
                break;
            case SpoilerStyle.Ducktail:
                Kick(part, body, CarSlot.Paint, DucktailHeight, DucktailChord);
                break;
            case SpoilerStyle.RoofWing:
                var z = body.RoofRear + 0.02f;
                // Adding the crown lifts the foil over the roof's cambered middle, with 0.03 to
                // spare.
                var y = body.RoofAt(z) + s.Crown + 0.03f;
                Foil(part, carbon, new Vector3(0, y, z - 0.14f), 0.3f, w * 1.45f, -WingPitch);
                foreach (var side in new[] { 1f, -1f })
                {
                    // The foil's half-span is 0.725 of the half-width, so plates at 0.72 sit just
                    // inside its tips.
                    Plate(part, CarSlot.Trim, new Vector3(side * w * 0.72f, y - 0.02f, z - 0.12f), 0.32f, 0.09f);
                }

                break;
            case SpoilerStyle.Wing:
            case SpoilerStyle.BigWing:
                Wing(part, body, style == SpoilerStyle.BigWing, carbon);
                break;
        }
    }

    /// <summary>
    /// A wedge along the boot lid's trailing edge: it starts flush with the deck and rises to a sharp lip at the
    /// back, following the deck's camber across the car.
    /// </summary>
    private static void Kick(PartMesh part, BodyProfile body, CarSlot slot, float height, float chord)
    {
        var back = body.Rear + TailEdge - 0.02f;
        var front = back + chord;
        // The section is sampled once, at the back edge, and reused for all three rows, so each
        // row has the same points and can be joined index by index.
        var at = body.SectionAt(back);
        var points = new List<Vector2>();
        for (var k = BodyProfile.SideGlassBand - 1; k < BodyProfile.SectionPoints; k++)
        {
            points.Add(at[k] with { X = at[k].X * 0.97f });
        }

        var across = points.Count;
        var rows = new int[3][];
        // Front edge, crest, then foot directly below the crest. Rows 0 and 1 make the slope, rows
        // 1 and 2 the upright rear face; only the crest is raised.
        var sections = new[] { (front, 0f), (back, height), (back, 0f) };
        for (var r = 0; r < 3; r++)
        {
            rows[r] = new int[(2 * across) - 1];
            var (z, rise) = sections[r];
            for (var i = 0; i < rows[r].Length; i++)
            {
                var k = i < across ? across - 1 - i : i - across + 1;
                var x = i < across ? -points[k].X : points[k].X;
                // The first point kept from the section gets half the rise, which tapers the wedge
                // there: a lip of 0.045 rises 0.0225.
                var edgeDrop = k == 0 ? rise * 0.5f : 0f;
                // The difference in deck height moves the back section to this row's z. Taking off
                // 0.004 sinks the unraised rows slightly below the deck line, so the wedge leaves
                // no gap or coplanar faces.
                var y = body.DeckAt(z) - body.DeckAt(back) + points[k].Y + rise - edgeDrop - 0.004f;
                rows[r][i] = part.Vertex(new Vector3(x, y, z), Vector3.UnitY, new Vector2(0.5f, 0.99f));
            }
        }

        // These only tell Quad which way to wind each strip. It tests the sign of a dot product,
        // so they need not be unit length.
        var normals = new[] { new Vector3(0, 1, 0.5f), new Vector3(0, 0, -1) };
        for (var r = 0; r < 2; r++)
        {
            for (var i = 0; i < rows[r].Length - 1; i++)
            {
                part.Quad((int)slot, rows[r][i], rows[r][i + 1], rows[r + 1][i + 1], rows[r + 1][i], normals[r]);
            }
        }
    }

    private static void Wing(PartMesh part, BodyProfile body, bool big, CarSlot slot)
    {
        var w = body.Shape.Width / 2;
        var (z, deck, rise, chord, span) = WingPlace(body, big);
        Foil(part, slot, new Vector3(0, deck + rise, z), chord, span, -WingPitch);
        foreach (var side in new[] { 1f, -1f })
        {
            // The foot starts 0.02 under the deck and the height adds that back, so the top ends
            // exactly at deck + rise, the foil's own height. The 0.04 forward offset nearly
            // cancels the sweep of 0.036, leaving the top 0.004 ahead of the foil's centre.
            Pylon(part, slot, new Vector3(side * w * 0.55f, deck - 0.02f, z + 0.04f), rise + 0.02f);
            Plate(part, slot, new Vector3(side * span / 2, deck + rise + 0.01f, z), chord + 0.06f, big ? 0.13f : 0.1f);
        }
    }

    /// <summary>A cambered section, thick at its leading edge, pushed across the car.</summary>
    private static void Foil(PartMesh part, CarSlot slot, Vector3 centre, float chord, float span, float pitch)
    {
        // Points run forward along the underside and back over the top. Their places scale with
        // the chord but their heights are fixed, so a longer chord gives a relatively slimmer
        // foil.
        Vector2[] foil =
        [
            new(-chord / 2, 0.004f), new(-chord * 0.1f, -0.012f), new(chord * 0.35f, -0.008f), new(chord / 2, 0.012f),
            new(chord * 0.42f, 0.036f), new(chord * 0.1f, 0.046f), new(-chord * 0.3f, 0.026f),
        ];
        var wing = MeshBuilder.Extrude(foil, span);
        // The first matrix turns the outline's x into the car's z and the extrusion into x, then
        // shifts by half the span to centre it. Pitch comes before the move to centre, so the foil
        // turns about its own axis and not the car's origin. Swapping two axes mirrors the mesh,
        // which PartMesh.Add detects and corrects in the winding.
        var pose = new Matrix4x4(0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 0, -span / 2, 0, 0, 1)
            * Matrix4x4.CreateRotationX(pitch * MathF.PI / 180) * Matrix4x4.CreateTranslation(centre);
        part.Add(wing, pose, (int)slot);
    }

    /// <summary>An end plate: a thin board with a raked front and rear, standing along the car.</summary>
    private static void Plate(PartMesh part, CarSlot slot, Vector3 centre, float length, float height)
    {
        Vector2[] outline =
        [
            new(length / 2, -height * 0.3f), new(length * 0.35f, height * 0.3f), new(-length / 2, height * 0.5f),
            new(-length / 2, -height * 0.5f),
        ];
        Side(part, slot, outline, centre, 0.012f);
    }

    /// <summary>
    /// A strut of lens-shaped section, swept back and tapering as it rises, in the wing's own finish: it reads as
    /// part of the wing rather than a black board.
    /// </summary>
    private static void Pylon(PartMesh part, CarSlot slot, Vector3 foot, float height)
    {
        var rings = new int[PylonSections][];
        for (var k = 0; k < PylonSections; k++)
        {
            // Runs from 0 at the foot to 1 at the top. The chord shrinks from 0.156 to 0.084 and
            // the thickness from 0.0338 to 0.0208.
            var t = (float)k / (PylonSections - 1);
            var chord = PylonChord * (1.3f - (0.6f * t));
            var thick = PylonThickness * (1.3f - (0.5f * t));
            var centre = foot + new Vector3(0, t * height, -t * PylonChord * PylonSweep);
            rings[k] = new int[PylonRound];
            for (var j = 0; j < PylonRound; j++)
            {
                var a = 2 * MathF.PI * j / PylonRound;
                var (sin, cos) = MathF.SinCos(a);
                var at = centre + new Vector3(sin * thick / 2, 0, cos * chord / 2);
                // Dividing by the axes, where the position multiplies by them, gives an ellipse's
                // true normal; reusing the position's direction would shade the flat flanks
                // wrongly.
                var normal = Vector3.Normalize(new Vector3(sin / thick, 0, cos / chord));
                rings[k][j] = part.Vertex(at, normal, new Vector2(0.5f, 0.9f));
            }
        }

        for (var k = 0; k < PylonSections - 1; k++)
        {
            for (var j = 0; j < PylonRound; j++)
            {
                // Wraps the last point back to the first, closing the ring without duplicate
                // vertices.
                var next = (j + 1) % PylonRound;
                // The half step aims at the middle of the facet, between its two corners, so Quad
                // winds it outwards.
                var a = 2 * MathF.PI * (j + 0.5f) / PylonRound;
                var facing = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
                part.Quad((int)slot, rings[k][j], rings[k][next], rings[k + 1][next], rings[k + 1][j], facing);
            }
        }
    }

    /// <summary>
    /// At the far level a wing is a plank seen from above and behind, as the chase camera sees it: its top, its
    /// underside and its trailing edge, so its outline still shows at that size.
    /// </summary>
    public static void Far(PartMesh part, BodyProfile body, CarKit kit)
    {
        var style = StyleFor(body.Shape, kit);
        // Lips, ducktails and roof wings add nothing at this level.
        if (style is not (SpoilerStyle.Wing or SpoilerStyle.BigWing))
        {
            return;
        }

        var (z, deck, rise, chord, span) = WingPlace(body, style == SpoilerStyle.BigWing);
        var slot = (int)(kit is CarKit.Track or CarKit.Sprint ? CarSlot.Carbon : CarSlot.Paint);
        var y = deck + rise + FarWingThickness;
        var x = span / 2;
        var uv = new Vector2(0.5f, 0.9f);
        var front = z + (chord / 2);
        var back = z - (chord / 2);
        var top = new[]
        {
            part.Vertex(new Vector3(-x, y, back), Vector3.UnitY, uv),
            part.Vertex(new Vector3(x, y, back), Vector3.UnitY, uv),
            part.Vertex(new Vector3(x, y - FarWingThickness, front), Vector3.UnitY, uv),
            part.Vertex(new Vector3(-x, y - FarWingThickness, front), Vector3.UnitY, uv),
        };
        part.Quad(slot, top[0], top[1], top[2], top[3], Vector3.UnitY);
        // The same four vertices are wound the other way, so the plank can also be seen from
        // below.
        part.Quad(slot, top[0], top[1], top[2], top[3], -Vector3.UnitY);
        // The trailing face spans 0.06, centred on deck + rise. For a big wing it runs from 0.33
        // to 0.39 above the deck. It has its own vertices because its normals point backwards.
        var low = y - (FarWingThickness * 2);
        var edge = new[]
        {
            part.Vertex(new Vector3(-x, y, back), -Vector3.UnitZ, uv),
            part.Vertex(new Vector3(x, y, back), -Vector3.UnitZ, uv),
            part.Vertex(new Vector3(x, low, back), -Vector3.UnitZ, uv),
            part.Vertex(new Vector3(-x, low, back), -Vector3.UnitZ, uv),
        };
        part.Quad(slot, edge[0], edge[1], edge[2], edge[3], -Vector3.UnitZ);
    }

    /// <summary>
    /// Both levels of wing read their placing here, so a change keeps them aligned. Deck includes
    /// the crown, and Rise is measured from there. With a body 1.8 wide, the span is 1.458, or 1.62
    /// for a big wing.
    /// </summary>
    private static (float Z, float Deck, float Rise, float Chord, float Span) WingPlace(BodyProfile body, bool big)
    {
        var s = body.Shape;
        var z = body.Rear + (big ? 0.28f : 0.24f);
        var span = s.Width / 2 * (big ? 1.8f : 1.62f);
        return (z, body.DeckAt(z) + s.Crown, big ? 0.36f : 0.22f, big ? 0.36f : 0.28f, span);
    }

    /// <summary>An outline in (z, y) made into a board <paramref name="thickness"/> thick across x.</summary>
    private static void Side(PartMesh part, CarSlot slot, Vector2[] outline, Vector3 at, float thickness)
    {
        var board = MeshBuilder.Extrude(outline, thickness);
        // Same axis swap as in Foil, without pitch: the shift by half the thickness centres the
        // board on the given x.
        var pose = new Matrix4x4(0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 0, -thickness / 2, 0, 0, 1)
            * Matrix4x4.CreateTranslation(at);
        part.Add(board, pose, (int)slot);
    }
}
