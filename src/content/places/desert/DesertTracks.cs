using Zenvale.Content.Tracks;
using Zenvale.Game.Data;

namespace Zenvale.Content.Places.Desert;

/// <summary>The desert's layouts.</summary>
public static class DesertTracks
{
    public static IReadOnlyList<TrackDescription> All { get; } =
    [
        new TrackDescription
        {
            Name = "DESERT_CIRCUIT",
            Place = LevelList.Place.DESERT,
            Mode = LevelList.GameModes.CIRCUIT,
            Closed = true,
            Points =
            [
                new(0, -100, 0), new(0, 150, 2), new(40, 330, 6, Bank: 4), new(160, 430, 10, Bank: 4),
                new(320, 450, 12), new(420, 400, 12, Bank: 6), new(430, 320, 10, Bank: 6), new(360, 300, 8),
                new(250, 250, 5), new(200, 120, 0), new(260, -20, -3), new(220, -160, 0, Bank: -3),
                new(100, -230, 3), new(0, -200, 2),
            ],
        },
    ];
}
