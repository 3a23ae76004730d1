using System.Globalization;
using Zenvale.Engine.Storage;

namespace Zenvale.Engine.Text;

/// <summary>
/// The texts shown to the player, looked up by word key in the chosen language, with English behind every
/// language. Language files are read when first needed and kept.
/// </summary>
public sealed partial class Localization
{
    /// <summary>The preferences key holding the language the player chose.</summary>
    public const string LanguageKey = "LANGUAGE";

    private const string English = "en";

    private readonly Func<string, Stream?> openLanguage;
    private readonly string[] supported;
    private readonly PreferencesStore preferences;
    private readonly Dictionary<string, Dictionary<string, string>> tables = new(StringComparer.Ordinal);
    private readonly HashSet<string> missingKeys = new(StringComparer.Ordinal);
    private readonly HashSet<string> badFormats = new(StringComparer.Ordinal);

    /// <param name="openLanguage">Opens the file of a language code, or returns null when there is none.</param>
    /// <param name="supportedLanguages">The codes the player may choose.</param>
    /// <param name="preferences">Where the chosen language is kept.</param>
    /// <param name="systemCulture">The culture whose language is the first-run default; the UI culture if null.</param>
    public Localization(
        Func<string, Stream?> openLanguage,
        IEnumerable<string> supportedLanguages,
        PreferencesStore preferences,
        CultureInfo? systemCulture = null)
    {
        ArgumentNullException.ThrowIfNull(openLanguage);
        ArgumentNullException.ThrowIfNull(supportedLanguages);
        ArgumentNullException.ThrowIfNull(preferences);
        this.openLanguage = openLanguage;
        this.preferences = preferences;
        supported = supportedLanguages.Distinct(StringComparer.Ordinal).ToArray();
        var systemLanguage = (systemCulture ?? CultureInfo.CurrentUICulture).TwoLetterISOLanguageName;
        var fallback = Supported(systemLanguage) ?? English;
        CurrentLanguage = Supported(preferences.GetString(LanguageKey)) ?? fallback;
    }

    /// <summary>Raised after the player picked another language.</summary>
    public event Action? LanguageChanged;

    public string CurrentLanguage { get; private set; }

    public bool IsRightToLeft => Languages.Any(language => language.Code == CurrentLanguage && language.IsRightToLeft);

    public IReadOnlyList<string> SupportedLanguages => supported;

    /// <summary>Keys asked for that no language has, not even English; a test fails on any of them.</summary>
    public IReadOnlySet<string> MissingKeys => missingKeys;

    /// <summary>Chooses and stores a supported language; other codes are ignored.</summary>
    public void SetLanguage(string code)
    {
        var chosen = Supported(code);
        if (chosen == null)
        {
            return;
        }

        preferences.SetString(LanguageKey, chosen);
        if (chosen == CurrentLanguage)
        {
            return;
        }

        CurrentLanguage = chosen;
        LanguageChanged?.Invoke();
    }

    /// <summary>The text in the current language, else in English, else the key itself.</summary>
    public string Get(string key)
    {
        if (TryGet(key, out var text))
        {
            return text;
        }

        if (missingKeys.Add(key))
        {
            Log.Warning($"Text \"{key}\" is missing, even in English; showing the key.");
        }

        return key;
    }

    /// <summary>
    /// The text with its {0}, {1}… filled in, numbers written the invariant way. A translation whose
    /// placeholders don't fit falls back to the English text rather than failing.
    /// </summary>
    public string Get(string key, params object[] args)
    {
        var text = Get(key);
        if (TryFormat(text, args, out var formatted))
        {
            return formatted;
        }

        if (badFormats.Add(CurrentLanguage + ":" + key))
        {
            Log.Warning($"Text \"{key}\" in language {CurrentLanguage} has placeholders that don't fit its values.");
        }

        if (Table(English).TryGetValue(key, out var english) && TryFormat(english, args, out formatted))
        {
            return formatted;
        }

        return text;
    }

    public bool Has(string key) => TryGet(key, out _);

    private static bool TryFormat(string text, object[] args, out string formatted)
    {
        try
        {
            formatted = string.Format(CultureInfo.InvariantCulture, text, args);
            return true;
        }
        catch (FormatException)
        {
            formatted = text;
            return false;
        }
    }

    private string? Supported(string? code)
    {
        foreach (var candidate in supported)
        {
            if (string.Equals(candidate, code, StringComparison.OrdinalIgnoreCase))
            {
                return candidate;
            }
        }

        return null;
    }

    private bool TryGet(string key, out string text) =>
        Table(CurrentLanguage).TryGetValue(key, out text!)
        || (CurrentLanguage != English && Table(English).TryGetValue(key, out text!));

    /// <summary>A language's texts; a missing or broken file counts as empty, so English shows instead.</summary>
    private Dictionary<string, string> Table(string code)
    {
        if (tables.TryGetValue(code, out var table))
        {
            return table;
        }

        table = Load(code);
        tables[code] = table;
        return table;
    }

    private Dictionary<string, string> Load(string code)
    {
        Dictionary<string, string>? texts = null;
        var skipped = 0;
        string? problem;
        try
        {
            using var stream = openLanguage(code);
            if (stream == null)
            {
                problem = "there is no file";
            }
            else
            {
                texts = LocalizationFile.Read(stream, out skipped, out problem);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            problem = exception.Message;
        }

        if (texts == null)
        {
            Log.Warning($"Texts of language {code} can't be read ({problem}); showing English instead.");
            return new Dictionary<string, string>(StringComparer.Ordinal);
        }

        if (skipped > 0)
        {
            Log.Warning($"Texts of language {code}: {skipped} entries are not text and are ignored.");
        }

        return texts;
    }
}
