using SkiaSharp;
using Zenvale.Desktop;
using Zenvale.Engine.Ui;

namespace Zenvale.Tests.Desktop;

/// <summary>Only the squares of the interface's picture that hold drawing are sent and blended, and a still copy
/// keeps only the pixels its drawing covers: a square or a pixel wrongly left out is a hole in the interface.</summary>
public class RasterInterfaceTests
{
    private const int Tile = RasterInterfaceSurface.Tile;

    public static TheoryData<int, int, int[], string> Pictures => new()
    {
        // Width, height, the lit pixels (x, y pairs), and the runs found as x,y,w,h.
        { 300, 150, [], "" },
        { 300, 150, [0, 0], "0,0,64,64" },
        // Neighbouring squares of a row make one run; a square between them left clear splits it.
        { 300, 150, [10, 10, 70, 20], "0,0,128,64" },
        { 300, 150, [10, 10, 140, 20], "0,0,64,64 128,0,64,64" },
        // The last square of a row and of a column is cut to the picture's edge.
        { 300, 150, [299, 149], "256,128,44,22" },
        { 300, 150, [299, 0, 0, 149], "256,0,44,64 0,128,64,22" },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void RunsCoverEveryDrawnPixelAndNoClearSquare(int width, int height, int[] lit, string expected)
    {
        var picture = new byte[width * height * 4];
        for (var i = 0; i < lit.Length; i += 2)
        {
            // Only the alpha of a barely visible pixel: it still counts.
            picture[(((lit[i + 1] * width) + lit[i]) * 4) + 3] = 1;
        }

        var runs = new List<TileRun>();
        RasterInterfaceSurface.FindRuns(picture, width, height, runs);

        Assert.Equal(expected, string.Join(" ", runs.Select(r => $"{r.X},{r.Y},{r.Width},{r.Height}")));
        Assert.All(runs, r => Assert.True(r.Width <= width && r.Height <= Tile));
    }

    [Fact]
    public void StillCopyIsCroppedToItsDrawing()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(100, 80, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        using var pixmap = bitmap.PeekPixels();
        Assert.Equal(SKRectI.Empty, UiImage.Cropped(pixmap));

        using (var canvas = new SKCanvas(bitmap))
        {
            using var paint = new SKPaint { Color = SKColors.White.WithAlpha(3) };
            canvas.DrawRect(SKRect.Create(20, 10, 5, 30), paint);
            canvas.DrawPoint(70, 60, paint);
        }

        Assert.Equal(new SKRectI(20, 10, 71, 61), UiImage.Cropped(pixmap));
    }
}
