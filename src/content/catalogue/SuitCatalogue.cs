using SkiaSharp;
using Zenvale.Game.Data;
using static Zenvale.Content.Catalogue.SuitPattern;

namespace Zenvale.Content.Catalogue;

/// <summary>
/// The driver suits in code order; a suit's code is its place in the list. Suit 0 is every player's first. Suits 1
/// to 7 are worn by the catalogue's drivers; the others belong to no car and are earned in the store, the cheapest
/// after about five races.
/// </summary>
public static class SuitCatalogue
{
    public sealed record Suit(string Name, int Price, SKColor Main, SKColor Trim, SuitPattern Pattern);

    public static readonly IReadOnlyList<Suit> All =
    [
        new("Festival Classic", 0, new(0xF2, 0xF2, 0xF2), new(0xE8, 0x1C, 0x3C), Stripes),
        new("Pit Lane Orange", 500, new(0xF5, 0x7A, 0x12), new(0x1A, 0x1A, 0x1A), Panels),
        new("Drift Night", 550, new(0x1C, 0x1A, 0x2E), new(0xB4, 0x3C, 0xFF), Chevron),
        new("Gravel Khaki", 500, new(0x8A, 0x7A, 0x52), new(0xF0, 0x6A, 0x10), Panels),
        new("Autobahn Silver", 600, new(0xB8, 0xBE, 0xC6), new(0x14, 0x30, 0x70), Split),
        new("Circuit Green", 700, new(0x14, 0x8C, 0x4E), new(0xF5, 0xE6, 0x2A), Stripes),
        new("Outlaw Black", 800, new(0x16, 0x16, 0x18), new(0xD7, 0x1E, 0x28), Flames),
        new("Dune Runner", 900, new(0xD8, 0xB4, 0x7A), new(0x6A, 0x34, 0x14), Split),
        new("Amber Streak", 500, new(0xFF, 0xA5, 0x1A), new(0x20, 0x20, 0x24), Stripes),
        new("Cobalt Chevron", 550, new(0x1E, 0x5C, 0xE8), new(0xF4, 0xF4, 0xF4), Chevron),
        new("Mint Checker", 650, new(0x5C, 0xE0, 0xB0), new(0x10, 0x24, 0x20), Checker),
        new("Magma", 800, new(0x9A, 0x10, 0x10), new(0xFF, 0xB0, 0x20), Flames),
        new("Violet Split", 1000, new(0x6C, 0x2A, 0xA8), new(0xFF, 0x6E, 0xC8), Split),
        new("Carbon Stealth", 1250, new(0x24, 0x26, 0x2A), new(0x5A, 0x5E, 0x66), Plain),
        new("Starfield", 1600, new(0x0E, 0x14, 0x3A), new(0xFF, 0xE0, 0x6A), Stars),
        new("Gold Champion", 2500, new(0xD4, 0xA6, 0x30), new(0xF8, 0xF6, 0xF0), Panels),
    ];

    /// <summary>The suits for <see cref="DriverList.Driver_Suits"/>: fresh records on each call.</summary>
    public static DriverList.DriverSuits[] Suits() =>
        All.Select((suit, code) => new DriverList.DriverSuits { DriverCode = code, Price = suit.Price }).ToArray();
}
