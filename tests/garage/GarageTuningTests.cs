/*
 * Drives the garage's tuning screen through a scripted game and checks what an upgrade does to
 * levels, cards, buttons and texts. Tests that seed saved levels first call CarIdOfFirstCar,
 * because the preference keys are built from the car's id. OpenTuning then seeds the save and taps
 * through the showroom to the tuning panel. From there the tests tap or call MenuControl directly,
 * and read the outcome from the menu, the driven car and the preferences.
 */
using Zenvale.Engine.Platform;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Playtest;

namespace Zenvale.Tests.Garage;

public sealed class GarageTuningTests
{
    private sealed class NoInternet : INetworkStatus
    {
        public bool IsReachable => false;
    }

    /// <summary>
    /// Returns the running game with the tuning panel open; the caller must dispose it. The extra
    /// seeding runs after the card count is written, so it can add to the save or override that
    /// count.
    /// </summary>
    private static GameDriver OpenTuning(int cards, Action<Zenvale.Engine.Storage.PreferencesStore>? before = null)
    {
        var game = GarageVisit.Open(p =>
        {
            p.SetInt(Keys.TotalTuningCard, cards);
            before?.Invoke(p);
        });
        Assert.True(game.Tap(nameof(MenuControl.UI_ShowroomButton)));
        // Lets the showroom finish opening before its tuning button is tapped.
        game.Wait(0.6);
        Assert.True(game.Tap(nameof(MenuControl.UI_TuningButton)));
        game.Wait(0.6);
        return game;
    }

    /// <summary>
    /// Gives the indexes of the active slots in ascending order, so a test can compare a whole row
    /// at once, including slots that should be hidden.
    /// </summary>
    private static IEnumerable<int> Shown(Zenvale.Engine.Node[] slots) =>
        Enumerable.Range(0, slots.Length).Where(i => slots[i].ActiveSelf);

    [Fact]
    public void AnAcceptedUpgradeRaisesTheLevelSpendsACardAndMovesTheButton()
    {
        // The id comes from a separate game that is already disposed when this line returns, so
        // two games are not open at once.
        var id = CarIdOfFirstCar();
        using var game = OpenTuning(5, p => p.SetFloat(Keys.Upgrade(id, "Speed"), 3f));
        var menu = MenuControl.instance!;
        // A stored level of 3 means slots 0 to 2 are complete, slot 3 offers the next upgrade, and
        // the text counts from one and reads LEVEL 4.
        Assert.Equal([0, 1, 2], Shown(menu.UpgradeCompleted_Image));
        Assert.Equal([3], Shown(menu.Upgrade_Button));
        Assert.Equal("LEVEL 4", menu.TuningLevel_Text!.Text);

        // The suffix picks the button at index 3, the one slot that offers an upgrade. This tap
        // opens the confirmation, and the next one accepts it.
        Assert.True(game.Tap(nameof(MenuControl.UI_TuningOpenAcceptPanel) + ":3"));
        game.Step();
        Assert.True(game.Tap(nameof(MenuControl.UI_UpgradeTuningButton)));
        game.Step();
        var car = MenuControl.DrivenCar()!;
        Assert.Equal(4f, game.Preferences.GetFloat(Keys.Upgrade(id, "Speed")));
        Assert.Equal([0, 1, 2, 3], Shown(menu.UpgradeCompleted_Image));
        Assert.Equal([4], Shown(menu.Upgrade_Button));
        Assert.Equal(4, menu.TotalTuningCard);
        Assert.Equal(car.Speed_AfterUpgrade.ToString("F1", System.Globalization.CultureInfo.InvariantCulture),
            menu.SpeedTuning_Text!.Text);
        Assert.Empty(game.Problems);
    }

    [Theory]
    [InlineData("Drifting", "DIFFERENTIAL", 0f, "LEVEL 1")]
    [InlineData("Offroad", "FILTER", 7f, "LEVEL 8")]
    public void EachPartShowsItsWorkshopTitleAndLevelCountedFromOne(string part, string title, float level,
        string text)
    {
        var id = CarIdOfFirstCar();
        using var game = OpenTuning(1, p => p.SetFloat(Keys.Upgrade(id, part), level));
        var menu = MenuControl.instance!;
        Assert.True(game.Tap(nameof(MenuControl.UI_TuningSelectButton) + ":" + part));
        game.Step();
        Assert.Equal(game.Engine.Localization!.Get(title), menu.TuningName_Text!.Text);
        Assert.Equal(text, menu.TuningLevel_Text!.Text);
        // Level 7 is the top, shown as LEVEL 8, and leaves no upgrade to offer; a lower level
        // leaves exactly one button.
        Assert.Equal(level >= 7 ? 0 : 1, Shown(menu.Upgrade_Button).Count());
    }

    [Fact]
    public void AnUpgradeAcceptedAfterTheLastCardWasSpentElsewhereChangesNothing()
    {
        using var game = OpenTuning(1);
        var menu = MenuControl.instance!;
        Assert.True(game.Tap(nameof(MenuControl.UI_TuningOpenAcceptPanel) + ":0"));
        game.Step();
        Assert.True(menu.UpgradeAccept_Panel!.ActiveSelf);
        // Takes the only card while the confirmation is already open, so the accept step has to
        // check the balance again instead of relying on the check made at opening.
        menu.AddTuningCard(-1);
        Assert.True(game.Tap(nameof(MenuControl.UI_UpgradeTuningButton)));
        game.Step();
        Assert.Equal(0f, MenuControl.DrivenCar()!.UpgradeLevel_Speed);
        Assert.Equal(0, menu.TotalTuningCard);
        Assert.True(menu.TuningCard_Panel!.ActiveSelf);
    }

    [Fact]
    public void TheLastOfFortyTwoLevelsCountsTheMissionOnce()
    {
        var id = CarIdOfFirstCar();
        using var game = OpenTuning(3, p =>
        {
            foreach (var part in Enum.GetNames<TuningGraphicSetting.TuningParts>())
            {
                // Speed starts one short of the top level 7 and the other parts are at it, so a
                // single upgrade completes the whole car.
                p.SetFloat(Keys.Upgrade(id, part), part == "Speed" ? 6f : 7f);
            }
        });
        var menu = MenuControl.instance!;
        var mission = MissionList.instance!.Misssions[9];
        var before = mission.MissionSuccesCount;
        // Index 6 is the button that Speed's stored level of 6 leaves on offer.
        menu.UI_TuningOpenAcceptPanel(menu.Upgrade_Button[6]);
        menu.UI_UpgradeTuningButton();
        // The repeated accept finds nothing left to upgrade, so it must neither count the mission
        // again nor take a second card: 3 - 1 = 2.
        menu.UI_UpgradeTuningButton();
        Assert.Equal(before + 1, mission.MissionSuccesCount);
        Assert.Equal(2, menu.TotalTuningCard);
        Assert.Empty(Shown(menu.Upgrade_Button));
    }

    [Fact]
    public void WithNoCardTheOfferOpensAndItsRewardGivesTenAndClosesIt()
    {
        using var game = OpenTuning(0);
        var menu = MenuControl.instance!;
        Assert.True(game.Tap(nameof(MenuControl.UI_TuningOpenAcceptPanel) + ":0"));
        game.Step();
        Assert.False(menu.UpgradeAccept_Panel!.ActiveSelf);
        Assert.True(menu.TuningCard_Panel!.ActiveSelf);
        // Calls the reward's completion directly, so no advert has to play; the balance goes from
        // 0 to 10 and both card texts must follow.
        menu.RewardedCollectComplete_TuningCard();
        Assert.Equal(10, menu.TotalTuningCard);
        Assert.False(menu.TuningCard_Panel.ActiveSelf);
        Assert.Equal("10", menu.TotalTuningCard_Text!.Text);
        Assert.Equal("10", menu.TotalTuningCardOnUpgradeButton_Text!.Text);
    }

    [Fact]
    public void TheOfferWithoutInternetShowsTheOfflinePanelAndAsksForNoAdvert()
    {
        // Builds the driver here because GarageVisit.Open takes no network option, which means the
        // tutorial flag must be set by hand too.
        using var game = new GameDriver(new DriverOptions { Network = new NoInternet() });
        game.Preferences.SetInt(Keys.TutorialDone, 1);
        Assert.True(game.Until(nameof(MenuControl.UI_JoinRaceButton), 30));
        game.Wait(1);
        var menu = MenuControl.instance!;
        menu.UI_TuningCardRewardedShow();
        Assert.False(menu.RewardedRequested_TuningCard);
        Assert.True(Zenvale.Game.Core.GameSettings.instance!.Offline_Panel!.ActiveSelf);
    }

    [Fact]
    public void TheChartPointGlidesHalfWayInAboutAThirdOfASecond()
    {
        using var game = OpenTuning(1);
        var point = MenuControl.instance!.TuningPanel!.GetAllInChildren<TuningGraphicSetting>()
            .First(p => !p.isBaseValue && p.Tunings == TuningGraphicSetting.TuningParts.Speed);
        // Gives the point time to come to rest, so that the movement measured below comes from the
        // new target alone.
        game.Wait(4);
        var start = point.TuningValue;
        var car = MenuControl.DrivenCar()!;
        // The target moves 2 away, so half way is a change of 1, accepted between 0.9 and 1.1
        // after 0.35 seconds.
        car.Speed_AfterUpgrade = start + 2f;
        game.Wait(0.35);
        Assert.InRange(point.TuningValue - start, 0.9f, 1.1f);
        Assert.Equal(point.TuningValue, point.MyTransform!.AnchoredPosition.Y);
    }

    /// <summary>A fresh save drives the catalogue's first car.</summary>
    private static int CarIdOfFirstCar()
    {
        using var game = GarageVisit.Open();
        return CarList.instance!.Variant(0, 0, 0).CarID;
    }
}
