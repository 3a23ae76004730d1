/*
 * Builds the release news dialog, hidden, with one page for each item in Entries. The pages lie on
 * top of each other inside a single panel, under a shared heading, and each has its own OK button.
 * Build hands the frame and the list of pages, paired with their keys, to the MenuControl, which
 * decides what to show.
 */
using System.Numerics;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Game.Menu;
using static Zenvale.Content.Screens.Widgets;

namespace Zenvale.Content.Screens.Garage;

/// <summary>What is new in this release, one page per entry, each shown once.</summary>
public static class ReleaseNewsDialog
{
    /// <summary>The entries in display order: the key that marks each seen, its picture, title and text.</summary>
    private static readonly (string ReleaseNo, Icon Icon, string Title, string Text)[] Entries =
    [
        ("RELEASE NEWS GARAGE", Icon.Garage, "NEWS GARAGE", "NEWS GARAGE TEXT"),
        ("RELEASE NEWS FREE DRIVE", Icon.MapPin, "NEWS FREE DRIVE", "NEWS FREE DRIVE TEXT"),
    ];

    /// <summary>
    /// In the 660 of height a page's text ends 490 below the top and its button starts at 506, so
    /// there is little room for a taller text.
    /// </summary>
    private static readonly Vector2 PanelSize = new(1100, 660);

    public static void Build(Node canvas, MenuControl menu)
    {
        var frame = Fill(canvas, nameof(MenuControl.ReleaseNewsMain_Panel));
        // Being a pointer target, the dimmer takes presses beside the panel instead of letting
        // them through to the screen behind.
        PaintStill(Fill(frame, "Dimmer"), PanelPainter.Dimmer, pointerTarget: true);
        var panel = DialogPanel(frame, PanelSize);
        Heading(Box(panel, "Kicker", TopCentre, new Vector2(0, -34), new Vector2(800, 50)), "WHATS NEW", 32);
        menu.ReleaseNewsMain_Panel = frame;
        var news = new List<MenuControl.Releases>();
        foreach (var (releaseNo, icon, title, text) in Entries)
        {
            var page = Fill(panel, "Release " + releaseNo);
            Paint(Box(page, "Icon", TopCentre, new Vector2(0, -100), new Vector2(130, 130)),
                Icons.Painter(icon, Palette.AccentStart));
            Heading(Box(page, "Title", TopCentre, new Vector2(0, -244), new Vector2(960, 86)), title, 58);
            var body = Label(Box(page, "Text", TopCentre, new Vector2(0, -340), new Vector2(920, 150)), text, 34,
                TextWeight.Medium, Palette.TextSecondary);
            body.Wrap = true;
            // The lambda captures this iteration's own page, so each button reports the page it
            // sits on.
            PrimaryButton(page, nameof(MenuControl.UI_ReleaseNewsOk_Button), "OK", BottomCentre,
                new Vector2(0, 44), new Vector2(420, 110), () => menu.UI_ReleaseNewsOk_Button(page));
            // Escape runs the same handler as OK, so both ways of closing a page have the same
            // effect.
            menu.BackOnEscape(() => page, () => menu.UI_ReleaseNewsOk_Button(page));
            // The pages share one area, so they all start hidden and would overlap if two were
            // active together.
            page.SetActive(false);
            news.Add(new MenuControl.Releases { ReleaseNo = releaseNo, Release_Panel = page });
        }

        // The array keeps the order of Entries.
        menu.ReleaseNews = [.. news];
        frame.SetActive(false);
    }
}
