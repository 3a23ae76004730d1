using System.Globalization;
using System.Numerics;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using static Zenvale.Content.Screens.Widgets;

namespace Zenvale.Content.Screens.Garage;

/// <summary>
/// The coin balance on the shop pages, which cover the top bar: it follows every purchase at once, and a price it
/// doesn't reach turns to the warning colour.
/// </summary>
public sealed class ShopCoins : Component
{
    private static readonly Vector2 PillSize = new(300, 96);

    public MenuControl? Menu;
    public UiText? Value;

    private int shown = int.MinValue;

    public static void Build(Node page, MenuControl menu)
    {
        var value = Pill.Build(page, "Coins", Icon.Coin, Palette.Coin, TopRight, new Vector2(-48, -40), PillSize);
        page.Add(new ShopCoins { Menu = menu, Value = value });
    }

    protected override void OnFrame()
    {
        if (Menu == null || Value == null)
        {
            return;
        }

        Warn(Menu.Driver_PriceText, Alive(Menu.Temp_SelectedDriverButton) ? Menu.Temp_SelectedDriverButton!.Price : 0);
        Warn(Menu.PackBuyPrice_Text, ShownPackPrice(Menu));
        if (Menu.TotalCoin == shown)
        {
            return;
        }

        shown = Menu.TotalCoin;
        Value.Text = shown.ToString(CultureInfo.InvariantCulture);
    }

    private static int ShownPackPrice(MenuControl menu)
    {
        var card = menu.Temp_PB_Script_IcludeCarButton;
        if (!Alive(card) || PacksList.instance is not { } packs)
        {
            return 0;
        }

        return packs.Car_Packs.FirstOrDefault(p => p.CarPackName == card!.Button_PacksName)?.LastPrice ?? 0;
    }

    /// <summary>A price the coins don't reach shows in the warning colour.</summary>
    private void Warn(UiText? price, int amount)
    {
        price?.Color = Menu!.TotalCoin < amount ? Palette.Negative : Palette.Coin;
    }
}
