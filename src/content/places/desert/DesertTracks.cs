/*
 * Holds the desert's track descriptions as fixed data, built once when the class is first used and
 * published by DesertPlace as its Tracks. The sprint, circuit and stunt layouts are drawn by hand
 * through S, C and T, which turn a plan position into a TrackPoint with the right width; the drift
 * and off-road loops are generated by LoopShape.Points. Each entry's seed feeds both the terrain
 * noise and the scattering of props, so it belongs to the look of the track as much as the points
 * do.
 */
using Zenvale.Content.Places.Scenery;
using Zenvale.Content.Tracks;
using Zenvale.Game.Data;
using static Zenvale.Content.Places.Scenery.LoopShape;

namespace Zenvale.Content.Places.Desert;

/// <summary>
/// The desert's layouts: a long sprint with a flat-out straight and a tunnel through a dune ridge, a circuit with a
/// hairpin at its far end, a drift loop of linked sweeps, a bumpy dirt lap and a stunt loop with jumps.
/// </summary>
public static class DesertTracks
{
    private const float SprintWidth = 17f;
    private const float CircuitWidth = 14f;
    private const float DriftWidth = 20f;
    private const float OffroadWidth = 12f;
    /// <summary>
    /// The scales shrink x and z but not height, so a smaller value makes the same climbs steeper.
    /// </summary>
    private const float SprintScale = 0.85f;
    private const float CircuitScale = 0.78f;

    public static IReadOnlyList<TrackDescription> All { get; } =
    [
        new TrackDescription
        {
            Name = "DESERT_SPRINT",
            Place = LevelList.Place.DESERT,
            Mode = LevelList.GameModes.SPRINT,
            Seed = 11,
            Points =
            [
                S(-600, -1500, 0), S(-600, -1000, 2), S(-592, -400, 6), S(-565, 0, 3), S(-480, 300, 8, 3),
                S(-300, 480, 12, 4), S(-80, 560, 10), S(150, 520, 4, -4), S(330, 600, 0), S(420, 780, 6),
                S(430, 950, 10, -3), S(360, 1035, 12, -6), S(280, 960, 12, -5), S(250, 830, 8),
                S(140, 760, 4, 3), S(0, 820, 6), S(-200, 900, 12), S(-420, 1000, 16), S(-650, 1150, 14, 4),
                S(-800, 1400, 10), S(-780, 1700, 6, -4), S(-600, 1900, 4), S(-300, 2000, 2), S(0, 2050, 0),
            ],
            Spans = [new TrackSpan(3300f, 3460f, TrackSpanKind.Tunnel)],
        },
        new TrackDescription
        {
            Name = "DESERT_CIRCUIT",
            Place = LevelList.Place.DESERT,
            Mode = LevelList.GameModes.CIRCUIT,
            Closed = true,
            Seed = 12,
            Points =
            [
                C(400, -300, 0), C(400, 0, 4), C(450, 250, 9, 3), C(600, 350, 6, 4), C(800, 330, 1),
                C(950, 380, -2), C(1050, 330, 2, 5), C(1090, 250, 4, 8), C(1040, 190, 4, 6), C(900, 200, 2),
                C(780, 140, 6, -3), C(650, 60, 9), C(560, -80, 5, -3), C(560, -300, 0), C(490, -440, 2, 4),
                C(410, -420, 1, 4),
            ],
        },
        new TrackDescription
        {
            Name = "DESERT_DRIFT",
            Place = LevelList.Place.DESERT,
            Mode = LevelList.GameModes.DRIFT,
            Closed = true,
            Seed = 13,
            Points = Points(300, 450, 420, [new(3, 90f), new(5, 45f, 1f), new(7, 20f, 2f)],
                [new(2, 8f), new(5, 3f, 1f)], 40, DriftWidth, stretch: 1.2f),
        },
        new TrackDescription
        {
            Name = "DESERT_OFFROAD",
            Place = LevelList.Place.DESERT,
            Mode = LevelList.GameModes.OFFROAD,
            Closed = true,
            Rails = false,
            Seed = 14,
            Points = Points(-500, 600, 240, [new(2, 45f, 0.5f), new(4, 28f, 2f), new(6, 12f)],
                [new(3, 7f), new(9, 1.6f, 0.4f), new(13, 1.2f, 2f)], 48, OffroadWidth, TrackSurface.Dirt, 1.3f),
        },
        new TrackDescription
        {
            Name = "DESERT_STUNT",
            Place = LevelList.Place.DESERT,
            Mode = LevelList.GameModes.STUNT,
            Closed = true,
            Seed = 15,
            Points =
            [
                T(-300, -900, 0), T(-300, -400, 0), T(-300, 0, 0), T(-260, 220, 4, 6), T(-120, 330, 7, 4),
                T(0, 280, 5, -4), T(100, 360, 4, -4), T(220, 300, 2, 5), T(250, 100, 0), T(250, -300, 0),
                T(250, -650, 0), T(300, -850, 3, 5), T(200, -1020, 6, 4), T(0, -1060, 4), T(-180, -1120, 2, -4),
                T(-290, -1040, 1, 5),
            ],
            Ramps =
            [
                new TrackRamp(180f, 12f, 2.4f, 10f), new TrackRamp(2000f, 12f, 3f, 10f),
            ],
        },
    ];

    /// <summary>
    /// The point S(-600, -1500, 0) becomes x -510, z -1275, with width 17 and no bank.
    /// </summary>
    private static TrackPoint S(float x, float z, float h, float bank = 0f) =>
        new(x * SprintScale, z * SprintScale, h, SprintWidth, bank);

    /// <summary>
    /// The point C(400, -300, 0) becomes x 312, z -234, with width 14.
    /// </summary>
    private static TrackPoint C(float x, float z, float h, float bank = 0f) =>
        new(x * CircuitScale, z * CircuitScale, h, CircuitWidth, bank);

    /// <summary>
    /// Positions are taken as they stand, so the stunt loop is drawn at full size and shares the
    /// drift width.
    /// </summary>
    private static TrackPoint T(float x, float z, float h, float bank = 0f) => new(x, z, h, DriftWidth, bank);
}
