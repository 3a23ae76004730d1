namespace Zenvale.Game.Data;

public sealed partial class PacksList
{
    /// <summary>
    /// Sets the pack's full price and its price now: only the cars not yet owned are paid for, each at the pack's
    /// discount with the remainder of its own division dropped, so a pack gets cheaper as its cars are collected.
    /// </summary>
    public static void ComputePrice(PacksInfo pack, CarList cars)
    {
        pack.FirstPrice = 0;
        pack.LastPrice = 0;
        for (var n = 0; n < pack.CarCode_IncludePack.Count; n++)
        {
            var car = cars.Variant(pack.CarClass_IncludePack[n], pack.CarModel_IncludePack[n],
                pack.CarVariant_IncludePack[n]);
            pack.FirstPrice += car.Price;
            if (!car.Buyed)
            {
                pack.LastPrice += (100 - pack.Discount) * car.Price / 100;
            }
        }
    }
}
