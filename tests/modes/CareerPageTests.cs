/*
 * Checks the career page through a running game: which season and cards it shows for saved
 * progress, what a locked season reports, and when a race start is refused. Each test gets its
 * game from OpenCareer, taps the page's buttons by handler name, then reads the result from the
 * MenuControl and LevelList singletons. Those exist only once the game is up, so they are fetched
 * after opening. Season numbers count from 1, while level codes and the season lists count from 0.
 */
using Zenvale.Engine.Storage;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Playtest;
using Zenvale.Tests.Garage;

namespace Zenvale.Tests.Modes;

public sealed class CareerPageTests
{
    /// <summary>
    /// Preferences have to be filled through the callback, since the page is already built from
    /// them when this returns. The half-second waits let each panel open before the next tap. The
    /// caller owns the returned driver and disposes it.
    /// </summary>
    private static GameDriver OpenCareer(Action<PreferencesStore>? before = null)
    {
        var game = GarageVisit.Open(before);
        Assert.True(game.Tap(nameof(MenuControl.UI_JoinRaceButton)));
        game.Wait(0.5);
        Assert.True(game.Tap(nameof(MenuControl.UI_CareerButton)));
        game.Wait(0.5);
        return game;
    }

    [Fact]
    public void TheReachedSeasonOpensWithItsFrontierCardInViewAndItsReplaysMarkedDone()
    {
        using var game = OpenCareer(p =>
        {
            // Season 2 with level 3 reached means two levels are done: codes 0 and 1 are complete,
            // code 2 is the frontier, and codes 3 to 7 are locked.
            p.SetInt(Keys.CareerLastSeason, 2);
            p.SetInt(Keys.CareerSeasonLastLevel, 3);
        });
        var menu = MenuControl.instance!;
        var levels = LevelList.instance!;
        Assert.Equal(2, levels.CareerSeason_SelectedSeason);
        Assert.Equal(-1280f, menu.ListParent_Career!.AnchoredPosition.X);
        // Destroyed and inactive children can still hang under the strip, so they are filtered out
        // before the cards are counted.
        var cards = menu.ListParent_Career.Node.Children.Where(c => c.ActiveSelf && !c.IsDestroyed)
            .Select(c => c.Get<LevelButton>()!).ToList();
        Assert.Equal(8, cards.Count);
        Assert.Equal([true, true, false, false, false, false, false, false],
            cards.Select(c => c.CompleteImage_Button!.ActiveSelf));
        Assert.Equal([false, false, false, true, true, true, true, true],
            cards.Select(c => c.LockedImage_Button!.ActiveSelf));
        // Only the frontier card pulses. The others must also rest at scale 1, or a card could be
        // left enlarged by an animation that no longer runs.
        Assert.Equal([2], cards.Where(c => c.ButtonScaleAnim_LevelButton!.Enabled).Select(c => c.LevelCode));
        Assert.All(cards.Where(c => c.LevelCode != 2), c => Assert.Equal(1f, c.Transform.LocalScale.X));
        Assert.Equal("SEASON 2", menu.CareerTitle_Text!.Text.ToUpperInvariant());
        // The total stands first and the reached level second, counted from 1: eight levels, the
        // third one reached.
        Assert.StartsWith("8/3 ", menu.CareerComplete_Text!.Text);
        // The button list counts from 0, so index 2 is season 3, still locked, and index 0 is
        // season 1, already passed.
        Assert.True(menu.CareerSeasonButtons[2].LockedImage_Button!.ActiveSelf);
        Assert.False(menu.CareerSeasonButtons[0].LockedImage_Button!.ActiveSelf);

        // A replay pays half its first coins and nothing else; the frontier pays everything. The first card comes
        // into view by a drag of the strip.
        Assert.True(game.Drag("CareerLevels", 900, 0));
        game.Wait(1);
        Assert.True(game.Tap(nameof(MenuControl.UI_CareerLevel_Button) + ":0"));
        Assert.True(menu.CareerCoinReward!.ActiveSelf);
        Assert.False(menu.CareerTuningCardReward!.ActiveSelf);
        // The expected amount comes from the level's own data, so a change of rewards does not
        // break the test. Season 2 is index 1 here.
        Assert.Equal((levels.CareerSeasons[1].CareerLevels[0].CoinReward_Temp / 2).ToString(),
            menu.CareerCoinReward_Text!.Text);
        Assert.True(game.Tap(nameof(MenuControl.UI_CareerLevelBack_Button)));
        Assert.True(game.Tap(nameof(MenuControl.UI_CareerLevel_Button) + ":2"));
        Assert.True(menu.CareerTuningCardReward.ActiveSelf);
        Assert.Equal(2, levels.CareerSeason_SelectedLevel);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void ALockedSeasonShowsWhatItNeedsAndItsOkReturnsToTheShownSeason()
    {
        using var game = OpenCareer();
        var menu = MenuControl.instance!;
        var levels = LevelList.instance!;
        // ToList takes a snapshot before the tap. Without it the query would run again later and
        // compare the strip with itself, hiding a rebuild.
        var strip = menu.ListParent_Career!.Node.Children.Where(c => !c.IsDestroyed).ToList();
        // The target is set on index 1, the entry before season 3's own, and the lock panel of
        // season 3 shows it.
        levels.CareerSeasons[1].CareerSeason_MissionPointsTarget = 50;
        Zenvale.Game.Data.MissionList.instance!.TotalMissionSuccesCount = 8;
        Assert.True(game.Tap(nameof(MenuControl.UI_CareerSeasonSelect) + ":3"));
        Assert.True(menu.SeasonLockPanel!.ActiveSelf);
        Assert.Equal(1, levels.CareerSeason_SelectedSeason);
        Assert.Equal(strip, menu.ListParent_Career.Node.Children.Where(c => !c.IsDestroyed));
        // Each mission success is worth five points, so 8 successes read as 40 against the target
        // of 50.
        Assert.EndsWith(" 50/40", menu.SeasonLockMissionPoint_Text!.Text);
        Assert.False(menu.SeasonLockMissionPoint_Image!.ActiveSelf);
        Assert.False(menu.SeasonLockLevel_Image!.ActiveSelf);
        Assert.EndsWith(" 2", menu.SeasonLockLevel_Text!.Text);

        Assert.True(game.Tap(nameof(MenuControl.UI_SeasonLockPanelOk)));
        Assert.False(menu.SeasonLockPanel.ActiveSelf);
        Assert.True(menu.CareerSeasonButtons[0].Node.Get<Zenvale.Engine.Ui.Toggle>()!.IsOn);

        // Enough points read as the target reached, the target standing first.
        Zenvale.Game.Data.MissionList.instance.TotalMissionSuccesCount = 12;
        Assert.True(game.Tap(nameof(MenuControl.UI_CareerSeasonSelect) + ":3"));
        // Twelve successes come to 60 points, but the shown figure stops at the target of 50.
        Assert.EndsWith(" 50/50", menu.SeasonLockMissionPoint_Text.Text);
        Assert.True(menu.SeasonLockMissionPoint_Image.ActiveSelf);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void ALockedLevelNeverStartsAndACarOfAnotherClassLeadsAwayWithTheLevelKept()
    {
        using var game = OpenCareer();
        var menu = MenuControl.instance!;
        var levels = LevelList.instance!;
        // Open world serves as a marker: a career start that goes through sets the mode to CAREER,
        // so finding the marker still there proves that none did.
        levels.RaceMode = LevelList.RaceModes.OPENWORLD;

        // The second level is locked on a fresh career: its race refuses to start.
        menu.UI_CareerLevel_Button(menu.ListParent_Career!.Node.Children
            .Select(c => c.Get<LevelButton>()!).First(c => c.Node.ActiveSelf && c.LevelCode == 1));
        Assert.True(menu.CareerLevelSelect_Panel!.LockedImage_Button!.ActiveSelf);
        // The tap itself succeeds even on a locked level, so the refusal has to be read from the
        // scene, the mode and the active level below.
        Assert.True(game.Tap(nameof(MenuControl.UI_CareerRaceStart_Button)));
        game.Wait(0.5);
        Assert.Equal(SceneNames.Garage, game.SceneName);
        Assert.Equal(LevelList.RaceModes.OPENWORLD, levels.RaceMode);
        Assert.Null(levels.ActiveLevel);

        // The open first level with a class-A car: the level is written, the mode is not, the page closes.
        Assert.True(game.Tap(nameof(MenuControl.UI_CareerLevelBack_Button)));
        Assert.True(game.Tap(nameof(MenuControl.UI_CareerLevel_Button) + ":0"));
        // The class changes while the level's pane is already open, so the start button must judge
        // the car as it is at the press.
        CarList.instance!.SelectedCarClass = 2;
        Assert.True(game.Tap(nameof(MenuControl.UI_CareerRaceStart_Button)));
        game.Wait(0.5);
        Assert.Same(levels.CareerSeasons[0].CareerLevels[0].Level, levels.ActiveLevel);
        Assert.Equal(LevelList.RaceModes.OPENWORLD, levels.RaceMode);
        Assert.False(menu.Career_Panel!.ActiveSelf);
        Assert.False(menu.JoinRace_Panel!.ActiveSelf);
        Assert.Equal(SceneNames.Garage, game.SceneName);
        Assert.Empty(game.Problems);
    }
}
