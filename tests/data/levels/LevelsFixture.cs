using Zenvale.Game.Data;
using Zenvale.Playtest;

namespace Zenvale.Tests.Data.Levels;

/// <summary>A real game on a throw-away save, brought up to the point where every manager runs, with a car
/// catalogue of the content's shape so that draws of cars have something to draw from.</summary>
internal static class LevelsFixture
{
    public static readonly DateTimeOffset Noon = new(2026, 4, 6, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Models per class in catalogue order C, B, A, X; every model has four variants.</summary>
    public static readonly int[] ModelsPerClass = [5, 5, 9, 3];
    public const int VariantsPerModel = 4;

    /// <summary>Game seconds until every manager has come up.</summary>
    private const double ManagersUp = 5;

    public static GameDriver Start(Action<GameDriver>? beforeStart = null)
    {
        var game = new GameDriver(new DriverOptions { ClockStart = Noon });
        beforeStart?.Invoke(game);
        return Boot(game);
    }

    public static GameDriver Boot(GameDriver game)
    {
        game.Wait(ManagersUp);
        FillCatalogue();
        return game;
    }

    public static LevelList Current => LevelList.instance!;

    public static int CarId(int c, int m, int v) => 1000 * (c + 1) + 10 * m + v + 1;

    private static void FillCatalogue()
    {
        CarList.instance!.Car_Class = [.. ModelsPerClass.Select((models, c) => new CarList.CarClass
        {
            Car_Model = [.. Enumerable.Range(0, models).Select(m => new CarList.CarClass.CarModel
            {
                Car_Variant = [.. Enumerable.Range(0, VariantsPerModel).Select(v =>
                    new CarList.CarClass.CarModel.CarVariant { CarID = CarId(c, m, v), DriverCode = m })],
            })],
        })];
        DriverList.instance!.PlayerNameList = ["Ana", "Bo", "Cem", "Dia"];
    }
}
