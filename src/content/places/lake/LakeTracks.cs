/*
 * Supplies the lake's track layouts as one fixed list, which LakePlace exposes as its Tracks. Each
 * layout is a run of control points written through two small helpers, one for the usual surface
 * and one for dirt, then passed through Layout before it is stored. The Seed and Name of an entry
 * are also keys: LakePlace finds a layout again by its seed when it builds the ground, and
 * LakeGround caches one TrackShelf per name. Two entries sharing a seed would therefore get the
 * first one's ground, and two sharing a name would share a shelf.
 */
using Zenvale.Content.Places.Mountain;
using Zenvale.Content.Tracks;
using Zenvale.Game.Data;

namespace Zenvale.Content.Places.Lake;

/// <summary>
/// The lake's layouts round its shores: a lakeside sprint with a long flat-out run along the water and a bore
/// through the headland, a village circuit, a drift run of linked shoreline bends, a woodland dirt lap and a stunt
/// run over the dunes of the far beach. The water lies on their left or right for most of each lap.
/// </summary>
public static class LakeTracks
{
    private const LevelList.Place Here = LevelList.Place.LAKE;

    /// <summary>
    /// Width falls back to 14 and bank to 0, so P(0, 300, 6) is a level point 14 wide, while the
    /// sprint passes 17 and the drift and stunt runs 20.
    /// </summary>
    private static TrackPoint P(float x, float z, float h, float w = 14f, float bank = 0f) => new(x, z, h, w, bank);

    /// <summary>
    /// Width and bank are fixed at 12 and 0 here, so a banked or wider dirt point needs its own
    /// TrackPoint.
    /// </summary>
    private static TrackPoint D(float x, float z, float h) => new(x, z, h, 12f, 0f, TrackSurface.Dirt);

    /// <summary>Laps are drawn smaller than the sketch, to run 35 to 60 s.</summary>
    private const float LapScale = 0.7f;

    /// <summary>
    /// Order matters only for the first entry, which LakePlace falls back to when no seed matches.
    /// Listed heights stay at 4 or more, above the water level of 0. The closed laps do not repeat
    /// their first point at the end.
    /// </summary>
    public static IReadOnlyList<TrackDescription> All { get; } =
    [
        new TrackDescription
        {
            // The tunnel span is given in distance along the path, not by point. Straight lines
            // between the listed points reach P(1850, 420) after about 2010, inside the span of
            // 1900 to 2150, so moving any earlier point slides the tunnel along the road.
            Name = "LAKE_SPRINT",
            Place = Here,
            Mode = LevelList.GameModes.SPRINT,
            Seed = 41,
            Points = Layout.Centred(
            [
                P(0, 0, 4, 17), P(300, 60, 5, 17), P(700, 80, 5, 17), P(1100, 60, 6, 17), P(1500, 100, 6, 17),
                P(1750, 220, 8, 17, 4), P(1850, 420, 10, 17, 4), P(1800, 600, 12, 17), P(1650, 700, 14, 17, -5),
                P(1560, 840, 16, 17, -5), P(1620, 1000, 18, 17), P(1800, 1100, 20, 17, 4), P(1900, 1300, 20, 17),
                P(1800, 1480, 16, 17, -4), P(1560, 1560, 12, 17), P(1300, 1500, 9, 17, 4), P(1100, 1560, 7, 17),
                P(950, 1720, 6, 17, -4), P(700, 1760, 6, 17), P(400, 1700, 5, 17),
            ]),
            Spans = [new TrackSpan(1900f, 2150f, TrackSpanKind.Tunnel)],
        },
        new TrackDescription
        {
            Name = "LAKE_CIRCUIT",
            Place = Here,
            Mode = LevelList.GameModes.CIRCUIT,
            Closed = true,
            Seed = 42,
            Points = Layout.Centred(
            [
                P(0, 0, 5), P(0, 300, 6), P(60, 480, 8, 14, 5), P(220, 540, 10), P(380, 470, 9, 14, 4),
                P(420, 300, 7), P(520, 200, 6, 14, -5), P(660, 240, 7), P(720, 120, 6, 14, 5), P(640, -60, 5),
                P(480, -140, 5, 14, 3), P(300, -100, 6), P(160, -220, 5, 14, -4), P(40, -160, 5),
            ], LapScale),
        },
        new TrackDescription
        {
            Name = "LAKE_DRIFT",
            Place = Here,
            Mode = LevelList.GameModes.DRIFT,
            Seed = 43,
            Points = Layout.Open(
            [
                P(0, 0, 4, 20), P(0, 250, 5, 20), P(60, 380, 6, 20, 4), P(200, 400, 7, 20), P(280, 300, 8, 20, -4),
                P(400, 260, 9, 20), P(480, 360, 10, 20, 4), P(440, 500, 10, 20), P(520, 620, 11, 20, -4),
                P(680, 600, 12, 20), P(740, 480, 12, 20, 4), P(880, 440, 11, 20), P(960, 560, 10, 20, -4),
                P(920, 720, 9, 20), P(1000, 860, 8, 20, 4), P(1160, 860, 7, 20), P(1240, 740, 6, 20),
            ], 1.2f),
        },
        new TrackDescription
        {
            Name = "LAKE_OFFROAD",
            Place = Here,
            Mode = LevelList.GameModes.OFFROAD,
            Closed = true,
            Rails = false,
            Seed = 44,
            Points = Layout.Centred(
            [
                D(0, 0, 6), D(20, 200, 8), D(-20, 360, 11), D(80, 480, 13), D(220, 460, 12), D(260, 320, 10),
                D(380, 260, 9), D(460, 120, 8), D(400, -40, 7), D(260, -80, 6), D(160, -200, 6), D(40, -160, 6),
            ], LapScale),
        },
        new TrackDescription
        {
            Name = "LAKE_STUNT",
            Place = Here,
            Mode = LevelList.GameModes.STUNT,
            Seed = 45,
            Points = Layout.Open(
            [
                P(0, 0, 5, 20), P(0, 400, 6, 20), P(40, 640, 8, 20, 4), P(200, 720, 9, 20), P(380, 660, 10, 20, -4),
                P(480, 780, 11, 20), P(460, 980, 12, 20, 4), P(560, 1100, 12, 20), P(760, 1080, 11, 20, -4),
                P(860, 1200, 10, 20), P(860, 1420, 9, 20, 4), P(740, 1560, 8, 20), P(560, 1580, 7, 20),
            ], 1.35f),
            Ramps = [new TrackRamp(437f, 14f, 2.6f, 10f), new TrackRamp(1795f, 14f, 2.6f, 10f),
                new TrackRamp(2770f, 14f, 2.6f, 10f)],
        },
    ];
}
