using Zenvale.Game.Menu;

namespace Zenvale.Playtest;

/// <summary>The garage's shops for the garage tour: the car packs with a car shown large, and the suit store.</summary>
public static class GarageShopTour
{
    private const double Settle = 1.2;

    /// <summary>Game seconds for the pictures a page asks for to be made, one a frame.</summary>
    private const double Pictures = 3.0;

    public static void Pages(GameDriver game, string suffix, List<string> pictures)
    {
        if (!game.Tap(nameof(MenuControl.UI_SuperPacksButton)))
        {
            return;
        }

        game.Wait(Settle + Pictures);
        pictures.Add(game.Shot("garage-packs" + suffix));
        if (game.Tap("Pack Monster"))
        {
            game.Wait(Pictures);
            pictures.Add(game.Shot("garage-packs-monster" + suffix));
        }

        if (game.Tap("PackCar 1"))
        {
            game.Wait(0.5);
            pictures.Add(game.Shot("garage-packs-car-large" + suffix));
            game.Tap(nameof(MenuControl.UI_CarPreviewClose_Button));
            game.Wait(0.3);
        }

        game.Tap(nameof(MenuControl.UI_SuperPacksButton_Back));
        game.Wait(Settle);
        if (!game.Tap(nameof(MenuControl.UI_DriverStoreButton)))
        {
            return;
        }

        game.Wait(Settle + Pictures);
        pictures.Add(game.Shot("garage-suits" + suffix));
        if (game.Tap("Suit 8"))
        {
            game.Wait(Settle);
            pictures.Add(game.Shot("garage-suits-trying" + suffix));
            game.Tap(nameof(MenuControl.UI_DriverBuyButton));
            game.Wait(0.3);
            pictures.Add(game.Shot("garage-suits-too-few-coins" + suffix));
        }

        game.Tap(nameof(MenuControl.UI_DriverStoreButton_Back));
        game.Wait(Settle);
    }
}
