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
    /// <summary>Bumped when the box of a mesh drawn by some group changes, which is rare: every group then works out
    /// its box again.</summary>
    private static int meshBoundsChanges;

    private readonly Action boxMoved;
    private IReadOnlyList<LodBand> bands = [];
    private int chosenPass = -1;
    private int chosen;

    // The box round all the group's renderers, kept while none of them moves or changes its mesh: most groups of a
    // place stand still, and working out every box each frame was much of a frame.
    private Bounds box;
    private bool boxStale = true;
    private int boxMeshChanges;

    public LodGroup() => boxMoved = BoxMoved;

    /// <summary>Nearest band first.</summary>
    public IReadOnlyList<LodBand> Bands
    {
        get => bands;
        set
        {
            Watch(false);
            bands = [.. value.OrderBy(b => b.MaxDistance)];
            for (var i = 0; i < bands.Count; i++)
            {
                foreach (var r in bands[i].Renderers)
                {
                    r.LodOwner = this;
                    r.LodBand = i;
                }
            }

            Watch(true);
            boxStale = true;
        }
    }

    /// <summary>The group this one makes way for: it shows nothing unless that group shows <see cref="WithinBand"/>.
    /// </summary>
    public LodGroup? Within { get; set; }

    public int WithinBand { get; set; }

    /// <summary>In its world's list of groups, so its renderers are looked at through it.</summary>
    internal bool IsListed { get; private set; }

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

    protected internal override void OnEnabled()
    {
        if (!IsListed)
        {
            RenderWorld.For(Engine).LodGroups.Add(this);
            IsListed = true;
        }
    }

    protected internal override void OnDisabled() => Unlist();

    protected internal override void OnDestroyed()
    {
        Unlist();
        Watch(false);
    }

    internal static void MeshBoundsChanged() => Interlocked.Increment(ref meshBoundsChanges);

    /// <summary>A renderer of the group moved or took another mesh: the box is worked out again on next use.</summary>
    internal void BoxMoved() => boxStale = true;

    /// <summary>The band to show in one drawing pass, worked out once for the whole group.</summary>
    internal int BandFor(Vector3 eye, float bias, int pass)
    {
        if (pass == chosenPass)
        {
            return chosen;
        }

        if (boxStale || boxMeshChanges != Volatile.Read(ref meshBoundsChanges))
        {
            box = RendererBox();
        }

        chosenPass = pass;
        chosen = Within != null && Within.BandFor(eye, bias, pass) != WithinBand
            ? -1
            : BandAt(box.DistanceTo(eye), bias);
        return chosen;
    }

    private Bounds RendererBox()
    {
        boxMeshChanges = Volatile.Read(ref meshBoundsChanges);
        boxStale = false;

        // Indexed, not enumerated: enumerating the read-only lists would box an enumerator for every group.
        // Reading each box brings its pose up to date, so any later move is heard.
        var all = Bounds.Empty;
        for (var b = 0; b < bands.Count; b++)
        {
            var renderers = bands[b].Renderers;
            for (var r = 0; r < renderers.Count; r++)
            {
                all = all.Encapsulate(renderers[r].WorldBounds);
                if (renderers[r].Mesh is { } mesh)
                {
                    mesh.InLodGroup = true;
                }
            }
        }

        return all;
    }

    /// <summary>Hears (or stops hearing) each renderer's moves.</summary>
    private void Watch(bool on)
    {
        foreach (var band in bands)
        {
            foreach (var r in band.Renderers)
            {
                var transform = r.Transform;
                transform.Moved = on ? transform.Moved + boxMoved : transform.Moved - boxMoved;
            }
        }
    }

    private void Unlist()
    {
        if (IsListed)
        {
            RenderWorld.For(Engine).LodGroups.Remove(this);
            IsListed = false;
        }
    }
}
