/*
 * Builds the events page and the pane for a chosen event. Build makes a card and a completion text
 * for each event, stores them in arrays indexed by event, and calls Pane for the hidden overlay
 * with the prize car and the series of levels. CarCard serves both the event cards and the pane,
 * and LevelCard makes the template as well as further level cards. Car pictures are queued through
 * OnShown callbacks, and ModeOf and EventCar look into LevelList only when called, falling back
 * when nothing matches.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.Garage;

/// <summary>The events: a card per event's prize car with its completion, the phase's countdown, and the chosen
/// event's pane with its series of levels.</summary>
public static class EventsPage
{
    private static readonly Vector2 EventSize = new(400, 560);
    /// <summary>
    /// Set by the badge: names start at 28 and end at 286, while the badge on a card 400 wide
    /// begins at 400 - 28 - 72 = 300, which leaves 14 between them.
    /// </summary>
    private const float NameWidth = 258f;
    private const float EventGap = 32f;
    private static readonly Vector2 PaneSize = new(1700, 800);
    private static readonly Vector2 LevelSize = new(196, 300);

    public static void Build(Node canvas, MenuControl menu, int events)
    {
        var content = ModePage.Frame(canvas, nameof(MenuControl.Events_Panel), "EVENTS", BackdropKind.Desert,
            nameof(MenuControl.UI_EventsButton_Back), menu.UI_EventsButton_Back, menu, out var page);
        menu.Events_Panel = page;
        Label(Box(content, "About", TopLeft, new Vector2(188, -144), new Vector2(1100, 48)), "EVENTS TEXT", 30,
            TextWeight.Medium, Palette.TextSecondary, HorizontalAlign.Start);
        var timer = Box(content, "Timer", TopRight, new Vector2(-60, -56), new Vector2(620, 92));
        PaintStill(timer, (c, r, a) => PanelPainter.Glass(c, r, a, 22f, 0f, true));
        Paint(Box(timer, "Icon", new Vector2(0, 0.5f), new Vector2(24, 0), new Vector2(56, 56)),
            Icons.Painter(Icon.Timer, Palette.AccentStart));
        menu.EventTimer_Text = Label(Box(timer, nameof(MenuControl.EventTimer_Text), new Vector2(0, 0.5f),
            new Vector2(96, 0), new Vector2(500, 60)), "", 36, TextWeight.Black, Palette.TextPrimary,
            HorizontalAlign.Start, localised: false);

        // Cards and the gaps between them: four events give 4 * 400 + 3 * 32 = 1696. The row is
        // centred, so its width decides where the first card stands.
        var width = events * EventSize.X + (events - 1) * EventGap;
        var row = Box(content, "Events", Centre, new Vector2(0, -70), new Vector2(width, EventSize.Y));
        var cards = new CarButton[events];
        var texts = new UiText[events];
        for (var i = 0; i < events; i++)
        {
            // A fresh variable for each turn, since the click handler runs after the loop has
            // ended and would otherwise see the last value of i.
            var code = i;
            var node = ModePage.CardButton(row, "EventCar" + i, TopLeft, new Vector2(i * (EventSize.X + EventGap), 0),
                EventSize, () => menu.UI_EventSelect_Button(code));
            cards[i] = CarCard(node);
            // Added after the card's parts, and so after the closed overlay, which keeps the
            // completion on top of the shade.
            texts[i] = Progress(node);
        }

        menu.EventCar_Buttons = cards;
        menu.EventComplete_Text = texts;

        // The first event stands where the reading starts.
        row.Add(new ReadingMirror());
        Pane(page, menu);
        // The callback goes through the menu's array when it runs, so it queues pictures for
        // whatever cards the menu holds then.
        ModePage.OnShown(page, () =>
        {
            for (var i = 0; i < menu.EventCar_Buttons.Length; i++)
            {
                // Copied for the same reason as in the card loop: the lookup passed on may run
                // later than this turn.
                var code = i;
                ModePage.QueueCar(menu.EventCar_Buttons[i].Car_Image, () => EventCar(code));
            }
        });
    }

    /// <summary>
    /// Finds a level card's mode by two indices: with SelectedEvent 1 and LevelCode 2 it is the
    /// third level of the second event. A missing list, no selected event or an index out of range
    /// gives SPRINT, so the icon's painter gets a mode in any case.
    /// </summary>
    private static LevelList.GameModes ModeOf(LevelButton card)
    {
        var list = LevelList.instance?.Events ?? [];
        var e = LevelList.instance?.SelectedEvent ?? -1;
        return e >= 0 && e < list.Length && card.LevelCode >= 0 && card.LevelCode < list[e].EventsLevelList.Count
            ? list[e].EventsLevelList[card.LevelCode].Game_Mode
            : LevelList.GameModes.SPRINT;
    }

    /// <summary>
    /// Gives null for an index outside the list, including the -1 the pane passes when there is no
    /// LevelList, and an empty list when the instance is missing makes every index fall outside.
    /// </summary>
    private static Vector3? EventCar(int code)
    {
        var list = LevelList.instance?.Events ?? [];
        return code >= 0 && code < list.Length ? list[code].EventsCar : null;
    }

    /// <summary>The prize car's card: picture, names, class, the completion and the lock of a closed phase.</summary>
    private static CarButton CarCard(Node node)
    {
        // Fills a node that the caller has already sized: 400 by 560 on the page, 480 by 500 in
        // the pane. Parts are anchored to edges, so the badge moves out with the wider node while
        // the names keep their width.
        var card = node.Add(new CarButton());
        ModePage.Tag(node, "Prize", "PRIZE CAR", TopLeft, new Vector2(24, -24), new Vector2(200, 48), ModePage.Gold);
        card.Car_Image = ModePage.Picture(node, "Car_Image", TopCentre, new Vector2(0, -84), new Vector2(372, 210),
            Icon.Car);
        // The names end short of the class badge; a long one shrinks instead.
        card.ModelName_Text = Label(Box(node, "ModelName", TopLeft, new Vector2(28, -310), new Vector2(NameWidth, 52)),
            "", 40, TextWeight.Black, Palette.TextPrimary, HorizontalAlign.Start, localised: false);
        card.VariantName_Text = Label(Box(node, "VariantName", TopLeft, new Vector2(28, -364),
            new Vector2(NameWidth, 40)), "", 28, TextWeight.Medium, Palette.TextSecondary, HorizontalAlign.Start,
            localised: false);
        var badge = Box(node, "Class", TopRight, new Vector2(-28, -318), new Vector2(72, 72));
        card.ClassColor_Image = badge.Add(new UiImage { Color = Palette.ClassA, PointerTarget = false });
        card.Class_Text = Label(Fill(badge, "Letter"), "", 42, TextWeight.Black, Palette.TextPrimary,
            localised: false);
        // Fills the card and is added after its other parts, so the shade lies over picture, names
        // and badge. At 0.88 of the card's alpha they still show faintly.
        var closed = Fill(node, "CarLockObject");
        Paint(closed, (c, r, a) =>
        {
            using var shade = new SKPaint { Color = Palette.Fade(Palette.BackgroundDeep, a * 0.88f) };
            c.DrawRect(r, shade);
        });
        Paint(Box(closed, "Icon", Centre, new Vector2(0, 40), new Vector2(110, 110)),
            Icons.Painter(Icon.Lock, Palette.TextPrimary));
        Heading(Box(closed, "Word", Centre, new Vector2(0, -60), new Vector2(340, 60)), "EVENT CLOSED", 40);
        card.CarLockObject = closed;
        closed.SetActive(false);
        return card;
    }

    /// <summary>The completion under an event's card: levels in all, then levels done.</summary>
    private static UiText Progress(Node node)
    {
        // Leaves 28 on either side of a card 400 wide, in line with the names above.
        var bar = Box(node, "Progress", BottomCentre, new Vector2(0, 28), new Vector2(344, 84));
        PaintStill(bar, (c, r, a) => PanelPainter.Glass(c, r, a, 0f, 0f, false));
        return Label(Fill(bar, "EventComplete_Text", 10), "", 34, TextWeight.Black, Palette.AccentStart,
            localised: false);
    }

    private static void Pane(Node page, MenuControl menu)
    {
        var pane = Fill(page, nameof(MenuControl.EventLevels_Panel));
        menu.EventLevels_Panel = pane;
        // Takes the pointer over the whole page, so the event cards below cannot be pressed while
        // the pane is open.
        PaintStill(pane, PanelPainter.Dimmer, pointerTarget: true);
        var panel = Box(pane, "Panel", Centre, new Vector2(0, -40), PaneSize);
        PaintStill(panel, (c, r, a) => PanelPainter.Glass(c, r, a, 34f, 0f, true));
        panel.Add(new ReadingMirror());
        IconButton(panel, nameof(MenuControl.UI_EventsLevelsPanel_Back), Icon.Close, TopRight, new Vector2(-28, -28),
            96, menu.UI_EventsLevelsPanel_Back);
        menu.BackOnEscape(() => pane, menu.UI_EventsLevelsPanel_Back);
        var title = Box(panel, "Title", TopLeft, new Vector2(56, -40), new Vector2(1200, 80));
        Heading(title, "EVENT SERIES", 60, HorizontalAlign.Start);
        var won = Box(panel, "TitleWon", TopLeft, new Vector2(56, -40), new Vector2(1200, 80));
        Heading(won, "PRIZE WON", 60, HorizontalAlign.Start);
        // Both titles share one box, so one is to be shown at a time. The order matters to whoever
        // indexes the array: 0 is the series, 1 the prize won.
        menu.EventLevelPanelTitle = [title, won];

        var carNode = Box(panel, "PrizeCar", TopLeft, new Vector2(40, -150), new Vector2(480, 500));
        PaintStill(carNode, (c, r, a) => PanelPainter.Glass(c, r, a, 0f, 0f, false));
        // A second, separate car card; it has no completion bar, and its picture is queued by the
        // pane's own callback below.
        menu.EventLevelPanelCar_Button = CarCard(carNode);

        var levels = Box(panel, nameof(MenuControl.EventLevelsParent), TopRight, new Vector2(-56, -170),
            new Vector2(1080, LevelSize.Y));
        // Five cards take 5 * 196 + 4 * 24 = 1076 of the 1080 available, so a longer series would
        // need narrower cards or scrolling.
        levels.Add(new RowLayout { Spacing = 24, ChildAlignment = ChildAlignment.Left });
        menu.EventLevelsParent = levels;
        // The first card is a hidden template in the same row, and the delegate builds more with
        // the same method, each with painters bound to its own card.
        menu.EventLevelButton = LevelCard(levels);
        menu.EventLevelButton.SetActive(false);
        menu.MakeEventLevelButton = LevelCard;

        // The start and showroom buttons share this place and size, so they are alternatives: with
        // both active, one would cover the other.
        var at = new Vector2(-56, 48);
        var size = new Vector2(640, 120);
        menu.EventStart_Button = PrimaryButton(panel, nameof(MenuControl.UI_EventsStart_Button), "RACE NOW",
            BottomRight, at, size, menu.UI_EventsStart_Button).Node;
        menu.EventShowroom_Button = SecondaryButton(panel, nameof(MenuControl.EventShowroom_Button), "SHOWROOM",
            BottomRight, at, size, menu.UI_ShowroomButton).Node;
        pane.SetActive(false);
        // The selected event is looked up inside the lambda, not while building, so the picture
        // follows the selection made before the pane opens.
        ModePage.OnShown(pane, () => ModePage.QueueCar(menu.EventLevelPanelCar_Button?.Car_Image,
            () => EventCar(LevelList.instance?.SelectedEvent ?? -1)));
    }

    /// <summary>One level of a series: its number, mode and place on the mode's colour.</summary>
    private static Node LevelCard(Node parent)
    {
        var node = Box(parent, "EventLevel", new Vector2(0, 0.5f), Vector2.Zero, LevelSize);
        var card = node.Add(new LevelButton());
        PaintStill(node, (c, r, a) => PanelPainter.Glass(c, r, a, 16f, 0f, false));
        var band = Box(node, "ModeColor", TopCentre, Vector2.Zero, new Vector2(LevelSize.X, 120));
        var gradient = band.Add(new UiImage { PointerTarget = false });
        // The band takes its colour from the image at each drawing, so setting Color on
        // ModeColorGradient_Image is enough to recolour it. It runs from 85% at the top to nothing
        // at the bottom, without a hard lower edge.
        gradient.Painter = (c, r, a) =>
        {
            using var fill = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, r.Top), new SKPoint(r.Left, r.Bottom),
                    [Palette.Fade(gradient.Color, a * 0.85f), Palette.Fade(gradient.Color, 0f)],
                    SKShaderTileMode.Clamp),
            };
            c.DrawRect(r, fill);
        };
        card.ModeColorGradient_Image = gradient;
        // The mode is found when the icon is asked for, not here, because the card has yet to be
        // given its LevelCode at this point. The icon is 80 high in a band of 120, with 20 above
        // and below.
        card.ModeImage_Button = ModePage.Picture(node, "ModeImage", TopCentre, new Vector2(0, -20),
            new Vector2(80, 80), Icon.Flag, () => TournamentPage.ModeIcon(ModeOf(card)));
        card.LevelText_Button = Label(Box(node, "Level", Centre, new Vector2(0, -10), new Vector2(160, 80)), "", 72,
            TextWeight.Black, Palette.TextPrimary, localised: false);
        card.ModeText_Button = Label(Box(node, "Mode", BottomCentre, new Vector2(0, 62), new Vector2(176, 40)), "",
            28, TextWeight.Bold, Palette.TextPrimary, localised: false);
        card.PlaceText_Button = Label(Box(node, "Place", BottomCentre, new Vector2(0, 24), new Vector2(176, 36)), "",
            24, TextWeight.Medium, Palette.TextSecondary, localised: false);
        card.SelectedFrameImage_Button = ModePage.Outline(node, "SelectedFrame", Palette.AccentStart, 5f);
        card.CompleteImage_Button = ModePage.Badge(node, "Complete", TopRight, new Vector2(-10, -10), 56, Icon.Check,
            Palette.Success);
        card.ButtonScaleAnim_LevelButton = node.Add(new buttonScaleAnim { Enabled = false, HalfDoze = true });
        return node;
    }
}
