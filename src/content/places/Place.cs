using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Game.Data;

namespace Zenvale.Content.Places;

/// <summary>
/// One of the four places the game races in: the look of its roads and ground, its five track layouts, and the
/// dressing that makes it known at a glance (plants, landmarks, water, the festival), by day and by night.
/// </summary>
public abstract class Place
{
    public abstract LevelList.Place Id { get; }

    /// <summary>The place's layouts: sprint, circuit, drift, off-road and stunt.</summary>
    public abstract IReadOnlyList<TrackDescription> Tracks { get; }

    /// <summary>Fresh materials for one scene's roads, kerbs and rails.</summary>
    public abstract TrackLook Look();

    public abstract TerrainStyle Ground(int seed);

    /// <summary>Puts the place's scenery round a built track; <paramref name="night"/> adds its lamps and neon.</summary>
    public abstract void Dress(Scene scene, BuiltTrack track, bool night);
}
