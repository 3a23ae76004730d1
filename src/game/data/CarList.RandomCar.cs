using Zenvale.Engine;

namespace Zenvale.Game.Data;

public sealed partial class CarList
{
    public int RandomCarClass;
    public int RandomCarModel;
    public int RandomCarVariant;

    /// <summary>Draws a class, then a model of it, then a variant of that, each uniformly on its own, so cars of
    /// small classes and models come up more often than others.</summary>
    public void GiveRandomCar()
    {
        RandomCarClass = Rng.Range(0, Car_Class.Length);
        CarClass.CarModel[] models = Car_Class.Length == 0 ? [] : Car_Class[RandomCarClass].Car_Model;
        RandomCarModel = Rng.Range(0, models.Length);
        RandomCarVariant = Rng.Range(0, models.Length == 0 ? 0 : models[RandomCarModel].Car_Variant.Length);
    }
}
