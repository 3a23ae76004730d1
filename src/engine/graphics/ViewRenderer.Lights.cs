/*
 * Works out the light a view is drawn with and leaves it in fields: the sun's direction and
 * colour, packed lamp arrays and contact shadow blobs. FindSun must run before SunCastsShadows,
 * which reads its results. FindLamps and FindBlobs both measure from cameraPosition and pass their
 * candidates through KeepNearest, which holds a short sorted list in reused arrays instead of
 * sorting everything.
 */
using System.Numerics;

namespace Zenvale.Engine.Graphics;

/// <summary>The lights a view is drawn with: the sun, the nearest lamps and the soft contact shadows.</summary>
internal sealed partial class ViewRenderer
{
    private void FindSun(RenderWorld world)
    {
        var sun = settings.Sun is { IsActiveAndEnabled: true } chosen
            ? chosen
            : world.Lights.FirstOrDefault(l => l.Kind == LightKind.Directional && l.IsActiveAndEnabled);
        if (sun == null)
        {
            // Zero light stands for no sun; sunDirection keeps its old value, so test sunLight
            // before relying on it.
            sunLight = Vector3.Zero;
            return;
        }

        // Negated to point from the scene toward the sun, so a positive Y means it is above the
        // horizon.
        sunDirection = -Vector3.Normalize(sun.Transform.Forward);
        sunLight = ColourSpace.ToLinear3(sun.Colour) * sun.Intensity;
    }

    private bool SunCastsShadows(RenderWorld world)
    {
        var sun = settings.Sun
            ?? world.Lights.FirstOrDefault(l => l.Kind == LightKind.Directional && l.IsActiveAndEnabled);
        return sun is { Shadows: true } && sunLight != Vector3.Zero && sunDirection.Y > 0;
    }

    /// <summary>The nearest lamps by the distance to their reach, chosen in place: a view asks every frame.</summary>
    private void FindLamps(RenderWorld world)
    {
        lampCount = 0;
        // With 0 wanted, KeepNearest turns every lamp away and the count stays 0.
        var wanted = Math.Clamp(quality.MaxLamps, 0, MaxLamps);
        var found = 0;
        foreach (var l in world.Lights)
        {
            if (l.Kind != LightKind.Directional && l.IsActiveAndEnabled && l.Intensity > 0)
            {
                // Negative when the camera is within the lamp's range. A lamp 30 away with range
                // 25 has key 5 and beats one 12 away with range 4, whose key is 8.
                var key = Vector3.Distance(l.Transform.Position, cameraPosition) - l.Range;
                found = KeepNearest(nearLamps, nearLampKeys, found, wanted, l, key);
            }
        }

        for (var i = 0; i < found; i++)
        {
            var l = nearLamps[i];
            var p = l.Transform.Position;
            var c = ColourSpace.ToLinear3(l.Colour) * l.Intensity;
            var d = l.Transform.Forward;
            var half = l.SpotAngle * 0.5f * MathF.PI / 180f;
            // Cosines of the half angle: a 60 degree spot gets outer cos 30 = 0.866 and inner cos
            // 22.5 = 0.924. Other lamps get -2, below any cosine, so no direction falls outside
            // their cone.
            var outer = l.Kind == LightKind.Spot ? MathF.Cos(half) : -2f;
            var inner = MathF.Cos(half * 0.75f);
            lampPositions[lampCount] = new Vector4(p, MathF.Max(l.Range, 0.01f));
            lampColours[lampCount] = new Vector4(c, inner);
            lampDirections[lampCount] = new Vector4(d, outer);
            lampCount++;
        }

        // Drops the references, so the array does not keep removed lights alive between frames.
        Array.Clear(nearLamps);
    }

    /// <summary>The small things nearest the camera, which get a soft shadow under them.</summary>
    private void FindBlobs(RenderWorld world, Camera camera)
    {
        var found = 0;
        foreach (var r in world.Renderers)
        {
            if (!r.CastShadows || r.Mesh == null || !r.IsActiveAndEnabled || !camera.Sees(r.Layer))
            {
                continue;
            }

            var b = r.WorldBounds;
            // Leaves out things too wide for a blob and things almost flat.
            if (MathF.Max(b.Extents.X, b.Extents.Z) > BlobMaxRadius || b.Size.Y <= 0.05f)
            {
                continue;
            }

            var distance = Vector3.Distance(b.Center, cameraPosition);
            if (distance < BlobReach)
            {
                found = KeepNearest(nearBlobs, nearBlobDistances, found, MaxBlobs, b, distance);
            }
        }

        blobCount = 0;
        for (var i = 0; i < found; i++)
        {
            var box = nearBlobs[i];
            var r = MathF.Max(box.Extents.X, box.Extents.Z);
            // Sits at the bottom of the box, with the larger horizontal half size as its radius.
            blobs[blobCount++] = new Vector4(box.Center.X, box.Min.Y, box.Center.Z, r);
        }
    }

    /// <summary>
    /// Puts <paramref name="item"/> among the <paramref name="wanted"/> nearest kept so far, nearest first, after
    /// any already kept at the same distance; returns how many are kept now.
    /// </summary>
    private static int KeepNearest<T>(T[] items, float[] keys, int count, int wanted, T item, float key)
    {
        // Needs the first count keys in rising order. With keys 2, 5, 9, three wanted and a new
        // key of 4, this stops at 1; 5 moves over 9 and the keys become 2, 4, 5.
        var at = count;
        while (at > 0 && keys[at - 1] > key)
        {
            at--;
        }

        if (at >= wanted)
        {
            return count;
        }

        var last = Math.Min(count, wanted - 1);
        // Runs from the end down, so each entry is copied before it is overwritten; when the list
        // is full the farthest falls off.
        for (var i = last; i > at; i--)
        {
            items[i] = items[i - 1];
            keys[i] = keys[i - 1];
        }

        items[at] = item;
        keys[at] = key;
        return Math.Min(count + 1, wanted);
    }
}
