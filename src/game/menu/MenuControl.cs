using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Animation;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Vehicles;

namespace Zenvale.Game.Menu;

/// <summary>The garage scene's controller: the main menu and every page of the garage.</summary>
public sealed partial class MenuControl : Component
{
    /// <summary>A first visit's gifts.</summary>
    public const int FirstCoins = 10;
    public const int FirstTuningCards = 1;

    /// <summary>The number range of a first visit's player name, the upper bound excluded.</summary>
    private const int NameNumberMin = 10;
    private const int NameNumberEnd = 99;

    public static MenuControl? instance;

    /// <summary>The garage opened only to start the next race: the release news waits for a real visit, whether
    /// the shortcut runs before the garage starts or after.</summary>
    public bool LeavingForRace;

    public Animator? MenuPanel;
    public Node? CarPosition_Garage;
    public Node? DriverPosition_Garage;
    public Node? DriverPosition_Profile;
    public Node? CameraPosition_Profile;

    /// <summary>The driver anchor: the character stands under it while idle in the garage.</summary>
    public Node? Driver;

    public Node? MainMenuPanel;
    public Node? MenuTopPanel;
    public Node? MenuCoinButton;
    public Node? JoinRace_Panel;
    public Node? Profile_Panel;
    public Node? GarageModels;
    public Node? BackgroundLogo_Animation;

    /// <summary>The card of career level index 1, kept while the first-launch flow runs.</summary>
    public LevelButton? Temp_LevelButton_ForTutorial;

    public Node? CareerBackButton;

    /// <summary>The car party's day buttons, by day.</summary>
    public PartyButton[] SpecialParty_Buttons = [];

    /// <summary>The left and right edges of the visible band of the menu.</summary>
    public Node? CanvasLeft;
    public Node? CanvasRight;

    /// <summary>Offsets added to the car's yaw (x) and pitch (y) for the orbit camera's start angles.</summary>
    public Vector2 CamRot;

    /// <summary>Extra buttons at the end of the showroom's list.</summary>
    public int ExtraButtons = 1;

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);

    protected override void OnStart()
    {
        var manager = GeneralManager.instance;
        if (!Alive(manager))
        {
            // Started without the managers: they come up in the transition scene and return here.
            Engine.Scenes.Load(SceneNames.Transition);
            return;
        }

        StandCar(manager!);
        FirstRunValues();
        AddCoin(0);
        AddTuningCard(0);
        ProfileInfoLoad();
        if (manager!.TutorialDone && !manager.ShortcutNextRace && !LeavingForRace)
        {
            ReleaseNewsChecker();
        }

        AimOrbitCamera(manager);
        if (LevelList.instance != null)
        {
            PartyTeaser(LevelList.instance);
        }
    }

    protected override void OnFrame()
    {
        // The pages' own blocks run in this order, each only while its page shows.
        if (CarStorePanel is { ActiveSelf: true })
        {
            CarStoreFrame();
        }

        if (WorldTour_Panel is { ActiveSelf: true })
        {
            WorldTourFrame();
        }

        if (SpecialCarParty_Panel is { ActiveSelf: true })
        {
            CarPartyFrame();
        }

        if (Tournament_Panel is { ActiveSelf: true } && LevelList.instance != null)
        {
            TournamentFrame();
        }

        if (Events_Panel is { ActiveSelf: true } && LevelList.instance != null)
        {
            EventsFrame();
        }

        PressBackOnEscape();
    }

    protected override void OnLateFrame() => HoldCamera();

    private void StandCar(GeneralManager manager)
    {
        if (!Alive(manager.MainCarController) && CarList.instance is { } cars)
        {
            manager.CarSpawn?.NewCarSpawner(false, cars.SelectedCarClass, cars.SelectedCarModel,
                cars.SelectedCarVariant);
        }

        SeatDriver(DriverControl.DriverAnim.GarageIdle);
        if (Driver != null && DriverPosition_Garage != null)
        {
            Place(Driver, DriverPosition_Garage);
        }

        if (manager.MainCarController is not { IsDestroyed: false } car)
        {
            return;
        }

        if (CarPosition_Garage != null)
        {
            Place(car.Node, CarPosition_Garage);
        }

        car.Transform.LocalScale = Vector3.One;
        if (car.Node.Get<Engine.Physics.RigidBody>() is { } body)
        {
            body.IsKinematic = false;
        }

        car.CanControl = true;
    }

    private static void FirstRunValues()
    {
        if (!Prefs.HasKey(Keys.TotalCoin))
        {
            instance?.AddCoin(FirstCoins);
        }

        if (!Prefs.HasKey(Keys.TotalTuningCard))
        {
            instance?.AddTuningCard(FirstTuningCards);
        }

        if (!Prefs.HasKey(Keys.PlayerName))
        {
            var number = Rng.Range(NameNumberMin, NameNumberEnd);
            var digits = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Prefs.SetString(Keys.PlayerName, "Driver-" + digits);
        }
    }

    private void AimOrbitCamera(GeneralManager manager)
    {
        if (OrbitCamera == null || manager.MainCarController is not { IsDestroyed: false } car)
        {
            return;
        }

        var angles = car.Transform.EulerAnglesWorld;
        OrbitCamera.Yaw = CamRot.X + angles.Y;
        OrbitCamera.Pitch = CamRot.Y + angles.X;
    }

    /// <summary>Moves a node to a marker's position and rotation.</summary>
    private static void Place(Node node, Node marker) =>
        node.Transform.SetPositionAndRotation(marker.Transform.Position, marker.Transform.Rotation);

    private static void PlaySound(Func<SoundControl, Engine.Audio.AudioClip?> clip)
    {
        if (SoundControl.instance is { } sound)
        {
            sound.PlaySFX(clip(sound));
        }
    }

    private static void SetText(UiText? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    private static string Localised(string key) => GameEngine.Current.Localization?.Get(key) ?? key;
}
