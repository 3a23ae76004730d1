/*
 * Records one car weaving for ten seconds, then checks pose playback, slow motion, input playback
 * and the toggle and clear controls. Every test starts with Drive, which loads the scene, sets the
 * shared car field and leaves a finished recording in the car's recorder. The tests then step the
 * rig while the recorder either poses the body or feeds the controller, and compare the car with
 * the recorded frames. xUnit makes a new instance for each test, so rig and car are not shared
 * between tests.
 */
using System.Numerics;
using Xunit.Abstractions;
using Zenvale.Driving;
using Zenvale.Engine;

namespace Zenvale.Tests.DrivingAi;

/// <summary>A car's race recorded step by step and played back.</summary>
public sealed class RaceRecorderTests(ITestOutputHelper output) : IDisposable
{
    private const float RecordSeconds = 10f;
    private readonly AiRig rig = new();
    /// <summary>
    /// Null until the scene callback in Drive has run, so nothing may touch it earlier.
    /// </summary>
    private AiTestCar car = null!;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TenSecondsRecordedPlayBackOnTheSamePoses()
    {
        Drive();
        var recorded = car.Recorder.Frames.ToArray();
        var travelled = Vector3.Distance(recorded[0].Position, recorded[^1].Position);
        Assert.InRange(car.Recorder.Duration, RecordSeconds - 0.1f, RecordSeconds + 0.1f);
        Assert.True(travelled > 20f, $"the car moved only {travelled} m");

        car.Recorder.Replay();
        Assert.True(car.Body.IsKinematic);
        var worst = 0f;
        var worstAngle = 0f;
        while (!car.Recorder.PlaybackEnded)
        {
            rig.Step();
            var expected = car.Recorder.Sample(car.Recorder.PlaybackTime);
            worst = Math.Max(worst, Vector3.Distance(car.Body.Position, expected.Position));
            // A quaternion and its negation are the same rotation, hence the absolute value. The
            // cap at 1 keeps a rounding excess from turning Acos into NaN, which would spoil the
            // worst angle.
            var dot = Math.Min(1f, Math.Abs(Quaternion.Dot(car.Body.Rotation, expected.Rotation)));
            worstAngle = Math.Max(worstAngle, 2f * MathF.Acos(dot) * 180f / MathF.PI);
        }

        output.WriteLine($"travelled {travelled:F1} m, worst {worst * 1000:F2} mm, {worstAngle:F3}°");
        Assert.True(worst < 0.01f, $"the replay strayed {worst} m");
        Assert.True(worstAngle < 0.5f, $"the replay turned {worstAngle}° off");
        var end = Vector3.Distance(recorded[^1].Position, car.Body.Position);
        Assert.True(end < 1e-4f, $"playback ends {end} m off the last pose");

        car.Recorder.Stop();
        Assert.False(car.Body.IsKinematic);
        Assert.False(car.Recorder.IsPlaying);
    }

    [Fact]
    public void SlowMotionPlaybackEasesBetweenSteps()
    {
        Drive();
        var frames = car.Recorder.Frames;
        car.Recorder.PlaybackSpeed = 0.25f;
        car.Recorder.Replay();
        rig.Step();
        rig.Step();
        // Two steps at quarter speed advance playback by 2 × 0.25 = 0.5 of a step, so the pose
        // must lie midway between the first two frames.
        var halfway = Vector3.Lerp(frames[0].Position, frames[1].Position, 0.5f);
        Assert.Equal(0.5f * Time.FixedDeltaTime, car.Recorder.PlaybackTime, 1e-5f);
        Assert.True(Vector3.Distance(halfway, car.Body.Position) < 1e-3f);
    }

    [Fact]
    public void InputPlaybackFeedsTheRecordedInputsInOrder()
    {
        Drive();
        var recorded = car.Recorder.Frames.Select(f => f.Inputs).ToArray();
        car.Recorder.Playback = RaceRecorderPlayback.Inputs;
        car.Recorder.Replay();
        // Input playback sets only the starting pose; the body stays dynamic and physics moves it
        // from there.
        Assert.False(car.Body.IsKinematic);
        Assert.Equal(car.Recorder.Frames[0].Position, car.Body.Position);
        var fed = new List<CarInputs>();
        for (var i = 0; i < 100; i++)
        {
            rig.Step();
            fed.Add(car.Controller.Inputs);
        }

        Assert.Equal(recorded.Take(100), fed);
    }

    [Fact]
    public void ToggleAndClearKeepOnlyTheRecordingAsked()
    {
        Drive();
        car.Recorder.ToggleRecord();
        Assert.True(car.Recorder.IsRecording);
        Assert.Empty(car.Recorder.Frames);
        rig.Run(1);
        car.Recorder.ToggleRecord();
        var count = car.Recorder.Frames.Count;
        // One second is about fifty steps; the range allows one step either way.
        Assert.InRange(count, 49, 51);
        rig.Run(1);
        Assert.Equal(count, car.Recorder.Frames.Count);

        car.Recorder.Clear();
        // With no frames left, Replay must not start playing.
        car.Recorder.Replay();
        Assert.False(car.Recorder.IsPlaying);
    }

    /// <summary>Records ten seconds of the car weaving under wheel torque set straight on its wheels.</summary>
    private void Drive()
    {
        rig.Load(scene =>
        {
            var ground = scene.Add("Ground");
            ground.Transform.Position = new Vector3(0, -1, 0);
            ground.Add(new Zenvale.Engine.Physics.BoxCollider { Size = new Vector3(400, 2, 400) });
            car = AiTestCar.Build(scene, new Vector3(0, 0.6f, 0), Quaternion.Identity, kinematic: false, null);
            car.Driver.Enabled = false;
        });
        // The car is built slightly above the ground, whose top is at y = 0, and settles before
        // recording begins.
        rig.Run(1);
        car.Recorder.Record();
        var steps = (int)(RecordSeconds / Time.FixedDeltaTime);
        for (var i = 0; i < steps; i++)
        {
            var steer = MathF.Sin(i * 0.02f);
            // The inputs are set for the recorder to capture, while the torque and steering below
            // are what this method puts on the wheels itself.
            car.Controller.Inputs = new CarInputs { Throttle = 0.6f, Steer = steer };
            foreach (var wheel in car.Controller.Wheels)
            {
                wheel.Collider!.MotorTorque = wheel.Powered ? 600f : 0f;
                wheel.Collider.SteerAngle = wheel.Steered ? steer * 20f : 0f;
            }

            rig.Step();
        }

        car.Recorder.StopRecording();
    }
}
