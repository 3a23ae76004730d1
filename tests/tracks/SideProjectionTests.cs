using System.Numerics;
using SkiaSharp;
using Zenvale.Engine.Graphics;
using Zenvale.Tests.Graphics;

namespace Zenvale.Tests.Tracks;

/// <summary>Steep ground takes its grain from the side, not from one texel stretched down the fall line.</summary>
public class SideProjectionTests
{
    private const int Stripes = 8;

    /// <summary>
    /// A wall whose every vertex has the same uv, as a steep face of ground laid out from above nearly does: drawn
    /// plainly it is one flat colour, drawn with the keyword it shows the stripes of the picture at their own size.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWallShowsThePicturesGrainOnlyWhenLaidFromTheSide(bool sideProjection)
    {
        using var f = new GraphicsFixture();
        Camera? eye = null;
        f.Load("Wall", s =>
        {
            var material = new Material("Ground", ShadingModel.Unlit);
            material.SetTexture(Material.MainTex, StripedPicture());
            if (sideProjection)
            {
                material.EnableKeyword(Material.SideProjection);
            }

            var b = new MeshBuilder();
            var normal = -Vector3.UnitZ;
            var p = b.AddVertex(new Vector3(-3, -3, 5), normal, Vector2.Zero);
            var q = b.AddVertex(new Vector3(3, -3, 5), normal, Vector2.Zero);
            var r = b.AddVertex(new Vector3(3, 3, 5), normal, Vector2.Zero);
            var t = b.AddVertex(new Vector3(-3, 3, 5), normal, Vector2.Zero);
            b.AddQuad(p, q, r, t, normal);
            s.Add("Wall").Add(new MeshRenderer { Mesh = b.ToMesh("Wall"), SharedMaterial = material });
            eye = Shapes.Eye(s, Vector3.Zero, Vector3.UnitZ * 5, Vector3.UnitY);
        });
        f.Renderer.Quality = new RenderQuality { ShadowResolution = 0 };
        f.Run(1);

        using var image = f.Renderer.RenderToImage(eye!, 160, 160);
        var row = Enumerable.Range(40, 80).Select(x => (int)Shapes.Pixel(image, x, 80).Red).ToList();
        var contrast = row.Max() - row.Min();
        if (sideProjection)
        {
            Assert.True(contrast > 120, $"the stripes should show, contrast {contrast}");
        }
        else
        {
            Assert.True(contrast < 10, $"one texel should cover the wall, contrast {contrast}");
        }
    }

    /// <summary>Upright black and white stripes, one metre a repeat at the default tiling.</summary>
    private static Texture2D StripedPicture()
    {
        const int size = Stripes * 4;
        var rgba = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var v = (byte)(x / 4 % 2 == 0 ? 255 : 0);
                var i = (y * size + x) * 4;
                rgba[i] = v;
                rgba[i + 1] = v;
                rgba[i + 2] = v;
                rgba[i + 3] = 255;
            }
        }

        return new Texture2D(size, size, rgba);
    }
}
