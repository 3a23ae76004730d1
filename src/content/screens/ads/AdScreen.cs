/*
 * Builds the node tree of the full-screen advertisement once and hands its changing parts to the
 * LocalAdService. Build creates a hidden canvas and one hidden page per sponsor, then stores the
 * canvas, the pages and two text boxes in the service's fields, through which the service can
 * reach them. The countdown painter works the other way: it keeps a reference to the service and
 * reads its state whenever it draws. Page lays out one sponsor, while Backdrop and Ring are the
 * painters behind the page and the countdown.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Game.Services;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.Ads;

/// <summary>
/// The full-screen advertisement over everything: one sponsor's brand, product and slogan, the countdown ring
/// to the reward and the close button.
/// </summary>
public static class AdScreen
{
    /// <summary>Above every other screen, the pop-up included: an ad covers the whole game.</summary>
    private const int SortOrder = 300;

    private static readonly Vector2 ProductSize = new(720, 720);
    private const float RingSide = 132f;
    private const float RingWidth = 10f;

    public static void Build(Node root, LocalAdService service)
    {
        var canvas = Canvas("AdCanvas", SortOrder, active: false, parent: root);
        service.AdCanvas = canvas;
        // As a pointer target over the whole canvas, this catches presses that land outside the
        // close button.
        Paint(Fill(canvas, "Blocker"), (c, r, a) =>
        {
            using var black = new SKPaint { Color = Palette.Fade(Palette.BackgroundDeep, a) };
            c.DrawRect(r, black);
        }, pointerTarget: true);
        // ToArray makes the pages now, between the blocker and the controls; a lazy query would
        // add them to the canvas only when enumerated. The array keeps the order of Sponsor.All.
        service.Sponsor_Pages = Sponsor.All.Select(s => Page(canvas, s)).ToArray();

        // The ring spans 188 to 320 units from the right edge and the close button 40 to 148,
        // leaving a gap of 40. Both are centred 106 below the top: 40 + 132 / 2 and 52 + 108 / 2.
        var ring = Box(canvas, "Countdown", TopRight, new Vector2(-188, -40), new Vector2(RingSide, RingSide));
        Paint(ring, (c, r, a) => Ring(c, r, a, service));
        service.Countdown_Text = Label(Fill(ring, "Seconds", 20), "", 56, TextWeight.Black, Palette.TextPrimary,
            localised: false);
        IconButton(canvas, nameof(LocalAdService.UI_AdClose), Icon.Close, TopRight, new Vector2(-40, -52), 108,
            service.UI_AdClose);

        var status = Box(canvas, "Status", BottomCentre, new Vector2(0, 48), new Vector2(900, 84));
        // This glass depends only on its box and alpha, so it can be kept between frames; the ring
        // reads the service and has to be redrawn.
        PaintStill(status, (c, r, a) => PanelPainter.Glass(c, r, a, 24f, 0f, false));
        service.Status_Text = Label(Fill(status, "Text", 12), "", 34, TextWeight.Bold, Palette.TextPrimary,
            localised: false);
        Label(Box(canvas, "AdMark", TopLeft, new Vector2(48, -48), new Vector2(220, 48)), "AD MARK", 26,
            TextWeight.Black, Palette.TextSecondary, HorizontalAlign.Start);
    }

    /// <summary>A sponsor's page: its colours, its product large on one side, brand and slogan on the other.</summary>
    private static Node Page(Node canvas, Sponsor sponsor)
    {
        var page = Fill(canvas, "Sponsor" + sponsor.Brand.Replace(" ", ""));
        page.SetActive(false);
        Paint(page, (c, r, a) => Backdrop(c, r, a, sponsor));
        // The mirror sits on this inner node, so the backdrop, painted on the page itself, is not
        // among the children it arranges.
        var content = Fill(page, "Content");
        content.Add(new ReadingMirror());
        Paint(Box(content, "Product", new Vector2(0, 0.5f), new Vector2(160, 0), ProductSize), sponsor.Product);
        // The brand is a literal name, not a text key, so it skips the language lookup.
        var brand = Heading(Box(content, "Brand", new Vector2(1, 0.5f), new Vector2(-120, 150), new Vector2(980, 200)),
            sponsor.Brand, 168, HorizontalAlign.Start, localised: false);
        brand.Color = Palette.TextPrimary;
        // The stripe's left edge is 520 + 580 = 1100 units from the right, the same as the brand's
        // and slogan's 120 + 980, so all three line up.
        Paint(Box(content, "Stripe", new Vector2(1, 0.5f), new Vector2(-520, 30), new Vector2(580, 14)),
            (c, r, a) =>
            {
                using var fill = new SKPaint { IsAntialias = true, Color = Palette.Fade(sponsor.Bright, a) };
                c.DrawRect(r, fill);
            });
        var slogan = Label(Box(content, "Slogan", new Vector2(1, 0.5f), new Vector2(-120, -90), new Vector2(980, 190)),
            sponsor.SloganKey, 58, TextWeight.Bold, sponsor.Bright, HorizontalAlign.Start);
        slogan.Wrap = true;
        slogan.Italic = true;
        Label(Box(content, "Festival", new Vector2(1, 0.5f), new Vector2(-120, -230), new Vector2(980, 56)),
            "AD FESTIVAL PARTNER", 30, TextWeight.Medium, Palette.TextSecondary, HorizontalAlign.Start);
        return page;
    }

    private static void Backdrop(SKCanvas canvas, SKRect rect, float alpha, Sponsor sponsor)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // The right edge lies 0.72 of the width from the centre, which is 90% of the radius, so
        // the deep colour is nearly reached there.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(rect.Left + rect.Width * 0.28f, rect.MidY),
            rect.Width * 0.8f,
            [Palette.Fade(Palette.Mix(sponsor.Deep, sponsor.Bright, 0.28f), alpha), Palette.Fade(sponsor.Deep, alpha)],
            SKShaderTileMode.Clamp);
        canvas.DrawRect(rect, paint);
        using var streak = new SKPaint { IsAntialias = true, Color = Palette.Fade(sponsor.Bright, alpha * 0.08f) };
        for (var i = 0; i < 3; i++)
        {
            // Each streak is 6% of the width across and leans left by 16% on its way down: the
            // first runs from 45–51% at the top to 29–35% at the bottom.
            var x = rect.Left + rect.Width * (0.45f + 0.12f * i);
            using var path = new SKPathBuilder();
            path.MoveTo(x, rect.Top);
            path.LineTo(x + rect.Width * 0.06f, rect.Top);
            path.LineTo(x - rect.Width * 0.1f, rect.Bottom);
            path.LineTo(x - rect.Width * 0.16f, rect.Bottom);
            path.Close();
            using var shape = path.Detach();
            canvas.DrawPath(shape, streak);
        }
    }

    /// <summary>The time left as a shrinking arc; full and green once the reward is earned.</summary>
    private static void Ring(SKCanvas canvas, SKRect rect, float alpha, LocalAdService service)
    {
        // SKRect is a struct, so inflating this copy leaves rect whole for the dark disc. The
        // inset keeps the stroke, centred on its outline, inside the box.
        var inner = rect;
        inner.Inflate(-RingWidth, -RingWidth);
        using var back = new SKPaint { IsAntialias = true, Color = Palette.Fade(Palette.BackgroundDeep, alpha * 0.7f) };
        canvas.DrawOval(rect, back);
        using var track = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = RingWidth,
            Color = Palette.Fade(Palette.GlassRim, alpha),
        };
        canvas.DrawOval(inner, track);
        using var arc = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = RingWidth,
            StrokeCap = SKStrokeCap.Round,
        };
        if (service.Finished)
        {
            arc.Color = Palette.Fade(Palette.Success, alpha);
            canvas.DrawOval(inner, arc);
            Icons.Draw(canvas, Icon.Check, SKRect.Create(rect.MidX - 30, rect.MidY - 30, 60, 60), Palette.Success,
                alpha);
            return;
        }

        arc.Shader = Palette.AccentShader(rect);
        // With a shader set, only the alpha of this colour counts; it fades the gradient.
        arc.Color = Palette.Fade(SKColors.White, alpha);
        var share = service.SecondsLeft / LocalAdService.AdSeconds;
        using var path = new SKPathBuilder();
        // Starts at twelve o'clock and sweeps clockwise: with half the time left, 180 degrees ends
        // the arc at the bottom.
        path.AddArc(inner, -90f, 360f * share);
        using var shape = path.Detach();
        canvas.DrawPath(shape, arc);
    }
}
