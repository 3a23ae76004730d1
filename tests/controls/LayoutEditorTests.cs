/*
 * Drives the layout editor through a headless-style playtest game: the tests open the editor, drag
 * the brake preview, and compare its rectangle with the values kept in Prefs. Positions are stored
 * per control style under separate X, Y and Z keys, and the race controls are expected to read the
 * same keys. The game is stepped after a settings call before a rectangle is read, so that the
 * interface has caught up. GameSettings.instance is static and is looked up again after a restart.
 */
using System.Numerics;
using Zenvale.Content.Screens;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Playtest;

namespace Zenvale.Tests.Controls;

/// <summary>The layout editor: drags store a control's place per style, the race's controls follow, a reset
/// brings the defaults back.</summary>
public sealed class LayoutEditorTests
{
    private const string Brake = "BrakePedal";
    private const string BrakePreview = "BrakePedalPreview";
    private const int BrakeCode = 3;
    /// <summary>
    /// Offset from the bottom right corner of the canvas, so a negative X lies to the left of the
    /// right edge.
    /// </summary>
    private static readonly Vector2 BrakeDefault = new(-385, 165);

    /// <summary>
    /// The "3" is BrakeCode as text; the two must change together or the tests read another
    /// control's keys.
    /// </summary>
    private static string Key(string style, char axis) => Keys.ControlLayout("3", style, axis);

    private static Vector2 Stored(string style) =>
        new(Prefs.GetFloat(Key(style, 'X')), Prefs.GetFloat(Key(style, 'Y')));

    [Fact]
    public void ADraggedControlIsStoredAndTheRaceControlsKeepItAfterARestart()
    {
        var game = ControlsGame.Start();
        ControlsGame.Show(game, race: true);
        Assert.Equal(BrakeDefault.X, Prefs.GetFloat(Key("BUTTON", 'X')));
        // NaN as the fallback lets the later comparison hold whether the gyro key is absent or
        // set: xUnit treats two NaNs as equal, and a key written by the drag would differ.
        var gyroBefore = Prefs.GetFloat(Key("GYRO", 'X'), float.NaN);

        OpenEditor(game);
        Assert.True(game.Drag(BrakePreview, -300, 40), string.Join("; ", game.Problems));
        // The drag is added to the default offset: (-385, 165) plus (-300, 40) gives (-685, 205),
        // still measured from the right edge.
        var moved = BrakeDefault + new Vector2(-300, 40);
        AssertNear(moved, Stored("BUTTON"));
        // Z tells the anchoring side: a control kept on the right has a value of at least -1, one
        // dropped on the left a value below -1.
        Assert.InRange(Prefs.GetFloat(Key("BUTTON", 'Z')), -1f, 600f);
        Assert.Equal(gyroBefore, Prefs.GetFloat(Key("GYRO", 'X'), float.NaN));

        GameSettings.instance!.ControllerBack();
        game.Step();
        AssertNear(moved, Rect(game, Brake).AnchoredPosition);

        var again = game.Restart();
        try
        {
            Assert.True(again.Until(nameof(GeneralManager.FirstRace_CareerStart), 10));
            ControlsGame.Show(again, race: true);
            var rect = Rect(again, Brake);
            AssertNear(moved, rect.AnchoredPosition);
            Assert.Equal(Widgets.BottomRight, rect.AnchorMin);

            // The reset must reach the live control, the stored place and the button size; a
            // stored size of 0 goes with a live size of 1.
            GameSettings.instance!.ResetControllerButtons();
            again.Step();
            AssertNear(BrakeDefault, Rect(again, Brake).AnchoredPosition);
            AssertNear(BrakeDefault, Stored("BUTTON"));
            Assert.Equal(0, Prefs.GetInt(Keys.ButtonSize));
            Assert.Equal(1f, GameSettings.instance.ControllerButtonSize);
        }
        finally
        {
            again.Dispose();
        }
    }

    [Fact]
    public void ADropOnTheLeftAnchorsBottomLeftAndADropHighIsPulledDownToTheMiddle()
    {
        using var game = ControlsGame.Start();
        OpenEditor(game);
        // Anchored positions are in canvas units, so the pixel width is divided by the interface
        // scale.
        var canvasWidth = game.Engine.Display.PixelWidth / game.Ui.Scale;

        // Far to the left and well above the middle of the screen.
        Assert.True(game.Drag(BrakePreview, -(canvasWidth - 385 - 300), 700));
        var rect = Rect(game, BrakePreview);
        Assert.Equal(Widgets.BottomLeft, rect.AnchorMin);
        // The brake starts canvasWidth - 385 from the left, so the drag ends at 300. Its height
        // would be 165 + 700 = 865 but is held at half of 1080, which is 540.
        AssertNear(new Vector2(300, 1080 / 2f), rect.AnchoredPosition);
        Assert.True(Prefs.GetFloat(Key("BUTTON", 'Z')) < -1f);
        AssertNear(new Vector2(300, 540), new Vector2(Prefs.GetFloat(Key("BUTTON", 'X')),
            Prefs.GetFloat(Key("BUTTON", 'Y'))));
    }

    [Fact]
    public void EachStyleShowsItsOwnLayout()
    {
        using var game = ControlsGame.Start();
        var settings = GameSettings.instance!;
        OpenEditor(game);
        Assert.True(game.Drag(BrakePreview, -200, 0));
        var buttons = Rect(game, BrakePreview).AnchoredPosition;

        settings.GyroControl();
        game.Step();
        var gyro = Rect(game, BrakePreview);
        Assert.Equal(Widgets.BottomLeft, gyro.AnchorMin);
        // The gyro style still shows its own place on the left, untouched by the drag made under
        // the button style.
        AssertNear(new Vector2(180, 165), gyro.AnchoredPosition);

        settings.ButtonControl();
        game.Step();
        AssertNear(buttons, Rect(game, BrakePreview).AnchoredPosition);
    }

    private static void OpenEditor(GameDriver game)
    {
        var settings = GameSettings.instance!;
        settings.OpenSettingsPanel();
        settings.ControllerCustomize();
        // The preview is only looked up after two steps, and the checks below stop a test early if
        // the editor did not open.
        game.Step(2);
        Assert.NotNull(game.FindVisible(BrakePreview));
        Assert.Contains(settings.ControlButtons, b => b.ButtonCode == BrakeCode);
    }

    private static UiRect Rect(GameDriver game, string name)
    {
        var node = game.FindVisible(name);
        Assert.NotNull(node);
        return node.Get<UiRect>()!;
    }

    private static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 1.5f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, found {actual}");
}
