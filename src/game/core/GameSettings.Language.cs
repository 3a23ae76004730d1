using Zenvale.Engine;
using Zenvale.Engine.Audio;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Race;

namespace Zenvale.Game.Core;

/// <summary>The language choice: the player browses the nine languages and applies one, reloading the scene.</summary>
public sealed partial class GameSettings
{
    /// <summary>Each language's code and the word key of its name, in the order the player browses them.</summary>
    private static readonly (string Code, string Name)[] LanguageNames =
    [
        ("ar", "Arabic"), ("en", "English"), ("fr", "French"), ("de", "German"), ("id", "Indonesian"),
        ("it", "Italian"), ("ru", "Russian"), ("es", "Spanish"), ("tr", "Turkish"),
    ];

    public UiText? LanguageText;
    public UiText? LanguageSaveText;
    public Node? LanguageSaveButton;

    /// <summary>Codes of the languages to browse, and the one on show.</summary>
    public List<string> SupportedLanguages = [];
    public string SelectedLanguage = "en";

    /// <summary>The word key of a language's name ("English"); its save button's key adds "Save".</summary>
    public static string LanguageName(string code)
    {
        foreach (var (c, name) in LanguageNames)
        {
            if (c == code)
            {
                return name;
            }
        }

        return code;
    }

    public void InitLanguages()
    {
        SupportedLanguages = [.. LanguageNames.Select(l => l.Code)];
        LoadLanguage();
    }

    public void LoadLanguage()
    {
        SelectedLanguage = CurrentLanguage;
        Engine.Localization?.SetLanguage(SelectedLanguage);
        ShowLanguageName();
        LanguageSaveButton?.SetActive(false);
    }

    public void NextLanguage() => Browse(1);

    public void PrevLanguage() => Browse(-1);

    /// <summary>Applies the language on show and reloads the scene in it; a paused race resumes.</summary>
    public void SaveLanguage()
    {
        Node?[] panels = [GraphicSettingsPanel, GameSettingsPanel, RateUs_Panel, Offline_Panel];
        SetActive(panels, true);
        Engine.Localization?.SetLanguage(SelectedLanguage);
        LanguageSaveButton?.SetActive(false);
        ShowLanguageName();
        SetActive(panels, false);
        BackSettingsButton();
        if (!Alive(MenuControl.instance))
        {
            Time.Scale = 1f;
            AudioSettings.ListenerVolume = StoredListenerVolume();
        }

        if (Alive(GameControl.instance))
        {
            GameControl.instance!.ReloadRace();
        }
        else
        {
            GeneralManager.instance?.OpenScene(Engine.Scenes.Active.Name);
        }
    }

    private string CurrentLanguage => Engine.Localization?.CurrentLanguage ?? SelectedLanguage;

    private static void SetActive(Node?[] nodes, bool active)
    {
        foreach (var node in nodes)
        {
            node?.SetActive(active);
        }
    }

    private void Browse(int step)
    {
        var index = SupportedLanguages.IndexOf(SelectedLanguage);
        if (index >= 0)
        {
            var count = SupportedLanguages.Count;
            SelectedLanguage = SupportedLanguages[(index + step + count) % count];
        }

        ShowLanguageName();
        var changed = SelectedLanguage != CurrentLanguage;
        LanguageSaveButton?.SetActive(changed);
        if (changed && LanguageSaveText != null)
        {
            LanguageSaveText.Text = Text(LanguageName(SelectedLanguage) + "Save");
        }
    }

    private void ShowLanguageName()
    {
        if (LanguageText != null)
        {
            LanguageText.Text = Text(LanguageName(SelectedLanguage));
        }
    }

    private string Text(string key) => Engine.Localization?.Get(key) ?? key;
}
