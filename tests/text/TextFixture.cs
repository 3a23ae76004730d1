using SkiaSharp;
using Zenvale.Engine.Text;

namespace Zenvale.Tests.Text;

/// <summary>The fonts every text test shares, read from the pack the build puts beside the tests.</summary>
internal static class TextFixture
{
    public static string PackPath => Path.Combine(AppContext.BaseDirectory, FontLibrary.PackFileName);

    public static FontLibrary Fonts { get; } = FontLibrary.Load(PackPath);

    public static TextBlock Lay(string text, TextStyle style, float width, float height) =>
        TextLayout.Build(text, style, new SKSize(width, height), Fonts);

    /// <summary>The text of each piece on the line, left to right, without the blank ones.</summary>
    public static string[] VisualWords(TextBlock block, int line = 0) =>
        block.Lines[line].Pieces
            .Select(p => p.IsEllipsis ? "\u2026" : block.Text[p.Start..p.End].Trim())
            .Where(s => s.Length > 0)
            .ToArray();
}
