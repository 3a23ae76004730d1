/*
 * Builds the main menu's page: a column of race and garage buttons on the right, and shop, mission
 * and scratch-card entries above the party teaser on the left. Buttons are bound straight to the
 * menu's handlers, while the page, the changing labels and the car's view are stored on the menu
 * so that other code can update them. The car's picture arrives later through GaragePictures,
 * which needs the view made here, and DrawPicture paints it or leaves the space blank.
 */
using System.Numerics;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Game.Menu;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.Garage;

/// <summary>The main menu over the garage: the races, free drive and the car party's teaser.</summary>
public static class MainMenuPage
{
    private static readonly Vector2 RaceSize = new(600, 150);
    private static readonly Vector2 DriveSize = new(600, 112);
    private static readonly Vector2 TeaserSize = new(560, 230);
    private static readonly Vector2 ShopSize = new(272, 100);
    private static readonly Vector2 CardsSize = new(560, 100);
    /// <summary>
    /// In the button's 560 units the title spans 112 to 348 and the wait, 36 short of the right
    /// end, 356 to 524. Only 8 units lie between them, so widening one means narrowing the other.
    /// </summary>
    private const float CardsTitleLeft = 112f;
    private const float CardsTitleWidth = 236f;
    private const float CardsWaitWidth = 168f;

    public static void Build(Node canvas, MenuControl menu)
    {
        var page = Fill(canvas, nameof(MenuControl.MainMenuPanel));
        page.Add(new ReadingMirror());
        menu.MainMenuPanel = page;
        // The right column stacks by hand from the bottom: free drive covers 56 to 168, race 190
        // to 340, and the garage button starts at 364. A change of height has to move the buttons
        // above it.
        PrimaryButton(page, nameof(MenuControl.UI_JoinRaceButton), "RACE", BottomRight, new Vector2(-56, 190),
            RaceSize, menu.UI_JoinRaceButton);
        SecondaryButton(page, nameof(MenuControl.UI_OpenWorldButton), "FREE DRIVE", BottomRight,
            new Vector2(-56, 56), DriveSize, menu.UI_OpenWorldButton);
        SecondaryButton(page, nameof(MenuControl.UI_ShowroomButton), "GARAGE", BottomRight, new Vector2(-56, 364),
            DriveSize, menu.UI_ShowroomButton);
        Teaser(page, menu);
        // The two shop buttons, 272 each with a gap of 16, end at 616, level with the teaser and
        // the scratch cards: 56 + 560.
        SecondaryButton(page, nameof(MenuControl.UI_SuperPacksButton), "CAR PACKS", BottomLeft, new Vector2(56, 310),
            ShopSize, menu.UI_SuperPacksButton);
        SecondaryButton(page, nameof(MenuControl.UI_DriverStoreButton), "SUITS", BottomLeft, new Vector2(344, 310),
            ShopSize, menu.UI_DriverStoreButton);
        SecondaryButton(page, nameof(MenuControl.UI_MissionsButton), "MISSIONS", BottomLeft, new Vector2(56, 538),
            ShopSize, menu.UI_MissionsButton);
        ScratchCards(page, menu);
    }

    /// <summary>The scratch-card page's entry, above the shops, with the free pack's wait or its ready word.
    /// </summary>
    private static void ScratchCards(Node page, MenuControl menu)
    {
        var button = SecondaryButton(page, nameof(MenuControl.UI_ScratchCardPanelOpen), "SCRATCH CARDS", BottomLeft,
            new Vector2(56, 424), CardsSize, menu.UI_ScratchCardPanelOpen);
        // The first child with a text is taken as the title, so this search has to come before the
        // wait's label joins the button. Without such a child the layout step is skipped.
        if (button.Node.Children.FirstOrDefault(n => n.Get<Engine.Ui.UiText>() != null) is { } title)
        {
            // The title keeps between the icon and the wait, which has the button's right end.
            var rect = title.Get<Engine.Ui.UiRect>()!;
            // Anchored to the left edge over the full height, the title takes its width straight
            // from SizeDelta, while the -24 is taken off the button's height: 100 leaves 76.
            rect.SetAnchors(new Vector2(0, 0), new Vector2(0, 1));
            rect.Pivot = new Vector2(0, 0.5f);
            rect.SizeDelta = new Vector2(CardsTitleWidth, -24);
            rect.AnchoredPosition = new Vector2(CardsTitleLeft, 0);
            title.Get<Engine.Ui.UiText>()!.Horizontal = HorizontalAlign.Start;
            // A title too long for its 236 units gets smaller instead of running into the wait.
            title.Get<Engine.Ui.UiText>()!.ShrinkToFit = true;
        }

        Paint(Box(button.Node, "Icon", new Vector2(0, 0.5f), new Vector2(44, 0), new Vector2(52, 52)),
            Icons.Painter(Icon.ScratchCard, Palette.AccentStart));
        menu.Wait_FreePackMenu_Text = Label(Box(button.Node, "Wait", new Vector2(1, 0.5f), new Vector2(-36, 0),
            new Vector2(CardsWaitWidth, 60)), "", 30, TextWeight.Black, Palette.AccentStart, HorizontalAlign.End,
            localised: false);

        // The icon keeps beside the title, at the start of the line in either reading direction.
        button.Node.Add(new ReadingMirror());
    }

    /// <summary>Today's party car, which opens the party; blank when the stored car is gone from the
    /// catalogue.</summary>
    private static void Teaser(Node page, MenuControl menu)
    {
        var card = ModePage.CardButton(page, nameof(MenuControl.UI_SpecialCarParty_Button_FromMainMenu), BottomLeft,
            new Vector2(56, 56), TeaserSize, menu.UI_SpecialCarParty_Button_FromMainMenu);
        card.Add(new ReadingMirror());
        Heading(Box(card, "Title", TopLeft, new Vector2(40, -18), new Vector2(300, 50)), "CAR PARTY", 34,
            HorizontalAlign.Start);
        Paint(Box(card, "Icon", TopRight, new Vector2(-24, -20), new Vector2(46, 46)),
            Icons.Painter(Icon.Calendar, Palette.AccentStart));
        menu.MainMenuPanel_PartyCar = Cover(Box(card, "Car", BottomRight, new Vector2(-20, 18), new Vector2(250, 140)));
        // The painter reads the view's Picture anew at each call, so a picture set after the page
        // is built is drawn without replacing the painter.
        menu.MainMenuPanel_PartyCar.Painter = (c, r, a) => DrawPicture(c, r, a, menu.MainMenuPanel_PartyCar.Picture);
        menu.MainMenuPanel_PartyDayText = Label(Box(card, "Day", TopLeft, new Vector2(40, -84), new Vector2(250, 60)),
            "", 36, TextWeight.Black, Palette.TextPrimary, HorizontalAlign.Start, localised: false);
        menu.MainMenuPanel_PartyTimerText = Label(Box(card, "Timer", TopLeft, new Vector2(40, -148),
            new Vector2(250, 46)), "", 28, TextWeight.Bold, Palette.AccentStart, HorizontalAlign.Start,
            localised: false);
    }

    /// <summary>A card picture fitted whole into its box, or nothing while there is none.</summary>
    public static void DrawPicture(SkiaSharp.SKCanvas canvas, SkiaSharp.SKRect rect, float alpha,
        SkiaSharp.SKImage? picture)
    {
        if (picture == null)
        {
            return;
        }

        // The smaller ratio keeps the whole picture inside without stretching it. A 480 by 270 car
        // in the 250 by 140 box gets min(0.521, 0.519), so it is about 249 by 140, and the
        // centring below splits the spare width evenly.
        var scale = Math.Min(rect.Width / picture.Width, rect.Height / picture.Height);
        var w = picture.Width * scale;
        var h = picture.Height * scale;
        var target = SkiaSharp.SKRect.Create(rect.MidX - w / 2, rect.MidY - h / 2, w, h);
        // Alpha is a share from 0 to 1, turned into a byte: 0.5 gives 127.
        using var paint = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.White.WithAlpha((byte)(255 * alpha)) };
        canvas.DrawImage(picture, target, new SkiaSharp.SKSamplingOptions(SkiaSharp.SKFilterMode.Linear,
            SkiaSharp.SKMipmapMode.Linear), paint);
    }
}
