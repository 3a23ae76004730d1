using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;

namespace Zenvale.Game.Menu;

/// <summary>The car packs: the row of packs, the shown pack's cars and prices, buying it, a car shown large.</summary>
public sealed partial class MenuControl
{
    /// <summary>The pack row's cell, its end margin and its height.</summary>
    public const float PackCell = 352f;
    public const float PackRowMargin = 36f;
    public const float PackRowHeight = 272f;

    /// <summary>The included-car grid: its width, each row of two cards and the margin below.</summary>
    public const float IncludedGridWidth = 444f;
    public const float IncludedRow = 208f;
    public const float IncludedGridMargin = 32f;

    public Node? SuperPacks_Panel;
    public Node? ListParent_CarPack;
    public Node? PackButton_CarPack;
    public Node? Temp_PB_CarPack;
    public PackButton? Temp_PB_Script_CarPack;
    public UiImage? PackBigImage;
    public Node? ListParent_IcludeCarButton;
    public Node? IcludeCarButton;
    public Node? Temp_PB_IcludeCarButton;

    /// <summary>The card of the pack shown last: the pack the buy button buys.</summary>
    public PackButton? Temp_PB_Script_IcludeCarButton;

    public UiText? PackName_Text;
    public UiText? PackDescription_Text;
    public UiText? PackBuyPrice_Text;
    public UiText? PackOldPrice_Text;
    public UiText? Discount_Text;
    public Node? ShowroomButton_CarPack;
    public Node? CarPreview_Panel;
    public UiImage? CarPreview_Image;

    /// <summary>Makes a pack card under the given list, like its template, with its toggle bound.</summary>
    public Func<Node, Node>? MakePackCard;

    /// <summary>Makes an included-car card under the given list, like its template, with its tap bound.</summary>
    public Func<Node, Node>? MakeIncludedCarCard;

    public void UI_SuperPacksButton()
    {
        if (!PassGuard())
        {
            return;
        }

        GarageModels?.SetActive(false);
        MainMenuPanel?.SetActive(false);
        GaragePanel?.SetActive(false);
        SuperPacks_Panel?.SetActive(true);
        ShowCar(false);
        CarPacks_ButtonSpawner();
        PlaySound(s => s.Button_1);
        RestartLogo();
    }

    public void UI_SuperPacksButton_Back()
    {
        if (!PassGuard())
        {
            return;
        }

        GarageModels?.SetActive(true);
        MainMenuPanel?.SetActive(true);
        SuperPacks_Panel?.SetActive(false);
        CarPreview_Panel?.SetActive(false);
        ShowCar(true);
        PlaySound(s => s.Button_2);
    }

    /// <summary>Builds one card per pack; the first one's toggle goes on at once, which shows that pack.</summary>
    public void CarPacks_ButtonSpawner()
    {
        if (ListParent_CarPack == null || PackButton_CarPack == null || MakePackCard == null ||
            PacksList.instance is not { } packs)
        {
            return;
        }

        ClearList(ListParent_CarPack, PackButton_CarPack);
        Temp_PB_Script_CarPack = null;
        Temp_PB_Script_IcludeCarButton = null;
        PackButton_CarPack.SetActive(true);
        for (var i = 0; i < packs.Car_Packs.Length; i++)
        {
            var pack = packs.Car_Packs[i];
            Temp_PB_CarPack = MakePackCard(ListParent_CarPack);
            Temp_PB_CarPack.Transform.LocalScale = Vector3.One;
            if (Temp_PB_CarPack.Get<PackButton>() is not { } card)
            {
                continue;
            }

            card.Button_PacksName = pack.CarPackName;
            SetPicture(card.PackButton_Image, pack.Pack_BigImage);
            SetPicture(card.PackIcon_Image, pack.Pack_IconImage);
            if (i == 0 && Temp_PB_CarPack.Get<Toggle>() is { } toggle)
            {
                toggle.IsOn = true;
            }
        }

        PackButton_CarPack.SetActive(false);
        SizeList(ListParent_CarPack, new Vector2(packs.Car_Packs.Length * PackCell + PackRowMargin, PackRowHeight));
    }

    /// <summary>Shows a pack: its picture, its cars with their marks, and what it costs now.</summary>
    public void UI_CarPacks_Button(PackButton Temp_PackButton)
    {
        if (FindPack(Temp_PackButton) is not { } pack || CarList.instance is not { } cars)
        {
            return;
        }

        SetPicture(PackBigImage, pack.Pack_BigImage);
        PacksList.ComputePrice(pack, cars);
        IncludedCars(pack, cars);
        var count = Number(pack.CarCode_IncludePack.Count);
        SetText(PackName_Text, pack.PackDisplayName);
        SetText(PackDescription_Text, Localised("Thispackinclude") + " " + count + " " + Localised("cars"));
        SetText(PackBuyPrice_Text, Number(pack.LastPrice));
        SetText(PackOldPrice_Text, Number(pack.FirstPrice));
        SetText(Discount_Text, "%" + Number(pack.Discount));
        ShowroomButton_CarPack?.SetActive(pack.PackBuyed);

        Temp_PB_Script_IcludeCarButton = Temp_PackButton;
        if (Alive(Temp_PB_Script_CarPack) && Temp_PB_Script_CarPack!.SelectedPackButtonAnim is { } old)
        {
            old.Enabled = false;
        }

        Temp_PB_Script_CarPack = Temp_PackButton;
        if (Temp_PackButton.SelectedPackButtonAnim is { } pulse)
        {
            pulse.Enabled = true;
        }

        PlaySound(s => s.SimpleClick);
    }

    /// <summary>Buys the shown pack when the coins reach its price; a bought pack is never charged again.</summary>
    public void UI_CarPacks_BuyButton()
    {
        if (FindPack(Temp_PB_Script_IcludeCarButton) is not { } pack || CarList.instance is not { } cars)
        {
            return;
        }

        // The pane keeps the price it showed, so a second tap on a bought pack must not pay that price again.
        if (pack.PackBuyed)
        {
            return;
        }

        if (TotalCoin < pack.LastPrice)
        {
            PlaySound(s => s.Button_Negative);
            return;
        }

        for (var n = 0; n < pack.CarCode_IncludePack.Count; n++)
        {
            var k = pack.CarClass_IncludePack[n];
            cars.Variant(k, pack.CarModel_IncludePack[n], pack.CarVariant_IncludePack[n]).Buyed = true;
            cars.Car_Class[k].BuyedAtLeastOneClassCar = true;
            Prefs.SetInt(Keys.CarOwned(pack.CarCode_IncludePack[n]), 1);
        }

        Prefs.SetInt(Keys.PackOwned(pack.CarPackName.ToString()), 1);
        pack.PackBuyed = true;
        ShowroomButton_CarPack?.SetActive(true);
        AddCoin(-pack.LastPrice);
        PlaySound(s => s.BuyedSound);
    }

    public void UI_CarPreview_Button(PackButton CarPreviewCode)
    {
        CarPreview_Panel?.SetActive(true);
        SetPicture(CarPreview_Image, CarPreviewCode.CarImage_Package?.Picture);
        PlaySound(s => s.Button_2);
    }

    public void UI_CarPreviewClose_Button() => CarPreview_Panel?.SetActive(false);

    private void IncludedCars(PacksList.PacksInfo pack, CarList cars)
    {
        if (ListParent_IcludeCarButton == null || IcludeCarButton == null || MakeIncludedCarCard == null)
        {
            return;
        }

        ClearList(ListParent_IcludeCarButton, IcludeCarButton);
        IcludeCarButton.SetActive(true);
        var count = pack.CarCode_IncludePack.Count;
        for (var n = 0; n < count; n++)
        {
            Temp_PB_IcludeCarButton = MakeIncludedCarCard(ListParent_IcludeCarButton);
            Temp_PB_IcludeCarButton.Transform.LocalScale = Vector3.One;
            if (Temp_PB_IcludeCarButton.Get<PackButton>() is not { } card)
            {
                continue;
            }

            var k = pack.CarClass_IncludePack[n];
            var car = cars.Variant(k, pack.CarModel_IncludePack[n], pack.CarVariant_IncludePack[n]);
            var carClass = cars.Car_Class[k];
            card.Button_PacksName = pack.CarPackName;
            SetText(card.ClassText_Package, carClass.CarClassType.ToString());
            if (card.ClassColor_Package != null)
            {
                card.ClassColor_Package.Color = carClass.Class_Color;
            }

            SetPicture(card.CarImage_Package, car.UI_CarPicture);
            SetText(card.PurcesedText_Package, "-" + Number(car.Price));
            card.PurcesedText_Package?.Node.SetActive(car.Buyed);
        }

        IcludeCarButton.SetActive(false);
        SizeList(ListParent_IcludeCarButton,
            new Vector2(IncludedGridWidth, (count + 1) / 2 * IncludedRow + IncludedGridMargin));
    }

    private static PacksList.PacksInfo? FindPack(PackButton? card)
    {
        if (!Alive(card) || PacksList.instance is not { } packs)
        {
            return null;
        }

        return packs.Car_Packs.FirstOrDefault(p => p.CarPackName == card!.Button_PacksName);
    }

    /// <summary>Every card of a list goes but its template, which keeps its place at the front.</summary>
    private static void ClearList(Node list, Node template)
    {
        foreach (var child in list.Children.ToList())
        {
            if (child != template)
            {
                child.Destroy();
            }
        }
    }

    private static void SizeList(Node list, Vector2 size)
    {
        if (list.Get<UiRect>() is { } rect)
        {
            rect.SizeDelta = size;
            rect.AnchoredPosition = Vector2.Zero;
        }
    }

    private static void SetPicture(UiImage? image, SkiaSharp.SKImage? picture)
    {
        if (image != null)
        {
            image.Picture = picture;
        }
    }
}
