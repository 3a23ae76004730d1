using Zenvale.Game.Data;

namespace Zenvale.Content.Catalogue;

/// <summary>The car party's week: one day a day, each paying a little more per race than the last.</summary>
public static class PartyCatalogue
{
    private static readonly int[] DayRewards = [80, 90, 100, 110, 120, 135, 150];

    public static LevelList.Event_Days[] Days() =>
        [.. DayRewards.Select(reward => new LevelList.Event_Days { EventReward = reward })];
}
