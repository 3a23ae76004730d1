/*
 * Builds the scratch-card page and, beside it on the same canvas, the card panel, and stores the
 * nodes, labels and covers it makes in the MenuControl it is given. Build lays out the page
 * hidden, calling Pack for each tile and Cover for the two faces over the free button; the painter
 * methods run later, when those nodes are drawn. The free button is covered by another face, while
 * the premium one is dimmed by a component. The canvas must already belong to a scene, since Build
 * adds the CardControl there.
 */
using System.Numerics;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Game.Menu;
using Zenvale.Game.Rewards;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.Garage;

/// <summary>The scratch-card page: the free and the premium pack side by side, each with the packs held and the
/// button that opens one; the free pack's button shows its wait or its advertisement when none is held.</summary>
public static class ScratchCardPage
{
    private static readonly Vector2 PackSize = new(600, 640);
    private static readonly Vector2 OpenSize = new(480, 112);
    private const float PackGap = 80f;

    /// <summary>The kit's button slant, as a share of the height, which a cover's underlay follows.</summary>
    private const float ButtonSlant = 0.32f;

    /// <summary>
    /// Both foils are made once, when the type is initialised, and shared by each draw of a
    /// wrapper, so PackWrapper must not dispose them.
    /// </summary>
    private static readonly SkiaSharp.SKImage FreeFoil = ScratchCardFaces.FreeFoil();
    private static readonly SkiaSharp.SKImage PremiumFoil = ScratchCardFaces.PremiumFoil();

    public static void Build(Node canvas, MenuControl menu)
    {
        var page = Fill(canvas, nameof(MenuControl.ScratchCard_Panel));
        menu.ScratchCard_Panel = page;
        page.SetActive(false);
        PaintStill(Fill(page, "Backdrop"), PanelPainter.Dimmer, pointerTarget: true);
        GarageScreens.BackButton(page, nameof(MenuControl.UI_ScratchCardPanel_Back), menu.UI_ScratchCardPanel_Back,
            menu);
        ShopCoins.Build(page, menu);
        Heading(Box(page, "Title", TopCentre, new Vector2(0, -48), new Vector2(900, 96)), "SCRATCH CARDS", 70);
        // The box is 2 * 600 + 80 = 1280 wide. Each pack's centre lies (600 + 80) / 2 = 340 from
        // the middle, so the free tile spans -640 to -40 and the premium tile 40 to 640.
        var packs = Box(page, "Packs", Centre, new Vector2(0, -30), new Vector2(2 * PackSize.X + PackGap, PackSize.Y));
        packs.Add(new ReadingMirror());
        var free = Pack(packs, "FreePack", -(PackSize.X + PackGap) / 2, "FREE PACK", false,
            out menu.PackCount_FreePack_Text);
        var open = PrimaryButton(free, nameof(MenuControl.UI_ScratchCardFree_Button), "OPEN PACK", BottomCentre,
            new Vector2(0, 40), OpenSize, menu.UI_ScratchCardFree_Button);
        // Both covers are children of the open button, so they move and hide with it, and both
        // start inactive. The advertisement's wording is fixed and its label is dropped; the
        // wait's label goes to the menu, which needs it to show a changing text.
        menu.WatchAd_FreePack_Button = Cover(open.Node, "WatchAd", Icon.Ad, "WATCH AD", out _);
        menu.Wait_FreePack_Button = Cover(open.Node, "Wait", Icon.Timer, "", out menu.Wait_FreePack_Text);
        var premium = Pack(packs, "PremiumPack", (PackSize.X + PackGap) / 2, "PREMIUM PACK", true,
            out menu.PackCount_Premium_Text);
        var openPremium = PrimaryButton(premium, nameof(MenuControl.UI_ScratchCardPremium_Button), "OPEN PACK",
            BottomCentre, new Vector2(0, 40), OpenSize, menu.UI_ScratchCardPremium_Button);
        // The component needs both references, as it does nothing while either is null. A count of
        // 0 makes the button non-interactable, and 1 or more restores it.
        page.Add(new ScratchCardPremiumState { Open = openPremium, Menu = menu });

        // The panel hangs from the canvas and not from the page, so hiding the page leaves dealt
        // cards in view. Build fills in the control it is passed and returns that same one.
        var cards = canvas.Scene!.Add("CardControl").Add(new CardControl());
        menu.ScratchCardControl = ScratchCardPanel.Build(Fill(canvas, "ScratchCards"), cards);
    }

    /// <summary>One pack: its glass tile, the pack's wrapper drawn large and the packs held.</summary>
    private static Node Pack(Node packs, string name, float x, string key, bool premium,
        out Engine.Ui.UiText? count)
    {
        var tile = Box(packs, name, Centre, new Vector2(x, 0), PackSize);
        PaintStill(tile, (c, r, a) => PanelPainter.Glass(c, r, a, 30f, 0f, true));
        Heading(Box(tile, "Title", TopCentre, new Vector2(0, -28), new Vector2(520, 74)), key, 50);
        Paint(Box(tile, "Wrapper", TopCentre, new Vector2(0, -110), new Vector2(280, 290)),
            (c, r, a) => PackWrapper(c, r, a, premium));
        var badge = Box(tile, "Held", TopCentre, new Vector2(0, -408), new Vector2(220, 60));
        PaintStill(badge, (c, r, a) => PanelPainter.Glass(c, r, a, 14f, 0f, false));
        Paint(Box(badge, "Icon", new Vector2(0, 0.5f), new Vector2(34, 0), new Vector2(44, 44)),
            Icons.Painter(Icon.ScratchCard, premium ? Palette.Coin : Palette.AccentStart));
        // Handed out so the menu can write the held count into it; a bare number has nothing to
        // translate.
        count = Label(Box(badge, "Count", new Vector2(0, 0.5f), new Vector2(130, 0), new Vector2(120, 52)), "0", 40,
            TextWeight.Black, Palette.TextPrimary, HorizontalAlign.Centre, localised: false);
        return tile;
    }

    /// <summary>A face laid over the open button when the pack isn't held: an icon and a word.</summary>
    private static Node Cover(Node button, string name, Icon icon, string key, out Engine.Ui.UiText? text)
    {
        var cover = Fill(button, name);

        // Glass over an opaque underlay, so the open button's own word doesn't show through.
        Paint(cover, (c, r, a) =>
        {
            Underlay(c, r, a);
            ButtonPainter.Secondary(c, r, a, ControlState.Normal);
        });
        Paint(Box(cover, "Icon", new Vector2(0, 0.5f), new Vector2(60, 0), new Vector2(56, 56)),
            Icons.Painter(icon, Palette.AccentStart));
        text = Label(Box(cover, "Text", Centre, new Vector2(30, 0), new Vector2(340, 80)), key, 40, TextWeight.Black,
            Palette.TextPrimary, HorizontalAlign.Centre, localised: key.Length > 0);
        cover.SetActive(false);
        return cover;
    }

    /// <summary>
    /// Fills the button's slanted outline with a solid colour. The slant has to match the kit's
    /// button, or slivers of the face below would show at the ends: at a height of 112 it is 112 *
    /// 0.32 = 35.84.
    /// </summary>
    private static void Underlay(SkiaSharp.SKCanvas canvas, SkiaSharp.SKRect r, float alpha)
    {
        // The path starts at the origin, hence the translation to the corner of r before it is
        // drawn.
        var path = Shapes.Slanted(r.Width, r.Height, r.Height * ButtonSlant);
        using var paint = new SkiaSharp.SKPaint
        {
            IsAntialias = true,
            Color = Palette.BackgroundDeep.WithAlpha((byte)(255 * alpha)),
        };
        canvas.Save();
        canvas.Translate(r.Left, r.Top);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    /// <summary>The pack's foil wrapper: the card's own foil, tilted, with a second card peeking out.</summary>
    private static void PackWrapper(SkiaSharp.SKCanvas canvas, SkiaSharp.SKRect r, float alpha, bool premium)
    {
        var foil = premium ? PremiumFoil : FreeFoil;
        // Only the alpha of this white matters to DrawImage: it fades the foil along with the node
        // and leaves its colours alone.
        using var paint = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.White.WithAlpha((byte)(255 * alpha)) };
        var sampling = new SkiaSharp.SKSamplingOptions(SkiaSharp.SKFilterMode.Linear, SkiaSharp.SKMipmapMode.None);
        // Centred on r and sized from its height alone: a height of 290 gives a card 220.4 wide.
        var card = SkiaSharp.SKRect.Create(r.MidX - r.Height * 0.38f, r.Top, r.Height * 0.76f, r.Height);
        canvas.Save();
        canvas.RotateDegrees(9f, r.MidX, r.Bottom);
        canvas.DrawImage(foil, card, sampling, paint);
        canvas.Restore();
        // Restoring and saving again between the two draws keeps the angles apart; otherwise the
        // front card would turn by 9 - 6 = 3 degrees. The card drawn first lies behind and leans
        // right, the second leans left over it.
        canvas.Save();
        canvas.RotateDegrees(-6f, r.MidX, r.Bottom);
        canvas.DrawImage(foil, card, sampling, paint);
        canvas.Restore();
    }
}
