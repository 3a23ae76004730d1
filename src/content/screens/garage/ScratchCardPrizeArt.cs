/*
 * Builds the artwork under a card's foil for one prize kind and returns the CardModes record
 * through which the card reaches it. Build makes a hidden node with a picture, a description label
 * and a caption, and picks the painter: CoinHeap, CardFan or GiftPicture, each of which lays down
 * Glow first. The painters work from the rectangle they are given, so the figures here follow from
 * PictureSize. Granted stands apart: the card template paints its completion mark with it.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Rewards;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.Garage;

/// <summary>What a scratch card shows under its foil, one artwork per prize kind: a heap of coins, a fan of tuning
/// cards, a car or suit cut into puzzle pieces, a suit on a podium, a new car under a spotlight.</summary>
public static class ScratchCardPrizeArt
{
    private static readonly Vector2 PictureSize = new(340, 230);
    private static readonly Vector2 AmountSize = new(320, 96);
    private static readonly Vector2 KindSize = new(320, 50);

    /// <summary>
    /// The art starts inactive because a card holds one for each of its six modes, stacked in the
    /// same place, and they would otherwise show through one another.
    /// </summary>
    public static ScratchCardPrize.CardModes Build(Node card, CardControl.CardRewardMode mode)
    {
        var art = Fill(card, "Prize:" + mode);
        art.SetActive(false);
        var option = new ScratchCardPrize.CardModes { CardGiftMode = mode, CardImage = art };
        var picture = Box(art, nameof(ScratchCardPrize.CardModes.CardGiftImage), TopCentre, new Vector2(0, -40),
            PictureSize);
        switch (mode)
        {
            case CardControl.CardRewardMode.Coin_Card:
                Paint(picture, CoinHeap);
                break;
            case CardControl.CardRewardMode.Tuning_Card:
                Paint(picture, CardFan);
                break;
            // Suits, cars and both puzzles come here, as would a mode added later. Only these set
            // CardGiftImage; coins and tuning cards are drawn from icons and have no picture to
            // swap.
            default:
                var image = picture.Add(new UiImage { PointerTarget = false });
                var puzzle = mode is CardControl.CardRewardMode.Puzzle_Car_Card
                    or CardControl.CardRewardMode.Puzzle_Suit_Card;
                // The lambda reads image.Picture at each paint, not now, so a picture assigned
                // after the build is the one drawn. Until then GiftPicture gets null and shows an
                // icon.
                image.Painter = (c, r, a) => GiftPicture(c, r, a, image.Picture, puzzle);
                option.CardGiftImage = image;
                break;
        }

        // Coins and tuning cards are described by an amount, set large at 84; the others get 40,
        // which leaves room for words.
        var counted = mode is CardControl.CardRewardMode.Coin_Card or CardControl.CardRewardMode.Tuning_Card;
        option.CardDescriptionText = Label(Box(art, nameof(ScratchCardPrize.CardModes.CardDescriptionText),
                BottomCentre, new Vector2(0, 96), AmountSize), "", counted ? 84 : 40, TextWeight.Black,
            counted ? Palette.Coin : Palette.TextPrimary, HorizontalAlign.Centre, localised: false);
        // Replaces the coin colour that the counted branch above has just given this label.
        if (mode == CardControl.CardRewardMode.Tuning_Card)
        {
            option.CardDescriptionText.Color = Palette.AccentStart;
        }

        var kind = Label(Box(art, "Kind", BottomCentre, new Vector2(0, 44), KindSize), KindKey(mode), 34,
            TextWeight.Bold, Palette.TextSecondary);
        kind.UpperCase = true;
        return option;
    }

    /// <summary>The granted mark: a green disc with a tick.</summary>
    public static void Granted(SKCanvas canvas, SKRect r, float alpha)
    {
        // The radius comes from the width alone, so r should be square. For the card's 76-unit box
        // the radius is 38 and the tick, inset by 15.2 on each side, is 45.6 across.
        using var disc = new SKPaint { IsAntialias = true, Color = Palette.Success.WithAlpha((byte)(255 * alpha)) };
        canvas.DrawCircle(r.MidX, r.MidY, r.Width / 2, disc);
        Icons.Draw(canvas, Icon.Check, SKRect.Inflate(r, -r.Width * 0.2f, -r.Height * 0.2f), Palette.TextPrimary,
            alpha);
    }

    /// <summary>
    /// The last arm takes any mode not listed, so a new mode would be captioned as a car until it
    /// gets its own arm.
    /// </summary>
    private static string KindKey(CardControl.CardRewardMode mode) => mode switch
    {
        CardControl.CardRewardMode.Coin_Card => "COINS",
        CardControl.CardRewardMode.Tuning_Card => "TUNING CARDS",
        CardControl.CardRewardMode.Puzzle_Car_Card => "CAR PUZZLE",
        CardControl.CardRewardMode.Puzzle_Suit_Card => "SUIT PUZZLE",
        CardControl.CardRewardMode.Suit_Card => "NEW SUIT",
        _ => "NEW CAR",
    };

    /// <summary>A heap of coins: a back row, a front row and one on top, lit from the upper left.</summary>
    private static void CoinHeap(SKCanvas canvas, SKRect r, float alpha)
    {
        Glow(canvas, r, alpha, Palette.Coin);
        // Spots are offsets from the centre in coin sides, with y pointing down, and later coins
        // cover earlier ones. At a height of 230 a side is 96.6. The extra 0.1 centres the heap:
        // the lowest coin sits at 0.3 + 0.1 = 0.4 and the top one at -0.5 + 0.1 = -0.4.
        var side = r.Height * 0.42f;
        (float X, float Y)[] spots =
            [(-0.9f, 0.25f), (0f, 0.3f), (0.9f, 0.25f), (-0.45f, -0.1f), (0.45f, -0.1f), (0f, -0.5f)];
        foreach (var (x, y) in spots)
        {
            var centre = new SKPoint(r.MidX + x * side, r.MidY + y * side + side * 0.1f);
            Icons.Draw(canvas, Icon.Coin, SKRect.Create(centre.X - side / 2, centre.Y - side / 2, side, side),
                Palette.Coin, alpha);
        }
    }

    /// <summary>Three tuning cards fanned out.</summary>
    private static void CardFan(SKCanvas canvas, SKRect r, float alpha)
    {
        Glow(canvas, r, alpha, Palette.AccentStart);
        var side = r.Height * 0.8f;
        for (var i = -1; i <= 1; i++)
        {
            // Each card turns about the bottom centre by -16, 0 or 16 degrees; without the save
            // and restore the turns would add up. The right-hand card is drawn last and lies on
            // top.
            canvas.Save();
            canvas.RotateDegrees(i * 16f, r.MidX, r.Bottom);
            Icons.Draw(canvas, Icon.TuningCard, SKRect.Create(r.MidX - side / 2, r.MidY - side / 2, side, side),
                Palette.AccentStart, alpha);
            canvas.Restore();
        }
    }

    /// <summary>The prize car or suit, cut by puzzle seams when the prize is a puzzle.</summary>
    private static void GiftPicture(SKCanvas canvas, SKRect r, float alpha, SKImage? picture, bool puzzle)
    {
        Glow(canvas, r, alpha, puzzle ? Palette.AccentEnd : Palette.AccentStart);
        if (picture != null)
        {
            MainMenuPage.DrawPicture(canvas, r, alpha, picture);
        }
        else
        {
            // The insets make the icon nearly square: from 340 by 230 they leave 136 by 138.
            Icons.Draw(canvas, puzzle ? Icon.Puzzle : Icon.Gift, SKRect.Inflate(r, -r.Width * 0.3f, -r.Height * 0.2f),
                Palette.TextSecondary, alpha);
        }

        if (!puzzle)
        {
            return;
        }

        using var seam = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 3f,
            Color = SKColors.White.WithAlpha((byte)(150 * alpha)),
        };
        // Two crossing seams cut the picture into four pieces. They come after the picture, which
        // would hide them if drawn later.
        canvas.DrawLine(r.MidX, r.Top + 10, r.MidX, r.Bottom - 10, seam);
        canvas.DrawLine(r.Left + 10, r.MidY, r.Right - 10, r.MidY, seam);
        Icons.Draw(canvas, Icon.Puzzle, SKRect.Create(r.Right - 64, r.Top + 4, 56, 56), Palette.AccentEnd, alpha);
    }

    private static void Glow(SKCanvas canvas, SKRect r, float alpha, SKColor colour)
    {
        // The glow fades out at 0.55 of the width, 187 for a width of 340. That is past the top
        // and bottom edges, 115 away, so the rectangle cuts it off there, while the corners, about
        // 205 away, stay clear.
        using var glow = new SKPaint { IsAntialias = true };
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(r.MidX, r.MidY), r.Width * 0.55f,
            [colour.WithAlpha((byte)(110 * alpha)), SKColors.Transparent], SKShaderTileMode.Clamp);
        canvas.DrawRect(r, glow);
    }
}
