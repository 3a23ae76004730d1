/*
 * Builds the rental button and hands its picture and two texts to the world object through its
 * CarRentButton fields. Build leaves the texts blank and does not touch them again, so what they
 * show comes from whoever writes to those fields. A click goes straight to UI_RentalCarsPanelOpen.
 */
using System.Numerics;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.World;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.FreeDrive;

/// <summary>The rental button on the driving screen: the car it offers, its name, and what it offers (rent, drive,
/// the time left, or a new list).</summary>
public static class RentalButton
{
    /// <summary>
    /// WalkSwitch derives the place of its own buttons from Place and Size, so changing either
    /// moves that row too.
    /// </summary>
    public static readonly Vector2 Place = new(28f, -28f);
    public static readonly Vector2 Size = new(480f, 150f);
    private static readonly Vector2 PictureSize = new(200f, 112f);
    private const float Slant = 22f;

    public static void Build(Node canvas, OpenWorldGameControl world)
    {
        var node = Box(canvas, nameof(OpenWorldGameControl.UI_RentalCarsPanelOpen), TopLeft, Place, Size);
        var button = new Button { Transition = Transition.Scale };
        var face = node.Add(new UiImage());
        // The painter captures the button and asks for its state on each painting, which is why
        // the button is created before its face.
        face.Painter = (c, r, a) => ButtonPainter.Secondary(c, r, a, StateOf(button));
        button.TargetGraphic = face;
        node.Add(button);
        button.OnClick.AddListener(world.UI_RentalCarsPanelOpen);

        var picture = Box(node, "CarRentButton_CarSprite", new Vector2(0f, 0.5f), new Vector2(Slant + 12f, 0f),
            PictureSize, new Vector2(0f, 0.5f));
        world.CarRentButton_CarSprite = Cover(picture);
        // The width left beside the picture: 480 - 200 - 22 - 44 = 214. A wider picture narrows
        // both texts.
        var text = new Vector2(Size.X - PictureSize.X - Slant - 44f, 52f);
        world.CarRentButton_TitleText = Label(Box(node, "CarRentButton_TitleText", TopRight, new Vector2(-24f, -22f),
            text), "", 34f, TextWeight.Bold, Palette.TextPrimary, HorizontalAlign.Start, localised: false);
        var status = Label(Box(node, "CarRentButton_StatusText", BottomRight, new Vector2(-24f, 20f), text), "",
            40f, TextWeight.Black, Palette.AccentStart, HorizontalAlign.Start, localised: false);
        status.Italic = true;
        world.CarRentButton_StatusText = status;
    }
}
