/*
 * Queues two jobs on the loader, each pairing a function that gets a picture with one that puts it
 * on a menu view, if that view exists. Both getters read a stored position, check it against the
 * loaded lists and return null when a list is missing or the position is out of range. Otherwise
 * they render once, keep the picture on the list entry and hand out that same picture from then
 * on.
 */
using Zenvale.Content.Cars;
using Zenvale.Content.Drivers;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;

namespace Zenvale.Content.Screens.Garage;

/// <summary>The main menu's pictures: the party car of the teaser and the worn suit of the badge.</summary>
public static class GaragePictures
{
    private const int CarWidth = 480;
    private const int CarHeight = 270;
    private const int SuitSide = 200;

    public static void Queue(PictureLoader loader, MenuControl menu)
    {
        loader.Enqueue(() => PartyCar(), picture =>
        {
            if (menu.MainMenuPanel_PartyCar != null)
            {
                menu.MainMenuPanel_PartyCar.Picture = picture;
            }
        });
        loader.Enqueue(() => WornSuit(), picture =>
        {
            if (menu.MenuDriverProfile_Image != null)
            {
                menu.MenuDriverProfile_Image.Picture = picture;
            }
        });
    }

    /// <summary>Today's party car; none for a stored car that the catalogue no longer has.</summary>
    private static SkiaSharp.SKImage? PartyCar()
    {
        if (LevelList.instance is not { } levels || CarList.instance is not { } cars)
        {
            return null;
        }

        var index = levels.PlayedEventCount;
        if (index < 0 || index >= levels.EventDays.Length)
        {
            return null;
        }

        var at = levels.EventDays[index].EventCar_ListIndex;
        // X, Y and Z hold class, model and variant, with any fraction cut off: (2, 0, 3) means
        // Car_Class[2].Car_Model[0].Car_Variant[3].
        var (k, j, i) = ((int)at.X, (int)at.Y, (int)at.Z);
        // The order matters: a model array can be measured only after k is known to fit, and a
        // variant array only after j.
        if (k < 0 || k >= cars.Car_Class.Length || j < 0 || j >= cars.Car_Class[k].Car_Model.Length ||
            i < 0 || i >= cars.Car_Class[k].Car_Model[j].Car_Variant.Length)
        {
            return null;
        }

        var variant = cars.Car_Class[k].Car_Model[j].Car_Variant[i];
        // CarWidth and CarHeight count only while the variant has no picture yet.
        variant.UI_CarPicture ??= CarPictures.Render(k, j, i, CarWidth, CarHeight);
        return variant.UI_CarPicture;
    }

    private static SkiaSharp.SKImage? WornSuit()
    {
        if (DriverList.instance is not { } drivers)
        {
            return null;
        }

        var code = drivers.Selected_DriverCode;
        var suits = drivers.Driver_Suits;
        if (code < 0 || code >= suits.Length)
        {
            return null;
        }

        suits[code].UI_DriverPicture ??= SuitPortraits.Render(suits[code].DriverCode, SuitSide, SuitSide);
        return suits[code].UI_DriverPicture;
    }
}
