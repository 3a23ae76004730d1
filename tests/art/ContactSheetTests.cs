/*
 * Builds a single picture of the drawing kit for a person to look over, and writes the backdrops
 * as separate pictures. The one test stacks four bands down a shared surface: logos, icons,
 * controls, then panels, rings and backdrop thumbnails. Each band method after the logos takes the
 * y of its top edge and places its parts relative to that. Control names and the painting of each
 * control come from PainterTests, and files go out through Canvas. The assertions check only that
 * files exist and that the sheet has a fair size; the look itself is left to the eye.
 */
using SkiaSharp;
using Zenvale.Content.Screens.Kit;

namespace Zenvale.Tests.Art;

/// <summary>Renders every painter onto one sheet, plus each backdrop full size, for review by eye.</summary>
public class ContactSheetTests
{
    private const int Width = 1920;
    /// <summary>
    /// The last band starts at 1250 and its second row of backdrops ends at 1250 + 200 + 190 =
    /// 1640, so a third row would need a taller sheet.
    /// </summary>
    private const int Height = 1660;

    private static readonly SKTypeface Face =
        SKTypeface.FromFamilyName("DejaVu Sans", SKFontStyle.Bold) ?? SKTypeface.Default;

    [Fact]
    public void Contact_sheet_and_full_size_backdrops_are_written()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var c = surface.Canvas;
        c.Clear(Palette.Background);
        Logos(c);
        // Band tops must follow the heights used inside the methods: the logo backdrop ends at
        // 310, the icon panel spans 330 to 820, the control panel 840 to 1230, and the last band
        // starts at 1250. A taller band means moving those below it.
        IconGrid(c, 330);
        ButtonGrid(c, 840);
        PanelsAndRings(c, 1250);
        // The snapshot is taken once all bands are drawn, since later drawing would not appear in
        // it.
        using (var sheet = surface.Snapshot())
        {
            Canvas.Save(sheet, "contact-sheet.png");
        }

        foreach (var kind in Enum.GetValues<BackdropKind>())
        {
            // The lower-cased kind forms the file name, and the check at the end builds the same
            // name again, so the two must change together.
            Canvas.Save(Backdrops.Render(kind, 1920, 1080), $"backdrop-{kind.ToString().ToLowerInvariant()}.png");
        }

        // A 64:27 picture shows how a backdrop fills a frame wider than 16:9.
        Canvas.Save(Backdrops.Render(BackdropKind.Desert, 2560, 1080), "backdrop-desert-wide.png");
        var folder = Canvas.OutputFolder();
        // A mostly blank sheet would compress to far less than this, so the size shows that
        // something was drawn.
        Assert.True(new FileInfo(Path.Combine(folder, "contact-sheet.png")).Length > 100_000);
        Assert.All(Enum.GetValues<BackdropKind>(), k =>
            Assert.True(File.Exists(Path.Combine(folder, $"backdrop-{k.ToString().ToLowerInvariant()}.png"))));
    }

    /// <summary>
    /// The y given here is the text's baseline, not its top, which is why callers add a few pixels
    /// to a box's middle to centre a label.
    /// </summary>
    private static void Label(SKCanvas c, string text, float x, float y, float size, SKColor color,
        SKTextAlign align = SKTextAlign.Left)
    {
        using var font = new SKFont(Face, size);
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        c.DrawText(text, x, y, align, font, paint);
    }

    /// <summary>
    /// Repeats the logo and the emblem at falling sizes, down to 32 px, over a real backdrop, so
    /// lost detail or poor contrast shows; the last emblem is drawn at half alpha.
    /// </summary>
    private static void Logos(SKCanvas c)
    {
        Backdrops.Draw(c, new SKRect(0, 0, Width, 310), BackdropKind.Desert, 0f);
        Logo.Draw(c, new SKRect(30, 20, 1000, 300), 1f);
        Logo.Draw(c, new SKRect(1040, 40, 1440, 160), 1f);
        Logo.Draw(c, new SKRect(1040, 190, 1240, 250), 1f);
        Logo.DrawEmblem(c, new SKRect(1480, 40, 1608, 168), 1f);
        Logo.DrawEmblem(c, new SKRect(1630, 40, 1694, 104), 1f);
        Logo.DrawEmblem(c, new SKRect(1710, 40, 1742, 72), 1f);
        Logo.DrawEmblem(c, new SKRect(1480, 190, 1560, 270), 0.5f);
    }

    /// <summary>
    /// Shows each icon large with its name, then all again in one row at 32 px. The layout holds 45
    /// icons: a fourth large row would start at top + 438 and run into the small row at top + 444,
    /// and a 46th small icon would end at 1927, past the sheet's edge.
    /// </summary>
    private static void IconGrid(SKCanvas c, float top)
    {
        PanelPainter.Glass(c, new SKRect(20, top, Width - 20, top + 490), 1f, 0f, 24f, true);
        Label(c, "ICONS  96 / 32 px", 50, top + 34, 22, Palette.TextPrimary);
        var icons = Enum.GetValues<Icon>();
        const int PerRow = 15;
        for (var i = 0; i < icons.Length; i++)
        {
            // The remainder gives the column and the whole-number division the row: icon 17 lands
            // in column 2 of row 1, at x = 294 and y = top + 182.
            var x = 50 + (i % PerRow * 122f);
            var y = top + 54 + (i / PerRow * 128f);
            var color = i % 5 == 0 ? Palette.AccentStart : Palette.TextPrimary;
            Icons.Draw(c, icons[i], SKRect.Create(x + 13, y, 96, 96), color, 1f);
            Label(c, icons[i].ToString(), x + 61, y + 114, 13, Palette.TextSecondary, SKTextAlign.Center);
        }

        for (var i = 0; i < icons.Length; i++)
        {
            Icons.Draw(c, icons[i], SKRect.Create(50 + (i * 41f), top + 444, 32, 32), Palette.TextPrimary, 1f);
        }
    }

    /// <summary>
    /// Lays out controls as columns and states as rows. Eight columns fill the panel, the last
    /// spanning 1686 to 1881; a ninth would start at 1904, outside it. Five rows fit in height, the
    /// fifth ending at top + 372 of 390.
    /// </summary>
    private static void ButtonGrid(SKCanvas c, float top)
    {
        PanelPainter.Glass(c, new SKRect(20, top, Width - 20, top + 390), 1f, 0f, 0f, false);
        var controls = PainterTests.ControlNames;
        var states = Enum.GetValues<ControlState>();
        for (var s = 0; s < states.Length; s++)
        {
            Label(c, states[s].ToString(), 40, top + 74 + (s * 68), 16, Palette.TextSecondary);
        }

        for (var k = 0; k < controls.Length; k++)
        {
            var x = 160 + (k * 218f);
            Label(c, controls[k], x + 95, top + 34, 16, Palette.TextPrimary, SKTextAlign.Center);
            for (var s = 0; s < states.Length; s++)
            {
                var y = top + 48 + (s * 68);
                // Narrow controls are shifted right and down so that they sit near the middle of
                // the 195 by 52 cell. A name not listed here gets the whole cell, so a new control
                // shows up without a change unless its shape differs.
                var rect = controls[k] switch
                {
                    "Icon" => SKRect.Create(x + 70, y, 52, 52),
                    "Toggle off" or "Toggle on" => SKRect.Create(x + 55, y + 8, 84, 40),
                    "Slider" => SKRect.Create(x, y + 10, 195, 34),
                    _ => SKRect.Create(x, y, 195, 52),
                };
                PainterTests.Paint(controls[k], c, rect, states[s]);
                if (controls[k] == "Icon")
                {
                    // SKRect is a struct, so this is a copy, and shrinking it by 14 on each side
                    // gives a 24 px glyph inside the 52 px button.
                    var inner = rect;
                    inner.Inflate(-14, -14);
                    Icons.Draw(c, Icon.Settings, inner, Palette.TextPrimary, 1f);
                }
                else if (controls[k] is "Primary" or "Secondary" or "Tab")
                {
                    // The painters draw only the control's body, so the label's colour has to
                    // follow the disabled state here.
                    var ink = states[s] == ControlState.Disabled ? Palette.TextDisabled : Palette.TextPrimary;
                    Label(c, controls[k] == "Tab" ? "GARAGE" : "RACE", rect.MidX, rect.MidY + 7, 20, ink,
                        SKTextAlign.Center);
                }
            }
        }
    }

    /// <summary>
    /// Shows the pieces assembled as a screen would use them: a career panel on the left, a pop-up
    /// over a dimmed backdrop with rings in the middle, and backdrop thumbnails on the right.
    /// </summary>
    private static void PanelsAndRings(SKCanvas c, float top)
    {
        PanelPainter.Glass(c, new SKRect(30, top, 520, top + 380), 1f, 28f, 22f, true);
        PanelPainter.Header(c, new SKRect(30, top, 520, top + 56), 1f);
        Label(c, "CAREER", 60, top + 38, 26, Palette.TextPrimary);
        PanelPainter.TabStrip(c, new SKRect(60, top + 80, 500, top + 130), 1f);
        ButtonPainter.Tab(c, new SKRect(70, top + 86, 200, top + 128), 1f, ControlState.Selected);
        ButtonPainter.Tab(c, new SKRect(206, top + 86, 336, top + 128), 1f, ControlState.Normal);
        ButtonPainter.Tab(c, new SKRect(342, top + 86, 472, top + 128), 1f, ControlState.Hovered);
        // Positions, letters and Palette.Classes are matched by index, so all three must keep the
        // order C, B, A, X.
        float[] classX = [70, 160, 250, 340];
        string[] letters = ["C", "B", "A", "X"];
        for (var i = 0; i < 4; i++)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = Palette.Classes[i] };
            c.Save();
            // The slanted path is built from the origin, so the canvas moves instead of the path;
            // Shapes hands out the same path to every caller asking for that size, so it must not
            // be altered or disposed here.
            c.Translate(classX[i], top + 160);
            c.DrawPath(Shapes.Slanted(70, 40, 12), paint);
            c.Restore();
            Label(c, letters[i], classX[i] + 35, top + 190, 26, SKColors.White, SKTextAlign.Center);
        }

        ButtonPainter.TextField(c, new SKRect(70, top + 230, 480, top + 276), 1f, ControlState.Normal, true);
        Label(c, "Driver name", 86, top + 260, 18, Palette.TextPrimary);
        ButtonPainter.Primary(c, new SKRect(70, top + 300, 300, top + 356), 1f, ControlState.Normal);
        Label(c, "START RACE", 185, top + 336, 20, Palette.TextPrimary, SKTextAlign.Center);
        Icons.Draw(c, Icon.Coin, new SKRect(320, top + 308, 360, top + 348), SKColors.White, 1f);
        Label(c, "12 450", 368, top + 337, 24, Palette.Coin);

        Backdrops.Draw(c, new SKRect(540, top, 880, top + 190), BackdropKind.Lake, 0f);
        PanelPainter.Dimmer(c, new SKRect(540, top, 880, top + 190), 1f);
        PanelPainter.Glass(c, new SKRect(600, top + 40, 820, top + 150), 1f, 0f, 0f, false);
        Label(c, "Pop-up", 710, top + 102, 20, Palette.TextPrimary, SKTextAlign.Center);
        // Covers the empty and full ends as well as two fills between them.
        float[] fills = [0f, 0.35f, 0.8f, 1f];
        for (var i = 0; i < fills.Length; i++)
        {
            LoadingRing.Draw(c, SKRect.Create(540 + (i * 86f), top + 210, 76, 76), fills[i], 1f);
        }

        LoadingRing.DrawSpinner(c, SKRect.Create(560, top + 300, 64, 64), 0.4f, 1f);
        LoadingRing.DrawSpinner(c, SKRect.Create(650, top + 300, 40, 40), 1.3f, 1f);
        var kinds = Enum.GetValues<BackdropKind>();
        for (var i = 0; i < kinds.Length; i++)
        {
            // Two columns, at 900 and 1400: the kind at index 3 lands at x = 1400, y = top + 200.
            var x = 900 + (i % 2 * 500f);
            var y = top + (i / 2 * 200f);
            Backdrops.Draw(c, SKRect.Create(x, y, 490, 190), kinds[i], 0f);
            Label(c, kinds[i].ToString(), x + 12, y + 28, 20, SKColors.White);
        }
    }
}
