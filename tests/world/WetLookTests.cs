/*
 * Renders a paint panel and a road panel and measures their pixels, to show that the wet settings
 * change the picture and not only the material's values. Row reads the same strip of a panel
 * before and after the change, so each panel is compared with itself.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Weather;
using Zenvale.Engine.Graphics;
using Zenvale.Tests.Graphics;

namespace Zenvale.Tests.World;

public sealed class WetLookTests
{
    private const int Size = 128;

    [Fact]
    public void BeadsOfWaterBreakUpThePaintAndAMatRoadStopsMirroringTheSky()
    {
        using var f = new GraphicsFixture(Size, Size);
        var paint = new Material("Paint");
        paint.SetColor(Material.Color, new SKColor(40, 60, 160));
        paint.SetFloat(Material.Glossiness, 0.9f);
        var road = new Material("Road");
        road.SetColor(Material.Color, new SKColor(60, 60, 60));
        road.SetFloat(Material.Glossiness, 0.8f);
        Camera eye = null!;
        f.Load("Wet", s =>
        {
            Shapes.Box(s, "Bonnet", new Vector3(-1.2f, 0, 6), new Vector3(2, 2, 0.2f), paint);
            Shapes.Box(s, "Road", new Vector3(1.2f, 0, 6), new Vector3(2, 2, 0.2f), road);
            eye = Shapes.Eye(s, Vector3.Zero, Vector3.UnitZ * 6, Vector3.UnitY);
        });

        // Both dry rows must be taken before the materials change, since the boxes go on using the
        // same objects.
        var dryPaint = Row(f, eye, -1.2f);
        var mirrored = Row(f, eye, 1.2f);
        paint.SetTexture(Material.DetailNormalMap, WetPaintMap.Texture);
        road.EnableKeyword(Material.GlossyReflectionsOff);
        var wetPaint = Row(f, eye, -1.2f);
        var mat = Row(f, eye, 1.2f);

        // Beads add light and dark spots, so paint is judged by its spread; a lost reflection
        // darkens the whole strip, so the road is judged by its average.
        Assert.True(Spread(wetPaint) > Spread(dryPaint) + 4, $"paint spread {Spread(dryPaint)} → {Spread(wetPaint)}");
        Assert.True(mat.Average() < mirrored.Average() - 2, $"road {mirrored.Average():0} → {mat.Average():0}");
    }

    /// <summary>The brightness of a row of pixels across the middle of a panel.</summary>
    private static int[] Row(GraphicsFixture f, Camera eye, float x)
    {
        using var image = f.Renderer.RenderToImage(eye, Size, Size);
        // The panels are centred at 6 and 0.2 deep, which puts the face towards the eye at 5.9.
        var centre = eye.WorldToScreen(new Vector3(x, 0, 5.9f), Size, Size);
        return [.. Enumerable.Range(-12, 25).Select(dx =>
        {
            var p = Shapes.Pixel(image, centre.X + dx, centre.Y);
            return p.Red + p.Green + p.Blue;
        })];
    }

    private static int Spread(int[] row) => row.Max() - row.Min();
}
