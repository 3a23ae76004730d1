/*
 * Builds the missions page from a mission count alone: a framed page, a scrolling row, an inactive
 * template and one card per index. ListBuilder.Build calls Card for each mission, and the
 * resulting MissionButton components go to the menu in the same order, so a place in
 * Missions_Buttons equals that card's MissionIndex. Cards start with blank texts, the count
 * showing and the claim and frame hidden; their parts are stored on the MissionButton for later
 * updates.
 */
using System.Numerics;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.Garage;

/// <summary>The missions: a scrolling row of cards, one per mission, each with its count or its claim.</summary>
public static class MissionsPage
{
    private static readonly Vector2 CardSize = new(340, 600);
    /// <summary>
    /// Four cards with their gaps take 4 * 340 + 3 * 28 = 1444 units and fit; a fifth makes 1812,
    /// so the row has to scroll.
    /// </summary>
    private static readonly Vector2 RowSize = new(1720, 640);
    private static readonly Vector2 ClaimSize = new(280, 100);
    private const float CardSpacing = 28f;
    private const int PictureSide = 150;

    public static void Build(Node canvas, MenuControl menu, int missions)
    {
        var content = ModePage.Frame(canvas, nameof(MenuControl.Missions_Panel), "MISSIONS", BackdropKind.Lake,
            nameof(MenuControl.UI_MissionsButton_Back), menu.UI_MissionsButton_Back, menu, out var page);
        menu.Missions_Panel = page;
        Label(Box(content, "About", TopLeft, new Vector2(188, -144), new Vector2(1300, 48)), "MISSIONS TEXT", 30,
            TextWeight.Medium, Palette.TextSecondary, HorizontalAlign.Start);
        var row = ListBuilder.ScrollingRow(content, "Missions", Centre, new Vector2(0, -80), RowSize, CardSpacing);
        // Index -1 keeps the template out of the missions' numbering; ListBuilder.Build spares it
        // and switches it off at the end.
        var template = Card(row, menu, -1);
        var index = 0;
        // The counter moves on once per card made, giving 0, 1, 2 in row order. A count of 0
        // leaves just the template and an empty array; a negative one makes Range throw.
        var cards = ListBuilder.Build(row, template.Node, Enumerable.Range(0, missions).ToList(),
            list => Card(list, menu, index++).Node, (_, _) => { });
        menu.Missions_Buttons = cards.Select(c => c.Get<MissionButton>()!).ToArray();
    }

    private static MissionButton Card(Node row, MenuControl menu, int index)
    {
        var node = Box(row, "Mission" + index, new Vector2(0, 0.5f), Vector2.Zero, CardSize);
        PaintStill(node, (c, r, a) => PanelPainter.Glass(c, r, a, 26f, 0f, true));
        var card = node.Add(new MissionButton { MissionIndex = index });
        card.FrameObject = ModePage.Outline(node, "FrameObject", Palette.AccentStart);
        card.MissionImage = ModePage.Picture(node, "MissionImage", TopCentre, new Vector2(0, -36),
            new Vector2(PictureSide, PictureSide), Icon.Flag);
        card.MissionTitle_Text = Heading(Box(node, "Title", TopCentre, new Vector2(0, -206), new Vector2(300, 60)), "",
            38, localised: false);
        card.MissionDescription_Text = Label(Box(node, "Description", TopCentre, new Vector2(0, -272),
            new Vector2(296, 150)), "", 28, TextWeight.Medium, Palette.TextSecondary, localised: false);
        card.MissionDescription_Text.Wrap = true;

        var count = Box(node, "CountObject", BottomCentre, new Vector2(0, 36), new Vector2(280, 110));
        PaintStill(count, (c, r, a) => PanelPainter.Glass(c, r, a, 0f, 0f, false));
        Label(Box(count, "Word", TopCentre, new Vector2(0, -10), new Vector2(260, 36)), "MISSION DONE", 24,
            TextWeight.Bold, Palette.TextSecondary);
        card.MissionCount_Text = Label(Box(count, "Value", BottomCentre, new Vector2(0, 8), new Vector2(260, 60)), "0",
            50, TextWeight.Black, Palette.TextPrimary, localised: false);
        card.CountObject = count;

        // One holder for the button and the reward lets a single SetActive show or hide both.
        var holder = Fill(node, "ClaimObject");
        // The index keeps the button names apart, such as a name ending in ":2" for the third
        // mission, while the handler is given the card itself.
        PrimaryButton(holder, nameof(MenuControl.UI_MissionClaim_Button) + ":" + index, "CLAIM",
            BottomCentre, new Vector2(0, 40), ClaimSize, () => menu.UI_MissionClaim_Button(card));
        var reward = Box(holder, "Reward", BottomCentre, new Vector2(0, 150), new Vector2(200, 50));
        Paint(Box(reward, "Coin", new Vector2(0, 0.5f), new Vector2(30, 0), new Vector2(46, 46)),
            Icons.Painter(Icon.Coin, Palette.Coin));
        // Centred in a box its own width, so that the amount keeps beside the coin whichever side the coin is on.
        Label(Box(reward, "Amount", new Vector2(0, 0.5f), new Vector2(84, 0), new Vector2(76, 50)),
            "+" + MissionList.RewardCoins, 38, TextWeight.Black, Palette.Coin, HorizontalAlign.Centre,
            localised: false);
        reward.Add(new ReadingMirror());
        card.ClaimObject = holder;
        card.MissionButtonAnim = node.Add(new buttonScaleAnim { HalfDoze = true, Enabled = false });
        // The claim button covers heights 40 to 140 and the count panel 36 to 146, so showing both
        // would overlap them; a new card starts with the count.
        holder.SetActive(false);
        card.FrameObject.SetActive(false);
        return card;
    }
}
