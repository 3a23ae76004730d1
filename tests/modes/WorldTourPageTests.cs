/*
 * Pins down the world-tour page: how a best score reads, which place the scrolled row is in, and
 * what its buttons do. The two theories call MenuControl's functions directly, without a game. The
 * two facts go through OpenWorldTour, which sets the last opened level and taps to the page, and
 * then compare the MenuControl and LevelList singletons with what was tapped.
 */
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Playtest;
using Zenvale.Tests.Garage;

namespace Zenvale.Tests.Modes;

public sealed class WorldTourPageTests
{
    /// <summary>
    /// Times are cut to the millisecond, not rounded: 59.9996 stays at 00:59:999 and does not
    /// become a minute. Points are rounded, so 987.6 gives 988. The zero time and the negative
    /// points both give the placeholder.
    /// </summary>
    [Theory]
    [InlineData(83.25f, false, "01:23:250")]
    [InlineData(59.9996f, false, "00:59:999")]
    [InlineData(0f, false, "--:--:--")]
    [InlineData(-3f, true, "--:--:--")]
    [InlineData(987.6f, true, "988 PT")]
    [InlineData(12500f, true, "12,500 PT")]
    public void ABestReadsAsATimeOrPoints(float score, bool points, string shown) =>
        Assert.Equal(shown, MenuControl.BestText(score, points));

    /// <summary>
    /// Places count from 1 and the row moves to negative x. An edge belongs to the place after it:
    /// -14039 is still place 3, -14040 is place 4.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(-4319f, 1)]
    [InlineData(-4320f, 2)]
    [InlineData(-9180f, 3)]
    [InlineData(-14039f, 3)]
    [InlineData(-14040f, 4)]
    [InlineData(-19000f, 4)]
    public void ThePlaceInViewChangesOnlyPastEachEdge(float rowX, int place) =>
        Assert.Equal(place, MenuControl.PlaceInView(rowX));

    /// <summary>
    /// The stored level counts from 1, so 5 selects index 4. The caller owns the returned driver
    /// and disposes it.
    /// </summary>
    private static GameDriver OpenWorldTour(int lastLevel)
    {
        var game = GarageVisit.Open(p => p.SetInt(Keys.WorldTourLastLevel, lastLevel));
        Assert.True(game.Tap(nameof(MenuControl.UI_JoinRaceButton)));
        game.Wait(0.5);
        Assert.True(game.Tap(nameof(MenuControl.UI_WorldTourButton)));
        game.Wait(0.5);
        return game;
    }

    [Fact]
    public void TheRowOpensOnTheLastOpenedLevelAndAPlaceButtonJumpsWithTheBackgroundEasingAfter()
    {
        using var game = OpenWorldTour(5);
        var menu = MenuControl.instance!;
        var levels = LevelList.instance!;
        Assert.Equal(36 * MenuControl.WorldTourCell, menu.ListParent_WorldTour!.SizeDelta.X);
        // Index 4 at -2160 means 540 units of row for a card.
        Assert.Equal(-2160f, menu.ListParent_WorldTour.AnchoredPosition.X);
        Assert.Equal(4, levels.WorldTour_SelectedLevel);
        Assert.Equal("5", menu.LevelText!.Text);
        Assert.True(menu.PlaceFilterToggle_1_Store!.IsOn);

        // Choosing another card stops the first one's pulse and sets it back to the row's scale.
        var first = menu.Temp_LB_Script_WorldTour!;
        // The suffix is the zero-based index. The old card was kept in a local because the menu's
        // field refers to the new card after this tap.
        Assert.True(game.Tap(nameof(MenuControl.UI_WorldTourLevel_Button) + ":5"));
        Assert.Equal(5, levels.WorldTour_SelectedLevel);
        Assert.False(first.ButtonScaleAnim_LevelButton!.Enabled);
        Assert.Equal(MenuControl.WorldTourCardScale, first.Transform.LocalScale.X);
        Assert.True(menu.Temp_LB_Script_WorldTour!.ButtonScaleAnim_LevelButton!.Enabled);

        Assert.True(game.Tap(nameof(MenuControl.UI_LevelPlaceSelectButton) + ":2"));
        // The row is already at its goal here, while the background has only been given one.
        Assert.Equal(-2 * MenuControl.WorldTourPlaceSpan, menu.ListParent_WorldTour.AnchoredPosition.X);
        game.Step();
        Assert.True(menu.PlaceFilterToggle_3_Store!.IsOn);
        Assert.Equal(-2 * MenuControl.WorldTourBackgroundStep, menu.WorldTourBackgroundPosition);
        var early = menu.Background_WorldTour!.AnchoredPosition.X;
        // After a single step the background must have left 0 but not arrived; four seconds later
        // it must be within 10 units of the goal and not past it.
        Assert.InRange(early, -2 * MenuControl.WorldTourBackgroundStep + 1, -1);
        game.Wait(4);
        Assert.InRange(menu.Background_WorldTour.AnchoredPosition.X, -2 * MenuControl.WorldTourBackgroundStep,
            -2 * MenuControl.WorldTourBackgroundStep + 10);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void ACarOfAClassTheLevelDoesNotAdmitWritesOnlyTheLevelAndLeavesThePage()
    {
        using var game = OpenWorldTour(8);
        var menu = MenuControl.instance!;
        var levels = LevelList.instance!;
        // Set to another mode first, so that finding it unchanged later proves the refused start
        // did not write it.
        levels.RaceMode = LevelList.RaceModes.OPENWORLD;

        // Level 8 admits B, A and X: a class-C car is turned away.
        CarList.instance!.SelectedCarClass = 0;
        Assert.True(game.Tap(nameof(MenuControl.UI_WorldTourRaceStart_Button)));
        game.Wait(0.5);
        Assert.Same(levels.WorldTourLevelList[7], levels.ActiveLevel);
        Assert.Equal(LevelList.RaceModes.OPENWORLD, levels.RaceMode);
        Assert.False(menu.WorldTour_Panel!.ActiveSelf);
        Assert.False(menu.JoinRace_Panel!.ActiveSelf);
        Assert.Empty(game.Problems);
    }
}
