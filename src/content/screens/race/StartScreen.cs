/*
 * Builds the canvas shown while a race is being introduced and fills the game control's Start_
 * fields with the parts that change: place text, mode text, mode picture and the two skip buttons.
 * An animator on the same canvas carries a three-state graph that records how far the start has
 * come. The mode picture's painter is wrapped so that it can fall back to a drawn flag.
 */
using System.Numerics;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Animation;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Race;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.Race;

/// <summary>The start screen over the intro: place, mode and the two skips.</summary>
public static class StartScreen
{
    /// <summary>Above the driving controls and the display, below the pause menu.</summary>
    private const int SortOrder = 70;

    private static readonly Vector2 PanelSize = new(760, 230);
    private static readonly Vector2 SkipSize = new(340, 104);
    /// <summary>
    /// Measured from the bottom right corner, so a negative X moves inwards and a positive Y moves
    /// up.
    /// </summary>
    private static readonly Vector2 SkipPlace = new(-64, 64);
    private const float ModeImageSide = 150f;

    public static void Build(Node parent, GameControl game)
    {
        var canvas = Canvas("StartUiAnimation", SortOrder, parent: parent);
        canvas.Add(new Animator { Graph = Graph() });
        game.StartUiAnimation = canvas;

        var panel = Box(canvas, "StartInfo", TopLeft, new Vector2(64, -64), PanelSize);
        PaintStill(panel, (c, r, a) => PanelPainter.Glass(c, r, a, 36f, 0f, true));
        var image = Box(panel, "Start_GameModeImage", TopLeft, new Vector2(44, -40), new Vector2(ModeImageSide,
            ModeImageSide));
        game.Start_GameModeImage = Cover(image);
        // The current painter is read as an argument before the new one is assigned, so the
        // wrapper holds the painter from Cover. Reading image.Painter inside the wrapper instead
        // would make it call itself without end.
        game.Start_GameModeImage.Painter = ModeFace(game.Start_GameModeImage, game.Start_GameModeImage.Painter!);
        // Both texts start empty and are not localised here, so whoever writes to the stored
        // references must supply the finished wording.
        game.Start_PlaceText = Heading(Box(panel, "Start_PlaceText", TopLeft, new Vector2(224, -36),
            new Vector2(500, 96)), "", 72, HorizontalAlign.Start, localised: false);
        game.Start_GameModeText = Label(Box(panel, "Start_GameModeText", TopLeft, new Vector2(228, -136),
            new Vector2(496, 60)), "", 40, TextWeight.Bold, Palette.AccentStart, HorizontalAlign.Start,
            localised: false);

        // Both skips share one place and size, so only one may be active at a time; the
        // cinematic's skip comes first and the car look's starts hidden.
        game.Start_SkipCinematicButton = PrimaryButton(canvas, nameof(GameControl.UI_SkipCinematic), "SKIP",
            BottomRight, SkipPlace, SkipSize, game.UI_SkipCinematic).Node;
        game.Start_SkipCarLookButton = PrimaryButton(canvas, nameof(GameControl.UI_SkipCarLook), "START NOW",
            BottomRight, SkipPlace, SkipSize, game.UI_SkipCarLook).Node;
        game.Start_SkipCarLookButton.SetActive(false);
    }

    /// <summary>The level's mode picture when it has one, otherwise the flag in the kit's ink.</summary>
    private static Action<SkiaSharp.SKCanvas, SkiaSharp.SKRect, float> ModeFace(UiImage image,
        Action<SkiaSharp.SKCanvas, SkiaSharp.SKRect, float> cover) => (c, r, a) =>
    {
        // Checked on each paint rather than once at build time, so a picture assigned after the
        // screen is built replaces the flag without rewiring.
        if (image.Picture != null)
        {
            cover(c, r, a);
        }
        else
        {
            Icons.Draw(c, Icon.Flag, r, Palette.AccentStart, a);
        }
    };

    /// <summary>The screen's skips are taken by the triggers; the states only mark where the start is.</summary>
    private static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph();
        var layer = graph.AddLayer("Start");
        layer.AddState("Intro");
        layer.AddState("CarLook");
        layer.AddState("Gone");
        // The transitions form a single chain: SkipCarLook leads out of CarLook only, so Intro
        // reaches Gone through both triggers in turn. The trigger names are plain strings and must
        // match those set on the animator.
        layer.Find("Intro")!.To("CarLook", 0f).When("SkipCinematic");
        layer.Find("CarLook")!.To("Gone", 0f).When("SkipCarLook");
        return graph;
    }
}
