using Zenvale.Engine;
using Zenvale.Game.Race;
using Zenvale.Game.World;
using static Zenvale.Content.Screens.Widgets;

namespace Zenvale.Content.Screens.FreeDrive;

/// <summary>The free-drive screens over the display: the rental button, the weather and walk buttons, and the
/// rental panel and weather pickers they open.</summary>
public static class FreeDriveScreens
{
    /// <summary>Above the driving controls and the walking joystick, so these buttons stay tappable.</summary>
    public const int ButtonsSortOrder = 62;

    /// <summary>Above the display and controls, below the pause menu.</summary>
    public const int PanelSortOrder = 100;

    /// <summary>Builds the screens; returns what the back key does: it closes the panel that is open, and says
    /// whether there was one, so that only with none open does it pause.</summary>
    public static Func<bool> Build(Node parent, OpenWorldGameControl world, GameControl game,
        weatherManager? weather)
    {
        var speedometers = FreeDriveHud.Trim(parent, game);
        var buttons = Canvas("FreeDriveButtons", ButtonsSortOrder, parent: parent);
        RentalButton.Build(buttons, world);
        var picker = WeatherPicker.Build(parent, world, weather);
        WalkSwitch.Build(buttons, parent, world, picker, speedometers);
        var rentals = RentalPanel.Build(parent, world);
        return () =>
        {
            if (picker.ActiveSelf)
            {
                picker.SetActive(false);
                return true;
            }

            if (rentals.ActiveSelf)
            {
                RentalPanel.Keep(world);
                return true;
            }

            return false;
        };
    }
}
