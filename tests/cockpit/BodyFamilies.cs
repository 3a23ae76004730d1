/*
 * Walks the catalogue by class, then model, and yields a body code only when it opens a family not
 * met before. The iterator is lazy, so the managers must be up when enumeration starts.
 */
using Zenvale.Content.Catalogue;
using Zenvale.Game.Data;

namespace Zenvale.Tests.Cockpit;

/// <summary>The first model of each body family in the catalogue, by class and model index.</summary>
internal static class BodyFamilies
{
    public static IEnumerable<(BodyFamily Family, int Class, int Model, int Body)> First()
    {
        var seen = new HashSet<BodyFamily>();
        var classes = CarList.instance!.Car_Class;
        for (var c = 0; c < classes.Length; c++)
        {
            for (var m = 0; m < classes[c].Car_Model.Length; m++)
            {
                var body = classes[c].Car_Model[m].Car_Variant[0].BodyCode;
                // Add returns false for a repeated family, so later models are passed over.
                if (seen.Add(CarBodies.FamilyOf(body)))
                {
                    yield return (CarBodies.FamilyOf(body), c, m, body);
                }
            }
        }
    }
}
