using Zenvale.Engine.Storage;
using Zenvale.Engine.Text;

namespace Zenvale.Content.Texts;

/// <summary>The game's texts in its nine languages, one file each, shipped inside the game.</summary>
public static class GameTexts
{
    public static Localization Create(PreferencesStore preferences) => new(
        code => typeof(GameTexts).Assembly.GetManifestResourceStream("texts/" + code + ".json"),
        Localization.Languages.Select(l => l.Code),
        preferences);
}
