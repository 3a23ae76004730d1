using System.Numerics;
using Zenvale.Content.Places.Canyon;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Tests.DrivingAi;

namespace Zenvale.Tests.Places;

/// <summary>The canyon sprint's bridge crosses a real gorge and its arch stands clear over the cars.</summary>
public sealed class CanyonGorgeTests
{
    /// <summary>A car with its roof this high under the arch's lowest bracing must pass freely.</summary>
    private const float Headroom = 6f;

    [Fact]
    public void TheBridgeSpansADeepGorgeAndItsArchLeavesTheRoadClear()
    {
        var description = TrackCatalogue.Find("CANYON_SPRINT")!;
        var place = Content.Places.Places.For(description.Place);
        var bridge = description.Spans.Single(s => s.Kind == TrackSpanKind.Bridge);
        using var rig = new AiRig();
        BuiltTrack track = null!;
        rig.Load(scene =>
        {
            track = TrackBuilder.Build(scene, description, place.Look(), place.Ground(description.Seed));
            place.Dress(scene, track, night: false);
        });

        var middle = track.Path.At((bridge.From + bridge.To) / 2f);
        var below = middle.Position.Y - track.GroundAt(middle.Position.X, middle.Position.Z);
        Assert.True(below > CanyonGorge.Depth * 0.8f, $"the gorge is only {below:0} m deep under the bridge");

        // Beyond the bridge's ends the road runs on solid ground again, not over the gorge.
        foreach (var end in new[] { bridge.From - 15f, bridge.To + 15f })
        {
            var f = track.Path.At(end);
            var drop = f.Position.Y - track.GroundAt(f.Position.X, f.Position.Z);
            Assert.True(drop < 2f, $"the ground lies {drop:0.0} m under the road {end:0} m along");
        }

        var arch = track.Root.Find("Canyon Bridge")!.GetAllInChildren<MeshRenderer>()
            .Single(r => r.SharedMaterial!.Name == "Bridge Steel");
        var half = middle.Width / 2f;
        foreach (var p in arch.Mesh!.Positions)
        {
            var offset = Vector3.Dot(p - middle.Position, middle.Right);
            var along = Vector3.Dot(p - middle.Position, middle.Forward);
            var frame = track.Path.At((bridge.From + bridge.To) / 2f + along);
            var over = Vector3.Dot(p - frame.Position, frame.Up);
            Assert.False(MathF.Abs(offset) < half + 1f && over < Headroom && over > -1f,
                $"steel at {offset:0.0} m across and {over:0.0} m up stands in the cars' way");
        }
    }
}
