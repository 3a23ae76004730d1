using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Garage;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Physics;
using Zenvale.Engine.Ui;
using Zenvale.Game.Menu;
using Zenvale.Game.Vehicles;
using static Zenvale.Content.Screens.Widgets;

namespace Zenvale.Content.Screens.Garage;

/// <summary>
/// The garage's walk switch: a button beside free drive on the main menu gets the driver out to walk round the
/// garage with the joystick, and while it walks the menu gives way to the walking controls and a button (or Esc)
/// that sends it back to its stand.
/// </summary>
public sealed class WalkButton : Component
{
    public const string WalkHandler = nameof(MenuControl.UI_GarageCharacterWalkStatus) + ":true";
    public const string StandHandler = nameof(MenuControl.UI_GarageCharacterWalkStatus) + ":false";

    private const float Side = 112f;
    private const float FigureStroke = 7f;

    /// <summary>Thickness of the solids round the room.</summary>
    private const float BoundThickness = 1f;

    /// <summary>Left of the free-drive button, level with it.</summary>
    private static readonly Vector2 WalkPlace = new(-56 - 600 - 28, 56);

    private static readonly Vector2 StandPlace = new(-56, 56);

    private bool? walkingShown;

    public MenuControl? Menu;

    /// <summary>The joystick and orbit area, shown only while the driver walks.</summary>
    public Node? Controls;

    public static WalkButton Build(Node canvas, MenuControl menu)
    {
        var ui = canvas.Parent ?? canvas;
        Bounds(ui.Scene?.Add("WalkBounds"));
        var (joystick, _) = WalkControls.Build(ui);
        var controls = joystick.Node;
        var page = menu.MainMenuPanel ?? canvas;
        Walker(page, WalkHandler, WalkPlace, () => menu.UI_GarageCharacterWalkStatus(true), figure: true);
        var stand = Walker(controls, StandHandler, StandPlace, () => menu.UI_GarageCharacterWalkStatus(false),
            figure: false);
        menu.BackOnEscape(() => stand.Node, () => menu.UI_GarageCharacterWalkStatus(false));
        var walk = canvas.Add(new WalkButton { Menu = menu, Controls = controls });
        controls.SetActive(false);
        return walk;
    }

    public static bool Walking()
    {
        var driver = DriverSpawner.instance?.SpawnedDriverControl;
        return Alive(driver) && driver!.DriverStatus == DriverControl.DriverAnim.FreeWalk;
    }

    protected override void OnFrame()
    {
        var walking = Walking();
        if (walkingShown == walking)
        {
            return;
        }

        var before = walkingShown;
        walkingShown = walking;
        Controls?.SetActive(walking);
        if (walking)
        {
            Menu?.MainMenuPanel?.SetActive(false);
        }
        else if (before == true)
        {
            Menu?.MainMenuPanel?.SetActive(true);
        }
    }

    /// <summary>
    /// The room's walls and ceiling as solids, so a walker stops at them and the walk camera's arm pulls in against
    /// them rather than looking through; the front, where the menu camera stands, is closed too.
    /// </summary>
    private static void Bounds(Node? bounds)
    {
        if (bounds == null)
        {
            return;
        }

        var (w, back, front, h) = (GarageRoom.HalfWidth, GarageRoom.Back, GarageRoom.Front, GarageRoom.Height);
        var depth = front - back;
        var middle = (front + back) / 2;
        Solid(bounds, new Vector3(0, h / 2, back - BoundThickness / 2), new Vector3(2 * w, h, BoundThickness));
        Solid(bounds, new Vector3(0, h / 2, front + BoundThickness / 2), new Vector3(2 * w, h, BoundThickness));
        Solid(bounds, new Vector3(-w - BoundThickness / 2, h / 2, middle), new Vector3(BoundThickness, h, depth));
        Solid(bounds, new Vector3(w + BoundThickness / 2, h / 2, middle), new Vector3(BoundThickness, h, depth));
        Solid(bounds, new Vector3(0, h + BoundThickness / 2, middle), new Vector3(2 * w, BoundThickness, depth));
    }

    private static void Solid(Node parent, Vector3 at, Vector3 size)
    {
        var node = new Node("Bound", parent);
        node.Transform.LocalPosition = at;
        node.Add(new BoxCollider { Size = size });
    }

    /// <summary>A round glass button with a walking figure, or a figure by its stand for the way back.</summary>
    private static Button Walker(Node parent, string handler, Vector2 place, Action onClick, bool figure)
    {
        var node = Box(parent, handler, BottomRight, place, new Vector2(Side, Side));
        var button = new Button { Transition = Transition.Scale };
        var face = node.Add(new UiImage());
        face.Painter = (c, r, a) => ButtonPainter.Icon(c, r, a, StateOf(button));
        button.TargetGraphic = face;
        node.Add(button);
        button.OnClick.AddListener(onClick);
        Paint(Fill(node, "Icon", Side * 0.24f), (c, r, a) => DrawFigure(c, r, a, figure));
        return button;
    }

    /// <summary>A stick figure mid-stride; the way back stands it on a low plinth.</summary>
    private static void DrawFigure(SKCanvas canvas, SKRect rect, float alpha, bool striding)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = FigureStroke * rect.Width / 60f,
            Color = Palette.TextPrimary.WithAlpha((byte)Math.Clamp((int)(alpha * 255), 0, 255)),
        };
        SKPoint At(float x, float y) => new(rect.Left + (x * rect.Width), rect.Top + (y * rect.Height));
        using (var fill = paint.Clone())
        {
            fill.Style = SKPaintStyle.Fill;
            canvas.DrawCircle(At(0.54f, 0.12f), rect.Width * 0.1f, fill);
        }

        var hip = At(0.5f, 0.58f);
        canvas.DrawLine(At(0.52f, 0.28f), hip, paint);
        if (striding)
        {
            canvas.DrawLine(At(0.52f, 0.32f), At(0.3f, 0.5f), paint);
            canvas.DrawLine(At(0.52f, 0.32f), At(0.74f, 0.46f), paint);
            canvas.DrawLine(hip, At(0.3f, 0.96f), paint);
            canvas.DrawLine(hip, At(0.66f, 0.76f), paint);
            canvas.DrawLine(At(0.66f, 0.76f), At(0.72f, 0.98f), paint);
            return;
        }

        canvas.DrawLine(At(0.52f, 0.32f), At(0.36f, 0.56f), paint);
        canvas.DrawLine(At(0.52f, 0.32f), At(0.68f, 0.56f), paint);
        canvas.DrawLine(hip, At(0.42f, 0.86f), paint);
        canvas.DrawLine(hip, At(0.58f, 0.86f), paint);
        canvas.DrawLine(At(0.18f, 0.97f), At(0.82f, 0.97f), paint);
    }
}
