using System.Numerics;
using Zenvale.Game.Data;

namespace Zenvale.Content.Catalogue;

/// <summary>The four events: five world-tour levels each, the last of which wins the event's car.</summary>
public static class EventCatalogue
{
    private static readonly Entry[] Table =
    [
        new(new Vector3(1, 4, 3), 100, [0, 10, 19, 28, 4]),
        new(new Vector3(2, 6, 2), 110, [1, 11, 20, 29, 13]),
        new(new Vector3(2, 8, 3), 120, [2, 12, 21, 30, 22]),
        new(new Vector3(3, 2, 1), 130, [7, 16, 25, 34, 31]),
    ];

    /// <summary>The events, holding the world tour's own level records.</summary>
    public static LevelList.Event[] Events(IReadOnlyList<GameLevel> worldTour) =>
    [
        .. Table.Select(entry => new LevelList.Event
        {
            EventsCar = entry.PrizeCar,
            EventReward = entry.Reward,
            EventsLevelList = [.. entry.Positions.Select(position => worldTour[position])],
        }),
    ];

    private sealed record Entry(Vector3 PrizeCar, int Reward, int[] Positions);
}
