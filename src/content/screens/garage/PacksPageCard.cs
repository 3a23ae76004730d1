using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;

namespace Zenvale.Content.Screens.Garage;

/// <summary>
/// Finishes a pack card once the rules have named its pack: its title, its name for the tools, and its pictures,
/// asked for a frame at a time so the row never waits on them.
/// </summary>
public sealed class PacksPageCard : Component
{
    public PackButton? Card;
    public UiText? Title;

    private PacksList.Packs? filled;

    protected override void OnFrame()
    {
        if (Card == null || filled == Card.Button_PacksName || PacksList.instance is not { } packs)
        {
            return;
        }

        filled = Card.Button_PacksName;
        var pack = packs.Car_Packs.FirstOrDefault(p => p.CarPackName == Card.Button_PacksName);
        if (pack == null)
        {
            return;
        }

        Node.Name = "Pack " + pack.CarPackName;
        if (Title != null)
        {
            Title.Text = pack.PackDisplayName;
        }

        var card = Card;
        if (pack.Pack_BigImage != null)
        {
            Show(card, pack);
            return;
        }

        if (PictureLoader.Current is not { } loader)
        {
            return;
        }

        // The banner's cars first, one a frame, then the banner from them.
        for (var n = 0; n < pack.CarCode_IncludePack.Count && n < PackPictures.BannerCars; n++)
        {
            var (k, j, i) = (pack.CarClass_IncludePack[n], pack.CarModel_IncludePack[n],
                pack.CarVariant_IncludePack[n]);
            loader.Enqueue(() => CarList.instance is { } cars ? PackPictures.Car(cars, k, j, i) : null, _ => { });
        }

        loader.Enqueue(() =>
        {
            PackPictures.Ensure(pack, CarList.instance);
            return pack.Pack_BigImage;
        }, _ => Show(card, pack));
    }

    private static void Show(PackButton card, PacksList.PacksInfo pack)
    {
        card.PackButton_Image?.Picture = pack.Pack_BigImage;
        card.PackIcon_Image?.Picture = pack.Pack_IconImage;
        if (MenuControl.instance is { } menu && menu.PackBigImage != null &&
            menu.Temp_PB_Script_IcludeCarButton?.Button_PacksName == pack.CarPackName)
        {
            menu.PackBigImage.Picture = pack.Pack_BigImage;
        }
    }
}
