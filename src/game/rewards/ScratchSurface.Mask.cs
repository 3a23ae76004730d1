using System.Numerics;

namespace Zenvale.Game.Rewards;

/// <summary>The coverage mask: one byte a cell, 0 where the foil is whole and 255 where it is scratched off.</summary>
public sealed partial class ScratchSurface
{
    /// <summary>Cells along each side of the mask.</summary>
    public const int MaskSide = 128;

    private const int MaskCells = MaskSide * MaskSide;

    /// <summary>Stamps sit this far apart along a stroke, as a share of the brush's radius, so a fast stroke leaves
    /// one continuous trail.</summary>
    private const float StampSpacing = 0.3f;

    /// <summary>The brush's rim, as a share of its radius, fades from scratched to whole.</summary>
    private const float RimSoftness = 0.3f;

    /// <summary>How far the brush's ragged rim reaches in and out, as a share of its radius: foil tears, it
    /// doesn't come off in circles.</summary>
    private const float Raggedness = 0.16f;

    private readonly byte[] mask = new byte[MaskCells];
    private long erasedSum;
    private int stampCount;

    /// <summary>The mask, row by row from the top.</summary>
    public ReadOnlySpan<byte> Mask => mask;

    /// <summary>The erased share of the mask, counted cell by cell.</summary>
    public float MeasuredFraction => erasedSum / (float)((long)MaskCells * byte.MaxValue);

    /// <summary>Erases a brush of <paramref name="radius"/> cells along the segment between two points in mask
    /// cells (x right, y down); true when any cell changed.</summary>
    public bool Stroke(Vector2 from, Vector2 to, Vector2 radius)
    {
        var length = Vector2.Distance(from, to);
        var step = MathF.Max(0.5f, StampSpacing * MathF.Min(radius.X, radius.Y));
        var stamps = Math.Max(1, (int)MathF.Ceiling(length / step));
        var changed = false;
        for (var i = 0; i <= stamps; i++)
        {
            changed |= Stamp(Vector2.Lerp(from, to, i / (float)stamps), radius);
        }

        return changed;
    }

    private bool Stamp(Vector2 centre, Vector2 radius)
    {
        stampCount += 1;
        var reach = radius * (1f + Raggedness);
        var x0 = Math.Max(0, (int)MathF.Floor(centre.X - reach.X));
        var x1 = Math.Min(MaskSide - 1, (int)MathF.Ceiling(centre.X + reach.X));
        var y0 = Math.Max(0, (int)MathF.Floor(centre.Y - reach.Y));
        var y1 = Math.Min(MaskSide - 1, (int)MathF.Ceiling(centre.Y + reach.Y));
        var changed = false;
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var d = new Vector2((x + 0.5f - centre.X) / radius.X, (y + 0.5f - centre.Y) / radius.Y);
                var edge = 1f + Raggedness * Ragged(MathF.Atan2(d.Y, d.X), stampCount);
                var inside = (edge - d.Length()) / RimSoftness;
                if (inside <= 0f)
                {
                    continue;
                }

                var value = (byte)(Math.Min(1f, inside) * byte.MaxValue);
                var index = y * MaskSide + x;
                if (value > mask[index])
                {
                    erasedSum += value - mask[index];
                    mask[index] = value;
                    changed = true;
                }
            }
        }

        return changed;
    }

    /// <summary>A rim wobble from -1 to 1 around the brush, different for every stamp.</summary>
    private static float Ragged(float angle, int stamp)
    {
        var phase = stamp * 2.399963f;
        return 0.55f * MathF.Sin(3f * angle + phase) + 0.3f * MathF.Sin(7f * angle - 1.7f * phase) +
            0.15f * MathF.Sin(13f * angle + 0.6f * phase);
    }
}
