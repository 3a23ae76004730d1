using Zenvale.Engine;

namespace Zenvale.Game.Data;

public sealed partial class LevelList
{
    /// <summary>Counts the party and events timers down in every scene and turns them over when they run out.</summary>
    protected override void OnFrame()
    {
        EventTimer -= Time.DeltaTime;
        EventMainTimer -= Time.DeltaTime;

        // Without days a party would be over at once and start again on every frame.
        if (EventDays.Length > 0 && (PlayedEventCount >= EventDays.Length || EventMainTimer <= 0))
        {
            CreateNewEvent();
        }

        if (EventTimer <= 0)
        {
            Prefs.SetInt(Keys.EventStatus, EventLock ? 0 : 1);
            EventLock = !EventLock;
            EventsRestart();
        }
    }
}
