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

        if (TimeText != null)
        {
            TimeText.Text = Text("TIME") + " " + RaceFormats.Time(Minutes, Seconds, MilliSeconds);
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
            SetText(PositionText, RaceFormats.Whole(MainCarPosition) + "/" + RaceFormats.Whole(ScoreLevelCars));
            SetText(LapText, RaceFormats.Points(DriftScore));
            return;
        }

        var passed = MainCarAi?.WaypointsPassed ?? 0;
        // A level whose progress isn't counted (TotalPoint 0) reads 0 and never reaches the finish line's 80 %.
        ShowProgress(TotalPoint == 0f ? 0f : passed / (TotalPoint / Percent));
        PlayerRacePositionDisplay = MainCarPosition;
        SetText(PositionText, RaceFormats.Whole(PlayerRacePositionDisplay) + "/" + RaceFormats.Whole(n));
        var lap = MainCarAi?.Lap ?? 0;
        if (LapImage is { ActiveSelf: true } && lap < LapCount)
        {
            SetText(LapText, Text("LAP") + ": " + RaceFormats.Whole(lap + 1) + "/" + RaceFormats.Whole(LapCount));
        }
    }

    /// <summary>Progress in percent, rounded half to even: 80.5 reads 80.</summary>
    private void ShowProgress(float percent)
    {
        GameProgress = float.IsFinite(percent) ? (int)MathF.Round(percent, MidpointRounding.ToEven) : 0;
        SetText(ProgressText, "%" + RaceFormats.Whole(Math.Clamp(GameProgress, 0, (int)Percent)));
    }

    private void Speedometer(Zenvale.Driving.CarController car, bool analog)
    {
        var stat = SelectedSpeedStat();
        var shown = car.Speed * (stat * ShownSpeedPerStat + 1f);
        var speed = ((int)MathF.Round(shown, MidpointRounding.ToEven)).ToString("000",
            System.Globalization.CultureInfo.InvariantCulture);
        // Our gearbox counts forward gears from 1, so the gear shows as it is.
        var gear = car.Direction < 1 ? "R" : RaceFormats.Whole(Math.Max(1, car.Gear));
        var rpm = car.EngineRpm;
        if (analog)
        {
            SetText(SpeedTextAnalog, speed);
            SetText(GearTextAnalog, gear);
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

        SetText(SpeedText, speed);
        SetText(GearText, gear);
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

    private static void SetText(UiText? text, string value)
    {
        if (text != null)
        {
            text.Text = value;
        }
    }

    private static string Text(string key) => GameEngine.Current?.Localization?.Get(key) ?? key;
}
