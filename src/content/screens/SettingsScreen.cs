using System.Numerics;
using Zenvale.Content.Core;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens;

/// <summary>The settings screen: graphics, game and other tabs on one glass panel, and the layout editor.</summary>
public static partial class SettingsScreen
{
    /// <summary>Above the first-launch screen and the garage, below the pop-up and the prompts.</summary>
    private const int SortOrder = 150;

    private static readonly Vector2 PanelSize = new(1800, 1000);
    private const float RowHeight = 80f;
    private const float RowsTop = -250f;
    private const float RowsLeft = 70f;
    private const float ChoicesWidth = 1160f;

    public static void Build(Node root, GameSettings settings)
    {
        settings.PrivacyPolicyAddress = Links.PrivacyPolicy;
        settings.TermsOfUseAddress = Links.TermsOfUse;
        settings.StoreAddress = Links.Store;

        var panel = Dialog(root, "SettingsPanel", SortOrder, PanelSize, out var canvas);
        settings.SettingsPanel = canvas;
        Heading(Box(panel, "Title", TopLeft, new Vector2(70, -40), new Vector2(1500, 96)), "SETTINGS", 64,
            HorizontalAlign.Start);
        CloseButton(panel, nameof(GameSettings.BackSettingsButton), settings.BackSettingsButton);

        var graphics = Fill(panel, "GraphicSettingsPanel");
        var game = Fill(panel, "GameSettingsPanel");
        var other = Fill(panel, "OtherSettingsPanel");

        // Right-to-left languages read the screen mirrored: title, tabs, rows and each row's choices.
        panel.Add(new ReadingMirror());
        graphics.Add(new ReadingMirror());
        game.Add(new ReadingMirror());
        other.Add(new ReadingMirror());
        settings.GraphicSettingsPanel = graphics;
        settings.GameSettingsPanel = game;
        settings.OtherSettingsPanel = other;
        other.SetActive(false);
        game.SetActive(false);

        var tabSize = new Vector2(360, 84);
        Tab(panel, nameof(GameSettings.GraphicSettingsButton), "TAB GRAPHICS", TopLeft, new Vector2(70, -140),
            tabSize, settings.GraphicSettingsButton, () => graphics.ActiveSelf);
        Tab(panel, nameof(GameSettings.GameSettingsButton), "TAB GAME", TopLeft, new Vector2(450, -140), tabSize,
            settings.GameSettingsButton, () => game.ActiveSelf);
        Tab(panel, nameof(GameSettings.OtherSettingsButton), "TAB OTHER", TopLeft, new Vector2(830, -140), tabSize,
            settings.OtherSettingsButton, () => other.ActiveSelf);

        BuildGraphics(graphics, settings);
        BuildGame(game, settings);
        BuildOther(other, settings);
        BuildLayoutEditor(canvas, settings);
    }

    /// <summary>Top-left of the row with the given index inside a tab.</summary>
    private static Vector2 Row(int index) => new(RowsLeft, RowsTop - index * RowHeight);

    private static Toggle[] Option(Node tab, int row, string name, string labelKey, params ChoiceSpec[] choices) =>
        OptionRow(tab, name, labelKey, Row(row), ChoicesWidth, RowHeight, choices);

    private static ChoiceSpec C(string handler, string key, Action call) => new(handler, key, call);

    /// <summary>A choice whose text is the same in every language: numbers and units.</summary>
    private static ChoiceSpec Fixed(string handler, string text, Action call) => new(handler, text, call, false);
}
