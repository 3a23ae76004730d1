using SkiaSharp;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Vehicles;

namespace Zenvale.Game.Core;

/// <summary>
/// The last manager: owns every scene change and the loading screen, the first-launch flow, the speed-based
/// particle throttle, the free scratch card's countdown and the flags that every scene reads.
/// </summary>
public sealed partial class GeneralManager : Component
{
    /// <summary>Above this speed in km/h the cars' particle effects are suppressed.</summary>
    private const float ParticleThrottleSpeed = 180f;

    /// <summary>Wait for the free scratch card at start, in seconds, unless the last wait had finished.</summary>
    private const float ScratchCardFirstWait = 120f;

    public static GeneralManager? instance;

    /// <summary>The player's car in the current scene; absent while none is built.</summary>
    public CarController? MainCarController;

    /// <summary>The geometry record of the player car's body.</summary>
    public CarInfo? CarInfo_MainCar;

    public CarSpawner? CarSpawn;

    /// <summary>The arrived scene's menu flag: the garage has a <see cref="MenuControl"/>.</summary>
    public bool isMenu;

    /// <summary>The first-launch flow is over.</summary>
    public bool TutorialDone;

    /// <summary>Seconds left until the free scratch card is ready; ready once below 0.</summary>
    public float ScratchCardWaitingTimer;

    public Node? PopupPanel;
    public UiText? PopupTitle;
    public UiText? PopupDescription;

    protected override void OnCreate()
    {
        Singleton.Register(ref instance, this);
        DrivingSettings.BehaviourPreset = 1;
    }

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);

    protected override void OnStart()
    {
        if (Prefs.GetInt(Keys.FreeScratchCardWaitingFinish) == 0)
        {
            ScratchCardWaitingTimer = ScratchCardFirstWait;
        }

        if (FirstLaunchOver())
        {
            TutorialDone = true;
            OpenScene(SceneNames.Garage);
            GameSettings.instance?.RateUsChecker();
            return;
        }

        GameFirstOpen_Canvas?.SetActive(true);
        FirstOpenCanvas_Status = true;
    }

    protected override void OnFrame()
    {
        if (FirstOpenCanvas_Status)
        {
            return;
        }

        ThrottleParticles();
        if (AsyncOperation is { IsDone: false })
        {
            return;
        }

        if (!SceneNameCheck && Engine.Scenes.Active.Name != LastSceneName)
        {
            if (Engine.Scenes.Active.Name != SceneNames.Transition)
            {
                Arrive();
            }
            else
            {
                PassTransition();
            }
        }

        if (ScratchCardWaitingTimer >= 0)
        {
            ScratchCardWaitingTimer -= Time.DeltaTime;
        }

        if (Alive(MenuControl.instance))
        {
            MenuControl.instance!.FreeCardTimerCheck();
        }
    }

    protected override void OnLateFrame()
    {
        UpdateLoadingBar();
        PrepareBehindLoadingScreen();
    }

    /// <summary>Shows the shared pop-up with a title and a description.</summary>
    public void ShowPopup(string title, string description)
    {
        if (PopupTitle != null)
        {
            PopupTitle.Text = title;
        }

        if (PopupDescription != null)
        {
            PopupDescription.Text = description;
        }

        PopupPanel?.SetActive(true);
    }

    public void ClosePopup() => PopupPanel?.SetActive(false);

    private void ThrottleParticles()
    {
        if (!Alive(MainCarController) || GameSettings.instance is not { } settings ||
            settings.ParticleQualityStatus == GameSettings.ParticleQuality.Off)
        {
            return;
        }

        var speed = MainCarController!.Speed;
        if (speed > ParticleThrottleSpeed)
        {
            DrivingSettings.SuppressParticles = true;
        }
        else if (speed < ParticleThrottleSpeed)
        {
            DrivingSettings.SuppressParticles = false;
        }
    }
}
