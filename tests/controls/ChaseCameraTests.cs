/*
 * Measures how ChaseCamera follows a car that a small Mover drives round a circle, in a scene
 * holding only the two of them. Drive steps that scene at a chosen frame time and records the
 * camera's distance from its ideal spot, while the view tests step it themselves and compare the
 * camera with points on the car. The last test runs a whole game instead, to step the modes with a
 * key. The view settings are static, so they are reset before and after each test.
 */
using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Input;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Tests.Engine;

namespace Zenvale.Tests.Controls;

/// <summary>The player's camera follows the car smoothly at any frame rate, in every view, and C steps the
/// views.</summary>
public sealed class ChaseCameraTests : IDisposable
{
    /// <summary>
    /// With Speed this gives 30 / 60 = 0.5 radians a second, so a four-second run covers 2 radians,
    /// about a third of the circle.
    /// </summary>
    private const float Radius = 60f;
    private const float Speed = 30f;

    /// <summary>The quickest the lag may grow or shrink, in metres a second: beyond it a frame is a jump.</summary>
    private const float LagRate = 4f;

    /// <summary>
    /// xUnit builds a new instance for each test, so this runs before every case and Dispose after
    /// it.
    /// </summary>
    public ChaseCameraTests() => Reset();

    public void Dispose() => Reset();

    [Fact]
    public void TheChaseViewFollowsACorneringCarTheSameWayAt30And120FramesASecond()
    {
        var slow = Drive(1.0 / 30.0, 4.0);
        var fast = Drive(1.0 / 120.0, 4.0);
        foreach (var (run, frame) in new[] { (slow, 1f / 30f), (fast, 1f / 120f) })
        {
            Assert.All(run.Errors, e => Assert.InRange(e, 0f, 1.5f));

            // No spikes: the lag behind the ideal spot changes smoothly from one frame to the next.
            for (var i = 1; i < run.Errors.Count; i++)
            {
                // The allowance scales with the frame: 4 / 30 = 0.133 m at 30 frames a second and
                // 4 / 120 = 0.033 m at 120, the same rate in both runs.
                Assert.InRange(MathF.Abs(run.Errors[i] - run.Errors[i - 1]), 0f, LagRate * frame);
            }
        }

        // Both runs cover four seconds, 120 frames against 480, so the car ends in the same place
        // and the two cameras can be compared directly.
        Assert.True(Vector3.Distance(slow.Camera, fast.Camera) < 0.15f,
            $"30 fps ends at {slow.Camera}, 120 fps at {fast.Camera}");
        // The view must have widened with speed, by at least 1 and at most 8 above the base.
        Assert.InRange(slow.FieldOfView, ChaseCamera.BaseFieldOfView + 1f, ChaseCamera.BaseFieldOfView + 8f);
    }

    [Theory]
    [InlineData(CameraView.FirstPerson, false)]
    [InlineData(CameraView.FirstPerson, true)]
    [InlineData(CameraView.Wheel, false)]
    public void TheCarBoundViewsSitOnTheCarWithNoLag(CameraView view, bool cockpit)
    {
        DrivingSettings.CameraView = view;
        DrivingSettings.FirstPersonCockpit = cockpit;
        using var fixture = new EngineFixture();
        Node car = null!;
        ChaseCamera camera = null!;
        fixture.Load("Views", s => (car, camera) = Build(s));
        // The cockpit flag counts only in first person; the wheel view is tested first and ignores
        // it.
        var point = view == CameraView.Wheel ? camera.WheelPoint : cockpit ? camera.CockpitPoint : camera.HoodPoint;
        for (var i = 0; i < 60; i++)
        {
            fixture.Engine.Step(EngineFixture.Frame);
            var expected = car.Transform.TransformPoint(point);
            // The point is carried from the car's space into the world after each frame. At 30 m/s
            // a camera one frame late would miss by far more than a millimetre.
            Assert.True(Vector3.Distance(expected, camera.Transform.Position) < 1e-3f);
        }

        Assert.True(Vector3.Dot(camera.Transform.Forward, car.Transform.Forward) > 0.9f);
    }

    [Fact]
    public void ReversingTurnsTheChaseViewToLookBack()
    {
        using var fixture = new EngineFixture();
        Node car = null!;
        ChaseCamera camera = null!;
        fixture.Load("Reverse", s => (car, camera) = Build(s, reverse: true));
        fixture.Run(0.3);
        // The view must not flip at once: after 0.3 s of reversing it still looks the usual way,
        // and by 2.3 s it has turned.
        Assert.False(camera.ReverseView);
        fixture.Run(2.0);
        Assert.True(camera.ReverseView);

        // Looking back: the camera is on the car's front side, on the way it travels.
        var toCamera = camera.Transform.Position - car.Transform.Position;
        // The dot product is the distance along the car's nose, so the camera must be more than 3
        // m in front of it.
        Assert.True(Vector3.Dot(toCamera, car.Transform.Forward) > 3f);
    }

    [Fact]
    public void CStepsThroughTheFiveCameraModesAndStoresEach()
    {
        using var game = ControlsGame.Start();
        ControlsGame.Show(game);
        var settings = GameSettings.instance!;
        settings.TPS1Camera();
        // The start is mode 0, so the first press gives 1. The sequence runs through 4 back to 0
        // and one further, which shows that the wrap leaves the stepping intact.
        foreach (var expected in new[] { 1, 2, 3, 4, 0, 1 })
        {
            game.Key(nameof(Key.C), 0.1);
            Assert.Equal(expected, settings.ActiveCameraMode);
            Assert.Equal(expected, Prefs.GetInt(Keys.CameraMode));
        }
    }

    private static void Reset()
    {
        DrivingSettings.CameraView = CameraView.Chase;
        DrivingSettings.FirstPersonCockpit = false;
    }

    private static (List<float> Errors, Vector3 Camera, float FieldOfView) Drive(double frame, double seconds)
    {
        using var fixture = new EngineFixture();
        Node car = null!;
        ChaseCamera camera = null!;
        fixture.Load("Chase", s => (car, camera) = Build(s));
        var errors = new List<float>();
        var frames = (int)Math.Round(seconds / frame);
        for (var i = 0; i < frames; i++)
        {
            fixture.Engine.Step(frame);
            var t = car.Transform;
            // The ideal spot is Distance behind the car along its own forward axis and Height
            // above it along the world's up. It is taken after the step, so car and camera belong
            // to the same frame.
            var ideal = t.Position - t.Forward * camera.Distance + Vector3.UnitY * camera.Height;
            errors.Add(Vector3.Distance(ideal, camera.Transform.Position));
        }

        return (errors, camera.Transform.Position, camera.FieldOfView);
    }

    private static (Node Car, ChaseCamera Camera) Build(Scene scene, bool reverse = false)
    {
        var car = scene.Add("Car");
        car.Add(new Mover { Reverse = reverse });
        var eye = scene.Add("Camera");
        var camera = eye.Add(new ChaseCamera { Target = car });
        return (car, camera);
    }

    /// <summary>Drives round a circle at a steady speed, pointing along its path (or away from it,
    /// reversing).</summary>
    private sealed class Mover : Component
    {
        private float angle;

        public bool Reverse { get; init; }

        protected override void OnFrame()
        {
            // The angle grows with elapsed time, not per frame, so the path is the same at any
            // frame rate.
            angle += Speed / Radius * Time.DeltaTime;
            var position = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * Radius;
            var travel = new Vector3(-MathF.Sin(angle), 0f, MathF.Cos(angle));
            // Reversing changes only the facing. At angle 0 the car is at (60, 0, 0) and moves
            // along +Z either way, but points along -Z when reversing.
            var facing = Reverse ? -travel : travel;
            Transform.SetPositionAndRotation(position, Transform.LookRotation(facing, Vector3.UnitY));
        }
    }
}
