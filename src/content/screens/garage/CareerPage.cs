/*
 * Builds the career page and binds its parts and handlers to the menu. Build starts with the
 * hidden page, then adds the season tabs, the season's facts and the level strip to a content
 * node, and lays the level pane and the lock panel over it as hidden overlays. Texts start empty
 * and are reached through MenuControl fields. The strip holds one hidden template card and gives
 * the menu a delegate for making more. Finally, seasons without a picture receive a rendered
 * backdrop from a cache shared by place.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Cars;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.Garage;

/// <summary>The career page: season tabs, the season's level strip, the level pane and the season lock panel.</summary>
public static class CareerPage
{
    private const int SeasonCount = 6;
    private const float SeasonTab = 96f;
    private const float SeasonGap = 18f;
    private const float StripWidth = 1728f;
    private const float StripHeight = 440f;
    /// <summary>
    /// Replaces the shared level card's 520 by 300 on this page; the strip's spacing is worked out
    /// from its width.
    /// </summary>
    private static readonly Vector2 CardSize = new(600, 380);
    private static readonly Vector2 PaneSize = new(1120, 640);
    private static readonly Vector2 LockSize = new(960, 600);
    private const int BackdropWidth = 1280;
    private const int BackdropHeight = 720;
    private const int PuzzleCarWidth = 320;
    private const int PuzzleCarHeight = 180;

    /// <summary>The places' backdrops, made once a run.</summary>
    private static readonly Dictionary<LevelList.Place, SKImage> Made = [];

    /// <summary>
    /// Needs LevelList.instance to be set beforehand if the seasons are to get their backdrops,
    /// since that step runs once per call and is skipped without it.
    /// </summary>
    public static void Build(Node canvas, MenuControl menu)
    {
        var page = Fill(canvas, nameof(MenuControl.Career_Panel));
        menu.Career_Panel = page;
        // The page is hidden before its contents are added, so it stays out of view until the menu
        // activates it.
        page.SetActive(false);
        var backdrop = Cover(Fill(page, "Backdrop"));
        menu.CareerSeasonBackground = backdrop;
        PaintStill(Fill(page, "Shade"), PanelPainter.Dimmer);
        var content = Fill(page, "Content");
        content.Add(new ReadingMirror());
        menu.CareerTitle_Text = Heading(Box(content, "Title", TopLeft, new Vector2(184, -40), new Vector2(760, 84)),
            "", 64, HorizontalAlign.Start, localised: false);
        menu.CareerComplete_Text = Label(Box(content, "Complete", TopLeft, new Vector2(188, -128),
            new Vector2(640, 44)), "", 30, TextWeight.Bold, Palette.TextSecondary, HorizontalAlign.Start,
            localised: false);
        menu.CareerBackButton = GarageScreens.BackButton(content, nameof(MenuControl.UI_CareerButton_Back),
            menu.UI_CareerButton_Back, menu).Node;

        SeasonTabs(content, menu);
        SeasonFacts(content, menu);
        Strip(content, menu);
        // Both overlays hang from the page rather than from the content node and are added after
        // it, so they cover it whole. Being outside the content, they carry reading mirrors of
        // their own.
        LevelPane(page, menu);
        LockPanel(page, menu);
        // The menu asks for a car picture by three indices only; the size is fixed here, at the
        // same 16:9 shape as the reward's picture box.
        menu.CarPicture = (k, j, i) => CarPictures.Render(k, j, i, PuzzleCarWidth, PuzzleCarHeight);
        SeasonBackdrops();
    }

    /// <summary>Each season without a picture of its own shows the place of its first level.</summary>
    private static void SeasonBackdrops()
    {
        if (LevelList.instance is not { } levels)
        {
            return;
        }

        foreach (var season in levels.CareerSeasons)
        {
            // A season that already has a picture keeps it, which also makes a second Build leave
            // earlier results alone. The length test protects the CareerLevels[0] below.
            if (season.SeasonBackground != null || season.CareerLevels.Length == 0)
            {
                continue;
            }

            var place = season.CareerLevels[0].Level.Game_Place;
            // Rendering happens on the first request for a place. Two seasons that open at the
            // same place share one image object, so disposing it for one would break the other.
            if (!Made.TryGetValue(place, out var picture))
            {
                picture = Backdrops.Render(Catalogue.LevelPictures.Backdrop(place), BackdropWidth, BackdropHeight);
                Made[place] = picture;
            }

            season.SeasonBackground = picture;
        }
    }

    private static void SeasonTabs(Node content, MenuControl menu)
    {
        // Six tabs and five gaps: 6 * 96 + 5 * 18 = 666. Tabs step by 114, so the last starts at
        // 570 and ends exactly at the row's edge.
        var width = SeasonCount * SeasonTab + (SeasonCount - 1) * SeasonGap;
        var row = Box(content, "Seasons", TopRight, new Vector2(-64, -44), new Vector2(width, SeasonTab));
        var group = row.Add(new ToggleGroup { AllowSwitchOff = true });
        var buttons = new LevelButton[SeasonCount];
        for (var k = 0; k < SeasonCount; k++)
        {
            // A copy for each turn of the loop: the listener below runs long after it, and
            // capturing k itself would give every tab the final value 6. It counts from 1 while k
            // counts from 0, so the third tab has code 3 and LevelCode 2.
            var code = k + 1;
            var node = Box(row, nameof(MenuControl.UI_CareerSeasonSelect) + ":" + code, TopLeft,
                new Vector2(k * (SeasonTab + SeasonGap), 0), new Vector2(SeasonTab, SeasonTab));
            // Created before the face because the face's painter asks it for its state: an on tab
            // is drawn as selected, otherwise the toggle's own state decides.
            var toggle = new Toggle { Transition = Transition.Scale };
            var face = node.Add(new UiImage());
            face.Painter = (c, r, a) => ButtonPainter.Tab(c, r, a, toggle.IsOn ? ControlState.Selected
                : StateOf(toggle));
            toggle.TargetGraphic = face;
            node.Add(toggle);
            toggle.Group = group;
            // A change of tab can switch one toggle off and another on. Acting on the "on" side
            // alone selects the season once, and switching a tab off selects nothing.
            toggle.OnValueChanged.AddListener(on =>
            {
                if (on)
                {
                    menu.UI_CareerSeasonSelect(code);
                }
            });
            // LevelCode is the index into CareerSeasonButtons, not the number printed on the tab.
            var button = node.Add(new LevelButton { LevelCode = k });
            button.ButtonScaleAnim_LevelButton = node.Add(new buttonScaleAnim { Enabled = false, HalfDoze = true });
            button.LevelText_Button = Heading(Fill(node, "Number", 14), LevelCardFillText(code), 44,
                localised: false);
            var lockMark = Box(node, "Lock", BottomRight, new Vector2(-4, 4), new Vector2(40, 40));
            Paint(lockMark, Icons.Painter(Icon.Lock, Palette.Warning));
            lockMark.SetActive(false);
            button.LockedImage_Button = lockMark;
            buttons[k] = button;
        }

        menu.CareerSeasonButtons = buttons;
        row.Add(new ReadingMirror());
    }

    /// <summary>Mission points toward the season's target, and which classes the season admits.</summary>
    private static void SeasonFacts(Node content, MenuControl menu)
    {
        var facts = Box(content, "Facts", TopRight, new Vector2(-64, -164), new Vector2(690, 64));
        Paint(Box(facts, "StarIcon", TopLeft, Vector2.Zero, new Vector2(56, 56)), Icons.Painter(Icon.Star,
            Palette.Warning));
        Label(Box(facts, "PointsWord", TopLeft, new Vector2(68, 0), new Vector2(236, 56)), "MissionPoints", 26,
            TextWeight.Bold, Palette.TextSecondary, HorizontalAlign.Start);
        menu.CareerMissionPoints_Text = Label(Box(facts, "Points", TopLeft, new Vector2(324, 0),
            new Vector2(120, 56)), "", 32, TextWeight.Black, Palette.TextPrimary, ReadingStart, localised: false);
        // One light per palette class. The letters array has four entries, so a fifth class would
        // run past its end until a letter is added.
        var lights = new UiImage[Palette.Classes.Count];
        string[] letters = ["C", "B", "A", "X"];
        for (var i = 0; i < lights.Length; i++)
        {
            // Lights are placed from the right edge inwards, 62 apart. With four of them the
            // leftmost begins at 690 - 186 - 54 = 450, just clear of the points text, which ends
            // at 444.
            var mark = Box(facts, "ClassLight" + i, TopRight, new Vector2(-i * 62, 0), new Vector2(54, 54));
            var light = mark.Add(new UiImage { CornerRadius = 12f });
            lights[i] = light;
            // The letters are taken backwards to match: with four classes, i = 0 is the rightmost
            // light and gets "X", and i = 3 gets "C".
            Label(Fill(mark, "Letter"), letters[lights.Length - 1 - i], 30, TextWeight.Black, Palette.Background,
                localised: false);
        }

        // The lights stand in catalogue order, C first, from left to right.
        Array.Reverse(lights);
        menu.CareerClass_Light = lights;
        facts.Add(new ReadingMirror());
    }

    private static void Strip(Node content, MenuControl menu)
    {
        // The last argument is the gap between cards: the menu's cell width less the card's own,
        // so that a card and its gap together make up one CareerCell. Changing either number alone
        // keeps that sum.
        var row = ListBuilder.ScrollingRow(content, "CareerLevels", new Vector2(0.5f, 0.5f), new Vector2(0, -40),
            new Vector2(StripWidth, StripHeight), MenuControl.CareerCell - CardSize.X);
        row.Add(new ToggleGroup { AllowSwitchOff = true });
        menu.ListParent_Career = row.Get<UiRect>();

        // The page sizes the strip by its cells.
        row.Get<FitContent>()!.FitWidth = false;
        // Further cards go through the same Card method as the template, so they come with their
        // own handlers and painters rather than sharing those of the template.
        menu.LevelButton_Career_Copy = parent => Card(parent, menu);
        menu.LevelButton_Career = Card(row, menu);
        // The template stays in the row as a hidden child, and the numbering in Card relies on
        // that.
        menu.LevelButton_Career.Node.SetActive(false);
    }

    /// <summary>A level card of the strip: the level card with its mode stripe, frame, lock and done marks.</summary>
    private static LevelButton Card(Node parent, MenuControl menu)
    {
        // Counted before the new card is added, with one taken off for the template. The template
        // itself gives -1, which becomes 0; the first copy then gives 0 and the second 1.
        // Destroyed children are left out, so that numbering starts again when the strip is
        // refilled.
        var index = parent.Children.Count(c => !c.IsDestroyed) - 1;
        var node = CardTemplates.LevelCard(parent);
        node.Name = nameof(MenuControl.UI_CareerLevel_Button) + ":" + Math.Max(0, index);
        // Done after the shared template is built; its parts hang from the card's edges and follow
        // the new size.
        node.Get<UiRect>()!.SizeDelta = CardSize;
        var card = node.Get<LevelButton>()!;
        LevelMarks(node, card);

        // A career level is raced by the season's classes, which the page shows once for all its cards.
        foreach (var mark in new[] { card.ClassImage_1_Button, card.ClassImage_2_Button, card.ClassImage_3_Button })
        {
            mark?.Node.SetActive(false);
        }

        var button = node.Add(new Button { Transition = Transition.Scale });
        // The handler receives the card object itself, so it does not depend on the number in the
        // node's name.
        button.OnClick.AddListener(() => menu.UI_CareerLevel_Button(card));

        // Last, so that every part of the card reads from the right in a right-to-left language.
        node.Add(new ReadingMirror());
        return card;
    }

    /// <summary>What a career card shows beyond the shared level card.</summary>
    internal static void LevelMarks(Node node, LevelButton card)
    {
        var stripe = Box(node, "ModeStripe", TopLeft, new Vector2(0, 0), new Vector2(14, 380));
        // The anchors now run from the card's bottom to its top, so the height set next is a
        // difference from the card's own: 380 - 40 = 340. It has to follow this call, because the
        // plain 380 given above would otherwise be added to the card's height.
        stripe.Get<UiRect>()!.SetAnchors(new Vector2(0, 0), new Vector2(0, 1));
        stripe.Get<UiRect>()!.SizeDelta = new Vector2(14, -40);
        card.ModeColorGradient_Image = stripe.Add(new UiImage { CornerRadius = 7f, PointerTarget = false });
        var frame = Fill(node, "Frame");
        Paint(frame, ChosenFrame.Draw);
        frame.SetActive(false);
        card.SelectedFrameImage_Button = frame;
        var lockMark = Box(node, "Locked", TopRight, new Vector2(-26, -26), new Vector2(64, 64));
        Paint(lockMark, Icons.Painter(Icon.Lock, Palette.TextSecondary));
        lockMark.SetActive(false);
        card.LockedImage_Button = lockMark;
        // Occupies the same corner as the lock, so the two marks are meant to be shown one at a
        // time.
        var done = Box(node, "Done", TopRight, new Vector2(-26, -26), new Vector2(64, 64));
        Paint(done, Icons.Painter(Icon.Check, Palette.Success));
        done.SetActive(false);
        card.CompleteImage_Button = done;
    }

    private static void LevelPane(Node page, MenuControl menu)
    {
        var shade = Fill(page, nameof(MenuControl.CareerLevelSelect_Panel));
        PaintStill(shade, PanelPainter.Dimmer, pointerTarget: true);
        shade.Add(new ReadingMirror());
        // The pane carries a LevelButton like a strip card does, so mode, place, level and marks
        // are reached through the same fields on both. The menu keeps this component rather than
        // the node.
        var pane = shade.Add(new LevelButton());
        menu.CareerLevelSelect_Panel = pane;
        shade.SetActive(false);
        var panel = Box(shade, "Panel", Centre, Vector2.Zero, PaneSize);
        PaintStill(panel, (c, r, a) => PanelPainter.Glass(c, r, a, 36f, 0f, true));
        var stripe = Box(panel, "ModeStripe", TopLeft, new Vector2(56, -56), new Vector2(16, 150));
        pane.ModeColorGradient_Image = stripe.Add(new UiImage { CornerRadius = 8f });
        pane.LevelText_Button = Label(Box(panel, "Level", TopLeft, new Vector2(96, -48), new Vector2(600, 44)), "",
            30, TextWeight.Bold, Palette.AccentStart, HorizontalAlign.Start, localised: false);
        pane.ModeText_Button = Heading(Box(panel, "Mode", TopLeft, new Vector2(96, -92), new Vector2(760, 76)), "",
            62, HorizontalAlign.Start, localised: false);
        pane.PlaceText_Button = Label(Box(panel, "Place", TopLeft, new Vector2(96, -170), new Vector2(760, 44)), "",
            32, TextWeight.Medium, Palette.TextSecondary, HorizontalAlign.Start, localised: false);
        var lockMark = Box(panel, "Locked", TopRight, new Vector2(-140, -52), new Vector2(72, 72));
        Paint(lockMark, Icons.Painter(Icon.Lock, Palette.Warning));
        pane.LockedImage_Button = lockMark;
        var done = Box(panel, "Done", TopRight, new Vector2(-140, -52), new Vector2(72, 72));
        Paint(done, Icons.Painter(Icon.Check, Palette.Success));
        pane.CompleteImage_Button = done;
        CloseButton(panel, nameof(MenuControl.UI_CareerLevelBack_Button), menu.UI_CareerLevelBack_Button);
        // Escape is given the same handler as the close button, so both ways out run the same
        // code. The pane is passed as a lookup, not as a value.
        menu.BackOnEscape(() => shade, menu.UI_CareerLevelBack_Button);

        Label(Box(panel, "RewardsWord", TopLeft, new Vector2(96, -250), new Vector2(600, 40)), "REWARDS", 28,
            TextWeight.Bold, Palette.TextSecondary, HorizontalAlign.Start);
        var rewards = Box(panel, "Rewards", TopLeft, new Vector2(96, -300), new Vector2(930, 150));
        // The side is chosen from ReadingStart while the page is being built; the row itself does
        // not look at the language again.
        rewards.Add(new RowLayout
        {
            Spacing = 20,
            ChildAlignment = ReadingStart == HorizontalAlign.End ? ChildAlignment.TopRight : ChildAlignment.TopLeft,
        });
        // The chip's node and its amount are kept apart: the node lets a reward be hidden as a
        // whole, the text takes the number.
        menu.CareerCoinReward = RewardChip(rewards, "Coin", Icon.Coin, Palette.Coin, out menu.CareerCoinReward_Text);
        menu.CareerTuningCardReward = RewardChip(rewards, "TuningCard", Icon.TuningCard, Palette.TuningCard,
            out menu.CareerTuningCardReward_Text);
        menu.CareerPuzzlePieceReward = RewardChip(rewards, "PuzzlePiece", Icon.Puzzle, Palette.ClassA,
            out menu.CareerPuzzlePieceReward_Text);
        menu.CareerCardPackReward = RewardChip(rewards, "CardPack", Icon.ScratchCard, Palette.ClassB,
            out menu.CareerCardPackReward_Text);
        // As tall as the chips but wider, since it shows a car picture instead of an amount. It
        // joins the same row, so the layout places it after them.
        var puzzle = Box(rewards, "PuzzleCar", TopLeft, Vector2.Zero, new Vector2(260, 150));
        PaintStill(puzzle, (c, r, a) => PanelPainter.Glass(c, r, a, 14f, 0f, false));
        var picture = Box(puzzle, "Picture", Centre, new Vector2(0, 6), new Vector2(236, 133));
        var image = picture.Add(new UiImage { PointerTarget = false });
        image.Painter = (c, r, a) => MainMenuPage.DrawPicture(c, r, a, image.Picture);
        menu.CareerPuzzleReward_Image = image;
        Paint(Box(puzzle, "Mark", TopLeft, new Vector2(8, -8), new Vector2(44, 44)), Icons.Painter(Icon.Puzzle,
            Palette.ClassA));
        menu.CareerPuzzleReward = puzzle;

        PrimaryButton(panel, nameof(MenuControl.UI_CareerRaceStart_Button), "RACE NOW", BottomRight,
            new Vector2(-56, 48), new Vector2(440, 112), menu.UI_CareerRaceStart_Button);
        panel.Add(new ReadingMirror());
    }

    /// <summary>
    /// The position is left at zero because the row's layout sets it. The amount comes back through
    /// the out parameter, empty, and the chip's node is the result.
    /// </summary>
    private static Node RewardChip(Node row, string name, Icon icon, SKColor colour, out UiText? amount)
    {
        var chip = Box(row, name, TopLeft, Vector2.Zero, new Vector2(150, 150));
        PaintStill(chip, (c, r, a) => PanelPainter.Glass(c, r, a, 14f, 0f, false));
        Paint(Box(chip, "Icon", TopCentre, new Vector2(0, -14), new Vector2(72, 72)), Icons.Painter(icon, colour));
        amount = Label(Box(chip, "Amount", BottomCentre, new Vector2(0, 10), new Vector2(130, 50)), "", 36,
            TextWeight.Black, Palette.TextPrimary, localised: false);
        return chip;
    }

    private static void LockPanel(Node page, MenuControl menu)
    {
        // Built like the level pane: a dimmer that takes the pointer, so presses do not reach the
        // page below, with the glass panel on top.
        var shade = Fill(page, nameof(MenuControl.SeasonLockPanel));
        PaintStill(shade, PanelPainter.Dimmer, pointerTarget: true);
        shade.Add(new ReadingMirror());
        menu.SeasonLockPanel = shade;
        shade.SetActive(false);
        var panel = Box(shade, "Panel", Centre, Vector2.Zero, LockSize);
        PaintStill(panel, (c, r, a) => PanelPainter.Glass(c, r, a, 36f, 0f, true));
        Paint(Box(panel, "LockIcon", TopLeft, new Vector2(56, -52), new Vector2(80, 80)), Icons.Painter(Icon.Lock,
            Palette.Warning));
        Heading(Box(panel, "Title", TopLeft, new Vector2(160, -52), new Vector2(740, 80)), "SEASON LOCKED", 56,
            HorizontalAlign.Start);
        Label(Box(panel, "Needs", TopLeft, new Vector2(64, -156), new Vector2(800, 40)), "TO UNLOCK", 28,
            TextWeight.Bold, Palette.TextSecondary, HorizontalAlign.Start);
        // The three conditions take rows 0, 1 and 2; the row number sets the place alone, so
        // adding a condition needs the next number and room above the OK button.
        menu.SeasonLockCarClass_Text = Requirement(panel, "CarClass", 0, out menu.SeasonLockCarClass_Image);
        menu.SeasonLockMissionPoint_Text = Requirement(panel, "MissionPoint", 1,
            out menu.SeasonLockMissionPoint_Image);
        menu.SeasonLockLevel_Text = Requirement(panel, "Level", 2, out menu.SeasonLockLevel_Image);
        PrimaryButton(panel, nameof(MenuControl.UI_SeasonLockPanelOk), "OK", BottomCentre, new Vector2(0, 44),
            new Vector2(360, 104), menu.UI_SeasonLockPanelOk);
        menu.BackOnEscape(() => shade, menu.UI_SeasonLockPanelOk);
        panel.Add(new ReadingMirror());
    }

    /// <summary>
    /// Rows start 212 down and step by 76, so the third is at -364 and ends at -428, which is 24
    /// above the OK button. Returns the text to fill and gives back the check mark's node, so that
    /// it can be switched separately.
    /// </summary>
    private static UiText Requirement(Node panel, string name, int row, out Node? mark)
    {
        var line = Box(panel, name, TopLeft, new Vector2(64, -212 - row * 76), new Vector2(832, 64));
        PaintStill(line, (c, r, a) => PanelPainter.Glass(c, r, a, 10f, 0f, false));
        var met = Box(line, "Met", TopRight, new Vector2(-12, -6), new Vector2(52, 52));
        Paint(met, Icons.Painter(Icon.Check, Palette.Success));
        mark = met;
        return Label(Box(line, "Text", TopLeft, new Vector2(24, 0), new Vector2(720, 64)), "", 30,
            TextWeight.Bold, Palette.TextPrimary, HorizontalAlign.Start, localised: false);
    }

    /// <summary>
    /// Formats without regard to the machine's culture; the heading that shows the number is not
    /// localised either.
    /// </summary>
    private static string LevelCardFillText(int number) =>
        number.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
