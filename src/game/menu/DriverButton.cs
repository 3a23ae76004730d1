/*
 * Carries one card's driver ids, price and interface references, and has no behaviour of its own.
 */
using Zenvale.Engine;
using Zenvale.Engine.Ui;

namespace Zenvale.Game.Menu;

/// <summary>A driver suit's card.</summary>
public sealed class DriverButton : Component
{
    public int Button_DriverID;
    public int Price;
    public UiImage? Driver_Image;
    public buttonScaleAnim? SelectedButtonScaleAnim;
    public int DriverListIndex;
    public Node? DriverBuyed_Image;
}
