using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Actors;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Places.Island;

/// <summary>
/// The drift plaza: its paving, and its cones: a ring to circle round in the middle and a slalom down each side. They are breakable,
/// so a drift that runs wide scatters them. Floodlight masts stand at its corners; their lights join the night
/// lamps, so the paving reads at night.
/// </summary>
public static class IslandPlaza
{
    private const int RingCones = 14;
    private const float RingRadius = 11f;
    private const float SlalomOffset = 19f;
    private const float SlalomStep = 18f;

    /// <summary>Cones stay this far inside the plaza's ends, clear of the avenue's narrowing.</summary>
    private const float EndInset = 22f;

    private const float MastHeight = 16f;
    private const float MastSetback = 4f;
    private const float FloodRange = 60f;
    private const float FloodIntensity = 60f;

    public static void Build(BuiltTrack track, Node nightLamps)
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

        // The ground under a road lies below its surface: the cones stand on the plaza's own paving.
        var avenue = FestivalIsland.Road(track, IslandLayout.AvenueName);
        BreakableProps.Cones(track, "Plaza Cones", spots.Select(p => p with
        {
            Y = avenue.At(avenue.Frames.MinBy(f => MathF.Abs(f.Position.Z - p.Z)).Distance).Position.Y,
        }));
        IslandPaving.Build(track, IslandLayout.RoadWidth);
        Masts(track, nightLamps);
    }

    private static void Masts(BuiltTrack track, Node nightLamps)
    {
        var steel = new MeshBuilder();
        var heads = new MeshBuilder();
        var half = IslandLayout.PlazaWidth / 2f + MastSetback;
        foreach (var z in new[] { IslandLayout.PlazaNorth - 10f, IslandLayout.PlazaSouth + 10f })
        {
            foreach (var side in new[] { -1f, 1f })
            {
                var foot = new Vector3(side * half, track.GroundAt(side * half, z) - 0.3f, z);
                var top = foot + Vector3.UnitY * MastHeight;
                IslandShapes.Beam(steel, foot, top, 0.45f);
                IslandShapes.Beam(heads, top - Vector3.UnitX * side * 0.4f, top - Vector3.UnitX * side * 1.4f, 1.6f);
                var flood = new Node("Plaza Floodlight", nightLamps);
                flood.Transform.Position = top - Vector3.UnitX * side * 2f;
                flood.Add(new Light
                {
                    Kind = LightKind.Point,
                    Colour = new SKColor(255, 244, 220),
                    Intensity = FloodIntensity,
                    Range = FloodRange,
                });
            }
        }

        var node = new Node("Plaza Masts", track.Root);
        node.Add(new MeshRenderer
        {
            Mesh = steel.ToMesh("Plaza Masts"),
            SharedMaterial = IslandShapes.Paint("Plaza Mast", new SKColor(150, 154, 160), 0.5f),
        });
        new Node("Plaza Heads", node).Add(new MeshRenderer
        {
            Mesh = heads.ToMesh("Plaza Heads"),
            SharedMaterial = IslandShapes.Paint("Plaza Head", new SKColor(255, 250, 235), 0.2f,
                new SKColor(255, 240, 210)),
        });
    }
}
