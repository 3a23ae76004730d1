namespace Zenvale.Engine.Graphics;

/// <summary>
/// Levels of detail: each band's renderers show from the previous band's distance out to its own, measured from
/// the camera to the nearest point of each renderer's bounds (so a long chunk of road shows while the camera is on
/// it) and scaled by the quality's bias. Beyond the last band nothing shows.
/// </summary>
public sealed class LodGroup : Component
{
    private IReadOnlyList<LodBand> bands = [];

    /// <summary>Nearest band first.</summary>
    public IReadOnlyList<LodBand> Bands
    {
        get => bands;
        set
        {
            bands = [.. value.OrderBy(b => b.MaxDistance)];
            for (var i = 0; i < bands.Count; i++)
            {
                foreach (var r in bands[i].Renderers)
                {
                    r.LodOwner = this;
                    r.LodBand = i;
                }
            }
        }
    }

    /// <summary>The band to show at <paramref name="distance"/> metres; -1 for none.</summary>
    public int BandAt(float distance, float bias)
    {
        var d = distance / Math.Max(bias, 0.01f);
        for (var i = 0; i < bands.Count; i++)
        {
            if (d < bands[i].MaxDistance)
            {
                return i;
            }
        }

        return -1;
    }
}
