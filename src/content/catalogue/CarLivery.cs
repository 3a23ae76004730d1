/*
 * Defines the paint schemes that the car catalogue picks from by field name. Each is one immutable
 * shared instance, used by many variants at once, so a change to a scheme shows on every car that
 * wears it. CarModelEntry copies the name and both rim finishes into the game's variant record,
 * while CarCatalogue.LookOf hands on the whole livery, colours included, for drawing.
 */
using SkiaSharp;
using static Zenvale.Game.Data.CarList;

namespace Zenvale.Content.Catalogue;

/// <summary>A paint scheme with its rim finishes, front and rear.</summary>
public sealed record CarLivery(string Name, SKColor Paint, SKColor Accent, RimMaterial FrontRim, RimMaterial RearRim)
{
    /// <summary>
    /// The colours are red, green and blue bytes; this SKColor constructor makes them opaque. The
    /// name is shown to the player as part of the car's name, as in "Lucciola Festival Red", while
    /// the field name is what the catalogue rows refer to.
    /// </summary>
    public static readonly CarLivery FestivalRed = new("Festival Red", new(0xD7, 0x1E, 0x28), new(0xF5, 0xF5, 0xF5),
        RimMaterial.MetalicBlack, RimMaterial.MetalicBlack);

    public static readonly CarLivery GlacierWhite = new("Glacier White", new(0xF0, 0xF3, 0xF6), new(0x1C, 0x6E, 0xD8),
        RimMaterial.MattBlack, RimMaterial.MattBlack);

    public static readonly CarLivery MidnightBlue = new("Midnight Blue", new(0x12, 0x1E, 0x4A), new(0xC8, 0xCC, 0xD4),
        RimMaterial.MetalicGray, RimMaterial.MetalicGray);

    /// <summary>
    /// Front and rear finishes are separate values, here black in front and orange behind.
    /// </summary>
    public static readonly CarLivery Sunburst = new("Sunburst", new(0xFF, 0xB0, 0x1C), new(0xE8, 0x4A, 0x12),
        RimMaterial.MattBlack, RimMaterial.MetalicOrange);

    public static readonly CarLivery JadeStripe = new("Jade Stripe", new(0x12, 0x8C, 0x5E), new(0xF2, 0xF2, 0xE8),
        RimMaterial.MattWhite, RimMaterial.MetalicGreen);

    public static readonly CarLivery CarbonNight = new("Carbon Night", new(0x22, 0x24, 0x28), new(0xE0, 0x20, 0x30),
        RimMaterial.MattDarkGray, RimMaterial.MattRed);

    public static readonly CarLivery SilverArrow = new("Silver Arrow", new(0xB8, 0xBE, 0xC6), new(0x20, 0x24, 0x2C),
        RimMaterial.MetalicWhite, RimMaterial.MetalicDarkGray);

    public static readonly CarLivery RallyMud = new("Rally Mud", new(0xEE, 0xEA, 0xDC), new(0xF0, 0x6A, 0x10),
        RimMaterial.MattWhite, RimMaterial.MattOrange);

    public static readonly CarLivery LemonPop = new("Lemon Pop", new(0xF4, 0xE0, 0x2A), new(0x2C, 0xB8, 0x4C),
        RimMaterial.MattYellow, RimMaterial.MattGreen);

    public static readonly CarLivery Lagoon = new("Lagoon", new(0x1A, 0xA8, 0xC8), new(0x0C, 0x2E, 0x6E),
        RimMaterial.MattBlue, RimMaterial.MattDarkBlue);

    public static readonly CarLivery GrapeSoda = new("Grape Soda", new(0x6C, 0x2A, 0xA8), new(0xFF, 0x6E, 0xC8),
        RimMaterial.MattPurple, RimMaterial.MattPink);

    public static readonly CarLivery CrimsonFlame = new("Crimson Flame", new(0x8E, 0x0C, 0x16), new(0xFF, 0x9A, 0x1A),
        RimMaterial.MetalicRed, RimMaterial.MetalicBlack);

    /// <summary>
    /// There is no default for the rear rim, so a matching pair repeats the finish.
    /// </summary>
    public static readonly CarLivery GoldRush = new("Gold Rush", new(0xC8, 0x9A, 0x2E), new(0x14, 0x14, 0x14),
        RimMaterial.MetalicYellow, RimMaterial.MetalicYellow);

    public static readonly CarLivery ElectricCyan = new("Electric Cyan", new(0x10, 0xE0, 0xF0), new(0x10, 0x20, 0x40),
        RimMaterial.MetalicBlue, RimMaterial.MetalicDarkBlue);

    public static readonly CarLivery NeonDusk = new("Neon Dusk", new(0x3A, 0x14, 0x5E), new(0xFF, 0x3C, 0xA0),
        RimMaterial.MetalicPurple, RimMaterial.MetalicPink);

    /// <summary>
    /// A kit can change the rim's shape but not its finish, which comes from the livery for every
    /// kit.
    /// </summary>
    public static readonly CarLivery DesertSand = new("Desert Sand", new(0xD2, 0xB4, 0x82), new(0x5A, 0x3C, 0x22),
        RimMaterial.MattGray, RimMaterial.MattGray);
}
