using System.Globalization;
using Zenvale.Content.Drivers;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;

namespace Zenvale.Content.Screens.Garage;

/// <summary>
/// Finishes a suit card once the rules have filled it: its name for the tools, its price while the suit is for
/// sale, and its portrait, made a frame at a time so the store opens at once.
/// </summary>
public sealed class SuitStoreCard : Component
{
    public const int PortraitSide = 220;

    public DriverButton? Card;
    public UiText? Price;
    public Node? PriceTag;

    private int filled = -1;
    private bool owned;

    protected override void OnFrame()
    {
        if (Card == null || DriverList.instance is not { } drivers)
        {
            return;
        }

        var index = Card.DriverListIndex;
        if (index < 0 || index >= drivers.Driver_Suits.Length)
        {
            return;
        }

        var suit = drivers.Driver_Suits[index];
        if (filled == Card.Button_DriverID && owned == suit.Buyed)
        {
            return;
        }

        owned = suit.Buyed;
        Price?.Text = Card.Price.ToString(CultureInfo.InvariantCulture);
        PriceTag?.SetActive(!owned);
        if (filled == Card.Button_DriverID)
        {
            return;
        }

        filled = Card.Button_DriverID;
        Node.Name = "Suit " + filled.ToString(CultureInfo.InvariantCulture);
        var image = Card.Driver_Image;
        if (image == null || image.Picture != null)
        {
            return;
        }

        PictureLoader.Current?.Enqueue(() =>
        {
            suit.UI_DriverPicture ??= SuitPortraits.Render(suit.DriverCode, PortraitSide, PortraitSide);
            return suit.UI_DriverPicture;
        }, picture => image.Picture = picture);
    }
}
