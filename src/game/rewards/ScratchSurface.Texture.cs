using SkiaSharp;
using Zenvale.Engine.Ui;

namespace Zenvale.Game.Rewards;

/// <summary>
/// The foil as drawn: the picture with the mask's scratches cut out, a shadow where the torn edge lifts off the
/// card and a bright lip on the edge that catches the light. Redrawn only when the mask or picture changed.
/// </summary>
public sealed partial class ScratchSurface
{
    /// <summary>Offsets of the lifted edge's shadow and lip, as a share of the picture's width.</summary>
    private const float ShadowOffset = 0.012f;
    private const float LipOffset = 0.005f;

    private static readonly SKColor ShadowColour = new(0, 0, 0, 120);
    private static readonly SKColor LipColour = new(255, 250, 235, 210);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);

    private bool textureDirty = true;
    private SKBitmap? canvasBitmap;
    private SKBitmap? coverage;
    private SKImage? drawn;
    private SKImage? retired;

    private void RedrawFoil()
    {
        textureDirty = false;
        var target = Foil ?? Node.Get<UiImage>();
        if (target == null)
        {
            return;
        }

        if (picture == null)
        {
            target.Picture = null;
            return;
        }

        int w = picture.Width, h = picture.Height;
        if (canvasBitmap == null || canvasBitmap.Width != w || canvasBitmap.Height != h)
        {
            canvasBitmap?.Dispose();
            canvasBitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        }

        using var remaining = RemainingFoil();
        using (var canvas = new SKCanvas(canvasBitmap))
        {
            canvas.Clear(SKColors.Transparent);
            var whole = SKRect.Create(w, h);
            using var tint = new SKPaint { IsAntialias = true };
            tint.Color = ShadowColour;
            canvas.DrawImage(remaining, Offset(whole, ShadowOffset * w, ShadowOffset * w), Smooth, tint);
            tint.Color = LipColour;
            canvas.DrawImage(remaining, Offset(whole, -LipOffset * w, -LipOffset * w), Smooth, tint);
            canvas.SaveLayer();
            canvas.DrawImage(picture, whole, Smooth);
            using var cut = new SKPaint { BlendMode = SKBlendMode.DstIn };
            canvas.DrawImage(remaining, whole, Smooth, cut);
            canvas.Restore();
        }

        // The picture shown last frame may still be queued for drawing: it is let go one redraw later.
        retired?.Dispose();
        retired = drawn;
        drawn = SKImage.FromPixelCopy(canvasBitmap.Info, canvasBitmap.GetPixels(), canvasBitmap.RowBytes);
        target.Picture = drawn;
    }

    /// <summary>The foil still on the card, as an alpha picture of the mask.</summary>
    private SKImage RemainingFoil()
    {
        coverage ??= new SKBitmap(new SKImageInfo(MaskSide, MaskSide, SKColorType.Alpha8, SKAlphaType.Premul));
        var cells = coverage.GetPixelSpan();
        for (var i = 0; i < MaskCells; i++)
        {
            cells[i] = (byte)(byte.MaxValue - mask[i]);
        }

        return SKImage.FromPixelCopy(coverage.Info, coverage.GetPixels(), coverage.RowBytes);
    }

    private static SKRect Offset(SKRect r, float dx, float dy) => SKRect.Create(r.Left + dx, r.Top + dy, r.Width,
        r.Height);

    private void DisposeFoil()
    {
        drawn?.Dispose();
        drawn = null;
        retired?.Dispose();
        retired = null;
        canvasBitmap?.Dispose();
        coverage?.Dispose();
    }
}
