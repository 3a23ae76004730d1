using SkiaSharp;
using Zenvale.Content.Tracks;
using Zenvale.Content.Weather;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Game.World;

namespace Zenvale.Content.Places.Island;

/// <summary>
/// The island's street lamps and neon, which stand dark by day and light when the night preset is picked: free
/// drive changes its weather while the scene runs, so the lamps follow the weather and not the scene's name. The
/// night preset keeps whatever sun the day left, so on the way into the night the sun is dimmed to moonlight here;
/// the next day preset sets its own sun again.
/// </summary>
public sealed class NightLamps : Component
{
    private const float MoonIntensity = 0.45f;
    private static readonly SKColor MoonColour = new(150, 170, 220);

    public Node? Lamps;

    public Light? Sun;

    public static NightLamps Build(Scene scene, BuiltTrack track, Light? sun)
    {
        var lamps = StreetLamps.Build(scene, track);
        lamps.SetActive(false);
        return scene.Add("Night Lamps").Add(new NightLamps { Lamps = lamps, Sun = sun });
    }

    protected override void OnFrame()
    {
        var night = weatherManager.instance is { } weather
            && weather.WeatherModeIndex == (int)weatherManager.Weathers.Night_1;
        if (Lamps == null || Lamps.ActiveSelf == night)
        {
            return;
        }

        Lamps.SetActive(night);
        if (night && Sun != null)
        {
            Sun.Intensity = MoonIntensity;
            Sun.Colour = MoonColour;
        }
    }
}
