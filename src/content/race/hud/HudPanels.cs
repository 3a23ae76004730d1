/*
 * Builds the race display's panels under one canvas and connects them to the race. Each builder
 * lays out boxes, gives them painters and stores the labels, nodes and sliders in fields of the
 * GameControl, which is how the race reaches them. Bars work the other way round: their painters
 * read the game's progress or a slider's value when they draw. The drift, jump, indicator and
 * rewind panels are switched off once built, while the standing and the clock start visible.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Race;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Race.Hud;

/// <summary>The race figures in the top corners (place and laps or points; time and progress), the drift chain at the
/// top centre, the jump length, the indicator and the rewind slider.</summary>
public static class HudPanels
{
    private const float Margin = 28f;
    private const float Slant = 22f;
    private const float IndicatorSize = 200f;

    /// <summary>The camera and pause buttons sit in the top right corner; the clock keeps to their left.</summary>
    private const float TopButtonsClearance = 290f;

    /// <summary>
    /// The game must exist before this runs, because the builders write to its fields and the
    /// progress painter captures it.
    /// </summary>
    public static void Build(Node canvas, GameControl game)
    {
        Standing(canvas, game);
        Clock(canvas, game);
        DriftChain(canvas, game);
        Jump(canvas, game);
        Indicator(canvas, game);
        Rewind(canvas, game);
    }

    private static void Standing(Node canvas, GameControl game)
    {
        // Offsets count from the named corner with y upwards, so a top panel needs a negative y to
        // move into the canvas.
        var panel = Box(canvas, "PositionPanel", TopLeft, new Vector2(Margin, -Margin), new Vector2(400f, 176f));
        PaintStill(panel, (c, r, a) => PanelPainter.Glass(c, r, a, Slant, 0f, true));
        var caption = Box(panel, "PositionCaption", TopLeft, new Vector2(34f, -14f), new Vector2(160f, 34f));
        Label(caption, "POSITION", 26f, TextWeight.Bold, Palette.TextSecondary, HorizontalAlign.Start);
        var place = Box(panel, "PositionText", TopLeft, new Vector2(30f, -40f), new Vector2(340f, 86f));
        game.PositionText = HudSpeedometers.Number(place, 84f, HorizontalAlign.Start);
        var lap = Box(panel, "LapImage", BottomLeft, new Vector2(22f, 10f), new Vector2(356f, 46f));
        // The slant follows the strip's height, 13.8 at 46 units, because the panel's fixed 22
        // would be steep on so low a shape.
        PaintStill(lap, (c, r, a) => PanelPainter.Glass(c, r, a, r.Height * 0.3f, 0f, false));
        var lapText = Fill(lap, "LapText", 6f);
        game.LapText = Label(lapText, "", 30f, TextWeight.ExtraBold, Palette.TextPrimary, localised: false);
        game.LapImage = lap;
    }

    private static void Clock(Node canvas, GameControl game)
    {
        // The right edge lands 318 units in from the canvas edge: 28 of margin plus 290 for the
        // buttons.
        var panel = Box(canvas, "TimePanel", TopRight, new Vector2(-Margin - TopButtonsClearance, -Margin),
            new Vector2(420f, 132f));
        PaintStill(panel, (c, r, a) => PanelPainter.Glass(c, r, a, Slant, 0f, false));
        var time = Box(panel, "TimeText", TopCentre, new Vector2(0f, -12f), new Vector2(380f, 60f));
        game.TimeText = Label(time, "", 40f, TextWeight.ExtraBold, Palette.TextPrimary, localised: false);
        game.TimeText.Italic = true;
        var progress = Box(panel, "ProgressText", BottomRight, new Vector2(-26f, 12f), new Vector2(110f, 44f));
        var bar = Box(panel, "ProgressBar", BottomLeft, new Vector2(32f, 28f), new Vector2(250f, 14f));
        var text = Label(progress, "", 32f, TextWeight.Black, Palette.AccentStart, HorizontalAlign.End,
            localised: false);
        // Progress is a percentage and the bar wants a share, so 45 becomes 0.45. HudInk.Bar
        // clamps the share and never fills less than its own height, so at 0 a round 14 unit end
        // still shows. The second delegate returns the value the drawing depends on; keep the two
        // in step.
        PaintStill(bar, (c, r, a) => HudInk.Bar(c, r, a, game.GameProgress / 100f), () => game.GameProgress);
        game.ProgressText = text;
    }

    private static void DriftChain(Node canvas, GameControl game)
    {
        var panel = Box(canvas, "DriftSliderPanel", TopCentre, new Vector2(0f, -Margin), new Vector2(540f, 150f));
        PaintStill(panel, (c, r, a) => PanelPainter.Glass(c, r, a, Slant, 0f, true));
        var points = Box(panel, "DriftText", TopLeft, new Vector2(34f, -12f), new Vector2(340f, 90f));
        game.DriftText = HudSpeedometers.Number(points, 70f, HorizontalAlign.Start);
        var times = Box(panel, "DriftXText", TopRight, new Vector2(-26f, -14f), new Vector2(150f, 90f));
        var x = HudSpeedometers.Number(times, 78f);
        x.Color = Palette.AccentStart;
        game.DriftXText = x;
        var grace = Box(panel, "DriftSlider", BottomCentre, new Vector2(0f, 22f), new Vector2(470f, 16f));
        // Serves only as a value holder: the player can't drag it and it has no handle. With a
        // range of 0 to 1, Normalized equals the value, and the painter below turns it into the
        // bar's fill.
        var slider = grace.Add(new Slider { Interactable = false });
        slider.Min = 0f;
        slider.Max = 1f;
        PaintStill(grace, (c, r, a) => HudInk.Bar(c, r, a, slider.Normalized), () => slider.Normalized);
        game.DriftSlider = slider;
        game.DriftSliderPanel = panel;
        // Hidden only after its fields are assigned, so the race can fill in the texts and then
        // switch the panel on.
        panel.SetActive(false);
    }

    private static void Jump(Node canvas, GameControl game)
    {
        var panel = Box(canvas, "FlyPanel", Centre, new Vector2(0f, 250f), new Vector2(300f, 112f));
        PaintStill(panel, (c, r, a) => PanelPainter.Glass(c, r, a, Slant, 0f, false));
        var text = Fill(panel, "FlyDistanceText", 10f);
        var length = HudSpeedometers.Number(text, 78f);
        length.Color = Palette.Coin;
        game.FlyDistanceText = length;
        game.FlyPanel = panel;
        panel.SetActive(false);
    }

    private static void Indicator(Node canvas, GameControl game)
    {
        var arrow = Box(canvas, "BehindCarHudRect", Centre, new Vector2(0f, -30f), new Vector2(IndicatorSize));
        // The disc HudInk.Arrow draws has radius 62 in this 200 unit box. The icon's upper
        // corners, 25 across and 56 up from the centre, lie about 61.3 away and so just fit; check
        // this sum when changing a size here.
        PaintStill(arrow, HudInk.Arrow);
        // Kept upright by the race, so what sits on it reads level while the arrow turns.
        var upright = Box(arrow, "BehindCarRotateImage", Centre, Vector2.Zero, new Vector2(IndicatorSize * 0.6f));
        var icon = Box(upright, "Icon", TopCentre, new Vector2(0f, -4f), new Vector2(50f, 50f));
        // The racer and checkpoint icons fill the same box, so just one of them should be active
        // at a time; the car is the one shown at first.
        var racer = Fill(icon, "HudRacer");
        PaintStill(racer, (c, r, a) => Icons.Draw(c, Icon.Car, r, SKColors.White, a));
        var checkpoint = Fill(icon, "HudCheckpoint");
        PaintStill(checkpoint, (c, r, a) => Icons.Draw(c, Icon.Flag, r, SKColors.White, a));
        checkpoint.SetActive(false);
        var distance = Box(upright, "HudDistanceText", BottomCentre, new Vector2(0f, 10f), new Vector2(120f, 44f));
        game.HudDistanceText = Label(distance, "", 34f, TextWeight.Black, Palette.TextPrimary, localised: false);
        game.BehindCarHudRect = arrow;
        game.BehindCarRotateImage = upright;
        game.HudRacer = racer;
        game.HudCheckpoint = checkpoint;
        arrow.SetActive(false);
    }

    private static void Rewind(Node canvas, GameControl game)
    {
        // Under the top panels, clear of the car the player watches going back.
        var panel = Box(canvas, "RespawnerSlider", TopCentre, new Vector2(0f, -200f), new Vector2(860f, 104f));
        // The slider component sits on this panel and not on the track, so the panel itself has to
        // take the pointer.
        PaintStill(panel, (c, r, a) => PanelPainter.Glass(c, r, a, Slant, 0f, true), pointerTarget: true);
        var caption = Box(panel, "Caption", TopCentre, new Vector2(0f, -8f), new Vector2(400f, 36f));
        Label(caption, "REWIND", 28f, TextWeight.Black, Palette.TextPrimary).Italic = true;
        var track = Box(panel, "Track", BottomCentre, new Vector2(0f, 20f), new Vector2(780f, 34f));
        // Value 0 is at the right end and grows to the left. With whole numbers, the range of 0 to
        // 1 set below allows just two positions, so finer steps need a larger Max.
        var slider = panel.Add(new Slider { Direction = SliderDirection.RightToLeft, WholeNumbers = true });
        slider.Min = 0f;
        slider.Max = 1f;
        var handle = Box(track, "Handle", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(46f, 46f));
        slider.Handle = handle.Get<UiRect>();
        // HudInk.Bar fills from the left but the slider runs from the right, so the share is
        // inverted. At a Normalized of 0.25 the handle is a quarter of the way in from the right
        // and the bar is filled to 0.75, which brings its end to the handle.
        PaintStill(track, (c, r, a) => HudInk.Bar(c, r, a, 1f - slider.Normalized), () => slider.Normalized);
        PaintStill(handle, (c, r, a) =>
        {
            using var p = HudInk.Paint(a);
            c.DrawCircle(r.MidX, r.MidY, r.Width / 2f, p);
            // Set after the white disc is drawn, so only the inner dot, 13.8 units in radius
            // against 23, takes the accent gradient.
            p.Shader = Palette.AccentShader(r);
            c.DrawCircle(r.MidX, r.MidY, r.Width * 0.3f, p);
        });
        game.RespawnerSlider = slider;
        panel.SetActive(false);
    }
}
