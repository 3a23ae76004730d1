/*
 * Holds the mountain's layouts as plain data, which MountainPlace offers as its tracks and from
 * which the ground and the dressing are made. Points are written in sketch coordinates through P
 * and D, then moved, scaled and rounded to whole metres by Layout.Centred or, for the open drift
 * and stunt runs, by Layout.Open, which also adds a straight at each end. Only X and Z are scaled,
 * so widths, heights and banks are final as written.
 */
using Zenvale.Content.Tracks;
using Zenvale.Game.Data;

namespace Zenvale.Content.Places.Mountain;

/// <summary>
/// The mountain's layouts, laid on the valley east of the start: a valley sprint up switchbacks and through the
/// ridge, a pass circuit, a drift run of linked hairpins, a forest dirt lap and a stunt run over the shoulder.
/// </summary>
public static class MountainTracks
{
    private const LevelList.Place Here = LevelList.Place.MOUNTAIN;
    /// <summary>
    /// The order is x, z, height, width, bank, so P(40, 1450, 34, 17, 4) is a point 34 m up on a
    /// road 17 m wide with a bank of 4. Height comes third, unlike in a Vector3.
    /// </summary>
    private static TrackPoint P(float x, float z, float h, float w = 14f, float bank = 0f,
        TrackSurface surface = TrackSurface.Asphalt) => new(x, z, h, w, bank, surface);

    /// <summary>
    /// Dirt points are 2 m narrower than P's default and have no bank; the off-road lap is made
    /// wholly of them.
    /// </summary>
    private static TrackPoint D(float x, float z, float h) => P(x, z, h, 12f, 0f, TrackSurface.Dirt);

    /// <summary>Laps are drawn smaller than the sketch, to run 35 to 60 s.</summary>
    private const float LapScale = 0.7f;

    /// <summary>
    /// Each layout needs its own Name and Seed: MountainGround keeps its shelves by name, and
    /// MountainPlace finds the layout for a ground by seed, falling back to the first in this list
    /// when none matches. Scaling a lap down also steepens it, since climbs keep their height: the
    /// circuit's first leg of 260 m becomes about 182 m but still rises 4 m. Closed laps do not
    /// repeat their first point at the end.
    /// </summary>
    public static IReadOnlyList<TrackDescription> All { get; } =
    [
        new TrackDescription
        {
            // The tunnel's span is given in metres along the line, not tied to any point, so
            // moving, adding or removing points before it, or giving Centred a scale, shifts the
            // road under it and the span must be set again. Centring alone is harmless, as it
            // moves all points together: the start at (0, 0) lands on (-425, -1575) and distances
            // stay as drawn. The dressing keeps props from the mouths at 3050 and 3330 m. The
            // stunt run's ramps are distances too and need the same care.
            Name = "MOUNTAIN_SPRINT",
            Place = Here,
            Mode = LevelList.GameModes.SPRINT,
            Seed = 21,
            Points = Layout.Centred(
            [
                P(0, 0, 0, 17), P(10, 400, 8, 17), P(-10, 800, 18, 17), P(0, 1200, 28, 17), P(40, 1450, 34, 17, 4),
                P(180, 1580, 38, 17, 4), P(380, 1600, 42, 17), P(620, 1610, 46, 17, 5), P(700, 1660, 48, 17, 6),
                P(640, 1720, 52, 17), P(420, 1730, 58, 17), P(300, 1760, 60, 17, -6), P(320, 1830, 63, 17, -6),
                P(540, 1850, 68, 17), P(760, 1880, 72, 17, 4), P(860, 2000, 76, 17, 4), P(840, 2250, 80, 17),
                P(820, 2500, 82, 17), P(700, 2700, 78, 17, -4), P(480, 2760, 70, 17, -3), P(300, 2900, 62, 17),
                P(280, 3150, 54, 17),
            ]),
            Spans = [new TrackSpan(3050f, 3330f, TrackSpanKind.Tunnel)],
        },
        new TrackDescription
        {
            Name = "MOUNTAIN_CIRCUIT",
            Place = Here,
            Mode = LevelList.GameModes.CIRCUIT,
            Closed = true,
            Seed = 22,
            Points = Layout.Centred(
            [
                P(0, 0, 10), P(0, 260, 14), P(30, 440, 18, 14, 5), P(150, 520, 22, 14, 5), P(300, 500, 24),
                P(380, 420, 26, 14, 6), P(360, 330, 28), P(280, 300, 29, 14, -6), P(300, 220, 30, 14, -6),
                P(420, 180, 28), P(520, 80, 24, 14, 4), P(500, -80, 18, 14, 4), P(380, -180, 14),
                P(200, -160, 12, 14, -4), P(80, -200, 10), P(10, -130, 10, 14, 4),
            ], LapScale),
        },
        new TrackDescription
        {
            Name = "MOUNTAIN_DRIFT",
            Place = Here,
            Mode = LevelList.GameModes.DRIFT,
            Seed = 23,
            Points = Layout.Open(
            [
                P(-600, 0, 20, 20), P(-600, 300, 26, 20), P(-560, 420, 30, 20, 4), P(-440, 460, 33, 20),
                P(-340, 420, 36, 20, -4), P(-330, 300, 38, 20), P(-260, 220, 40, 20, 4), P(-140, 240, 42, 20),
                P(-100, 360, 45, 20, -4), P(-140, 480, 48, 20), P(-120, 600, 52, 20, 4), P(0, 640, 54, 20),
                P(100, 580, 55, 20, -4), P(110, 460, 56, 20), P(200, 380, 56, 20, 4), P(320, 420, 57, 20),
                P(360, 540, 58, 20, -4), P(320, 680, 60, 20), P(360, 800, 62, 20, 4), P(480, 820, 62, 20),
                P(560, 740, 60, 20),
            ], 1.15f),
        },
        new TrackDescription
        {
            Name = "MOUNTAIN_OFFROAD",
            Place = Here,
            Mode = LevelList.GameModes.OFFROAD,
            Closed = true,
            Rails = false,
            Seed = 24,
            Points = Layout.Centred(
            [
                D(-500, -400, 6), D(-500, -200, 9), D(-470, -60, 13), D(-380, 10, 15), D(-300, -40, 14),
                D(-240, -150, 17), D(-150, -180, 19), D(-80, -100, 18), D(-20, -160, 16), D(-40, -300, 14),
                D(-150, -380, 11), D(-200, -520, 8), D(-320, -600, 6), D(-440, -560, 5),
            ], LapScale),
        },
        new TrackDescription
        {
            Name = "MOUNTAIN_STUNT",
            Place = Here,
            Mode = LevelList.GameModes.STUNT,
            Seed = 25,
            Points = Layout.Open(
            [
                P(-1100, -300, 10, 20), P(-1100, 100, 14, 20), P(-1080, 350, 18, 20, 4), P(-960, 450, 20, 20),
                P(-800, 430, 22, 20, -4), P(-720, 560, 24, 20), P(-760, 720, 26, 20, 4), P(-720, 900, 28, 20),
                P(-600, 1000, 30, 20, -4), P(-420, 980, 30, 20), P(-300, 1080, 32, 20, 4), P(-300, 1300, 34, 20),
                P(-380, 1450, 36, 20, -4), P(-300, 1580, 38, 20), P(-150, 1600, 38, 20),
            ], 1.25f),
            Ramps = [new TrackRamp(425f, 14f, 2.6f, 10f), new TrackRamp(1745f, 14f, 2.6f, 10f),
                new TrackRamp(2710f, 14f, 2.6f, 10f)],
        },
    ];
}
