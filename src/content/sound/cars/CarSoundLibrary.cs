using System.Collections.Concurrent;
using Zenvale.Driving;

namespace Zenvale.Content.Sound.Cars;

/// <summary>
/// Renders each engine character's sounds on worker threads: its clips once, kept for every car with that engine,
/// and its rendered set (for study), kept when asked for. A car's sound starts quiet and plays as soon as its clips are ready,
/// so no frame waits for it.
/// </summary>
public static class CarSoundLibrary
{
    /// <summary>The loudest engine loop of a character peaks here, so crossfading loops stay below full
    /// scale.</summary>
    private const float EnginePeak = 0.45f;

    private static readonly ConcurrentDictionary<string, Lazy<Task<CarSoundSet>>> Sets = new();
    private static readonly ConcurrentDictionary<string, Lazy<Task<EngineSoundBank>>> Banks = new();
    private static readonly Lazy<Task<Shared>> Common = new(() => Task.Run(RenderShared));

    public static Task<CarSoundSet> RenderAsync(EngineCharacter engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        return Sets.GetOrAdd(engine.Name, _ => new Lazy<Task<CarSoundSet>>(() => Task.Run(() => Render(engine))))
            .Value;
    }

    /// <summary>The clips of <paramref name="engine"/>, made once and shared by every car that has it. They keep
    /// their own 16-bit samples: the rendered floats are not kept for them.</summary>
    public static Task<EngineSoundBank> BankAsync(EngineCharacter engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        return Banks.GetOrAdd(engine.Name, _ => new Lazy<Task<EngineSoundBank>>(
            () => Task.Run(() => Render(engine).ToBank()))).Value;
    }

    /// <summary>Gives <paramref name="sound"/> the engine <paramref name="engine"/>; it plays once rendered.</summary>
    public static void Attach(EngineSound sound, EngineCharacter engine)
    {
        ArgumentNullException.ThrowIfNull(sound);
        sound.Load(BankAsync(engine));
    }

    /// <summary>Renders the set now, on the calling thread; its loops render side by side.</summary>
    public static CarSoundSet Render(EngineCharacter engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var steps = engine.Rpms.Length;
        var loops = new EngineLoop[steps * 2];
        Parallel.For(0, loops.Length, i => loops[i] = EngineLoopRenderer.Render(engine, engine.Rpms[i % steps],
            onLoad: i < steps));
        var peak = loops.Max(l => l.Sound.Samples.Max(MathF.Abs));
        foreach (var loop in loops)
        {
            var samples = loop.Sound.Samples;
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] *= EnginePeak / peak;
            }
        }

        var shared = Common.Value.GetAwaiter().GetResult();
        return new CarSoundSet(engine, loops[..steps], loops[steps..], shared.Skid, shared.Gravel, shared.Wind,
            shared.Impacts, shared.Shift);
    }

    private static Shared RenderShared() => new(
        RoadNoises.Skid(),
        RoadNoises.Gravel(),
        RoadNoises.Wind(),
        Enumerable.Range(0, ImpactSounds.Count).Select(ImpactSounds.Impact).ToArray(),
        ImpactSounds.Shift());

    /// <summary>The sounds every car shares, whatever its engine.</summary>
    private sealed record Shared(SoundData Skid, SoundData Gravel, SoundData Wind, SoundData[] Impacts,
        SoundData Shift);
}
