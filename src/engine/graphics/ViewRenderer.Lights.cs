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
            sunLight = Vector3.Zero;
            return;
        }

        sunDirection = -Vector3.Normalize(sun.Transform.Forward);
        sunLight = ColourSpace.ToLinear3(sun.Colour) * sun.Intensity;
    }

    private bool SunCastsShadows(RenderWorld world)
    {
        var sun = settings.Sun
            ?? world.Lights.FirstOrDefault(l => l.Kind == LightKind.Directional && l.IsActiveAndEnabled);
        return sun is { Shadows: true } && sunLight != Vector3.Zero && sunDirection.Y > 0;
    }

    private void FindLamps(RenderWorld world)
    {
        lampCount = 0;
        var lamps = world.Lights
            .Where(l => l.Kind != LightKind.Directional && l.IsActiveAndEnabled && l.Intensity > 0)
            .OrderBy(l => Vector3.Distance(l.Transform.Position, cameraPosition) - l.Range)
            .Take(Math.Clamp(quality.MaxLamps, 0, MaxLamps));
        foreach (var l in lamps)
        {
            var p = l.Transform.Position;
            var c = ColourSpace.ToLinear3(l.Colour) * l.Intensity;
            var d = l.Transform.Forward;
            var half = l.SpotAngle * 0.5f * MathF.PI / 180f;
            var outer = l.Kind == LightKind.Spot ? MathF.Cos(half) : -2f;
            var inner = MathF.Cos(half * 0.75f);
            lampPositions[lampCount] = new Vector4(p, MathF.Max(l.Range, 0.01f));
            lampColours[lampCount] = new Vector4(c, inner);
            lampDirections[lampCount] = new Vector4(d, outer);
            lampCount++;
        }
    }

    private void FindBlobs(RenderWorld world, Camera camera)
    {
        blobCount = 0;
        var near = world.Renderers
            .Where(r => r.CastShadows && r.Mesh != null && r.IsActiveAndEnabled && camera.Sees(r.Layer))
            .Select(r => r.WorldBounds)
            .Where(b => MathF.Max(b.Extents.X, b.Extents.Z) <= BlobMaxRadius && b.Size.Y > 0.05f)
            .Select(b => (Box: b, Distance: Vector3.Distance(b.Center, cameraPosition)))
            .Where(b => b.Distance < BlobReach)
            .OrderBy(b => b.Distance)
            .Take(MaxBlobs);
        foreach (var (box, _) in near)
        {
            var r = MathF.Max(box.Extents.X, box.Extents.Z);
            blobs[blobCount++] = new Vector4(box.Center.X, box.Min.Y, box.Center.Z, r);
        }
    }
}
