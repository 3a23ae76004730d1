/*
 * Builds the tab for music, sound, language and the legal pages. Music and sound are plain option
 * rows, while the language row and the links are placed by hand in rows 2 and 3 on the same grid.
 * The language row is made of arrows, a name and a save button, whose nodes and texts GameSettings
 * holds so they can change while the player browses.
 */
using System.Numerics;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Game.Core;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens;

public static partial class SettingsScreen
{
    private const float LanguageNameWidth = 560f;
    private const float ArrowSide = 80f;

    private static void BuildOther(Node tab, GameSettings s)
    {
        var music = Option(tab, 0, "Music", "MUSIC",
            C(nameof(s.MusicOn), "ON", s.MusicOn),
            C(nameof(s.MusicOff), "OFF", s.MusicOff));
        (s.MusicOn_Toggle, s.MusicOff_Toggle) = (music[0], music[1]);

        // The setting is about muting, so the sense turns round: ON runs SoundsMuteOff and its
        // toggle is stored as MuteOff_Toggle.
        var sound = Option(tab, 1, "Sound", "SOUND",
            C(nameof(s.SoundsMuteOff), "ON", s.SoundsMuteOff),
            C(nameof(s.SoundsMuteOn), "MUTED", s.SoundsMuteOn));
        (s.MuteOff_Toggle, s.MuteOn_Toggle) = (sound[0], sound[1]);

        BuildLanguage(tab, s);

        var links = Row(3);
        Label(Box(tab, "LinksTitle", TopLeft, links, new Vector2(476, RowHeight)), "ABOUT", RowHeight * 0.42f,
            TextWeight.Bold, Palette.TextSecondary, HorizontalAlign.Start);
        // At 440 wide, the buttons at 500 and 960 stand 20 apart.
        var button = new Vector2(440, 72);
        SecondaryButton(tab, nameof(s.PrivacyPolicy), "PRIVACY POLICY", TopLeft, links + new Vector2(500, -4),
            button, s.PrivacyPolicy);
        SecondaryButton(tab, nameof(s.TermsOfUse), "TERMS OF USE", TopLeft, links + new Vector2(960, -4), button,
            s.TermsOfUse);
    }

    /// <summary>The language on show between two arrows, and the button that plays the game in it.</summary>
    private static void BuildLanguage(Node tab, GameSettings s)
    {
        var at = Row(2);
        // The row has a box of its own because ReadingMirror flips only the direct children of its
        // node; parts placed straight on the tab would stay where they are.
        var row = Box(tab, "Language", TopLeft, at, new Vector2(500 + ChoicesWidth, RowHeight));
        row.Add(new ReadingMirror());
        Label(Box(row, "Title", TopLeft, Vector2.Zero, new Vector2(476, RowHeight)), "LANGUAGE", RowHeight * 0.42f,
            TextWeight.Bold, Palette.TextSecondary, HorizontalAlign.Start);
        // Half the height left over, as a negative offset, centres the arrows in the row.
        var top = -(RowHeight - ArrowSide) / 2;
        IconButton(row, nameof(s.PrevLanguage), Icon.Back, TopLeft, new Vector2(500, top), ArrowSide,
            s.PrevLanguage);
        var name = Box(row, "LanguageText", TopLeft, new Vector2(500 + ArrowSide + 16, -6),
            new Vector2(LanguageNameWidth, RowHeight - 12));
        PaintStill(name, (c, r, a) => PanelPainter.Glass(c, r, a, 18f, 0f, false));
        s.LanguageText = Label(Fill(name, "Name", 10), "", 38, TextWeight.Bold, localised: false);
        // Uses the same Back icon turned round. The name runs from 596 to 1156, so this arrow
        // starts at 1172, after a gap of 16.
        IconButton(row, nameof(s.NextLanguage), Icon.Back, TopLeft,
            new Vector2(500 + ArrowSide + LanguageNameWidth + 32, top), ArrowSide, s.NextLanguage, mirrored: true);

        // 500 + 160 + 560 + 64 = 1284; the button takes the rest of the row, so ChoicesWidth has
        // to stay above 784.
        var saveLeft = 500 + ArrowSide * 2 + LanguageNameWidth + 64;
        var save = PrimaryButton(row, nameof(s.SaveLanguage), "", TopLeft, new Vector2(saveLeft, -4),
            new Vector2(500 + ChoicesWidth - saveLeft, 72), s.SaveLanguage);
        s.LanguageSaveButton = save.Node;
        // Looks the text up by the child's name and stays null if no "Label" child with a text is
        // found.
        s.LanguageSaveText = save.Node.Find("Label")?.Get<Engine.Ui.UiText>();
        // Hidden from the start, so it has to be switched on before a language can be saved.
        save.Node.SetActive(false);
    }
}
