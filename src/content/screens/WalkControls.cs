using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Vehicles;
using static Zenvale.Content.Screens.Widgets;

namespace Zenvale.Content.Screens;

/// <summary>
/// The walking controls a scene adds: a joystick that appears where the thumb lands in the lower left, and behind
/// it the whole screen as the area that orbits the walk camera. The knob and ring are glass like the driving pads.
/// </summary>
public static class WalkControls
{
    /// <summary>Below the driving controls, so their buttons stay on top.</summary>
    private const int SortOrder = 55;

    private const float Radius = 110f;
    private const float RingSide = 300f;
    private const float KnobSide = 136f;
    private const float RimWidth = 2.5f;
    private const float LitGlow = 18f;
    private const float KeyCapHeight = 36f;
    private const string Keys = "W A S D";

    /// <summary>Where the joystick rests before the first touch, from the bottom-left corner.</summary>
    private static readonly Vector2 RestPlace = new(300f, 260f);

    /// <summary>The share of the screen, from the bottom-left corner, where a touch grabs the joystick.</summary>
    private static readonly Vector2 TouchShare = new(0.42f, 0.7f);

    public static (JoystickUI Joystick, CameraOrbitDrag Orbit) Build(Node parent)
    {
        var canvas = Canvas("WalkControls", SortOrder, parent: parent);
        var orbitArea = Fill(canvas, nameof(CameraOrbitDrag));
        orbitArea.Add(new UiImage { Color = SKColors.Transparent, PointerTarget = true });
        var touch = new Node("JoystickArea", canvas);
        var touchRect = touch.Add(new UiRect
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = TouchShare,
            Pivot = Vector2.Zero,
            SizeDelta = Vector2.Zero,
        });
        var ring = Box(canvas, "JoystickRing", BottomLeft, RestPlace, new Vector2(RingSide, RingSide), Centre);
        var ringImage = Paint(ring, DrawRing);
        // The knob rests at its home's middle, so its zero place is over the ring's centre.
        var home = Box(canvas, "JoystickHome", BottomLeft, RestPlace, new Vector2(KnobSide, KnobSide), Centre);
        var knob = Box(home, "JoystickKnob", Centre, Vector2.Zero, new Vector2(KnobSide, KnobSide), Centre);
        JoystickUI? joystick = null;
        var knobImage = Paint(knob, (c, r, a) => DrawKnob(c, r, a, joystick?.joystickeDokunuluyor == true ||
            joystick?.KeysHeld == true));
        var cap = Box(ring, "KeyCap", BottomCentre, new Vector2(0f, -KeyCapHeight),
            new Vector2(KeyCapHeight * 0.6f + Keys.Length * KeyCapHeight * 0.42f, KeyCapHeight), Centre);
        Paint(cap, (c, r, a) => DrawKeyCap(c, r, a, joystick?.KeysHeld == true));
        Label(cap, Keys, KeyCapHeight * 0.5f, TextWeight.Bold, Palette.TextPrimary, localised: false);
        joystick = canvas.Add(new JoystickUI
        {
            joystickImage = knobImage,
            joystickArkaplanImage = ringImage,
            _hareketAlaniYaricapDeger = Radius,
            dinamikKonumlandir = true,
            dinamikJoystickHareketAlani = touchRect,
        });
        var orbit = orbitArea.Add(new CameraOrbitDrag());
        return (joystick, orbit);
    }

    /// <summary>The ring: a dark glass disc with a bright rim and four faint notches at the axes.</summary>
    private static void DrawRing(SKCanvas canvas, SKRect rect, float alpha)
    {
        var save = Layer.Fade(canvas, alpha, SKRect.Inflate(rect, LitGlow * 2f, LitGlow * 2f));
        var disc = SKRect.Inflate(rect, -RimWidth, -RimWidth);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, disc.Top), new SKPoint(0, disc.Bottom),
                [Palette.GlassTop.WithAlpha(0x90), Palette.GlassBottom.WithAlpha(0xB0)], SKShaderTileMode.Clamp);
            canvas.DrawOval(disc, fill);
        }

        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = RimWidth };
        rim.Color = SKColors.White.WithAlpha(0x60);
        canvas.DrawOval(disc, rim);
        rim.StrokeCap = SKStrokeCap.Round;
        rim.StrokeWidth = RimWidth * 2f;
        rim.Color = SKColors.White.WithAlpha(0x48);
        var notch = disc.Width * 0.06f;
        var inset = disc.Width * 0.08f;
        canvas.DrawLine(disc.MidX, disc.Top + inset, disc.MidX, disc.Top + inset + notch, rim);
        canvas.DrawLine(disc.MidX, disc.Bottom - inset, disc.MidX, disc.Bottom - inset - notch, rim);
        canvas.DrawLine(disc.Left + inset, disc.MidY, disc.Left + inset + notch, disc.MidY, rim);
        canvas.DrawLine(disc.Right - inset, disc.MidY, disc.Right - inset - notch, disc.MidY, rim);
        canvas.RestoreToCount(save);
    }

    /// <summary>The knob: a glass button that fills with the accent and glows while held.</summary>
    private static void DrawKnob(SKCanvas canvas, SKRect rect, float alpha, bool lit)
    {
        var save = Layer.Fade(canvas, alpha, SKRect.Inflate(rect, LitGlow * 2f, LitGlow * 2f));
        var knob = SKRect.Inflate(rect, -LitGlow, -LitGlow);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            if (lit)
            {
                fill.ImageFilter = SKImageFilter.CreateDropShadow(0, 0, LitGlow * 0.6f, LitGlow * 0.6f,
                    Palette.AccentGlow);
                fill.Shader = Palette.AccentShader(knob, 1.05f, true);
            }
            else
            {
                fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, knob.Top), new SKPoint(0, knob.Bottom),
                    [Palette.GlassTop, Palette.GlassBottom], SKShaderTileMode.Clamp);
            }

            canvas.DrawOval(knob, fill);
        }

        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = RimWidth };
        rim.Color = lit ? SKColors.White.WithAlpha(0xD0) : SKColors.White.WithAlpha(0x70);
        canvas.DrawOval(knob, rim);
        var shine = SKRect.Inflate(knob, -knob.Width * 0.22f, -knob.Height * 0.22f);
        rim.Color = SKColors.White.WithAlpha(lit ? (byte)0x70 : (byte)0x38);
        canvas.DrawArc(shine, 200f, 110f, false, rim);
        canvas.RestoreToCount(save);
    }

    private static void DrawKeyCap(SKCanvas canvas, SKRect rect, float alpha, bool lit)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = (lit ? Palette.AccentMid : Palette.Charcoal).WithAlpha(Byte(alpha * 0.85f));
        var r = rect.Height * 0.3f;
        canvas.DrawRoundRect(rect, r, r, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 1.5f;
        paint.Color = SKColors.White.WithAlpha(Byte(alpha * 0.4f));
        canvas.DrawRoundRect(rect, r, r, paint);
    }

    private static byte Byte(float alpha) => (byte)Math.Clamp((int)MathF.Round(alpha * 255f), 0, 255);
}
