/*
 * Builds the finish screen as a tree of nodes under the given parent and leaves it switched off.
 * Build makes the canvas first, then passes it to one method for each area, and those store the
 * nodes, texts and buttons in GameControl's fields. Clicks go the other way, through the
 * GameControl methods given to the buttons. Medals, exits, the coin bonus and the mission notice
 * each start hidden under their own switch, so showing the canvas alone does not reveal them.
 * Positions count from the named corner or edge with y upwards, so offsets from the top are
 * negative.
 */
using System.Numerics;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Menu;
using Zenvale.Game.Race;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.Race;

/// <summary>
/// The finish screen over the finish stage: the race's title at the top left, the place, time and coins on the
/// left, the class or bracket columns (or a career level's rewards) on the right, the car in the middle, and the
/// exits along the bottom, where the mission notices show while the payout counts up.
/// </summary>
public static partial class FinishScreen
{
    /// <summary>Over the race's own screens, under the settings and the notices.</summary>
    private const int SortOrder = 60;

    /// <summary>
    /// Distance of the outer panels from the left and right edges; the exit row's width is derived
    /// from it too.
    /// </summary>
    private const float Margin = 64f;
    private const float HeaderHeight = 150f;
    /// <summary>
    /// Leaves 38 pixels under the header, which begins 48 below the top and is 150 high: 48 + 150 =
    /// 198. The result and the stats panels share this top and the height below, so they stay
    /// level.
    /// </summary>
    private const float PanelTop = -236f;
    private const float PanelHeight = 500f;
    /// <summary>
    /// Fits the coin strip and the bonus area, both 528 wide, with 36 pixels on each side.
    /// </summary>
    private const float ResultWidth = 600f;
    /// <summary>
    /// Five exits with their gaps take 5 * 330 + 4 * 24 = 1746 of the 1792 pixel row, so check this
    /// sum before widening a button or showing more at once.
    /// </summary>
    private const float ExitWidth = 330f;
    private const float ExitHeight = 108f;
    private const float ExitGap = 24f;
    /// <summary>
    /// Height of the exit row above the bottom edge. The mission notice is placed from it as well,
    /// so the two move together.
    /// </summary>
    private const float BottomY = 52f;

    /// <summary>
    /// The order matters. The shade is added before the panels it should lie behind, and
    /// BuildCareerRewards searches the canvas for the panel that BuildStats creates.
    /// </summary>
    public static void Build(Node parent, GameControl game)
    {
        var canvas = Canvas("FinishUiAnimation", SortOrder, active: false, parent: parent);
        game.FinishUiAnimation = canvas;
        PaintStill(Fill(canvas, "Shade"), PaintShade);
        BuildHeader(canvas, game);
        BuildResult(canvas, game);
        BuildStats(canvas, game);
        BuildCareerRewards(canvas, game);
        BuildExits(canvas, game);
        BuildMissionNotice(canvas, game);
    }

    private static void BuildHeader(Node canvas, GameControl game)
    {
        var header = Box(canvas, "Header", TopLeft, new Vector2(Margin, -48), new Vector2(1060, HeaderHeight));
        PaintStill(header, (c, r, a) => PanelPainter.Glass(c, r, a, 30f, 0f, true));
        // The anchor (0, 0.5) is the middle of the left edge, so the picture stays centred if the
        // header's height changes. It ends at 36 + 104 = 140, and the texts begin about 30 further
        // on.
        var mode = Box(header, "Finish_ModeImage", new Vector2(0f, 0.5f), new Vector2(36, 0), new Vector2(104, 104));
        game.Finish_ModeImage = ModePicture(mode);
        game.Finish_PlaceText = Heading(Box(header, "Finish_PlaceText", TopLeft, new Vector2(170, -22),
            new Vector2(850, 64)), "", 50, HorizontalAlign.Start, localised: false);
        game.Finish_DescriptionText = Label(Box(header, "Finish_DescriptionText", TopLeft, new Vector2(172, -88),
            new Vector2(850, 44)), "", 32, TextWeight.Bold, Palette.AccentStart, HorizontalAlign.Start, false);
        // Upper case is set on the text object, so whatever string is put there later can stay in
        // its normal spelling.
        game.Finish_DescriptionText.UpperCase = true;

        // The result panel shows the time already; this copy is kept for the screens that read it.
        var copy = Box(header, "Finish_TimeText2", TopRight, new Vector2(-40, -92), new Vector2(300, 44));
        game.Finish_TimeText2 = Label(copy, "", 30, TextWeight.Bold, Palette.TextSecondary, HorizontalAlign.End, false);
        copy.SetActive(false);
    }

    /// <summary>The place, the time, the medal and the coins with their bonus.</summary>
    private static void BuildResult(Node canvas, GameControl game)
    {
        var panel = Box(canvas, "Result", TopLeft, new Vector2(Margin, PanelTop),
            new Vector2(ResultWidth, PanelHeight));
        PaintStill(panel, (c, r, a) => PanelPainter.Glass(c, r, a, 30f, 0f, false));
        // The text's box ends at 370 and the medals begin at 400 (600 - 40 - 160), so a large
        // place number has its own room beside the medal.
        var place = Heading(Box(panel, "Finish_PositionText", TopLeft, new Vector2(40, -14), new Vector2(330, 170)),
            "", 160, HorizontalAlign.Start, localised: false);
        place.Color = Palette.AccentStart;
        game.Finish_PositionText = place;
        // The three medals lie on the same spot and start hidden, so no more than one should be
        // switched on at a time.
        game.GoldMedalImage = Medal(panel, "GoldMedalImage", Palette.Coin);
        game.SilverMedalImage = Medal(panel, "SilverMedalImage",
            Palette.Mix(Palette.TextSecondary, Palette.TextPrimary, 0.6f));
        game.BronzeMedalImage = Medal(panel, "BronzeMedalImage", new SkiaSharp.SKColor(0xE0, 0x8A, 0x4A));
        var time = Label(Box(panel, "Finish_TimeText", TopLeft, new Vector2(44, -186), new Vector2(520, 64)), "", 50,
            TextWeight.Black, Palette.TextPrimary, HorizontalAlign.Start, false);
        time.Italic = true;
        game.Finish_TimeText = time;

        // Measured from the panel's bottom, the bonus covers 30 to 130, this strip 140 to 230, and
        // the time above ends at 250. Moving one of them means checking the other two.
        var coins = Box(panel, "Coins", BottomLeft, new Vector2(36, 140), new Vector2(528, 90));
        PaintStill(coins, (c, r, a) => ButtonPainter.Tab(c, r, a, ControlState.Normal));
        Paint(Box(coins, "Icon", new Vector2(0f, 0.5f), new Vector2(20, 0), new Vector2(68, 68)),
            Icons.Painter(Icon.Coin, Palette.Coin));
        // Starts at "0" where the other result texts start empty, so the strip has a number beside
        // its coin before a payout is written.
        var reward = Heading(Box(coins, "Finish_RewardText", new Vector2(0f, 0.5f), new Vector2(104, 0),
            new Vector2(400, 80)), "0", 58, HorizontalAlign.Start, localised: false);
        reward.Color = Palette.Coin;
        game.Finish_RewardText = reward;
        BuildCoinBonus(panel, game);
    }

    /// <summary>The coin bonus under the coins: it doubles them, free, once the payout has credited them.</summary>
    private static void BuildCoinBonus(Node panel, GameControl game)
    {
        // GameControl gets the whole area to show or hide, and the button inside separately to
        // enable. Both start off, so the bonus can be seen before it can be pressed.
        var area = Box(panel, "Finish_RewardButton", BottomLeft, new Vector2(36, 30), new Vector2(528, 100));
        game.Finish_RewardButton = area;
        area.SetActive(false);
        var coinBonus = Box(area, "CoinBonus", BottomLeft, Vector2.Zero, new Vector2(528, 100));
        // Declared before it is created because the click handler passes the button itself to
        // GameControl, and the compiler wants the variable assigned before a lambda uses it. By
        // the time of a click it is set, hence the exclamation mark.
        Button? button = null;
        button = PrimaryButton(coinBonus, nameof(GameControl.UI_RewardFinishButton), "DOUBLE COINS", BottomLeft,
            Vector2.Zero, new Vector2(390, 100), () => game.UI_RewardFinishButton(button!));
        // Stays dead to presses until other code enables it; doubling makes sense once there are
        // credited coins to double.
        button.Interactable = false;
        game.RewardedCoinButton = button;
        // Takes the right end of the area: 390 for the button and 124 here leave a gap of 14 in
        // the 528 pixels.
        var free = Box(coinBonus, "RewardedFreeStatusText", BottomRight, Vector2.Zero, new Vector2(124, 100));
        PaintStill(free, (c, r, a) => ButtonPainter.Tab(c, r, a, ControlState.Selected));
        game.RewardedFreeStatusText = Heading(Fill(free, "Label", 14), "FREE", 38);
        game.RewardedFreeStatusText.Color = Palette.Success;
    }

    /// <summary>
    /// Takes the icon's colour as the one difference between gold, silver and bronze. The node is
    /// returned hidden so that the caller can store it directly.
    /// </summary>
    private static Node Medal(Node panel, string name, SkiaSharp.SKColor colour)
    {
        var node = Box(panel, name, TopRight, new Vector2(-40, -24), new Vector2(160, 160));
        Paint(node, Icons.Painter(Icon.Medal, colour));
        node.SetActive(false);
        return node;
    }

    /// <summary>The level's or the race mode's picture; a flag until a picture is given.</summary>
    private static UiImage ModePicture(Node node)
    {
        var image = new UiImage { PointerTarget = false, PreserveAspect = true };
        // Made once outside the painter, so the flag's painter is not created again at each paint.
        var flag = Icons.Painter(Icon.Flag, Palette.TextPrimary);
        image.Painter = (canvas, rect, alpha) =>
        {
            // Checked at each paint, so a picture set later replaces the flag without a rebuild.
            if (image.Picture is { } picture)
            {
                canvas.DrawImage(picture, rect, new SkiaSharp.SKSamplingOptions(SkiaSharp.SKFilterMode.Linear));
                return;
            }

            ButtonPainter.Icon(canvas, rect, alpha, ControlState.Selected);
            // Leaves a border of 0.24 of the width on each side: in a 104 pixel box that is about
            // 25, and the flag gets about 54. The minus signs below turn the inflation into a
            // shrink.
            var inset = rect.Width * 0.24f;
            flag(canvas, SkiaSharp.SKRect.Inflate(rect, -inset, -inset), alpha);
        };
        return node.Add(image);
    }

    /// <summary>Every exit the results may show, in one row that closes up round the hidden ones. The final's
    /// garage button is the tournament exit, so its medal is counted.</summary>
    private static void BuildExits(Node canvas, GameControl game)
    {
        // As wide as a 1920 pixel picture less both margins: 1920 - 128 = 1792.
        var row = Box(canvas, "FinishButtons", BottomCentre, new Vector2(0, BottomY),
            new Vector2(1920 - 2 * Margin, ExitHeight));
        // The row centres what is visible, so the buttons are created at position zero and their
        // order of creation is their order on screen.
        row.Add(new RowLayout { Spacing = ExitGap, ChildAlignment = ChildAlignment.Centre });
        game.FinishButtons = row;
        var size = new Vector2(ExitWidth, ExitHeight);
        game.Finish_TryAgainButton = Exit(SecondaryButton(row, nameof(GameControl.UI_TryAgainFinishButton),
            "TRY AGAIN", Centre, Vector2.Zero, size, game.UI_TryAgainFinishButton));
        game.Finish_ChangeCarButton = Exit(SecondaryButton(row, nameof(GameControl.UI_ChangeCarFinishButton),
            "CHANGE CAR", Centre, Vector2.Zero, size, game.UI_ChangeCarFinishButton));
        game.Finish_GarageButton_FromParty = Exit(SecondaryButton(row, nameof(GameControl.UI_GarageButton),
            "GARAGE", Centre, Vector2.Zero, size, game.UI_GarageButton));
        game.Finish_CarStoreButton_FromParty = Exit(SecondaryButton(row,
            nameof(GameControl.UI_CarStoreFinishButton), "CAR STORE", Centre, Vector2.Zero, size,
            game.UI_CarStoreFinishButton));
        game.Finish_ExitTournamentButton = Exit(SecondaryButton(row, nameof(GameControl.UI_TournamentExitButton),
            "EXIT TOURNAMENT", Centre, Vector2.Zero, size, game.UI_TournamentExitButton));
        // Calls the same method as the tournament exit above. The ":final" suffix keeps the two
        // buttons' names distinct, since both would otherwise carry the method's name.
        game.Finish_GarageButton = Exit(SecondaryButton(row, nameof(GameControl.UI_TournamentExitButton) + ":final",
            "GARAGE", Centre, Vector2.Zero, size, game.UI_TournamentExitButton));
        // Built last, so it stands at the right end of the row, and as the one primary button
        // among the exits it stands out as the way forward.
        game.Finish_NextRaceButton = Exit(PrimaryButton(row, nameof(GameControl.UI_NextRaceFinishButton),
            "NEXT RACE", Centre, Vector2.Zero, size, game.UI_NextRaceFinishButton));
        // The row has its own switch on top of the one for each exit, so exits can be chosen while
        // the row is still hidden and then appear together.
        row.SetActive(false);
    }

    /// <summary>
    /// Hides the button's node and returns it, because GameControl keeps the exits as nodes to show
    /// or hide rather than as buttons.
    /// </summary>
    private static Node Exit(Button button)
    {
        button.Node.SetActive(false);
        return button.Node;
    }

    /// <summary>Where the exits will be: the payout shows each mission it pays here.</summary>
    private static void BuildMissionNotice(Node canvas, GameControl game)
    {
        // Covers the exit row with 8 pixels to spare above and below: the notice spans 44 to 168
        // from the bottom, the exits 52 to 160. The two are meant to show at different times.
        var notice = Box(canvas, "MissionCompleteUI", BottomCentre, new Vector2(0, BottomY - 8),
            new Vector2(900, 124));
        Paint(notice, (c, r, a) => NoticePainter.Strip(c, r, a, 24f, false));
        // The component gathers the parts that differ between missions, the picture and the title,
        // so GameControl needs a reference to this one object. The caption and the coins stay
        // fixed.
        var mission = notice.Add(new MissionButton());
        var picture = Box(notice, "MissionImage", new Vector2(0f, 0.5f), new Vector2(50, 0), new Vector2(92, 92));
        mission.MissionImage = picture.Add(new UiImage { PreserveAspect = true, PointerTarget = false });
        var caption = Label(Box(notice, "Caption", TopLeft, new Vector2(176, -16), new Vector2(560, 40)),
            "MISSION COMPLETE", 26, TextWeight.Bold, Palette.AccentStart, HorizontalAlign.Start);
        caption.UpperCase = true;
        mission.MissionTitle_Text = Heading(Box(notice, "MissionTitle_Text", TopLeft, new Vector2(176, -54),
            new Vector2(560, 54)), "", 40, HorizontalAlign.Start, localised: false);
        // Fixed text that is passed to neither the mission component nor GameControl, so a
        // different number of coins has to be written here.
        var plus = Heading(Box(notice, "Coins", new Vector2(1f, 0.5f), new Vector2(-44, 0), new Vector2(130, 60),
            new Vector2(1f, 0.5f)), "+5", 48, HorizontalAlign.End, localised: false);
        plus.Color = Palette.Coin;
        game.MissionCompleteUI = mission;
        notice.SetActive(false);
    }

    /// <summary>Darkens the bottom and top edges, so the panels read over a bright sky and stage.</summary>
    private static void PaintShade(SkiaSharp.SKCanvas canvas, SkiaSharp.SKRect rect, float alpha)
    {
        // Fades from 0.55 at the top to clear at 30% of the height, stays clear to 70%, then
        // darkens to 0.7 at the bottom behind the exits. On a height of 1080 the clear band runs
        // from 324 to 756. Both ends are multiplied by alpha, so the shade fades along with the
        // screen.
        using var shader = SkiaSharp.SKShader.CreateLinearGradient(new SkiaSharp.SKPoint(rect.Left, rect.Top),
            new SkiaSharp.SKPoint(rect.Left, rect.Bottom),
            [Palette.Fade(Palette.BackgroundDeep, 0.55f * alpha), SkiaSharp.SKColors.Transparent,
                SkiaSharp.SKColors.Transparent, Palette.Fade(Palette.BackgroundDeep, 0.7f * alpha)],
            [0f, 0.3f, 0.7f, 1f], SkiaSharp.SKShaderTileMode.Clamp);
        using var paint = new SkiaSharp.SKPaint { Shader = shader };
        canvas.DrawRect(rect, paint);
    }
}
