/*
 * Builds the tournament page's nodes and stores them in MenuControl's fields, through which the
 * menu can reach them later. Build makes the frame first, because the chart, the start button and
 * the exit dialog hang from the nodes it returns. Chart lines up three two-racer cards and a
 * one-racer champion card on a strip wider than its clipped viewport, so the strip's position
 * decides which stage is in view. QueuePictures only returns an action, which goes to
 * ModePage.OnShown and reads the tournament data when it runs.
 */
using System.Numerics;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;
using Racers = Zenvale.Game.Menu.MenuControl.UI_TournamentBrackets.UI_TournamentRacers;

namespace Zenvale.Content.Screens.Garage;

/// <summary>A tournament's bracket chart: quarter final, semi final, final and the champion's place, panning from
/// one to the next, with the next race's start and the way out.</summary>
public static class BracketPage
{
    private static readonly Vector2 SlotSize = new(880, 560);
    /// <summary>
    /// One card's width of 880 plus a gap of 60. Cards start 30 into their step, which puts half a
    /// gap on either side.
    /// </summary>
    private const float SlotStep = 940f;
    private const float ChartWidth = 1920f;
    private static readonly Vector2 RacerSize = new(800, 176);
    /// <summary>
    /// Titles in slot order. The length also sets how many two-racer slots Chart builds, and
    /// ChampionSlot's fixed offset of three steps depends on it being three.
    /// </summary>
    private static readonly string[] StageTitles = ["QUARTERFINAL", "SEMIFINAL", "FINAL"];

    /// <summary>
    /// Call order matters: the parts below need content and page from the frame. Texts start empty
    /// and unlocalised, since their contents are set at run time through the menu's fields.
    /// </summary>
    public static void Build(Node canvas, MenuControl menu)
    {
        var content = ModePage.Frame(canvas, nameof(MenuControl.TournamentCreate_Panel), "TOURNAMENT",
            BackdropKind.Canyon, nameof(MenuControl.UI_TournamentCreate_Back), menu.UI_TournamentCreate_Back, menu,
            out var page);
        menu.TournamentCreate_Panel = page;
        menu.TournamentStatus_Text = Label(Box(content, "Status", TopLeft, new Vector2(188, -140),
            new Vector2(800, 60)), "", 44, TextWeight.Black, Palette.AccentStart, HorizontalAlign.Start,
            localised: false);
        var mode = Box(content, "Mode", TopRight, new Vector2(-60, -60), new Vector2(420, 84));
        PaintStill(mode, (c, r, a) => PanelPainter.Glass(c, r, a, 20f, 0f, false));
        // The icon looks up the mode when it is painted, not when the page is built, so it follows
        // a tournament chosen later. Without a LevelList it falls back to the enum's default
        // value.
        Paint(Box(mode, "Icon", new Vector2(0, 0.5f), new Vector2(20, 0), new Vector2(56, 56)),
            (c, r, a) => Icons.Draw(c, TournamentPage.ModeIcon(LevelList.instance?.TournamentGameMode ?? default), r,
                Palette.AccentStart, a));
        // Takes the same place and size as the icon above, so a picture set here lies over it.
        menu.TournamentMode_Image = Box(mode, "ModeImage", new Vector2(0, 0.5f), new Vector2(20, 0),
            new Vector2(56, 56)).Add(new UiImage { PointerTarget = false });
        // The painter holds this image itself and reads its Picture on each call, so it shows a
        // picture assigned after the build and does not depend on the menu's field.
        var modeImage = menu.TournamentMode_Image;
        modeImage.Painter = (c, r, a) => MainMenuPage.DrawPicture(c, r, a, modeImage.Picture);
        menu.TournamentMode_Text = Label(Box(mode, "ModeName", new Vector2(0, 0.5f), new Vector2(96, 0),
            new Vector2(300, 60)), "", 38, TextWeight.Black, Palette.TextPrimary, HorizontalAlign.Start,
            localised: false);

        Chart(content, menu);
        StartControl(content, menu);
        ExitDialog(page, menu);
        ModePage.OnShown(page, QueuePictures(menu));
    }

    /// <summary>
    /// Builds the viewport, the strip inside it and the four slots, then gives each slot its status
    /// and the strip position that brings it into view.
    /// </summary>
    private static void Chart(Node content, MenuControl menu)
    {
        var viewport = Box(content, "Chart", Centre, new Vector2(0, -30), new Vector2(ChartWidth, SlotSize.Y + 40));
        // The strip is 3760 wide in a view of 1920; clipping hides the slots that are panned away.
        viewport.Get<UiRect>()!.ClipChildren = true;
        // The strip starts panned to slot 3, the champion. Its left-hand pivot makes the x
        // position that of its left edge, which is what PanX computes.
        var strip = Box(viewport, nameof(MenuControl.TournamentBracket_Panel), new Vector2(0, 0.5f),
            new Vector2(PanX(3), 0), new Vector2(SlotStep * 4, SlotSize.Y), new Vector2(0, 0.5f));
        menu.TournamentBracket_Panel = strip;
        var slots = new List<MenuControl.UI_TournamentBrackets>();
        for (var i = 0; i < StageTitles.Length; i++)
        {
            slots.Add(BracketSlot(strip, i));
        }

        // Must come after the stage slots, as the position in this list becomes the slot's index,
        // status and pan target below.
        slots.Add(ChampionSlot(strip));
        menu.UI_TournamentBracket = [.. slots];
        for (var i = 0; i < menu.UI_TournamentBracket.Length; i++)
        {
            // The status is the slot's index cast to the enum, so the enum's numbering has to
            // follow the chart's order. This also overwrites the Winner that ChampionSlot sets, so
            // the two agree only while Winner is 3.
            menu.UI_TournamentBracket[i].BracketStatus = (LevelList.TournamentBracketStatus)i;
            // PanX gives 960 - 440 = 520 for slot 0, and each later slot moves the strip another
            // 940 to the left: -420, -1360 and -2300.
            menu.UI_TournamentBracket[i].UI_BraketPanelPosition = new Vector3(PanX(i), 0, 0);
        }
    }

    /// <summary>Where the strip sits for slot <paramref name="i"/> to stand in the middle of the chart.</summary>
    private static float PanX(int i) => ChartWidth / 2 - i * SlotStep - SlotSize.X / 2;

    /// <summary>
    /// Makes one stage card and returns the view through which the menu reaches its parts. The
    /// texts are blank and no result is chosen here.
    /// </summary>
    private static MenuControl.UI_TournamentBrackets BracketSlot(Node strip, int i)
    {
        var card = Box(strip, "Bracket" + i, new Vector2(0, 0.5f), new Vector2(i * SlotStep + 30, 0), SlotSize);
        PaintStill(card, (c, r, a) => PanelPainter.Glass(c, r, a, 26f, 0f, true));
        var slot = new MenuControl.UI_TournamentBrackets
        {
            SelectedFrame = ModePage.Outline(card, "SelectedFrame", Palette.AccentStart),
        };
        Heading(Box(card, "Stage", TopLeft, new Vector2(40, -28), new Vector2(520, 64)), StageTitles[i], 48,
            HorizontalAlign.Start);
        var place = Box(card, "Place", TopLeft, new Vector2(40, -96), new Vector2(600, 44));
        slot.Place_Image = place.Add(new UiImage { PointerTarget = false });
        // Captured in a local so that the painter stays with this slot's image and picks up
        // whatever Picture it holds when painted.
        var placeImage = slot.Place_Image;
        placeImage.Painter = (c, r, a) => MainMenuPage.DrawPicture(c, r, a, placeImage.Picture);
        slot.Place_Text = Label(Fill(place, "Text"), "", 30, TextWeight.Bold, Palette.TextSecondary,
            HorizontalAlign.Start, localised: false);
        // The check and the cross have the same corner and size, so they are meant to be shown one
        // at a time.
        slot.Complete_Image = ModePage.Badge(card, "Complete", TopRight, new Vector2(-32, -28), 84, Icon.Check,
            Palette.Success);
        slot.LoseRace_Image = ModePage.Badge(card, "LoseRace", TopRight, new Vector2(-32, -28), 84, Icon.Close,
            Palette.Negative);
        // Rows are 176 high and 200 apart, which leaves a gap of 24 where the VS caption sits. The
        // order matters: QueuePictures matches view j to racer j of the bracket.
        slot.UI_TournamentRacer =
        [
            RacerRow(card, "Racer0", new Vector2(0, -164)),
            RacerRow(card, "Racer1", new Vector2(0, -364)),
        ];
        Heading(Box(card, "Versus", TopCentre, new Vector2(0, -336), new Vector2(120, 40)), "VS", 34);
        return slot;
    }

    /// <summary>
    /// Has a single racer row and assigns no selected frame, place or badges, so code that walks
    /// all the slots cannot count on those being set or on two racers.
    /// </summary>
    private static MenuControl.UI_TournamentBrackets ChampionSlot(Node strip)
    {
        var card = Box(strip, "Champion", new Vector2(0, 0.5f), new Vector2(3 * SlotStep + 30, 0), SlotSize);
        PaintStill(card, (c, r, a) => PanelPainter.Glass(c, r, a, 26f, 0f, true));
        Paint(Box(card, "Trophy", TopCentre, new Vector2(0, -40), new Vector2(150, 150)),
            Icons.Painter(Icon.Trophy, ModePage.Gold));
        Heading(Box(card, "Title", TopCentre, new Vector2(0, -196), new Vector2(700, 70)), "CHAMPION", 54);
        return new MenuControl.UI_TournamentBrackets
        {
            BracketStatus = LevelList.TournamentBracketStatus.Winner,
            UI_TournamentRacer = [RacerRow(card, "Racer0", new Vector2(0, -300))],
        };
    }

    /// <summary>One racer: car and driver pictures in their frames, the name and the bracket's verdict.</summary>
    private static Racers RacerRow(Node card, string name, Vector2 at)
    {
        // Parts run from left to right in a row of 800: car frame from 12 to 282, driver frame
        // from 296 to 428, name from 452 to 788. Widening one means moving those after it.
        var row = Box(card, name, TopCentre, at, RacerSize);
        var racer = new Racers();
        var carFrame = Box(row, "CarFrame", new Vector2(0, 0.5f), new Vector2(12, 0), new Vector2(270, 152));
        PaintStill(carFrame, (c, r, a) => PanelPainter.Glass(c, r, a, 0f, 0f, false));
        racer.Car_Image = ModePage.Picture(carFrame, "Car_Image", Centre, Vector2.Zero, new Vector2(262, 148),
            Icon.Car);
        var driverFrame = Box(row, "DriverFrame", new Vector2(0, 0.5f), new Vector2(296, 0), new Vector2(132, 132));
        PaintStill(driverFrame, (c, r, a) => PanelPainter.Glass(c, r, a, 0f, 0f, false));
        racer.Driver_Image = ModePage.Picture(driverFrame, "Driver_Image", Centre, Vector2.Zero,
            new Vector2(124, 124), Icon.Helmet);
        racer.PlayerName_Text = Label(Box(row, "Name", new Vector2(0, 0.5f), new Vector2(452, 22),
            new Vector2(336, 56)), "", 38, TextWeight.Black, Palette.TextPrimary, HorizontalAlign.Start,
            localised: false);
        // All three verdict tags use this position and size, so they replace one another rather
        // than stand side by side.
        var verdict = new Vector2(452, -34);
        var size = new Vector2(200, 48);
        racer.ReadyForRace_Image = ModePage.Tag(row, "Ready", "READY", new Vector2(0, 0.5f), verdict, size,
            Palette.AccentStart);
        racer.Winner_Image = ModePage.Tag(row, "Winner", "WINNER", new Vector2(0, 0.5f), verdict, size,
            Palette.Success);
        racer.Loser_Image = ModePage.Tag(row, "Loser", "ELIMINATED", new Vector2(0, 0.5f), verdict, size,
            Palette.Negative);
        // The placeholder spans nearly the whole row, over the pictures and the name. It is kept
        // in EmptySlot so that the row can switch between a racer and an undecided place.
        var empty = Fill(row, "EmptySlot", 8);
        PaintStill(empty, (c, r, a) => PanelPainter.Glass(c, r, a, 0f, 0f, false));
        Paint(Box(empty, "Icon", new Vector2(0, 0.5f), new Vector2(40, 0), new Vector2(80, 80)),
            Icons.Painter(Icon.Helmet, Palette.TextDisabled));
        Label(Box(empty, "Text", new Vector2(0, 0.5f), new Vector2(150, 0), new Vector2(600, 60)), "TO BE DECIDED",
            32, TextWeight.Bold, Palette.TextDisabled, HorizontalAlign.Start);
        racer.EmptySlot = empty;
        return racer;
    }

    private static void StartControl(Node content, MenuControl menu)
    {
        var at = new Vector2(0, 44);
        var size = new Vector2(620, 120);
        PrimaryButton(content, nameof(MenuControl.UI_TournamentStart_Button), "RACE NOW", BottomCentre, at, size,
            menu.UI_TournamentStart_Button);
        // The lock has the button's exact position and size and is a pointer target, so while
        // active it covers the button and takes its taps. It starts inactive, leaving the button
        // usable.
        var lockCover = Box(content, nameof(MenuControl.TournamentLevelLock), BottomCentre, at, size);
        Paint(lockCover, ModePage.SolidGlass, pointerTarget: true);
        Paint(Box(lockCover, "Icon", new Vector2(0, 0.5f), new Vector2(36, 0), new Vector2(56, 56)),
            Icons.Painter(Icon.Lock, Palette.TextSecondary));
        Heading(Box(lockCover, "Text", new Vector2(0, 0.5f), new Vector2(110, 0), new Vector2(480, 70)),
            "TOURNAMENT OVER", 38, HorizontalAlign.Start);
        menu.TournamentLevelLock = lockCover;
        lockCover.SetActive(false);
    }

    /// <summary>
    /// Hangs from the page rather than its content, so that the dimmer spans the whole page. It
    /// starts inactive.
    /// </summary>
    private static void ExitDialog(Node page, MenuControl menu)
    {
        var dialog = Fill(page, nameof(MenuControl.TournamentExit_Panel));
        // As a pointer target the dimmer takes the taps that miss the panel, which keeps them from
        // the controls behind the open dialog.
        PaintStill(dialog, PanelPainter.Dimmer, pointerTarget: true);
        var panel = Box(dialog, "Panel", Centre, Vector2.Zero, new Vector2(960, 440));
        PaintStill(panel, (c, r, a) => PanelPainter.Glass(c, r, a, 30f, 0f, true));
        panel.Add(new ReadingMirror());
        Heading(Box(panel, "Title", TopCentre, new Vector2(0, -44), new Vector2(860, 76)), "EXIT TOURNAMENT", 56);
        var text = Label(Box(panel, "Text", TopCentre, new Vector2(0, -132), new Vector2(840, 120)),
            "LEAVE TOURNAMENT TEXT", 32, TextWeight.Medium, Palette.TextSecondary);
        text.Wrap = true;
        SecondaryButton(panel, "UI_TournamentExit_No", "NO", BottomLeft, new Vector2(60, 44), new Vector2(400, 110),
            () => menu.UI_TournamentExit(false));
        PrimaryButton(panel, "UI_TournamentExit_Yes", "YES", BottomRight, new Vector2(-60, 44),
            new Vector2(400, 110), () => menu.UI_TournamentExit(true));
        // Escape gives the same answer as NO, so backing out of the dialog never leaves the
        // tournament.
        menu.BackOnEscape(() => dialog, () => menu.UI_TournamentExit(false));
        menu.TournamentExit_Panel = dialog;
        dialog.SetActive(false);
    }

    /// <summary>Every racer's car and suit, and the champion's, once the chart has been drawn.</summary>
    private static Action QueuePictures(MenuControl menu) => () =>
    {
        // Without a LevelList or its brackets the array is empty, so neither the loop nor the
        // champion step runs. Both loops stop at the shorter of data and views, so a mismatch in
        // counts leaves rows without pictures instead of failing.
        var brackets = LevelList.instance?.TournamentBracket ?? [];
        for (var i = 0; i < brackets.Length && i < menu.UI_TournamentBracket.Length; i++)
        {
            var bracket = brackets[i];
            var views = menu.UI_TournamentBracket[i].UI_TournamentRacer;
            for (var j = 0; j < views.Length && j < bracket.TournamentRacer.Length; j++)
            {
                // Declared inside the loop so that each callback keeps its own racer. The name is
                // tested when the callback runs; an empty one counts as no racer and yields null.
                var racer = bracket.TournamentRacer[j];
                QueueRacer(views[j], () => racer.Name.Length > 0 ? racer : null);
            }
        }

        // With three brackets and four slots, slot 3 is the champion's and takes the winner of
        // bracket 2, the last. It stays null until a racer there has Winner set. The check for an
        // empty array guards the [^1] index, which would throw.
        if (menu.UI_TournamentBracket.Length > brackets.Length && brackets.Length > 0)
        {
            var final = brackets[^1];
            QueueRacer(menu.UI_TournamentBracket[brackets.Length].UI_TournamentRacer[0],
                () => final.TournamentRacer.FirstOrDefault(r => r.Winner));
        }
    };

    /// <summary>
    /// Passes functions rather than values, so car and suit are looked up when the queue asks. The
    /// car is identified by class, model and variant packed into a vector; both lookups give null
    /// when there is no racer.
    /// </summary>
    private static void QueueRacer(Racers view, Func<LevelList.Bracket.Racer?> racer)
    {
        ModePage.QueueCar(view.Car_Image, () => racer() is { } r
            ? new Vector3(r.TournamentCarClass, r.TournamentCarModel, r.TournamentCarVariant)
            : null);
        ModePage.QueueSuit(view.Driver_Image, () => racer()?.TournamentDriverCode);
    }
}
