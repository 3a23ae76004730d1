namespace Zenvale.Content.Sound.Cars;

/// <summary>
/// What makes one engine sound like itself: its cylinders and how evenly they fire, the shape of each exhaust
/// pulse, the pipes' resonances, intake breath, mechanical whine and the turbo.
/// </summary>
public sealed record EngineCharacter
{
    public required string Name { get; init; }

    public required int Cylinders { get; init; }

    /// <summary>The loops are made at these revolutions per minute, rising.</summary>
    public required float[] Rpms { get; init; }

    /// <summary>Each cylinder's pulse strength differs from the mean by up to this share.</summary>
    public float Variation { get; init; } = 0.08f;

    /// <summary>Each cylinder fires early or late by up to this share of the firing interval.</summary>
    public float Unevenness { get; init; } = 0.02f;

    /// <summary>Decay of a pulse in firing intervals on load; off load the pulses are softer.</summary>
    public float PulseDecay { get; init; } = 0.12f;

    /// <summary>Pulses never decay faster than this many seconds, so high revolutions do not turn to buzz.</summary>
    public float MinPulseSeconds { get; init; } = 0.0004f;

    /// <summary>The low-pass that gives the body of the sound.</summary>
    public float BodyHz { get; init; } = 900f;

    public float BodyGain { get; init; } = 1f;

    public required Resonance[] Exhaust { get; init; }

    /// <summary>Breath of the intake: noise at this band, pulsed by the firing.</summary>
    public float IntakeHz { get; init; } = 1800f;

    public float IntakeLevel { get; init; } = 0.05f;

    /// <summary>A mechanical whine at this order of the crank turning, louder off load.</summary>
    public int WhineOrder { get; init; } = 12;

    public float WhineLevel { get; init; } = 0.01f;

    /// <summary>Turbo whistle (0 for none), rising with revolutions and load.</summary>
    public float TurboLevel { get; init; }

    /// <summary>Off-load crackle: the chance per cycle of a pop in the exhaust.</summary>
    public float Crackle { get; init; }

    /// <summary>Share of the on-load pulse strength left off load.</summary>
    public float OffLoadLevel { get; init; } = 0.4f;
}
