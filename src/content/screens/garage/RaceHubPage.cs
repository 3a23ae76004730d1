/*
 * Builds the race-mode hub once, hidden, and stores its root and two progress texts on the
 * MenuControl. Build lays out an upper row of three tall tiles and a lower row of two wide ones,
 * both 1700 units across. ProgressTile and WideTile open their mode from a press on the tile,
 * while DriveTile has a separate button; the presses go to MenuControl methods passed in as
 * delegates. TileHead draws the part that the tall tiles share.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Menu;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.Garage;

/// <summary>The race-mode hub: each mode's progress, and the way into free drive.</summary>
public static class RaceHubPage
{
    /// <summary>
    /// Three tiles and two gaps make 3 * 540 + 2 * 40 = 1700, the width Build gives both rows.
    /// </summary>
    private static readonly Vector2 TileSize = new(540, 460);
    private const float TileGap = 40f;
    /// <summary>
    /// Two wide tiles take 1660 of the 1700, so anchoring them to opposite ends leaves 40 between
    /// them, the same as TileGap. Changing either tile width breaks that match.
    /// </summary>
    private static readonly Vector2 WideTileSize = new(830, 290);

    /// <summary>
    /// Fills in JoinRace_Panel, WorldTourComplete_Text and AllCareerComplete_Text, so it has to run
    /// before anything on the menu uses them.
    /// </summary>
    public static void Build(Node canvas, MenuControl menu)
    {
        var page = Fill(canvas, nameof(MenuControl.JoinRace_Panel));
        menu.JoinRace_Panel = page;
        // Switched off straight away, so the hub stays hidden until the menu shows JoinRace_Panel.
        page.SetActive(false);
        Cover(Fill(page, "Backdrop"), Backdrops.Render(BackdropKind.Mountain, 1920, 1080));
        PaintStill(Fill(page, "Shade"), PanelPainter.Dimmer);
        var content = Fill(page, "Content");
        content.Add(new ReadingMirror());
        Heading(Box(content, "Title", TopLeft, new Vector2(184, -46), new Vector2(900, 96)), "RACE MODES", 64,
            HorizontalAlign.Start);
        GarageScreens.BackButton(content, nameof(MenuControl.UI_JoinRaceButton_Back), menu.UI_JoinRaceButton_Back,
            menu);

        // Centred 140 above the middle and 460 tall, this row reaches down to -90. The lower row,
        // centred at -265 and 290 tall, starts at -120, which leaves 30 between them.
        var row = Box(content, "Modes", Centre, new Vector2(0, 140), new Vector2(TileSize.X * 3 + TileGap * 2,
            TileSize.Y));
        // Tiles start at 0, 580 and 1160, and the last one ends at 1160 + 540 = 1700, the row's
        // right edge.
        var step = TileSize.X + TileGap;
        menu.WorldTourComplete_Text = ProgressTile(row, nameof(MenuControl.UI_WorldTourButton), "WORLD TOUR",
            "WORLD TOUR TEXT", Icon.Globe, Palette.ClassB, new Vector2(0, 0), menu.UI_WorldTourButton);
        menu.AllCareerComplete_Text = ProgressTile(row, nameof(MenuControl.UI_CareerButton), "CAREER", "CAREER TEXT",
            Icon.Trophy, Palette.ClassA, new Vector2(step, 0), menu.UI_CareerButton);
        DriveTile(row, menu, new Vector2(step * 2, 0));
        var timed = Box(content, "TimedModes", Centre, new Vector2(0, -265), new Vector2(TileSize.X * 3 + TileGap * 2,
            WideTileSize.Y));
        WideTile(timed, nameof(MenuControl.UI_TournamentButton), "TOURNAMENT", "TOURNAMENT TEXT", Icon.Medal,
            TopLeft, menu.UI_TournamentButton);
        WideTile(timed, nameof(MenuControl.UI_EventsButton), "EVENTS", "EVENTS TEXT", Icon.Calendar, TopRight,
            menu.UI_EventsButton);

        // The modes and each tile's own parts read from the right in a right-to-left language.
        row.Add(new ReadingMirror());
        timed.Add(new ReadingMirror());
    }

    /// <summary>A mode that opens on a tap anywhere on its tile.</summary>
    private static void WideTile(Node row, string handler, string title, string text, Icon icon, Vector2 anchor,
        Action open)
    {
        // The offset is zero because the anchor alone places the tile, at the left or right end of
        // the row.
        var tile = ModePage.CardButton(row, handler, anchor, Vector2.Zero, WideTileSize, open);
        // The icon covers 40 to 190 across, and the texts run from 230 to 790, which keeps a
        // margin of 40 on the tile's right.
        Paint(Box(tile, "Icon", new Vector2(0, 0.5f), new Vector2(40, 0), new Vector2(150, 150)),
            Icons.Painter(icon, Palette.AccentStart));
        Heading(Box(tile, "Name", TopLeft, new Vector2(230, -44), new Vector2(560, 76)), title, 52,
            HorizontalAlign.Start);
        var about = Label(Box(tile, "About", TopLeft, new Vector2(230, -128), new Vector2(560, 120)), text, 30,
            TextWeight.Medium, Palette.TextSecondary, HorizontalAlign.Start);
        // Wrapped and held to the top, the text starts at the same height under the name whether a
        // translation takes one line or several.
        about.Wrap = true;
        about.Vertical = Zenvale.Engine.Ui.VerticalAlign.Top;
        tile.Add(new ReadingMirror());
    }

    /// <summary>A mode's progress: its picture, name, what it is and how much of it is done; a tap opens it.</summary>
    private static UiText ProgressTile(Node row, string name, string title, string text, Icon icon, SKColor colour,
        Vector2 at, Action open)
    {
        var tile = Box(row, name, TopLeft, at, TileSize);
        var button = new Button { Transition = Transition.Scale };
        // The glass card is both the button's graphic and its pointer target, which is what makes
        // the whole tile respond rather than just its texts.
        button.TargetGraphic = PaintStill(tile, (c, r, a) => PanelPainter.Glass(c, r, a, 30f, 0f, true),
            pointerTarget: true);
        tile.Add(button);
        button.OnClick.AddListener(open);
        TileHead(tile, title, text, icon, colour);
        Label(Box(tile, "ProgressWord", BottomLeft, new Vector2(48, 100), new Vector2(440, 36)), "PROGRESS", 24,
            TextWeight.Bold, Palette.TextSecondary, HorizontalAlign.Start);
        // Starts empty and unlocalised; the text goes back to Build, which stores it on the menu
        // for the progress value to be written later.
        var complete = Label(Box(tile, "Complete", BottomLeft, new Vector2(48, 28), new Vector2(450, 70)), "", 44,
            TextWeight.Black, Palette.TextPrimary, HorizontalAlign.Start, localised: false);
        tile.Add(new ReadingMirror());
        return complete;
    }

    /// <summary>
    /// The card isn't a pointer target here, unlike in ProgressTile, so free drive opens only from
    /// the button.
    /// </summary>
    private static void DriveTile(Node row, MenuControl menu, Vector2 at)
    {
        var tile = Box(row, "FreeDrive", TopLeft, at, TileSize);
        PaintStill(tile, (c, r, a) => PanelPainter.Glass(c, r, a, 30f, 0f, true));
        TileHead(tile, "FREE DRIVE", "FREE DRIVE TEXT", Icon.MapPin, Palette.Success);
        // The button's node name is a literal, so renaming the handler won't change it, unlike the
        // names taken with nameof.
        PrimaryButton(tile, "UI_OpenWorldButton_Hub", "FREE DRIVE", BottomCentre, new Vector2(0, 28),
            new Vector2(440, 100), menu.UI_OpenWorldButton);
        tile.Add(new ReadingMirror());
    }

    /// <summary>
    /// These parts end 236 + 84 = 320 below the tile's top. The progress word starts at 324 and the
    /// free drive button at 332, so a taller text box would run into them.
    /// </summary>
    private static void TileHead(Node tile, string title, string text, Icon icon, SKColor colour)
    {
        Paint(Box(tile, "Icon", TopLeft, new Vector2(48, -36), new Vector2(110, 110)), Icons.Painter(icon, colour));
        Heading(Box(tile, "Name", TopLeft, new Vector2(48, -160), new Vector2(450, 72)), title, 50,
            HorizontalAlign.Start);
        var about = Label(Box(tile, "About", TopLeft, new Vector2(48, -236), new Vector2(444, 84)), text, 26,
            TextWeight.Medium, Palette.TextSecondary, HorizontalAlign.Start);
        about.Wrap = true;
        about.Vertical = Zenvale.Engine.Ui.VerticalAlign.Top;
    }
}
