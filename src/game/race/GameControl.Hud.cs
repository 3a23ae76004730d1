using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Game.Data;

namespace Zenvale.Game.Race;

/// <summary>The heads-up display: speedometer, gear, time, progress, position and laps or points.</summary>
public sealed partial class GameControl
{
    /// <summary>Each upgrade step of the speed stat shows 3 % more on the speedometer.</summary>
    private const float ShownSpeedPerStat = 0.03f;

    /// <summary>The analog needle turns this many degrees per engine revolution a minute.</summary>
    private const float NeedleDegreesPerRpm = 0.03f;

    /// <summary>Where the analog needle rests at 0 rpm, in degrees.</summary>
    private const float NeedleRest = -30f;

    /// <summary>The analog ring fills this share per revolution a minute, from a small lit start.</summary>
    private const float RingFillPerRpm = 0.000083375f;
    private const float RingFillStart = 0.041f - 0.083375f;

    private const float RpmPerPointerStep = 1000f;
    private const float Percent = 100f;

    public Node? SpeedmeterAnalog;
    public UiText? SpeedTextAnalog;
    public UiText? GearTextAnalog;
    public Node? RpmPointerAnalog;
    public UiImage? RpmAnalog_Image;

    public Node? SpeedmeterDigital;
    public UiText? SpeedText;
    public UiText? GearText;
    public Node? RpmPointer;

    /// <summary>Canvas units the digital pointer moves per 1000 rpm; the bar's artwork sets it.</summary>
    public float RpmPointerStep = 1f;

    public UiText? TimeText;
    public UiText? ProgressText;
    public UiText? PositionText;
    public UiText? LapText;

    /// <summary>What each label of the display was last given, and from which value.</summary>
    private readonly Dictionary<UiText, (long Value, string? Label, string? Shown)> hudShown = [];

    public UiText? DriftText;
    public UiText? DriftXText;
    public Slider? DriftSlider;
    public Node? DriftSliderPanel;

    public void GameUiControl()
    {
        var car = GeneralManager.instance?.MainCarController;
        var analog = GameSettings.instance?.SpeedometerAnalogActive ?? true;
        SpeedmeterAnalog?.SetActive(analog);
        SpeedmeterDigital?.SetActive(!analog);
        if (car != null && !car.IsDestroyed)
        {
            Speedometer(car, analog);
        }

        var timeLabel = Text("TIME");
        var clock = (long)Minutes * 60_000 + (long)Seconds * 1000 + (long)Math.Clamp(MathF.Floor(MilliSeconds), 0, 999);
        if (Changed(TimeText, clock, timeLabel))
        {
            Show(TimeText, timeLabel + " " + RaceFormats.Time(Minutes, Seconds, MilliSeconds));
        }

        if (LevelList.instance?.RaceMode == LevelList.RaceModes.OPENWORLD)
        {
            return;
        }

        var n = AllCarsInScene.Count;
        if (IsScoreLevel)
        {
            var chain = CheckpointControl.instance;
            var count = chain?.Checkpoints.Length ?? 0;
            ShowProgress(count == 0 ? 0f : chain!.CurrentPoint / (count / Percent));
            PlayerRacePositionDisplay = MainCarPosition;
            if (Changed(PositionText, Pair(MainCarPosition, ScoreLevelCars)))
            {
                Show(PositionText, RaceFormats.Whole(MainCarPosition) + "/" + RaceFormats.Whole(ScoreLevelCars));
            }

            if (Changed(LapText, DriftScore))
            {
                Show(LapText, RaceFormats.Points(DriftScore));
            }

            return;
        }

        var passed = MainCarAi?.WaypointsPassed ?? 0;
        // A level whose progress isn't counted (TotalPoint 0) reads 0 and never reaches the finish line's 80 %.
        ShowProgress(TotalPoint == 0f ? 0f : passed / (TotalPoint / Percent));
        PlayerRacePositionDisplay = MainCarPosition;
        if (Changed(PositionText, Pair(PlayerRacePositionDisplay, n)))
        {
            Show(PositionText, RaceFormats.Whole(PlayerRacePositionDisplay) + "/" + RaceFormats.Whole(n));
        }

        var lap = MainCarAi?.Lap ?? 0;
        var lapLabel = Text("LAP");
        if (LapImage is { ActiveSelf: true } && lap < LapCount && Changed(LapText, Pair(lap, LapCount), lapLabel))
        {
            Show(LapText, lapLabel + ": " + RaceFormats.Whole(lap + 1) + "/" + RaceFormats.Whole(LapCount));
        }
    }

    /// <summary>Progress in percent, rounded half to even: 80.5 reads 80.</summary>
    private void ShowProgress(float percent)
    {
        GameProgress = float.IsFinite(percent) ? (int)MathF.Round(percent, MidpointRounding.ToEven) : 0;
        var shown = Math.Clamp(GameProgress, 0, (int)Percent);
        if (Changed(ProgressText, shown))
        {
            Show(ProgressText, "%" + RaceFormats.Whole(shown));
        }
    }

    private void Speedometer(Zenvale.Driving.CarController car, bool analog)
    {
        var stat = SelectedSpeedStat();
        var shown = car.Speed * (stat * ShownSpeedPerStat + 1f);
        var speed = (int)MathF.Round(shown, MidpointRounding.ToEven);
        // Our gearbox counts forward gears from 1, so the gear shows as it is; 0 stands for reverse.
        var gear = car.Direction < 1 ? 0 : Math.Max(1, car.Gear);
        var rpm = car.EngineRpm;
        var speedText = analog ? SpeedTextAnalog : SpeedText;
        if (Changed(speedText, speed))
        {
            Show(speedText, speed.ToString("000", System.Globalization.CultureInfo.InvariantCulture));
        }

        var gearText = analog ? GearTextAnalog : GearText;
        if (Changed(gearText, gear))
        {
            Show(gearText, gear == 0 ? "R" : RaceFormats.Whole(gear));
        }

        if (analog)
        {
            if (RpmPointerAnalog != null)
            {
                // The needle sweeps clockwise on screen as the revolutions climb.
                var turn = rpm * NeedleDegreesPerRpm + NeedleRest;
                RpmPointerAnalog.Transform.LocalEulerAngles = new Vector3(0f, 0f, -turn);
            }

            if (RpmAnalog_Image != null)
            {
                RpmAnalog_Image.FillAmount = Math.Clamp(rpm * RingFillPerRpm + RingFillStart, 0f, 1f);
            }

            return;
        }

        if (RpmPointer?.Get<UiRect>() is { } pointer)
        {
            var x = rpm / RpmPerPointerStep * RpmPointerStep;
            pointer.AnchoredPosition = new Vector2(x, pointer.AnchoredPosition.Y);
        }
    }

    private static float SelectedSpeedStat()
    {
        var cars = CarList.instance;
        if (cars == null)
        {
            return 0f;
        }

        int k = cars.SelectedCarClass, j = cars.SelectedCarModel, i = cars.SelectedCarVariant;
        return cars.TryNearestCar(ref k, ref j, ref i)
            ? cars.Car_Class[k].Car_Model[j].Car_Variant[i].Speed_AfterUpgrade
            : 0f;
    }

    /// <summary>Whether <paramref name="text"/> should show <paramref name="value"/> (with its label) afresh: it
    /// shows something else, or something it was not given here. A label is formatted only when what it says changes,
    /// so a steady display makes no new strings and lays out no new text.</summary>
    private bool Changed(UiText? text, long value, string? label = null)
    {
        if (text == null)
        {
            return false;
        }

        if (hudShown.TryGetValue(text, out var was) && was.Value == value && ReferenceEquals(was.Label, label)
            && ReferenceEquals(was.Shown, text.Text))
        {
            return false;
        }

        hudShown[text] = (value, label, null);
        return true;
    }

    private void Show(UiText? text, string value)
    {
        if (text != null)
        {
            text.Text = value;
            hudShown[text] = hudShown[text] with { Shown = value };
        }
    }

    private static void SetText(UiText? text, string value)
    {
        if (text != null)
        {
            text.Text = value;
        }
    }

    private static long Pair(int high, int low) => ((long)high << 32) | (uint)low;

    private static string Text(string key) => GameEngine.Current?.Localization?.Get(key) ?? key;
}
