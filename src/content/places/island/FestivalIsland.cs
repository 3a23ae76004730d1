using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Actors;
using Zenvale.Content.Places.Festival;
using Zenvale.Content.Tracks;
using Zenvale.Content.Weather;
using Zenvale.Engine;
using Zenvale.Game.Data;

namespace Zenvale.Content.Places.Island;

/// <summary>
/// The free-drive island: its roads and ground, the sea round it, the festival grounds, landmarks and props, the
/// weather with lamps that light at night, and the points where cars start and come back.
/// </summary>
public static class FestivalIsland
{
    public const string SceneName = "FestivalZone";

    /// <summary>The map spawn point stands this far down the avenue from the coast road, by the festival.</summary>
    private const float SpawnAlong = 70f;

    private const float MarkerLift = 0.5f;

    /// <summary>Respawn points, by road and as fractions along it; none sits in a mouth or in the tunnel.</summary>
    private static readonly (string Road, float[] At)[] Respawns =
    [
        (IslandLayout.RingName, [0.08f, 0.22f, 0.36f, 0.5f, 0.8f, 0.93f]),
        (IslandLayout.StraightName, [0.3f, 0.7f]),
        (IslandLayout.AvenueName, [0.2f]),
        (IslandLayout.EastTrailName, [0.45f]),
        (IslandLayout.WestTrailName, [0.5f]),
    ];

    public static BuiltIsland Build(Scene scene)
    {
        var description = IslandLayout.Ring;
        var look = new TrackLook(new SKColor(150, 146, 110), "Grass");
        var track = TrackBuilder.Build(scene, description, look, IslandGround.Style(description));
        IslandSea.Build(track.Root);
        FestivalDressing.Dress(scene, track);
        IslandLandmarks.Build(track);
        IslandPlants.Build(track);
        IslandRoadside.Build(track);
        BreakableProps.Place(track);
        MovingScenery.Place(track);
        var weather = WeatherRig.Build(scene, LevelList.Place.LAKE, track, night: false);
        var lamps = NightLamps.Build(scene, track, weather.weatherMode.Select(w => w.sun).FirstOrDefault(s => s != null));
        IslandFestival.Build(track, lamps.Lamps!);
        IslandPlaza.Build(track, lamps.Lamps!);

        var spawn = Marker(track.Root, "MapSpawnPoint", Road(track, IslandLayout.AvenueName).At(SpawnAlong));
        var respawns = new List<Node>();
        foreach (var (road, fractions) in Respawns)
        {
            var path = Road(track, road);
            respawns.AddRange(fractions.Select(t =>
                Marker(track.Root, $"RespawnPoint {respawns.Count}", path.At(path.Length * t))));
        }

        return new BuiltIsland
        {
            Root = track.Root,
            Info = track.Info,
            MapSpawnPoint = spawn,
            RespawnPoints = respawns,
            Weather = weather,
            GroundAt = track.GroundAt,
            Track = track,
        };
    }

    /// <summary>The centre line of one of the island's roads, by name.</summary>
    public static TrackPath Road(BuiltTrack track, string name) =>
        name == track.Description.Name ? track.Path : track.Branches.Single(b => b.Description.Name == name).Path;

    private static Node Marker(Node root, string name, TrackFrame f)
    {
        var node = new Node(name, root);
        node.Transform.Position = f.Position + Vector3.UnitY * MarkerLift;
        node.Transform.Rotation = f.Facing();
        return node;
    }
}
