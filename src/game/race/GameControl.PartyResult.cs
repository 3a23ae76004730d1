/*
 * Fills the finish screen and records the race for the party and events modes. EvaluateRaceMode
 * calls PartyFinish or EventsFinish after FinishEvaluation has set the finish time text and
 * raceSeconds, which the two shared helpers read. ShowReward also puts the coins in
 * Temp_RewardCoin, which FinishEvaluation then records as owed.
 */
using Zenvale.Engine;
using Zenvale.Game.Data;

namespace Zenvale.Game.Race;

/// <summary>Car-party and events finishes: the car's class, the day's or the event's coins, the race counted.</summary>
public sealed partial class GameControl
{
    private void PartyFinish(LevelList levels)
    {
        var d = levels.SelectedDayCode;
        // A day code out of range gives null: the screen still fills, with 0 coins and no class
        // written, but no race is counted.
        var day = d >= 0 && d < levels.EventDays.Length ? levels.EventDays[d] : null;
        ShowTimedModeTitle(levels, SpecialCarPartySprite, Text("SPECIALCARPARTY"));
        ShowCarColumn(day == null ? -1 : (int)day.EventCar_ListIndex.X);
        ShowReward(day?.EventReward ?? 0);
        Show(Finish_GarageButton_FromParty, Finish_CarStoreButton_FromParty, Finish_NextRaceButton);
        if (day == null)
        {
            Log.Warning($"There is no party day {d} to count the race for.");
            return;
        }

        // Keep this order: store the count, refresh, then test the status the refresh leaves.
        Prefs.AddInt(Keys.PlayedPartyLevel(d), 1);
        levels.RefreshEventData();
        if (day.EventStatus == LevelList.Event_Status.PLAYED)
        {
            PuzzleCarAdd(day.EventCar_ListIndex);
        }
    }

    private void EventsFinish(LevelList levels)
    {
        var e = levels.SelectedEvent;
        var entry = e >= 0 && e < levels.Events.Length ? levels.Events[e] : null;
        // The index counts from 0, so event 0 is titled 1.
        ShowTimedModeTitle(levels, EventsSprite, Text("EVENTLEVEL") + " " + (e + 1));
        ShowCarColumn(CarList.instance?.SelectedCarClass ?? -1);
        ShowReward(entry?.EventReward ?? 0);
        Show(Finish_GarageButton_FromParty, Finish_ChangeCarButton, Finish_NextRaceButton);
        // Comes last, after the title and reward were taken from the event just raced.
        levels.NextEventLevelUp();
    }

    private void ShowTimedModeTitle(LevelList levels, SkiaSharp.SKImage? picture, string description)
    {
        SetText(Finish_PlaceText, ModeAndPlace(levels.ActiveLevel));
        if (Finish_ModeImage != null)
        {
            Finish_ModeImage.Picture = picture;
        }

        SetText(Finish_DescriptionText, description);
        SetText(Finish_TimeText2, Finish_TimeText?.Text ?? "");
        SetText(Finish_StatsTitleText, Text("RaceStats"));
    }

    /// <summary>The first column shows the car's class and the race's time, drift races too.</summary>
    private void ShowCarColumn(int classIndex)
    {
        var classes = CarList.instance?.Car_Class ?? [];
        if (classIndex >= 0 && classIndex < classes.Length)
        {
            Colour(Finish_ClassImage_1, classes[classIndex].Class_Color);
            SetText(Finish_ClassText_1, classes[classIndex].CarClassType.ToString());
        }

        SetText(Finish_ClassText_2, "");
        SetText(Finish_ClassText_3, "");
        // In drift and stunt races RaceTimer already holds the score, so the time comes from
        // raceSeconds.
        SetText(Finish_BestScoreText_1, RaceFormats.Time(raceSeconds));
    }
}
