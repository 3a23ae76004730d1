using Zenvale.Engine;
using Zenvale.Game.Core;

namespace Zenvale.Game.Data;

/// <summary>The car catalogue and the player's selected car.</summary>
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

    public int SelectedCarClass;
    public int SelectedCarModel;
    public int SelectedCarVariant;

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    /// <summary>Reads the selection and ownership again from the saved state.</summary>
    public void RefreshCarList()
    {
        // The catalogue's rules fill this in.
    }
}
