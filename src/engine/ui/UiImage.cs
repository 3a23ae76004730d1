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

    private static readonly SKPaint Brush = new() { IsAntialias = true };
    private static readonly SKRect RecordingBounds = new(-RecordingReach, -RecordingReach, RecordingReach,
        RecordingReach);

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private readonly SKPathBuilder fillPath = new();
    private SKColorFilter? tintFilter;
    private SKColor tintFilterColor;
    private SKPicture? recorded;
    private (SKRect Box, float Alpha, float Key) recordedFor;

    /// <summary>The picture, or null for a plain colour.</summary>
    public SKImage? Picture { get; set; }

    public bool PreserveAspect { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>Draws instead of the picture, given the canvas, the y-down box in canvas units and the alpha.
    /// </summary>
    public Action<SKCanvas, SKRect, float>? Painter { get; set; }

    /// <summary>The painter draws from nothing but its box, its alpha and <see cref="StillKey"/>: its drawing is
    /// recorded once and replayed while those stay as they were, so a steady panel makes no paints, shaders or
    /// paths frame after frame.</summary>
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
            PaintRecorded(canvas, box, a);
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
        recorded?.Dispose();
        recorded = null;
        tintFilter?.Dispose();
        tintFilter = null;
    }

    private void PaintRecorded(SKCanvas canvas, SKRect box, float a)
    {
        var key = (box, a, StillKey?.Invoke() ?? 0f);
        if (recorded == null || recordedFor != key)
        {
            recorded?.Dispose();
            using var recorder = new SKPictureRecorder();
            // Shadows and glows reach past the box, so the recording keeps all it is given.
            Painter!(recorder.BeginRecording(RecordingBounds), box, a);
            recorded = recorder.EndRecording();
            recordedFor = key;
        }

        canvas.DrawPicture(recorded);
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
}
