using System.Numerics;
using SkiaSharp;

namespace Zenvale.Engine.Graphics;

/// <summary>Between colours as seen (sRGB) and the linear light the renderer adds up.</summary>
public static class ColourSpace
{
    public static float ToLinear(float c) =>
        c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

    /// <summary>Values above 1 (bright emission) keep growing on the same curve.</summary>
    public static Vector4 ToLinear(SKColorF c) => new(ToLinear(c.Red), ToLinear(c.Green), ToLinear(c.Blue), c.Alpha);

    public static Vector3 ToLinear3(SKColorF c) => new(ToLinear(c.Red), ToLinear(c.Green), ToLinear(c.Blue));
}
