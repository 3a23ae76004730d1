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
            PaintStill(canvas, box, a);
        }
        else if (Painter != null)
        {
            Painter(canvas, box, a);
        }
        else if (Picture != null)
        {
            DrawPicture(canvas, box, color, a);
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
    /// allocated. A drawing that changes from frame to frame (a fade, a needle) is painted as it is until it holds
    /// still for a few frames.
    /// </summary>
    private void PaintStill(SKCanvas canvas, SKRect box, float a)
    {
        var m = canvas.TotalMatrix;
        var whole = new SKPointI((int)MathF.Floor(m.TransX), (int)MathF.Floor(m.TransY));
        // Alpha as the paints keep it, one of 255 steps: a fade that eases toward its end moves in the seventh
        // digit for ever. Only the part of a pixel of the offset changes the drawing; whole pixels move the image.
        var key = new StillFor(box, MathF.Round(a * AlphaSteps), StillKey?.Invoke() ?? 0f, m.ScaleX, m.SkewX,
            m.SkewY, m.ScaleY, m.TransX - whole.X, m.TransY - whole.Y, m.Persp0, m.Persp1,
            canvas.DeviceClipBounds);
        if (stillFor != key || !stillMade)
        {
            steadyFrames = seen == key ? steadyFrames + 1 : 0;
            seen = key;
            if (steadyFrames < SteadyFramesBeforeStill)
            {
                Painter!(canvas, box, a);
                return;
            }

            MakeStill(canvas, box, a, m, whole);
            stillFor = key;
            stillMade = true;
        }

        if (still == null)
        {
            if (!stillDrawsNothing)
            {
                Painter!(canvas, box, a);
            }

            return;
        }

        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(still, whole.X + stillAt.X, whole.Y + stillAt.Y, SKSamplingOptions.Default);
        canvas.Restore();
    }

    private void MakeStill(SKCanvas canvas, SKRect box, float a, SKMatrix m, SKPointI whole)
    {
        still?.Dispose();
        still = null;
        stillDrawsNothing = false;
        using var recorder = new SKPictureRecorder();
        // Shadows and glows reach past the box, so the recording keeps all it is given.
        Painter!(recorder.BeginRecording(RecordingBounds), box, a);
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
        pixels.Intersect(clip);
        if (reach.IsEmpty || pixels.IsEmpty)
        {
            stillDrawsNothing = true;
            return;
        }

        if (pixels.Width > MaxStillPixels || pixels.Height > MaxStillPixels)
        {
            // A drawing that fills the canvas gains nothing from a copy of itself: painted as it is.
            return;
        }

        var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = canvas.Context is GRRecordingContext gpu
            ? SKSurface.Create(gpu, true, info) ?? SKSurface.Create(info)
            : SKSurface.Create(info);
        if (surface == null)
        {
            return;
        }

        var target = surface.Canvas;
        target.Clear(SKColors.Transparent);
        target.Translate(-pixels.Left, -pixels.Top);
        target.Concat(local);
        target.DrawPicture(picture);
        still = surface.Snapshot();
        stillAt = new SKPointI(pixels.Left, pixels.Top);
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

    /// <summary>What a still drawing depends on: its box, alpha and key, the canvas's matrix less its whole pixels
    /// of offset, and the clip it shows through.</summary>
    private readonly record struct StillFor(SKRect Box, float AlphaStep, float Key, float ScaleX, float SkewX,
        float SkewY, float ScaleY, float OffsetX, float OffsetY, float Persp0, float Persp1, SKRectI Clip);
}
