/*
 * Checks how a race fills its grid: the spawn points and waypoint cars start from, their order in
 * AllCarsInScene, and the variants drawn for party opponents. Tests change the shared LevelList
 * and CarList instances before RaceFlowRig opens the scene. The two grid tests then skip the
 * intro, which puts the cars in place, while the party test calls PartyAiCarSpawn itself.
 */
using System.Numerics;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Race;

namespace Zenvale.Tests.Race;

public sealed class RaceGridFlowTests
{
    [Fact]
    public void AReversedLevelStartsEveryCarOnTheBackGridAtTheLastWaypoint()
    {
        using var game = RaceFlowRig.Game();
        var race = RaceFlowRig.Open(game, LevelList.RaceModes.WORLDTOUR, LevelList.GameModes.CIRCUIT, back: true);
        race.UI_SkipCinematic();
        var info = LevelInfo.instance!;
        var last = info.WaypointsParent!.Waypoints.Count - 1;
        Assert.Equal(info.SpawnPosition.Length, race.AllCarsInScene.Count);
        for (var i = 0; i < race.AllCarsInScene.Count; i++)
        {
            var car = race.AllCarsInScene[i];
            // Car i belongs on back spawn point i, so the list order is the grid order; a car may
            // be off by less than one unit.
            Assert.True(Vector3.Distance(info.SpawnPosition_BackDirection[i].Position, car.Transform.Position) < 1f);
            Assert.True(car.isBackDirection);
            Assert.Equal(last, car.CurrentWaypoint);
        }
    }

    [Fact]
    public void ATournamentGridHoldsTheRivalFirstAndThePlayerSecond()
    {
        using var game = RaceFlowRig.Game();
        var levels = LevelList.instance!;
        levels.TournamentPassedLevel = 0;
        levels.TournamentBracket =
        [
            new LevelList.Bracket
            {
                // The player is listed first here and the rival second, the reverse of the grid
                // order expected below.
                TournamentRacer =
                [
                    new LevelList.Bracket.Racer { TournamentMainCar = true },
                    new LevelList.Bracket.Racer { TournamentCarClass = 1, TournamentCarModel = 1 },
                ],
            },
        ];
        var race = RaceFlowRig.Open(game, LevelList.RaceModes.TOURNAMENT, LevelList.GameModes.CIRCUIT);
        race.UI_SkipCinematic();
        Assert.Equal(2, race.AllCarsInScene.Count);
        Assert.Equal(1, race.MainCarStartSpawner);
        Assert.Same(race.MainCarAi, race.AllCarsInScene[1]);
        Assert.Equal((1, 1), (race.AiTempClass, race.AiTempModel));
        Assert.True(Vector3.Distance(LevelInfo.instance!.SpawnPosition[0].Position,
            race.AllCarsInScene[0].Transform.Position) < 1f);
    }

    [Fact]
    public void PartyOpponentsSkipThePlayersVariantAndWrapWithinTheModel()
    {
        using var game = RaceFlowRig.Game();
        var cars = CarList.instance!;

        // Two models of the catalogue given three and six variants, so both rules show.
        var model = cars.Car_Class[0].Car_Model;
        var (three, many) = ((Class: 0, Model: 0), (Class: 0, Model: 1));
        // Copies of one variant are enough, since only the length of the array matters to the
        // draw.
        model[0].Car_Variant = [.. Enumerable.Repeat(model[0].Car_Variant[0], 3)];
        model[1].Car_Variant = [.. Enumerable.Repeat(model[1].Car_Variant[0], 6)];
        var levels = LevelList.instance!;
        levels.SelectedDayCode = 0;
        levels.EventDays = [new LevelList.Event_Days()];
        var race = RaceFlowRig.Open(game, LevelList.RaceModes.WORLDTOUR, LevelList.GameModes.DRIFT);

        List<int> Draw(Vector3 car, int count)
        {
            levels.EventDays[0].EventCar_ListIndex = car;
            // Starts the sequence over, so a draw does not carry on from an earlier one.
            race.Temp_Index = 0;
            var drawn = new List<int>();
            for (var i = 0; i < count; i++)
            {
                race.PartyAiCarSpawn();
                drawn.Add(race.AiTempVariant);
            }

            return drawn;
        }

        // With three variants the draw stays on 1, even though index 2 exists too.
        Assert.Equal([1, 1, 1], Draw(new Vector3(three.Class, three.Model, 0), 3));
        var variants = cars.Car_Class[many.Class].Car_Model[many.Model].Car_Variant.Length;
        // Six variants and eight draws: the first five give 1 to 5 in order, and the other three
        // must wrap round inside that range without reaching 0, the player's own.
        var wide = Draw(new Vector3(many.Class, many.Model, 0), variants + 2);
        Assert.DoesNotContain(0, wide);
        Assert.All(wide, v => Assert.InRange(v, 1, variants - 1));
        Assert.Equal(Enumerable.Range(1, variants - 1), wide.Take(variants - 1));
    }
}
