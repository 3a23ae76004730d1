using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zenvale.Engine.Ui;

/// <summary>
/// A picture, a plain colour, or a procedural drawing in a rectangle, tinted by its colour, with rounded corners
/// and partial fills for gauges and timers.
/// </summary>
public sealed class UiImage : UiGraphic
{
    /// <summary>How far from the canvas's origin a recorded drawing may reach, in canvas units.</summary>
    private const float RecordingReach = 100_000f;

    /// <summary>The steps of alpha a paint can show.</summary>
    private const float AlphaSteps = 255f;

    /// <summary>How far past its box a still drawing's shadows and glows may reach, in canvas units and as a share of
    /// the box's longer side.</summary>
    private const float StillMargin = 64f;

    private const float StillMarginShare = 0.25f;

    /// <summary>Frames a still drawing must hold still before its image is made: a bar that fills a step every few
    /// frames is painted as it is rather than copied at every step.</summary>
    private const int SteadyFramesBeforeStill = 3;

    /// <summary>A still drawing wider or taller than this many pixels is painted every frame instead.</summary>
    private const int MaxStillPixels = 2048;

    private static readonly SKPaint Brush = new() { IsAntialias = true };
    private static readonly SKPaint StillBrush = new();
    private static readonly SKSamplingOptions MovedSampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    private static readonly SKRect RecordingBounds = new(-RecordingReach, -RecordingReach, RecordingReach,
        RecordingReach);

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private readonly SKPathBuilder fillPath = new();
    private SKColorFilter? tintFilter;
    private SKColor tintFilterColor;
    private SKImage? still;
    private SKPointI stillAt;
    private bool stillMade;
    private bool stillDrawsNothing;
    private StillFor stillFor;
    private StillFor seen;
    private int steadyFrames;
    private Action<SKCanvas, SKRect, float>? pictureAtSize;
    private SKMatrix stillMatrix;
    private bool stillWhole;

    /// <summary>The picture, or null for a plain colour.</summary>
    public SKImage? Picture { get; set; }

    public bool PreserveAspect { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>Draws instead of the picture, given the canvas, the y-down box in canvas units and the alpha.
    /// </summary>
    public Action<SKCanvas, SKRect, float>? Painter { get; set; }

    /// <summary>The painter draws from nothing but its box, its alpha and <see cref="StillKey"/>: its drawing is
    /// made once into a picture and drawn from it while those stay as they were, so a steady panel makes no paints,
    /// shaders or paths frame after frame.</summary>
    public bool Still { get; set; }

    /// <summary>For a <see cref="Still"/> painter, the one value besides box and alpha that its drawing follows (a
    /// bar's fill); null when there is none.</summary>
    public Func<float>? StillKey { get; set; }

    public FillMode FillMode { get; set; }

    public float FillAmount { get; set; } = 1f;

    public bool FillClockwise { get; set; } = true;

    public FillOrigin FillOrigin { get; set; }

    public override void Paint(SKCanvas canvas, SKRect box, float alpha)
    {
        var color = DrawColor;
        var a = alpha * color.Alpha / 255f;
        if (a <= 0f)
        {
            return;
        }

        var amount = Math.Clamp(FillAmount, 0f, 1f);
        if (FillMode != FillMode.None && amount <= 0f)
        {
            return;
        }

        var clipped = FillMode != FillMode.None && amount < 1f;
        if (clipped)
        {
            canvas.Save();
            ClipToFill(canvas, box, amount);
        }

        if (Painter != null && Still)
        {
            PaintStill(canvas, box, a, Painter);
        }
        else if (Painter != null)
        {
            Painter(canvas, box, a);
        }
        else if (Picture != null)
        {
            // A picture scaled to its box is sampled afresh every frame: a copy at the canvas's own pixels is one
            // plain copy a frame.
            PaintStill(canvas, box, a, pictureAtSize ??= (c, b, alpha) => DrawPicture(c, b, DrawColor, alpha));
        }
        else
        {
            Brush.Color = color.WithAlpha((byte)(a * 255f));
            Brush.ColorFilter = null;
            if (CornerRadius > 0f)
            {
                canvas.DrawRoundRect(box, CornerRadius, CornerRadius, Brush);
            }
            else
            {
                canvas.DrawRect(box, Brush);
            }
        }

        if (clipped)
        {
            canvas.Restore();
        }
    }

    protected internal override void OnDestroyed()
    {
        still?.Dispose();
        still = null;
        stillMade = false;
        tintFilter?.Dispose();
        tintFilter = null;
    }

    /// <summary>
    /// A still painter's drawing, made once into a picture at the canvas's own pixels and drawn from there while it
    /// stays the same: one image a frame in place of every path, shadow and paint of the drawing, and nothing
    /// allocated. The picture is made at full strength and faded as it is drawn, so a fade keeps it. A drawing that
    /// moves or grows (a page sliding in, a button's pop) is its last picture moved along with it until it holds
    /// still for a few frames and is made afresh where it stopped; one that changes from frame to frame in any other
    /// way (a needle, a filling bar) is painted as it is until it holds still.
    /// </summary>
    private void PaintStill(SKCanvas canvas, SKRect box, float a, Action<SKCanvas, SKRect, float> painter)
    {
        var m = canvas.TotalMatrix;
        var whole = new SKPointI((int)MathF.Floor(m.TransX), (int)MathF.Floor(m.TransY));
        // Only the part of a pixel of the offset changes the drawing; whole pixels move the image.
        var key = new StillFor(Picture, DrawColor.WithAlpha(byte.MaxValue), box, StillKey?.Invoke() ?? 0f, m.ScaleX,
            m.SkewX, m.SkewY, m.ScaleY, m.TransX - whole.X, m.TransY - whole.Y, m.Persp0, m.Persp1,
            canvas.DeviceClipBounds);
        if (stillFor != key || !stillMade)
        {
            steadyFrames = seen == key ? steadyFrames + 1 : 0;
            seen = key;
            // A first drawing, or one of a new picture, is copied at once: a picture is no animation, and painting
            // a large one afresh for a few frames costs more than its copy.
            var fresh = !stillMade || stillFor.Picture != key.Picture;
            if (!fresh && steadyFrames < SteadyFramesBeforeStill)
            {
                if (!(stillMade && stillWhole && stillFor.SameDrawing(key) && DrawMoved(canvas, m, a)))
                {
                    painter(canvas, box, a);
                }

                return;
            }

            MakeStill(canvas, box, m, whole, painter);
            stillFor = key;
            stillMatrix = m;
            stillWhole &= still != null;
            stillMade = true;
        }

        if (still == null)
        {
            if (!stillDrawsNothing)
            {
                painter(canvas, box, a);
            }

            return;
        }

        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(still, whole.X + stillAt.X, whole.Y + stillAt.Y, SKSamplingOptions.Default, Faded(a));
        canvas.Restore();
    }

    /// <summary>The paint that fades a still picture to <paramref name="a"/>; none at full strength, where the
    /// plainest copy is the quickest.</summary>
    private static SKPaint? Faded(float a)
    {
        if (a >= 1f - (0.5f / AlphaSteps))
        {
            return null;
        }

        StillBrush.Color = SKColors.White.WithAlpha((byte)MathF.Round(a * AlphaSteps));
        return StillBrush;
    }

    /// <summary>Draws the last still picture where the canvas's matrix now puts it; false when that matrix cannot be
    /// undone.</summary>
    private bool DrawMoved(SKCanvas canvas, SKMatrix now, float a)
    {
        if (still == null || !stillMatrix.TryInvert(out var back))
        {
            return false;
        }

        var made = new SKPointI((int)MathF.Floor(stillMatrix.TransX), (int)MathF.Floor(stillMatrix.TransY));
        canvas.Save();
        canvas.SetMatrix(SKMatrix.Concat(now, back));
        canvas.DrawImage(still, made.X + stillAt.X, made.Y + stillAt.Y, MovedSampling, Faded(a));
        canvas.Restore();
        return true;
    }

    private void MakeStill(SKCanvas canvas, SKRect box, SKMatrix m, SKPointI whole,
        Action<SKCanvas, SKRect, float> painter)
    {
        still?.Dispose();
        still = null;
        stillDrawsNothing = false;
        stillWhole = false;
        using var recorder = new SKPictureRecorder();
        // Shadows and glows reach past the box, so the recording keeps all it is given.
        painter(recorder.BeginRecording(RecordingBounds), box, 1f);
        using var picture = recorder.EndRecording();
        var local = m;
        local.TransX -= whole.X;
        local.TransY -= whole.Y;
        // What shows: the drawing's reach within the canvas's clip. A shadow or glow may give the whole recording
        // as its reach, so a drawing is taken to end a margin past its box.
        var margin = StillMargin + (StillMarginShare * MathF.Max(box.Width, box.Height));
        var near = box;
        near.Inflate(margin, margin);
        near.Intersect(picture.CullRect);
        var reach = local.MapRect(near);
        var clip = canvas.DeviceClipBounds;
        clip.Offset(-whole.X, -whole.Y);
        var pixels = SKRectI.Ceiling(reach);
        pixels.Inflate(1, 1);
        var uncut = pixels;
        pixels.Intersect(clip);
        if (reach.IsEmpty || pixels.IsEmpty)
        {
            stillDrawsNothing = true;
            return;
        }

        if (pixels.Width > MaxStillPixels || pixels.Height > MaxStillPixels)
        {
            // A drawing larger than any screen is painted as it is.
            return;
        }

        // In the canvas library's own byte order, which its quickest copy onto the canvas needs.
        var info = new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        if (surface == null)
        {
            return;
        }

        var target = surface.Canvas;
        target.Clear(SKColors.Transparent);
        target.Translate(-pixels.Left, -pixels.Top);
        target.Concat(local);
        target.DrawPicture(picture);
        stillAt = new SKPointI(pixels.Left, pixels.Top);
        // Every pixel of the copy is blended every frame, clear or not: the copy keeps only the rectangle that holds
        // the drawing, not the room left round it for shadows that may reach further.
        using var drawn = surface.PeekPixels();
        if (drawn != null && Cropped(drawn) is { } kept)
        {
            still = kept.Width > 0 ? CopyOf(drawn, kept) : null;
            stillDrawsNothing = kept.Width == 0;
            stillAt = new SKPointI(pixels.Left + kept.Left, pixels.Top + kept.Top);
        }
        else
        {
            still = surface.Snapshot();
        }

        // A copy the clip cut short cannot stand in for its drawing once it moves.
        stillWhole = pixels == uncut;
    }

    /// <summary>The smallest rectangle holding every pixel that is not fully clear; empty when none is.</summary>
    public static SKRectI? Cropped(SKPixmap pixmap)
    {
        if (pixmap.ColorType != SKColorType.Rgba8888 && pixmap.ColorType != SKColorType.Bgra8888)
        {
            return null;
        }

        var bytes = pixmap.GetPixelSpan();
        int left = int.MaxValue, right = -1, top = -1, bottom = -1;
        for (var y = 0; y < pixmap.Height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(bytes.Slice(y * pixmap.RowBytes, pixmap.Width * 4));
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
            {
                continue;
            }

            top = top < 0 ? y : top;
            bottom = y;
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u));
        }

        return top < 0 ? SKRectI.Empty : new SKRectI(left, top, right + 1, bottom + 1);
    }

    /// <summary>A copy of the rectangle; marked opaque when every pixel is, so drawing it is a plain copy of its rows
    /// rather than a blend of each pixel (a full-screen backdrop is the costliest drawing of a page).</summary>
    private static SKImage? CopyOf(SKPixmap pixmap, SKRectI rect)
    {
        using var part = pixmap.ExtractSubset(rect);
        if (part == null)
        {
            return null;
        }

        if (!IsOpaque(part))
        {
            return SKImage.FromPixelCopy(part);
        }

        using var opaque = new SKPixmap(part.Info.WithAlphaType(SKAlphaType.Opaque), part.GetPixels(), part.RowBytes);
        return SKImage.FromPixelCopy(opaque);
    }

    private static bool IsOpaque(SKPixmap pixmap)
    {
        var bytes = pixmap.GetPixelSpan();
        for (var y = 0; y < pixmap.Height; y++)
        {
            var row = bytes.Slice(y * pixmap.RowBytes, pixmap.Width * 4);
            // Alpha is the fourth byte of each pixel in both orders the copy is made in.
            for (var i = 3; i < row.Length; i += 4)
            {
                if (row[i] != byte.MaxValue)
                {
                    return false;
                }
            }
        }

        return true;
    }

    private void DrawPicture(SKCanvas canvas, SKRect box, SKColor color, float a)
    {
        var picture = Picture!;
        var target = box;
        if (PreserveAspect && picture.Width > 0 && picture.Height > 0)
        {
            var scale = MathF.Min(box.Width / picture.Width, box.Height / picture.Height);
            var w = picture.Width * scale;
            var h = picture.Height * scale;
            target = SKRect.Create(box.MidX - w / 2f, box.MidY - h / 2f, w, h);
        }

        Brush.Color = SKColors.White.WithAlpha((byte)(a * 255f));
        Brush.ColorFilter = TintFilter(color.WithAlpha(255));
        var rounded = CornerRadius > 0f;
        if (rounded)
        {
            canvas.Save();
            canvas.ClipRoundRect(new SKRoundRect(target, CornerRadius), SKClipOperation.Intersect, true);
        }

        canvas.DrawImage(picture, target, Sampling, Brush);
        if (rounded)
        {
            canvas.Restore();
        }

        Brush.ColorFilter = null;
    }

    private SKColorFilter? TintFilter(SKColor tint)
    {
        if (tint == SKColors.White)
        {
            return null;
        }

        if (tintFilter == null || tintFilterColor != tint)
        {
            tintFilter?.Dispose();
            tintFilter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            tintFilterColor = tint;
        }

        return tintFilter;
    }

    private void ClipToFill(SKCanvas canvas, SKRect box, float amount)
    {
        switch (FillMode)
        {
            case FillMode.Horizontal:
                var w = box.Width * amount;
                canvas.ClipRect(FillOrigin == FillOrigin.Right
                    ? new SKRect(box.Right - w, box.Top, box.Right, box.Bottom)
                    : new SKRect(box.Left, box.Top, box.Left + w, box.Bottom));
                break;
            case FillMode.Vertical:
                var h = box.Height * amount;
                canvas.ClipRect(FillOrigin == FillOrigin.Top
                    ? new SKRect(box.Left, box.Top, box.Right, box.Top + h)
                    : new SKRect(box.Left, box.Bottom - h, box.Right, box.Bottom));
                break;
            case FillMode.Radial360:
                ClipToSector(canvas, box, amount);
                break;
        }
    }

    private void ClipToSector(SKCanvas canvas, SKRect box, float amount)
    {
        // Angles in the y-down box: 0 points right and positive turns clockwise on screen.
        var start = FillOrigin switch
        {
            FillOrigin.Right => 0f,
            FillOrigin.Bottom => 90f,
            FillOrigin.Left => 180f,
            _ => -90f,
        };
        var sweep = 360f * amount * (FillClockwise ? 1f : -1f);
        var radius = MathF.Sqrt(box.Width * box.Width + box.Height * box.Height);
        var oval = SKRect.Create(box.MidX - radius, box.MidY - radius, 2f * radius, 2f * radius);
        fillPath.Reset();
        fillPath.MoveTo(box.MidX, box.MidY);
        fillPath.ArcTo(oval, start, sweep, false);
        fillPath.Close();
        using var sector = fillPath.Detach();
        canvas.ClipPath(sector, SKClipOperation.Intersect, true);
    }

    /// <summary>What a still drawing depends on: the picture and colour, its box and key, the canvas's matrix less its
    /// whole pixels of offset, and the clip it shows through.</summary>
    private readonly record struct StillFor(SKImage? Picture, SKColor Color, SKRect Box, float Key, float ScaleX,
        float SkewX, float SkewY, float ScaleY, float OffsetX, float OffsetY, float Persp0, float Persp1, SKRectI Clip)
    {
        /// <summary>The same drawing, wherever the matrix and the clip now put it.</summary>
        public bool SameDrawing(StillFor other) =>
            Picture == other.Picture && Color == other.Color && Box == other.Box && Key.Equals(other.Key);
    }
}
