/*
 * Draws one icon at a time from code, with no image files. Draw checks its input, opens a faded
 * layer, maps the icon grid onto the rectangle and hands an IconInk to Paint, which picks the
 * drawing method for the icon. Painter wraps the same call in a delegate with the icon and colour
 * already bound, so rectangle and alpha arrive at draw time. Star5 builds a star outline for
 * drawing methods to use. The drawing methods work in grid units and leave scaling, clipping and
 * fading to Draw.
 */
using SkiaSharp;

namespace Zenvale.Content.Screens.Kit;

/// <summary>
/// Vector icons drawn on a 24-unit grid and scaled to the largest square that fits the rectangle.
/// Coin and TuningCard keep their own colours; the colour argument tints every other icon.
/// </summary>
public static partial class Icons
{
    private const float Grid = 24f;

    public static void Draw(SKCanvas canvas, Icon icon, SKRect rect, SKColor color, float alpha)
    {
        // An empty or non-finite rectangle would give a useless scale below, and NaN has to be
        // tested by name because it fails the comparison with zero.
        if (!Layer.Drawable(rect) || float.IsNaN(alpha) || alpha <= 0f)
        {
            return;
        }

        var side = Math.Min(rect.Width, rect.Height);
        // Alpha is capped at 1 before the cast so it can't overflow a byte; 0.5 becomes 127.
        // Fading the layer as a whole keeps overlapping strokes from showing through one another.
        using var layerPaint = new SKPaint { Color = SKColors.White.WithAlpha((byte)(Math.Min(alpha, 1f) * 255f)) };
        var save = canvas.SaveLayer(rect, layerPaint);
        canvas.ClipRect(rect);
        // Centres the square: in a 100 by 60 rectangle the side is 60, the origin moves 20 in from
        // the left, and the scale becomes 60 / 24 = 2.5.
        canvas.Translate(rect.MidX - (side / 2f), rect.MidY - (side / 2f));
        canvas.Scale(side / Grid);
        using (var ink = new IconInk(canvas, color))
        {
            Paint(ink, icon);
        }

        // Lays the layer onto the canvas and drops the clip and transform together.
        canvas.RestoreToCount(save);
    }

    /// <summary>An icon as a delegate the widget layer can hold.</summary>
    public static Action<SKCanvas, SKRect, float> Painter(Icon icon, SKColor color) =>
        (canvas, rect, alpha) => Draw(canvas, icon, rect, color, alpha);

    private static void Paint(IconInk ink, Icon icon)
    {
        switch (icon)
        {
            case Icon.Back: Back(ink); break;
            case Icon.Close: Close(ink); break;
            case Icon.Settings: Settings(ink); break;
            case Icon.Play: Play(ink); break;
            case Icon.Pause: Pause(ink); break;
            case Icon.Home: Home(ink); break;
            case Icon.Garage: Garage(ink); break;
            case Icon.Car: Car(ink); break;
            case Icon.Helmet: Helmet(ink); break;
            case Icon.Suit: Suit(ink); break;
            case Icon.Coin: Coin(ink); break;
            case Icon.TuningCard: TuningCard(ink); break;
            case Icon.Trophy: Trophy(ink); break;
            case Icon.Medal: Medal(ink); break;
            case Icon.Star: Star(ink); break;
            case Icon.Lock: Lock(ink); break;
            case Icon.Check: Check(ink); break;
            case Icon.Flag: Flag(ink); break;
            case Icon.Timer: Timer(ink); break;
            case Icon.Music: Music(ink); break;
            case Icon.Sound: Sound(ink, true); break;
            case Icon.SoundOff: Sound(ink, false); break;
            case Icon.Camera: Camera(ink); break;
            case Icon.Globe: Globe(ink); break;
            case Icon.Controller: Controller(ink); break;
            case Icon.SteeringWheel: SteeringWheel(ink); break;
            case Icon.Tilt: Tilt(ink); break;
            case Icon.Gauge: Gauge(ink); break;
            case Icon.Puzzle: Puzzle(ink); break;
            case Icon.ScratchCard: ScratchCard(ink); break;
            case Icon.Gift: Gift(ink); break;
            case Icon.Ad: Ad(ink); break;
            case Icon.Info: Info(ink); break;
            case Icon.Warning: Warning(ink); break;
            case Icon.Refresh: Refresh(ink); break;
            case Icon.Calendar: Calendar(ink); break;
            case Icon.MapPin: MapPin(ink); break;
            case Icon.Wrench: Wrench(ink); break;
            case Icon.Shop: Shop(ink); break;
            case Icon.Profile: Profile(ink); break;
            case Icon.News: News(ink); break;
            case Icon.Share: Share(ink); break;
            case Icon.Rate: Rate(ink); break;
            case Icon.WifiOff: WifiOff(ink); break;
            // An icon value with no case above falls back to the info drawing instead of leaving a
            // blank.
            default: Info(ink); break;
        }
    }

    private static SKPath Star5(float cx, float cy, float outer, float inner)
    {
        using var path = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            // Starts at the top and steps 36 degrees clockwise, so even points land on the outer
            // radius and odd ones on the inner.
            var a = (-MathF.PI / 2f) + (i * MathF.PI / 5f);
            var p = new SKPoint(cx + (r * MathF.Cos(a)), cy + (r * MathF.Sin(a)));
            if (i == 0)
            {
                path.MoveTo(p);
            }
            else
            {
                path.LineTo(p);
            }
        }

        path.Close();
        // The caller owns the detached path and must dispose it.
        return path.Detach();
    }
}
