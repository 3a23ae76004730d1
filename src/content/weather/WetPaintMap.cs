/*
 * Makes one tiling 128 by 128 normal map, created on the first read of Texture and shared by later
 * readers. Fill supplies the pixels: it lays down a flat surface, then stamps the beads over it.
 */
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Weather;

/// <summary>The detail normal map of wet paint: scattered round beads of water.</summary>
public static class WetPaintMap
{
    private const int Size = 128;
    private const int Beads = 60;
    private const float MinRadius = 3f;
    private const float MaxRadius = 9f;
    /// <summary>
    /// A fixed seed gives the same sequence of beads on each fill.
    /// </summary>
    private const int Seed = 77;

    private static readonly Lazy<Texture2D> Shared = new(Make);

    public static Texture2D Texture => Shared.Value;

    private static Texture2D Make() => Texture2D.Later(Size, Size, Fill, srgb: false);

    private static byte[] Fill()
    {
        var rgba = new byte[Size * Size * 4];
        for (var i = 0; i < rgba.Length; i += 4)
        {
            // 128, 128, 255 encodes a normal pointing straight out, so paint between beads stays
            // flat.
            rgba[i] = rgba[i + 1] = 128;
            rgba[i + 2] = rgba[i + 3] = 255;
        }

        var random = new Random(Seed);
        for (var b = 0; b < Beads; b++)
        {
            var cx = random.NextSingle() * Size;
            var cy = random.NextSingle() * Size;
            var r = MinRadius + (random.NextSingle() * (MaxRadius - MinRadius));
            for (var y = (int)(cy - r); y <= cy + r; y++)
            {
                // x can run below 0 or past 127 near an edge; the wrap below turns -3 into 125.
                for (var x = (int)(cx - r); x <= cx + r; x++)
                {
                    var dx = (x - cx) / r;
                    var dy = (y - cy) / r;
                    if ((dx * dx) + (dy * dy) >= 1)
                    {
                        continue;
                    }

                    // A bead's surface tilts outward from its centre; wrapped so the map tiles.
                    var i = ((((y % Size) + Size) % Size * Size) + (((x % Size) + Size) % Size)) * 4;
                    // dx and dy lie between -1 and 1 here, so the bytes stay within 18 to 238.
                    // Where beads overlap, the later one overwrites.
                    rgba[i] = (byte)(128 + (dx * 110));
                    rgba[i + 1] = (byte)(128 + (dy * 110));
                }
            }
        }

        return rgba;
    }
}
