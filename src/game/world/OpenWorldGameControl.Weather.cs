using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.Vehicles;

namespace Zenvale.Game.World;

/// <summary>The weather and precipitation pickers: the picked entry is marked and the world takes it at once.
/// </summary>
public sealed partial class OpenWorldGameControl
{
    /// <summary>The picked marks, one per weather preset; an entry may be empty.</summary>
    public Node?[] WeatherActiveImages = [];

    /// <summary>The picked marks, one per precipitation; an entry may be empty.</summary>
    public Node?[] PrecipitationActiveImages = [];

    public void UI_WeatherSelect(int WeatherIndex)
    {
        Mark(WeatherActiveImages, WeatherIndex);
        SoundControl.instance?.PlaySFX(SoundControl.instance.Button_1);
        weatherManager.instance?.WeatherSelect((weatherManager.Weathers)WeatherIndex);
        WalkCameraTakesLook();
    }

    public void UI_PrecipitationSelect(int PrecipitationIndex)
    {
        Mark(PrecipitationActiveImages, PrecipitationIndex);
        SoundControl.instance?.PlaySFX(SoundControl.instance.Button_1);
        weatherManager.instance?.RainCheck((weatherManager.Precipitations)PrecipitationIndex);
        WalkCameraTakesLook();
    }

    private static void Mark(Node?[] marks, int picked)
    {
        for (var i = 0; i < marks.Length; i++)
        {
            marks[i]?.SetActive(i == picked);
        }
    }

    /// <summary>A walker's camera draws the world on its own, so it copies the new look.</summary>
    private static void WalkCameraTakesLook()
    {
        var driver = DriverSpawner.instance?.SpawnedDriverControl;
        if (Alive(driver) && driver!.DriverStatus == DriverControl.DriverAnim.FreeWalk)
        {
            driver.CameraScript?.CameraEffectCheck();
        }
    }
}
