/*
 * Drives buttons, shaped hit areas, relays, toggles, a slider and a text field with simulated
 * input, then checks which handlers ran and in what order. The tests build their nodes in the
 * callback given to UiFixture, which has to run before the constructor returns, because the locals
 * declared as null! are used right after it. Nodes are placed in canvas units but pointers move in
 * pixels, so positions go through PixelCentre or are multiplied by the canvas scale. Events fed to
 * ui.Input are followed by ui.Step, which runs a frame, before their effect is checked.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Input;
using Zenvale.Engine.Ui;

namespace Zenvale.Tests.Ui;

public class ControlTests
{
    /// <summary>
    /// None is the control case: it proves that a click at the button's centre does arrive, so the
    /// zeros of the other cases come from the blocker and not from a missed target.
    /// </summary>
    public enum Blocker
    {
        None,
        CoveredByPanel,
        ParentInactive,
        GroupFadedOut,
        GroupNotInteractable,
        NotInteractable,
    }

    [Theory]
    [InlineData(Blocker.None, 1)]
    [InlineData(Blocker.CoveredByPanel, 0)]
    [InlineData(Blocker.ParentInactive, 0)]
    [InlineData(Blocker.GroupFadedOut, 0)]
    [InlineData(Blocker.GroupNotInteractable, 0)]
    [InlineData(Blocker.NotInteractable, 0)]
    public void A_click_fires_once_unless_the_button_is_covered_hidden_or_disabled(Blocker blocker, int clicks)
    {
        Node holder = null!;
        Node buttonNode = null!;
        Button button = null!;
        using var ui = new UiFixture(canvas =>
        {
            holder = new Node("Holder", canvas);
            holder.Add(new UiRect()).Stretch();
            buttonNode = UiFixture.Box(holder, "Play", Vector2.Zero, new Vector2(300, 120));
            button = buttonNode.Add(new Button());
            if (blocker == Blocker.CoveredByPanel)
            {
                // Added to the canvas after Holder, so it lies in front, and at 600 by 400 around
                // the same centre it hides the whole 300 by 120 button.
                UiFixture.Box(canvas, "Panel", Vector2.Zero, new Vector2(600, 400));
            }
        });
        var count = 0;
        button.OnClick.AddListener(() => count++);
        // Taken before the blocker is applied, while the button is active, so every case clicks
        // the same point.
        var centre = ui.Ui.PixelCentre(buttonNode);
        switch (blocker)
        {
            case Blocker.ParentInactive:
                holder.SetActive(false);
                break;
            case Blocker.GroupFadedOut:
                holder.Add(new CanvasGroup { Alpha = 0f });
                break;
            case Blocker.GroupNotInteractable:
                holder.Add(new CanvasGroup { Interactable = false });
                break;
            case Blocker.NotInteractable:
                button.Interactable = false;
                break;
        }

        ui.Click(centre);
        // Extra frames after the click: a click delivered again on a later frame would raise the
        // count above 1.
        ui.Step(3);
        Assert.Equal(clicks, count);
        // Being found and being clickable are separate. A button that is not interactable, by
        // itself or through its group, is still the control at the point and merely ignores the
        // click; one that is covered, inactive or faded to zero is not found there at all.
        Assert.Equal(blocker is Blocker.None or Blocker.GroupNotInteractable or Blocker.NotInteractable,
            ui.Ui.ControlAt(centre) == buttonNode);
    }

    [Theory]
    [InlineData(-1, 1, "Shaped")]
    [InlineData(1, 1, "Under")]
    [InlineData(-1, -1, "Under")]
    public void A_shaped_target_takes_only_the_points_of_its_shape_and_leaves_the_rest_to_what_lies_beneath(
        int right, int up, string clicked)
    {
        Button under = null!;
        Button shaped = null!;
        Node shapedNode = null!;
        using var ui = new UiFixture(canvas =>
        {
            // Comes first so that Shaped, added later at the same centre, lies in front and gets
            // the first chance at each point.
            under = UiFixture.Box(canvas, "Under", Vector2.Zero, new Vector2(600, 400)).Add(new Button());
            shapedNode = UiFixture.Box(canvas, "Shaped", Vector2.Zero, new Vector2(300, 120));
            // Here Y grows downward, so less than both middles means the top-left quarter. Pointer
            // positions grow upward, which is why that same quarter is right = -1, up = 1 in the
            // test data.
            shapedNode.Get<UiImage>()!.HitShape = (r, p) => p.X < r.MidX && p.Y < r.MidY;
            shaped = shapedNode.Add(new Button());
        });
        var hits = new List<string>();
        under.OnClick.AddListener(() => hits.Add("Under"));
        shaped.OnClick.AddListener(() => hits.Add("Shaped"));

        // The shape is the box's top-left quarter; click a quarter of the box from its centre toward a corner.
        var centre = ui.Ui.PixelCentre(shapedNode);
        // Converts a quarter of the box to pixels: at 1280 by 720 the scale is 2/3, so (300, 120)
        // becomes (200, 80) and the offset (50, 20). That is halfway from the centre to each edge,
        // well inside one quarter of the box.
        var quarter = new Vector2(300, 120) * UiCanvas.ScaleFor(1280, 720) / 4f;
        ui.Click(centre + new Vector2(right * quarter.X, up * quarter.Y));
        Assert.Equal([clicked], hits);
    }

    [Fact]
    public void A_press_and_release_inside_one_frame_clicks_and_a_release_elsewhere_does_not()
    {
        Node play = null!;
        Node quit = null!;
        using var ui = new UiFixture(canvas =>
        {
            play = UiFixture.Box(canvas, "Play", new Vector2(-300, 0), new Vector2(200, 100));
            quit = UiFixture.Box(canvas, "Quit", new Vector2(300, 0), new Vector2(200, 100));
            play.Add(new Button());
            quit.Add(new Button());
        });
        var log = new List<string>();
        play.Get<Button>()!.OnClick.AddListener(() => log.Add("play"));
        quit.Get<Button>()!.OnClick.AddListener(() => log.Add("quit"));
        var at = ui.Ui.PixelCentre(play);
        ui.Input.PointerPressed(0, at);
        // Press and release both arrive before a frame runs, so at no frame is the button seen
        // held; the click has to come from the events themselves, not from comparing the pointer
        // between frames.
        ui.Input.PointerReleased(0, at);
        ui.Step();
        Assert.Equal(["play"], log);

        // Pressed on one button, released on the other: neither clicks.
        ui.Input.PointerMoved(0, new Vector2(5, 5));
        // Pointer 1 makes the drag. Pointer 0 was first moved near the corner, off both buttons,
        // so Play's state from here on depends on pointer 1 alone.
        ui.Input.PointerPressed(1, at);
        ui.Step();
        Assert.Equal(SelectionState.Pressed, play.Get<Button>()!.State);
        ui.Input.PointerMoved(1, ui.Ui.PixelCentre(quit));
        ui.Step();
        ui.Input.PointerReleased(1, ui.Ui.PixelCentre(quit));
        ui.Step();
        Assert.Equal(["play"], log);
        // Letting go over Quit must also release Play, or it would stay Pressed with no pointer on
        // it.
        Assert.Equal(SelectionState.Normal, play.Get<Button>()!.State);
    }

    [Fact]
    public void Two_touches_press_two_relays_independently()
    {
        Node gas = null!;
        Node brake = null!;
        using var ui = new UiFixture(canvas =>
        {
            gas = UiFixture.Box(canvas, "Gas", new Vector2(600, -300), new Vector2(200, 200));
            brake = UiFixture.Box(canvas, "Brake", new Vector2(-600, -300), new Vector2(200, 200));
            gas.Add(new EventRelay());
            brake.Add(new EventRelay());
        });
        var log = new List<string>();
        // The pointer id goes into the log, so a press or release credited to the wrong finger
        // fails the comparison even if the right relay received it.
        gas.Get<EventRelay>()!.Down.AddListener(e => log.Add($"gas down {e.PointerId}"));
        gas.Get<EventRelay>()!.Up.AddListener(e => log.Add($"gas up {e.PointerId}"));
        brake.Get<EventRelay>()!.Down.AddListener(e => log.Add($"brake down {e.PointerId}"));
        brake.Get<EventRelay>()!.Up.AddListener(e => log.Add($"brake up {e.PointerId}"));
        ui.Input.PointerPressed(1, ui.Ui.PixelCentre(gas));
        ui.Step();
        ui.Input.PointerPressed(2, ui.Ui.PixelCentre(brake));
        ui.Step();
        // Asked while touch 1 is still held on Gas, after touch 2 has gone down on Brake: the
        // second press must not displace the first.
        Assert.True(ui.Ui.IsPointerOverInterface(1));
        ui.Input.PointerReleased(1, ui.Ui.PixelCentre(gas));
        ui.Step();
        ui.Input.PointerReleased(2, ui.Ui.PixelCentre(brake));
        ui.Step();
        Assert.Equal(["gas down 1", "brake down 2", "gas up 1", "brake up 2"], log);
    }

    [Fact]
    public void Toggle_groups_switch_the_old_one_off_first_and_call_handlers_only_on_change_even_while_hidden()
    {
        Node panel = null!;
        var toggles = new Toggle[3];
        using var ui = new UiFixture(canvas =>
        {
            panel = new Node("Panel", canvas);
            panel.Add(new UiRect()).Stretch();
            var group = panel.Add(new ToggleGroup());
            for (var i = 0; i < 3; i++)
            {
                var node = UiFixture.Box(panel, $"T{i}", new Vector2(-300 + 300 * i, 0), new Vector2(200, 80));
                var mark = UiFixture.Box(node, "Check", Vector2.Zero, new Vector2(40, 40), SKColors.White);
                // T0 starts on. Listeners are attached only after the fixture is built, so this
                // starting state leaves nothing in the log.
                toggles[i] = node.Add(new Toggle { Checkmark = mark, Group = group, IsOn = i == 0 });
            }
        });
        var log = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            // Declared inside the loop so that each handler captures its own name; a handler
            // reading i itself would see 3 once the loop has ended.
            var name = $"T{i}";
            toggles[i].OnValueChanged.AddListener(on => log.Add($"{name}:{on}"));
        }

        toggles[1].IsOn = true;
        toggles[1].IsOn = true;
        // The repeated assignment adds nothing, and T0's False comes before T1's True, so a
        // handler never sees two toggles of the group on.
        Assert.Equal(["T0:False", "T1:True"], log);

        panel.SetActive(false);
        toggles[2].IsOn = true;
        Assert.Equal(["T0:False", "T1:True", "T1:False", "T2:True"], log);
        // ActiveSelf is the mark's own flag, which can be true under the inactive panel; it shows
        // that the marks were switched while hidden rather than when the panel returns.
        Assert.True(toggles[2].Checkmark!.ActiveSelf);
        Assert.False(toggles[1].Checkmark!.ActiveSelf);

        panel.SetActive(true);
        ui.Step();
        log.Clear();
        ui.Click(toggles[2].Node);
        // T2 is already on, and clicking it does not turn it off, so the group keeps one toggle
        // on.
        Assert.Empty(log);
        ui.Click(toggles[0].Node);
        Assert.Equal(["T2:False", "T0:True"], log);
        toggles[1].SetWithoutNotify(true);
        Assert.Equal(["T2:False", "T0:True"], log);
        // SetWithoutNotify skips the handlers but not the group's bookkeeping: T1 becomes the
        // active toggle and T0 goes off, both without a log entry.
        Assert.Same(toggles[1], toggles[1].Group!.ActiveToggle);
        Assert.False(toggles[0].IsOn);
    }

    [Fact]
    public void A_slider_jumps_to_a_press_and_follows_a_drag()
    {
        Node track = null!;
        Slider slider = null!;
        using var ui = new UiFixture(canvas =>
        {
            track = UiFixture.Box(canvas, "Volume", Vector2.Zero, new Vector2(1000, 40));
            var fill = new Node("Fill", track);
            var fillRect = fill.Add(new UiRect());
            fill.Add(new UiImage { Color = SKColors.Orange });
            var handle = UiFixture.Box(track, "Handle", Vector2.Zero, new Vector2(40, 60), SKColors.White);
            slider = track.Add(new Slider
            {
                Value = 5,
                Max = 10,
                WholeNumbers = true,
                Fill = fillRect,
                Handle = handle.Get<UiRect>(),
            });
        });
        // The initializer assigns Value before Max, so 5 has to survive being set while Max still
        // has its default.
        Assert.Equal(5f, slider.Value);
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);
        var box = track.Get<UiRect>()!.WorldRect;
        // Turns a share of the track's width into a pixel position: WorldRect is in canvas units,
        // and multiplying by the scale gives what the pointer expects.
        Vector2 At(float t) => new Vector2(box.XMin + box.Width * t, box.Centre.Y) * ui.Ui.Scale;

        ui.Input.PointerPressed(0, At(0.3f));
        ui.Step();
        // Steps of 0.05 are half a whole number on a range of 10, so several moves round to a
        // value already reached, and those must not call the handler again.
        for (var t = 0.35f; t <= 0.72f; t += 0.05f)
        {
            ui.Input.PointerMoved(0, At(t));
            ui.Step();
        }

        ui.Input.PointerReleased(0, At(0.72f));
        ui.Step();
        Assert.Equal(7f, slider.Value);
        // The press goes from 5 straight to 3 without reporting 4, then the drag reports each
        // number once. The release at 0.72 gives 7.2, which rounds to the 7 already set and adds
        // nothing.
        Assert.Equal([3f, 4f, 5f, 6f, 7f], values);
        // The fill follows the rounded value, 7 / 10 = 0.7, and not the pointer's 0.72.
        Assert.Equal(0.7f, slider.Fill!.AnchorMax.X, 3);
    }

    [Fact]
    public void A_text_field_takes_typing_while_focused_and_holds_the_keys()
    {
        Node fieldNode = null!;
        TextField field = null!;
        using var ui = new UiFixture(canvas =>
        {
            fieldNode = UiFixture.Box(canvas, "Name", Vector2.Zero, new Vector2(600, 80));
            var label = new Node("Text", fieldNode);
            label.Add(new UiRect()).Stretch(10);
            var text = label.Add(new UiText { Horizontal = HorizontalAlign.Start, Color = SKColors.Black });
            var hint = new Node("Hint", fieldNode);
            hint.Add(new UiRect()).Stretch(10);
            hint.Add(new UiText { Text = "Your name" });
            field = fieldNode.Add(new TextField { TextLabel = text, Placeholder = hint, CharacterLimit = 6 });
        });
        var changes = new List<string>();
        var ends = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);
        field.OnEndEdit.AddListener(ends.Add);

        // Typed before the field has focus, so it must be dropped, not kept and inserted after the
        // click.
        ui.Input.TextTyped("ignored");
        ui.Step();
        Assert.Equal("", field.Text);
        ui.Click(fieldNode);
        Assert.True(field.IsFocused);
        Assert.True(ui.Input.TextCaptured);
        // The backspace character within typed text is discarded: it neither deletes the n nor
        // enters the text. Deleting is left to Key.Backspace below.
        ui.Input.TextTyped("Zen\b");
        ui.Step();
        Assert.Equal("Zen", field.Text);
        Assert.False(field.Placeholder!.ActiveSelf);
        ui.Tap(Key.Backspace);
        ui.Tap(Key.Home);
        ui.Input.TextTyped("Ve");
        ui.Step();
        ui.Tap(Key.End);
        // Only part of this fits: VeZe has 4 characters and the limit is 6, so nt is taken and ure
        // is cut off.
        ui.Input.TextTyped("nture");
        ui.Step();
        Assert.Equal("VeZent", field.Text);
        // One entry per edit, not per character: Zen arrives as a single change, and the Home and
        // End keys add none.
        Assert.Equal(["Zen", "Ze", "VeZe", "VeZent"], changes);
        Assert.Equal("VeZent", field.TextLabel!.Text);

        ui.Tap(Key.Enter);
        Assert.False(field.IsFocused);
        Assert.False(ui.Input.TextCaptured);
        Assert.Equal(["VeZent"], ends);

        ui.Click(fieldNode);
        Assert.True(ui.Input.TextCaptured);
        // A click outside ends the edit just as Enter does. OnEndEdit fires again although the
        // text did not change in this second edit.
        ui.Click(new Vector2(5, 5));
        Assert.False(field.IsFocused);
        Assert.False(ui.Input.TextCaptured);
        Assert.Equal(["VeZent", "VeZent"], ends);
    }
}
