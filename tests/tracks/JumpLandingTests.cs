using Zenvale.Content.Places.Canyon;
using Zenvale.Content.Places.Desert;
using Zenvale.Content.Tracks;

namespace Zenvale.Tests.Tracks;

/// <summary>Every jump on the desert and canyon stunt tracks takes off and lands on a straight.</summary>
public sealed class JumpLandingTests
{
    /// <summary>From the ramp's foot this far on, a flying car needs the road to run straight under it.</summary>
    private const float LandingReach = 80f;

    /// <summary>Bends gentler than this radius, in metres, count as straight.</summary>
    private const float StraightRadius = 350f;

    public static TheoryData<string> StuntTracks() =>
        [.. DesertTracks.All.Concat(CanyonTracks.All).Where(t => t.Ramps.Count > 0).Select(t => t.Name)];

    [Theory]
    [MemberData(nameof(StuntTracks))]
    public void Jumps_land_on_straights(string name)
    {
        var description = DesertTracks.All.Concat(CanyonTracks.All).Single(t => t.Name == name);
        var path = new TrackPath(description.Points, description.Closed);
        var bent = new List<string>();
        foreach (var ramp in description.Ramps)
        {
            for (var d = ramp.At; d < ramp.At + ramp.Length + LandingReach; d += TrackPath.Step)
            {
                var radius = 1f / MathF.Max(1e-6f, MathF.Abs(path.At(d).Curvature));
                if (radius < StraightRadius)
                {
                    bent.Add($"the ramp at {ramp.At:0} m meets a {radius:0} m bend at {d:0} m");
                    break;
                }
            }
        }

        Assert.Empty(bent);
    }
}
