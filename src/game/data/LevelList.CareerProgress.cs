/*
 * Rebuilds the career's state from two saved numbers, the current season and the level reached in
 * it, both 1-based. Locks, counts and replay rewards are derived from them in memory on each
 * check. A finished race at the frontier, the last unlocked level of the current season, saves the
 * advanced numbers and then runs the same check again, which reads them back. Saved numbers
 * outside the configured seasons or levels are clamped and written back before the check uses
 * them.
 */
using System.Numerics;
using Zenvale.Engine;

namespace Zenvale.Game.Data;

public sealed partial class LevelList
{
    /// <summary>Loads the career's progress, locks what lies ahead and turns cleared levels into replays.</summary>
    public void CareerLevelListChecker()
    {
        CareerSeason_LastSeason = Prefs.GetInt(Keys.CareerLastSeason);
        TotalCareerLevelCount = 0;
        TotalCareerCompleteLevelCount = 0;
        if (CareerSeasons.Length == 0)
        {
            return;
        }

        var current = CurrentSeason();
        current.CareerSeason_LastLevel = Prefs.GetInt(Keys.CareerSeasonLastLevel);
        KeepSeasonLevelInRange(current);
        for (var s = 0; s < CareerSeasons.Length; s++)
        {
            var season = CareerSeasons[s];
            // The index is 0-based and the season number 1-based: with season 2 current, indexes 0
            // and 1 are open and 2 is locked.
            season.CareerSeasonLock = s >= CareerSeason_LastSeason;
            season.CareerSeason_CompleteLevelCount = 0;
            for (var j = 0; j < season.CareerLevels.Length; j++)
            {
                var level = season.CareerLevels[j];
                // Earlier seasons are open in full whatever their own level number says, as just
                // the current season's number is loaded.
                if (s < CareerSeason_LastSeason - 1 || j < season.CareerSeason_LastLevel)
                {
                    level.LevelLock = false;
                    season.CareerSeason_CompleteLevelCount++;
                    // The frontier keeps its full rewards. With level 3 reached, indexes 0 and 1
                    // become replays and index 2 doesn't.
                    if (!(season == current && j == current.CareerSeason_LastLevel - 1))
                    {
                        MakeReplay(level);
                    }
                }
                else
                {
                    level.LevelLock = true;
                }

                TotalCareerLevelCount++;
            }

            TotalCareerCompleteLevelCount += season.CareerSeason_CompleteLevelCount;
        }
    }

    /// <summary>Counts a finished career race; only the current season's frontier unlocks anything.</summary>
    public void CareerLevelUp()
    {
        if (CareerSeasons.Length == 0)
        {
            return;
        }

        var season = CurrentSeason();
        var last = season.CareerSeason_LastLevel;
        // The selected season is 1-based but the selected level is 0-based, hence the + 1.
        if (CareerSeason_SelectedSeason != CareerSeason_LastSeason || CareerSeason_SelectedLevel + 1 != last)
        {
            return;
        }

        if (last < season.CareerLevels.Length)
        {
            season.CareerSeason_LastLevel = last + 1;
            Prefs.SetInt(Keys.CareerSeasonLastLevel, season.CareerSeason_LastLevel);
        }
        else if (CareerSeason_LastSeason < CareerSeasons.Length)
        {
            CareerSeason_LastSeason++;
            Prefs.SetInt(Keys.CareerLastSeason, CareerSeason_LastSeason);
            // The season number has already moved on, so this is the new season. At the last level
            // of the last season neither branch runs and the numbers stay.
            CurrentSeason().CareerSeason_LastLevel = 1;
            Prefs.SetInt(Keys.CareerSeasonLastLevel, 1);
        }

        CareerLevelListChecker();
    }

    /// <summary>A replay pays half the first-clear coins and nothing else, however often it is checked.</summary>
    private static void MakeReplay(CareerSeason.CareerLevel level)
    {
        // Halving starts from the kept amount, so 100 coins give 50 on each check, not 50 and then
        // 25.
        if (level.CoinReward_Temp == 0)
        {
            level.CoinReward_Temp = level.CoinReward;
        }

        level.TuningCardReward = 0;
        level.PuzzlePieceReward = 0;
        level.CardPackReward = 0;
        level.CoinReward = level.CoinReward_Temp / 2;
        level.CarPuzzleReward = Vector3.Zero;
    }

    /// <summary>The season of <see cref="CareerSeason_LastSeason"/>, after bringing a stored number outside the
    /// seasons back to the nearest one.</summary>
    private CareerSeason CurrentSeason()
    {
        // Needs at least one season, since Clamp throws when its minimum exceeds its maximum; both
        // callers return early on none.
        var valid = Math.Clamp(CareerSeason_LastSeason, 1, CareerSeasons.Length);
        if (valid != CareerSeason_LastSeason)
        {
            Log.Warning($"There is no career season {CareerSeason_LastSeason}; the career goes on in season {valid}.");
            CareerSeason_LastSeason = valid;
            Prefs.SetInt(Keys.CareerLastSeason, valid);
        }

        return CareerSeasons[valid - 1];
    }

    private static void KeepSeasonLevelInRange(CareerSeason season)
    {
        var count = season.CareerLevels.Length;
        // The lower bound drops to 0 for a season without levels, which keeps Clamp from throwing.
        // With 10 levels, a stored 0 becomes 1 and 12 becomes 10.
        var valid = Math.Clamp(season.CareerSeason_LastLevel, Math.Min(1, count), count);
        if (valid != season.CareerSeason_LastLevel)
        {
            Log.Warning($"The career season has no level {season.CareerSeason_LastLevel}; it goes on at {valid}.");
            season.CareerSeason_LastLevel = valid;
            Prefs.SetInt(Keys.CareerSeasonLastLevel, valid);
        }
    }
}
