/*
 * Drives a whole game to check its on-screen texts. One test walks the scenes, gathers the text
 * keys their live nodes carry through Collect, and looks them up in the embedded language files
 * that Read loads. The other opens the settings, steps through the language picker and saves, then
 * checks the stored choice and the reload. Both wait for the first-launch screen through
 * SettingsGame before touching anything.
 */
using System.Text.Json;
using Zenvale.Content.Texts;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Playtest;

namespace Zenvale.Tests.Settings;

public sealed class TextTests
{
    [Fact]
    public void EveryTextKeyShownAnywhereIsInEveryLanguageFile()
    {
        var used = new SortedSet<string>(StringComparer.Ordinal);
        using (var game = new GameDriver(new DriverOptions()))
        {
            SettingsGame.Up(game);
            // The names are copied to an array first, so loading scenes inside the loop cannot
            // disturb the sequence being walked.
            foreach (var name in game.Engine.Scenes.Names.ToArray())
            {
                // Collecting before the load catches texts that appeared since the last pass,
                // before the next scene can replace them.
                Collect(game.Engine, used);
                game.Engine.Scenes.Load(name);
                game.Step();
                Collect(game.Engine, used);
            }
        }

        // These keys are built from the language code, so they are added by hand instead of
        // relying on the walk to meet them.
        foreach (var language in Localization.Languages)
        {
            var name = GameSettings.LanguageName(language.Code);
            used.Add(name);
            used.Add(name + "Save");
        }

        // Without these two known keys, a walk that found nothing would leave almost nothing to
        // check and still pass.
        Assert.Contains("SETTINGS", used);
        Assert.Contains("OFFLINE TEXT", used);
        foreach (var language in Localization.Languages)
        {
            var texts = Read(language.Code);
            // A blank text counts as missing too; ContainsKey comes first because the indexer
            // throws on an absent key.
            var missing = used.Where(key => !texts.ContainsKey(key) || texts[key].Trim().Length == 0).ToList();
            Assert.True(missing.Count == 0, $"{language.Code}.json lacks: {string.Join(", ", missing)}");
        }
    }

    [Fact]
    public void BrowsingLanguagesWrapsAroundAndSavingReloadsTheSceneInTheNewOne()
    {
        using var game = SettingsGame.Start();
        var settings = SettingsGame.Open(game, nameof(GameSettings.OtherSettingsButton));
        Assert.Equal("English", settings.LanguageText!.Text);
        Assert.True(game.Tap(nameof(GameSettings.NextLanguage)));
        Assert.Equal("Français", settings.LanguageText.Text);
        Assert.True(settings.LanguageSaveButton!.ActiveSelf);
        Assert.True(game.Tap(nameof(GameSettings.PrevLanguage)));
        // Back on the language in use there is nothing to save, so the button hides again.
        Assert.False(settings.LanguageSaveButton.ActiveSelf);

        // From English one step back is the first language, ar, and another wraps to the last, tr;
        // the next step forward wraps back to ar.
        Assert.True(game.Tap(nameof(GameSettings.PrevLanguage)));
        Assert.Equal("ar", settings.SelectedLanguage);
        Assert.True(game.Tap(nameof(GameSettings.PrevLanguage)));
        Assert.Equal("tr", settings.SelectedLanguage);
        Assert.Equal("TÜRKÇE OYNA", settings.LanguageSaveText!.Text);
        Assert.True(game.Tap(nameof(GameSettings.NextLanguage)));
        Assert.Equal("ar", settings.SelectedLanguage);
        Assert.True(game.Tap(nameof(GameSettings.SaveLanguage)));

        Assert.Equal("ar", game.Engine.Localization!.CurrentLanguage);
        Assert.Equal("ar", game.Preferences.GetString(Localization.LanguageKey));
        Assert.False(settings.SettingsPanel!.ActiveSelf);
        Assert.False(settings.GraphicSettingsPanel!.ActiveSelf);
        Assert.True(GeneralManager.instance!.LoadingCanvas!.ActiveSelf);
        Assert.Empty(game.Problems);
    }

    private static void Collect(GameEngine engine, ISet<string> keys)
    {
        foreach (var scene in engine.Scenes.LiveScenes())
        {
            foreach (var node in scene.AllNodes())
            {
                foreach (var text in node.GetAll<LocalizedText>())
                {
                    if (text.Key.Length > 0)
                    {
                        keys.Add(text.Key);
                    }
                }
            }
        }
    }

    private static Dictionary<string, string> Read(string code)
    {
        using var stream = typeof(GameTexts).Assembly.GetManifestResourceStream("texts/" + code + ".json");
        // The stream is null when no resource has that name, so a language without a file fails
        // here.
        Assert.NotNull(stream);
        return JsonSerializer.Deserialize<Dictionary<string, string>>(stream)!;
    }
}
