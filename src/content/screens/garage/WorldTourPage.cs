/*
 * Builds the world-tour page's node tree and stores in MenuControl the pieces it needs to run it.
 * Build layers the backdrop strip, a shade and the content, then fills the content with place
 * toggles, the scrolling level row and the pane for the chosen level. The index of a place in
 * Places ties together its backdrop, its toggle and the number sent on a click. Level cards come
 * from Card, which the menu also receives as a factory so that it can add cards to the row later.
 */
using System.Numerics;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Menu;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.Garage;

/// <summary>The world-tour page: the places' backdrop that eases along, the place buttons, the long level row and
/// the chosen level's classes.</summary>
public static class WorldTourPage
{
    /// <summary>
    /// The order is the places' order along the strip. PlaceKeys must match it entry by entry, and
    /// PlaceButtons fills four menu fields, so the list cannot be shorter than four.
    /// </summary>
    private static readonly BackdropKind[] Places =
        [BackdropKind.Desert, BackdropKind.Mountain, BackdropKind.Canyon, BackdropKind.Lake];

    private static readonly string[] PlaceKeys = ["DESERT", "MOUNTAIN", "CANYON", "LAKE"];

    /// <summary>Each place's backdrop is one background step wide, drawn at half size and scaled up.</summary>
    private const int BackdropPixelsWide = 1170;
    private const int BackdropPixelsHigh = 540;
    private const float RowWidth = 1728f;
    private const float RowHeight = 330f;
    private static readonly Vector2 PlaceButton = new(230, 76);
    private static readonly Vector2 PaneSize = new(1728, 300);
    private const float ClassMarkEdge = 28f;
    private const float ClassMarkStep = 66f;

    public static void Build(Node canvas, MenuControl menu)
    {
        var page = Fill(canvas, nameof(MenuControl.WorldTour_Panel));
        menu.WorldTour_Panel = page;
        page.SetActive(false);
        // Strip, shade and content are siblings added from back to front. The reading mirror sits
        // on the content alone, so the strip, whose places run from left to right, is not under
        // it.
        Background(page, menu);
        PaintStill(Fill(page, "Shade"), PanelPainter.Dimmer);
        var content = Fill(page, "Content");
        content.Add(new ReadingMirror());
        Heading(Box(content, "Title", TopLeft, new Vector2(184, -46), new Vector2(700, 96)), "WORLD TOUR", 64,
            HorizontalAlign.Start);
        GarageScreens.BackButton(content, nameof(MenuControl.UI_WorldTourButton_Back), menu.UI_WorldTourButton_Back,
            menu);
        PlaceButtons(content, menu);
        // The gap is whatever is left of a cell after the card, so card plus gap always equals one
        // WorldTourCell. A change in card width alters the gap but not the spacing the menu counts
        // in.
        var row = ListBuilder.ScrollingRow(content, "WorldTourLevels", Centre, new Vector2(0, 90),
            new Vector2(RowWidth, RowHeight), MenuControl.WorldTourCell - CardTemplates.LevelCardSize.X);
        // No card has to be chosen in this group, while the place toggles' group keeps one on.
        var group = row.Add(new ToggleGroup { AllowSwitchOff = true });
        menu.ListParent_WorldTour = row.Get<UiRect>();

        // The page sizes the row by its cells.
        row.Get<FitContent>()!.FitWidth = false;
        // The menu gets a factory for further cards and one hidden template. The template stays in
        // the row as its first child, and Card's numbering relies on that.
        menu.LevelButton_WorldTour_Copy = parent => Card(parent, menu, group);
        menu.LevelButton_WorldTour = Card(row, menu, group);
        menu.LevelButton_WorldTour.Node.SetActive(false);
        Pane(content, menu);
    }

    /// <summary>The four places side by side, one background step each, so the row's place shows behind it.</summary>
    private static void Background(Node page, MenuControl menu)
    {
        var strip = Box(page, nameof(MenuControl.Background_WorldTour), new Vector2(0, 0.5f), Vector2.Zero,
            new Vector2(MenuControl.WorldTourBackgroundStep * Places.Length, 1080));
        // With the pivot on the left edge, the strip's X is where the first place begins. Moving
        // the strip to minus p steps brings place p to the page's left edge.
        strip.Get<UiRect>()!.Pivot = new Vector2(0, 0.5f);
        for (var p = 0; p < Places.Length; p++)
        {
            // Each picture is 2 units wider than its step, so neighbours overlap and no seam shows
            // between them while the strip moves.
            var part = Box(strip, "Place" + p, new Vector2(0, 0.5f),
                new Vector2(MenuControl.WorldTourBackgroundStep * p, 0),
                new Vector2(MenuControl.WorldTourBackgroundStep + 2, 1080));
            Cover(part, Backdrops.Render(Places[p], BackdropPixelsWide, BackdropPixelsHigh));
        }

        menu.Background_WorldTour = strip.Get<UiRect>();
    }

    /// <summary>The place toggles show the place in view; a click on one jumps the row there.</summary>
    private static void PlaceButtons(Node content, MenuControl menu)
    {
        // Four buttons of 230 with gaps of 16 make 968. Button p starts at p * 246, so the last
        // runs from 738 to 968.
        var width = Places.Length * PlaceButton.X + (Places.Length - 1) * 16;
        var row = Box(content, "Places", TopRight, new Vector2(-64, -56), new Vector2(width, PlaceButton.Y));
        var group = row.Add(new ToggleGroup { AllowSwitchOff = false });
        var toggles = new Toggle[Places.Length];
        for (var p = 0; p < Places.Length; p++)
        {
            // The loop variable is shared by all the listeners, so without this copy each click
            // would send 4, its value after the loop.
            var index = p;
            // The value callback is left empty on purpose of the two roles: a toggle also changes
            // when the menu marks the place in view, and that must not make the row jump. Only the
            // relay's real click asks for a jump.
            toggles[p] = Choice(row, nameof(MenuControl.UI_LevelPlaceSelectButton) + ":" + p, PlaceKeys[p], TopLeft,
                new Vector2(p * (PlaceButton.X + 16), 0), PlaceButton, group, () => { });
            var relay = toggles[p].Node.Add(new EventRelay());
            relay.Click.AddListener(_ => menu.UI_LevelPlaceSelectButton(index));
        }

        menu.PlaceFilterToggle_1_Store = toggles[0];
        menu.PlaceFilterToggle_2_Store = toggles[1];
        menu.PlaceFilterToggle_3_Store = toggles[2];
        menu.PlaceFilterToggle_4_Store = toggles[3];
    }

    private static LevelButton Card(Node parent, MenuControl menu, ToggleGroup group)
    {
        // Counted before the new card joins the row, leaving out destroyed children and the
        // template. The template itself finds an empty row, gets -1 and is named 0 through
        // Math.Max; the first copy counts one child and is also 0, the second is 1. The number is
        // used only in the name, as clicks pass the card itself.
        var index = parent.Children.Count(c => !c.IsDestroyed) - 1;
        var node = CardTemplates.LevelCard(parent);
        node.Name = nameof(MenuControl.UI_WorldTourLevel_Button) + ":" + Math.Max(0, index);
        var card = node.Get<LevelButton>()!;

        // The class marks read in slot order from the left, as in the level pane.
        UiImage?[] marks = [card.ClassImage_1_Button, card.ClassImage_2_Button, card.ClassImage_3_Button];
        for (var s = 0; s < marks.Length; s++)
        {
            if (marks[s]?.Node.Get<UiRect>() is { } rect)
            {
                // Offsets run back from the right edge: slot 0 at -28 - 2 * 66 = -160, slot 1 at
                // -94 and slot 2 at -28. A missing mark is skipped and the others keep their
                // places.
                rect.AnchoredPosition = new Vector2(-ClassMarkEdge - (marks.Length - 1 - s) * ClassMarkStep,
                    rect.AnchoredPosition.Y);
            }
        }

        var lockMark = Box(node, "Locked", TopRight, new Vector2(-24, -24), new Vector2(56, 56));
        Paint(lockMark, Icons.Painter(Icon.Lock, Palette.TextSecondary));
        lockMark.SetActive(false);
        card.LockedImage_Button = lockMark;
        var frame = Fill(node, "Chosen");
        var toggle = new Toggle { Transition = Transition.Scale, Checkmark = frame };
        Paint(frame, ChosenFrame.Draw);
        node.Add(toggle);
        toggle.Group = group;
        // Choosing a card turns the previous one in the group off, which raises this event with
        // false. Only the card switched on is reported, so the menu hears of one choice per
        // change.
        toggle.OnValueChanged.AddListener(on =>
        {
            if (on)
            {
                menu.UI_WorldTourLevel_Button(card);
            }
        });

        // Last, so that every part of the card reads from the right in a right-to-left language.
        node.Add(new ReadingMirror());
        return card;
    }

    /// <summary>The chosen level across the bottom: what and where, then each class's best and coins, then the
    /// race button.</summary>
    private static void Pane(Node content, MenuControl menu)
    {
        var pane = Box(content, "WorldTourLevel", BottomCentre, new Vector2(0, 40), PaneSize);
        PaintStill(pane, (c, r, a) => PanelPainter.Glass(c, r, a, 30f, 0f, true));
        menu.LevelText = Heading(Box(pane, "Level", TopLeft, new Vector2(48, -36), new Vector2(150, 110)), "", 96,
            ReadingStart, localised: false);
        menu.ModeText = Heading(Box(pane, "Mode", TopLeft, new Vector2(210, -44), new Vector2(380, 64)), "", 50,
            HorizontalAlign.Start, localised: false);
        menu.PlaceText = Label(Box(pane, "Place", TopLeft, new Vector2(210, -112), new Vector2(380, 44)), "", 30,
            TextWeight.Medium, Palette.TextSecondary, HorizontalAlign.Start, localised: false);
        var lockMark = Box(pane, "LevelLockedButton", TopLeft, new Vector2(48, -170), new Vector2(64, 64));
        Paint(lockMark, Icons.Painter(Icon.Lock, Palette.Warning));
        lockMark.SetActive(false);
        menu.LevelLockedButton = lockMark;
        Label(Box(pane, "BestWord", TopLeft, new Vector2(620, -40), new Vector2(200, 36)), "BEST", 24,
            TextWeight.Bold, Palette.TextSecondary, HorizontalAlign.Start);
        // The targets are passed as out arguments, which C# allows for fields but not for
        // properties, so these menu members have to stay fields.
        menu.ClassText_1 = ClassColumn(pane, 0, out menu.ClassImage_1, out menu.BestScoreText_1,
            out menu.RewardText_1);
        menu.ClassText_2 = ClassColumn(pane, 1, out menu.ClassImage_2, out menu.BestScoreText_2,
            out menu.RewardText_2);
        menu.ClassText_3 = ClassColumn(pane, 2, out menu.ClassImage_3, out menu.BestScoreText_3,
            out menu.RewardText_3);
        PrimaryButton(pane, nameof(MenuControl.UI_WorldTourRaceStart_Button), "RACE NOW", BottomRight,
            new Vector2(-48, 48), new Vector2(360, 112), menu.UI_WorldTourRaceStart_Button);
        pane.Add(new ReadingMirror());
    }

    /// <summary>
    /// Builds one class's column and returns its badge letter; badge, best score and reward come
    /// back through the out parameters. The texts start empty and are kept out of translation,
    /// since the menu writes them. Slot also indexes Palette.Classes, which needs a colour for each
    /// column.
    /// </summary>
    private static UiText ClassColumn(Node pane, int slot, out UiImage? badge, out UiText? best,
        out UiText? reward)
    {
        // Columns start at 620, 850 and 1080, each 214 wide, so the third ends at 1294. The race
        // button begins at 1728 - 48 - 360 = 1320, which leaves no room for a fourth column or
        // much wider ones.
        var column = Box(pane, "Class" + slot, TopLeft, new Vector2(620 + slot * 230, -84), new Vector2(214, 180));
        var mark = Box(column, "Badge", TopLeft, Vector2.Zero, new Vector2(56, 56));
        badge = mark.Add(new UiImage { Color = Palette.Classes[slot], CornerRadius = 12f });
        var letter = Label(Fill(mark, "Letter"), "", 32, TextWeight.Black, Palette.TextPrimary, localised: false);
        best = Label(Box(column, "Best", TopLeft, new Vector2(0, -66), new Vector2(214, 44)), "", 32,
            TextWeight.Black, Palette.TextPrimary, ReadingStart, localised: false);
        Paint(Box(column, "CoinIcon", TopLeft, new Vector2(0, -122), new Vector2(40, 40)), Icons.Painter(Icon.Coin,
            Palette.Coin));
        reward = Label(Box(column, "Reward", TopLeft, new Vector2(50, -120), new Vector2(160, 44)), "", 30,
            TextWeight.Bold, Palette.Coin, ReadingStart, localised: false);
        column.Add(new ReadingMirror());
        return letter;
    }
}
