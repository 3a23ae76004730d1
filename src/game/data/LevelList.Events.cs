using System.Numerics;
using Zenvale.Engine;

namespace Zenvale.Game.Data;

public sealed partial class LevelList
{
    private const double OpenPhaseSeconds = 432000;
    private const double ClosedPhaseSeconds = 90000;

    public Event[] Events = [];

    /// <summary>Seconds left in the current events phase. Double precision: a float at five days' worth of seconds
    /// takes a frame's time away as twice as much.</summary>
    public double EventTimer;

    /// <summary>The events are closed.</summary>
    public bool EventLock;

    public sealed class Event
    {
        /// <summary>Class, model and variant index of the prize car.</summary>
        public Vector3 EventsCar;
        public List<GameLevel> EventsLevelList = [];

        /// <summary>Levels finished in the current phase.</summary>
        public int Events_LastLevel;

        /// <summary>Coins per finished race of the event.</summary>
        public int EventReward;
    }

    /// <summary>Starts a new events phase from now, with every event's progress back at its start.</summary>
    public void EventsRestart()
    {
        TimeManager.instance?.SaveTime(Keys.EventsTimer);
        for (var e = 0; e < Events.Length; e++)
        {
            Prefs.SetInt(Keys.EventLastLevel(e), 0);
        }

        EventsRefresh();
    }

    /// <summary>Reloads every event's progress, whether the events are open, and the phase's time left.</summary>
    public void EventsRefresh()
    {
        TimeManager.instance?.LoadTime(Keys.EventsTimer);
        foreach (var (e, entry) in Events.Index())
        {
            var stored = Prefs.GetInt(Keys.EventLastLevel(e));
            entry.Events_LastLevel = Math.Clamp(stored, 0, entry.EventsLevelList.Count);
            if (entry.Events_LastLevel != stored)
            {
                Log.Warning($"Event {e} can't have {stored} levels finished; it goes on at {entry.Events_LastLevel}.");
            }
        }

        EventLock = Prefs.GetInt(Keys.EventStatus) != 0;
        var phase = EventLock ? ClosedPhaseSeconds : OpenPhaseSeconds;
        EventTimer = phase - (TimeManager.instance?.PassedTime ?? 0);
    }

    /// <summary>Counts a finished race of the selected event; its last level grants the prize car.</summary>
    public void NextEventLevelUp()
    {
        if (SelectedEvent < 0 || SelectedEvent >= Events.Length)
        {
            Log.Warning($"There is no event {SelectedEvent} to count a race for.");
            return;
        }

        var entry = Events[SelectedEvent];

        // Past the last level there is nothing to count, and the prize is granted once.
        if (entry.Events_LastLevel >= entry.EventsLevelList.Count)
        {
            return;
        }

        entry.Events_LastLevel++;
        Prefs.SetInt(Keys.EventLastLevel(SelectedEvent), entry.Events_LastLevel);
        if (entry.Events_LastLevel == entry.EventsLevelList.Count)
        {
            GrantEventCar(entry.EventsCar);
        }
    }

    private static void GrantEventCar(Vector3 car)
    {
        var (c, m, v) = ((int)car.X, (int)car.Y, (int)car.Z);
        var classes = CarList.instance?.Car_Class ?? [];
        if (c < 0 || c >= classes.Length || m < 0 || m >= classes[c].Car_Model.Length ||
            v < 0 || v >= classes[c].Car_Model[m].Car_Variant.Length)
        {
            Log.Warning($"The event's prize car ({c}, {m}, {v}) is not in the catalogue.");
            return;
        }

        var variant = classes[c].Car_Model[m].Car_Variant[v];
        Prefs.SetInt(Keys.CarOwned(variant.CarID), 1);
        variant.Buyed = true;
        classes[c].BuyedAtLeastOneClassCar = true;
    }
}
