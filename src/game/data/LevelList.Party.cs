using System.Numerics;
using Zenvale.Engine;

namespace Zenvale.Game.Data;

public sealed partial class LevelList
{
    private const float SecondsPerDay = 86400f;
    private const int RacesPerPartyDay = 4;
    private const int PartyCarClass = 2;

    /// <summary>The game modes of a party day's races, in the order they are raced.</summary>
    private static readonly GameModes[] PartyRaceModes =
        [GameModes.SPRINT, GameModes.CIRCUIT, GameModes.OFFROAD, GameModes.DRIFT];

    public enum Event_Status
    {
        DEACTIVE = 0,
        PASSED = 1,
        ACTIVE = 2,
        PLAYED = 3,
    }

    /// <summary>The party's days in order.</summary>
    public Event_Days[] EventDays = [];

    /// <summary>Days done, played or passed while open, at the last refresh.</summary>
    public int PlayedEventCount;
    public Vector3 Temp_EventCarIndex;
    public List<int> Random_EventLevelIndex = [];

    /// <summary>Seconds left in the whole party. Double precision: at a week's worth of seconds a float can't take
    /// away a frame's time.</summary>
    public double EventMainTimer;
    public float EventMainTimerMultiplayer = SecondsPerDay;

    public sealed class Event_Days
    {
        /// <summary>Seconds until the day opens; 0 or less once open.</summary>
        public double ActivationTime;
        public Event_Status EventStatus;

        /// <summary>Class, model and variant index of the day's car.</summary>
        public Vector3 EventCar_ListIndex;

        /// <summary>Coins per party race of the day.</summary>
        public int EventReward;
        public int PlayedPartyLevelCount;
    }

    /// <summary>Starts a new car party: new days, new cars and a fresh timer.</summary>
    public void CreateNewEvent()
    {
        EventMainTimer = EventDays.Length * (double)SecondsPerDay;
        EventMainTimerMultiplayer = SecondsPerDay;
        TimeManager.instance?.SaveTime(Keys.PartyTimer);
        TimeManager.instance?.LoadTime(Keys.PartyTimer);
        for (var d = 0; d < EventDays.Length; d++)
        {
            var day = EventDays[d];
            Prefs.SetInt(Keys.PlayedPartyLevel(d), 0);
            day.PlayedPartyLevelCount = 0;
            day.EventStatus = Event_Status.DEACTIVE;
            day.ActivationTime = SecondsPerDay * d;
            SelectNewCarForEvent();
            day.EventCar_ListIndex = Temp_EventCarIndex;
            Prefs.SetFloat(Keys.EventCarIndexClass(d), Temp_EventCarIndex.X);
            Prefs.SetFloat(Keys.EventCarIndexModel(d), Temp_EventCarIndex.Y);
            Prefs.SetFloat(Keys.EventCarIndexVariant(d), Temp_EventCarIndex.Z);
        }

        CreateNotification();
        RefreshEventData();

        // The garage shows the new party's days and teaser at once, on whatever page it stands.
        if (Menu.MenuControl.instance is { IsDestroyed: false } menu)
        {
            menu.SpecialCarParty_Button();
        }
    }

    /// <summary>Works out the party's time left and every day's status from the saved state.</summary>
    public void RefreshEventData()
    {
        TimeManager.instance?.LoadTime(Keys.PartyTimer);
        var passed = TimeManager.instance?.PassedTime ?? 0;
        var days = EventDays.Length;
        PlayedEventCount = 0;
        EventMainTimerMultiplayer = SecondsPerDay;
        EventMainTimer = days * (double)SecondsPerDay - passed;
        for (var i = 0; i < days; i++)
        {
            var day = EventDays[i];
            var previous = i > 0 ? EventDays[i - 1] : null;
            day.ActivationTime = EventMainTimer - SecondsPerDay * (days - i);
            day.EventCar_ListIndex = new Vector3(Prefs.GetFloat(Keys.EventCarIndexClass(i)),
                Prefs.GetFloat(Keys.EventCarIndexModel(i)), Prefs.GetFloat(Keys.EventCarIndexVariant(i)));
            day.PlayedPartyLevelCount = Prefs.GetInt(Keys.PlayedPartyLevel(i));

            // A count past the day's races, from a race finished after the last one, still means played.
            if (day.PlayedPartyLevelCount >= RacesPerPartyDay)
            {
                day.EventStatus = Event_Status.PLAYED;
                PlayedEventCount++;
                if (previous != null && previous.EventStatus != Event_Status.PLAYED)
                {
                    previous.EventStatus = Event_Status.PASSED;
                }
            }
            else if (day.ActivationTime <= 0)
            {
                day.EventStatus = Event_Status.ACTIVE;
                if (previous is { EventStatus: Event_Status.ACTIVE })
                {
                    previous.EventStatus = Event_Status.PASSED;
                    PlayedEventCount++;
                }
            }
            else
            {
                day.EventStatus = Event_Status.DEACTIVE;
            }
        }
    }

    /// <summary>Draws a car of the party's class that no day holds yet.</summary>
    public void SelectNewCarForEvent()
    {
        var models = CarList.instance is { } cars && PartyCarClass < cars.Car_Class.Length
            ? cars.Car_Class[PartyCarClass].Car_Model
            : [];
        if (!HasFreePartyCar(models))
        {
            Log.Warning("The party's class has no car left that no day holds; a car repeats.");
            Temp_EventCarIndex = DrawPartyCar(models);
            return;
        }

        do
        {
            Temp_EventCarIndex = DrawPartyCar(models);
        }
        while (PartyDayHolds(Temp_EventCarIndex));
    }

    /// <summary>Draws a world-tour level for the selected day's next race, in the mode that race is run in.</summary>
    public void SelectNewSceneForEvent()
    {
        Random_EventLevelIndex.Clear();
        if (SelectedDayCode < 0 || SelectedDayCode >= EventDays.Length)
        {
            Log.Warning($"The party has no day {SelectedDayCode}.");
            return;
        }

        var race = Math.Clamp(EventDays[SelectedDayCode].PlayedPartyLevelCount, 0, RacesPerPartyDay - 1);
        var mode = PartyRaceModes[race];
        for (var i = 0; i < WorldTourLevelList.Count; i++)
        {
            if (WorldTourLevelList[i].Game_Mode == mode)
            {
                Random_EventLevelIndex.Add(i);
            }
        }

        if (Random_EventLevelIndex.Count == 0)
        {
            Log.Warning($"The world tour has no {mode} level for the party.");
            return;
        }

        Selected_EventLevelIndex = Random_EventLevelIndex[Rng.Range(0, Random_EventLevelIndex.Count)];
    }

    private static Vector3 DrawPartyCar(CarList.CarClass.CarModel[] models)
    {
        if (models.Length == 0)
        {
            return new Vector3(PartyCarClass, 0, 0);
        }

        var model = Rng.Range(0, models.Length);
        var variant = Rng.Range(0, models[model].Car_Variant.Length);
        return new Vector3(PartyCarClass, model, variant);
    }

    private bool HasFreePartyCar(CarList.CarClass.CarModel[] models)
    {
        for (var model = 0; model < models.Length; model++)
        {
            for (var variant = 0; variant < models[model].Car_Variant.Length; variant++)
            {
                if (!PartyDayHolds(new Vector3(PartyCarClass, model, variant)))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private bool PartyDayHolds(Vector3 car) => EventDays.Any(day => day.EventCar_ListIndex == car);
}
