using Zenvale.Engine;
using Zenvale.Game.Core;

namespace Zenvale.Game.Data;

/// <summary>The car packs the garage sells; the car catalogue fills in each pack's members.</summary>
public sealed partial class PacksList : Component
{
    public static PacksList? instance;

    public enum Packs
    {
        Unpackaged = 0,
        RoaringClaw = 1,
        BadRhino = 2,
        StoneStar = 3,
        Monster = 4,
        Popcorn = 5,
        HipsterDrifter = 6,
        CsLegends = 7,
        NPerformance = 8,
    }

    /// <summary>The packs in display order.</summary>
    public PacksInfo[] Car_Packs = [];

    /// <summary>The member lists have been built in this run.</summary>
    public bool PacksCreated;

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);

    /// <summary>Adds a car of the catalogue at (k, j, i) to the pack it names.</summary>
    public void AddMember(CarList.CarClass.CarModel.CarVariant car, int k, int j, int i)
    {
        if (car.PacksName == Packs.Unpackaged)
        {
            return;
        }

        foreach (var pack in Car_Packs)
        {
            if (pack.CarPackName != car.PacksName)
            {
                continue;
            }

            pack.CarCode_IncludePack.Add(car.CarID);
            pack.CarClass_IncludePack.Add(k);
            pack.CarModel_IncludePack.Add(j);
            pack.CarVariant_IncludePack.Add(i);
        }
    }

    public void LoadBought()
    {
        foreach (var pack in Car_Packs)
        {
            if (Prefs.GetInt(Keys.PackOwned(pack.CarPackName.ToString())) == 1)
            {
                pack.PackBuyed = true;
            }
        }
    }
}
