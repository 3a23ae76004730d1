/*
 * Plays one world-tour race from the garage and back, then checks that its time is shown as the
 * best of the driven car's class. RaceDrive opens the garage, races to the finish buttons and
 * returns; the test reads the menu before and after. The class slot found before the race links
 * the stored score, the score text and the card's mark afterwards.
 */
using System.Diagnostics;
using Xunit.Abstractions;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Race;

namespace Zenvale.Tests.Modes;

public sealed class WorldTourJourneyTests(ITestOutputHelper output)
{
    [Fact]
    public void AWorldTourRaceReturnsToThePageShowingItsBestForTheDrivenClass()
    {
        var clock = Stopwatch.StartNew();
        using var game = RaceDrive.OpenGarage(seed: 11);
        Assert.True(game.Tap(nameof(MenuControl.UI_JoinRaceButton)));
        game.Wait(0.5);
        Assert.True(game.Tap(nameof(MenuControl.UI_WorldTourButton)));
        game.Wait(0.5);
        var menu = MenuControl.instance!;
        Assert.Equal("--:--:--", menu.BestScoreText_1!.Text);
        var cars = CarList.instance!;
        // FindIndex gives -1 when the level has no entry for the car's class. The slot helpers
        // would send -1 to the third slot, so the assert must come before they are used.
        var slot = Array.FindIndex(LevelList.instance!.WorldTourLevelList[0].WorldTourPlayableClass,
            c => c.LevelClassType == cars.Car_Class[cars.SelectedCarClass].CarClassType);
        Assert.True(slot >= 0, "the first level admits the driven car");

        Assert.True(game.Tap(nameof(MenuControl.UI_WorldTourRaceStart_Button)));
        var race = RaceDrive.ToFinishButtons(game, nameof(GameControl.UI_NextRaceFinishButton), "DESERT_SPRINT");
        // Read while the finish buttons are up, before the race is left; the saved best is later
        // compared with it.
        var time = race.RaceTimer;
        RaceDrive.BackToGarage(game, nameof(GameControl.UI_NextRaceFinishButton));

        // Fetched again because the garage has been entered anew since the first menu was read.
        menu = MenuControl.instance!;
        Assert.True(menu.WorldTour_Panel!.ActiveSelf);
        Assert.False(menu.JoinRace_Panel!.ActiveSelf);
        // The result opened the next level, which the page now chooses; the raced one shows its best when chosen.
        Assert.Equal(1, LevelList.instance!.WorldTour_SelectedLevel);
        Assert.True(game.Drag("WorldTourLevels", 700, 0));
        game.Wait(1);
        Assert.True(game.Tap(nameof(MenuControl.UI_WorldTourLevel_Button) + ":0"));
        Assert.Equal(0, LevelList.instance!.WorldTour_SelectedLevel);
        var best = LevelList.instance!.WorldTourLevelList[0].WorldTourPlayableClass[slot].ClassBestScore;
        Assert.InRange(best, time - 0.01f, time + 0.01f);
        UiTextOfSlot(menu, slot, out var shown);
        Assert.Equal(MenuControl.BestText(best, false), shown);
        // If the best were unset, BestText would give the placeholder on both sides of the check
        // above, so this one rules that out.
        Assert.NotEqual(RaceFormats.EmptyBest, shown);
        var card = menu.Temp_LB_Script_WorldTour!;
        UiImageOfSlot(card, slot, out var mark);
        Assert.NotEqual(menu.UnplayedLevel_Color, mark);
        Assert.True(game.Problems.Count == 0, string.Join("; ", game.Problems));
        output.WriteLine($"world-tour race and return: {clock.Elapsed.TotalSeconds:0} s wall");
    }

    /// <summary>
    /// Slots count from 0 while the card's fields count from 1; anything but 0 or 1 falls to the
    /// third.
    /// </summary>
    private static void UiImageOfSlot(LevelButton card, int slot, out SkiaSharp.SKColor colour) =>
        colour = (slot switch
        {
            0 => card.ClassImage_1_Button,
            1 => card.ClassImage_2_Button,
            _ => card.ClassImage_3_Button,
        })!.Color;

    private static void UiTextOfSlot(MenuControl menu, int slot, out string text) =>
        text = (slot switch
        {
            0 => menu.BestScoreText_1,
            1 => menu.BestScoreText_2,
            _ => menu.BestScoreText_3,
        })!.Text;
}
