/*
 * Fills the opaque and transparent draw lists for one view. Collect first has GatherInBand pick
 * renderers at the right level of detail, then drops those out of sight or too small, adds texts
 * and particles, and sorts both lists. It reads viewProjection, cameraPosition, quality and pass
 * from the shared view state, so these must be set for the view beforehand. Text pictures and
 * particle meshes are brought up to date on the way, which makes this more than a read of the
 * world.
 */
using System.Numerics;

namespace Zenvale.Engine.Graphics;

/// <summary>What a view draws: the renderers and particles in sight at their level of detail, sorted.</summary>
internal sealed partial class ViewRenderer
{
    internal void Collect(RenderWorld world, Camera camera, RenderStats stats)
    {
        opaque.Clear();
        transparent.Clear();
        var frustum = new Frustum(viewProjection);
        GatherInBand(world);
        foreach (var r in inBand)
        {
            // Never null here, since GatherInBand only lets in renderers that have a mesh.
            var mesh = r.Mesh!;
            if (!camera.Sees(r.Layer))
            {
                continue;
            }

            var box = r.WorldBounds;
            if (!frustum.Intersects(box) || ScreenShare(box) < quality.MinScreenSize)
            {
                // Counts renderers out of the frustum or too small on screen, but not those on a
                // layer the camera ignores.
                stats.Culled++;
                continue;
            }

            var distance = Vector3.Distance(box.Center, cameraPosition);
            for (var s = 0; s < mesh.SubMeshes.Count; s++)
            {
                var material = r.MaterialFor(s);
                var item = new DrawItem(mesh, s, material, r.Transform.WorldMatrix, distance, r.ReceiveShadows, Box: box);
                (material.IsTransparent ? transparent : opaque).Add(item);
            }
        }

        foreach (var t in world.Texts)
        {
            if (!t.IsActiveAndEnabled || !camera.Sees(t.Node.Layer) || t.Text.Length == 0)
            {
                continue;
            }

            // Must come before WorldMatrix, which scales the quad's width by the Aspect that
            // Refresh works out from the text.
            t.Refresh();
            var m = t.WorldMatrix(cameraPosition, camera.Transform.Up);
            transparent.Add(new DrawItem(t.Quad, 0, t.Material, m, Vector3.Distance(t.Transform.Position,
                cameraPosition), false));
        }

        CollectParticles(world, camera);
        // By queue, then shading model to group like draws, then nearest first, so that near
        // surfaces can hide far ones from the depth test early.
        opaque.Sort(static (a, b) =>
        {
            // Compared as numbers: an enum's own CompareTo boxes both sides, twice a comparison.
            var q = ((int)a.Material.RenderQueue).CompareTo((int)b.Material.RenderQueue);
            if (q != 0)
            {
                return q;
            }

            var s = ((int)a.Material.Shading).CompareTo((int)b.Material.Shading);
            return s != 0 ? s : a.Distance.CompareTo(b.Distance);
        });
        // Farthest first, so that each blended surface is laid over what lies behind it.
        transparent.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    /// <summary>
    /// The enabled renderers with a mesh that show at this distance: those of a listed group from the band it
    /// chooses, the rest one by one. Far fewer than all of them: a place holds every level of all its ground and
    /// woods, and a view needs one level of each.
    /// </summary>
    private void GatherInBand(RenderWorld world)
    {
        inBand.Clear();
        foreach (var r in world.Renderers)
        {
            // Renderers of a listed group are left to the second loop; taken here as well, they
            // would be drawn twice.
            if (r.LodOwner is { IsListed: true } || r.Mesh == null || !r.IsActiveAndEnabled)
            {
                continue;
            }

            if (r.LodOwner is not { } lod || lod.BandFor(cameraPosition, quality.LodBias, pass) == r.LodBand)
            {
                inBand.Add(r);
            }
        }

        foreach (var group in world.LodGroups)
        {
            var band = group.BandFor(cameraPosition, quality.LodBias, pass);
            // A negative band means the group shows nothing at this distance, and it would not be
            // a valid index into Bands.
            if (band < 0)
            {
                continue;
            }

            var renderers = group.Bands[band].Renderers;
            for (var i = 0; i < renderers.Count; i++)
            {
                var r = renderers[i];
                // The renderer's own owner and band must agree with the list it was found in, so
                // one that sits in several lists is taken only for the band it names.
                if (r.LodOwner == group && r.LodBand == band && r.Mesh != null && r.IsActiveAndEnabled)
                {
                    inBand.Add(r);
                }
            }
        }
    }

    private void CollectParticles(RenderWorld world, Camera camera)
    {
        // One budget for the whole view, spent in emitter order: from 1000, an emitter that uses
        // 600 leaves 400 for the next, and once none is left the rest are skipped.
        var budget = quality.MaxParticles;
        var right = camera.Transform.Right;
        var up = camera.Transform.Up;
        foreach (var e in world.Emitters)
        {
            if (!e.IsActiveAndEnabled || !camera.Sees(e.Node.Layer) || e.Count == 0 || budget <= 0)
            {
                continue;
            }

            if (!particleMeshes.TryGetValue(e, out var drawn))
            {
                drawn = (new Mesh("Particles"), ParticleMaterial());
                particleMeshes[e] = drawn;
            }

            var (mesh, material) = drawn;
            budget -= e.Build(mesh, right, up, budget);
            material.SetTexture(Material.MainTex, e.Texture);
            // The identity matrix means Build's vertices are used as world positions. The distance
            // comes from the mesh's bounds, so it is read after Build.
            transparent.Add(new DrawItem(mesh, 0, material, Matrix4x4.Identity,
                Vector3.Distance(mesh.Bounds.Center, cameraPosition), false, e.Additive));
        }

        foreach (var e in particleMeshes.Keys)
        {
            // Only destroyed emitters lose their mesh; a disabled or hidden one keeps it for its
            // return. They are listed first so the dictionary is not changed while it is walked.
            if (e.IsDestroyed)
            {
                goneEmitters.Add(e);
            }
        }

        foreach (var gone in goneEmitters)
        {
            particleMeshes[gone].Mesh.Dispose();
            particleMeshes.Remove(gone);
        }

        goneEmitters.Clear();
    }

    private static Material ParticleMaterial() => new("Particles", ShadingModel.Unlit)
    {
        RenderQueue = RenderQueue.Transparent,
        DoubleSided = true,
    };

    /// <summary>About how much of the view's height a box spans, seen from the camera.</summary>
    private float ScreenShare(Bounds box)
    {
        var radius = box.Extents.Length();
        var distance = Vector3.Distance(box.Center, cameraPosition);
        // A camera inside the box's bounding sphere gets infinity, so the size test never drops
        // what surrounds it. Otherwise a radius of 2 at distance 10 gives 0.2 times screenScale.
        return distance <= radius ? float.PositiveInfinity : radius * screenScale / distance;
    }
}
