using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Cars;
using Zenvale.Content.Catalogue;
using Zenvale.Engine;
using static Zenvale.Game.Data.CarList;

namespace Zenvale.Content.Cockpit;

/// <summary>What dressing needs of a built cockpit: its materials, and the frame lifted to the body's seat.</summary>
public sealed class CockpitLook : Component
{
    public CockpitMaterials? Materials;
    public Node? Frame;

    /// <summary>Fits the cockpit to a body: its class's materials, the paint as accent, the seat's height.</summary>
    public static void Dress(Node cockpit, CarClasses carClass, int bodyCode)
    {
        if (cockpit.Get<CockpitLook>() is not { } look)
        {
            return;
        }

        var model = CarCatalogue.AllModels.FirstOrDefault(m => m.Body == bodyCode);
        var paint = model?.Variants[0].Livery.Paint ?? new SKColor(200, 40, 30);
        look.Materials?.Dress(carClass, paint);
        if (look.Frame != null)
        {
            var seat = CarResources.SeatOf(bodyCode);
            var lift = new Vector3(0, seat.Y - CockpitLayout.Seat.Y, 0);
            look.Frame.Transform.LocalPosition = -CockpitLayout.TemplateOffset + lift;
        }
    }
}
