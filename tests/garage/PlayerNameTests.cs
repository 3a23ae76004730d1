/*
 * Saves awkward names through the profile screen and checks that the text is kept exactly and the
 * menu's label keeps its size.
 */
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;

namespace Zenvale.Tests.Garage;

public sealed class PlayerNameTests
{
    /// <summary>
    /// Covers an empty name, outer spaces that must not be trimmed, a very long run of wide
    /// letters, right-to-left text and emoji.
    /// </summary>
    public static TheoryData<string> Names => new()
    {
        "",
        "  Speedy  ",
        new string('W', 120),
        "سائق السرعة",
        "🏎️💨 Ayla 🏁",
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void TheNameIsStoredAsTypedAndShownInTheSameBox(string typed)
    {
        using var game = GarageVisit.Open();
        var menu = MenuControl.instance!;
        var label = menu.MenuPlayerName_Text!;
        // Taken before the name changes, so a label that grows with its text is caught.
        var box = label.Node.Get<UiRect>()!.Box;
        Assert.True(game.Tap(nameof(MenuControl.UI_ProfileButton)));
        game.Wait(0.5);
        menu.ProfilePlayerName_Text!.Text = typed;
        menu.PlayerNameSave();
        Assert.Equal(typed, game.Preferences.GetString(Keys.PlayerName));
        Assert.True(game.Tap(nameof(MenuControl.UI_ProfileButton_Back)));
        game.Wait(0.5);
        Assert.Equal(typed, menu.PlayerName);
        Assert.Equal(typed, label.Text);
        Assert.Equal(box, label.Node.Get<UiRect>()!.Box);
        // Long names are fitted by shrinking the font, but not below the label's minimum.
        Assert.True(label.FittedFontSize >= label.MinFontSize);
        Assert.Empty(game.Problems);
    }
}
