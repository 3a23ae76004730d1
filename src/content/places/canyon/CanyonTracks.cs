/*
 * Holds the canyon's track descriptions as fixed data, built once when the class is first used.
 * Hand-drawn layouts list their points through S, C or T, which add the width and, for S and C,
 * shrink the plan; the drift and off-road loops come from LoopShape.Points instead. CanyonPlace
 * publishes the list as its Tracks and searches it by seed when it makes the ground, so a seed
 * here ties a layout to its terrain.
 */
using Zenvale.Content.Places.Scenery;
using Zenvale.Content.Tracks;
using Zenvale.Game.Data;
using static Zenvale.Content.Places.Scenery.LoopShape;

namespace Zenvale.Content.Places.Canyon;

/// <summary>
/// The canyon's layouts: a sprint along the canyon floor that crosses a gorge on a bridge, a circuit that tunnels
/// through a butte, a drift loop round a mesa, a dirt lap along washes and a stunt loop with jumps.
/// </summary>
public static class CanyonTracks
{
    private const float SprintWidth = 17f;
    private const float CircuitWidth = 14f;
    private const float DriftWidth = 20f;
    private const float OffroadWidth = 12f;
    /// <summary>
    /// Scales apply to x and z only. Lowering one shortens the road while the heights stay, so the
    /// gradients get steeper.
    /// </summary>
    private const float SprintScale = 0.85f;
    private const float CircuitScale = 0.57f;

    /// <summary>
    /// Seeds must stay distinct, since CanyonPlace.Ground finds the layout by seed. Changing one
    /// also changes the terrain noise and the scattered props, which are seeded from it.
    /// </summary>
    public static IReadOnlyList<TrackDescription> All { get; } =
    [
        new TrackDescription
        {
            Name = "CANYON_SPRINT",
            Place = LevelList.Place.CANYON,
            Mode = LevelList.GameModes.SPRINT,
            Seed = 21,
            Points =
            [
                S(800, -1600, 10), S(700, -1200, 12), S(500, -900, 16, -4), S(400, -600, 20), S(420, -200, 22),
                S(400, 300, 22), S(350, 800, 20), S(200, 1050, 16, -4), S(0, 1100, 12), S(-150, 1000, 10, -5),
                S(-160, 850, 10, -8), S(-60, 780, 11, -6), S(40, 650, 12), S(-40, 450, 14, 4), S(-250, 380, 18, 4),
                S(-480, 450, 22), S(-650, 650, 24, -3), S(-700, 950, 22), S(-650, 1300, 18, 3), S(-800, 1550, 14),
                S(-1100, 1650, 10), S(-1400, 1600, 8),
            ],
            Spans = [new TrackSpan(1800f, 1940f, TrackSpanKind.Bridge)],
        },
        new TrackDescription
        {
            Name = "CANYON_CIRCUIT",
            Place = LevelList.Place.CANYON,
            Mode = LevelList.GameModes.CIRCUIT,
            Closed = true,
            Seed = 22,
            Points =
            [
                C(-400, -400, 10), C(-400, -50, 14), C(-350, 200, 18, 4), C(-200, 320, 20, 4), C(0, 300, 16, -3),
                C(150, 380, 12, -4), C(320, 330, 10, 5), C(380, 160, 8, 6), C(320, 40, 9), C(300, -150, 12, -3),
                C(380, -300, 14, -6), C(340, -420, 14, 7), C(240, -440, 12, 8), C(180, -330, 10, -2),
                C(20, -250, 8), C(-260, -520, 8, 4),
            ],
            Spans = [new TrackSpan(420f, 500f, TrackSpanKind.Tunnel)],
        },
        new TrackDescription
        {
            Name = "CANYON_DRIFT",
            Place = LevelList.Place.CANYON,
            Mode = LevelList.GameModes.DRIFT,
            Closed = true,
            Seed = 23,
            Points = Points(-250, -350, 560, [new(4, 80f, 0.7f), new(3, 50f, 2f), new(6, 25f), new(7, 18f, 1f)],
                [new(3, 9f), new(4, 4f, 2f)], 40, DriftWidth, stretch: 0.85f),
        },
        new TrackDescription
        {
            Name = "CANYON_OFFROAD",
            Place = LevelList.Place.CANYON,
            Mode = LevelList.GameModes.OFFROAD,
            Closed = true,
            Rails = false,
            Seed = 24,
            Points = Points(500, -400, 255, [new(3, 50f, 1.2f), new(5, 22f), new(8, 8f, 1f)],
                [new(2, 10f, 1f), new(11, 1.5f), new(15, 1.1f, 1f)], 48, OffroadWidth, TrackSurface.Dirt, 0.8f),
        },
        new TrackDescription
        {
            Name = "CANYON_STUNT",
            Place = LevelList.Place.CANYON,
            Mode = LevelList.GameModes.STUNT,
            Closed = true,
            Seed = 25,
            Points =
            [
                T(600, -1000, 0), T(600, -500, 0), T(600, 0, 0), T(560, 250, 4, -5), T(400, 360, 8, -5),
                T(220, 300, 6, 4), T(60, 380, 4, -4), T(-100, 300, 2, -5), T(-140, 100, 0), T(-140, -300, 0),
                T(-140, -650, 0), T(-60, -850, 3, -5), T(100, -780, 6, 5), T(250, -900, 4, -4),
                T(420, -1160, 2, -5), T(560, -1150, 1, -5),
            ],
            Ramps =
            [
                new TrackRamp(250f, 14f, 3.2f, 12f), new TrackRamp(2200f, 12f, 2.5f, 10f),
                new TrackRamp(2750f, 12f, 2.8f, 10f),
            ],
        },
    ];

    /// <summary>
    /// The point S(800, -1600, 10) becomes x 680, z -1360, with height 10, width 17 and no bank.
    /// </summary>
    private static TrackPoint S(float x, float z, float h, float bank = 0f) =>
        new(x * SprintScale, z * SprintScale, h, SprintWidth, bank);

    /// <summary>
    /// The point C(-400, -400, 10) becomes x -228, z -228, with height 10 and width 14.
    /// </summary>
    private static TrackPoint C(float x, float z, float h, float bank = 0f) =>
        new(x * CircuitScale, z * CircuitScale, h, CircuitWidth, bank);

    /// <summary>
    /// Stunt points are already in world units, and they borrow the drift width.
    /// </summary>
    private static TrackPoint T(float x, float z, float h, float bank = 0f) => new(x, z, h, DriftWidth, bank);
}
