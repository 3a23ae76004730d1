using System.Numerics;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Game.World;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.FreeDrive;

/// <summary>
/// The rental panel: a card for the own car and one for each class's rental, the time until the next list and the
/// button that makes one now. Closing it keeps the car being driven, as choosing that car's card does.
/// </summary>
public static class RentalPanel
{
    public const string KeepHandler = nameof(OpenWorldGameControl.UI_SelectRentalCar) + "_Keep";

    private static readonly Vector2 PanelSize = new(1720f, 730f);
    private const float CardGap = 24f;
    private const float CardsTop = -170f;

    /// <summary>Builds the panel, hidden; returns its canvas.</summary>
    public static Node Build(Node parent, OpenWorldGameControl world)
    {
        var panel = Dialog(parent, nameof(OpenWorldGameControl.RentalCars_Panel), FreeDriveScreens.PanelSortOrder,
            PanelSize, out var canvas);
        world.RentalCars_Panel = canvas;
        panel.Add(new ReadingMirror());
        Heading(Box(panel, "Title", TopLeft, new Vector2(64f, -44f), new Vector2(760f, 92f)), "RENTAL CARS", 66f,
            HorizontalAlign.Start);
        CloseButton(panel, KeepHandler, () => Keep(world));
        Refresh(panel, world);

        var count = (Zenvale.Game.Data.CarList.instance?.Car_Class.Length ?? 0) + 1;
        world.RentalCar = new OpenWorldGameControl.RentalCarsList[count];
        var width = (PanelSize.X - 128f - CardGap * (count - 1)) / count;
        for (var i = 0; i < count; i++)
        {
            var x = 64f + i * (width + CardGap);
            world.RentalCar[i] = RentalCard.Build(panel, world, i, new Vector2(x, CardsTop), width);
        }

        return canvas;
    }

    /// <summary>Closes the panel as choosing the driven car's card does.</summary>
    public static void Keep(OpenWorldGameControl world) => world.UI_SelectRentalCar(world.SelectedRentalCarIndex);

    /// <summary>The next list's countdown and the button that makes a new list at once.</summary>
    private static void Refresh(Node panel, OpenWorldGameControl world)
    {
        const float right = -156f;
        var caption = Label(Box(panel, "RefreshCaption", TopRight, new Vector2(right - 120f, -40f),
            new Vector2(420f, 40f)), "NEW LIST IN", 28f, TextWeight.Bold, Palette.TextSecondary, HorizontalAlign.End);
        caption.UpperCase = true;
        world.RefreshCarListTimer_Text = Label(Box(panel, "RefreshCarListTimer_Text", TopRight,
            new Vector2(right - 120f, -80f), new Vector2(420f, 60f)), "", 44f, TextWeight.Black,
            Palette.TextPrimary, HorizontalAlign.End, localised: false);
        IconButton(panel, nameof(OpenWorldGameControl.UI_RefreshCarList_Button), Icon.Refresh, TopRight,
            new Vector2(right, -34f), 100f, world.UI_RefreshCarList_Button);
    }
}
