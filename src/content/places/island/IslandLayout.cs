using System.Numerics;
using Zenvale.Content.Tracks;
using Zenvale.Game.Data;

namespace Zenvale.Content.Places.Island;

/// <summary>
/// The island's roads. A coast road circles it, through a tunnel under the rocky headland in the south-west. Inland
/// a long straight crosses the south from coast to coast; the festival avenue runs from the north coast past the
/// festival grounds and through the drift plaza, over two ramps, down to the straight; and two dirt trails climb
/// over the east and west hills. Every road ends at the edge of another, so a car can always drive on.
/// </summary>
public static class IslandLayout
{
    public const string RingName = "FestivalZone";
    public const string StraightName = "Long Straight";
    public const string AvenueName = "Festival Avenue";
    public const string EastTrailName = "East Trail";
    public const string WestTrailName = "West Trail";

    public const int Seed = 71;

    private const int RingPoints = 30;

    /// <summary>The coast road keeps this far inland of the shore, leaving a beach and dunes on its sea side, close
    /// enough that the sea is in view over them.</summary>
    private const float CoastSetback = 100f;

    /// <summary>A trail climbs and falls no steeper than this, rise over run: it cuts into a hill where it must.</summary>
    private const float TrailGrade = 0.17f;

    /// <summary>The ring starts a little west of the avenue, so the festival gantry stands over the coast road.</summary>
    private const float RingStartAngle = -0.26f;

    public const float RoadWidth = 14f;
    private const float TrailWidth = 10f;

    /// <summary>The drift plaza: a wide paved stretch of the avenue, its ends on the map (z) and its width.</summary>
    public const float PlazaNorth = 370f;

    public const float PlazaSouth = 210f;
    public const float PlazaWidth = 60f;

    private const float StraightZ = -330f;
    private const float PlateauRoad = 6f;

    /// <summary>Where on the coast the headland tunnel runs, as a heading from the island's centre, and its length.</summary>
    private const float TunnelAngle = 3.75f;

    private const float TunnelLength = 230f;

    private static readonly Lazy<TrackDescription> ring = new(Lay);

    /// <summary>The coast road, carrying the other roads as its branches.</summary>
    public static TrackDescription Ring => ring.Value;

    private static TrackDescription Lay()
    {
        var noise = new Noise(Seed);
        var coast = new RoadPlan(RingName, closed: true);
        for (var i = 0; i < RingPoints; i++)
        {
            var a = RingStartAngle + i * MathF.Tau / RingPoints;
            var direction = new Vector2(MathF.Sin(a), MathF.Cos(a));
            var r = IslandGround.ShoreAt(direction.X, direction.Y) - CoastSetback;
            var height = PlateauRoad + 2.5f * MathF.Sin(a * 2f + 0.4f);
            coast.Points.Add(new TrackPoint(direction.X * r, direction.Y * r, height, RoadWidth));
        }

        var tunnelAt = coast.DistanceNear(new Vector2(MathF.Sin(TunnelAngle), MathF.Cos(TunnelAngle)) * 700f);
        coast.Spans.Add(new TrackSpan(tunnelAt - TunnelLength / 2f, tunnelAt + TunnelLength / 2f,
            TrackSpanKind.Tunnel));

        var straight = new RoadPlan(StraightName);
        straight.StartAt(coast, new Vector2(-600f, StraightZ), RoadWidth, TrackSurface.Asphalt);
        foreach (var x in new[] { -520f, -450f, -300f, -150f, 0f, 150f, 300f, 450f, 520f })
        {
            straight.Points.Add(new TrackPoint(x, StraightZ, PlateauRoad, RoadWidth));
        }

        straight.EndAt(coast, new Vector2(600f, StraightZ), RoadWidth, TrackSurface.Asphalt);

        var avenue = new RoadPlan(AvenueName);
        avenue.StartAt(coast, new Vector2(0f, 560f), RoadWidth, TrackSurface.Asphalt);
        avenue.Points.AddRange(
        [
            new TrackPoint(0f, 500f, PlateauRoad, RoadWidth),
            new TrackPoint(0f, PlazaNorth + 60f, PlateauRoad, RoadWidth),
            new TrackPoint(0f, PlazaNorth, PlateauRoad, PlazaWidth),
            new TrackPoint(0f, PlazaSouth, PlateauRoad, PlazaWidth),
            new TrackPoint(0f, PlazaSouth - 60f, PlateauRoad, RoadWidth),
            new TrackPoint(0f, 20f, PlateauRoad, RoadWidth),
            new TrackPoint(0f, -150f, PlateauRoad, RoadWidth),
        ]);
        avenue.EndAt(straight, new Vector2(0f, StraightZ + 60f), RoadWidth, TrackSurface.Asphalt);

        var east = Trail(EastTrailName, noise, coast, new Vector2(560f, 300f),
            [new(500f, 250f), new(440f, 160f), new(405f, 50f), new(380f, -110f), new(360f, -230f)],
            straight, new Vector2(350f, StraightZ + 50f));
        var west = Trail(WestTrailName, noise, coast, new Vector2(-580f, 290f),
            [new(-500f, 250f), new(-420f, 180f), new(-340f, 60f), new(-210f, -70f), new(-90f, -150f)],
            avenue, new Vector2(-30f, -170f));

        var rampsAt = new[] { avenue.DistanceNear(new Vector2(0f, 90f)), avenue.DistanceNear(new Vector2(0f, -40f)) };
        return new TrackDescription
        {
            Name = RingName,
            Place = LevelList.Place.LAKE,
            Mode = LevelList.GameModes.CIRCUIT,
            Closed = true,
            Seed = Seed,
            Points = coast.Points,
            Spans = coast.Spans,
            Branches =
            [
                Describe(straight, rails: true),
                Describe(avenue, rails: false, [.. rampsAt.Select(d => new TrackRamp(d, 12f, 2.4f, 9f))]),
                Describe(east, rails: false),
                Describe(west, rails: false),
            ],
        };
    }

    /// <summary>A dirt trail from one road to another, over the hills: it keeps to the ground's own height.</summary>
    private static RoadPlan Trail(string name, Noise noise, RoadPlan from, Vector2 toward, Vector2[] via,
        RoadPlan to, Vector2 arriving)
    {
        var trail = new RoadPlan(name);
        trail.StartAt(from, toward, TrailWidth, TrackSurface.Dirt);
        var heights = via.Select(p => MathF.Max(PlateauRoad - 1f, IslandGround.Natural(noise, p.X, p.Y) - 0.5f))
            .ToArray();
        var exit = new RoadPlan(name);
        exit.EndAt(to, arriving, TrailWidth, TrackSurface.Dirt);
        // Eased from both ends, so the trail rises from its junctions at a drivable grade and crests the hill.
        var start = trail.Points[^1];
        var end = exit.Points[0];
        Ease(heights, via, new Vector2(start.X, start.Z), start.Height);
        Array.Reverse(heights);
        Ease(heights, [.. via.Reverse()], new Vector2(end.X, end.Z), end.Height);
        Array.Reverse(heights);
        for (var i = 0; i < via.Length; i++)
        {
            trail.Points.Add(new TrackPoint(via[i].X, via[i].Y, heights[i], TrailWidth, 0f, TrackSurface.Dirt));
        }

        trail.Points.AddRange(exit.Points);
        return trail;
    }

    /// <summary>Lowers each height so that none climbs faster than the trail's grade from the one before.</summary>
    private static void Ease(float[] heights, Vector2[] at, Vector2 from, float height)
    {
        var last = from;
        for (var i = 0; i < heights.Length; i++)
        {
            height = MathF.Min(heights[i], height + Vector2.Distance(last, at[i]) * TrailGrade);
            heights[i] = height;
            last = at[i];
        }
    }

    private static TrackDescription Describe(RoadPlan plan, bool rails, IReadOnlyList<TrackRamp>? ramps = null) => new()
    {
        Name = plan.Name,
        Place = LevelList.Place.LAKE,
        Mode = LevelList.GameModes.FREE,
        Closed = plan.Closed,
        Seed = Seed,
        Points = plan.Points,
        Spans = plan.Spans,
        Rails = rails,
        Ramps = ramps ?? [],
    };
}
