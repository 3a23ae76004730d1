/*
 * Checks how the garage menu moves between panels and what it shows or hands over on the way: the
 * transition guard, the progress shares, the start of free drive and the party car teaser.
 * Handlers are called directly instead of tapped, which lets a test place several calls in one
 * frame. The level data is changed through LevelList.instance before the handler that reads it is
 * called.
 */
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;

namespace Zenvale.Tests.Garage;

public sealed class GarageNavigationTests
{
    [Fact]
    public void ATapDuringThePanelTransitionIsIgnored()
    {
        using var game = GarageVisit.Open();
        var menu = MenuControl.instance!;
        menu.UI_JoinRaceButton();
        // The step is needed: the guard reads the animator, which reports a transition only once a
        // frame has run.
        game.Step();
        Assert.True(menu.MenuPanel!.IsInTransition(0));
        menu.UI_JoinRaceButton_Back();
        Assert.True(menu.JoinRace_Panel!.ActiveSelf);
        Assert.False(menu.MainMenuPanel!.ActiveSelf);

        game.Wait(0.6);
        menu.UI_JoinRaceButton_Back();
        Assert.True(menu.MainMenuPanel.ActiveSelf);
    }

    [Fact]
    public void HandlersCalledInOneFrameAllPassTheGuard()
    {
        using var game = GarageVisit.Open();
        var menu = MenuControl.instance!;
        // No step runs between these calls, so the transition guard has nothing to report yet and
        // each handler takes effect. The last one called decides which panel stays open.
        menu.UI_JoinRaceButton();
        menu.UI_JoinRaceButton_Back();
        menu.UI_ProfileButton();
        Assert.True(menu.Profile_Panel!.ActiveSelf);
        Assert.False(menu.JoinRace_Panel!.ActiveSelf);
    }

    /// <summary>
    /// Halves go to the even neighbour: 1 of 8 is 12.5 and shows 12, while 3 of 8 is 37.5 and shows
    /// 38. The trailing space in the expected text makes sure the number ends there.
    /// </summary>
    [Theory]
    [InlineData(3, 12, 0, 8, "%25 ", "%0 ")]
    [InlineData(1, 8, 1, 8, "%12 ", "%12 ")]
    [InlineData(3, 8, 8, 8, "%38 ", "%100 ")]
    public void TheHubShowsEachModesShareAtTheNearestEvenWholeNumber(int tourDone, int tourAll, int careerDone,
        int careerAll, string tour, string career)
    {
        using var game = GarageVisit.Open();
        var levels = LevelList.instance!;
        levels.WorldTour_CompleteLevelCount = tourDone;
        levels.WorldTour_LevelCountWithAllClass = tourAll;
        levels.TotalCareerCompleteLevelCount = careerDone;
        levels.TotalCareerLevelCount = careerAll;
        var menu = MenuControl.instance!;
        menu.UI_JoinRaceButton();
        Assert.StartsWith(tour, menu.WorldTourComplete_Text!.Text);
        Assert.StartsWith(career, menu.AllCareerComplete_Text!.Text);
    }

    [Fact]
    public void FreeDriveStartsWithoutTheLastRacesLevel()
    {
        using var game = GarageVisit.Open();
        var levels = LevelList.instance!;
        // Leaves a drift level and career mode behind, as an earlier race would, so the handler
        // has to clear both.
        levels.ActiveLevel = new GameLevel { Game_Mode = LevelList.GameModes.DRIFT };
        levels.RaceMode = LevelList.RaceModes.CAREER;
        MenuControl.instance!.UI_OpenWorldButton();
        Assert.Null(levels.ActiveLevel);
        Assert.Equal(LevelList.RaceModes.OPENWORLD, levels.RaceMode);
        Assert.Equal(SceneNames.FestivalZone, GeneralManager.instance!.NextSceneName);
    }

    [Fact]
    public void AStoredPartyCarThatNoLongerExistsLeavesTheTeaserBlank()
    {
        using var game = GarageVisit.Open();
        var levels = LevelList.instance!;
        var day = levels.EventDays[levels.PlayedEventCount];
        // No class, model or variant has index 99, so the lookup must fail quietly, with an empty
        // picture and text and no reported problem.
        day.EventCar_ListIndex = new System.Numerics.Vector3(99, 99, 99);
        day.EventStatus = LevelList.Event_Status.ACTIVE;
        var menu = MenuControl.instance!;
        menu.PartyTeaser(levels);
        Assert.Null(menu.MainMenuPanel_PartyCar!.Picture);
        Assert.Equal("", menu.MainMenuPanel_PartyDayText!.Text);
        Assert.Empty(game.Problems);
    }
}
