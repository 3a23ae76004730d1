/*
 * Holds the kit's shared colours and the arithmetic that the painters apply to them. Fade scales
 * opacity alone, while Shade changes brightness and hands its lightening case to Mix, the general
 * blend. AccentShader runs the accent stops through Shade and returns a new gradient on each call,
 * which the caller assigns to a paint. There is no state that changes between calls.
 */
using SkiaSharp;

namespace Zenvale.Content.Screens.Kit;

/// <summary>The one palette every screen draws from.</summary>
public static class Palette
{
    public static readonly SKColor Background = new(0x0B, 0x10, 0x1E);
    public static readonly SKColor BackgroundDeep = new(0x06, 0x09, 0x13);
    public static readonly SKColor Charcoal = new(0x1A, 0x1E, 0x28);

    public static readonly SKColor GlassTop = new(0x26, 0x30, 0x4A, 0xD8);
    public static readonly SKColor GlassBottom = new(0x10, 0x15, 0x26, 0xE6);
    /// <summary>
    /// PanelPainter.FillGlass replaces this alpha with its own for the panel rim, so changing 0x30
    /// there has no effect; TabStrip's hairline uses it as it stands.
    /// </summary>
    public static readonly SKColor GlassRim = new(0xFF, 0xFF, 0xFF, 0x30);
    public static readonly SKColor GlassHighlight = new(0xFF, 0xFF, 0xFF, 0x24);
    public static readonly SKColor Shadow = new(0x00, 0x00, 0x08, 0x90);
    public static readonly SKColor Dimmer = new(0x03, 0x05, 0x0C, 0xB0);

    public static readonly SKColor TextPrimary = new(0xF5, 0xF7, 0xFF);
    public static readonly SKColor TextSecondary = new(0x93, 0xA4, 0xC8);
    public static readonly SKColor TextDisabled = new(0x56, 0x5F, 0x76);

    /// <summary>The hot accent runs amber, through hot red, to magenta.</summary>
    public static readonly SKColor AccentStart = new(0xFF, 0xA5, 0x1A);
    public static readonly SKColor AccentMid = new(0xFF, 0x3B, 0x3B);
    public static readonly SKColor AccentEnd = new(0xE8, 0x1C, 0x8C);
    public static readonly SKColor AccentGlow = new(0xFF, 0x4D, 0x40);

    public static readonly SKColor Success = new(0x3D, 0xDC, 0x84);
    public static readonly SKColor Warning = new(0xFF, 0xC1, 0x2E);
    public static readonly SKColor Negative = new(0xFF, 0x3D, 0x57);
    public static readonly SKColor Coin = new(0xFF, 0xCC, 0x33);
    public static readonly SKColor CoinDark = new(0xC2, 0x7C, 0x0E);
    public static readonly SKColor CoinLight = new(0xFF, 0xF1, 0xA8);
    public static readonly SKColor TuningCard = new(0x2E, 0xE6, 0xF0);
    public static readonly SKColor TuningCardDark = new(0x0A, 0x7F, 0xA8);

    public static readonly SKColor ClassC = new(0x3D, 0xD6, 0x6E);
    public static readonly SKColor ClassB = new(0x2F, 0x8C, 0xFF);
    public static readonly SKColor ClassA = new(0xA8, 0x4D, 0xFF);
    public static readonly SKColor ClassX = new(0xFF, 0xB3, 0x1A);

    /// <summary>Class colours in the game's order: C, B, A, X.</summary>
    public static IReadOnlyList<SKColor> Classes { get; } = [ClassC, ClassB, ClassA, ClassX];

    /// <summary>Colour for a class letter; unknown letters get the secondary text colour.</summary>
    public static SKColor ForClass(char letter) => char.ToUpperInvariant(letter) switch
    {
        'C' => ClassC,
        'B' => ClassB,
        'A' => ClassA,
        'X' => ClassX,
        _ => TextSecondary,
    };

    /// <summary>
    /// Static initialisers run in the order they are written, so this array and Classes must stay
    /// below the colours they copy; placed above them, they would hold default, fully transparent
    /// entries.
    /// </summary>
    public static SKColor[] AccentStops { get; } = [AccentStart, AccentMid, AccentEnd];

    /// <summary>The accent gradient laid across a rectangle, leading edge to trailing edge.</summary>
    public static SKShader AccentShader(SKRect rect, float brightness = 1f, bool vertical = false)
    {
        var colors = AccentStops.Select(c => Shade(c, brightness)).ToArray();
        // Unless vertical, the gradient runs corner to corner, so its bands lean on a tall
        // rectangle. The null positions below space the three stops evenly at 0, 0.5 and 1.
        var end = vertical ? new SKPoint(rect.Left, rect.Bottom) : new SKPoint(rect.Right, rect.Bottom);
        return SKShader.CreateLinearGradient(new SKPoint(rect.Left, rect.Top), end, colors, null,
            SKShaderTileMode.Clamp);
    }

    /// <summary>Multiplies a colour's opacity by alpha (0..1).</summary>
    public static SKColor Fade(SKColor color, float alpha)
    {
        // Clamp lets NaN through, so it is turned into 0 first and the colour vanishes. An alpha
        // of 0x90 (144) faded by 0.5 becomes 72.
        var a = Math.Clamp(float.IsNaN(alpha) ? 0f : alpha, 0f, 1f);
        return color.WithAlpha((byte)MathF.Round(color.Alpha * a));
    }

    /// <summary>Darkens (below 1) or brightens toward white (above 1) a colour, keeping its opacity.</summary>
    public static SKColor Shade(SKColor color, float amount)
    {
        if (amount <= 1f)
        {
            // Negative amounts count as 0 and give black; the casts drop fractions, so 128 at 0.85
            // becomes 108.
            var k = Math.Max(0f, amount);
            return new SKColor((byte)(color.Red * k), (byte)(color.Green * k), (byte)(color.Blue * k), color.Alpha);
        }

        var t = Math.Min(1f, amount - 1f);
        // Mix blends alpha too, so white is given the colour's own alpha to keep opacity
        // unchanged. An amount of 1.05 moves 5% toward white, and 2 or more gives full white.
        return Mix(color, SKColors.White.WithAlpha(color.Alpha), t);
    }

    /// <summary>Straight blend of two colours, t = 0 gives a.</summary>
    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        // Outside 0..1 a channel could leave the byte range and its cast would give a wrong shade.
        // Going from 200 to 100 at t = 0.25 gives 175.
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            (byte)(a.Red + ((b.Red - a.Red) * t)),
            (byte)(a.Green + ((b.Green - a.Green) * t)),
            (byte)(a.Blue + ((b.Blue - a.Blue) * t)),
            (byte)(a.Alpha + ((b.Alpha - a.Alpha) * t)));
    }
}
