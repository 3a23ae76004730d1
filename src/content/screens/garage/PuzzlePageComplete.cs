/*
 * Builds the hidden panel that celebrates a finished puzzle, and the animation that runs it. Build
 * makes the light, the card and two picture places which it hands to PuzzleControl; Motion then
 * adds one clip that pops the card, fades the whole panel and finally switches it off. Other code
 * only has to set the prize's picture and switch the panel on. Burst paints the light, taking its
 * strength from the alpha it is given.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Animation;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Rewards;
using static Zenvale.Content.Screens.Widgets;

namespace Zenvale.Content.Screens.Garage;

/// <summary>
/// The moment a puzzle is done: the prize pops up in a burst of light over the list, holds, and fades away by itself.
/// It never takes a touch, so the player may go on at once.
/// </summary>
public static class PuzzlePageComplete
{
    private const float PopSeconds = 0.45f;
    private const float HoldSeconds = 3.2f;
    private const float FadeSeconds = 0.6f;
    /// <summary>
    /// The whole length, 0.45 + 3.2 + 0.6 = 4.25 seconds. The keyframes are placed from these
    /// parts, so changing one moves the rest along.
    /// </summary>
    private const float End = PopSeconds + HoldSeconds + FadeSeconds;
    private const float StartScale = 0.55f;
    private const float Overshoot = 1.06f;

    private static readonly Vector2 CardSize = new(900, 640);
    private static readonly Vector2 PictureSize = new(800, 450);

    public static void Build(Node page, PuzzleControl puzzle)
    {
        var panel = Fill(page, nameof(PuzzleControl.CompleteAnimation_Panel));
        puzzle.CompleteAnimation_Panel = panel;
        Paint(panel, Burst);
        var card = Box(panel, "Card", Centre, Vector2.Zero, CardSize);
        PaintStill(card, (c, r, a) => PanelPainter.Glass(c, r, a, 30f, 0f, true));
        Heading(Box(card, "Title", TopCentre, new Vector2(0, -28), new Vector2(CardSize.X - 80, 84)), "PUZZLE DONE",
            60);
        var frame = Box(card, "Prize", TopCentre, new Vector2(0, -124), PictureSize);
        // The car and the driver pictures fill the same frame, one over the other, so the one that
        // is not the prize should be hidden.
        puzzle.CompleteCar_Image = Cover(Fill(frame, nameof(PuzzleControl.CompleteCar_Image)));
        puzzle.CompleteDriver_Image = Cover(Fill(frame, nameof(PuzzleControl.CompleteDriver_Image)));
        Label(Box(card, "Won", BottomCentre, new Vector2(0, 20), new Vector2(CardSize.X - 80, 60)), "PRIZE WON", 40,
            TextWeight.Black, Palette.Success).UpperCase = true;
        Motion(panel, card);
        panel.SetActive(false);
    }

    /// <summary>
    /// Scale applies to the card alone, while alpha applies to the group on the panel and so fades
    /// light and card together.
    /// </summary>
    private static void Motion(Node panel, Node card)
    {
        // With the group not blocking the pointer, presses pass through to the page below even
        // while the panel is fully visible.
        var group = panel.Add(new CanvasGroup { BlocksPointer = false, Interactable = false });
        var size = AnimatedValue.Custom("complete-scale", (_, s) => card.Transform.LocalScale = new Vector3(s),
            _ => card.Transform.LocalScale.X);
        var fade = AnimatedValue.Custom("complete-alpha", (_, a) => group.Alpha = a, _ => group.Alpha);
        // The card grows from 0.55 to 1.06 at 0.315 seconds and settles at 1 by 0.45. The panel is
        // opaque from 0.225 to 3.65 seconds, then fades out until 4.25. The last track keeps the
        // panel active up to the end and then switches it off, so no other code has to close it.
        var clip = new AnimationClip("complete", End)
            .Track("", size, new Keyframe(0, StartScale), new Keyframe(PopSeconds * 0.7f, Overshoot),
                new Keyframe(PopSeconds, 1), new Keyframe(End, 1))
            .Track("", fade, new Keyframe(0, 0), new Keyframe(PopSeconds * 0.5f, 1),
                new Keyframe(End - FadeSeconds, 1), new Keyframe(End, 0))
            .Track("", AnimatedValue.Active, new Keyframe(0, 1, true), new Keyframe(End - 0.01f, 1, true),
                new Keyframe(End, 0, true));
        var graph = new AnimatorGraph();
        graph.AddLayer("Base").AddState("Show", clip);
        // Unscaled time keeps the moment at its full speed even when game time is slowed or
        // stopped.
        panel.Add(new Animator { Graph = graph, UnscaledTime = true });
    }

    /// <summary>A dimmed page with rays of the accent colours behind the card.</summary>
    private static void Burst(SKCanvas canvas, SKRect rect, float alpha)
    {
        using var dim = new SKPaint { Color = Palette.Dimmer.WithAlpha((byte)(Palette.Dimmer.Alpha * alpha)) };
        canvas.DrawRect(rect, dim);
        var centre = new SKPoint(rect.MidX, rect.MidY);
        // On a page of 1920 by 1080 this is 1152, just past the corners, which lie about 1101 from
        // the centre.
        var radius = MathF.Max(rect.Width, rect.Height) * 0.6f;
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(centre, radius,
                [Palette.Fade(Palette.AccentStart, 0.55f * alpha), Palette.Fade(Palette.AccentEnd, 0.18f * alpha),
                    SKColors.Transparent],
                [0f, 0.45f, 1f], SKShaderTileMode.Clamp),
        };
        // The rays start about 25.7 degrees apart and each is about 7 degrees wide, so the gaps
        // are wider than the rays.
        const int Rays = 14;
        using var rays = new SKPathBuilder();
        for (var k = 0; k < Rays; k++)
        {
            var a0 = k * 2 * MathF.PI / Rays;
            var a1 = a0 + MathF.PI / Rays * 0.55f;
            rays.MoveTo(centre);
            rays.LineTo(centre.X + radius * MathF.Cos(a0), centre.Y + radius * MathF.Sin(a0));
            rays.LineTo(centre.X + radius * MathF.Cos(a1), centre.Y + radius * MathF.Sin(a1));
            rays.Close();
        }

        using var path = rays.Detach();
        // The gradient is drawn only inside the ray triangles, so between them just the dimmed
        // page shows.
        canvas.DrawPath(path, glow);
    }
}
