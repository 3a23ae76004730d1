/*
 * Builds the list of car packs afresh on each call, so a change a caller makes to a record does
 * not reach the next list. The order of the rows is the order of the result.
 */
using Zenvale.Game.Data;

namespace Zenvale.Content.Catalogue;

/// <summary>The car packs in display order. Which cars a pack holds is set on the cars themselves.</summary>
public static class PackCatalogue
{
    /// <summary>
    /// Each row pairs its own enum value with a name and a discount, so moving a row changes only
    /// its place in the array.
    /// </summary>
    public static PacksList.PacksInfo[] Packs() =>
    [
        Pack(PacksList.Packs.NPerformance, "N Performance", 20),
        Pack(PacksList.Packs.RoaringClaw, "Roaring Claw", 15),
        Pack(PacksList.Packs.HipsterDrifter, "Hipster Drifter", 20),
        Pack(PacksList.Packs.Monster, "Monster", 25),
        Pack(PacksList.Packs.BadRhino, "Bad Rhino", 15),
        Pack(PacksList.Packs.StoneStar, "Stone Star", 20),
        Pack(PacksList.Packs.Popcorn, "Popcorn", 30),
        Pack(PacksList.Packs.CsLegends, "C's Legends", 30),
    ];

    private static PacksList.PacksInfo Pack(PacksList.Packs name, string displayName, int discount) => new()
    {
        CarPackName = name,
        PackDisplayName = displayName,
        Discount = discount,
    };
}
