/*
 * Fills the finish screen after a tournament race and passes the outcome to LevelList.
 * TournamentFinish takes the bracket index and whether the player came first, and from these picks
 * the column marks, coins, medal and buttons. It then reports the result and stores the bracket's
 * score. The column helpers and Colour are shared with the world-tour finish.
 */
using Zenvale.Game.Data;

namespace Zenvale.Game.Race;

/// <summary>A tournament finish: the bracket's result, its coins and medal, and the knock-out moved on.</summary>
public sealed partial class GameControl
{
    /// <summary>
    /// Values of TournamentPassedLevel: the number of brackets already passed is also the index of
    /// the one being raced.
    /// </summary>
    private const int QuarterFinal = 0;
    private const int SemiFinal = 1;
    private const int Final = 2;
    private const int ChampionMission = 5;

    /// <summary>Advances past the current bracket (true) or eliminates the player (false).</summary>
    public void TournamentResult(bool Result) => LevelList.instance?.TournamentResult(Result);

    private void TournamentFinish(LevelList levels)
    {
        // Copied before TournamentResult moves the bracket on, so the description and score below
        // still belong to the race just driven.
        var p = levels.TournamentPassedLevel;
        var won = PlayerRacePositionDisplay == 1;
        SetText(Finish_PlaceText, ModeAndPlace(levels.ActiveLevel));
        if (Finish_ModeImage != null)
        {
            Finish_ModeImage.Picture = TournamentSprite;
        }

        SetText(Finish_TimeText2, Finish_TimeText?.Text ?? "");
        SetText(Finish_StatsTitleText, Text("TournamentStats"));
        SetText(Finish_ClassText_1, "QRT FINAL");
        SetText(Finish_ClassText_2, "SEMI FINAL");
        SetText(Finish_ClassText_3, "FINAL");
        Show(Finish_RewardButton);
        // Outside 0 to 2 there is no bracket to settle: the headings and reward button stay, but
        // no coins, medal or result follow.
        if (p is < QuarterFinal or > Final)
        {
            return;
        }

        // Brackets before this one were passed; this one is passed or lost.
        for (var k = 0; k < p; k++)
        {
            // In the final (p = 2) columns 0 and 1 are marked passed here and column 2 by the
            // result; in the quarter-final this loop doesn't run.
            MarkBracket(k, true);
        }

        MarkBracket(p, won);
        // A lost race pays the same MentionReward in any bracket.
        ShowReward(won ? BracketReward(levels, p) : levels.MentionReward);
        // Bronze comes with winning the semi-final, not with losing it; a lost final still gives
        // silver, and the quarter-final gives nothing.
        Temp_MedalName = (p, won) switch
        {
            (SemiFinal, true) => "BRONZE",
            (Final, true) => "GOLD",
            (Final, false) => "SILVER",
            _ => "",
        };
        Show(Temp_MedalName switch
        {
            "BRONZE" => BronzeMedalImage,
            "GOLD" => GoldMedalImage,
            "SILVER" => SilverMedalImage,
            _ => null,
        });
        // Another race is offered only after a win with a bracket left; a loss or a won final
        // leads to the garage.
        if (won && p < Final)
        {
            Show(Finish_NextRaceButton, Finish_ExitTournamentButton);
        }
        else
        {
            Show(Finish_GarageButton);
        }

        if (won && p == Final)
        {
            MissionList.instance?.MissionSucces(ChampionMission);
        }

        TournamentResult(won);
        SetText(Finish_DescriptionText, p switch
        {
            QuarterFinal => Text("QUARTERFINAL"),
            SemiFinal => "SEMI FINAL",
            _ => Text("FINAL"),
        });
        StoreBracketScore(levels, p);
    }

    /// <summary>
    /// The last arm stands for the final, which holds because the caller has already limited p to 0
    /// to 2.
    /// </summary>
    private static int BracketReward(LevelList levels, int p) => p switch
    {
        QuarterFinal => levels.QuarterFinalReward,
        SemiFinal => levels.SemiFinalReward,
        _ => levels.FinalReward,
    };

    private void MarkBracket(int k, bool passed)
    {
        SetText(StatusText(k), Text(passed ? "PASSED" : "ELIMINATED"));
        var colour = passed ? PositiveColor : NegativeColor;
        Colour(StatusText(k), colour);
        Colour(ClassImage(k), colour);
    }

    /// <summary>
    /// Replaces the bracket's score without comparing it to the old one, as a bracket's score is
    /// its latest race. The score is the drift score in score modes and the time otherwise.
    /// </summary>
    private void StoreBracketScore(LevelList levels, int p)
    {
        float score = ScoreMode ? DriftScore : RaceTimer;
        switch (p)
        {
            case QuarterFinal:
                levels.QuarterFinalScore = score;
                break;
            case SemiFinal:
                levels.SemiFinalScore = score;
                break;
            default:
                levels.FinalScore = score;
                break;
        }

        // Read after the store above, so this race's score is included. Columns of brackets not
        // yet reached are left alone.
        float[] scores = [levels.QuarterFinalScore, levels.SemiFinalScore, levels.FinalScore];
        for (var k = 0; k <= p; k++)
        {
            SetText(BestScoreText(k), ResultText(scores[k]));
        }
    }
}
