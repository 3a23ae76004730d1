using Zenvale.Content.Actors;
using Zenvale.Content.Places;
using Zenvale.Content.Places.Festival;
using Zenvale.Content.Race;
using Zenvale.Content.Tracks;
using Zenvale.Content.Weather;
using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.Data;

namespace Zenvale.Content.Scenes;

/// <summary>
/// A race scene: one track layout of one place, by day or by night, built with its dressing and its weather. Its
/// name is the one the game asks for: DESERT_SPRINT, LAKE_DRIFT_Night.
/// </summary>
public sealed class RaceScene(TrackDescription description, bool night) : SceneDefinition
{
    public const string NightSuffix = "_Night";

    public override string Name => description.Name + (night ? NightSuffix : "");

    public TrackDescription Description => description;

    public bool Night => night;

    public override void Build(Scene scene, object? prepared)
    {
        var place = Places.Places.For(description.Place);
        TrackBuilder.Build(scene, description, place.Look(), place.Ground(description.Seed), track =>
        {
            place.Dress(scene, track, night);
            FestivalDressing.Dress(scene, track);
            BreakableProps.Place(track);
            FlyOver.Place(track);
            MovingScenery.Place(track);
            WeatherRig.Build(scene, description.Place, track, night);
            RaceRig.Build(scene);
        });
    }

    /// <summary>Every race scene: each layout by day and by night.</summary>
    public static IEnumerable<RaceScene> All() =>
        TrackCatalogue.All.SelectMany(t => new[] { new RaceScene(t, false), new RaceScene(t, true) });

    /// <summary>The scene name of a layout, as <see cref="SceneNames.Race"/> forms it for a level.</summary>
    public static string NameOf(LevelList.Place place, LevelList.GameModes mode) => place + "_" + mode;
}
