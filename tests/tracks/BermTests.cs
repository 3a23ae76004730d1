using System.Numerics;
using Zenvale.Content.Scenes;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Engine.Physics;
using Zenvale.Engine.Platform;
using Zenvale.Game.Data;

namespace Zenvale.Tests.Tracks;

/// <summary>A car that runs wide on the desert and canyon off-road laps meets a solid earth bank on either side.</summary>
public sealed class BermTests
{
    /// <summary>A wheel's height over the road; a bank has to stand higher than this to turn a car back.</summary>
    private const float WheelHeight = 0.5f;

    /// <summary>How far beyond the verge's outer edge the bank has to stand.</summary>
    private const float Reach = 4f;

    private const float Every = 60f;

    [Theory]
    [InlineData("DESERT_OFFROAD")]
    [InlineData("CANYON_OFFROAD")]
    public void Banks_stand_on_both_sides_all_the_way_round(string name)
    {
        var description = TrackCatalogue.All.Single(t => t.Name == name && t.Mode == LevelList.GameModes.OFFROAD);
        var engine = new GameEngine(new EngineOptions { Display = new HeadlessDisplay(64, 36) }) { DrawEnabled = false };
        engine.AddSystem(new PhysicsSystem());
        var race = new RaceScene(description, night: false);
        engine.Scenes.Register(new SimpleScene(description.Name, scene => race.Build(scene, null)));
        engine.Scenes.Load(description.Name);
        engine.Step(1 / 60.0);
        var path = new TrackPath(description.Points, description.Closed);
        var open = new List<string>();
        for (var d = 0f; d < path.Length; d += Every)
        {
            var f = path.At(d);
            foreach (var side in new[] { -1f, 1f })
            {
                var across = Vector3.Normalize(f.Right with { Y = 0 }) * side;
                var from = f.Position + Vector3.UnitY * WheelHeight;
                var reach = f.Width / 2f + RoadSection.Reach + Reach;
                if (!Zenvale.Engine.Physics.Physics.Raycast(from, across, reach, out var hit) || !Solid(hit.Collider.Node.Name))
                {
                    open.Add($"{d:0} m {(side > 0 ? "right" : "left")}");
                }
            }
        }

        engine.Shutdown();
        Assert.True(open.Count == 0, "no bank at " + string.Join(", ", open));
    }

    /// <summary>A bank, or ground that itself rises beside the road.</summary>
    private static bool Solid(string name) =>
        name.StartsWith("Verge", StringComparison.Ordinal) || name.StartsWith("Ground", StringComparison.Ordinal);
}
