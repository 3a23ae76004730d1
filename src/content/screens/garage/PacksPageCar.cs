using Zenvale.Content.Cars;
using Zenvale.Engine;
using Zenvale.Game.Menu;

namespace Zenvale.Content.Screens.Garage;

/// <summary>Where in the catalogue a pack card's car stands, so its large picture can be made sharp.</summary>
public sealed class PacksPageCar : Component
{
    public const int LargeWidth = 1280;
    public const int LargeHeight = 720;

    public int Class = -1;
    public int Model;
    public int Variant;

    /// <summary>Swaps the large view's picture for a sharp one, made on a later frame.</summary>
    public void ShowLarge(MenuControl menu)
    {
        if (Class < 0 || PictureLoader.Current is not { } loader)
        {
            return;
        }

        var (k, j, i) = (Class, Model, Variant);
        loader.Enqueue(() => CarPictures.Render(k, j, i, LargeWidth, LargeHeight), picture =>
        {
            if (menu.CarPreview_Panel is { ActiveSelf: true } && menu.CarPreview_Image != null)
            {
                menu.CarPreview_Image.Picture = picture;
            }
        });
    }
}
