using Zenvale.Content.Tracks;
using Zenvale.Content.Weather;
using Zenvale.Engine;
using Zenvale.Game.World;

namespace Zenvale.Content.Places.Island;

/// <summary>
/// The island's street lamps and neon, which stand dark by day and light when the night preset is picked: free
/// drive changes its weather while the scene runs, so the lamps follow the weather and not the scene's name.
/// </summary>
public sealed class NightLamps : Component
{
    public Node? Lamps;

    public static NightLamps Build(Scene scene, BuiltTrack track)
    {
        var lamps = StreetLamps.Build(scene, track);
        lamps.SetActive(false);
        return scene.Add("Night Lamps").Add(new NightLamps { Lamps = lamps });
    }

    protected override void OnFrame()
    {
        var night = weatherManager.instance is { } weather
            && weather.WeatherModeIndex == (int)weatherManager.Weathers.Night_1;
        if (Lamps != null && Lamps.ActiveSelf != night)
        {
            Lamps.SetActive(night);
        }
    }
}
