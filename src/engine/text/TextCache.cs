using SkiaSharp;

namespace Zenvale.Engine.Text;

/// <summary>
/// Keeps the most recently used text blocks so text drawn every frame is laid out once. Blocks that fall out
/// are left to the collector rather than disposed, since a caller may still hold one.
/// </summary>
public sealed class TextCache(FontLibrary fonts, int capacity = TextCache.DefaultCapacity)
{
    public const int DefaultCapacity = 512;

    private readonly record struct Key(string Text, TextStyle Style, float Width, float Height);

    private readonly Dictionary<Key, LinkedListNode<(Key Key, TextBlock Block)>> index = [];
    private readonly LinkedList<(Key Key, TextBlock Block)> recent = new();
    private readonly int limit = Math.Max(1, capacity);

    public static TextCache Shared { get; } = new(FontLibrary.Shared);

    public int Count => index.Count;

    /// <summary>The block for the text, style and box size, laid out on first use.</summary>
    public TextBlock Get(string text, TextStyle style, SKSize box)
    {
        var key = new Key(text, style, box.Width, box.Height);
        if (index.TryGetValue(key, out var node))
        {
            recent.Remove(node);
            recent.AddFirst(node);
            return node.Value.Block;
        }

        var block = TextLayout.Build(text, style, box, fonts);
        index[key] = recent.AddFirst((key, block));
        if (index.Count > limit)
        {
            var oldest = recent.Last!;
            recent.RemoveLast();
            index.Remove(oldest.Value.Key);
        }

        return block;
    }

    /// <summary>Lays out (or reuses) and draws the text in the box.</summary>
    public TextBlock Draw(SKCanvas canvas, string text, TextStyle style, SKRect box, SKColor? colour = null)
    {
        var block = Get(text, style, box.Size);
        block.Draw(canvas, box, colour);
        return block;
    }
}
