namespace Zenvale.Content.Cars;

/// <summary>
/// A body as a few numbers: its size, where the wheels sit, and the side line (nose, bonnet, screen, roof, rear
/// screen, deck, tail). Lengths are metres; the body is lofted from these.
/// </summary>
public sealed record BodyShape
{
    public float Length { get; init; } = 4.2f;

    public float Width { get; init; } = 1.78f;

    /// <summary>Roof height above the ground.</summary>
    public float Height { get; init; } = 1.40f;

    public float Wheelbase { get; init; } = 2.55f;

    /// <summary>Wheel centre to wheel centre across the car.</summary>
    public float Track { get; init; } = 1.52f;

    /// <summary>How far the wheelbase's middle sits ahead of the body's middle.</summary>
    public float AxleShift { get; init; }

    /// <summary>The sill's height above the ground.</summary>
    public float RideHeight { get; init; } = 0.17f;

    public float WheelRadius { get; init; } = 0.32f;

    public float WheelWidth { get; init; } = 0.22f;

    /// <summary>Nose to the foot of the windscreen, as a share of the length.</summary>
    public float BonnetLength { get; init; } = 0.30f;

    public float NoseHeight { get; init; } = 0.68f;

    /// <summary>How far the nose's front edge rolls down below its top.</summary>
    public float NoseDrop { get; init; } = 0.10f;

    public float CowlHeight { get; init; } = 0.92f;

    /// <summary>The deck's height at the foot of the rear screen.</summary>
    public float BeltHeight { get; init; } = 0.96f;

    public float TailHeight { get; init; } = 0.94f;

    public float TailDrop { get; init; } = 0.14f;

    public float ScreenLength { get; init; } = 0.78f;

    public float RoofLength { get; init; } = 1.00f;

    public float RearScreenLength { get; init; } = 0.62f;

    /// <summary>Plan roundness of the nose and tail: higher is blunter.</summary>
    public float NoseBluntness { get; init; } = 3.5f;

    public float TailBluntness { get; init; } = 5f;

    /// <summary>Roof width over body width: lower leans the side glass in more.</summary>
    public float Tumblehome { get; init; } = 0.78f;

    public float ArchGap { get; init; } = 0.045f;

    /// <summary>How far the wings swell out over the wheels.</summary>
    public float Flare { get; init; } = 0.02f;

    /// <summary>How much the bonnet, deck and roof rise at the middle.</summary>
    public float Crown { get; init; } = 0.05f;

    /// <summary>Where the middle pillar stands between the rear screen's top and the windscreen's top.</summary>
    public float PillarAt { get; init; } = 0.52f;

    public int Doors { get; init; } = 2;

    public LampStyle HeadLamps { get; init; } = LampStyle.Wide;

    public LampStyle TailLamps { get; init; } = LampStyle.Wide;

    public GrilleStyle Grille { get; init; } = GrilleStyle.Slot;

    public SpoilerStyle Spoiler { get; init; } = SpoilerStyle.None;

    public int Exhausts { get; init; } = 1;

    /// <summary>A pickup's open bed, from the cab back, in metres; 0 for none.</summary>
    public float BedLength { get; init; }

    /// <summary>No roof: a short windscreen and an open cockpit behind it.</summary>
    public bool OpenTop { get; init; }

    public bool BonnetScoop { get; init; }

    public bool RoofScoop { get; init; }

    public bool MudFlaps { get; init; }

    /// <summary>Side intakes ahead of the rear wheels, as mid-engined cars have.</summary>
    public bool SideIntakes { get; init; }
}
