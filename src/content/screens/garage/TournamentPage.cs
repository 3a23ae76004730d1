/*
 * Builds the tournament's mode page and, with it, the bracket page that follows. Build gets a
 * framed page from ModePage, sets one tile per catalogue mode in a centred row, and keeps the
 * medal counters in MenuControl. ModeTile makes a tile whose press passes its mode to the menu,
 * and MedalRow makes each line and returns its counter. The counters are reached by position:
 * first the mode's place in the catalogue, then the medal's place in Medals.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Catalogue;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.Garage;

/// <summary>The tournament's first page: one card per game mode with the medals won in it.</summary>
public static class TournamentPage
{
    private static readonly Vector2 TileSize = new(320, 640);
    private const float TileGap = 24f;
    /// <summary>
    /// Rows start at 272, 356 and 440 below the tile's top and are 72 high, so the last ends at
    /// 512. The tag's top edge is at 556, so a fourth row would run into it.
    /// </summary>
    private const float MedalRowHeight = 84f;

    private static readonly (string Word, SKColor Colour)[] Medals =
    [
        ("GOLD", ModePage.Gold),
        ("SILVER", ModePage.Silver),
        ("BRONZE", ModePage.Bronze),
    ];

    public static void Build(Node canvas, MenuControl menu)
    {
        var content = ModePage.Frame(canvas, nameof(MenuControl.Tournament_Panel), "TOURNAMENT", BackdropKind.Canyon,
            nameof(MenuControl.UI_TournamentButton_Back), menu.UI_TournamentButton_Back, menu, out var page);
        menu.Tournament_Panel = page;
        Label(Box(content, "About", TopLeft, new Vector2(188, -144), new Vector2(1400, 48)), "TOURNAMENT TEXT", 30,
            TextWeight.Medium, Palette.TextSecondary, HorizontalAlign.Start);
        var modes = TournamentCatalogue.Modes;
        // Gaps lie only between tiles, hence one fewer than the modes: five modes would take 5 *
        // 320 + 4 * 24 = 1696.
        var width = modes.Length * TileSize.X + (modes.Length - 1) * TileGap;
        var row = Box(content, "Modes", Centre, new Vector2(0, -70), new Vector2(width, TileSize.Y));
        // Spreading the query into the collection runs ModeTile at once, once per mode, so this
        // line also creates the tiles on screen.
        menu.MenuTournamentMedals = [.. modes.Select((mode, i) => ModeTile(row, menu, mode, i))];
        BracketPage.Build(canvas, menu);
    }

    private static MenuControl.MenuTournament_Medals ModeTile(Node row, MenuControl menu, LevelList.GameModes mode,
        int slot)
    {
        var at = new Vector2(slot * (TileSize.X + TileGap), 0);
        // The press sends the mode's enum number, not its slot, so reordering the catalogue moves
        // the tiles without changing what they open.
        var tile = ModePage.CardButton(row, nameof(MenuControl.UI_TournamentCreate_Button) + ":" + (int)mode, TopLeft,
            at, TileSize, () => menu.UI_TournamentCreate_Button((int)mode));
        Paint(Box(tile, "Icon", TopCentre, new Vector2(0, -40), new Vector2(120, 120)),
            Icons.Painter(ModeIcon(mode), Palette.AccentStart));
        Heading(Box(tile, "Name", TopCentre, new Vector2(0, -176), new Vector2(280, 64)), mode.ToString(), 46);
        var medals = new MenuControl.MenuTournament_Medals
        {
            MenuMedalClass = [.. Medals.Select((medal, j) => MedalRow(tile, medal.Word, medal.Colour, j))],
        };
        ModePage.Tag(tile, "Enter", "ENTER", BottomCentre, new Vector2(0, 28), new Vector2(240, 56),
            Palette.AccentStart);
        return medals;
    }

    private static MenuControl.MenuTournament_Medals.MenuMedal_Class MedalRow(Node tile, string word, SKColor colour,
        int j)
    {
        var line = Box(tile, "Medal" + word, TopCentre, new Vector2(0, -272 - j * MedalRowHeight),
            new Vector2(264, MedalRowHeight - 12));
        PaintStill(line, (c, r, a) => PanelPainter.Glass(c, r, a, 0f, 0f, false));
        ModePage.Badge(line, "Badge", new Vector2(0, 0.5f), new Vector2(12, 0), 52, Icon.Medal, colour);
        Label(Box(line, "Word", new Vector2(0, 0.5f), new Vector2(76, 0), new Vector2(120, 44)), word, 24,
            TextWeight.Bold, Palette.TextSecondary, HorizontalAlign.Start);
        // Shows 0 until the menu writes a count through the returned TornamentMedalText.
        var count = Label(Box(line, "Count", new Vector2(1, 0.5f), new Vector2(-16, 0), new Vector2(64, 52)), "0", 38,
            TextWeight.Black, Palette.TextPrimary, HorizontalAlign.End, localised: false);
        return new MenuControl.MenuTournament_Medals.MenuMedal_Class { TornamentMedalText = count };
    }

    /// <summary>
    /// A mode without an arm of its own gets the car icon instead of an exception.
    /// </summary>
    public static Icon ModeIcon(LevelList.GameModes mode) => mode switch
    {
        LevelList.GameModes.SPRINT => Icon.Flag,
        LevelList.GameModes.CIRCUIT => Icon.Refresh,
        LevelList.GameModes.DRIFT => Icon.SteeringWheel,
        LevelList.GameModes.OFFROAD => Icon.MapPin,
        LevelList.GameModes.STUNT => Icon.Star,
        _ => Icon.Car,
    };
}
