/*
 * Checks the walking camera in two ways: dragging turns its orbit, and a wall behind it pulls its
 * arm in. Walker builds the camera and sets it to follow a node in a scene loaded on the shared
 * PhysicsRig, and Frame advances the engine in 0.02-second steps. The tests count those steps, so
 * the expected values follow from per-step and per-second rates, and adding or dropping a Frame
 * call shifts the timings.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Drivers;
using Zenvale.Engine;
using Zenvale.Engine.Physics;
using Zenvale.Engine.Ui;
using Zenvale.Game.Vehicles;
using Zenvale.Tests.Physics;

namespace Zenvale.Tests.Walking;

public sealed class WalkCameraTests : IDisposable
{
    /// <summary>One physics step a frame, so steps can be counted frame by frame.</summary>
    private const double StepFrame = 0.02;

    /// <summary>
    /// The test framework creates a new instance of the class for each test, so each one gets its
    /// own rig, released by Dispose.
    /// </summary>
    private readonly PhysicsRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ADragOfThirtyUnitsTurnsTheOrbitADegreeAStepFadingAndReleaseStopsItThenItSwingsBack()
    {
        // Added before the scene loads, so the canvas has a system to serve it and deliver the
        // drag.
        rig.Fixture.Engine.AddSystem(new UiSystem());
        FollowTargetCamera camera = null!;
        CameraOrbitDrag drag = null!;
        rig.Load(scene =>
        {
            var canvas = scene.Add("Canvas");
            canvas.Add(new UiCanvas());
            var area = new Node("Orbit Area", canvas);
            area.Add(new UiRect()).Stretch();
            area.Add(new UiImage { Color = SKColors.Transparent });
            drag = area.Add(new CameraOrbitDrag());
            camera = Walker(scene);
        });
        Assert.False(drag.Node.ActiveSelf);
        // The drag area starts out inactive and would receive no pointer input until switched on.
        drag.Node.SetActive(true);
        var input = rig.Fixture.Engine.Input;
        var start = new Vector2(100f, 90f);
        input.PointerPressed(1, start);
        Frame();

        // Past the drag threshold first, then held still until that first pull has faded away.
        var held = start + new Vector2(UiSystem.DragThresholdPixels + 2f, 0f);
        input.PointerMoved(1, held);
        // Three seconds of holding still let the pull fade to almost nothing, so the next move is
        // measured by itself.
        Frame(150);
        Assert.True(drag.IsOnDrag);
        Assert.InRange(drag.orbitX, 0f, 1e-4f);
        input.PointerMoved(1, held + new Vector2(30f * Scale(), 0f));
        Frame();

        var turns = new List<float>();
        for (var i = 0; i < 50; i++)
        {
            var before = Yaw(camera);
            Frame();
            // The yaw is an angle that can wrap round, so the difference is brought into a signed
            // range; a step across the wrap would otherwise look like nearly a full turn.
            turns.Add(Signed(Yaw(camera) - before));
        }

        Assert.InRange(turns[0], 0.85f, 1.001f);
        Assert.True(turns.Zip(turns.Skip(1)).All(p => p.Second <= p.First + 1e-4f), "the turn only fades");
        // 50 / 6 is about 8.33 degrees, the sum of a one-degree turn that shrinks by 6 × 0.02 =
        // 12% each step. The bounds allow 6.67 to 8.75.
        Assert.InRange(turns.Sum(), 50f / 6f * 0.8f, 50f / 6f * 1.05f);

        input.PointerMoved(1, held + new Vector2(60f * Scale(), 0f));
        Frame();
        input.PointerReleased(1, held + new Vector2(60f * Scale(), 0f));
        Frame();
        var released = Yaw(camera);
        // For the first second after release the yaw must hold still; two seconds later it has
        // swung back to zero, with the pitch at 45 degrees.
        Frame(50);
        Assert.Equal(0f, drag.orbitX);
        Assert.Equal(released, Yaw(camera), 3);

        Frame(100);
        Assert.InRange(Signed(Yaw(camera)), -0.1f, 0.1f);
        Assert.Equal(45f, camera.Pivot!.Transform.LocalEulerAngles.X, 1);
    }

    [Fact]
    public void TheArmPullsInByFourWithinFourStepsOfAWallAndLetsOutAtFourASecondOneSecondAfter()
    {
        FollowCameraColliderDetector lens = null!;
        Node wall = null!;
        rig.Load(scene =>
        {
            lens = Walker(scene).Node.GetInChildren<FollowCameraColliderDetector>()!;
            wall = scene.Add("Wall");
            // With its size, this puts the wall between z = -9 and z = -1 and from 2 to 8 in
            // height, behind the walker at the origin.
            wall.Transform.Position = new Vector3(0, 5, -5);
            wall.Add(new BoxCollider { Size = new Vector3(10, 6, 8) });
        });

        var steps = 0;
        // The limit of ten steps turns a wall that is never felt into a failed assertion instead
        // of an endless loop.
        while (!lens.EnterCollider && steps < 10)
        {
            Frame();
            steps++;
        }

        Assert.True(lens.EnterCollider, "the lens feels the wall");
        var pulled = new List<float>();
        for (var i = 0; i < 5; i++)
        {
            Frame();
            pulled.Add(lens.CameraTargetPosition.Z);
        }

        // The arm moves one unit per step and stops at its limit of 4.
        Assert.Equal([1f, 2f, 3f, 4f, 4f], pulled);
        Assert.Equal(4f, lens.Transform.LocalPosition.Z);

        wall.Destroy();
        Frame(3);
        Assert.False(lens.EnterCollider);
        // With the three frames before, 48 steps or 0.96 seconds have passed, just short of the
        // one-second delay. Ten more make 1.16 seconds, so the arm must then be moving.
        Frame(45);
        Assert.Equal(4f, lens.CameraTargetPosition.Z);
        Frame(10);
        var letOut = lens.CameraTargetPosition.Z;
        Assert.True(letOut < 4f, "lets out after a second");
        Frame(10);
        // Ten steps of 0.02 seconds at 4 units a second make 0.8 units.
        Assert.Equal(10 * StepFrame * 4f, letOut - lens.CameraTargetPosition.Z, 3);
        // Another full second would cover 4 units, more than is left, so the arm must stop at
        // exactly 0 and not overshoot.
        Frame(50);
        Assert.Equal(0f, lens.CameraTargetPosition.Z);
    }

    private static FollowTargetCamera Walker(Scene scene)
    {
        var walker = scene.Add("Walker");
        var camera = WalkCamera.Build();
        scene.Add(camera);
        var follow = camera.Get<FollowTargetCamera>()!;
        follow.Target = walker;
        return follow;
    }

    /// <summary>
    /// Pixels per canvas unit for the rig's display, used to turn drag lengths given in units into
    /// pointer positions.
    /// </summary>
    private float Scale() => UiCanvas.ScaleFor(rig.Fixture.Engine.Display.PixelWidth,
        rig.Fixture.Engine.Display.PixelHeight);

    private static float Yaw(FollowTargetCamera camera) => camera.Orbit!.Transform.LocalEulerAngles.Y;

    private static float Signed(float degrees) => EulerAngles.Signed(degrees);

    private void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            rig.Fixture.Engine.Step(StepFrame);
        }
    }
}
