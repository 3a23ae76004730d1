using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using HbBuffer = HarfBuzzSharp.Buffer;
using HbFont = HarfBuzzSharp.Font;

namespace Zenvale.Engine.Text;

/// <summary>
/// The shaping side of one typeface. Glyphs are shaped in font units and stored as fractions of the em,
/// so one shaping serves every font size.
/// </summary>
internal sealed class ShapingFace : IDisposable
{
    /// <summary>The thread's shaping buffer, emptied for each run: text that changes every frame is shaped every
    /// frame.</summary>
    [ThreadStatic]
    private static HbBuffer? scratch;

    private readonly Blob blob;
    private readonly Face face;
    private readonly HbFont font;
    private readonly float unitsPerEm;
    private readonly bool ownsBlob;

    public ShapingFace(SKTypeface typeface)
    {
        // A face whose data cannot be read shapes to empty glyphs rather than failing the whole text.
        using var stream = typeface.OpenStream(out var index);
        ownsBlob = stream != null;
        blob = stream?.ToHarfBuzzBlob() ?? Blob.Empty;
        face = new Face(blob, index);
        font = new HbFont(face);
        font.SetFunctionsOpenType();
        var upem = face.UnitsPerEm > 0 ? face.UnitsPerEm : typeface.UnitsPerEm;
        unitsPerEm = Math.Max(1, upem);
        font.SetScale((int)unitsPerEm, (int)unitsPerEm);
    }

    /// <summary>Shapes text[start..start+length] with the rest of the text as context.</summary>
    public ShapedGlyphs Shape(string text, int start, int length, bool rightToLeft, Script script)
    {
        var buffer = scratch ??= new HbBuffer();
        buffer.Reset();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Script = script;
        buffer.GuessSegmentProperties();
        font.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var glyphs = new ShapedGlyphs(infos.Length);
        for (var i = 0; i < infos.Length; i++)
        {
            glyphs.Ids[i] = (ushort)infos[i].Codepoint;
            glyphs.Clusters[i] = (int)infos[i].Cluster;
            glyphs.Advances[i] = positions[i].XAdvance / unitsPerEm;
            glyphs.OffsetsX[i] = positions[i].XOffset / unitsPerEm;
            glyphs.OffsetsY[i] = -positions[i].YOffset / unitsPerEm;
        }

        return glyphs;
    }

    public void Dispose()
    {
        font.Dispose();
        face.Dispose();
        if (ownsBlob)
        {
            blob.Dispose();
        }
    }
}

/// <summary>Shaped glyphs in visual order; lengths are fractions of the em, y grows downwards.</summary>
internal sealed class ShapedGlyphs(int count)
{
    public ushort[] Ids { get; } = new ushort[count];
    public int[] Clusters { get; } = new int[count];
    public float[] Advances { get; } = new float[count];
    public float[] OffsetsX { get; } = new float[count];
    public float[] OffsetsY { get; } = new float[count];
    public int Count => Ids.Length;
}
