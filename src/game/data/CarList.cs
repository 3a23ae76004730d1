using Zenvale.Engine;
using Zenvale.Game.Core;

namespace Zenvale.Game.Data;

/// <summary>
/// The catalogue of every car and the player's car state on it: ownership, the driven car and the upgrades. The
/// catalogue is filled in by content; the player's state comes from the saved keys at each refresh.
/// </summary>
public sealed partial class CarList : Component
{
    public static CarList? instance;

    public enum CarClasses
    {
        A = 0,
        B = 1,
        C = 2,
        X = 3,
    }

    /// <summary>The catalogue in the order C, B, A, X.</summary>
    public CarClass[] Car_Class = [];

    /// <summary>The <see cref="CarClass.CarModel.CarVariant.CarID"/> of the variant being refreshed.</summary>
    public int Temp_CarID;

    /// <summary><see cref="CarClass.CarModel.CarVariant.CarID"/> of the driven car.</summary>
    public int SelectedCarCode;
    public int SelectedCarClass;
    public int SelectedCarModel;
    public int SelectedCarVariant;

    /// <summary>The save predates driver suits, so the refresh grants the suit of every owned car.</summary>
    public bool OldUser_DriverSuits;

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);

    protected override void OnStart()
    {
        // On a first run the suit list writes this key only after the catalogue has started, so a fresh install
        // counts as a save without suits too.
        if (!Prefs.HasKey(Keys.FirstSuitOwned))
        {
            OldUser_DriverSuits = true;
        }

        RefreshCarList();
    }
}
