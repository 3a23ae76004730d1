using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Physics;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Race;
using Zenvale.Game.World;

namespace Zenvale.Game.Vehicles;

/// <summary>
/// Puts cars together from resources: one shared base car with the physics and behaviour, then the variant's body,
/// tyres, rims with their finishes and brake calipers. Reached through <see cref="GeneralManager.CarSpawn"/>.
/// </summary>
public sealed partial class CarSpawner : Component
{
    public const string BaseCarPath = "Car/PlayerCar";
    public const string CockpitPath = "ScenePrefab/Cockpit";
    public const string NameTagPath = "ScenePrefab/PlayerInfoGraphic";
    public const string PlayerTag = "Player";

    /// <summary>An opponent's body is lighter, so contact with the player's car favours the player.</summary>
    private const float OpponentMass = 900f;

    private static readonly Vector3 CockpitOffset = new(0f, -0.645f, -0.083f);

    public Node? SpawnedCarBase;
    public int CarBodyCode;
    public int RimCode;
    public int TireCode;
    public CarInfo? MainCarInfo;
    public CarController? SpawnedCarController;
    public CarAssistant? SpawnedCarAssistant;
    public Node? PlayerInfoObject;
    public Node? CockpitObject;
    public bool isAiCarSpawn;
    public WheelSpin? TempRimData;

    /// <summary>Gives a car's engine sound the voice of its class; the game's content supplies the voices.</summary>
    public Action<EngineSound, CarList.CarClasses>? EngineVoice;

    /// <summary>Fits the player's cockpit to the body just built (its class and body code); the game's content
    /// supplies the look.</summary>
    public Action<Node, CarList.CarClasses, int>? CockpitDress;

    public static string BodyPath(int code) => "Car/" + code.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string TirePath(int code) => "Tire/Tire_" + code.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string RimPath(int code) => "Rim/Rim_" + code.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string CaliperPath(int code) =>
        "Caliper/Caliper_" + code.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Where a rim finish's material is: <paramref name="model"/> is "Rim", "Rim_LOW" or "Rim_SPIN".</summary>
    public static string RimMaterialPath(CarList.RimMaterial finish, string model) => "Rim_Materials/" + finish + "/" + model;

    /// <summary>Builds an opponent or the player's car from the catalogue variant; it stands where this builder is.</summary>
    public void NewCarSpawner(bool isAiCar, int ClassIndex, int ModelIndex, int VariantIndex)
    {
        var cars = CarList.instance;
        if (cars == null || !cars.TryNearestCar(ref ClassIndex, ref ModelIndex, ref VariantIndex))
        {
            Log.Warning("There is no car to build.");
            return;
        }

        isAiCarSpawn = isAiCar;
        if (isAiCar)
        {
            if (!AiCarBaseSpawn())
            {
                return;
            }
        }
        else
        {
            MainCarBaseSpawn();
        }

        if (SpawnedCarController == null || SpawnedCarAssistant == null)
        {
            return;
        }

        var variant = cars.Car_Class[ClassIndex].Car_Model[ModelIndex].Car_Variant[VariantIndex];
        Voice(cars.Car_Class[ClassIndex].CarClassType);
        CarSpawn(variant.BodyCode);
        if (!isAiCar && CockpitObject is { IsDestroyed: false } cockpit)
        {
            CockpitDress?.Invoke(cockpit, cars.Car_Class[ClassIndex].CarClassType, variant.BodyCode);
        }
        TireSpawn(variant.TireCode);
        RimSpawn(variant.RimCode, ClassIndex, ModelIndex, VariantIndex);
        CaliperSpawn(variant.CaliperCode);
        WheelTransformSet();
        if (isAiCar)
        {
            PlayerInfoGraphicSet(variant.DriverCode, SpawnedCarController.Transform);
        }
    }

    public void MainCarBaseSpawn()
    {
        var manager = GeneralManager.instance;
        if (Alive(manager?.MainCarController))
        {
            return;
        }

        var car = Engine.Templates.Instantiate(BaseCarPath);
        if (car == null || manager == null)
        {
            return;
        }

        var controller = car.GetInChildren<CarController>(includeInactive: true);
        manager.MainCarController = controller;
        if (Alive(GameControl.instance) && car.GetInChildren<AiDriver>(includeInactive: true) is { } ai)
        {
            GameControl.instance!.AllCarsInScene.Add(ai);
        }

        SpawnedCarBase = car;
        SpawnedCarController = controller;
        SpawnedCarAssistant = car.GetInChildren<CarAssistant>(includeInactive: true);
        if (SpawnedCarAssistant != null)
        {
            SpawnedCarAssistant.isAi = false;
        }

        // Roadside props and triggers know the player's car by this tag.
        car.Tag = PlayerTag;

        Place(car);
        DrivingScene.ActivePlayerVehicle = controller;
        // The cockpit comes with the cockpit view; a build without one goes on without it.
        if (Engine.Templates.Exists(CockpitPath))
        {
            CockpitObject = Engine.Templates.Instantiate(CockpitPath, CockpitOffset, Quaternion.Identity, car);
        }
    }

    /// <summary>An opponent needs a race controller to enter; false when there is none.</summary>
    public bool AiCarBaseSpawn()
    {
        var race = GameControl.instance;
        if (!Alive(race))
        {
            return false;
        }

        var car = Engine.Templates.Instantiate(BaseCarPath);
        if (car == null)
        {
            return false;
        }

        if (car.GetInChildren<AiDriver>(includeInactive: true) is { } ai)
        {
            race!.AllCarsInScene.Add(ai);
        }

        SpawnedCarBase = car;
        SpawnedCarController = car.GetInChildren<CarController>(includeInactive: true);
        if (SpawnedCarController?.Body is { } body)
        {
            body.Mass = OpponentMass;
        }

        car.GetInChildren<MainCarControl>(includeInactive: true)?.Destroy();
        car.GetInChildren<TunnelControl>(includeInactive: true)?.Destroy();
        SpawnedCarAssistant = car.GetInChildren<CarAssistant>(includeInactive: true);
        if (SpawnedCarAssistant != null)
        {
            SpawnedCarAssistant.isAi = true;
        }

        Place(car);
        return true;
    }

    /// <summary>The player's engine is heard up close and in full; an opponent's from where it is.</summary>
    private void Voice(CarList.CarClasses carClass)
    {
        if (SpawnedCarController?.Node.GetInChildren<EngineSound>(includeInactive: true) is not { } sound)
        {
            return;
        }

        sound.IsPlayer = !isAiCarSpawn;
        EngineVoice?.Invoke(sound, carClass);
    }

    private void Place(Node car)
    {
        car.SetActive(false);
        car.Transform.Position = Transform.Position;
        car.Transform.Rotation = Transform.Rotation;
        car.Transform.LocalScale = Vector3.One;
        car.SetActive(true);
    }
}
