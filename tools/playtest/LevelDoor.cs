using Zenvale.Game.Core;
using Zenvale.Game.Data;

namespace Zenvale.Playtest;

/// <summary>Opens a level straight from the garage, as its page would once the player has picked it: the runs
/// and tours that drive one scene each go in this way.</summary>
internal static class LevelDoor
{
    /// <summary>Waits up to <paramref name="limit"/> game seconds for the garage; throws when it never opens.</summary>
    public static GeneralManager Garage(GameDriver game, double limit)
    {
        var manager = GeneralManager.instance;
        while (manager is not { SceneNameCheck: true, isMenu: true } && game.GameSeconds < limit)
        {
            game.Step();
            manager = GeneralManager.instance;
        }

        return manager is { isMenu: true } ? manager
            : throw new InvalidOperationException("The game never reached the garage.");
    }

    /// <summary>Selects the stock car of a class, the first model's first variant.</summary>
    public static void StockCar(int carClass)
    {
        var cars = CarList.instance!;
        cars.SelectedCarClass = carClass;
        cars.SelectedCarModel = 0;
        cars.SelectedCarVariant = 0;
    }

    /// <summary>Opens the scene as the level of the race mode and steps until it has taken over from the
    /// garage.</summary>
    public static void Open(GameDriver game, GeneralManager manager, string scene, LevelList.RaceModes mode,
        GameLevel level, double limit)
    {
        var levels = LevelList.instance!;
        levels.RaceMode = mode;
        levels.ActiveLevel = level;
        manager.OpenScene(scene);
        game.Until(scene, limit);
        while (!manager.SceneNameCheck || manager.isMenu)
        {
            game.Step();
        }
    }
}
