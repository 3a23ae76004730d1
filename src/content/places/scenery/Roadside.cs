using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Places.Scenery;

/// <summary>A place's list of props for the roadside: what, how often, how far from the verge, how big.</summary>
public readonly record struct RoadsideProp(Mesh Mesh, Material Material, float Spacing, float Near, float Far,
    float MinScale, float MaxScale, Vector4 Tint);

/// <summary>Scatters a place's props along a track and merges them by chunk.</summary>
public static class Roadside
{
    private const float SinkPerScale = 0.25f;

    /// <summary>Small props are a few pixels past this; the low preset draws them to about 60% of it.</summary>
    private const float ViewDistance = 650f;

    public static Node Dress(BuiltTrack track, string name, IEnumerable<RoadsideProp> props)
    {
        var merger = new ChunkMerger(viewDistance: ViewDistance);
        var scatter = new Scatter(track, track.Description.Seed);
        foreach (var prop in props)
        {
            foreach (var (at, _, _) in scatter.Along(prop.Spacing, prop.Near, prop.Far))
            {
                var scale = scatter.Next(prop.MinScale, prop.MaxScale);
                // Sunk a little, so that a prop on a slope never shows daylight under its downhill side.
                var sunk = at - new Vector3(0, SinkPerScale * scale, 0);
                var tint = prop.Tint * scatter.Next(0.85f, 1.1f);
                merger.Add(prop.Mesh, prop.Material, scatter.Standing(sunk, scale), tint with { W = 1f });
            }
        }

        return merger.Build(track.Root, name);
    }

    public static Material Plain(string name, SKColor colour, float gloss = 0.1f)
    {
        var material = new Material(name);
        material.SetColor(Material.Color, colour);
        material.SetFloat(Material.Glossiness, gloss);
        return material;
    }
}
