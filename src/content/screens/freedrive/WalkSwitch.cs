/*
 * Places the weather, get-out and get-in buttons and keeps the display in step with whether the
 * driver walks. The buttons only call the world object; OnFrame then reads World.Walking and
 * switches the nodes, so a change that did not come from a click is followed as well. The picker
 * and the speedometers' holder must exist before Build is called.
 */
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Game.World;
using static Zenvale.Content.Screens.Widgets;

namespace Zenvale.Content.Screens.FreeDrive;

/// <summary>
/// The buttons under the rental button: the weather picker's, and getting out to walk or back in. While the driver
/// walks, the walking joystick shows, the get-in button takes the get-out button's place and the speedometers,
/// which have nothing to tell a walker, leave the screen.
/// </summary>
public sealed class WalkSwitch : Component
{
    public const string WalkHandler = nameof(OpenWorldGameControl.UI_GameCharacterWalkStatus) + ":true";
    public const string DriveHandler = nameof(OpenWorldGameControl.UI_GameCharacterWalkStatus) + ":false";

    private static readonly Vector2 ButtonSize = new(226f, 96f);
    /// <summary>
    /// Works out to (28, -202): the rental button's corner, less its height of 150 and a gap of 24.
    /// </summary>
    private static readonly Vector2 WeatherPlace = new(RentalButton.Place.X, RentalButton.Place.Y -
        RentalButton.Size.Y - 24f);
    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay below ButtonSize and
    /// WeatherPlace. It gives (282, -202).
    /// </summary>
    private static readonly Vector2 WalkPlace = WeatherPlace + new Vector2(ButtonSize.X + 28f, 0f);

    /// <summary>
    /// The state last applied. It starts as null, which equals neither true nor false, so the first
    /// frame always sets the nodes.
    /// </summary>
    private bool? walkingShown;

    public OpenWorldGameControl? World;
    public Node? GetOut;
    public Node? GetIn;
    public Node? Joystick;
    public Node? Speedometers;

    public static WalkSwitch Build(Node buttons, Node screens, OpenWorldGameControl world, Node picker,
        Node speedometers)
    {
        var weather = SecondaryButton(buttons, nameof(OpenWorldGameControl.WeatherChange_Button), "WEATHER", TopLeft,
            WeatherPlace, ButtonSize, () => picker.SetActive(true));
        world.WeatherChange_Button = weather.Node;
        var getOut = SecondaryButton(buttons, WalkHandler, "GET OUT", TopLeft, WalkPlace, ButtonSize,
            () => world.UI_GameCharacterWalkStatus(true));
        var getIn = PrimaryButton(buttons, DriveHandler, "GET IN", TopLeft, WalkPlace, ButtonSize,
            () => world.UI_GameCharacterWalkStatus(false));
        var (joystick, _) = WalkControls.Build(screens);
        var walk = buttons.Add(new WalkSwitch
        {
            World = world,
            GetOut = getOut.Node,
            GetIn = getIn.Node,
            Joystick = joystick.Node,
            Speedometers = speedometers,
        });
        // Both walk buttons share one place, so get-in is hidden at once instead of waiting for
        // the first frame.
        getIn.Node.SetActive(false);
        joystick.Node.SetActive(false);
        return walk;
    }

    protected override void OnFrame()
    {
        // Without a world the driver counts as driving.
        var walking = World != null && World.Walking;
        if (walkingShown == walking)
        {
            return;
        }

        walkingShown = walking;
        GetOut?.SetActive(!walking);
        GetIn?.SetActive(walking);
        Joystick?.SetActive(walking);
        Speedometers?.SetActive(!walking);
    }
}
