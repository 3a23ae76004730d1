using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.World;

namespace Zenvale.Game.Vehicles;

/// <summary>
/// The game's helper on every car: it holds the car's part slots and, each physics step, the handling assists and
/// an opponent's pace.
/// </summary>
public sealed partial class CarAssistant : Component
{
    /// <summary>The car is an opponent.</summary>
    public bool isAi;

    /// <summary>True while the menu scene is loaded; the physics-step work then stops.</summary>
    public bool AssistantUsable;

    /// <summary>This car's controllers, taken when the assistant starts.</summary>
    public CarController? ThisCarController;

    public AiDriver? ThisCarAi;

    /// <summary>The car's night lamps.</summary>
    public Node? NightLight;

    public Node? CarBody;
    public Node? FLRimObject;
    public Node? FRRimObject;
    public Node? RLRimObject;
    public Node? RRRimObject;
    public Node? FLTireObject;
    public Node? FRTireObject;
    public Node? RLTireObject;
    public Node? RRTireObject;
    public Node? FLDiscObject;
    public Node? FRDiscObject;
    public Node? RLDiscObject;
    public Node? RRDiscObject;

    protected override void OnStart()
    {
        ThisCarController = Node.GetInChildren<CarController>(includeInactive: true);
        ThisCarAi = Node.GetInChildren<AiDriver>(includeInactive: true);
        var levels = LevelList.instance;
        UpgradesBoost = levels?.RaceMode == LevelList.RaceModes.PARTY ? PartyBoost : 0f;
        var night = levels?.ActiveLevel is { } level && level.LevelWeather == weatherManager.Weathers.Night_1 &&
            levels.RaceMode != LevelList.RaceModes.OPENWORLD && !Alive(MenuControl.instance);
        NightLight?.SetActive(night);
        KeepWheelsOffCars();
    }
}
