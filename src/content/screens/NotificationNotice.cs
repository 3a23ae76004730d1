/*
 * Builds the strip for a local notification and stores its parts on the NotificationCentre. It is
 * built once with empty texts and left off; filling the texts and switching the node on shows it,
 * and the clip from NoticeMotion switches it off again. The strip's painter asks for the reading
 * direction itself, while the mirror that NoticeMotion adds moves the badge and texts to the other
 * side.
 */
using System.Numerics;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Game.Services;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens;

/// <summary>The notice of a local notification: a glass strip at the top with its emoji, title and text.</summary>
public static class NotificationNotice
{
    /// <summary>Above every screen, pop-ups included.</summary>
    private const int SortOrder = 300;

    private const float Width = 940f;
    private const float Height = 164f;
    /// <summary>
    /// With a height of 164 the strip ends 192 below the top, which leaves 20 before the mission
    /// notice at 212.
    /// </summary>
    private const float RestY = -28f;
    private const float Slant = 28f;
    private const float BadgeSize = 112f;
    private const float BadgeLeft = 44f;
    /// <summary>
    /// 44 + 112 + 32 puts the text at 188, and 940 - 188 - 48 leaves it 704 wide.
    /// </summary>
    private const float TextLeft = BadgeLeft + BadgeSize + 32f;
    private const float TextWidth = Width - TextLeft - 48f;

    public static void Build(Node root, NotificationCentre centre)
    {
        var canvas = Canvas("NotificationCanvas", SortOrder, parent: root);
        var notice = Box(canvas, "NotificationNotice", TopCentre, new Vector2(0, RestY), new Vector2(Width, Height));
        Paint(notice, (c, r, a) => NoticePainter.Strip(c, r, a, Slant, RightToLeft()));

        var badgeAnchor = new Vector2(0f, 0.5f);
        var badge = Box(notice, "Badge", badgeAnchor, new Vector2(BadgeLeft, 0), new Vector2(BadgeSize, BadgeSize));
        Paint(badge, NoticePainter.Badge);
        var emoji = Label(Fill(badge, "Emoji", 10f), "", 70, localised: false);
        emoji.ShrinkToFit = false;
        // The flag shares the badge with the emoji, so its node is handed over separately and can
        // be switched apart from it.
        var icon = Fill(badge, "Icon", 22f);
        Paint(icon, Icons.Painter(Icon.Flag, Palette.TextPrimary));

        var title = Label(Box(notice, "Title", TopLeft, new Vector2(TextLeft, -24), new Vector2(TextWidth, 60)), "",
            42, TextWeight.Bold, align: HorizontalAlign.Start, localised: false);
        var text = Label(Box(notice, "Text", TopLeft, new Vector2(TextLeft, -88), new Vector2(TextWidth, 50)), "",
            32, TextWeight.Medium, Palette.TextSecondary, HorizontalAlign.Start, localised: false);

        centre.NoticeObject = notice;
        centre.NoticeEmoji = emoji;
        centre.NoticeIconObject = icon;
        centre.NoticeTitle = title;
        centre.NoticeText = text;
        NoticeMotion.Attach(notice, RestY);
        notice.SetActive(false);
    }

    /// <summary>
    /// Read on each call, so a repaint follows the language of that moment; with no localisation it
    /// counts as left to right.
    /// </summary>
    private static bool RightToLeft() => GameEngine.Current.Localization?.IsRightToLeft ?? false;
}
