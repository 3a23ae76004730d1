using System.Numerics;
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Tests.Graphics;

/// <summary>What the renderer leaves out to save triangles: far bands, specks and small shadow casters.</summary>
public class DetailTests
{
    /// <summary>
    /// A fine and a coarse version of one thing whose meshes differ in size: the group picks one band for both, so
    /// exactly one shows at every distance, even right at the boundary where their own boxes disagree.
    /// </summary>
    [Theory]
    [InlineData(5f, 12)]
    [InlineData(49.5f, 12)]
    [InlineData(50.5f, 2)]
    [InlineData(300f, 2)]
    [InlineData(420f, 0)]
    public void ALevelOfDetailGroupShowsOneBandAtEveryDistance(float distance, int triangles)
    {
        using var f = new GraphicsFixture();
        f.Load("Bands", s =>
        {
            var node = s.Add("Thing");
            var (fine, far) = FineAndCoarse(node);
            node.Add(new LodGroup { Bands = [new LodBand(50f, [fine]), new LodBand(400f, [far])] });
            Shapes.Eye(s, new Vector3(0, 0, -2f - distance), Vector3.Zero, Vector3.UnitY);
        });
        f.Renderer.Quality = new RenderQuality { ShadowResolution = 0, MinScreenSize = 0f };
        f.Run(1);

        Assert.Equal(triangles, f.Renderer.Stats.Triangles);
    }

    /// <summary>
    /// Small groups within a far one, as the ground's chunks stand within their block: near, the small group picks
    /// its own band; once the far group shows its merged version, the small group shows nothing, so the two never
    /// draw the same ground twice.
    /// </summary>
    [Theory]
    [InlineData(5f, 12)]
    [InlineData(80f, 2)]
    [InlineData(150f, 12)]
    [InlineData(420f, 0)]
    public void AGroupWithinAnotherMakesWayForItsMergedBand(float distance, int triangles)
    {
        using var f = new GraphicsFixture();
        f.Load("Nested", s =>
        {
            var node = s.Add("Block");
            var merged = Renderer(node, "Merged", MeshBuilder.Box(new Vector3(4f, 1f, 4f)));
            var block = node.Add(new LodGroup { Bands = [new LodBand(100f, []), new LodBand(400f, [merged])] });
            var chunk = new Node("Chunk", node);
            var (fine, far) = FineAndCoarse(chunk);
            chunk.Add(new LodGroup
            {
                Bands = [new LodBand(50f, [fine]), new LodBand(400f, [far])],
                Within = block,
                WithinBand = 0,
            });
            Shapes.Eye(s, new Vector3(0, 0, -2f - distance), Vector3.Zero, Vector3.UnitY);
        });
        f.Renderer.Quality = new RenderQuality { ShadowResolution = 0, MinScreenSize = 0f };
        f.Run(1);

        Assert.Equal(triangles, f.Renderer.Stats.Triangles);
    }

    /// <summary>A group keeps its box between frames; the box must still follow a move of the group, a renderer's
    /// new mesh and a change to a mesh's own box.</summary>
    [Fact]
    public void AGroupsBandFollowsItsRenderersWhenTheyMoveOrChangeMesh()
    {
        using var f = new GraphicsFixture();
        Node thing = null!;
        MeshRenderer coarse = null!;
        f.Load("Moving", s =>
        {
            thing = s.Add("Thing");
            (_, coarse) = FineAndCoarse(thing);
            var fine = thing.Children[0].Get<MeshRenderer>()!;
            thing.Add(new LodGroup { Bands = [new LodBand(50f, [fine]), new LodBand(400f, [coarse])] });
            Shapes.Eye(s, new Vector3(0, 0, -7f), Vector3.Zero, Vector3.UnitY);
        });
        f.Renderer.Quality = new RenderQuality { ShadowResolution = 0, MinScreenSize = 0f };
        var shown = new List<int>();
        void Frame()
        {
            f.Run(1);
            shown.Add(f.Renderer.Stats.Triangles);
        }

        Frame();
        thing.Transform.LocalPosition = new Vector3(0, 0, 100f);
        Frame();
        // A long strip from the coarse mesh's place back past the eye brings the whole group near.
        var strip = new MeshBuilder();
        strip.AddFace(Vector3.Zero, Vector3.UnitY, Vector3.UnitZ, new Vector2(0.5f, 200f), Vector2.One);
        var reachingBack = strip.ToMesh("Strip");
        coarse.Mesh = reachingBack;
        Frame();
        reachingBack.Positions = [.. reachingBack.Positions.Select(p => p * 0.01f)];
        Frame();

        Assert.Equal([12, 2, 12, 2], shown);
    }

    [Theory]
    [InlineData(20f, 0.004f, true)]
    [InlineData(300f, 0.004f, false)]
    [InlineData(300f, 0.001f, true)]
    public void ThingsSmallerThanTheQualitysScreenShareAreNotDrawn(float distance, float share, bool drawn)
    {
        using var f = new GraphicsFixture();
        f.Load("Specks", s =>
        {
            Shapes.Box(s, "Speck", new Vector3(0, 0, distance), Vector3.One * 0.5f, Shapes.Flat(SKColors.White));
            Shapes.Eye(s, Vector3.Zero, Vector3.UnitZ * 10, Vector3.UnitY);
        });
        f.Renderer.Quality = new RenderQuality { ShadowResolution = 0, MinScreenSize = share };
        f.Run(1);

        Assert.Equal(drawn ? 12 : 0, f.Renderer.Stats.Triangles);
    }

    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(3f, 1)]
    public void OnlyThingsBigOnScreenCastMapShadows(float size, int casters)
    {
        using var f = new GraphicsFixture();
        f.Load("Casters", s =>
        {
            var sun = s.Add("Sun");
            sun.Transform.LookAt(new Vector3(1, -1, 0), Vector3.UnitY);
            sun.Add(new Light { Kind = LightKind.Directional, Intensity = 1f });
            Shapes.Box(s, "Thing", new Vector3(0, size / 2f, 20f), Vector3.One * size, Shapes.Flat(SKColors.White));
            Shapes.Eye(s, new Vector3(0, 3f, 0), new Vector3(0, 0, 20f), Vector3.UnitY);
        });
        f.Renderer.Quality = new RenderQuality { ShadowResolution = 512 };
        f.Run(1);

        Assert.Equal(casters, f.Renderer.Stats.ShadowCasters);
    }

    /// <summary>A fine box of 12 triangles and a coarse face of 2 under <paramref name="parent"/>.</summary>
    private static (MeshRenderer Fine, MeshRenderer Coarse) FineAndCoarse(Node parent)
    {
        var coarse = new MeshBuilder();
        coarse.AddFace(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, new Vector2(0.5f, 0.5f), Vector2.One);
        return (Renderer(parent, "Fine", MeshBuilder.Box(new Vector3(4f, 1f, 4f))),
            Renderer(parent, "Coarse", coarse.ToMesh("Coarse")));
    }

    private static MeshRenderer Renderer(Node parent, string name, Mesh mesh) =>
        new Node(name, parent).Add(new MeshRenderer { Mesh = mesh, SharedMaterial = Shapes.Flat(SKColors.White) });
}
