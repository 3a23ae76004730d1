namespace Zenvale.Game.Data;

public sealed partial class CarList
{
    /// <summary>
    /// Loads ownership, the driven car and the upgrades of the whole catalogue from the saved state, and on the
    /// first call of a run the members of every car pack.
    /// </summary>
    public void RefreshCarList()
    {
        var selectedCar = Prefs.GetInt(Keys.SelectedCar);
        var selectionFound = false;
        var packs = PacksList.instance;
        var buildPacks = packs != null && !packs.PacksCreated;
        for (var k = 0; k < Car_Class.Length; k++)
        {
            var carClass = Car_Class[k];
            carClass.TotalCarCounInClass = 0;
            for (var j = 0; j < carClass.Car_Model.Length; j++)
            {
                carClass.TotalCarCounInClass++;
                var variants = carClass.Car_Model[j].Car_Variant;
                for (var i = 0; i < variants.Length; i++)
                {
                    var variant = variants[i];
                    Temp_CarID = variant.CarID;

                    // Every car of the catalogue counts as owned.
                    variant.Buyed = true;
                    carClass.BuyedAtLeastOneClassCar = true;
                    if (OldUser_DriverSuits)
                    {
                        Prefs.SetInt(Keys.SuitOwned(variant.DriverCode), 1);
                    }

                    if (selectedCar == Temp_CarID)
                    {
                        SelectedCarCode = Temp_CarID;
                        SelectedCarClass = k;
                        SelectedCarModel = j;
                        SelectedCarVariant = i;
                        selectionFound = true;
                    }

                    RefreshUpgradeData(k, j, i, Temp_CarID);
                    if (buildPacks)
                    {
                        packs!.AddMember(variant, k, j, i);
                    }
                }
            }
        }

        if (!selectionFound)
        {
            KeepSelectionInCatalogue();
        }

        if (buildPacks)
        {
            packs!.LoadBought();
            packs.PacksCreated = true;
        }
    }

    /// <summary>
    /// With no saved car in the catalogue the driven car is the one at the selection position, moved to the nearest
    /// car when it lies outside; its code follows it, so upgrades land on the car the player actually drives.
    /// </summary>
    private void KeepSelectionInCatalogue()
    {
        if (!TryNearestCar(ref SelectedCarClass, ref SelectedCarModel, ref SelectedCarVariant))
        {
            return;
        }

        SelectedCarCode = Variant(SelectedCarClass, SelectedCarModel, SelectedCarVariant).CarID;
    }
}
