using System.Numerics;

namespace Zenvale.Engine.Graphics;

/// <summary>
/// Levels of detail: each band's renderers show from the previous band's distance out to its own, measured from
/// the camera to the nearest point of the box round all the group's renderers (so a long chunk of road shows while
/// the camera is on it, and bands whose meshes differ a little never both show nor leave a gap) and scaled by the
/// quality's bias. Beyond the last band nothing shows. A group may sit within another: it shows only while that
/// group shows the band it is given, so many small groups can make way for one merged far version of them all.
/// </summary>
public sealed class LodGroup : Component
{
    private IReadOnlyList<LodBand> bands = [];
    private int chosenPass = -1;
    private int chosen;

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

    /// <summary>The group this one makes way for: it shows nothing unless that group shows <see cref="WithinBand"/>.
    /// </summary>
    public LodGroup? Within { get; set; }

    public int WithinBand { get; set; }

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

    /// <summary>The band to show in one drawing pass, worked out once for the whole group.</summary>
    internal int BandFor(Vector3 eye, float bias, int pass)
    {
        if (pass == chosenPass)
        {
            return chosen;
        }

        // Indexed, not enumerated: enumerating the read-only lists would box an enumerator for every group in
        // sight on every pass.
        var box = Bounds.Empty;
        for (var b = 0; b < bands.Count; b++)
        {
            var renderers = bands[b].Renderers;
            for (var r = 0; r < renderers.Count; r++)
            {
                box = box.Encapsulate(renderers[r].WorldBounds);
            }
        }

        chosenPass = pass;
        chosen = Within != null && Within.BandFor(eye, bias, pass) != WithinBand
            ? -1
            : BandAt(box.DistanceTo(eye), bias);
        return chosen;
    }
}
