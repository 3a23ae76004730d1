using Zenvale.Content.Cars;
using Zenvale.Engine;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;

namespace Zenvale.Content.Screens.Garage;

/// <summary>
/// Hands the cards of a car list to the picture loader as they appear: each car's picture is made once, after the
/// list shows, and a card without one shows its texts meanwhile.
/// </summary>
public sealed class ShowroomPictures : Component
{
    private const int Width = 480;
    private const int Height = 270;

    private readonly HashSet<CarButton> asked = [];

    public Func<Node?> List { get; init; } = () => null;

    protected override void OnFrame()
    {
        if (List() is not { } list || PictureLoader.Current is not { } loader || CarList.instance is not { } cars)
        {
            return;
        }

        asked.RemoveWhere(card => card.IsDestroyed);
        foreach (var child in list.Children)
        {
            if (child.Get<CarButton>() is { Car_Image: { Picture: null } image } card && child.ActiveSelf &&
                asked.Add(card))
            {
                var (k, j, i) = (card.ClassIndex, card.ModelIndex, card.VariantIndex);
                loader.Enqueue(() => Picture(cars, k, j, i), picture => image.Picture = picture);
            }
        }
    }

    /// <summary>The car's picture, kept in the catalogue so every list after this one has it at once.</summary>
    public static SkiaSharp.SKImage? Picture(CarList cars, int k, int j, int i)
    {
        if (!cars.TryNearestCar(ref k, ref j, ref i))
        {
            return null;
        }

        var variant = cars.Variant(k, j, i);
        variant.UI_CarPicture ??= CarPictures.Render(k, j, i, Width, Height);
        return variant.UI_CarPicture;
    }
}
