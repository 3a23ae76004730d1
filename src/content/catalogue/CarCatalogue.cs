/*
 * Holds the hand-written tables of models, one list for each class. Each row goes through the
 * Model and V helpers of this partial class, which add the stock rim, the tyre and a caliper
 * chosen from the id. AllModels joins the four lists, Classes turns them into game records through
 * CarModelEntry.ToModel, and LookOf searches them by car id. The six stats stand in the order
 * acceleration, speed, handling, braking, drifting, offroad, and they are stock values to which a
 * variant's kit adds its twist.
 */
using static Zenvale.Content.Catalogue.CarKit;
using static Zenvale.Content.Catalogue.CarLivery;
using static Zenvale.Game.Data.PacksList.Packs;

namespace Zenvale.Content.Catalogue;

/// <summary>
/// Every car of the game, class by class in the order C, B, A, X. Each class has a drifter, a rally car, a
/// top-speed car, an all-rounder and a grippy handler, so the choice of car matters on every kind of track. Speed
/// stays at 6.25 or below in C and B, so only A and X cars reach a true 250 km/h without upgrades.
/// </summary>
public static partial class CarCatalogue
{
    /// <summary>
    /// A variant's place in its row is part of its car id: model 101 owns 1011 to 1014. Add new
    /// variants at the end, since reordering them changes the ids, and keep the stock one first,
    /// because ToVariant marks index 0 as the stock car. A kit's surcharge is rounded down to a
    /// multiple of 50: the Street Pico adds 8 percent of 1800, which is 144, cut to 100, and costs
    /// 1900. A V without a pack is Unpackaged.
    /// </summary>
    public static readonly IReadOnlyList<CarModelEntry> ClassC =
    [
        Model(101, "Orvik", "Pico", body: 0, new(4.6f, 4.6f, 5.0f, 4.8f, 4.6f, 4.4f), 1800, suit: 1,
            V(GlacierWhite, Stock, CsLegends), V(LemonPop, Street, Popcorn), V(GrapeSoda, Street, Popcorn),
            V(Lagoon, Rally, BadRhino)),
        Model(102, "Hayashiro", "Kaze", body: 1, new(4.8f, 4.8f, 3.2f, 4.2f, 6.8f, 3.6f), 2200, suit: 2,
            V(MidnightBlue, Stock, CsLegends), V(NeonDusk, Drift, HipsterDrifter), V(Sunburst, Street),
            V(CarbonNight, Drift, HipsterDrifter)),
        Model(103, "Brakka", "Gravia", body: 2, new(4.6f, 4.2f, 4.2f, 4.4f, 5.2f, 6.8f), 2400, suit: 3,
            V(RallyMud, Stock, CsLegends), V(DesertSand, Rally, BadRhino), V(FestivalRed, Street),
            V(JadeStripe, Rally, BadRhino)),
        Model(104, "Solenne", "Aurore", body: 3, new(4.2f, 5.8f, 4.2f, 4.6f, 4.4f, 3.6f), 2600, suit: 4,
            V(SilverArrow, Stock, CsLegends), V(ElectricCyan, Sprint, NPerformance), V(MidnightBlue, Street),
            V(GlacierWhite, Track, StoneStar)),
        Model(105, "Vescari", "Lucciola", body: 4, new(5.0f, 4.4f, 6.2f, 5.4f, 4.4f, 3.2f), 3000, suit: 5,
            V(FestivalRed, Stock, CsLegends), V(GoldRush, Track, StoneStar), V(Lagoon, Street),
            V(Sunburst, Sprint, NPerformance)),
    ];

    /// <summary>
    /// The speed limit given for C and B has to hold after the kit is added. The tightest case is
    /// the Sprint Sechs, 5.9 + 0.3 = 6.2, so a base speed above 5.95 would break the rule for any
    /// model with a Sprint variant. Ids in the 200s give caliper 1, which a Track kit replaces with
    /// 2.
    /// </summary>
    public static readonly IReadOnlyList<CarModelEntry> ClassB =
    [
        Model(201, "Rookhaven", "Stampede", body: 5, new(6.0f, 5.6f, 3.0f, 4.4f, 7.4f, 3.4f), 5200, suit: 6,
            V(CrimsonFlame, Stock), V(CarbonNight, Drift, RoaringClaw), V(GoldRush, Street, RoaringClaw),
            V(Sunburst, Drift, HipsterDrifter)),
        Model(202, "Kanemura", "Ridgeback", body: 6, new(5.2f, 4.8f, 4.0f, 4.6f, 5.4f, 7.8f), 5800, suit: 7,
            V(DesertSand, Stock), V(RallyMud, Rally, Monster), V(FestivalRed, Street, Monster),
            V(JadeStripe, Rally, Monster)),
        Model(203, "Brenzwerk", "Sechs", body: 7, new(5.4f, 5.9f, 4.8f, 5.2f, 4.6f, 3.8f), 6600, suit: 1,
            V(SilverArrow, Stock), V(MidnightBlue, Sprint, NPerformance), V(GlacierWhite, Street),
            V(CarbonNight, Track, StoneStar)),
        Model(204, "Solenne", "Mistral", body: 8, new(5.6f, 5.4f, 5.4f, 5.4f, 5.2f, 4.4f), 7200, suit: 2,
            V(Lagoon, Stock), V(FestivalRed, Street), V(NeonDusk, Track, StoneStar), V(RallyMud, Rally, BadRhino)),
        Model(205, "Orvik", "Rapp", body: 9, new(6.0f, 5.0f, 6.8f, 6.0f, 4.6f, 4.2f), 8200, suit: 3,
            V(ElectricCyan, Stock), V(LemonPop, Track, Popcorn), V(GrapeSoda, Street, Popcorn),
            V(Sunburst, Sprint, Popcorn)),
    ];

    /// <summary>
    /// Ids in the 300s get the same caliper 1 as class B. Body codes count up through all four
    /// lists, 0 to 21, and each needs an entry in CarBodies.Families; a missing one shows only when
    /// LookOf reaches the car and the lookup throws. The suit, which becomes DriverCode, runs from
    /// 1 to 7 and starts again, also across the lists. Rows that leave out isNew use the shorter
    /// Model overload, which passes false; where it is true, only the first variant is marked as
    /// new.
    /// </summary>
    public static readonly IReadOnlyList<CarModelEntry> ClassA =
    [
        Model(301, "Hayashiro", "Tengu", body: 10, new(6.6f, 6.4f, 4.2f, 5.4f, 8.4f, 3.8f), 12000, suit: 4,
            V(GlacierWhite, Stock), V(NeonDusk, Drift, HipsterDrifter), V(CarbonNight, Street),
            V(ElectricCyan, Drift, HipsterDrifter)),
        Model(302, "Brakka", "Tramonto", body: 11, new(6.8f, 6.0f, 5.4f, 5.6f, 6.2f, 8.6f), 13500, suit: 5,
            V(RallyMud, Stock), V(JadeStripe, Rally, BadRhino), V(MidnightBlue, Street),
            V(Sunburst, Rally, BadRhino)),
        Model(303, "Vescari", "Fulmine", body: 12, new(7.0f, 7.6f, 5.6f, 6.2f, 5.0f, 3.2f), 19000, suit: 6,
            V(FestivalRed, Stock), V(GoldRush, Sprint, NPerformance), V(CarbonNight, Street),
            V(SilverArrow, Track, StoneStar)),
        Model(304, "Brenzwerk", "Nachtfalke", body: 13, new(6.6f, 6.6f, 6.4f, 6.4f, 6.0f, 5.0f), 14500, suit: 7,
            V(MidnightBlue, Stock), V(SilverArrow, Street), V(GlacierWhite, Track, StoneStar),
            V(DesertSand, Rally, BadRhino)),
        Model(305, "Maruda", "Sora", body: 14, new(6.8f, 6.2f, 7.8f, 7.0f, 5.2f, 3.6f), 16000, suit: 1,
            V(Lagoon, Stock), V(FestivalRed, Track, StoneStar), V(LemonPop, Street), V(NeonDusk, Sprint)),
        Model(306, "Rookhaven", "Outlaw V8", body: 15, new(7.6f, 7.0f, 4.6f, 5.0f, 7.2f, 3.8f), 17500, suit: 2,
            V(CarbonNight, Stock), V(CrimsonFlame, Street, RoaringClaw), V(GoldRush, Drift, RoaringClaw),
            V(MidnightBlue, Sprint, RoaringClaw)),
        Model(307, "Kanemura", "Dunehammer", body: 16, new(6.8f, 6.2f, 4.6f, 5.4f, 5.8f, 9.2f), 15500, suit: 3,
            V(DesertSand, Stock), V(Sunburst, Rally, Monster), V(CarbonNight, Street, Monster),
            V(RallyMud, Rally, Monster)),
        Model(308, "Solenne", "Altair", body: 17, new(6.8f, 7.2f, 6.8f, 6.6f, 5.6f, 4.0f), 21000, suit: 4,
            V(SilverArrow, Stock), V(ElectricCyan, Street), V(GrapeSoda, Track, StoneStar),
            V(GlacierWhite, Sprint, NPerformance)),
        Model(309, "Zephra", "Kestrel", body: 18, new(7.4f, 7.4f, 7.0f, 6.8f, 6.0f, 3.4f), 26000, suit: 5, isNew: true,
            V(GoldRush, Stock), V(CrimsonFlame, Sprint, NPerformance), V(ElectricCyan, Track),
            V(NeonDusk, Drift, HipsterDrifter)),
    ];

    /// <summary>
    /// Adding CarStats does not clamp, so leave room below 10 for the kit: the Drift Oni GT reaches
    /// 9.0 + 0.4 = 9.4 and the Sprint Tuono Ultima 9.2 + 0.3 = 9.5. Ids from 400 up already have
    /// caliper 2, so the Track kit leaves the brakes of these cars as they are.
    /// </summary>
    public static readonly IReadOnlyList<CarModelEntry> ClassX =
    [
        Model(401, "Vescari", "Tuono Ultima", body: 19, new(8.6f, 9.2f, 6.6f, 7.6f, 5.6f, 3.0f), 45000, suit: 6,
            isNew: true, V(CrimsonFlame, Stock), V(GoldRush, Sprint, NPerformance), V(CarbonNight, Track),
            V(GlacierWhite, Street)),
        Model(402, "Maruda", "Raijin R", body: 20, new(8.2f, 8.4f, 8.8f, 8.4f, 5.8f, 3.2f), 52000, suit: 7,
            isNew: true, V(ElectricCyan, Stock), V(MidnightBlue, Track, StoneStar), V(Sunburst, Sprint),
            V(SilverArrow, Street)),
        Model(403, "Hayashiro", "Oni GT", body: 21, new(8.4f, 8.6f, 6.0f, 7.2f, 9.0f, 4.4f), 60000, suit: 1,
            isNew: true, V(NeonDusk, Stock), V(CarbonNight, Drift, HipsterDrifter), V(RallyMud, Rally),
            V(LemonPop, Street)),
    ];
}
