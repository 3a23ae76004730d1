namespace Zenvale.Engine.Text;

public sealed partial class Localization
{
    /// <summary>A language the game can be played in, named in its own words for the language picker.</summary>
    public sealed record Language(string Code, string NativeName, bool IsRightToLeft);

    /// <summary>Every language the game has texts for, in the order the picker shows them.</summary>
    public static IReadOnlyList<Language> Languages { get; } =
    [
        new("ar", "العربية", true),
        new("en", "English", false),
        new("fr", "Français", false),
        new("de", "Deutsch", false),
        new("id", "Bahasa Indonesia", false),
        new("it", "Italiano", false),
        new("ru", "Русский", false),
        new("es", "Español", false),
        new("tr", "Türkçe", false),
    ];
}
