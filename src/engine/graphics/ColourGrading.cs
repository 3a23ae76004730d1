namespace Zenvale.Engine.Graphics;

/// <summary>The final look: exposure, glow, per-channel and combined curves, and saturation.</summary>
public sealed record ColourGrading
{
    internal const int LutSize = 256;

    public float Exposure { get; init; } = 1f;

    public float Saturation { get; init; } = 1.06f;

    public ColourCurve Master { get; init; } = ColourCurve.Contrast(0.03f);

    public ColourCurve Red { get; init; } = ColourCurve.Identity;

    public ColourCurve Green { get; init; } = ColourCurve.Identity;

    public ColourCurve Blue { get; init; } = ColourCurve.Identity;

    /// <summary>Light brighter than this (in linear units) starts to glow.</summary>
    public float BloomThreshold { get; init; } = 1.1f;

    public float BloomIntensity { get; init; } = 0.35f;

    /// <summary>A picture of smudges lit up by the glow; none when null.</summary>
    public Texture? LensDirt { get; init; }

    public float LensDirtIntensity { get; init; } = 1.5f;

    /// <summary>A row of RGBA bytes: each channel's curve after the combined one.</summary>
    internal byte[] BakeLut()
    {
        var lut = new byte[LutSize * 4];
        for (var i = 0; i < LutSize; i++)
        {
            var x = i / (float)(LutSize - 1);
            var m = Master.Evaluate(x);
            lut[i * 4] = ToByte(Red.Evaluate(m));
            lut[(i * 4) + 1] = ToByte(Green.Evaluate(m));
            lut[(i * 4) + 2] = ToByte(Blue.Evaluate(m));
            lut[(i * 4) + 3] = 255;
        }

        return lut;
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
