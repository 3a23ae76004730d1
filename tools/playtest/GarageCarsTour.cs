/*
 * Photographs the showroom, then tuning, then the car store, all through taps on one running game.
 * Pages expects the main menu and goes back to it; Tuning and Store both start from the showroom
 * and return there, so they can follow one another inside Pages. Tuning also changes the player's
 * card count directly, to reach both the upgrade and the no-cards panel.
 */
using Zenvale.Engine.Ui;
using Zenvale.Game.Menu;

namespace Zenvale.Playtest;

/// <summary>Photographs the garage's car pages: the showroom, the car store with its close-up, and tuning.</summary>
public static class GarageCarsTour
{
    private const double Settle = 1.2;

    /// <summary>Frames into the chart's glide after an upgrade: about a quarter of the way.</summary>
    private const int GlideFrames = 9;

    public static void Pages(GameDriver game, string suffix, List<string> pictures)
    {
        var menu = MenuControl.instance;
        // The null check comes first, so nothing is tapped without a menu. A failed tap leaves two
        // problems: its own and this one.
        if (menu == null || !game.Tap(nameof(MenuControl.UI_ShowroomButton)))
        {
            game.Fail("The showroom does not open from the main menu.");
            return;
        }

        game.Wait(Settle);
        pictures.Add(game.Shot("garage-showroom" + suffix));
        game.Tap(nameof(MenuControl.UI_CarSelectButton_Showroom) + ":5");
        game.Wait(Settle);
        pictures.Add(game.Shot("garage-showroom-chosen" + suffix));
        Tuning(game, menu, suffix, pictures);
        Store(game, suffix, pictures);
        game.Tap(nameof(MenuControl.UI_ShowroomButton_Back));
        game.Wait(Settle);
    }

    private static void Tuning(GameDriver game, MenuControl menu, string suffix, List<string> pictures)
    {
        // Passes the difference, so the total becomes five whatever the player held: 2 cards give
        // +3, 7 give -2.
        menu.AddTuningCard(5 - menu.TotalTuningCard);
        game.Tap(nameof(MenuControl.UI_TuningButton));
        game.Wait(Settle);
        pictures.Add(game.Shot("garage-tuning" + suffix));
        game.Tap(nameof(MenuControl.UI_TuningSelectButton) + ":Handling");
        game.Wait(0.3);
        game.Tap(nameof(MenuControl.UI_TuningOpenAcceptPanel) + ":0");
        game.Wait(0.3);
        pictures.Add(game.Shot("garage-tuning-confirm" + suffix));
        game.Tap(nameof(MenuControl.UI_UpgradeTuningButton));
        // Counted in frames because the glide is caught in motion. Shot steps one more frame, so
        // the picture shows the tenth frame after the tap returns.
        game.Step(GlideFrames);
        pictures.Add(game.Shot("garage-tuning-glide" + suffix));
        game.Wait(Settle);
        // Takes away all the remaining cards, so that the next upgrade panel opens with none to
        // spend.
        menu.AddTuningCard(-menu.TotalTuningCard);
        game.Tap(nameof(MenuControl.UI_TuningOpenAcceptPanel) + ":1");
        game.Wait(0.4);
        pictures.Add(game.Shot("garage-tuning-no-cards" + suffix));
        game.Tap("TuningCard_Close");
        game.Wait(0.3);
        game.Tap(nameof(MenuControl.UI_TuningButton_Back));
        game.Wait(Settle);
    }

    private static void Store(GameDriver game, string suffix, List<string> pictures)
    {
        // The store's button ends the showroom's list: scroll along to it as a player would.
        if (MenuControl.instance?.CarStoreButton_Showroom is { } button &&
            button.Node.GetInParent<ScrollList>() is { } list)
        {
            // Tap refuses a control that is hidden or covered, so the button has to be brought
            // into view first. Without a button or a list this is skipped, and the tap below
            // reports a problem if it can't reach the store.
            list.ScrollTo(button);
            game.Wait(0.3);
        }

        game.Tap(nameof(MenuControl.UI_CarStoreButton));
        game.Wait(Settle);
        pictures.Add(game.Shot("garage-store" + suffix));
        game.Tap(nameof(MenuControl.UI_CarStoreClassButton) + ":2");
        game.Wait(0.5);
        game.Tap(nameof(MenuControl.UI_CarSelectButton) + ":11");
        game.Wait(0.8);
        pictures.Add(game.Shot("garage-store-class-a" + suffix));
        game.Tap(nameof(MenuControl.UI_CarFilterButton));
        game.Wait(0.8);
        pictures.Add(game.Shot("garage-store-variants" + suffix));
        // Back is tapped here after the variants and again after the close-up; only the second one
        // leaves for the showroom.
        game.Tap(nameof(MenuControl.UI_CarStoreButton_Back));
        game.Wait(0.5);
        game.Tap(nameof(MenuControl.UI_SelectedCarZoom));
        game.Wait(Settle + 0.5);
        pictures.Add(game.Shot("garage-store-close-up" + suffix));
        game.Tap(nameof(MenuControl.UI_SelectedCarZoom_Back));
        game.Wait(Settle);
        game.Tap(nameof(MenuControl.UI_CarStoreButton_Back));
        game.Wait(Settle);
    }
}
