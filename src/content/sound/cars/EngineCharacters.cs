namespace Zenvale.Content.Sound.Cars;

/// <summary>The engines of the game: one per car class, plus the truck and the rally car.</summary>
public static class EngineCharacters
{
    private static readonly float[] EightThousand = [1000f, 2000f, 3000f, 4000f, 5000f, 6000f, 7000f, 8000f];
    private static readonly float[] NineThousand = [1000f, 2000f, 3000f, 4000f, 5000f, 6000f, 7000f, 8000f, 9000f];

    /// <summary>Class C: a small, busy four with a thin pipe.</summary>
    public static EngineCharacter Compact { get; } = new()
    {
        Name = "CompactFour",
        Cylinders = 4,
        Rpms = EightThousand,
        Variation = 0.06f,
        PulseDecay = 0.1f,
        BodyHz = 1400f,
        BodyGain = 0.8f,
        Exhaust = [new(420f, 3f, 0.9f), new(1250f, 4f, 0.5f)],
        IntakeHz = 2600f,
        IntakeLevel = 0.07f,
        WhineOrder = 14,
        WhineLevel = 0.012f,
    };

    /// <summary>Class B: a turbocharged six, smooth with a whistle on top.</summary>
    public static EngineCharacter TurboSix { get; } = new()
    {
        Name = "TurboSix",
        Cylinders = 6,
        Rpms = EightThousand,
        Variation = 0.05f,
        PulseDecay = 0.14f,
        BodyHz = 1000f,
        Exhaust = [new(300f, 2.5f, 0.8f), new(880f, 3f, 0.45f)],
        IntakeHz = 3200f,
        IntakeLevel = 0.05f,
        WhineOrder = 18,
        WhineLevel = 0.008f,
        TurboLevel = 0.035f,
    };

    /// <summary>Class A: a big eight whose banks fire unevenly, which makes the burble.</summary>
    public static EngineCharacter VEight { get; } = new()
    {
        Name = "VEight",
        Cylinders = 8,
        Rpms = EightThousand,
        Variation = 0.2f,
        Unevenness = 0.06f,
        PulseDecay = 0.16f,
        BodyHz = 800f,
        BodyGain = 1.3f,
        Exhaust = [new(160f, 2f, 0.9f), new(520f, 2.5f, 0.4f)],
        IntakeHz = 1400f,
        IntakeLevel = 0.04f,
        WhineOrder = 10,
        WhineLevel = 0.006f,
        Crackle = 0.03f,
    };

    /// <summary>Class X: a twelve that screams to nine thousand.</summary>
    public static EngineCharacter VTwelve { get; } = new()
    {
        Name = "VTwelve",
        Cylinders = 12,
        Rpms = NineThousand,
        Variation = 0.04f,
        PulseDecay = 0.18f,
        BodyHz = 2200f,
        BodyGain = 0.7f,
        Exhaust = [new(700f, 3f, 0.7f), new(1900f, 4f, 0.5f)],
        IntakeHz = 4200f,
        IntakeLevel = 0.06f,
        WhineOrder = 24,
        WhineLevel = 0.01f,
    };

    /// <summary>A slow, heavy six of a truck.</summary>
    public static EngineCharacter Truck { get; } = new()
    {
        Name = "TruckSix",
        Cylinders = 6,
        Rpms = [800f, 1400f, 2000f, 2600f, 3200f, 3800f],
        Variation = 0.12f,
        Unevenness = 0.03f,
        PulseDecay = 0.09f,
        BodyHz = 450f,
        BodyGain = 1.4f,
        Exhaust = [new(110f, 2f, 0.9f), new(340f, 2.5f, 0.5f)],
        IntakeHz = 1100f,
        IntakeLevel = 0.08f,
        WhineOrder = 8,
        WhineLevel = 0.006f,
        TurboLevel = 0.02f,
    };

    /// <summary>A rally four: rough, with a turbo and crackle off the throttle.</summary>
    public static EngineCharacter Rally { get; } = new()
    {
        Name = "RallyFour",
        Cylinders = 4,
        Rpms = EightThousand,
        Variation = 0.12f,
        Unevenness = 0.04f,
        PulseDecay = 0.08f,
        BodyHz = 700f,
        BodyGain = 1.2f,
        Exhaust = [new(250f, 2f, 1f), new(760f, 3f, 0.7f)],
        IntakeHz = 1700f,
        IntakeLevel = 0.14f,
        WhineOrder = 16,
        WhineLevel = 0.02f,
        TurboLevel = 0.03f,
        Crackle = 0.12f,
    };

    public static IReadOnlyList<EngineCharacter> All { get; } = [Compact, TurboSix, VEight, VTwelve, Truck, Rally];

    /// <summary>The engine of a car class: "C", "B", "A" or "X"; any other class gets the small four.</summary>
    public static EngineCharacter ForClass(string carClass) => carClass switch
    {
        "B" => TurboSix,
        "A" => VEight,
        "X" => VTwelve,
        _ => Compact,
    };
}
