namespace Zenvale.Game.Data;

public sealed partial class LevelList
{
    private const float NewPartyDelay = 2f;

    /// <summary>Loads every mode's progress in the order the modes depend on each other.</summary>
    protected override void OnStart()
    {
        var legacyCareer = Prefs.GetInt(Keys.CareerLastLevel);
        if (legacyCareer != 0 && Prefs.GetInt(Keys.WorldTourLastLevel) == 0)
        {
            // Saves from before the world tour kept its progress under the career's key.
            Prefs.SetInt(Keys.WorldTourLastLevel, legacyCareer);
        }

        WorldTourLevelListChecker();
        // A new career starts on the first level of the first season; a season that can't be read starts again
        // from the first, but the level reached is kept for the checks below to judge.
        if (Prefs.GetInt(Keys.CareerLastSeason) == 0)
        {
            Prefs.SetInt(Keys.CareerLastSeason, 1);
            if (!Prefs.HasKey(Keys.CareerSeasonLastLevel))
            {
                Prefs.SetInt(Keys.CareerSeasonLastLevel, 1);
            }
        }

        CareerLevelListChecker();
        if (!Prefs.HasKey(Keys.EventLastLevel(0)))
        {
            EventsRestart();
        }

        if (!Prefs.HasKey(Keys.PartyTimer))
        {
            Schedule(CreateNewEvent, NewPartyDelay);
        }

        EventMainTimerMultiplayer = SecondsPerDay;
        PlayedLevelRefresh();
        EventsRefresh();
        RefreshEventData();
        RefreshTournamentMedals();
    }
}
