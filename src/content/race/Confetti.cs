using System.Numerics;
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Race;

/// <summary>A confetti burst: bright flecks in the game's colours thrown up and drifting down. The flecks live in
/// the burst's own space, so a burst carried by a moving car rains around it.</summary>
public static class Confetti
{
    public const string Path = "ScenePrefab/Confetti";

    private const int FlecksPerColour = 60;
    private const float FleckSize = 0.26f;

    private static readonly SKColor[] Colours =
    [
        new(255, 196, 64), new(255, 92, 48), new(64, 200, 255), new(255, 255, 255), new(180, 90, 255),
    ];

    public static void Register(GameEngine engine)
    {
        if (!engine.Templates.Exists(Path))
        {
            engine.Templates.Register(Path, Build);
        }
    }

    public static Node Build()
    {
        var root = new Node("Confetti");
        foreach (var colour in Colours)
        {
            var node = new Node("Flecks", root);
            var emitter = node.Add(new ParticleEmitter
            {
                Rate = 0f,
                Lifetime = 2.6f,
                Speed = 7f,
                SpreadDegrees = 55f,
                StartSize = FleckSize,
                EndSize = FleckSize * 0.7f,
                StartColour = colour,
                EndColour = colour.WithAlpha(0),
                Gravity = new Vector3(0, -4f, 0),
                SpawnBox = new Vector3(1.5f, 0.2f, 2.5f),
                MaxCount = FlecksPerColour,
                WorldSpace = false,
            });
            node.Add(new ConfettiBurst { Emitter = emitter, Count = FlecksPerColour });
        }

        return root;
    }
}
