/*
 * Runs a race from scene load to the finish stage as a chain of timed steps plus a phase switch
 * run once a frame. SceneStart applies stored settings, shows the intro and schedules LateStart;
 * LateStart prepares the cars and schedules RaceStart; RaceStart releases the cars and moves the
 * phase on. The skip buttons call the same two steps early, so both steps cancel their own timer,
 * and LateStarted and RaceStarted turn a repeated call away. PhaseStep then picks its work from
 * Current_RaceStatus alone.
 */
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Animation;
using Zenvale.Engine.Input;
using Zenvale.Engine.Physics;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Vehicles;
using Zenvale.Game.World;

namespace Zenvale.Game.Race;

/// <summary>The race's timeline: the intro, the grid wait, the start and the phase machine of every frame.</summary>
public sealed partial class GameControl
{
    /// <summary>
    /// Upper limits rather than fixed lengths: with no skip the race starts 12 + 7 = 19 scheduled
    /// seconds after SceneStart, and either skip button cuts its own wait short.
    /// </summary>
    public const float IntroSeconds = 12f;
    public const float GridSeconds = 7f;
    public const float ConfettiDelay = 2f;

    /// <summary>Time runs this slow at a sprint's start until the play button.</summary>
    public const float SlowStartScale = 0.1f;

    /// <summary>The cars' physics layer.</summary>
    public const int CarLayer = 8;

    /// <summary>Above this speed the chase view may turn to look back when the car reverses.</summary>
    private const float ReverseViewSpeed = 10f;

    /// <summary>
    /// Fade rates: the share of the remaining gap closed per second, before the clamp to one whole
    /// gap per frame.
    /// </summary>
    private const float ControlsFadeIn = 4f;
    private const float ControlsFadeOut = 2f;

    /// <summary>The finish line opens beyond this much of the race, in percent.</summary>
    private const int FinishOpensAt = 80;

    /// <summary>The intro has ended and the grid is built.</summary>
    public bool LateStarted { get; private set; }

    /// <summary>The race has started.</summary>
    public bool RaceStarted { get; private set; }

    /// <summary>The chase view may turn to look back while reversing; off on the grid.</summary>
    public bool ReverseViewOn;

    /// <summary>The first frame of a race scene: settings, the intro, the start screen, weather and traffic.</summary>
    public void SceneStart()
    {
        var settings = GameSettings.instance;
        if (settings != null)
        {
            // The lock is held only around the glow and fog calls and released before the
            // collision choice is applied.
            settings.CustomGraphicLock = true;
            Apply(Prefs.GetInt(Keys.GlowEffect) == 0, settings.GlowOff, settings.GlowOn);
            Apply(Prefs.GetInt(Keys.FogUse) == 0, settings.FogOff, settings.FogOn);
            settings.CustomGraphicLock = false;
            // The stored value reads the other way round here: 0 turns collisions on, while 0
            // turns glow and fog off. This must run before the layer matrix below reads
            // CarCollision.
            Apply(Prefs.GetInt(Keys.CarCollision) == 0, settings.CarCollisionOn, settings.CarCollisionOff);
        }

        // An earlier race's replay let the cars pass through each other; the setting decides again.
        LayerMatrix.IgnoreLayerCollision(CarLayer, CarLayer, !(settings?.CarCollision ?? true));
        // One of the two gas controls is shown, never both; without settings it is the button.
        var slider = settings?.GasPedal ?? false;
        GasPedal_Button?.SetActive(!slider);
        GasPedal_Slider?.SetActive(slider);
        // Time.Scale is global and SlowStart lowers it to 0.1, so a new scene sets it back before
        // its timers are scheduled.
        Time.Scale = 1f;
        Schedule(LateStart, IntroSeconds);
        Current_RaceStatus = RaceStatus.RacePrepare;

        // The chase camera is switched off while the intro camera plays, and LateStart swaps them
        // back. Its animator is kept now, because the skip and the finish stage send triggers to
        // it later.
        var camera = RaceCamera;
        MainCameraAnimator = camera?.Node.Get<Animator>();
        camera?.Node.SetActive(false);
        LevelInfo.instance?.StartAnimationCamera?.SetActive(true);
        StartUiAnimation?.SetActive(true);
        Start_SkipCinematicButton?.SetActive(true);
        Start_SkipCarLookButton?.SetActive(false);
        if (ControllerButtonsCanvas != null)
        {
            ControllerButtonsCanvas.Alpha = 0f;
        }

        StartTexts();
        var level = LevelList.instance?.ActiveLevel;
        if (level != null && weatherManager.instance is { } weather)
        {
            weather.WeatherSelect(level.LevelWeather);
            weather.RainCheck(level.LevelPrecipitation);
        }

        DirectionObjects(level?.BackDirection ?? false);
        if (TrafficAllowed())
        {
            TrafficCarSpawn(true, false);
        }
    }

    /// <summary>Ends the intro: the grid, the driver, the chase view, and the start 7 s later.</summary>
    public void LateStart()
    {
        // Reached by the timer or by the intro skip, whichever comes first; a second pass would
        // prepare the grid again.
        if (LateStarted)
        {
            return;
        }

        LateStarted = true;
        CancelScheduled(LateStart);
        RaceCamera?.Node.SetActive(true);
        LevelInfo.instance?.StartAnimationCamera?.SetActive(false);
        Start_SkipCinematicButton?.SetActive(false);
        Start_SkipCarLookButton?.SetActive(true);
        // Counts as 0 when the scene has no waypoint container, which leaves TotalPoint at 0 too.
        var waypoints = LevelInfo.instance?.WaypointsParent?.Waypoints.Count ?? 0;
        // With no active level the race is treated as a sprint. LapCount is set before the cars
        // are prepared and TotalPoint after.
        switch (LevelList.instance?.ActiveLevel?.Game_Mode ?? LevelList.GameModes.SPRINT)
        {
            case LevelList.GameModes.SPRINT:
                LapCount = 0;
                Cars_PrepareToRaceStart();
                TotalPoint = waypoints;
                LapImage?.SetActive(false);
                break;
            case LevelList.GameModes.CIRCUIT or LevelList.GameModes.OFFROAD:
                LapCount = 3;
                Cars_PrepareToRaceStart();
                // Progress covers all laps: 40 waypoints over 3 laps make 120 points, where a
                // sprint on the same track has 40.
                TotalPoint = waypoints * LapCount;
                LapImage?.SetActive(true);
                break;
            // Drift and stunt leave LapCount and TotalPoint at the values they already had.
            case LevelList.GameModes.DRIFT or LevelList.GameModes.STUNT:
                Cars_PrepareToRaceStart();
                LapImage?.SetActive(true);
                break;
            default:
                Cars_PrepareToRaceStart();
                LapImage?.SetActive(false);
                break;
        }

        var info = GeneralManager.instance?.CarInfo_MainCar;
        if (Alive(DriverSpawner.instance) && info != null)
        {
            DriverSpawner.instance!.DriverSpawn(info.SeatPosition, DriverControl.DriverAnim.Driving,
                info.DriverSpinAngle, DriverList.instance?.Selected_DriverCode ?? 0);
        }

        Schedule(RaceStart, GridSeconds);
        ChaseView();
    }

    /// <summary>Releases the cars, starts the clock and the recording; a sprint starts in slow motion.</summary>
    public void RaceStart()
    {
        // Needs the grid, so a call before LateStart does nothing; a call after the start must not
        // clear the recordings again.
        if (RaceStarted || !LateStarted)
        {
            return;
        }

        RaceStarted = true;
        CancelScheduled(RaceStart);
        StartUiAnimation?.SetActive(false);
        if (SoundControl.instance is { } sound)
        {
            sound.SpeakersActive = true;
        }

        Current_RaceStatus = RaceStatus.RaceStart;
        Schedule(ConfettiSpawn, ConfettiDelay);
        var player = GeneralManager.instance?.MainCarController;
        // Every live car is enabled, but the computer gets control only of cars other than the
        // player's. If no player car is known, it gets them all.
        foreach (var car in AllCarsInScene.Where(c => Alive(c)))
        {
            if (player == null || car.Transform != player.Transform)
            {
                car.AiCarCanControl = true;
            }

            car.Enabled = true;
        }

        // Comes after the loop, so the player's car is already enabled when its throttle is
        // cleared.
        if (LevelList.instance?.ActiveLevel?.Game_Mode == LevelList.GameModes.SPRINT)
        {
            SlowStart(player);
        }

        RestoreCamera();
        // Recorders builds its list before this loop and adds a recorder where a car lacks one.
        // Clearing first makes the recording begin at the start, without leftover frames.
        foreach (var recorder in Recorders())
        {
            recorder.Clear();
            recorder.ToggleRecord();
        }
    }

    public void UI_SkipCinematic()
    {
        if (LateStarted)
        {
            return;
        }

        StartUiAnimation?.Get<Animator>()?.SetTrigger("SkipCinematic");
        CancelScheduled(LateStart);
        LateStart();
    }

    public void UI_SkipCarLook()
    {
        // Valid only between LateStart and RaceStart, the time in which the button is shown; the
        // start screen and the chase camera each get their own skip trigger.
        if (!LateStarted || RaceStarted)
        {
            return;
        }

        StartUiAnimation?.Get<Animator>()?.SetTrigger("SkipCarLook");
        MainCameraAnimator?.SetTrigger("SkipRacePrepare");
        CancelScheduled(RaceStart);
        RaceStart();
    }

    /// <summary>The phase machine, once a frame.</summary>
    public void PhaseStep()
    {
        // The switch does the work of the current phase and assigns no phase itself; the move to
        // RaceStart, for example, is made by the method of that name.
        switch (Current_RaceStatus)
        {
            case RaceStatus.RacePrepare:
                RacePositionChecker();
                break;
            case RaceStatus.RaceStart:
                RunningStep();
                break;
            case RaceStatus.RaceFinish:
                FadeControlsOut();
                break;
            case RaceStatus.RaceClose:
                HoldOnStage();
                break;
        }

        // Releasing L hands the player's car to the computer driver, in whatever phase the race
        // is; FlyControl below likewise runs in all of them.
        if (Engine.Input.WasReleased(Key.L) && Alive(MainCarAi))
        {
            MainCarAi!.AiCarCanControl = true;
        }

        FlyControl();
    }

    private void RunningStep()
    {
        // Scaled time, so the slow start barely counts: 5 real seconds at scale 0.1 add 0.5 s to
        // the race clock.
        var dt = Time.DeltaTime;
        RaceTimer += dt;
        // Splits the clock for display: 125.25 s becomes 2 minutes, 5 seconds and 250
        // milliseconds. The parts are derived anew each frame, so RaceTimer is the one to change.
        Minutes = MathF.Floor(RaceTimer / 60f);
        Seconds = MathF.Floor(RaceTimer % 60f);
        MilliSeconds = RaceTimer % 1f * 1000f;
        GameUiControl();
        // Latches on: once the car has passed the speed, slowing down doesn't turn it off here.
        if (!ReverseViewOn && (GeneralManager.instance?.MainCarController?.Speed ?? 0f) > ReverseViewSpeed)
        {
            ReverseViewOn = true;
        }

        // The controls fade in on real time: in the slow-motion start the play button must show at once.
        if (ControllerButtonsCanvas is { Alpha: < 1f } canvas)
        {
            // Closes a share of the gap to 1: with 0.05 s frames the share is 0.2, giving 0.2,
            // then 0.36. The clamp keeps a frame longer than 0.25 s from overshooting.
            canvas.Alpha += (1f - canvas.Alpha) * Math.Clamp(Time.UnscaledDeltaTime * ControlsFadeIn, 0f, 1f);
        }

        RacePositionChecker();
        HudArrowControl();
        // GameProgress is a whole number, so the line opens at 81, not at 80. Only the trigger for
        // the driven direction is switched on.
        if (GameProgress > FinishOpensAt && LevelInfo.instance is { } info)
        {
            var back = LevelList.instance?.ActiveLevel?.BackDirection ?? false;
            (back ? info.FinishCollider_BackDirection : info.FinishCollider_NormalDirection)?.SetActive(true);
        }
    }

    private void FadeControlsOut()
    {
        if (ControllerButtonsCanvas is not { Alpha: > 0f } canvas)
        {
            return;
        }

        // Same easing as the fade-in but on scaled time and at half the rate: 0.05 s frames give
        // 0.9, then 0.81. Input is cut from the first frame, so half-faded buttons can't be
        // pressed.
        canvas.Alpha += (0f - canvas.Alpha) * Math.Clamp(Time.DeltaTime * ControlsFadeOut, 0f, 1f);
        canvas.Interactable = false;
        canvas.BlocksPointer = false;
    }

    /// <summary>
    /// Repeated every frame of the closing phase, so that neither input nor physics moves the car
    /// off the stage. X and Z are pinned to the parent's origin, while Y is kept so the car's
    /// height stays its own.
    /// </summary>
    private void HoldOnStage()
    {
        if (GeneralManager.instance?.MainCarController is { } car && Alive(car))
        {
            car.Inputs = car.Inputs with { Steer = 0.6f, Throttle = 0f, Brake = 1f };
            car.Direction = 1;
            car.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
            car.Transform.LocalPosition = new System.Numerics.Vector3(0f, car.Transform.LocalPosition.Y, 0f);
        }

        // The trigger is the enum member's name, so renaming the member means renaming the
        // animator's trigger as well.
        MainCameraAnimator?.SetTrigger(nameof(RaceStatus.RaceClose));
    }

    /// <summary>
    /// Holds a sprint at one tenth speed with the autopilot off and the throttle at 0, then shows
    /// the play button where the gas pedal is.
    /// </summary>
    private void SlowStart(CarController? player)
    {
        if (Alive(MainCarAi))
        {
            MainCarAi!.AiCarCanControl = false;
        }

        if (player != null)
        {
            player.Inputs = player.Inputs with { Throttle = 0f };
        }

        Time.Scale = SlowStartScale;
        if (RespawnerPlayButton == null)
        {
            return;
        }

        // An anchored position means something only with its anchors and pivot, so all four are
        // copied together. If either rect is missing, the button keeps its own place.
        if (GasPedal_Button?.Get<UiRect>() is { } gas && RespawnerPlayButton.Get<UiRect>() is { } play)
        {
            play.AnchorMin = gas.AnchorMin;
            play.AnchorMax = gas.AnchorMax;
            play.Pivot = gas.Pivot;
            play.AnchoredPosition = gas.AnchoredPosition;
        }

        if (GasPedal_Button != null)
        {
            RespawnerPlayButton.Transform.LocalScale = GasPedal_Button.Transform.LocalScale;
        }

        RespawnerPlayButton.SetActive(true);
    }

    private void StartTexts()
    {
        var level = LevelList.instance?.ActiveLevel;
        if (level == null)
        {
            return;
        }

        // Enum names serve as translation keys, and the bare name is shown when there is no
        // localization.
        var texts = Engine.Localization;
        if (Start_PlaceText != null)
        {
            Start_PlaceText.Text = texts?.Get(level.Game_Place.ToString()) ?? level.Game_Place.ToString();
        }

        if (Start_GameModeText != null)
        {
            Start_GameModeText.Text = texts?.Get(level.Game_Mode.ToString()) ?? level.Game_Mode.ToString();
        }

        if (Start_GameModeImage != null && level.Mode_Sprite != null)
        {
            Start_GameModeImage.Picture = level.Mode_Sprite;
        }
    }

    private static void DirectionObjects(bool back)
    {
        // Exactly one side of the pair is switched on and the other off, so the call is right
        // whichever was active in the scene.
        if (LevelInfo.instance is not { } info)
        {
            return;
        }

        info.CustomObject_NormalDirection?.SetActive(!back);
        info.CustomObject_BackDirection?.SetActive(back);
    }

    /// <summary>Traffic drives only in sprints after the first-launch race, and not in the career's first two.</summary>
    public static bool TrafficAllowed()
    {
        // A missing level list fails the sprint test too, so the code below can use levels without
        // a check.
        var levels = LevelList.instance;
        if (levels?.ActiveLevel?.Game_Mode != LevelList.GameModes.SPRINT || GeneralManager.instance is not { } manager
            || !manager.TutorialDone)
        {
            return false;
        }

        // Season 1 with level index 0 or 1 has no traffic; index 2, or index 0 of season 2, has
        // it.
        return !(levels.RaceMode == LevelList.RaceModes.CAREER && levels.CareerSeason_SelectedSeason == 1
            && levels.CareerSeason_SelectedLevel is 0 or 1);
    }

    /// <summary>The chase view, whatever view the player has chosen.</summary>
    private static void ChaseView()
    {
        if (GameSettings.instance is { } settings)
        {
            // Both camera methods set one less than the wanted mode before CameraChange: -1 here
            // stands for mode 0, and RestoreCamera sets 1 for a stored mode of 2. The stored
            // choice isn't touched, so RestoreCamera can bring it back.
            settings.ActiveCameraMode = -1;
            settings.CameraChange();
        }
    }

    private static void RestoreCamera()
    {
        if (GameSettings.instance is { } settings)
        {
            settings.ActiveCameraMode = Prefs.GetInt(Keys.CameraMode) - 1;
            settings.CameraChange();
        }
    }

    /// <summary>Every car's recorder; a car without one gets one.</summary>
    private IEnumerable<RaceRecorder> Recorders() =>
        AllCarsInScene.Where(c => Alive(c)).Select(c => c.Node.Get<RaceRecorder>() ?? c.Node.Add(new RaceRecorder()))
            .ToList();

    private static void Apply(bool first, Action a, Action b)
    {
        if (first)
        {
            a();
        }
        else
        {
            b();
        }
    }
}
