/*
 * Decodes the given picture files, scales each to one thumbnail width and draws them row by row,
 * in list order, with file names beneath. Row heights are worked out before the surface is made,
 * because the canvas size depends on them. The sheet is written as a PNG to the given path, which
 * is returned so callers can report it.
 */
using SkiaSharp;

namespace Zenvale.Playtest;

/// <summary>Lays pictures out in a grid with their names, to judge many screens at a glance.</summary>
public static class ContactSheet
{
    private const int ThumbWidth = 480;
    private const int Columns = 4;
    private const int LabelHeight = 28;
    private const int Gap = 12;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static string Write(IReadOnlyList<string> pictures, string path)
    {
        var images = pictures.Select(p => SKBitmap.Decode(p)).ToList();
        // Keeps each picture's proportions: 960×540 becomes 480×270, and 720×900 becomes 480×600.
        var heights = images.Select(i => (int)(ThumbWidth * (float)i.Height / i.Width)).ToList();
        // Rounds up so a part-filled last row still counts: 5 pictures give (5 + 3) / 4 = 2 rows.
        var rows = (images.Count + Columns - 1) / Columns;
        // The tallest picture sets its row's height, so mixed shapes never run into the row below.
        var rowHeights = Enumerable.Range(0, rows)
            .Select(r => heights.Skip(r * Columns).Take(Columns).Max() + LabelHeight + Gap).ToList();
        var width = Columns * (ThumbWidth + Gap) + Gap;
        var height = rowHeights.Sum() + Gap;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(18, 20, 28));
        using var font = new SKFont(SKTypeface.Default, 18);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var y = Gap;
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < Columns && r * Columns + c < images.Count; c++)
            {
                var i = r * Columns + c;
                var x = Gap + c * (ThumbWidth + Gap);
                using var image = SKImage.FromBitmap(images[i]);
                canvas.DrawImage(image, new SKRect(x, y, x + ThumbWidth, y + heights[i]), Sampling);
                canvas.DrawText(Path.GetFileNameWithoutExtension(pictures[i]), x, y + heights[i] + 20, SKTextAlign.Left,
                    font, paint);
            }

            y += rowHeights[r];
        }

        foreach (var image in images)
        {
            image.Dispose();
        }

        using var data = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(path, data.ToArray());
        return path;
    }
}
