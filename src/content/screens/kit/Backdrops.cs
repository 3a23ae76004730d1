using SkiaSharp;

namespace Zenvale.Content.Screens.Kit;

/// <summary>Large painted scenes for loading screens and the first launch, drawn at any size.</summary>
public static class Backdrops
{
    /// <summary>Largest side a render may have; bigger requests are refused rather than failing deep in Skia.</summary>
    public const int MaxSide = 8192;

    private const int CacheLimit = 8;

    private static readonly Dictionary<(BackdropKind Kind, int W, int H), SKImage> Cache = [];
    private static readonly Queue<(BackdropKind Kind, int W, int H)> Order = new();
    private static readonly Lock Gate = new();

    /// <summary>The drawing each image was made from, for callers that draw it straight at their own size.</summary>
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<SKImage, SKPicture> Recordings = [];

    /// <summary>
    /// Paints the scene filling the rectangle. <paramref name="time"/> in seconds drifts the clouds and
    /// twinkles the water and stars; the same time always gives the same picture.
    /// </summary>
    public static void Draw(SKCanvas canvas, SKRect rect, BackdropKind kind, float time)
    {
        if (!Layer.Drawable(rect))
        {
            return;
        }

        var t = float.IsFinite(time) ? time : 0f;
        canvas.Save();
        canvas.ClipRect(rect);
        switch (kind)
        {
            case BackdropKind.Mountain:
                MountainScene.Paint(canvas, rect, t);
                break;
            case BackdropKind.Canyon:
                CanyonScene.Paint(canvas, rect, t);
                break;
            case BackdropKind.Lake:
                LakeScene.Paint(canvas, rect, t);
                break;
            default:
                DesertScene.Paint(canvas, rect, t);
                break;
        }

        Scenery.SpeedLines(canvas, rect, (int)kind + 17, t);
        Scenery.Grain(canvas, rect);
        Scenery.Vignette(canvas, rect);
        canvas.Restore();
    }

    /// <summary>
    /// The still scene as an image, recorded once per kind and size and kept; callers share the image and must
    /// not dispose it. The image holds the drawing, not its pixels: they are painted where it is shown, and the
    /// interface canvas lets them go a little while after it stops being shown, so a screen's backdrop costs
    /// memory only while that screen is up.
    /// </summary>
    public static SKImage Render(BackdropKind kind, int width, int height)
    {
        if (width <= 0 || height <= 0 || width > MaxSide || height > MaxSide)
        {
            throw new ArgumentOutOfRangeException(nameof(width),
                $"A backdrop must be between 1 and {MaxSide} pixels on each side, not {width}x{height}.");
        }

        var key = (kind, width, height);
        lock (Gate)
        {
            if (Cache.TryGetValue(key, out var found))
            {
                return found;
            }
        }

        var image = Paint(kind, width, height);
        lock (Gate)
        {
            if (Cache.TryGetValue(key, out var raced))
            {
                return raced;
            }

            // Evicted images may still be on screen, so they are dropped rather than disposed.
            while (Order.Count >= CacheLimit)
            {
                Cache.Remove(Order.Dequeue());
            }

            Cache[key] = image;
            Order.Enqueue(key);
            return image;
        }
    }

    private static SKImage Paint(BackdropKind kind, int width, int height)
    {
        using var recorder = new SKPictureRecorder();
        var bounds = new SKRect(0, 0, width, height);
        var canvas = recorder.BeginRecording(bounds);
        canvas.Clear(Palette.Background);
        Draw(canvas, bounds, kind, 0f);
        var picture = recorder.EndRecording();
        var image = SKImage.FromPicture(picture, new SKSizeI(width, height))
            ?? throw new InvalidOperationException($"Could not make a {width}x{height} backdrop.");
        Recordings.AddOrUpdate(image, picture);
        return image;
    }

    /// <summary>
    /// The drawing a backdrop image holds, or null for any other image. Played at the size it is shown, it paints
    /// only the pixels that show, and sharper than the image scaled: a loading screen's backdrop is painted anew
    /// each time it comes up.
    /// </summary>
    public static SKPicture? RecordingOf(SKImage image) => Recordings.TryGetValue(image, out var picture) ? picture : null;
}
