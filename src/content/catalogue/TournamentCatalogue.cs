/*
 * Builds the tournament's starting data: three brackets in playing order, and a set of medal
 * records for each mode in Modes. The coin rewards are separate constants, not part of the bracket
 * records, so code that pays them must match a reward to a bracket itself.
 */
using Zenvale.Game.Data;
using static Zenvale.Game.Data.LevelList.GameModes;

namespace Zenvale.Content.Catalogue;

/// <summary>The tournament's three brackets, their coins and the medals counted for each game mode.</summary>
public static class TournamentCatalogue
{
    public const int MentionReward = 40;
    public const int QuarterFinalReward = 80;
    public const int SemiFinalReward = 110;
    public const int FinalReward = 150;

    private const int RacersPerBracket = 2;

    /// <summary>The modes a tournament can be held in; each has at least three world-tour levels.</summary>
    public static readonly LevelList.GameModes[] Modes = [SPRINT, CIRCUIT, DRIFT, OFFROAD, STUNT];

    private static readonly string[] MedalNames = ["GOLD", "SILVER", "BRONZE"];

    public static LevelList.Bracket[] Brackets() =>
    [
        Bracket(LevelList.TournamentBracketStatus.Quarter, "QUARTERFINAL"),
        Bracket(LevelList.TournamentBracketStatus.Semi, "SEMIFINAL"),
        Bracket(LevelList.TournamentBracketStatus.Final, "FINAL"),
    ];

    /// <summary>
    /// Follows the order of Modes, then of MedalNames: five modes with three medals each give
    /// fifteen medal records, none shared between modes.
    /// </summary>
    public static LevelList.Tournament_Medals[] Medals() =>
    [
        .. Modes.Select(mode => new LevelList.Tournament_Medals
        {
            GameModesTournament = mode,
            MedalClass =
                [.. MedalNames.Select(name => new LevelList.Tournament_Medals.Medal_Class { MedalName = name })],
        }),
    ];

    /// <summary>
    /// The racers are made inside Select so that each slot gets its own object; repeating one
    /// instance would make both slots change together.
    /// </summary>
    private static LevelList.Bracket Bracket(LevelList.TournamentBracketStatus status, string title) => new()
    {
        Status = status,
        StatusTitle = title,
        TournamentRacer = [.. Enumerable.Range(0, RacersPerBracket).Select(_ => new LevelList.Bracket.Racer())],
    };
}
