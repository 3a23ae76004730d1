/*
 * Builds the cars of a race and puts them on the track's start points. Cars_PrepareToRaceStart
 * walks the slots, has each car built by PlayerCarSpawn or OpponentSpawn, then finds it in
 * AllCarsInScene under the slot's index and passes it to Place. That pairing holds only while each
 * pass adds one car to the list. The track, the levels and the car builder must exist first, or no
 * grid is built. Traffic is separate: TrafficCarSpawn fills a list that the replay later destroys
 * and clears.
 */
using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.Data;

namespace Zenvale.Game.Race;

/// <summary>The starting grid: the player's car, the opponents each race mode brings, and the sprint's traffic.</summary>
public sealed partial class GameControl
{
    /// <summary>Small traffic cars a sprint brings.</summary>
    public const int SmallTrafficCars = 5;

    /// <summary>
    /// Completed by an index from 0 to 4, one template per small car.
    /// </summary>
    public const string TrafficCarPath = "TrafficCars/TrafficCar_Small_";

    /// <summary>From this many variants on, car-party opponents each take the next variant.</summary>
    private const int PartyVariantsToStep = 4;

    /// <summary>
    /// Tells the slot loop that the grid ends with the player's car, however many start points the
    /// track has.
    /// </summary>
    public bool TournamenAiCarSpawned;

    /// <summary>The next variant for car-party opponents.</summary>
    public int Temp_Index;

    /// <summary>
    /// The class, model and variant of the opponent chosen last, overwritten for each new one.
    /// </summary>
    public int AiTempClass;
    public int AiTempModel;
    public int AiTempVariant;

    public Transform? Temp_SpawnPoint;

    public List<Node> TrafficCars = [];

    /// <summary>Builds and places every car of the grid; the list index of a car is its slot.</summary>
    public void Cars_PrepareToRaceStart()
    {
        var info = LevelInfo.instance;
        var levels = LevelList.instance;
        var spawner = GeneralManager.instance?.CarSpawn;
        if (info == null || levels == null || spawner == null)
        {
            Log.Warning("The race has no track, levels or car builder for a grid.");
            return;
        }

        var level = levels.ActiveLevel;
        var back = level?.BackDirection ?? false;
        var sprint = level?.Game_Mode == LevelList.GameModes.SPRINT;
        var n = info.SpawnPosition.Length;
        // The player starts last: with 6 start points the opponents take slots 0 to 4 and the
        // player slot 5. A tournament changes this value to 1 during the first pass, so it has to
        // be read afresh on each pass.
        MainCarStartSpawner = n - 1;
        for (var i = 0; i < n; i++)
        {
            if (i == MainCarStartSpawner)
            {
                PlayerCarSpawn(levels, spawner, i);
            }
            else
            {
                OpponentSpawn(levels, spawner);
            }

            if (i < AllCarsInScene.Count && Alive(AllCarsInScene[i]))
            {
                Place(AllCarsInScene[i], info, i, back, sprint);
            }

            // In a tournament slot 0 builds the rival and slot 1 the player, which sets MainCarAi
            // and ends the loop. Testing the flag alone would stop after the rival, before the
            // player has a car.
            if (TournamenAiCarSpawned && Alive(MainCarAi))
            {
                break;
            }
        }
    }

    /// <summary>The bracket's rival; the player then takes the second slot.</summary>
    public void TournamentAiCarSpawn()
    {
        var levels = LevelList.instance;
        var spawner = GeneralManager.instance?.CarSpawn;
        if (levels == null || spawner == null)
        {
            return;
        }

        var bracket = levels.TournamentPassedLevel;
        if (bracket >= 0 && bracket < levels.TournamentBracket.Length)
        {
            // Each racer not marked as the main car is built within this one pass, so a bracket
            // needs exactly one for the player to land on list index 1.
            foreach (var racer in levels.TournamentBracket[bracket].TournamentRacer.Where(r => !r.TournamentMainCar))
            {
                AiTempClass = racer.TournamentCarClass;
                AiTempModel = racer.TournamentCarModel;
                AiTempVariant = racer.TournamentCarVariant;
                spawner.NewCarSpawner(true, AiTempClass, AiTempModel, AiTempVariant);
            }
        }

        MainCarStartSpawner = 1;
        TournamenAiCarSpawned = true;
    }

    /// <summary>An opponent in the day car's class and model, on another variant than the player's.</summary>
    public void PartyAiCarSpawn()
    {
        var levels = LevelList.instance;
        var spawner = GeneralManager.instance?.CarSpawn;
        if (levels == null || spawner == null || !PartyDayCar(levels, out var x, out var y, out var z))
        {
            return;
        }

        var variants = VariantCount(x, y);
        if (variants <= 0)
        {
            return;
        }

        // Wraps within the model's variants, so a long grid never asks for a variant the model lacks.
        var v = Temp_Index % variants;
        // Steps past the player's variant. With 5 variants and the player on 2, the opponents take
        // 0, 1, 3, 4, then 0 again. A model with a single variant wraps back to that same one.
        if (v == z)
        {
            v = (v + 1) % variants;
        }

        Temp_Index = v;
        AiTempClass = x;
        AiTempModel = y;
        AiTempVariant = v;
        spawner.NewCarSpawner(true, x, y, v);
        // Below four variants the index stays put, so opponents share one: with 3 variants and the
        // player on 0, the first is moved to 1 and the later ones stay on 1.
        if (variants >= PartyVariantsToStep)
        {
            Temp_Index = v + 1;
        }
    }

    /// <summary>Builds the five small traffic cars; big ones don't exist.</summary>
    public void TrafficCarSpawn(bool SmallCars, bool BigCars)
    {
        if (!SmallCars)
        {
            return;
        }

        for (var i = 0; i < SmallTrafficCars; i++)
        {
            var path = TrafficCarPath + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // A missing template is skipped, so the list may hold fewer cars than
            // SmallTrafficCars.
            if (Engine.Templates.Exists(path) && Engine.Templates.Instantiate(path) is { } car)
            {
                TrafficCars.Add(car);
            }
        }
    }

    /// <summary>
    /// Builds the day's car in a party and the selected car otherwise, also when the party day is
    /// out of range. Without a car list it asks for 0, 0, 0.
    /// </summary>
    private void PlayerCarSpawn(LevelList levels, Vehicles.CarSpawner spawner, int slot)
    {
        var cars = CarList.instance;
        if (levels.RaceMode == LevelList.RaceModes.PARTY && PartyDayCar(levels, out var x, out var y, out var z))
        {
            spawner.NewCarSpawner(false, x, y, z);
        }
        else
        {
            spawner.NewCarSpawner(false, cars?.SelectedCarClass ?? 0, cars?.SelectedCarModel ?? 0,
                cars?.SelectedCarVariant ?? 0);
        }

        var player = GeneralManager.instance?.MainCarController;
        if (RaceCamera is { } camera && player != null)
        {
            camera.Target = player.Node;
        }

        ReverseViewOn = false;
        // The trigger is the status's enum name, so renaming a RaceStatus member breaks the camera
        // animation unless the animator changes with it.
        MainCameraAnimator?.SetTrigger(Current_RaceStatus.ToString());
        if (slot < AllCarsInScene.Count && Alive(AllCarsInScene[slot]))
        {
            MainCarAi = AllCarsInScene[slot];
            MainCarAi.Lap = 0;
            MainCarAi.WaypointsPassed = 0;
        }
    }

    private void OpponentSpawn(LevelList levels, Vehicles.CarSpawner spawner)
    {
        switch (levels.RaceMode)
        {
            case LevelList.RaceModes.TOURNAMENT:
                TournamentAiCarSpawn();
                return;
            case LevelList.RaceModes.PARTY:
                PartyAiCarSpawn();
                return;
        }

        var classes = CarList.instance?.Car_Class ?? [];
        var carClass = CarList.instance?.SelectedCarClass ?? 0;
        if (carClass < 0 || carClass >= classes.Length || classes[carClass].Car_Model.Length == 0)
        {
            return;
        }

        var models = classes[carClass].Car_Model;
        AiTempClass = carClass;
        AiTempModel = Rng.Range(0, models.Length);
        // A model without variants still gives an upper bound of 1, which keeps the range from
        // being empty.
        AiTempVariant = Rng.Range(0, Math.Max(1, models[AiTempModel].Car_Variant.Length));
        spawner.NewCarSpawner(true, AiTempClass, AiTempModel, AiTempVariant);
    }

    /// <summary>
    /// Handles the player's car as well as the opponents. A slot beyond the chosen direction's
    /// points leaves the car as it was built, because the slot count comes from SpawnPosition even
    /// when the race runs backwards.
    /// </summary>
    private void Place(Driving.AiDriver ai, LevelInfo info, int slot, bool back, bool sprint)
    {
        var points = back ? info.SpawnPosition_BackDirection : info.SpawnPosition;
        if (slot >= points.Length)
        {
            return;
        }

        Temp_SpawnPoint = points[slot];
        var car = ai.Node;
        // Switched off while its pose is written, so the car comes on already standing at its
        // slot.
        car.SetActive(false);
        car.Transform.Position = Temp_SpawnPoint.Position;
        car.Transform.Rotation = Temp_SpawnPoint.Rotation;
        car.Transform.LocalScale = System.Numerics.Vector3.One;
        car.SetActive(true);

        var waypoints = info.WaypointsParent;
        ai.WaypointContainer = waypoints;
        // Only a sprint hands cars to the computer driver from the grid; in other modes it starts
        // disabled.
        ai.AiCarCanControl = sprint;
        ai.Enabled = sprint;
        ai.isBackDirection = back;

        // A sprint's road ends: a car that has walked the whole line parks there rather than turning back.
        ai.StopAfterLap = sprint ? 1 : 0;
        // Driving backwards starts at the far end of the line: 12 waypoints give index 11. The
        // lower limit keeps an empty line at 0 instead of -1.
        ai.CurrentWaypoint = back && waypoints != null ? Math.Max(0, waypoints.Waypoints.Count - 1) : 0;
    }

    /// <summary>
    /// Reads the class, model and variant, in that order, from the selected day's vector. Test the
    /// result before using them, since the zeros given on failure are also valid indices.
    /// </summary>
    private static bool PartyDayCar(LevelList levels, out int x, out int y, out int z)
    {
        var day = levels.SelectedDayCode;
        if (day < 0 || day >= levels.EventDays.Length)
        {
            x = y = z = 0;
            return false;
        }

        var car = levels.EventDays[day].EventCar_ListIndex;
        x = (int)car.X;
        y = (int)car.Y;
        z = (int)car.Z;
        return true;
    }

    /// <summary>
    /// Returns 0 for a class or model outside the catalogue, which makes PartyAiCarSpawn leave
    /// before it divides by the count.
    /// </summary>
    private static int VariantCount(int carClass, int model)
    {
        var classes = CarList.instance?.Car_Class ?? [];
        if (carClass < 0 || carClass >= classes.Length || model < 0 || model >= classes[carClass].Car_Model.Length)
        {
            return 0;
        }

        return classes[carClass].Car_Model[model].Car_Variant.Length;
    }
}
