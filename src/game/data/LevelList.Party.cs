namespace Zenvale.Game.Data;

public sealed partial class LevelList
{
    /// <summary>Starts a new car party: new days, new cars and a fresh timer.</summary>
    public void CreateNewEvent()
    {
        // The party's days and timers belong to the car-party rules, which fill this in.
    }
}
