using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Tracks;
using Zenvale.Content.Weather;
using Zenvale.Engine;
using Zenvale.Game.Data;

namespace Zenvale.Content.Places.Island;

/// <summary>
/// The free-drive island: a coast road round a green island in the sea, with the scene's weather and the points
/// where cars start and come back.
/// </summary>
public static class FestivalIsland
{
    public const string SceneName = "FestivalZone";

    private const int RingPoints = 24;
    private const float RingRadius = 640f;
    private const float RingHeight = 7f;
    private const int RespawnCount = 12;

    public static BuiltIsland Build(Scene scene)
    {
        var description = new TrackDescription
        {
            Name = SceneName,
            Place = LevelList.Place.LAKE,
            Mode = LevelList.GameModes.CIRCUIT,
            Closed = true,
            Seed = 71,
            Points = [.. Enumerable.Range(0, RingPoints).Select(Ring)],
        };
        var look = new TrackLook(new SKColor(132, 140, 100), "Grass");
        var track = TrackBuilder.Build(scene, description, look, IslandGround.Style(description.Seed));
        IslandSea.Build(track.Root);
        var weather = WeatherRig.Build(scene, LevelList.Place.LAKE, track, night: false);

        var spawn = Marker(track.Root, "MapSpawnPoint", track.Path.At(20f));
        var respawns = Enumerable.Range(0, RespawnCount)
            .Select(i => Marker(track.Root, $"RespawnPoint {i}", track.Path.At(track.Path.Length * i / RespawnCount)))
            .ToList();
        return new BuiltIsland
        {
            Root = track.Root,
            Info = track.Info,
            MapSpawnPoint = spawn,
            RespawnPoints = respawns,
            Weather = weather,
            GroundAt = track.GroundAt,
        };
    }

    private static TrackPoint Ring(int i)
    {
        var a = i * MathF.Tau / RingPoints;
        var r = RingRadius + 40f * MathF.Sin(a * 3f);
        return new TrackPoint(r * MathF.Sin(a), r * MathF.Cos(a), RingHeight, 14f);
    }

    private static Node Marker(Node root, string name, TrackFrame f)
    {
        var node = new Node(name, root);
        node.Transform.Position = f.Position + Vector3.UnitY * 0.5f;
        node.Transform.Rotation = f.Facing();
        return node;
    }
}
