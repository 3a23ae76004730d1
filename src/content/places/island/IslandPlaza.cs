using System.Numerics;
using Zenvale.Content.Actors;
using Zenvale.Content.Tracks;

namespace Zenvale.Content.Places.Island;

/// <summary>
/// The drift plaza's cones: a ring to circle round in the middle and a slalom down each side. They are breakable,
/// so a drift that runs wide scatters them.
/// </summary>
public static class IslandPlaza
{
    private const int RingCones = 14;
    private const float RingRadius = 11f;
    private const float SlalomOffset = 19f;
    private const float SlalomStep = 18f;

    /// <summary>Cones stay this far inside the plaza's ends, clear of the avenue's narrowing.</summary>
    private const float EndInset = 22f;

    public static void Build(BuiltTrack track)
    {
        var middle = (IslandLayout.PlazaNorth + IslandLayout.PlazaSouth) / 2f;
        var spots = new List<Vector3>();
        for (var k = 0; k < RingCones; k++)
        {
            var a = k * MathF.Tau / RingCones;
            spots.Add(new Vector3(MathF.Sin(a) * RingRadius, 0f, middle + MathF.Cos(a) * RingRadius));
        }

        for (var z = IslandLayout.PlazaSouth + EndInset; z <= IslandLayout.PlazaNorth - EndInset; z += SlalomStep)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                spots.Add(new Vector3(side * SlalomOffset, 0f, z));
            }
        }

        BreakableProps.Cones(track, "Plaza Cones", spots.Select(p => p with { Y = track.GroundAt(p.X, p.Z) }));
    }
}
