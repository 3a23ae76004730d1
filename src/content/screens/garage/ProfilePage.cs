/*
 * Builds the profile page hidden and ties its changing parts to MenuControl: the name field and
 * one label for each statistic. Build lays out the panel from top to bottom, NameField makes the
 * editable name, and Stat makes one row and returns its value label. The numbers start at "0" and
 * are written later through the menu's fields, while finishing an edit of the name calls back into
 * the menu to save it.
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

/// <summary>The profile: the player's name to edit, and the statistics, with the driver standing beside them.</summary>
public static class ProfilePage
{
    /// <summary>
    /// The height has to hold the last statistic: the fifth row starts at 430 + 4 * 96 = 814 and
    /// ends at 898 of 950. A sixth would end at 994, outside the panel.
    /// </summary>
    private static readonly Vector2 PanelSize = new(820, 950);
    private const float StatHeight = 96f;

    /// <summary>
    /// Needs to run before anything writes to the menu's profile labels, because it is what assigns
    /// them.
    /// </summary>
    public static void Build(Node canvas, MenuControl menu)
    {
        var page = Fill(canvas, nameof(MenuControl.Profile_Panel));
        menu.Profile_Panel = page;
        page.SetActive(false);

        // The page itself is not mirrored: the driver stands right of the panel in every language.
        GarageScreens.BackButton(page, nameof(MenuControl.UI_ProfileButton_Back), menu.UI_ProfileButton_Back, menu);
        var panel = Box(page, "Panel", TopLeft, new Vector2(188, -40), PanelSize);
        PaintStill(panel, (c, r, a) => PanelPainter.Glass(c, r, a, 36f, 0f, true));
        panel.Add(new ReadingMirror());
        Heading(Box(panel, "Title", TopLeft, new Vector2(56, -40), new Vector2(700, 84)), "PROFILE", 60,
            HorizontalAlign.Start);
        IconButton(panel, nameof(MenuControl.UI_LeaderBoard_Button), Icon.Trophy, TopRight, new Vector2(-164, -40),
            96, menu.UI_LeaderBoard_Button);
        IconButton(panel, nameof(MenuControl.UI_Achievements_Button), Icon.Medal, TopRight, new Vector2(-48, -40),
            96, menu.UI_Achievements_Button);
        Label(Box(panel, "NameWord", TopLeft, new Vector2(56, -140), new Vector2(700, 40)), "PLAYER NAME", 26,
            TextWeight.Bold, Palette.TextSecondary, HorizontalAlign.Start);
        menu.ProfilePlayerName_Text = NameField(panel, menu);
        Label(Box(panel, "NameHint", TopLeft, new Vector2(56, -294), new Vector2(700, 36)), "NAME HINT", 24,
            TextWeight.Medium, Palette.TextDisabled, HorizontalAlign.Start);

        Heading(Box(panel, "StatsTitle", TopLeft, new Vector2(56, -360), new Vector2(700, 56)), "STATISTICS", 36,
            HorizontalAlign.Start);
        // Each entry pairs a row's text key and icon with the menu field its label goes into, so
        // order on screen and binding stay together. A statistic is added or moved by changing
        // this table alone, within the panel's height.
        var rows = new (string Word, Icon Icon, Action<UiText> Bind)[]
        {
            ("LEVEL", Icon.Star, t => menu.PlayerLevel_Text = t),
            ("RACES", Icon.Flag, t => menu.TotalRace_Text = t),
            ("WINS", Icon.Trophy, t => menu.RaceWinner_Text = t),
            ("SECOND PLACES", Icon.Medal, t => menu.RaceSecond_Text = t),
            ("THIRD PLACES", Icon.Medal, t => menu.RaceThird_Text = t),
        };
        for (var i = 0; i < rows.Length; i++)
        {
            // Stat builds the row first, and Bind then stores the label it returns in the menu.
            rows[i].Bind(Stat(panel, rows[i].Word, rows[i].Icon, i));
        }
    }

    /// <summary>The name as typed: any length and any script; the box shrinks the text rather than spill.</summary>
    private static TextField NameField(Node panel, MenuControl menu)
    {
        var node = Box(panel, nameof(MenuControl.PlayerNameSave), TopLeft, new Vector2(56, -184),
            new Vector2(708, 104));
        // Created before its face because the painter captures it, but added to the node only when
        // its graphic and label are set.
        var field = new TextField();
        var face = node.Add(new UiImage());
        // State and focus are read at each painting, so the frame follows them without further
        // wiring.
        face.Painter = (c, r, a) => ButtonPainter.TextField(c, r, a, StateOf(field), field.IsFocused);
        field.TargetGraphic = face;
        var text = Box(node, "Text", Centre, Vector2.Zero, new Vector2(660, 90));
        // Text that is still too wide at the smallest font size is cut at the box instead of
        // running over the frame.
        text.Get<UiRect>()!.ClipChildren = true;
        field.TextLabel = Label(Fill(text, "Label"), "", 46, TextWeight.Black, Palette.TextPrimary,
            HorizontalAlign.Start, localised: false);
        field.TextLabel.MinFontSize = 16f;
        node.Add(field);
        // The typed text passed by the event is ignored; the save handler is called without it.
        field.OnEndEdit.AddListener(_ => menu.PlayerNameSave());
        return field;
    }

    /// <summary>
    /// The index only sets how far down the row stands. The word is both the text key and part of
    /// the node's name.
    /// </summary>
    private static UiText Stat(Node panel, string word, Icon icon, int index)
    {
        var row = Box(panel, "Stat" + word, TopLeft, new Vector2(56, -430 - index * StatHeight),
            new Vector2(708, StatHeight - 12));
        PaintStill(row, (c, r, a) => PanelPainter.Glass(c, r, a, 0f, 0f, false));
        Paint(Box(row, "Icon", new Vector2(0, 0.5f), new Vector2(20, 0), new Vector2(52, 52)),
            Icons.Painter(icon, Palette.AccentStart));
        Label(Box(row, "Word", new Vector2(0, 0.5f), new Vector2(96, 0), new Vector2(420, 60)), word, 30,
            TextWeight.Bold, Palette.TextSecondary, HorizontalAlign.Start);
        // Anchored to the right edge and aligned to the end, so numbers of different lengths line
        // up on their last digit.
        return Label(Box(row, "Value", new Vector2(1, 0.5f), new Vector2(-28, 0), new Vector2(170, 64)), "0", 40,
            TextWeight.Black, Palette.TextPrimary, HorizontalAlign.End, localised: false);
    }
}
