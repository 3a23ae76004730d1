/*
 * Draws into off-screen bitmaps and writes pictures to disk for the art tests. A test passes a
 * drawing callback to Render and gets back a finished bitmap to inspect pixel by pixel. Both Save
 * overloads end in a PNG inside the folder that OutputFolder finds and creates. No state is kept
 * between calls.
 */
using SkiaSharp;

namespace Zenvale.Tests.Art;

/// <summary>Off-screen drawing for the art tests.</summary>
internal static class Canvas
{
    /// <summary>
    /// The caller owns the returned bitmap and disposes it; the canvas over it lives only for this
    /// call, so the callback must not keep it.
    /// </summary>
    public static SKBitmap Render(int width, int height, Action<SKCanvas> draw, SKColor? clear = null)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(clear ?? SKColors.Transparent);
        draw(canvas);
        canvas.Flush();
        return bitmap;
    }

    public static byte[] Bytes(SKBitmap bitmap) => bitmap.Bytes;

    /// <summary>
    /// Samples every second pixel in both directions, so a 100 by 100 bitmap gives 2,500 readings
    /// and a colour found only on odd rows or columns is not counted.
    /// </summary>
    public static int DistinctColours(SKBitmap bitmap)
    {
        var seen = new HashSet<uint>();
        for (var y = 0; y < bitmap.Height; y += 2)
        {
            for (var x = 0; x < bitmap.Width; x += 2)
            {
                seen.Add((uint)bitmap.GetPixel(x, y));
            }
        }

        return seen.Count;
    }

    /// <summary>Folder for pictures to look at; under the test project's bin so it is never committed.</summary>
    public static string OutputFolder()
    {
        // Climbs from the running assembly's folder until one holds the solution file; if none
        // does, dir ends as null and the base folder serves as root.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Zenvale.slnx")))
        {
            dir = dir.Parent;
        }

        var root = dir?.FullName ?? AppContext.BaseDirectory;
        var folder = Path.Combine(root, "tests", "bin", "art");
        Directory.CreateDirectory(folder);
        return folder;
    }

    public static void Save(SKImage image, string name)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(Path.Combine(OutputFolder(), name));
        data.SaveTo(file);
    }

    public static void Save(SKBitmap bitmap, string name)
    {
        using var image = SKImage.FromBitmap(bitmap);
        Save(image, name);
    }
}
