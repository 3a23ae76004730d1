/*
 * Builds the driving controls in two forms from one table of ControlLook entries: Build makes the
 * live ones on a race canvas, and BuildPreviews makes copies to drag in the layout editor. Both
 * give a node its placement data through Placement and its visibility through Show. For the live
 * ones, a helper makes the node, adds the input component, and then adds painters that read that
 * component's state. Placements gather in a list that goes to the game controller, or to the
 * settings for the previews. The static fields hold only fixed looks; the state lives in the
 * components.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Screens.Kit;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Game.Race;
using Zenvale.Game.Vehicles;
using static Zenvale.Content.Screens.Widgets;

namespace Zenvale.Content.Screens;

/// <summary>
/// The on-screen driving controls: pedals, steering buttons or wheel, handbrake and boost in the bottom corners,
/// the camera and pause buttons at the top, and the play button over the gas pedal. Each movable control carries
/// its placement per control style and a key cap for the key that presses it.
/// </summary>
public static partial class DrivingControls
{
    /// <summary>Below the pause menu, the settings and every pop-up.</summary>
    private const int SortOrder = 60;

    /// <summary>How far below its place a control slides while the camera is dragged.</summary>
    private const float AsideDrop = 420f;

    /// <summary>
    /// The cap's width and the size of its text are worked out from this height.
    /// </summary>
    private const float KeyCapHeight = 40f;
    private const float TopButtonSide = 112f;

    /// <summary>
    /// An empty list, not one that names each style: a search in it finds nothing, so code that
    /// reads Styles has to treat the empty case apart.
    /// </summary>
    private static readonly ControlStyle[] AllStyles = [];
    private static readonly ControlStyle[] ButtonsOnly = [ControlStyle.TouchButtons];
    private static readonly ControlStyle[] WheelOnly = [ControlStyle.SteeringWheel];

    /// <summary>One movable control: its code, node name, size, default place per style and its key cap.</summary>
    private sealed record ControlLook(int Code, string Name, Vector2 Size, Vector3 Buttons, Vector3 Tilt, Vector3 Wheel,
        ControlStyle[] Styles, string KeyCap);

    /// <summary>
    /// X and Y are the offset of the control's centre from the bottom right anchor; only the
    /// Buttons pair places the node when it is built. The whole vectors, Z included, pass on to
    /// ControllerButtonData.
    /// </summary>
    private static readonly ControlLook GasButton = new(1, "GasPedal_Button", new(190, 250), new(-150, 195, 600),
        new(-150, 195, 600), new(-150, 195, 600), AllStyles, "W");

    /// <summary>
    /// Has a code of its own, so the two forms of the gas pedal keep separate placements; Show
    /// tells them apart by its Slider flag.
    /// </summary>
    private static readonly ControlLook GasSlider = new(2, "GasPedal_Slider", new(170, 380), new(-150, 255, 600),
        new(-150, 255, 600), new(-150, 255, 600), AllStyles, "W");

    /// <summary>
    /// The Tilt place nearly coincides with that of SteerLeft, 180 against 150 across. That works
    /// because SteerLeft is listed for the touch buttons only.
    /// </summary>
    private static readonly ControlLook Brake = new(3, "BrakePedal", new(200, 190), new(-385, 165, 600),
        new(180, 165, -600), new(-385, 165, 600), AllStyles, "S");

    private static readonly ControlLook Left = new(4, "SteerLeft", new(190, 190), new(150, 165, -600),
        new(150, 165, -600), new(150, 165, -600), ButtonsOnly, "A");

    private static readonly ControlLook Right = new(5, "SteerRight", new(190, 190), new(370, 165, -600),
        new(370, 165, -600), new(370, 165, -600), ButtonsOnly, "D");

    /// <summary>
    /// One cap names both steering keys; the text is for show here and is not passed to
    /// ControlsWheel.
    /// </summary>
    private static readonly ControlLook Wheel = new(6, "SteeringWheel", new(400, 400), new(270, 270, -600),
        new(270, 270, -600), new(270, 270, -600), WheelOnly, "A D");

    /// <summary>
    /// In the Tilt layout this stands above the brake: the brake's top is at 165 + 95 = 260 and
    /// this one's lower edge at 360 - 70 = 290.
    /// </summary>
    private static readonly ControlLook Handbrake = new(7, "Handbrake", new(140, 140), new(-610, 150, 600),
        new(180, 360, -600), new(-610, 150, 600), AllStyles, "SPACE");

    /// <summary>
    /// With buttons or the wheel this stands above the brake, its lower edge at 305 over the
    /// brake's top at 260.
    /// </summary>
    private static readonly ControlLook Boost = new(8, "Boost", new(140, 140), new(-385, 375, 600),
        new(-150, 470, 600), new(-385, 375, 600), AllStyles, "SHIFT");

    /// <summary>
    /// Only the previews are built by going through this list; Build names its controls one by one.
    /// A new control needs an entry in both, and its code needs a face in PreviewFace or GlyphOf.
    /// </summary>
    private static readonly ControlLook[] Movable = [GasButton, GasSlider, Brake, Left, Right, Wheel, Handbrake, Boost];

    /// <summary>The race's controls on their own canvas; with a race controller its control fields are filled.
    /// The camera button steps the camera mode and stores it.</summary>
    public static Controls Build(Node parent, GameSettings? settings, GameControl? game = null, Action? pause = null)
    {
        var canvas = Canvas("DrivingControls", SortOrder, parent: parent);
        var controls = canvas.Add(new Controls());
        // Each movable control adds its placement here while it is built, so the list is complete
        // only after the last Pad call.
        var data = new List<ControllerButtonData>();

        controls.Gas = Pad(canvas, GasButton, Glyph.Gas, data);
        controls.GasSlider = SliderPedal(canvas, data);
        controls.Brake = Pad(canvas, Brake, Glyph.Brake, data);
        controls.Left = Pad(canvas, Left, Glyph.Left, data);
        controls.Right = Pad(canvas, Right, Glyph.Right, data);
        controls.Wheel = SteeringWheel(canvas, data);
        controls.Handbrake = Pad(canvas, Handbrake, Glyph.Handbrake, data);
        controls.Boost = Pad(canvas, Boost, Glyph.Boost, data);

        controls.Pause = TopButton(canvas, nameof(GameControl.UI_PauseButton), Icon.Pause, -80f, "ESC");
        // Sits to the left of the pause button with a gap of 28: -80 - 112 - 28 = -220.
        controls.Camera = TopButton(canvas, "CameraButton", Icon.Camera, -80f - TopButtonSide - 28f, "C");
        // The mode is stepped before it is saved, so the stored one is the new one. Without
        // settings the press does nothing here.
        controls.Camera.Pressed.AddListener(() =>
        {
            settings?.CameraChange();
            settings?.SaveCamera();
        });
        if (pause != null)
        {
            controls.Pause.Pressed.AddListener(pause);
        }

        controls.Play = PlayButton(canvas);
        // Without a race controller the controls are still built and returned, and the caller
        // reaches them through the result alone.
        if (game != null)
        {
            // Copies the list into the controller's own collection, so it must come after all the
            // movable controls.
            game.ControlButtonsGame = [.. data];
            game.GasPedal_Button = controls.Gas.Node;
            game.GasPedal_Slider = controls.GasSlider.Node;
            game.RespawnerPlayButton = controls.Play.Node;
        }

        return controls;
    }

    /// <summary>The layout editor's copies of the movable controls, which the player drags into place.</summary>
    public static void BuildPreviews(Node editor, GameSettings settings)
    {
        var ground = Fill(editor, "PreviewGround");
        // Puts the ground first among the editor's children, so that it lies behind the others
        // instead of covering them.
        ground.SetSiblingIndex(0);
        Paint(ground, DrawEditorGround);
        var holder = Fill(editor, "ControlPreviews");
        var previews = new List<ControllerButtonData>();
        foreach (var look in Movable)
        {
            var node = Box(holder, look.Name + "Preview", BottomRight, new Vector2(look.Buttons.X, look.Buttons.Y),
                look.Size, Centre);
            var data = Placement(node, look, editor: true);
            // Declared inside the loop, so each preview has its own flag, shared by its drag
            // listeners and its face.
            var dragging = false;
            var relay = node.Add(new EventRelay());
            relay.BeginDrag.AddListener(_ => dragging = true);
            relay.Drag.AddListener(data.OnDrag);
            // The flag drops before the placement handles the end of the drag, so the face is
            // already unlit by then.
            relay.EndDrag.AddListener(e =>
            {
                dragging = false;
                data.OnEndDrag(e);
            });
            // The face has to be a pointer target, or the relay would get no drags.
            Paint(node, PreviewFace(look, () => dragging), pointerTarget: true);
            Show(holder, node, look);
            previews.Add(data);
        }

        settings.ControlButtons = [.. previews];
    }

    /// <summary>
    /// Codes 2 and 6 are the slider and the wheel, which have faces of their own. The slider rests
    /// at 0.35 so that its fill can be seen in the editor, and shows full while dragged.
    /// </summary>
    private static Action<SKCanvas, SKRect, float> PreviewFace(ControlLook look, Func<bool> lit) => look.Code switch
    {
        2 => (c, r, a) => DrawSlider(c, r, a, lit() ? 1f : 0.35f, lit()),
        6 => (c, r, a) => DrawWheel(c, r, a, lit()),
        _ => (c, r, a) => DrawPad(c, r, a, GlyphOf(look), lit()),
    };

    /// <summary>
    /// The last arm serves code 8. Codes 2 and 6 don't get here, because PreviewFace handles them
    /// first; an unknown code would show the boost's bolt.
    /// </summary>
    private static Glyph GlyphOf(ControlLook look) => look.Code switch
    {
        1 => Glyph.Gas,
        3 => Glyph.Brake,
        4 => Glyph.Left,
        5 => Glyph.Right,
        7 => Glyph.Handbrake,
        _ => Glyph.Boost,
    };

    /// <summary>The control's placement: defaults per style, nothing saved yet, anchored bottom right.</summary>
    private static ControllerButtonData Placement(Node node, ControlLook look, bool editor)
    {
        // Needs a node that already has its UiRect, as the ones made by Box do. The editor flag is
        // the only difference between a preview's placement and a live one.
        var data = node.Add(new ControllerButtonData
        {
            ButtonCode = look.Code,
            PositionSaverMode = editor,
            First_PositionTouchScreen = look.Buttons,
            First_PositionGyro = look.Tilt,
            First_PositionSteeringWheel = look.Wheel,
            rectTransform = node.Get<UiRect>(),
        });
        return data;
    }

    /// <summary>Shown only in its styles (and a gas pedal only in its own form).</summary>
    private static void Show(Node holder, Node control, ControlLook look) => holder.Add(new ControlsStyleShow
    {
        Target = control,
        Styles = look.Styles,
        Slider = look == GasButton ? false : look == GasSlider ? true : null,
    });

    /// <summary>A movable control's node on the race canvas, with its placement and its slide-aside
    /// companion.</summary>
    private static Node MovableNode(Node canvas, ControlLook look, List<ControllerButtonData> data)
    {
        var node = Box(canvas, look.Name, BottomRight, new Vector2(look.Buttons.X, look.Buttons.Y), look.Size,
            Centre);
        // Added before the switch below, which takes it as its group. The place to slide to is the
        // Buttons place lowered by AsideDrop: for the gas button 195 - 420 = -225, so even its top
        // edge, at -100, is below the screen.
        var group = node.Add(new CanvasGroup());
        var placement = Placement(node, look, editor: false);
        placement.PositionChanger = node.Add(new PositionChangeSwitch
        {
            GetCanvasGroup = group,
            AfterPosition = new Vector3(look.Buttons.X, look.Buttons.Y - AsideDrop, 0f),
        });
        data.Add(placement);
        // The style switch goes on the canvas with the control as its target, so it doesn't hang
        // on the control's own node being active.
        Show(canvas, node, look);
        return node;
    }

    private static ControlsButton Pad(Node canvas, ControlLook look, Glyph glyph, List<ControllerButtonData> data)
    {
        var node = MovableNode(canvas, look, data);
        var button = node.Add(new ControlsButton { KeyCap = look.KeyCap });
        // The second function reports as a number the state that the face draws, so the two must
        // be changed together.
        PaintStill(node, (c, r, a) => DrawPad(c, r, a, glyph, button.Held), () => button.Held ? 1f : 0f,
            pointerTarget: true);
        // The pad lights on Held but its cap on KeyHeld, so the cap tells a key press from a
        // touch.
        KeyCap(node, look.KeyCap, () => button.KeyHeld);
        return button;
    }

    private static ControlsSlider SliderPedal(Node canvas, List<ControllerButtonData> data)
    {
        var node = MovableNode(canvas, GasSlider, data);
        var slider = node.Add(new ControlsSlider { KeyCap = GasSlider.KeyCap });
        // Lit as soon as the throttle leaves zero; the value itself is the reported state, since
        // the knob moves with it.
        PaintStill(node, (c, r, a) => DrawSlider(c, r, a, slider.Value, slider.Value > 0f), () => slider.Value,
            pointerTarget: true);
        KeyCap(node, GasSlider.KeyCap, () => slider.KeyHeld);
        return slider;
    }

    private static ControlsWheel SteeringWheel(Node canvas, List<ControllerButtonData> data)
    {
        var node = MovableNode(canvas, Wheel, data);
        var wheel = node.Add(new ControlsWheel());
        // The drawing goes on a child given to the component as its Face, while input stays on the
        // control's node.
        var face = Fill(node, "Face");
        wheel.Face = face;
        // Paints nothing; it is there to make the whole control rectangle a pointer target.
        node.Add(new UiImage { PointerTarget = true, Painter = static (_, _, _) => { } });
        PaintStill(face, (c, r, a) => DrawWheel(c, r, a, wheel.FingerHeld || wheel.KeySteer is not null),
            () => wheel.FingerHeld || wheel.KeySteer is not null ? 1f : 0f);
        // MovableNode has already added the placement, so this lookup finds it; calling it earlier
        // would fail.
        node.Get<ControllerButtonData>()!.UI_Steer = wheel;
        // The face lights for finger or key, but the cap only when a key steers and no finger
        // holds the wheel.
        KeyCap(node, Wheel.KeyCap, () => wheel.KeySteer is not null && !wheel.FingerHeld, onTop: true);
        return wheel;
    }

    private static ControlsButton TopButton(Node canvas, string name, Icon icon, float x, string key)
    {
        var node = Box(canvas, name, TopRight, new Vector2(x, -80f), new Vector2(TopButtonSide, TopButtonSide),
            Centre);
        var button = node.Add(new ControlsButton { KeyCap = key });
        PaintStill(node, (c, r, a) =>
        {
            ButtonPainter.Icon(c, r, a, button.Held ? ControlState.Pressed : ControlState.Normal);
            // Taking 27 percent off each side leaves an icon of about 51 units on the 112 unit
            // button.
            Icons.Draw(c, icon, SKRect.Inflate(r, -r.Width * 0.27f, -r.Height * 0.27f), Palette.TextPrimary, a);
        }, () => button.Held ? 1f : 0f, pointerTarget: true);
        KeyCap(node, key, () => button.KeyHeld, below: true);
        return button;
    }

    /// <summary>The play button over the gas pedal; shown by the race while a start or a rewind waits.</summary>
    private static ControlsButton PlayButton(Node canvas)
    {
        // Uses the gas button's default place and size but has no ControlLook, so it has no saved
        // placement and no preview.
        var node = Box(canvas, "RespawnerPlayButton", BottomRight, new Vector2(GasButton.Buttons.X,
            GasButton.Buttons.Y), GasButton.Size, Centre);
        var button = node.Add(new ControlsButton { KeyCap = "ENTER" });
        PaintStill(node, (c, r, a) =>
        {
            ButtonPainter.Primary(c, r, a, button.Held ? ControlState.Pressed : ControlState.Normal);
            Icons.Draw(c, Icon.Play, SKRect.Inflate(r, -r.Width * 0.22f, -r.Height * 0.3f), SKColors.White, a);
        }, () => button.Held ? 1f : 0f, pointerTarget: true);
        KeyCap(node, "ENTER", () => button.KeyHeld);
        // Starts hidden; Build hands this node to the game controller as RespawnerPlayButton.
        node.SetActive(false);
        return button;
    }

    /// <summary>A small key cap at the control's top corner, lit while its key is down.</summary>
    private static void KeyCap(Node control, string key, Func<bool> lit, bool below = false, bool onTop = false)
    {
        // A fixed 24 for the margins and 16.8 per character: W gets 40.8, ESC 74.4 and SPACE 108.
        var width = KeyCapHeight * 0.6f + key.Length * KeyCapHeight * 0.42f;
        // When both flags are set, onTop wins. The default cap hangs over the top right corner,
        // with its pivot at 0.7 so that more of it lies inside than out.
        var cap = onTop
            ? Box(control, "KeyCap", TopCentre, new Vector2(0f, 4f), new Vector2(width, KeyCapHeight),
                new Vector2(0.5f, 0.5f))
            : below
            ? Box(control, "KeyCap", BottomCentre, new Vector2(0f, -10f), new Vector2(width, KeyCapHeight),
                new Vector2(0.5f, 0.5f))
            : Box(control, "KeyCap", TopRight, new Vector2(6f, 6f), new Vector2(width, KeyCapHeight),
                new Vector2(0.7f, 0.7f));
        PaintStill(cap, (c, r, a) => DrawKeyCap(c, r, a, lit()), () => lit() ? 1f : 0f);
        // Key names are shown as given and are not looked up as translations.
        Label(cap, key, KeyCapHeight * 0.52f, TextWeight.Bold, Palette.TextPrimary, localised: false);
    }
}
