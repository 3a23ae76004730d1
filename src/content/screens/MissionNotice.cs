/*
 * Builds the mission notice once, switched off, and stores its node, image and title on the
 * MissionList. Switching the node on is what plays it: the clip from NoticeMotion slides it in,
 * holds it and switches it off after 4.3 seconds. The picture and title start empty, so they have
 * to be set before the notice is shown.
 */
using System.Numerics;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens;

/// <summary>The notice of a mission success: the mission's icon and title under a "mission complete" line.</summary>
public static class MissionNotice
{
    /// <summary>Over every scene, under the pop-up.</summary>
    private const int SortOrder = 190;

    private const float Width = 940f;
    private const float Height = 132f;

    /// <summary>Below the notification notice, so both can show at once.</summary>
    private const float RestY = -212f;

    private const float Slant = 24f;
    private const float PictureSize = 96f;
    /// <summary>
    /// The picture's left margin of 52, its 96 and a gap of 36 put the text at 184. The 52 is
    /// written again in the picture's position, so change both together.
    /// </summary>
    private const float TextLeft = 52f + PictureSize + 36f;
    /// <summary>
    /// 940 - 184 - 40 leaves 716 for both lines of text.
    /// </summary>
    private const float TextWidth = Width - TextLeft - 40f;

    public static void Build(Node root, MissionList missions)
    {
        var canvas = Canvas("MissionNoticeCanvas", SortOrder, parent: root);
        var notice = Box(canvas, "NotificationMission", TopCentre, new Vector2(0, RestY), new Vector2(Width, Height));
        Paint(notice, (c, r, a) => NoticePainter.Strip(c, r, a, Slant,
            GameEngine.Current.Localization?.IsRightToLeft ?? false));

        var picture = Box(notice, "MissionImage", new Vector2(0f, 0.5f), new Vector2(52, 0),
            new Vector2(PictureSize, PictureSize));
        var image = picture.Add(new UiImage { PreserveAspect = true, PointerTarget = false });

        var caption = Label(Box(notice, "Caption", TopLeft, new Vector2(TextLeft, -18), new Vector2(TextWidth, 40)),
            "MISSION COMPLETE", 26, TextWeight.Bold, Palette.AccentStart, HorizontalAlign.Start);
        caption.UpperCase = true;
        var title = Heading(Box(notice, "MissionText", TopLeft, new Vector2(TextLeft, -58), new Vector2(TextWidth, 56)),
            "", 40, HorizontalAlign.Start, localised: false);

        missions.NotificationMissionObject = notice;
        missions.NotificationMissionImage = image;
        missions.NotificationMissionText = title;
        // Attached before the switch-off, so the first switch-on already plays the slide, from
        // -212 + 220 = 8 down to -212.
        NoticeMotion.Attach(notice, RestY);
        notice.SetActive(false);
    }
}
