using SkiaSharp;

namespace Zenvale.Engine.Text;

/// <summary>A typeface picked for a style, with what must be faked because the family lacks it.</summary>
public readonly record struct FontFace(SKTypeface Typeface, bool SyntheticBold, bool SyntheticSlant);

/// <summary>
/// The game's typefaces: the Inter family from the font pack next to the game, and system fonts for
/// characters Inter lacks (Arabic, Hebrew, emoji, ...). Every typeface and shaper is made once and kept.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    public const string PackFileName = "fonts/inter.bin";

    // Faces this much lighter than asked for are drawn emboldened.
    private const int SyntheticBoldGap = 50;
    private const int SampleEmoji = 0x1F600;
    private const string EmojiLanguage = "und-Zsye";

    // Faces asked for by name before the system's own pick, which is often a plain face with rough joins.
    private static readonly string[] ArabicFamilies = ["Noto Sans Arabic", "Noto Naskh Arabic", "Segoe UI"];
    private static readonly string[] HebrewFamilies = ["Noto Sans Hebrew", "Segoe UI"];

    private static readonly Lazy<FontLibrary> SharedLibrary =
        new(() => Load(Path.Combine(AppContext.BaseDirectory, PackFileName)));

    private readonly Lock gate = new();
    private readonly List<SKTypeface> upright = [];
    private readonly List<SKTypeface> italic = [];
    private readonly HashSet<SKTypeface> family = [];
    private readonly Dictionary<(int Codepoint, int Weight, bool Emoji), SKTypeface?> fallbacks = [];
    private readonly Dictionary<(string Family, int Weight, SKFontStyleSlant Slant), SKTypeface> systemFaces = [];
    private readonly Dictionary<SKTypeface, ShapingFace> shapers = [];
    private readonly Dictionary<SKTypeface, SKFont> probes = [];
    private SKTypeface? emoji;
    private bool emojiLooked;

    public FontLibrary(IEnumerable<FontFile> files)
    {
        foreach (var file in files)
        {
            using var data = SKData.CreateCopy(file.Data);
            var typeface = SKTypeface.FromData(data);
            if (typeface == null)
            {
                Log.Warning("text: cannot read font " + file.Path);
                continue;
            }

            (typeface.IsItalic ? italic : upright).Add(typeface);
            family.Add(typeface);
        }

        if (upright.Count == 0)
        {
            Log.Warning("text: no Inter faces loaded, using the system default font");
            var fallback = SKTypeface.Default;
            upright.Add(fallback);
            family.Add(fallback);
        }

        upright.Sort((a, b) => a.FontWeight.CompareTo(b.FontWeight));
        italic.Sort((a, b) => a.FontWeight.CompareTo(b.FontWeight));
    }

    /// <summary>The library loaded from the font pack beside the game.</summary>
    public static FontLibrary Shared => SharedLibrary.Value;

    /// <summary>Weights the Inter family really has.</summary>
    public IReadOnlyList<TextWeight> Weights => upright.Select(t => (TextWeight)t.FontWeight).ToArray();

    public bool HasItalic => italic.Count > 0;

    /// <summary>Loads the font pack at the path; a missing or broken pack leaves only system fonts.</summary>
    public static FontLibrary Load(string packPath)
    {
        try
        {
            return new FontLibrary(InterFontPack.Read(packPath));
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning("text: font pack " + packPath + " unusable: " + error.Message);
            return new FontLibrary([]);
        }
    }

    /// <summary>The Inter face nearest to the weight and slant.</summary>
    public FontFace Face(TextWeight weight, TextSlant slant)
    {
        var wantItalic = slant == TextSlant.Italic && italic.Count > 0;
        var typeface = Nearest(wantItalic ? italic : upright, (int)weight);
        var bold = (int)weight - typeface.FontWeight >= SyntheticBoldGap;
        var skew = slant == TextSlant.Slanted || (slant == TextSlant.Italic && !wantItalic);
        return new FontFace(typeface, bold, skew);
    }

    public bool IsInter(SKTypeface typeface) => family.Contains(typeface);

    /// <summary>A system typeface that draws the character, or null when none does.</summary>
    public SKTypeface? Fallback(int codepoint, TextWeight weight, bool preferEmoji)
    {
        lock (gate)
        {
            var key = (codepoint, (int)weight, preferEmoji);
            if (!fallbacks.TryGetValue(key, out var typeface))
            {
                typeface = FindFallback(codepoint, weight, preferEmoji);
                fallbacks[key] = typeface;
            }

            return typeface;
        }
    }

    /// <summary>True when the typeface has a glyph for the character.</summary>
    public bool Covers(SKTypeface typeface, int codepoint)
    {
        lock (gate)
        {
            if (!probes.TryGetValue(typeface, out var probe))
            {
                probe = new SKFont(typeface);
                probes[typeface] = probe;
            }

            return probe.ContainsGlyph(codepoint);
        }
    }

    internal ShapingFace Shaper(SKTypeface typeface)
    {
        lock (gate)
        {
            if (!shapers.TryGetValue(typeface, out var shaper))
            {
                shaper = new ShapingFace(typeface);
                shapers[typeface] = shaper;
            }

            return shaper;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            foreach (var shaper in shapers.Values)
            {
                shaper.Dispose();
            }

            shapers.Clear();
            foreach (var probe in probes.Values)
            {
                probe.Dispose();
            }

            probes.Clear();
        }
    }

    private static SKTypeface Nearest(List<SKTypeface> faces, int weight)
    {
        var best = faces[0];
        foreach (var face in faces)
        {
            if (Math.Abs(face.FontWeight - weight) < Math.Abs(best.FontWeight - weight))
            {
                best = face;
            }
        }

        return best;
    }

    private SKTypeface? FindFallback(int codepoint, TextWeight weight, bool preferEmoji)
    {
        if (preferEmoji && Emoji() is { } colour && Covers(colour, codepoint))
        {
            return colour;
        }

        using var style = new SKFontStyle((SKFontStyleWeight)weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        foreach (var name in PreferredFamilies(codepoint))
        {
            var named = SKFontManager.Default.MatchFamily(name, style);
            if (named != null && named.FamilyName == name && Covers(named, codepoint))
            {
                return Keep(named);
            }
        }

        var found = SKFontManager.Default.MatchCharacter(null, style, null, codepoint);
        return found != null && Covers(found, codepoint) ? Keep(found) : null;
    }

    private static string[] PreferredFamilies(int codepoint) => codepoint switch
    {
        >= 0x0600 and <= 0x08FF or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF => ArabicFamilies,
        >= 0x0590 and <= 0x05FF or >= 0xFB1D and <= 0xFB4F => HebrewFamilies,
        _ => [],
    };

    // The manager hands out a new object per match; keep one per face so runs can share it.
    private SKTypeface Keep(SKTypeface found)
    {
        var key = (found.FamilyName, found.FontWeight, found.FontSlant);
        if (systemFaces.TryGetValue(key, out var known))
        {
            return known;
        }

        systemFaces[key] = found;
        return found;
    }

    private SKTypeface? Emoji()
    {
        if (!emojiLooked)
        {
            emojiLooked = true;
            var found = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, [EmojiLanguage], SampleEmoji);
            emoji = found != null && Covers(found, SampleEmoji) ? Keep(found) : null;
        }

        return emoji;
    }
}
