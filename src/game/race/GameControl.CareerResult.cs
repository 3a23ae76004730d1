/*
 * Fills the finish screen for a career race and pays out the level's rewards. CareerFinish looks
 * up the selected season and level, writes the texts and buttons, then hands the level to
 * GrantCareerRewards, which shows an entry for each reward due and adds the countable ones to
 * stored totals. The career moves on only after that. A selection outside the lists still fills
 * the screen, but pays nothing and leaves the career where it is.
 */
using System.Globalization;
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Game.Data;

namespace Zenvale.Game.Race;

/// <summary>A career finish: the level's rewards granted and shown, and the career moved on.</summary>
public sealed partial class GameControl
{
    private void CareerFinish(LevelList levels)
    {
        // Seasons count from 1 and levels from 0: season 2 with level 3 reads
        // CareerSeasons[1].CareerLevels[3] and is titled 4. An index outside either array leaves
        // level null instead of throwing, and the texts below then come from ActiveLevel.
        var s = levels.CareerSeason_SelectedSeason - 1;
        var l = levels.CareerSeason_SelectedLevel;
        var season = s >= 0 && s < levels.CareerSeasons.Length ? levels.CareerSeasons[s] : null;
        var level = season != null && l >= 0 && l < season.CareerLevels.Length ? season.CareerLevels[l] : null;
        var place = ModeAndPlace(level?.Level ?? levels.ActiveLevel);
        SetText(Finish_PlaceText, l + 1 + " - " + place);
        if (Finish_ModeImage != null)
        {
            Finish_ModeImage.Picture = level?.Level.Mode_Sprite;
        }

        var shown = level?.Level ?? levels.ActiveLevel;
        SetText(Finish_DescriptionText, shown == null ? "" : Text(shown.Game_Place.ToString()));
        SetText(Finish_TimeText2, Finish_TimeText?.Text ?? "");
        SetText(Finish_StatsTitleText, Text("LevelRewards"));
        Show(Finish_TryAgainButton, Finish_ChangeCarButton, Finish_NextRaceButton, Finish_RewardButton,
            CareerRewardPanel);
        Finish_ClassImage_1?.Node.Parent?.SetActive(false);
        Finish_ClassImage_2?.Node.Parent?.SetActive(false);
        Finish_ClassImage_3?.Node.Parent?.SetActive(false);
        if (level == null)
        {
            Log.Warning($"There is no career level {l} in season {s + 1} to reward.");
            return;
        }

        // Must run once per finish, as a second call would add to the stored totals and advance
        // the career again.
        GrantCareerRewards(level);
        levels.CareerLevelUp();
    }

    /// <summary>Each reward of at least 1 is shown; all but the coins are granted here, at once.</summary>
    private void GrantCareerRewards(LevelList.CareerSeason.CareerLevel level)
    {
        if (level.CoinReward >= 1)
        {
            ShowCareerEntry(CareerCoinReward, CareerCoinReward_Text, level.CoinReward);
            ShowReward(level.CoinReward);
        }

        if (level.TuningCardReward >= 1)
        {
            ShowCareerEntry(CareerTuningCardReward, CareerTuningCardReward_Text, level.TuningCardReward);
            Prefs.AddInt(Keys.TotalTuningCard, level.TuningCardReward);
        }

        if (level.PuzzlePieceReward >= 1)
        {
            ShowCareerEntry(CareerPuzzlePieceReward, CareerPuzzlePieceReward_Text, level.PuzzlePieceReward);
            Prefs.AddInt(Keys.FreePuzzlePiece, level.PuzzlePieceReward);
        }

        if (level.CardPackReward >= 1)
        {
            ShowCareerEntry(CareerCardPackReward, CareerCardPackReward_Text, level.CardPackReward);
            Prefs.AddInt(Keys.FreeScratchCard, level.CardPackReward);
        }

        // The zero vector means no car puzzle, so a car whose three indices are all 0 can't be a
        // reward. A variant the catalogue lacks empties the picture, but the car is still passed
        // to PuzzleCarAdd.
        if (level.CarPuzzleReward != Vector3.Zero)
        {
            if (CareerPuzzleReward_Image != null)
            {
                CareerPuzzleReward_Image.Picture = CatalogueVariant(level.CarPuzzleReward)?.UI_CarPicture;
            }

            Show(CareerPuzzleReward);
            PuzzleCarAdd(level.CarPuzzleReward);
        }
    }

    private static void ShowCareerEntry(Node? entry, Engine.Ui.UiText? text, int amount)
    {
        entry?.SetActive(true);
        SetText(text, amount.ToString(CultureInfo.InvariantCulture));
    }
}
