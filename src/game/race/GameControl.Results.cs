using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Game.Data;

namespace Zenvale.Game.Race;

/// <summary>The finish evaluation of each race mode: the finish screen's texts, the stored result, the
/// rewards.</summary>
public sealed partial class GameControl
{
    private const int CleanRaceMission = 1;
    private const int WinMission = 2;
    private const int PartyMission = 4;

    /// <summary>Coins won in this race; the payout adds the mission coins and credits them.</summary>
    public int Temp_RewardCoin;

    /// <summary>The tournament medal of this race: "GOLD", "SILVER", "BRONZE" or empty.</summary>
    public string Temp_MedalName = "";

    /// <summary>Scratch flag of <see cref="PuzzleCarAdd"/>.</summary>
    public bool SameCarId;

    /// <summary>This race's result is written: the evaluation has run.</summary>
    public bool RaceResultStored;

    /// <summary>The race's own time in seconds, kept before drift and stunt put their score in the clock.</summary>
    private float raceSeconds;

    /// <summary>Racing this scene again would read past what the finish wrote (the next bracket, the day's or the
    /// event's next race), so retrying or reloading the scene leads to the garage instead.</summary>
    public bool RetryLeadsToGarage => RaceResultStored && LevelList.instance?.RaceMode is
        LevelList.RaceModes.TOURNAMENT or LevelList.RaceModes.PARTY or LevelList.RaceModes.EVENTS;

    private static bool ScoreMode => LevelList.instance?.ActiveLevel?.Game_Mode is
        LevelList.GameModes.DRIFT or LevelList.GameModes.STUNT;

    /// <summary>Runs once a race, after the finish steps.</summary>
    public void FinishEvaluation()
    {
        if (RaceResultStored)
        {
            return;
        }

        RaceResultStored = true;

        // Coins a run that stopped dead before its payout still owes are paid before this race's are recorded.
        OwedRaceCoins.Settle();
        SetText(RewardedFreeStatusText, Text("FREE"));
        raceSeconds = RaceTimer;
        if (ScoreMode)
        {
            RaceTimer = DriftScore;
            SetText(Finish_TimeText, RaceFormats.Points(DriftScore));
        }
        else
        {
            SplitTime(RaceTimer);
            SetText(Finish_TimeText, Text("TIME") + " " + RaceFormats.Time(RaceTimer));
        }

        SetText(Finish_PositionText, PlayerRacePositionDisplay + ".");
        EvaluateRaceMode();
        if (Node.Get<OwedRaceCoins>() == null)
        {
            Node.Add(new OwedRaceCoins());
        }

        OwedRaceCoins.Owe(Temp_RewardCoin);
        RaiseRaceMissions();
        LevelList.instance?.NewPlayedLevel(PlayerRacePositionDisplay);
        PlaySound(SoundControl.instance?.TransactionSound);
        if (GeneralManager.instance?.TutorialDone != true)
        {
            Finish_TryAgainButton?.SetActive(false);
            Finish_ChangeCarButton?.SetActive(false);
            Finish_NextRaceButton?.SetActive(true);
        }
    }

    private void EvaluateRaceMode()
    {
        if (LevelList.instance is not { } levels)
        {
            return;
        }

        switch (levels.RaceMode)
        {
            case LevelList.RaceModes.WORLDTOUR:
                WorldTourFinish(levels);
                break;
            case LevelList.RaceModes.TOURNAMENT:
                TournamentFinish(levels);
                break;
            case LevelList.RaceModes.PARTY:
                PartyFinish(levels);
                break;
            case LevelList.RaceModes.CAREER:
                CareerFinish(levels);
                break;
            case LevelList.RaceModes.EVENTS:
                EventsFinish(levels);
                break;
        }
    }

    private void RaiseRaceMissions()
    {
        if (MissionList.instance is not { } missions)
        {
            return;
        }

        if (!missions.BigCrash)
        {
            missions.MissionSucces(CleanRaceMission);
        }

        missions.BigCrash = false;
        if (PlayerRacePositionDisplay == 1)
        {
            missions.MissionSucces(WinMission);
        }

        if (LevelList.instance?.RaceMode == LevelList.RaceModes.PARTY)
        {
            missions.MissionSucces(PartyMission);
        }
    }

    /// <summary>"SPRINT / DESERT" in the player's language, for the active level.</summary>
    private static string ModeAndPlace(GameLevel? level) => level == null
        ? ""
        : Text(level.Game_Mode.ToString()) + " / " + Text(level.Game_Place.ToString());

    /// <summary>A stored time split into the clock fields, as the time text reads them.</summary>
    private void SplitTime(float seconds)
    {
        Minutes = MathF.Floor(seconds / 60);
        Seconds = MathF.Floor(seconds % 60);
        MilliSeconds = seconds % 1 * 1000;
    }

    /// <summary>A result in the level's own terms: points in drift and stunt, a time otherwise.</summary>
    private static string ResultText(float value) =>
        ScoreMode ? RaceFormats.Points(value) : RaceFormats.Time(value);

    private void ShowReward(int coins)
    {
        Temp_RewardCoin = coins;
        SetText(Finish_RewardText, coins.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private static void Show(params Node?[] nodes)
    {
        foreach (var node in nodes)
        {
            node?.SetActive(true);
        }
    }

}
