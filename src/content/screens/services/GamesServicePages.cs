/*
 * Builds the leaderboard and achievements dialogs and stores their canvases, texts and switchable
 * nodes on the LocalGamesService, which fills and toggles them through those references. The
 * leaderboard has room for a single entry, with an alternative message for when there is none. The
 * achievements page lays out one row per mission in two columns, and the row components go back to
 * the service in mission order. Both pages share the same header, and both use one sort order.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.Services;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.Services;

/// <summary>The games service's own two pages: the player-level leaderboard and the achievements.</summary>
public static class GamesServicePages
{
    /// <summary>Over the garage and its dialogs, under the pop-up and the advertisement.</summary>
    private const int SortOrder = 180;

    private static readonly Vector2 BoardSize = new(1200, 640);
    private static readonly Vector2 AchievementsSize = new(1640, 1010);
    private const int Columns = 2;
    /// <summary>
    /// Rows repeat every 128 units, height plus gap. Below ListTop the 1010-high panel has 826
    /// left, enough for six rows (758) but not seven (886), so two columns hold at most twelve
    /// missions.
    /// </summary>
    private const float RowHeight = 118f;
    private const float RowGap = 10f;
    private const float ColumnGap = 24f;
    private const float ListTop = -184f;
    private const float Margin = 48f;

    /// <summary>
    /// Call it once the mission list is final: the rows are made from the array as it stands, and a
    /// mission added later gets none.
    /// </summary>
    public static void Build(Node root, LocalGamesService service, MissionList.Mission_List[] missions)
    {
        Leaderboard(root, service);
        Achievements(root, service, missions);
    }

    private static void Leaderboard(Node root, LocalGamesService service)
    {
        var panel = Dialog(root, nameof(LocalGamesService.Leaderboard_Panel), SortOrder, BoardSize, out var canvas);
        // The service keeps the whole canvas, not the inner panel, so switching it covers
        // everything the dialog drew.
        service.Leaderboard_Panel = canvas;
        panel.Add(new ReadingMirror());
        Header(panel, Icon.Trophy, "LEADERBOARD", "LEADERBOARD PLAYER LEVEL");
        CloseButton(panel, nameof(LocalGamesService.UI_LeaderboardClose), service.UI_LeaderboardClose);

        // The column headings belong to the entry: with no score yet, only the empty board's words show.
        var board = Fill(panel, "Board");
        board.Add(new ReadingMirror());
        // The headings and the entry are both children of this node, so the service shows or hides
        // them together with one reference.
        service.LeaderboardEntry_Object = board;
        // Has the same width as the entry below, 1200 - 2 * 48 = 1104, and its Player and Score
        // boxes repeat the entry's offsets of 190 and -32. Change them in pairs or the headings
        // drift off their values.
        var heads = Box(board, "Columns", TopCentre, new Vector2(0, -216), new Vector2(BoardSize.X - 2 * Margin, 48));
        heads.Add(new ReadingMirror());
        Label(Box(heads, "Rank", new Vector2(0, 0.5f), new Vector2(24, 0), new Vector2(140, 44)), "RANK", 26,
            TextWeight.Bold, Palette.TextSecondary, HorizontalAlign.Start);
        Label(Box(heads, "Player", new Vector2(0, 0.5f), new Vector2(190, 0), new Vector2(560, 44)), "PLAYER", 26,
            TextWeight.Bold, Palette.TextSecondary, HorizontalAlign.Start);
        // The level's heading and number are centred in one column: a number's end lies on the other side from a
        // word's in a right-to-left language.
        Label(Box(heads, "Score", new Vector2(1, 0.5f), new Vector2(-32, 0), new Vector2(240, 44)), "LEVEL", 26,
            TextWeight.Bold, Palette.TextSecondary, HorizontalAlign.Centre);

        var entry = Box(board, "Entry", TopCentre, new Vector2(0, -280), new Vector2(BoardSize.X - 2 * Margin, 132));
        PaintStill(entry, (c, r, a) => PanelPainter.Glass(c, r, a, 20f, 0f, true));
        var rank = Box(entry, "RankBadge", new Vector2(0, 0.5f), new Vector2(28, 0), new Vector2(96, 96));
        Paint(rank, (c, r, a) =>
        {
            // The paint wraps a native Skia object, so it is disposed at the end of each draw
            // instead of waiting for the finaliser.
            using var gold = new SKPaint { IsAntialias = true, Color = Palette.Fade(Palette.Coin, a) };
            c.DrawOval(r, gold);
        });
        service.LeaderboardRank_Text = Label(Fill(rank, "Value", 12), "", 48, TextWeight.Black,
            Palette.BackgroundDeep, localised: false);
        // A long name shrinks, and never reaches the score: its box clips it.
        var name = Box(entry, "Name", new Vector2(0, 0.5f), new Vector2(190, 0), new Vector2(560, 80));
        name.Get<UiRect>()!.ClipChildren = true;
        service.LeaderboardName_Text = Label(Fill(name, "Label"), "", 48, TextWeight.Black, Palette.TextPrimary,
            HorizontalAlign.Start, localised: false);
        service.LeaderboardName_Text.ShrinkToFit = true;
        // Shrinking runs from 48 down to 20; a name still too wide at that size is cut by the
        // box's clipping.
        service.LeaderboardName_Text.MinFontSize = 20f;
        service.LeaderboardScore_Text = Label(Box(entry, "Score", new Vector2(1, 0.5f), new Vector2(-32, 0),
            new Vector2(240, 90)), "", 64, TextWeight.Black, Palette.AccentStart, HorizontalAlign.Centre,
            localised: false);
        service.LeaderboardScore_Text.Italic = true;
        entry.Add(new ReadingMirror());

        // Hangs on the panel rather than on the board, so it can stay visible while the board is
        // hidden. It occupies the same area as the entry, so the two are meant to be shown
        // alternately.
        var empty = Label(Box(panel, "Empty", TopCentre, new Vector2(0, -290), new Vector2(BoardSize.X - 200, 120)),
            "LEADERBOARD EMPTY", 34, TextWeight.Medium, Palette.TextSecondary);
        empty.Wrap = true;
        service.LeaderboardEmpty_Object = empty.Node;
        Label(Box(panel, "Hint", BottomCentre, new Vector2(0, 48), new Vector2(BoardSize.X - 200, 90)),
            "LEADERBOARD HINT", 28, TextWeight.Medium, Palette.TextDisabled).Wrap = true;
    }

    private static void Achievements(Node root, LocalGamesService service, MissionList.Mission_List[] missions)
    {
        var panel = Dialog(root, nameof(LocalGamesService.Achievements_Panel), SortOrder, AchievementsSize,
            out var canvas);
        service.Achievements_Panel = canvas;
        panel.Add(new ReadingMirror());
        Header(panel, Icon.Medal, "ACHIEVEMENTS", "ACHIEVEMENTS TEXT");
        CloseButton(panel, nameof(LocalGamesService.UI_AchievementsClose), service.UI_AchievementsClose);
        service.AchievementsCount_Text = Label(Box(panel, "Count", TopRight, new Vector2(-150, -56),
            new Vector2(200, 64)), "", 44, TextWeight.Black, Palette.AccentStart, HorizontalAlign.End,
            localised: false);
        // What remains after both margins and the column gap, split evenly: (1640 - 96 - 24) / 2 =
        // 760.
        var width = (AchievementsSize.X - 2 * Margin - ColumnGap) / Columns;
        // ToArray runs the lazy Select at once, which is what creates the nodes, and the array's
        // order matches the missions'. With no missions Row is not called, so its division by the
        // row count never meets zero.
        service.Achievement_Rows = missions.Select((m, i) => Row(panel, m, i, width, missions.Length)).ToArray();
    }

    /// <summary>
    /// Title and subtitle start at 48 + 112 = 160, which leaves 24 units after the 88-wide icon.
    /// </summary>
    private static void Header(Node panel, Icon icon, string title, string subtitle)
    {
        Paint(Box(panel, "Icon", TopLeft, new Vector2(Margin, -44), new Vector2(88, 88)),
            Icons.Painter(icon, Palette.AccentStart));
        Heading(Box(panel, "Title", TopLeft, new Vector2(Margin + 112, -40), new Vector2(800, 72)), title, 56,
            HorizontalAlign.Start);
        Label(Box(panel, "Subtitle", TopLeft, new Vector2(Margin + 112, -112), new Vector2(900, 44)), subtitle, 28,
            TextWeight.Medium, Palette.TextSecondary, HorizontalAlign.Start);
    }

    /// <summary>An achievement: its mission's picture, name and feat, with a lock or a tick.</summary>
    private static AchievementRow Row(Node panel, MissionList.Mission_List mission, int index, float width,
        int count)
    {
        // Rounds up so that an odd mission still gets a line: 11 missions give (11 + 1) / 2 = 6
        // rows.
        var rows = (count + Columns - 1) / Columns;
        var column = index / rows;
        var line = index % rows;
        var node = Box(panel, "Achievement" + index, TopLeft,
            new Vector2(Margin + column * (width + ColumnGap), ListTop - line * (RowHeight + RowGap)),
            new Vector2(width, RowHeight));
        // The identifier ties the row to its achievement, since the node's own name holds only the
        // index.
        var row = node.Add(new AchievementRow { AchievementID = mission.AchievementID });
        PaintStill(node, (c, r, a) => PanelPainter.Glass(c, r, a, 0f, 0f, false));
        var picture = Box(node, "Picture", new Vector2(0, 0.5f), new Vector2(20, 0), new Vector2(88, 88));
        picture.Add(new UiImage { Picture = mission.MissionSprite, PointerTarget = false });
        // The 248 taken off the width is 128 for the picture's side and 120 for the mark's; the
        // mark needs 72 + 24 of that, so 24 stays free.
        var texts = Box(node, "Texts", new Vector2(0, 0.5f), new Vector2(128, 0), new Vector2(width - 248, 104));
        Label(Box(texts, "Title", TopLeft, Vector2.Zero, new Vector2(width - 248, 48)), mission.MissionTitle_LanguageCode,
            34, TextWeight.Black, Palette.TextPrimary, HorizontalAlign.Start);
        Label(Box(texts, "Feat", TopLeft, new Vector2(0, -50), new Vector2(width - 248, 52)), mission.MissionDescription,
            24, TextWeight.Medium, Palette.TextSecondary, HorizontalAlign.Start).Wrap = true;
        // Both marks are built in the same spot, and the row keeps a reference to each so that one
        // can be shown in place of the other.
        row.Unlocked_Object = Mark(node, "Unlocked", Icon.Check, Palette.Success);
        row.Locked_Object = Mark(node, "Locked", Icon.Lock, Palette.TextDisabled);
        return row;
    }

    /// <summary>
    /// Draws a ring with an icon inside it at the row's right end, both in the given colour, so the
    /// two states differ only in icon and colour.
    /// </summary>
    private static Node Mark(Node row, string name, Icon icon, SKColor colour)
    {
        var node = Box(row, name, new Vector2(1, 0.5f), new Vector2(-24, 0), new Vector2(72, 72));
        Paint(node, (c, r, a) =>
        {
            using var ring = new SKPaint
            {
                IsAntialias = true,
                IsStroke = true,
                StrokeWidth = 4f,
                Color = Palette.Fade(colour, a),
            };
            // A stroke is centred on its path, so half of the 4-unit width would fall outside the
            // box; moving in by 2 keeps the ring within it.
            r.Inflate(-2, -2);
            c.DrawOval(r, ring);
        });
        Paint(Fill(node, "Icon", 16), Icons.Painter(icon, colour));
        return node;
    }
}
