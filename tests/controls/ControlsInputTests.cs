/*
 * Feeds raw key and pointer events into a running game and reads what the on-screen controls then
 * ask of the car. Each test starts a game, lets Prepare choose the control style and pedal and
 * build the controls, then changes input and steps frames, since input takes effect only as frames
 * run. AssertInputs compares the whole set of car inputs, so a key or finger that also moved
 * something else would fail too. Steering ramps over several frames, which is why many checks wait
 * before they read it.
 */
using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Input;
using Zenvale.Game.Core;
using Zenvale.Playtest;

namespace Zenvale.Tests.Controls;

/// <summary>Keys and touches drive the car through the on-screen controls in every control style.</summary>
public sealed class ControlsInputTests
{
    /// <summary>
    /// The same id goes with press, move and release, so that they count as one touch.
    /// </summary>
    private const int Finger = 1;

    /// <summary>A key held for a second: throttle, brake, steer, handbrake and boost asked of the car, and the
    /// shown control it lights (tilting shows no steering control).</summary>
    public static TheoryData<ControlStyle, Key, float, float, float, float, bool, string?> KeyCases => new()
    {
        { ControlStyle.TouchButtons, Key.W, 1f, 0f, 0f, 0f, false, "GasPedal_Button" },
        { ControlStyle.TouchButtons, Key.Up, 1f, 0f, 0f, 0f, false, "GasPedal_Button" },
        { ControlStyle.Tilt, Key.S, 0f, 1f, 0f, 0f, false, "BrakePedal" },
        { ControlStyle.SteeringWheel, Key.Down, 0f, 1f, 0f, 0f, false, "BrakePedal" },
        { ControlStyle.TouchButtons, Key.A, 0f, 0f, -1f, 0f, false, "SteerLeft" },
        { ControlStyle.Tilt, Key.Right, 0f, 0f, 1f, 0f, false, null },
        { ControlStyle.SteeringWheel, Key.Left, 0f, 0f, -1f, 0f, false, "SteeringWheel" },
        { ControlStyle.SteeringWheel, Key.D, 0f, 0f, 1f, 0f, false, "SteeringWheel" },
        { ControlStyle.TouchButtons, Key.Space, 0f, 0f, 0f, 1f, false, "Handbrake" },
        { ControlStyle.Tilt, Key.LeftShift, 0f, 0f, 0f, 0f, true, "Boost" },
        { ControlStyle.SteeringWheel, Key.RightShift, 0f, 0f, 0f, 0f, true, "Boost" },
    };

    /// <summary>A finger held on a control: what it asks of the car in the style that shows it.</summary>
    public static TheoryData<ControlStyle, bool, string, float, float, float, float, bool> TouchCases => new()
    {
        { ControlStyle.TouchButtons, false, "GasPedal_Button", 1f, 0f, 0f, 0f, false },
        { ControlStyle.Tilt, false, "BrakePedal", 0f, 1f, 0f, 0f, false },
        { ControlStyle.TouchButtons, false, "SteerLeft", 0f, 0f, -1f, 0f, false },
        { ControlStyle.TouchButtons, false, "SteerRight", 0f, 0f, 1f, 0f, false },
        { ControlStyle.SteeringWheel, false, "Handbrake", 0f, 0f, 0f, 1f, false },
        { ControlStyle.TouchButtons, false, "Boost", 0f, 0f, 0f, 0f, true },

        // The middle of the slider asks for about half throttle.
        { ControlStyle.TouchButtons, true, "GasPedal_Slider", 0.5f, 0f, 0f, 0f, false },
    };

    [Theory]
    [MemberData(nameof(KeyCases))]
    public void AHeldKeyDrivesAndLightsItsControl(ControlStyle style, Key key, float throttle, float brake,
        float steer, float handbrake, bool boost, string? lit)
    {
        using var game = ControlsGame.Start();
        var controls = Prepare(game, style, slider: false);
        game.Engine.Input.KeyChanged(key, true);
        // A second is long enough for the steering to ramp to its full value; throttle and brake
        // share the wait.
        game.Wait(1);
        AssertInputs(controls.Inputs, throttle, brake, steer, handbrake, boost);
        var shown = new Component?[] { controls.Gas, controls.Brake, controls.Handbrake, controls.Boost,
            controls.Left, controls.Right, controls.Wheel };
        // A button counts as lit only if it is usable as well as held by the key, and the wheel
        // only if it is on screen, so a control hidden by the style is left out. Controls that are
        // null fall to the last arm.
        var lighting = shown.Where(c => c switch
        {
            ControlsButton b => b.KeyHeld && b.Usable,
            ControlsWheel w => w.KeySteer is not null && w.Node.ActiveInHierarchy,
            _ => false,
        }).Select(c => c!.Node.Name);
        // The whole list is compared, so a second control lighting up fails as surely as a missing
        // one. With no name given the list must be empty.
        Assert.Equal(lit is null ? [] : [lit], lighting);
        game.Engine.Input.KeyChanged(key, false);
        game.Wait(1);
        AssertInputs(controls.Inputs, 0f, 0f, 0f, 0f, false);
    }

    [Theory]
    [MemberData(nameof(TouchCases))]
    public void AFingerOnAControlDrives(ControlStyle style, bool slider, string control, float throttle,
        float brake, float steer, float handbrake, bool boost)
    {
        using var game = ControlsGame.Start();
        var controls = Prepare(game, style, slider);
        // The lookup finds a control only while it is shown, so a missing node means that the
        // style hides it.
        var node = game.FindVisible(control);
        Assert.NotNull(node);
        var pixel = game.Ui.PixelCentre(node);
        game.Engine.Input.PointerPressed(Finger, pixel);
        game.Wait(1);
        // The wider tolerance is for the slider, whose middle may give anything from 0.44 to 0.56;
        // the other cases meet it easily.
        AssertInputs(controls.Inputs, throttle, brake, steer, handbrake, boost, tolerance: 0.06f);
        game.Engine.Input.PointerReleased(Finger, pixel);
        game.Wait(1);
        AssertInputs(controls.Inputs, 0f, 0f, 0f, 0f, false);
    }

    [Fact]
    public void TheWheelTurnsWithAFingerAndSpringsBack()
    {
        using var game = ControlsGame.Start();
        var controls = Prepare(game, ControlStyle.SteeringWheel, slider: false);
        var wheel = game.FindVisible("SteeringWheel")!;
        var centre = game.Ui.PixelCentre(wheel);
        // The grip distance is in interface units, and the scale turns it into the pixels that
        // pointer events use.
        var radius = 120f * game.Ui.Scale;

        // From the top of the rim a quarter turn clockwise, to its right side.
        game.Engine.Input.PointerPressed(Finger, centre + new Vector2(0, radius));
        game.Step();
        for (var i = 1; i <= 10; i++)
        {
            // Y points up here, so the angle starts at 90 degrees at the top of the rim and falls
            // by 9 a step: 81 after the first, 0 at the right side after the tenth. Small steps
            // let the wheel follow the finger round instead of seeing one jump.
            var a = MathF.PI / 2f - i * MathF.PI / 20f;
            game.Engine.Input.PointerMoved(Finger, centre + radius * new Vector2(MathF.Cos(a), MathF.Sin(a)));
            game.Step();
        }

        // Steering is the turned angle as a share of the wheel's greatest one, so a quarter turn
        // should give 90 / MaxAngle, with 0.05 allowed either way.
        var quarter = 90f / ControlsWheel.MaxAngle;
        Assert.InRange(controls.Inputs.Steer, quarter - 0.05f, quarter + 0.05f);
        game.Engine.Input.PointerReleased(Finger, centre + new Vector2(radius, 0));
        game.Step();
        Assert.True(controls.Inputs.Steer > 0.1f, "the wheel springs back over a few frames, not at once");
        // Half a second must be enough to spring back fully, and the steer must then be exactly
        // zero, not just near it.
        game.Wait(0.5);
        Assert.Equal(0f, controls.Inputs.Steer);
    }

    [Fact]
    public void SteeringKeysRampInAndBackToCentre()
    {
        using var game = ControlsGame.Start();
        var controls = Prepare(game, ControlStyle.TouchButtons, slider: false);
        game.Engine.Input.KeyChanged(Key.Left, true);
        game.Step();
        var first = controls.Inputs.Steer;
        // One frame must already move the steer, but by no more than a fifth of its range.
        Assert.InRange(first, -0.2f, -0.01f);
        var previous = first;
        for (var i = 0; i < 30; i++)
        {
            game.Step();
            // Equal values are allowed because the steer stays at -1 once it has got there.
            Assert.True(controls.Inputs.Steer <= previous, "the steer only deepens while the key is held");
            previous = controls.Inputs.Steer;
        }

        Assert.Equal(-1f, controls.Inputs.Steer);

        // Straight to the other side passes through the middle, quicker than turning in.
        game.Engine.Input.KeyChanged(Key.Left, false);
        // Both key changes fall before the next frame, so the controls never see a frame with
        // neither key down.
        game.Engine.Input.KeyChanged(Key.Right, true);
        game.Step();
        // From -1 a single frame must bring the steer back by 0.05 to 0.5: a clear move, yet no
        // jump through the middle.
        Assert.InRange(controls.Inputs.Steer, -0.95f, -0.5f);
        game.Wait(0.5);
        Assert.Equal(1f, controls.Inputs.Steer);
        game.Engine.Input.KeyChanged(Key.Right, false);
        game.Step();
        // Letting go is a ramp as well: one frame later some steer is left, and 0.3 s must be
        // enough to reach exactly zero.
        Assert.InRange(controls.Inputs.Steer, 0.5f, 0.99f);
        game.Wait(0.3);
        Assert.Equal(0f, controls.Inputs.Steer);
    }

    [Fact]
    public void TiltSteersByThePointersDistanceFromTheMiddle()
    {
        using var game = ControlsGame.Start();
        var controls = Prepare(game, ControlStyle.Tilt, slider: false);
        var width = game.Engine.Display.PixelWidth;
        // The height stays the same throughout, so only the sideways distance can change the
        // steer.
        var y = game.Engine.Display.PixelHeight * 0.75f;
        game.Engine.Input.PointerMoved(InputState.MouseId, new Vector2(width / 2f, y));
        game.Step();
        Assert.Equal(0f, controls.Inputs.Steer);
        // This is 0.4 of the width left of the middle, already enough for full lock.
        game.Engine.Input.PointerMoved(InputState.MouseId, new Vector2(width * 0.1f, y));
        game.Step();
        Assert.Equal(-1f, controls.Inputs.Steer);
        // Only 0.2 of the width right of the middle, so the steer must be partial and of the
        // opposite sign.
        game.Engine.Input.PointerMoved(InputState.MouseId, new Vector2(width * 0.7f, y));
        game.Step();
        Assert.InRange(controls.Inputs.Steer, 0.4f, 0.8f);
    }

    [Theory]
    [InlineData(Key.W)]
    [InlineData(Key.Up)]
    [InlineData(Key.Enter)]
    public void AFreshGasOrEnterPressesThePlayButtonOverThePedal(Key key)
    {
        using var game = ControlsGame.Start();
        var controls = Prepare(game, ControlStyle.TouchButtons, slider: false);
        var presses = 0;
        // Hiding the button in its own listener leaves the key down with no play button to press,
        // which is the state the second half needs.
        controls.Play!.Pressed.AddListener(() =>
        {
            presses++;
            controls.Play.Node.SetActive(false);
        });
        controls.Play.Node.SetActive(true);
        game.Step();
        game.Engine.Input.KeyChanged(key, true);
        game.Step();
        Assert.Equal(1, presses);
        // The press is used up by the play button, so in that frame the same key must not reach
        // the pedal.
        Assert.Equal(0f, controls.Inputs.Throttle);

        // Held on, the key is a key again once the play button has gone; a press needs a fresh key.
        game.Wait(0.5);
        Assert.Equal(1, presses);
        // The button comes back while the key is still down from before. A count that stays at 1
        // shows that holding is not a press.
        controls.Play.Node.SetActive(true);
        game.Wait(0.5);
        Assert.Equal(1, presses);
    }

    /// <summary>A tap quicker than a frame, as a fast finger on Escape gives, still presses the control once and
    /// leaves nothing held.</summary>
    [Theory]
    [InlineData(Key.Escape, "UI_PauseButton")]
    [InlineData(Key.C, "Camera")]
    public void AKeyTappedWithinOneFramePressesItsControlOnce(Key key, string name)
    {
        using var game = ControlsGame.Start();
        var controls = Prepare(game, ControlStyle.TouchButtons, slider: false);
        var button = key == Key.Escape ? controls.Pause! : controls.Camera!;
        Assert.Contains(name, button.Node.Name);
        var presses = 0;
        button.Pressed.AddListener(() => presses++);
        game.Engine.Input.KeyChanged(key, true);
        // Down and up both arrive before a frame runs, so a control that looked only at whether
        // the key is down at the frame would miss the tap.
        game.Engine.Input.KeyChanged(key, false);
        game.Step();
        // The extra frames would bring out a second press caused by the same tap.
        game.Step(3);
        Assert.Equal(1, presses);
        Assert.False(button.KeyHeld);
    }

    [Fact]
    public void KeysTypedIntoATextFieldDriveNothing()
    {
        using var game = ControlsGame.Start();
        var controls = Prepare(game, ControlStyle.TouchButtons, slider: false);
        var cameraPresses = 0;
        controls.Camera!.Pressed.AddListener(() => cameraPresses++);
        // Set before the keys go down, as a focused text field would have it. The keys cover gas,
        // brake, steering, handbrake, boost and the camera.
        game.Engine.Input.TextCaptured = true;
        foreach (var key in new[] { Key.W, Key.A, Key.Space, Key.LeftShift, Key.C, Key.S })
        {
            game.Engine.Input.KeyChanged(key, true);
        }

        game.Wait(0.5);
        AssertInputs(controls.Inputs, 0f, 0f, 0f, 0f, false);
        Assert.False(controls.Gas!.Held);
        Assert.Equal(0, cameraPresses);
    }

    /// <summary>
    /// The style and pedal are chosen before Show, so that the controls are built with them already
    /// in the settings. A style other than tilt or wheel falls to the buttons.
    /// </summary>
    private static Zenvale.Driving.Controls Prepare(GameDriver game, ControlStyle style, bool slider)
    {
        var settings = GameSettings.instance!;
        (style switch
        {
            ControlStyle.Tilt => (Action)settings.GyroControl,
            ControlStyle.SteeringWheel => settings.WheelControl,
            _ => settings.ButtonControl,
        })();
        // Both branches set the pedal, so a test does not depend on which one the settings held
        // before.
        if (slider)
        {
            settings.GasPedalSlider();
        }
        else
        {
            settings.GasPedalButton();
        }

        var controls = ControlsGame.Show(game);
        game.Step(2);
        return controls;
    }

    /// <summary>
    /// Checks the four analogue inputs within a tolerance that absorbs float rounding, and boost
    /// exactly. Callers pass zeros for whatever should stay idle.
    /// </summary>
    private static void AssertInputs(CarInputs inputs, float throttle, float brake, float steer, float handbrake,
        bool boost, float tolerance = 0.001f)
    {
        Assert.InRange(inputs.Throttle, throttle - tolerance, throttle + tolerance);
        Assert.InRange(inputs.Brake, brake - tolerance, brake + tolerance);
        Assert.InRange(inputs.Steer, steer - tolerance, steer + tolerance);
        Assert.InRange(inputs.Handbrake, handbrake - tolerance, handbrake + tolerance);
        Assert.Equal(boost, inputs.Boost);
    }
}
