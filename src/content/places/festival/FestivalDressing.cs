/*
 * Decorates a built track with start-line and bend-side props. Dress picks day or night from the
 * scene's name, makes one set of materials, and passes a shared ChunkMerger through Gantry,
 * Stands, FlagLine and Chevrons, which add their meshes to it. The merged geometry is built under
 * the Festival node at the end, so anything new must be added before that call; the night lamps
 * are separate nodes under the same root. Apart from the gantry, the pieces ask a shared Scatter
 * whether their spot is clear and are left out if it isn't.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Places.Scenery;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Places.Festival;

/// <summary>
/// The motor festival round every track: a gantry over the start, grandstands and tents by the grid, flags along
/// the start straight, and chevron boards on the outside of each bend that needs braking for.
/// </summary>
public static class FestivalDressing
{
    private const float GantryHeight = 8f;
    private const float FlagSpacing = 24f;
    private const int Flags = 10;

    /// <summary>Bends tighter than this radius, in metres, get chevrons.</summary>
    private const float ChevronRadius = 140f;

    private const float ChevronSpacing = 12f;
    private const int ChevronsPerBend = 4;

    /// <summary>
    /// The match is by exact case at the end of the name: Desert_Night counts as night,
    /// Desert_night does not.
    /// </summary>
    private const string NightSuffix = "_Night";

    private static readonly SKColor BannerGlow = new(80, 80, 80);
    private static readonly SKColor PanelGlow = new(110, 110, 110);
    private static readonly SKColor TentGlow = new(200, 160, 100);
    /// <summary>Boards are reflective: they read even with the sun behind them, and in headlights at night.</summary>
    private static readonly SKColor ChevronGlow = new(70, 40, 40);

    private static readonly SKColor LampGlow = new(255, 240, 200);

    private static readonly Vector4[] RoofColours =
    [
        new(0.9f, 0.12f, 0.1f, 1f), new(1f, 0.75f, 0.1f, 1f), new(0.1f, 0.35f, 0.9f, 1f),
    ];

    public static void Dress(Scene scene, BuiltTrack track)
    {
        var night = scene.Name.EndsWith(NightSuffix, StringComparison.Ordinal);
        var root = new Node("Festival", track.Root);
        // Visible much farther than the small roadside props, which stop at 340.
        var merger = new ChunkMerger(viewDistance: 1400f);
        var paint = Paint("Festival Paint", new SKColor(255, 255, 255), 0.35f);
        var accent = Paint("Festival Accent", new SKColor(255, 80, 40), 0.3f);
        // Black as a glow means no emission, so the banner and panels light up at night alone. By
        // day the tents simply share the plain paint.
        var looks = new Looks(
            paint,
            accent,
            Textured("Festival Banner", FestivalTextures.Banner, night ? BannerGlow : SKColors.Black),
            Textured("Festival Sponsors", FestivalTextures.SponsorPanels, night ? PanelGlow : SKColors.Black),
            Textured("Festival Crowd", FestivalTextures.Crowd, SKColors.Black),
            Textured("Festival Flag", FestivalTextures.Flag, SKColors.Black, doubleSided: true),
            night ? Paint("Festival Tent Lit", new SKColor(255, 250, 240), 0.2f, TentGlow) : paint,
            Paint("Festival Lights", new SKColor(255, 250, 230), 0.2f, night ? LampGlow : new SKColor(60, 60, 60)));
        // Used here for its Clear test rather than for random placing.
        var scatter = new Scatter(track, track.Description.Seed + 7);
        // The festival is laid out from the first waypoint, so the track must have at least one.
        var start = track.WaypointDistances[0];
        Gantry(merger, root, track.Path.At(start), looks, night);
        Stands(merger, scatter, track, start, looks);
        FlagLine(merger, scatter, track, start, looks);
        Chevrons(merger, scatter, track);
        merger.Build(root, "Festival Props");
    }

    private static void Gantry(ChunkMerger merger, Node root, TrackFrame f, Looks looks, bool night)
    {
        // The posts stand 2.5 beyond the road's edge. For a road 17 wide that is 11 from the
        // middle, and the beam below is 2 * 11 + 1.2 = 23.2 long, reaching the posts' outer faces.
        var span = f.Width / 2f + 2.5f;
        var facing = Matrix4x4.CreateFromQuaternion(f.Facing());
        foreach (var side in new[] { -1f, 1f })
        {
            var at = f.Position + f.Right * side * span;
            // Rotation comes before translation because System.Numerics multiplies row vectors
            // from the left. Swapped, the post would swing round the world's origin. The box's
            // second argument lifts its centre by half the height, so it stands on its base.
            merger.Add(PropShapes.MakeBox(new Vector3(1.2f, GantryHeight, 1.2f), GantryHeight / 2f), looks.Paint,
                facing * Matrix4x4.CreateTranslation(at), Vector4.One);
            merger.Add(PropShapes.MakeBox(new Vector3(1.4f, 4.2f, 2.4f), 3.6f), looks.Sponsors,
                facing * Matrix4x4.CreateTranslation(at), Vector4.One);
        }

        merger.Add(PropShapes.MakeBox(new Vector3(span * 2f + 1.2f, 2.6f, 0.8f), GantryHeight), looks.Banner,
            facing * Matrix4x4.CreateTranslation(f.Position), Vector4.One);
        // The light bar hangs just under the banner, whose lower edge is at 8 - 1.3 = 6.7.
        merger.Add(PropShapes.MakeBox(new Vector3(span * 2f, 0.25f, 0.5f), GantryHeight - 1.5f), looks.Lights,
            facing * Matrix4x4.CreateTranslation(f.Position), Vector4.One);
        if (!night)
        {
            return;
        }

        foreach (var side in new[] { -0.5f, 0.5f })
        {
            // Real lights are added at night alone; each hangs halfway between the road's middle
            // and a post, 6 above the road, and casts no shadows to keep it cheap.
            var lamp = new Node("Gantry Lamp", root);
            lamp.Transform.Position = f.Position + f.Right * side * span + f.Up * (GantryHeight - 2f);
            lamp.Add(new Light { Colour = new SKColor(255, 236, 200), Intensity = 3f, Range = 28f, Shadows = false });
        }
    }

    private static void Stands(ChunkMerger merger, Scatter scatter, BuiltTrack track, float start, Looks looks)
    {
        for (var k = 0; k < 3; k++)
        {
            // The three stands sit at -30, +4 and +38 from the start, on the right, left and
            // right.
            var f = track.Path.At(start - 30f + k * 34f);
            var side = k % 2 == 0 ? 1f : -1f;
            // Right is flattened and normalised again so that a banked road neither shortens the
            // offset nor tilts it; the height comes from the ground below.
            var at = f.Position + Vector3.Normalize(f.Right with { Y = 0 }) * side * (f.Width / 2f + 16f);
            if (!scatter.Clear(at, 6f))
            {
                continue;
            }

            // Sinks the stand slightly so that uneven ground leaves less of a gap under it.
            at.Y = track.GroundAt(at.X, at.Z) - 0.2f;
            // Heading is in degrees and is converted here. The quarter turn changes sign with the
            // side, so stands on opposite sides face opposite ways.
            var turn = Matrix4x4.CreateRotationY(f.Heading * MathF.PI / 180f + (side > 0 ? MathF.PI / 2 : -MathF.PI / 2));
            var place = turn * Matrix4x4.CreateTranslation(at);
            merger.Add(FestivalShapes.StandSeats, looks.Crowd, place, Vector4.One);
            merger.Add(FestivalShapes.StandFrame, looks.Paint, place, new Vector4(0.75f, 0.78f, 0.85f, 1f));
            merger.Add(FestivalShapes.StandRoof, looks.Accent, place, Vector4.One);

            // The tent is placed relative to its stand, so a stand that was skipped takes its tent
            // with it.
            var tentAt = at + Vector3.Normalize(f.Forward with { Y = 0 }) * 18f;
            if (scatter.Clear(tentAt, 4f))
            {
                tentAt.Y = track.GroundAt(tentAt.X, tentAt.Z) - 0.1f;
                var tent = Matrix4x4.CreateRotationY(f.Heading * MathF.PI / 180f + MathF.PI / 4f)
                    * Matrix4x4.CreateTranslation(tentAt);
                merger.Add(FestivalShapes.TentWalls, looks.TentWalls, tent, Vector4.One);
                merger.Add(FestivalShapes.TentRoof, looks.Paint, tent, RoofColours[k % RoofColours.Length]);
            }
        }
    }

    private static void FlagLine(ChunkMerger merger, Scatter scatter, BuiltTrack track, float start, Looks looks)
    {
        var pole = PropShapes.MakeBox(new Vector3(0.12f, 6f, 0.12f), 3f);
        for (var i = 0; i < Flags; i++)
        {
            // Flags run from 20 to 236 past the start. A refused spot leaves a gap, and the later
            // flags keep their places and sides.
            var f = track.Path.At(start + 20f + i * FlagSpacing);
            var side = i % 2 == 0 ? 1f : -1f;
            var at = f.Position + Vector3.Normalize(f.Right with { Y = 0 }) * side * (f.Width / 2f + RoadSection.Reach + 3f);
            if (!scatter.Clear(at, 2f))
            {
                continue;
            }

            at.Y = track.GroundAt(at.X, at.Z) - 0.2f;
            var place = Matrix4x4.CreateRotationY(f.Heading * MathF.PI / 180f + MathF.PI / 2f)
                * Matrix4x4.CreateTranslation(at);
            merger.Add(pole, looks.Paint, place, new Vector4(0.8f, 0.8f, 0.8f, 1f));
            // Flags 0, 3, 6 and 9 use the plain accent material in yellow, the rest the flag
            // texture.
            merger.Add(FestivalShapes.Flag, i % 3 == 0 ? looks.Accent : looks.Flag, place,
                i % 3 == 0 ? new Vector4(1f, 0.85f, 0.2f, 1f) : Vector4.One);
        }
    }

    private static void Chevrons(ChunkMerger merger, Scatter scatter, BuiltTrack track)
    {
        var path = track.Path;
        var boards = new Dictionary<bool, Material>
        {
            [true] = Textured("Chevron Right", FestivalTextures.ChevronTo(true), ChevronGlow),
            [false] = Textured("Chevron Left", FestivalTextures.ChevronTo(false), ChevronGlow),
        };
        var legs = Paint("Chevron Legs", new SKColor(50, 50, 54), 0.3f);
        var sign = PropShapes.MakeBox(new Vector3(2.2f, 1.1f, 0.12f), 1.6f);
        var leg = PropShapes.MakeBox(new Vector3(0.12f, 1.1f, 0.12f), 0.55f);
        // Negative infinity lets the first tight bend pass the distance test, wherever it lies.
        var last = float.NegativeInfinity;
        for (var d = 0f; d < path.Length; d += TrackPath.Step * 2)
        {
            var k = path.At(d).Curvature;
            // Curvature is 1 over the radius, so the limit is about 0.007. The 150 gap stops a
            // bend from starting a new set at each sample, though a longer bend gets another set
            // once 150 have passed.
            if (MathF.Abs(k) < 1f / ChevronRadius || d - last < 150f)
            {
                continue;
            }

            // Recorded before the boards are tried, so a bend whose spots are all refused still
            // holds off the next set.
            last = d;
            // A bend of positive curvature turns right, so its boards stand on the left and point right.
            var outside = k > 0 ? -1f : 1f;
            for (var c = 0; c < ChevronsPerBend; c++)
            {
                // The boards follow the road at 0, 12, 24 and 36 past the point found, but keep
                // the side and arrow chosen from the curvature there.
                var f = path.At(d + c * ChevronSpacing);
                var at = f.Position + Vector3.Normalize(f.Right with { Y = 0 }) * outside
                    * (f.Width / 2f + RoadSection.Reach + 1.5f);
                if (!scatter.Clear(at, 1f))
                {
                    continue;
                }

                at.Y = track.GroundAt(at.X, at.Z) - 0.1f;
                // The negated forward direction turns the board's +Z side against the direction of
                // travel, towards oncoming cars. The extra half radian, about 29 degrees, is
                // mirrored between the two sides.
                var face = Matrix4x4.CreateRotationY(MathF.Atan2(-f.Forward.X, -f.Forward.Z) + outside * 0.5f);
                var place = face * Matrix4x4.CreateTranslation(at);
                merger.Add(leg, legs, place, Vector4.One);
                merger.Add(sign, boards[k > 0], place, Vector4.One);
            }
        }
    }

    private static Material Paint(string name, SKColor colour, float gloss, SKColor? glow = null)
    {
        var material = new Material(name);
        material.SetColor(Material.Color, colour);
        material.SetFloat(Material.Glossiness, gloss);
        // Without a glow the emission colour is left unset, rather than set to black as Textured
        // does when given black.
        if (glow is { } g)
        {
            material.SetColor(Material.EmissionColor, g);
        }

        return material;
    }

    private static Material Textured(string name, Texture2D texture, SKColor glow, bool doubleSided = false)
    {
        var material = new Material(name);
        material.SetTexture(Material.MainTex, texture);
        // White leaves the texture's own colours unchanged.
        material.SetColor(Material.Color, SKColors.White);
        material.SetFloat(Material.Glossiness, 0.25f);
        material.SetColor(Material.EmissionColor, glow);
        material.DoubleSided = doubleSided;
        return material;
    }

    /// <summary>The festival's materials for one scene.</summary>
    private sealed record Looks(Material Paint, Material Accent, Material Banner, Material Sponsors, Material Crowd,
        Material Flag, Material TentWalls, Material Lights);
}
