/*
 * Checks how the on-screen joystick turns finger and key input into an output vector and a knob
 * position. Build puts a ring, a knob and the joystick on a UiFixture canvas, either fixed in the
 * middle or appearing under the thumb. Press, Move and Release each change the input and step one
 * frame, so the output can be read straight after them. Knob reports where the knob is in the same
 * pixel space as the fingers.
 */
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Input;
using Zenvale.Engine.Ui;
using Zenvale.Game.Vehicles;
using Zenvale.Tests.Ui;

namespace Zenvale.Tests.Walking;

public sealed class JoystickTests
{
    private const int Width = 1920;
    private const int Height = 1080;
    /// <summary>
    /// The ring and knob are built at the canvas centre, so this is where a fixed joystick rests.
    /// </summary>
    private static readonly Vector2 Middle = new(Width / 2f, Height / 2f);

    /// <summary>
    /// The radius is 128 pixels at this screen size. A drag of 64 gives 64 / 128 = 0.5 and moves
    /// the knob 64, while drags of 256 and 300 are cut to an output of 1 and a knob travel of 128.
    /// </summary>
    [Theory]
    [InlineData(256f, 0f, 1f, 0f, 128f)]
    [InlineData(64f, 0f, 0.5f, 0f, 64f)]
    [InlineData(0f, -300f, 0f, -1f, 128f)]
    public void DraggingAFixedJoystickGivesTheShareOfItsRadiusAndStopsTheKnobAtTheRim(float dx, float dy,
        float x, float y, float knobTravel)
    {
        JoystickUI joystick = null!;
        using var ui = Fixed(j => joystick = j);

        Press(ui, 1, Middle);
        Move(ui, 1, Middle + new Vector2(dx, dy));

        Assert.Equal(x, joystick.sonuc.X, 4);
        Assert.Equal(y, joystick.sonuc.Y, 4);
        Assert.Equal(knobTravel, Vector2.Distance(Knob(joystick), Middle), 2);
    }

    /// <summary>
    /// Output is measured from the point grabbed, not from the ring's middle. Grabbing 30 right and
    /// 20 down and then moving 1 pixel gives 1 / 128, and the knob shifts by that one pixel instead
    /// of jumping under the finger.
    /// </summary>
    [Fact]
    public void AnOffCentreGrabKeepsTheKnobsOffsetToTheFinger()
    {
        JoystickUI joystick = null!;
        using var ui = Fixed(j => joystick = j);
        var grab = Middle + new Vector2(30f, -20f);

        Press(ui, 1, grab);
        Move(ui, 1, grab + new Vector2(1f, 0f));

        Assert.Equal(Middle + new Vector2(1f, 0f), Knob(joystick));
        Assert.Equal(1f / 128f, joystick.sonuc.X, 5);
        Assert.Equal(0f, joystick.sonuc.Y, 5);
    }

    [Fact]
    public void ASecondFingerIsIgnoredUntilTheFirstLifts()
    {
        JoystickUI joystick = null!;
        using var ui = Fixed(j => joystick = j);
        Press(ui, 1, Middle);
        Move(ui, 1, Middle + new Vector2(64f, 0f));

        // The second finger goes through a whole press, drag and release; neither its upward pull
        // nor its lifting may disturb the first finger's 0.5 to the right.
        Press(ui, 2, Middle);
        Move(ui, 2, Middle + new Vector2(0f, 128f));
        Release(ui, 2, Middle + new Vector2(0f, 128f));

        Assert.True(joystick.joystickeDokunuluyor);
        Assert.Equal(1, joystick.joystickeDokunanParmakID);
        Assert.Equal(new Vector2(0.5f, 0f), joystick.sonuc);

        Release(ui, 1, Middle + new Vector2(64f, 0f));
        Assert.False(joystick.joystickeDokunuluyor);
        Assert.Equal(Vector2.Zero, joystick.sonuc);
        Assert.Equal(Middle, Knob(joystick));
    }

    [Fact]
    public void ADynamicJoystickFadesInWhereTheThumbLandsAndOutAfterRelease()
    {
        JoystickUI joystick = null!;
        var outputs = new List<Vector2>();
        using var ui = new UiFixture(canvas =>
        {
            joystick = Build(canvas, dynamic: true);
            joystick.joystickHareketEvent.AddListener(outputs.Add);
        }, Width, Height);
        // A dynamic joystick starts out fully transparent and waits for a touch.
        Assert.Equal(0, joystick.joystickImage!.Color.Alpha);
        // Build never adds this node, so finding it shows that the joystick makes its own touch
        // area. It must come before the ring and knob among the canvas's children, although they
        // were added earlier.
        var area = ui.Canvas.Find(JoystickUI.TouchAreaName)!;
        Assert.Equal(0, area.SiblingIndex);
        var thumb = new Vector2(400f, 300f);

        Press(ui, 1, thumb);
        Assert.Equal(thumb, Knob(joystick));
        // Sixteen frames are about 0.27 seconds, enough for the fade to have finished in either
        // direction.
        ui.Step(16);
        Assert.Equal(255, joystick.joystickImage.Color.Alpha);
        Assert.Equal(255, joystick.joystickArkaplanImage!.Color.Alpha);
        Move(ui, 1, thumb + new Vector2(0f, 200f));
        Assert.Equal(new Vector2(0f, 1f), joystick.sonuc);

        Release(ui, 1, thumb + new Vector2(0f, 200f));
        Assert.Equal(Vector2.Zero, joystick.sonuc);
        // Listeners must be told about the return to zero as well, since one that only hears of
        // movement would keep the last push.
        Assert.Equal(Vector2.Zero, outputs[^1]);
        ui.Step(16);
        Assert.Equal(0, joystick.joystickImage.Color.Alpha);
    }

    [Fact]
    public void TheWalkingKeysPushTheJoystickAndLettingGoReleasesIt()
    {
        JoystickUI joystick = null!;
        using var ui = Fixed(j => joystick = j);

        ui.Input.KeyChanged(Key.W, true);
        ui.Input.KeyChanged(Key.D, true);
        ui.Step();
        // Two keys together would make a vector of length 1.41; scaled to length 1, each axis is
        // √0.5, about 0.707, so walking diagonally is no faster.
        var diagonal = MathF.Sqrt(0.5f);
        Assert.Equal(diagonal, joystick.sonuc.X, 4);
        Assert.Equal(diagonal, joystick.sonuc.Y, 4);

        ui.Input.KeyChanged(Key.W, false);
        ui.Input.KeyChanged(Key.D, false);
        ui.Step();
        Assert.Equal(Vector2.Zero, joystick.sonuc);
        Assert.Equal(Middle, Knob(joystick));
    }

    [Fact]
    public void AJoystickWithoutAKnobSaysSoAndStaysStill()
    {
        // UiFixture fails on Dispose when an error was logged, so this test uses a fixture whose
        // errors can be compared with the expected one.
        using var fixture = new Tests.Engine.EngineFixture();
        JoystickUI joystick = null!;
        fixture.Load("Knobless", scene => joystick = scene.Add("Joystick").Add(new JoystickUI()));

        fixture.Engine.Input.KeyChanged(Key.W, true);
        fixture.Run(0.1);

        // The key is held over several frames, yet the message must appear only once.
        Assert.Equal([JoystickUI.MissingKnobError], fixture.Errors);
        Assert.Equal(Vector2.Zero, joystick.sonuc);
    }

    /// <summary>
    /// The fixture's constructor runs the builder, so found has received the joystick by the time
    /// this returns.
    /// </summary>
    private static UiFixture Fixed(Action<JoystickUI> found) =>
        new(canvas => found(Build(canvas, dynamic: false)), Width, Height);

    private static JoystickUI Build(Node canvas, bool dynamic)
    {
        var ring = UiFixture.Box(canvas, "Ring", Vector2.Zero, new Vector2(300f, 300f));
        var knob = UiFixture.Box(canvas, "Knob", Vector2.Zero, new Vector2(120f, 120f));
        return canvas.Add(new JoystickUI
        {
            joystickImage = knob.Get<UiImage>(),
            joystickArkaplanImage = ring.Get<UiImage>(),
            dinamikKonumlandir = dynamic,
        });
    }

    private static Vector2 Knob(JoystickUI joystick)
    {
        var rect = joystick.joystickImageTR!;
        // Takes the centre of the knob's local box through its world matrix, which accounts for
        // pivot and parents.
        return Vector2.Transform(rect.Box.Centre, rect.WorldMatrix);
    }

    private static void Press(UiFixture ui, int id, Vector2 at)
    {
        ui.Input.PointerPressed(id, at);
        ui.Step();
    }

    private static void Move(UiFixture ui, int id, Vector2 to)
    {
        ui.Input.PointerMoved(id, to);
        ui.Step();
    }

    private static void Release(UiFixture ui, int id, Vector2 at)
    {
        ui.Input.PointerReleased(id, at);
        ui.Step();
    }
}
