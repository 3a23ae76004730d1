/*
 * Builds and dresses a layout by day or by night, then inspects the scenery's meshes and materials
 * without running the simulation. World-space vertices are tested against a box in front of each
 * tunnel mouth, which InFrontOfPortal defines in the road's own axes. The window materials are
 * then compared with the night flag.
 */
using System.Numerics;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Tests.DrivingAi;

namespace Zenvale.Tests.Places;

/// <summary>The mountain's and the lake's scenery keeps tunnel mouths clear and lights windows only at night.</summary>
public sealed class PlaceDressingTests
{
    /// <summary>The stretch of road before a portal, outside the bore, that must show the portal unhidden.</summary>
    private const float Approach = 35f;

    private const float ApproachHeight = 15f;
    private const float ApproachMargin = 6f;

    [Theory]
    [InlineData("MOUNTAIN_SPRINT", false)]
    [InlineData("MOUNTAIN_SPRINT", true)]
    [InlineData("LAKE_SPRINT", false)]
    [InlineData("LAKE_SPRINT", true)]
    public void ScenerySparesThePortalsAndWindowsGlowOnlyAtNight(string name, bool night)
    {
        var description = TrackCatalogue.Find(name)!;
        var place = Content.Places.Places.For(description.Place);
        using var rig = new AiRig();
        BuiltTrack track = null!;
        rig.Load(scene =>
        {
            track = TrackBuilder.Build(scene, description, place.Look(), place.Ground(description.Seed));
            place.Dress(scene, track, night);
        });

        // Places use different names for their scenery. Find gives null for a name the place
        // lacks, and OfType drops it. Inactive renderers are included so that hidden scenery is
        // checked too.
        var scenery = new[] { "Forest", "Woods", "Roadside", "Lakeside" }
            .Select(n => track.Root.Find(n))
            .OfType<Node>()
            .SelectMany(n => n.GetAllInChildren<MeshRenderer>(includeInactive: true))
            .ToList();
        Assert.NotEmpty(scenery);
        var tunnels = description.Spans.Where(s => s.Kind == TrackSpanKind.Tunnel).ToList();
        Assert.NotEmpty(tunnels);
        foreach (var span in tunnels)
        {
            // Forward leads into the bore at its start and out of it at its end, so the sign turns
            // both towards the open road.
            foreach (var (mouth, outward) in new[] { (span.From, -1f), (span.To, 1f) })
            {
                var frame = track.Path.At(mouth);
                // Vertices are evaluated lazily, and Take(1) stops at the first offender. A list
                // is used because a default Vector3 could not be told from a real point at the
                // origin.
                var blocking = scenery.SelectMany(r => r.Mesh!.Positions.Select(r.Node.Transform.TransformPoint))
                    .Where(p => InFrontOfPortal(frame, outward, p))
                    .Take(1)
                    .ToList();
                Assert.True(blocking.Count == 0,
                    $"scenery at {blocking.FirstOrDefault()} hides the portal at {mouth} m");
            }
        }

        var windows = scenery.Select(r => r.SharedMaterial).OfType<Material>().Where(m => m.Name.EndsWith("Windows"))
            .Distinct()
            .ToList();
        Assert.NotEmpty(windows);
        foreach (var material in windows)
        {
            var glow = material.GetColor(Material.EmissionColor);
            // Any channel above zero counts as glow, so by day all emission must be off.
            Assert.Equal(night, glow.Red + glow.Green + glow.Blue > 0f);
        }
    }

    /// <summary>
    /// Tells whether a point lies in the box before a portal. For a road 10 m wide, that is up to
    /// 35 m outwards, less than 11 m to either side of the centreline, and between 1 m below the
    /// road and 15 m above it.
    /// </summary>
    private static bool InFrontOfPortal(TrackFrame mouth, float outward, Vector3 p)
    {
        var offset = p - mouth.Position;
        var along = Vector3.Dot(offset, mouth.Forward) * outward;
        var across = MathF.Abs(Vector3.Dot(offset, mouth.Right));
        var up = Vector3.Dot(offset, mouth.Up);
        return along is > 0f and < Approach && across < mouth.Width / 2f + ApproachMargin
            && up is > -1f and < ApproachHeight;
    }
}
