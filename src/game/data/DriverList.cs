using Zenvale.Engine;
using Zenvale.Game.Core;

namespace Zenvale.Game.Data;

/// <summary>The driver suits, which are owned and which is worn, and the names of computer-driven racers.</summary>
public sealed partial class DriverList : Component
{
    public static DriverList? instance;

    /// <summary>The suits; each suit's code is its position here.</summary>
    public DriverSuits[] Driver_Suits = [];

    /// <summary>Code of the worn suit.</summary>
    public int Selected_DriverCode;

    /// <summary>Names for computer-driven racers.</summary>
    public string[] PlayerNameList = [];

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);

    protected override void OnStart()
    {
        if (!Prefs.HasKey(Keys.SelectedDriver))
        {
            Prefs.SetInt(Keys.FirstSuitOwned, 1);
            Prefs.SetInt(Keys.SelectedDriver, 0);
        }

        foreach (var suit in Driver_Suits)
        {
            if (Prefs.GetInt(Keys.SuitOwned(suit.DriverCode)) == 1)
            {
                suit.Buyed = true;
            }
        }

        Selected_DriverCode = NearestSuit(Prefs.GetInt(Keys.SelectedDriver));
    }

    /// <summary>The nearest position in <see cref="Driver_Suits"/>, for a stored suit that lies outside it.</summary>
    public int NearestSuit(int position) => Math.Clamp(position, 0, Math.Max(0, Driver_Suits.Length - 1));
}
