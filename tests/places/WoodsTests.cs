using System.Numerics;
using Zenvale.Content.Places.Mountain;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Tests.DrivingAi;

namespace Zenvale.Tests.Places;

/// <summary>Woods cost little wherever the car is, and tree cards are lit from above whichever face is seen.</summary>
public sealed class WoodsTests
{
    /// <summary>Triangles of woods chosen all round a point on the road, the view skipping nothing.</summary>
    private const int AllRoundBudget = 24000;

    private const float NearBand = 90f;

    [Theory]
    [InlineData("MOUNTAIN_SPRINT", "Forest")]
    [InlineData("LAKE_SPRINT", "Woods")]
    public void WoodsChooseCheapLooksByDistanceInSmallCells(string name, string woods)
    {
        using var rig = new AiRig();
        var track = Dressed(rig, name);
        var all = track.Root.Find(woods)!.GetAllInChildren<LodGroup>(includeInactive: true).ToList();
        var groups = all.Where(g => !g.Node.Name.Contains(" Far ", StringComparison.Ordinal)).ToList();
        var blocks = all.Except(groups).ToList();
        Assert.NotEmpty(groups);
        Assert.NotEmpty(blocks);
        foreach (var group in groups)
        {
            var box = Box(group);
            // A cell spans its square and the crowns that overhang it, never a whole stretch of forest.
            Assert.True(box.Extents.X < 50f && box.Extents.Z < 50f, $"a woods cell spans {box.Extents * 2f}");
            Assert.Equal(3, group.Bands.Count);
        }

        for (var k = 0; k < 8; k++)
        {
            var eye = track.Path.At(track.Path.Length * k / 8f).Position + new Vector3(0, 2f, 0);
            var triangles = 0;
            foreach (var block in blocks)
            {
                var band = block.BandAt(Box(block).DistanceTo(eye), 1f);
                if (band >= 0)
                {
                    triangles += block.Bands[band].Renderers.Sum(r => r.Mesh!.Indices.Length / 3);
                }
            }

            foreach (var group in groups)
            {
                // A cell whose whole block is far makes way for the block's merged cards.
                if (group.Within is { } within && within.BandAt(Box(within).DistanceTo(eye), 1f) != group.WithinBand)
                {
                    continue;
                }

                var distance = Box(group).DistanceTo(eye);
                var band = group.BandAt(distance, 1f);
                Assert.True(band != 0 || distance < NearBand, $"whole trees chosen {distance:0} m away");
                if (band >= 0)
                {
                    triangles += group.Bands[band].Renderers.Sum(r => r.Mesh!.Indices.Length / 3);
                }
            }

            Assert.True(triangles < AllRoundBudget, $"{triangles} triangles of woods round {eye}");
        }
    }

    [Theory]
    [InlineData("MOUNTAIN_SPRINT", "Forest")]
    [InlineData("LAKE_SPRINT", "Woods")]
    public void WholeTreesAreBuiltOnlyWhenNeededAndStayInsideTheirBox(string name, string woods)
    {
        using var rig = new AiRig();
        var whole = Cells(Dressed(rig, name), woods).SelectMany(g => g.Bands[0].Renderers).Select(r => r.Mesh!)
            .ToList();
        Assert.NotEmpty(whole);
        Assert.All(whole, m => Assert.Equal(0, m.VertexCount));

        // A box that misses a branch would let the view cull a tree that is still in sight.
        foreach (var mesh in whole.Take(40))
        {
            var box = mesh.Bounds;
            Assert.NotEmpty(mesh.Positions);
            foreach (var p in mesh.Positions)
            {
                Assert.True(Vector3.Clamp(p, box.Min, box.Max) == p, $"{p} lies outside the tree box {box}");
            }
        }
    }

    [Fact]
    public void CardsSeenFromEitherSideAreLitFromAbove()
    {
        var builder = new MeshBuilder();
        var facing = Vector3.Normalize(new Vector3(1f, 0f, 2f));
        Shapes.Card(builder, new Vector3(5f, 1f, -3f), facing, 4f, 6f, Vector4.One);
        var mesh = builder.ToMesh("Card");
        var sides = new HashSet<float>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            var front = Vector3.Normalize(Vector3.Cross(mesh.Positions[b] - mesh.Positions[a],
                mesh.Positions[c] - mesh.Positions[a]));
            var light = mesh.Normals[a];
            Assert.True(light.Y > 0.5f, $"a card face is lit from {light}");
            // The light leans out on the side the face is seen from, so a single-sided draw shows it lit.
            Assert.True(Vector3.Dot(front, light with { Y = 0 }) > 0f, "a card face winds away from its light");
            sides.Add(MathF.Sign(Vector3.Dot(front, facing)));
        }

        Assert.Equal([1f, -1f], sides.Order().Reverse());
    }

    /// <summary>The layout built and dressed by day in <paramref name="rig"/>'s scene.</summary>
    private static BuiltTrack Dressed(AiRig rig, string name)
    {
        var description = TrackCatalogue.Find(name)!;
        var place = Content.Places.Places.For(description.Place);
        BuiltTrack track = null!;
        rig.Load(scene =>
        {
            track = TrackBuilder.Build(scene, description, place.Look(), place.Ground(description.Seed));
            place.Dress(scene, track, night: false);
        });
        return track;
    }

    private static List<LodGroup> Cells(BuiltTrack track, string woods) =>
        track.Root.Find(woods)!.GetAllInChildren<LodGroup>(includeInactive: true).ToList();

    private static Bounds Box(LodGroup group) => group.Bands.SelectMany(b => b.Renderers)
        .Aggregate(Bounds.Empty, (box, r) => box.Encapsulate(r.WorldBounds));
}
