/*
 * Fills the finish screen after a world-tour race, where a level has slots for car classes, each
 * with its own best and coins. WorldTourFinish finds the driven class, works out its coins, stores
 * a better result and then shows the slots. StoreBest halves a slot's coins on its first result,
 * so the coins must be read before it, and the bests shown after it. RaceTimer holds the value
 * compared: a time, or the score in drift and stunt.
 */
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;

namespace Zenvale.Game.Race;

/// <summary>A world-tour finish: the class slots' bests, the coins of the driven class, the next level.</summary>
public sealed partial class GameControl
{
    /// <summary>
    /// Matches the three columns that the lookup helpers at the end can return; a fourth would need
    /// new arms there.
    /// </summary>
    private const int ShownClassSlots = 3;

    private void WorldTourFinish(LevelList levels)
    {
        var level = levels.ActiveLevel;
        var index = levels.WorldTour_SelectedLevel;
        // The index counts from 0 and the screen from 1: index 4 shows as "5 - ". The sum is done
        // before the text is joined.
        SetText(Finish_PlaceText, index + 1 + " - " + ModeAndPlace(level));
        if (Finish_ModeImage != null)
        {
            Finish_ModeImage.Picture = level?.Mode_Sprite;
        }

        SetText(Finish_DescriptionText, level == null ? "" : Text(level.Game_Place.ToString()));
        SetText(Finish_TimeText2, Finish_TimeText?.Text ?? "");
        SetText(Finish_StatsTitleText, "Level Stats");
        if (level != null)
        {
            var slots = level.WorldTourPlayableClass;
            var driven = DrivenClass();
            // Keep this order: a first result on a 1000-coin slot pays 1000, and only then does
            // StoreBest cut the slot's reward to 500.
            var coins = ColourClassSlots(slots, driven);
            StoreBest(levels, level, index, driven);
            ShowClassSlots(slots);
            ShowReward(coins);
        }

        Show(Finish_TryAgainButton, Finish_ChangeCarButton, Finish_NextRaceButton, Finish_RewardButton);
    }

    /// <summary>Colours each shown column with its class and gives the coins of the driven class's slot.</summary>
    private int ColourClassSlots(GameLevel.LevelClass[] slots, CarList.CarClass? driven)
    {
        // Stays 0 when no class is driven or the level has no slot for it.
        var coins = 0;
        var classes = CarList.instance?.Car_Class ?? [];
        for (var i = 0; i < slots.Length; i++)
        {
            foreach (var carClass in classes)
            {
                if (carClass.CarClassType != slots[i].LevelClassType)
                {
                    continue;
                }

                // Only the colouring stops at three columns; a slot beyond them can still pay its
                // coins. If two slots share the driven class, the later one counts.
                if (i < ShownClassSlots)
                {
                    Colour(ClassImage(i), carClass.Class_Color);
                    Colour(StatusText(i), carClass.Class_Color);
                }

                if (driven != null && driven.CarClassType == carClass.CarClassType)
                {
                    coins = slots[i].ClassReward;
                }
            }
        }

        return coins;
    }

    /// <summary>Stores a first or better result of the driven class's slots. A drift or stunt score of 0 is no
    /// result at all: it neither fills the slot nor halves its coins.</summary>
    private void StoreBest(LevelList levels, GameLevel level, int index, CarList.CarClass? driven)
    {
        if (driven == null || (ScoreMode && RaceTimer <= 0))
        {
            return;
        }

        var slots = level.WorldTourPlayableClass;
        var value = RaceTimer;
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = slots[i];
            if (slot.LevelClassType != driven.CarClassType)
            {
                continue;
            }

            var best = slot.ClassBestScore;
            // A best of 0 means the slot has no result yet. The completed count therefore rises
            // once for each slot first filled.
            if (best == 0)
            {
                levels.WorldTour_CompleteLevelCount++;
                slot.ClassReward /= 2;
            }

            // Higher wins for scores, lower for times, and a tie isn't better: against a best of
            // 92.5 s, 90 s is stored and 92.5 s is not.
            var better = best == 0 || (ScoreMode ? value > best : value < best);
            if (!better)
            {
                continue;
            }

            levels.SaveLevelScore(index, i, level.LevelCode, value);
            levels.LoadLevelScore(index, i, level.LevelCode);
            // WorldTour_LastLevel is one more than the index of the newest open level: at 5, a
            // better result on index 4 opens the next, while replaying an earlier level opens
            // none.
            if (index == levels.WorldTour_LastLevel - 1)
            {
                levels.OpenNewWorldTourLevel();
            }

            for (var shown = 0; shown < ShownClassSlots; shown++)
            {
                SetText(StatusText(shown), Text("NEWBEST"));
            }
        }
    }

    private void ShowClassSlots(GameLevel.LevelClass[] slots)
    {
        // A level with fewer than three slots leaves the remaining columns as they were.
        for (var i = 0; i < ShownClassSlots && i < slots.Length; i++)
        {
            SetText(ClassText(i), slots[i].LevelClassType.ToString());
            var best = slots[i].ClassBestScore;
            SetText(BestScoreText(i), best > 0 ? ResultText(best) : RaceFormats.EmptyBest);
        }
    }

    /// <summary>
    /// Null when there is no car list or the selected index is out of range; callers then pay no
    /// coins and store nothing.
    /// </summary>
    private static CarList.CarClass? DrivenClass()
    {
        var cars = CarList.instance;
        if (cars == null || cars.SelectedCarClass < 0 || cars.SelectedCarClass >= cars.Car_Class.Length)
        {
            return null;
        }

        return cars.Car_Class[cars.SelectedCarClass];
    }

    private static void Colour(UiGraphic? graphic, SkiaSharp.SKColor colour)
    {
        if (graphic != null)
        {
            graphic.Color = colour;
        }
    }

    /// <summary>
    /// The last arm takes any other index, so callers must keep i within 0 to 2: an index of 3
    /// would write over the third column. The three lookups below work the same way.
    /// </summary>
    private UiImage? ClassImage(int i) => i switch
    {
        0 => Finish_ClassImage_1,
        1 => Finish_ClassImage_2,
        _ => Finish_ClassImage_3,
    };

    private UiText? ClassText(int i) => i switch
    {
        0 => Finish_ClassText_1,
        1 => Finish_ClassText_2,
        _ => Finish_ClassText_3,
    };

    private UiText? BestScoreText(int i) => i switch
    {
        0 => Finish_BestScoreText_1,
        1 => Finish_BestScoreText_2,
        _ => Finish_BestScoreText_3,
    };

    private UiText? StatusText(int i) => i switch
    {
        0 => Finish_StatusText_1,
        1 => Finish_StatusText_2,
        _ => Finish_StatusText_3,
    };
}
