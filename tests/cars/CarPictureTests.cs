using SkiaSharp;
using Zenvale.Content.Cars;
using Zenvale.Content.Catalogue;
using Zenvale.Tests.Graphics;

namespace Zenvale.Tests.Cars;

/// <summary>Card pictures render the real car; the look sheet is written out to judge by eye.</summary>
public class CarPictureTests
{
    private const int Width = 480;
    private const int Height = 270;

    [Fact]
    public void EveryModelRendersAPictureWithTheCarInIt()
    {
        using var fixture = new GraphicsFixture(Width, Height);
        var scene = fixture.Load("Studio", _ => { });
        var folder = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "cars");
        Directory.CreateDirectory(folder);
        var index = 0;
        foreach (var model in CarCatalogue.AllModels)
        {
            foreach (var view in new[] { CarView.FrontThreeQuarter, CarView.RearThreeQuarter })
            {
                using var image = CarPictures.Render(fixture.Renderer, scene, model, 0, view, Width, Height);
                using var bitmap = SKBitmap.FromImage(image);
                Assert.True(CarPixels(bitmap) > Width * Height / 20, $"{model.Name} from {view} shows no car.");
                using var data = image.Encode(SKEncodedImageFormat.Png, 90);
                File.WriteAllBytes(Path.Combine(folder, $"{index:D2}-{model.Name}-{view}.png"), data.ToArray());
            }

            index++;
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(13)]
    public void TheChaseViewLooksAtTheTailFromBehindAndAbove(int modelIndex)
    {
        // From the race camera's place the tail lamps face the lens: they show red, either side of the picture's
        // middle, below the horizon, as big as they are at 6 m rather than dots or a view of the nose.
        using var fixture = new GraphicsFixture(Width, Height);
        var scene = fixture.Load("Studio", _ => { });
        var model = CarCatalogue.AllModels.ElementAt(modelIndex);
        using var image = CarPictures.Render(fixture.Renderer, scene, model, 0, CarView.Chase, Width, Height);
        using var bitmap = SKBitmap.FromImage(image);
        var (count, left, right, top) = (0, 0, 0, Height);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var p = bitmap.GetPixel(x, y);
                if (p.Red > 110 && p.Red > p.Green * 2 && p.Red > p.Blue * 2)
                {
                    count++;
                    left += x < Width / 2 ? 1 : 0;
                    right += x >= Width / 2 ? 1 : 0;
                    top = Math.Min(top, y);
                }
            }
        }

        Assert.True(count > 60, $"{model.Name}: only {count} lamp pixels from the chase camera.");
        Assert.True(Math.Min(left, right) > count / 4, $"{model.Name}: lamps are not either side ({left}, {right}).");
        Assert.True(top > Height / 2, $"{model.Name}: the lamps stand at {top}, above the picture's middle.");
    }

    /// <summary>Pixels that differ from the studio backdrop's corners: the car and its shadow.</summary>
    private static int CarPixels(SKBitmap bitmap)
    {
        var corner = bitmap.GetPixel(2, bitmap.Height - 3);
        var count = 0;
        for (var y = bitmap.Height / 3; y < bitmap.Height; y += 2)
        {
            for (var x = 0; x < bitmap.Width; x += 2)
            {
                var p = bitmap.GetPixel(x, y);
                if (Math.Abs(p.Red - corner.Red) + Math.Abs(p.Green - corner.Green) + Math.Abs(p.Blue - corner.Blue) > 40)
                {
                    count += 4;
                }
            }
        }

        return count;
    }
}
