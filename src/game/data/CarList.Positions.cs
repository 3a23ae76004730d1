namespace Zenvale.Game.Data;

public sealed partial class CarList
{
    /// <summary>The variant at a catalogue position that is known to be inside the catalogue.</summary>
    public CarClass.CarModel.CarVariant Variant(int k, int j, int i) => Car_Class[k].Car_Model[j].Car_Variant[i];

    /// <summary>
    /// Moves a catalogue position to the nearest car when it lies outside the catalogue, as a stored position from
    /// an older or damaged save may: the class first, then the model within it, then the variant. False only when
    /// there is no car to move to.
    /// </summary>
    public bool TryNearestCar(ref int k, ref int j, ref int i)
    {
        if (Car_Class.Length == 0)
        {
            return false;
        }

        k = Math.Clamp(k, 0, Car_Class.Length - 1);
        var models = Car_Class[k].Car_Model;
        if (models.Length == 0)
        {
            return false;
        }

        j = Math.Clamp(j, 0, models.Length - 1);
        var variants = models[j].Car_Variant;
        if (variants.Length == 0)
        {
            return false;
        }

        i = Math.Clamp(i, 0, variants.Length - 1);
        return true;
    }
}
