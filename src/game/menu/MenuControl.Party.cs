/*
 * Resolves the current day's stored class, model and variant indices against the car catalogue and
 * writes one picture and two labels. SpecialCarParty_Button calls PartyTeaser last, after
 * refreshing the event data and redrawing its day buttons, and uses FindModel for those buttons
 * too. Nothing is cached here, so the teaser changes when PartyTeaser runs again.
 */
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;

namespace Zenvale.Game.Menu;

/// <summary>The main menu's teaser of today's car-party car.</summary>
public sealed partial class MenuControl
{
    public UiText? MainMenuPanel_PartyDayText;
    public UiText? MainMenuPanel_PartyTimerText;
    public UiImage? MainMenuPanel_PartyCar;

    /// <summary>Draws the main menu's party teaser from the current party day.</summary>
    public void PartyTeaser(LevelList levels)
    {
        // A count outside the day list leaves the picture and labels as they were last drawn.
        var index = levels.PlayedEventCount;
        if (index < 0 || index >= levels.EventDays.Length)
        {
            return;
        }

        var day = levels.EventDays[index];
        var car = day.EventCar_ListIndex;
        var model = FindModel((int)car.X, (int)car.Y);
        var variant = (int)car.Z;

        // A stored car that the catalogue no longer has leaves the teaser blank rather than failing.
        if (MainMenuPanel_PartyCar != null)
        {
            MainMenuPanel_PartyCar.Picture = model != null && variant >= 0 && variant < model.Car_Variant.Length
                ? model.Car_Variant[variant].UI_CarPicture
                : null;
        }

        // With seven days, index 6 passed or played ends the party here; an earlier finished day
        // goes on to the car's name and COMINGSOON.
        var done = day.EventStatus is LevelList.Event_Status.PASSED or LevelList.Event_Status.PLAYED;
        if (index == levels.EventDays.Length - 1 && done)
        {
            SetText(MainMenuPanel_PartyDayText, Localised("ALLEVENTSCOMPLETE"));
            SetText(MainMenuPanel_PartyTimerText, Localised("SEEYOUTOMORROW"));
            return;
        }

        SetText(MainMenuPanel_PartyDayText, model?.CarModelName ?? "");
        SetText(MainMenuPanel_PartyTimerText,
            Localised(day.EventStatus == LevelList.Event_Status.ACTIVE ? "DRIVENOW" : "COMINGSOON"));
    }

    /// <summary>
    /// Gives null for a missing catalogue or an index out of range, so callers must handle null.
    /// </summary>
    private static CarList.CarClass.CarModel? FindModel(int classIndex, int modelIndex)
    {
        var classes = CarList.instance?.Car_Class ?? [];
        if (classIndex < 0 || classIndex >= classes.Length)
        {
            return null;
        }

        var models = classes[classIndex].Car_Model;
        return modelIndex >= 0 && modelIndex < models.Length ? models[modelIndex] : null;
    }
}
