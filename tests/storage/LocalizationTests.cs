/*
 * Tests text lookup and language choice against small language files held in memory. Create builds
 * a Localization over Open, which serves those files and notes each request, and over one
 * preferences store per test, so a second instance sees what the first one saved. The files are
 * damaged in different ways to exercise the fallback from the current language to English and then
 * to the key itself.
 */
using System.Globalization;
using System.Text;
using Zenvale.Engine.Storage;
using Zenvale.Engine.Text;

namespace Zenvale.Tests.Storage;

public sealed class LocalizationTests
{
    /// <summary>
    /// Fewer than Localization.Languages lists, so es is a known language that is still not
    /// available here.
    /// </summary>
    private static readonly string[] Supported = ["ar", "en", "fr", "de"];

    /// <summary>
    /// French lacks SETTINGS, has an unclosed brace in LAP and a number as COUNT; German breaks off
    /// in mid-file; Arabic starts with a byte order mark that reading must cope with.
    /// </summary>
    private readonly Dictionary<string, string> files = new()
    {
        ["en"] = """{"PLAY": "Play", "SETTINGS": "Settings", "LAP": "Lap {0} of {1}", "TIME": "{0:0.00} s"}""",
        ["fr"] = """{"PLAY": "Jouer", "LAP": "Tour {0} sur {1", "TIME": "{0:0.00} s", "COUNT": 3}""",
        ["de"] = """{"PLAY": "Spielen", "SETTINGS": """,
        ["ar"] = "\uFEFF" + """{"PLAY": "العب"}""",
    };

    private readonly List<string> opened = [];
    private readonly PreferencesStore preferences = PreferencesStore.InMemory();

    [Fact]
    public void TextsFallBackToEnglishThenToTheKeyWhichIsRecordedOnce()
    {
        using var log = new LogRecorder();
        var texts = Create("fr");

        Assert.Equal("Jouer", texts.Get("PLAY"));
        Assert.Equal("Settings", texts.Get("SETTINGS"));
        // Has counts the English fallback as well, since French has no SETTINGS.
        Assert.True(texts.Has("SETTINGS"));
        Assert.False(texts.Has("DESERT"));
        Assert.Equal("DESERT", texts.Get("DESERT"));
        Assert.Equal("DESERT", texts.Get("DESERT"));
        Assert.Equal(["DESERT"], texts.MissingKeys);
        // One warning names the key and the other speaks of entries; the second DESERT lookup adds
        // none.
        Assert.Equal(2, log.Warnings.Count);
        Assert.Contains(log.Warnings, warning => warning.Contains("DESERT"));
        Assert.Contains(log.Warnings, warning => warning.Contains("1 entries"));
    }

    [Fact]
    public void FilesAreReadWhenFirstNeededAndOnlyOnce()
    {
        var texts = Create("ar");
        // Creating the object opens no file; the first lookup does.
        Assert.Empty(opened);

        Assert.Equal("العب", texts.Get("PLAY"));
        texts.Get("SETTINGS");
        texts.Get("SETTINGS");
        texts.Get("MISSING");
        // PLAY needs only Arabic, SETTINGS brings in English, and later lookups, even a failed
        // one, reopen neither.
        Assert.Equal(["ar", "en"], opened);
    }

    [Fact]
    public void ABrokenOrMissingLanguageFileShowsEnglish()
    {
        using var log = new LogRecorder();
        // Open now returns null for ar, which stands for a missing file.
        files.Remove("ar");
        var texts = Create("de");

        Assert.Equal("Settings", texts.Get("SETTINGS"));
        texts.SetLanguage("ar");
        Assert.Equal("Play", texts.Get("PLAY"));
        Assert.Empty(texts.MissingKeys);
        // One warning for the cut-off German file and one for the absent Arabic one; texts found
        // in English are not missing keys.
        Assert.Equal(2, log.Warnings.Count);
    }

    [Fact]
    public void FormattingIsInvariantAndABadTranslationFallsBackToEnglish()
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // French writes 1,50, so the point expected below shows that the current culture is
            // not used.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("fr-FR");
            var texts = Create("fr");
            Assert.Equal("1.50 s", texts.Get("TIME", 1.5));
            // The French pattern cannot be formatted, so the English one is used, and again on the
            // repeated call.
            Assert.Equal("Lap 2 of 3", texts.Get("LAP", 2, 3));
            Assert.Equal("Lap 2 of 3", texts.Get("LAP", 2, 3));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void TheChosenLanguageIsStoredAndRestored()
    {
        var texts = Create("en");
        var changes = 0;
        texts.LanguageChanged += () => changes++;

        // FR is accepted in any case and stored as fr; xx is unknown and es unsupported, so both
        // leave the language alone and the event fires once.
        texts.SetLanguage("FR");
        texts.SetLanguage("xx");
        texts.SetLanguage("es");
        Assert.Equal("fr", texts.CurrentLanguage);
        Assert.Equal(1, changes);
        Assert.Equal("fr", preferences.GetString(Localization.LanguageKey));

        // The stored fr wins over the German system culture.
        var later = Create("de");
        Assert.Equal("fr", later.CurrentLanguage);
        Assert.Equal("Jouer", later.Get("PLAY"));
    }

    [Theory]
    [InlineData("de-AT", "de", false)]
    [InlineData("ar-EG", "ar", true)]
    [InlineData("ja-JP", "en", false)]
    [InlineData("es-ES", "en", false)]
    [InlineData("", "en", false)]
    public void TheFirstLanguageIsTheSystemsWhenSupported(string culture, string expected, bool rightToLeft)
    {
        var texts = Create(culture);
        Assert.Equal(expected, texts.CurrentLanguage);
        Assert.Equal(rightToLeft, texts.IsRightToLeft);
        // A language taken from the system is not stored; only an explicit choice is.
        Assert.False(preferences.HasKey(Localization.LanguageKey));
    }

    [Fact]
    public void ThePickerListsEveryLanguageInItsOwnName()
    {
        // The order matters, as the picker steps through it and wraps between ar and tr.
        Assert.Equal(
            ["ar", "en", "fr", "de", "id", "it", "ru", "es", "tr"],
            Localization.Languages.Select(language => language.Code));
        Assert.Equal(["ar"], Localization.Languages.Where(l => l.IsRightToLeft).Select(l => l.Code));
        Assert.Equal("Türkçe", Localization.Languages[^1].NativeName);
    }

    private Localization Create(string culture) =>
        new(Open, Supported, preferences, CultureInfo.GetCultureInfo(culture));

    /// <summary>
    /// Records the code even when there is no file, so opened shows attempts in order, and returns
    /// a new stream per call.
    /// </summary>
    private MemoryStream? Open(string code)
    {
        opened.Add(code);
        return files.TryGetValue(code, out var text) ? new MemoryStream(Encoding.UTF8.GetBytes(text)) : null;
    }
}
