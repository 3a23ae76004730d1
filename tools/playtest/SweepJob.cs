using System.Globalization;
using System.Text.Json.Nodes;
using Zenvale.Content.Catalogue;
using Zenvale.Game.Data;

namespace Zenvale.Playtest;

/// <summary>
/// One race of the sweep: a level of the catalogue, raced in the race mode it comes from (the world tour, else the
/// career) with the stock car of its first class. <paramref name="Index"/> is the world-tour position, or the
/// season times eight plus the level's place in its season.
/// </summary>
public sealed record SweepJob(
    LevelList.RaceModes RaceMode,
    int Index,
    LevelList.Place Place,
    LevelList.GameModes Mode,
    bool Reversed,
    CarList.CarClasses CarClass)
{
    private const int LevelsPerSeason = 8;

    public string Direction => Reversed ? "back" : "normal";

    public string Name => $"{Place} {Mode} {Direction}";

    public int Season => Index / LevelsPerSeason;

    public int SeasonLevel => Index % LevelsPerSeason;

    /// <summary>Every distinct place, game mode and direction the catalogue's levels use, each once: the world
    /// tour's level where it has one, the career's otherwise.</summary>
    public static IReadOnlyList<SweepJob> All() => [.. Levels().DistinctBy(j => (j.Place, j.Mode, j.Reversed))];

    private static IEnumerable<SweepJob> Levels()
    {
        var tour = WorldTourCatalogue.Levels().Select((level, i) => new SweepJob(LevelList.RaceModes.WORLDTOUR, i,
            level.Game_Place, level.Game_Mode, level.BackDirection, level.WorldTourPlayableClass[0].LevelClassType));
        var career = CareerCatalogue.Seasons().SelectMany((season, s) => season.CareerLevels.Select((entry, l) =>
            new SweepJob(LevelList.RaceModes.CAREER, s * LevelsPerSeason + l, entry.Level.Game_Place,
                entry.Level.Game_Mode, entry.Level.BackDirection, season.CareerSeasonPlayableClass[0])));
        return tour.Concat(career);
    }

    /// <summary>The operands that name this race to a child process.</summary>
    public string[] Operands() =>
    [
        RaceMode.ToString(), Index.ToString(CultureInfo.InvariantCulture), CarClass.ToString(),
    ];

    /// <summary>RACEMODE INDEX [CLASS]: a level of the world tour or the career, by its place there.</summary>
    public static SweepJob Parse(IReadOnlyList<string> operands)
    {
        if (operands.Count >= 2 && Enum.TryParse<LevelList.RaceModes>(operands[0], out var mode) &&
            int.TryParse(operands[1], CultureInfo.InvariantCulture, out var index) &&
            Level(mode, index) is { } job)
        {
            var carClass = operands.Count > 2 && Enum.TryParse<CarList.CarClasses>(operands[2], out var c)
                ? c
                : job.CarClass;
            return job with { CarClass = carClass };
        }

        throw new ArgumentException("race takes WORLDTOUR|CAREER INDEX [CLASS].");
    }

    /// <summary>The level at that place of the world tour or the career, whether or not the sweep races it.</summary>
    public static SweepJob? Level(LevelList.RaceModes mode, int index) =>
        Levels().FirstOrDefault(j => j.RaceMode == mode && j.Index == index);

    public JsonObject ToJson() => new()
    {
        ["level"] = Name,
        ["raceMode"] = RaceMode.ToString(),
        ["index"] = Index,
        ["class"] = CarClass.ToString(),
    };
}
