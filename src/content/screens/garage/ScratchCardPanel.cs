using System.Numerics;
using Zenvale.Content.Cars;
using Zenvale.Content.Drivers;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Animation;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Rewards;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.Garage;

/// <summary>
/// The scratch-card panel, the same in the garage and after a race: three card slots over a dimmed screen, the
/// free or premium decoration above and below them, the claim banner, and the card template it deals from.
/// </summary>
public static class ScratchCardPanel
{
    public const string CardPath = "Rewards/ScratchCard";
    public const int Slots = CardControl.PanelCards;

    public static readonly Vector2 CardSize = new(ScratchCardFaces.FoilWidth, ScratchCardFaces.FoilHeight);
    private const float SlotGap = 60f;
    private const float SlotsY = 20f;

    /// <summary>The hint sits just under the cards, clear of the finish screen's buttons along the bottom.</summary>
    private const float HintY = 200f;
    private static readonly Vector2 RibbonSize = new(900, 110);
    private static readonly Vector2 RibbonPlace = new(0, -36);
    private const string IdleState = "Idle";
    private const string ClaimState = "Claim";
    private const float ClaimSeconds = 0.6f;
    private const int CarPictureWidth = 480;
    private const int CarPictureHeight = 270;
    private const int SuitPictureSide = 240;

    /// <summary>Builds the panel into <paramref name="canvas"/>, hidden, and hands it to the scene's card
    /// control. The dimmer leaves a band of <paramref name="clearBelow"/> canvas units along the bottom uncovered,
    /// so the controls there stay in view and in reach.</summary>
    public static CardControl Build(Node canvas, CardControl cards, float clearBelow = 0f)
    {
        GameEngine.Current.Templates.Register(CardPath, () => Card());
        cards.Scratch_Card = CardPath;
        cards.FreeCard_Sprite = ScratchCardFaces.FreeFoil();
        cards.RewardedCard_Sprite = ScratchCardFaces.WatchAdFoil();
        cards.PremiumCard_Sprite = ScratchCardFaces.PremiumFoil();
        cards.CarPictureFor = (k, j, i) => CarPictures.Render(k, j, i, CarPictureWidth, CarPictureHeight);
        cards.SuitPictureFor = code => SuitPortraits.Render(code, SuitPictureSide, SuitPictureSide);

        var panel = Fill(canvas, nameof(CardControl.CardPanel));
        // Twice as dark as a page's dimmer: the finish screen or the packs behind must not read through the cards.
        var dimmer = Fill(panel, "Dimmer");
        var band = dimmer.Get<UiRect>()!;
        band.SizeDelta = new Vector2(0, -clearBelow);
        band.AnchoredPosition = new Vector2(0, clearBelow / 2);
        Paint(dimmer, (c, r, a) =>
        {
            PanelPainter.Dimmer(c, r, a);
            PanelPainter.Dimmer(c, r, a);
        }, pointerTarget: true);
        var banner = Banner(panel);
        cards.CardPanel = panel.Add(new Animator { Graph = ClaimGraph(banner), UnscaledTime = true });
        cards.FreeCard_Images_Top = Top(panel, "FreeTop", "SCRATCH CARDS", Palette.AccentStart);
        cards.PremiumCard_Images_Top = Top(panel, "PremiumTop", "PREMIUM PACK", Palette.Coin);
        cards.FreeCard_Images_Bottom = Bottom(panel, "FreeBottom", Palette.AccentStart);
        cards.PremiumCard_Images_Bottom = Bottom(panel, "PremiumBottom", Palette.Coin);
        var width = Slots * CardSize.X + (Slots - 1) * SlotGap;
        cards.CardParent = new Node[Slots];
        for (var s = 0; s < Slots; s++)
        {
            var x = -width / 2 + CardSize.X / 2 + s * (CardSize.X + SlotGap);
            cards.CardParent[s] = Box(panel, "CardSlot:" + s, Centre, new Vector2(x, SlotsY), CardSize);
        }

        cards.CardManager = new ScratchSurface?[Slots];
        banner.SetAsLastSibling();
        panel.SetActive(false);
        return cards;
    }

    /// <summary>The heading above the cards: a ribbon in the pack's colour.</summary>
    private static Node Top(Node panel, string name, string key, SkiaSharp.SKColor colour)
    {
        var top = Box(panel, name, TopCentre, RibbonPlace, RibbonSize);
        Paint(top, (c, r, a) => Ribbon(c, r, a, colour));
        Paint(Box(top, "Icon", new Vector2(0, 0.5f), new Vector2(70, 0), new Vector2(70, 70)),
            Icons.Painter(Icon.ScratchCard, Palette.TextPrimary));
        Heading(Box(top, "Title", Centre, new Vector2(30, 0), new Vector2(660, 84)), key, 60);
        return top;
    }

    private static Node Bottom(Node panel, string name, SkiaSharp.SKColor colour)
    {
        var bottom = Box(panel, name, BottomCentre, new Vector2(0, HintY), new Vector2(1100, 70));
        var hint = Label(Fill(bottom, "Hint"), "SCRATCH HINT", 34, TextWeight.Bold, colour);
        hint.Italic = true;
        return bottom;
    }

    /// <summary>Shown by the claim animation once every card is granted: laid over the heading, so the prizes
    /// themselves stay in view.</summary>
    private static Node Banner(Node panel)
    {
        var banner = Box(panel, "Claimed", TopCentre, RibbonPlace, RibbonSize);
        Paint(banner, (c, r, a) => Ribbon(c, r, a, Palette.Success));
        Paint(Box(banner, "Icon", new Vector2(0, 0.5f), new Vector2(70, 0), new Vector2(70, 70)),
            Icons.Painter(Icon.Gift, Palette.TextPrimary));
        Heading(Box(banner, "Title", Centre, new Vector2(30, 0), new Vector2(660, 84)), "PRIZE WON", 60);
        banner.SetActive(false);
        return banner;
    }

    private static void Ribbon(SkiaSharp.SKCanvas canvas, SkiaSharp.SKRect r, float alpha, SkiaSharp.SKColor colour)
    {
        var path = Shapes.Ribbon(r.Width, r.Height, r.Height * 0.3f);
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true };
        paint.Shader = SkiaSharp.SKShader.CreateLinearGradient(new SkiaSharp.SKPoint(r.Left, r.Top),
            new SkiaSharp.SKPoint(r.Right, r.Bottom),
            [colour.WithAlpha((byte)(235 * alpha)), Palette.Shade(colour, 0.6f).WithAlpha((byte)(235 * alpha))],
            SkiaSharp.SKShaderTileMode.Clamp);
        canvas.Save();
        canvas.Translate(r.Left, r.Top);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    /// <summary>Idle, and on the claim the banner pops in and stays until the panel closes.</summary>
    private static AnimatorGraph ClaimGraph(Node banner)
    {
        var graph = new AnimatorGraph();
        var layer = graph.AddLayer("Base");
        var idle = layer.AddState(IdleState, new AnimationClip(IdleState, 1f) { Loop = true });
        var path = banner.Name;
        var claim = new AnimationClip(ClaimState, ClaimSeconds)
            .Track(path, AnimatedValue.Active, new Keyframe(0, 1), new Keyframe(ClaimSeconds, 1))
            .Track(path, AnimatedValue.ScaleX, new Keyframe(0, 0.4f), new Keyframe(ClaimSeconds * 0.6f, 1.1f),
                new Keyframe(ClaimSeconds, 1f))
            .Track(path, AnimatedValue.ScaleY, new Keyframe(0, 0.4f), new Keyframe(ClaimSeconds * 0.6f, 1.1f),
                new Keyframe(ClaimSeconds, 1f));
        layer.AddState(ClaimState, claim);
        idle.To(ClaimState, 0f).When(CardControl.ClaimTrigger);
        return graph;
    }

    /// <summary>One card: the printed stock, the six prize artworks, the granted mark, the watch-ad card's bonus
    /// button, and the foil on top.</summary>
    private static Node Card()
    {
        var node = new Node("ScratchCard");
        node.Add(new UiRect { SizeDelta = CardSize });
        node.Add(new CanvasGroup());
        var prize = node.Add(new ScratchCardPrize());
        Paint(Fill(node, "Stock"), (c, r, a) => ScratchCardFaces.CardStock(c, r, a,
            CardControl.instance?.CardPackMode == CardControl.CardPackModes.PremiumCardPack));
        prize.CardMode = new ScratchCardPrize.CardModes[6];
        for (var k = 0; k < prize.CardMode.Length; k++)
        {
            prize.CardMode[k] = ScratchCardPrizeArt.Build(node, (CardControl.CardRewardMode)k);
        }

        var complete = Box(node, nameof(ScratchCardPrize.CompleteImage), TopRight, new Vector2(-14, -14),
            new Vector2(76, 76));
        Paint(complete, (c, r, a) => ScratchCardPrizeArt.Granted(c, r, a));
        complete.SetActive(false);
        prize.CompleteImage = complete;
        var bonus = Box(node, nameof(Game.Race.GameControl.RewardedCardButton), Centre, Vector2.Zero, Vector2.Zero);
        prize.RewardedButtonCard = bonus.Add(new Button { Transition = Transition.None });
        var foil = Fill(node, nameof(ScratchSurface));
        foil.Add(new UiImage { PointerTarget = true });
        prize.Surface = foil.Add(new ScratchSurface());
        return node;
    }
}
