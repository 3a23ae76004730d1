using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Physics;

namespace Zenvale.Driving;

/// <summary>
/// Records a car's pose and inputs every physics step for a whole race and plays the race back: the recording is
/// one growable array of small frames (about 50 bytes a step, some 1.5 MB for ten minutes).
/// </summary>
public sealed class RaceRecorder : Component
{
    /// <summary>Room for a minute of steps before the array first grows.</summary>
    private const int InitialFrames = 3000;

    private readonly List<RaceRecorderFrame> frames = new(InitialFrames);
    private Vector3 startVelocity;
    private Vector3 startSpin;
    private bool wasKinematic;

    public RaceRecorderPlayback Playback = RaceRecorderPlayback.Poses;

    /// <summary>Recorded seconds played per second; below 1 plays in slow motion.</summary>
    public float PlaybackSpeed = 1f;

    public bool IsRecording { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Playback has reached the end of the recording and holds its last frame.</summary>
    public bool PlaybackEnded => IsPlaying && PlaybackTime >= Duration;

    /// <summary>Seconds into the recording that playback has reached.</summary>
    public float PlaybackTime { get; private set; }

    public IReadOnlyList<RaceRecorderFrame> Frames => frames;

    /// <summary>Length of the recording in seconds.</summary>
    public float Duration => Math.Max(0, frames.Count - 1) * Time.FixedDeltaTime;

    private RigidBody? Body => Node.Get<CarController>()?.Body ?? Node.Get<RigidBody>();

    /// <summary>Drops the recording; recording, if on, goes on into an empty one.</summary>
    public void Clear()
    {
        frames.Clear();
    }

    /// <summary>Starts a new recording from this step on, replacing the old one; ends any playback first.</summary>
    public void Record()
    {
        Stop();
        frames.Clear();
        IsRecording = true;
    }

    public void StopRecording() => IsRecording = false;

    /// <summary>Recording on (a new recording) or off (kept for playback).</summary>
    public void ToggleRecord()
    {
        if (IsRecording)
        {
            StopRecording();
        }
        else
        {
            Record();
        }
    }

    /// <summary>Plays the recording from its start; recording stops. Nothing happens without a recording.</summary>
    public void Replay()
    {
        if (frames.Count == 0)
        {
            return;
        }

        Stop();
        IsRecording = false;
        IsPlaying = true;
        PlaybackTime = 0f;
        var first = frames[0];
        if (Body is not { } body)
        {
            Transform.SetPositionAndRotation(first.Position, first.Rotation);
            return;
        }

        wasKinematic = body.IsKinematic;
        body.IsKinematic = Playback == RaceRecorderPlayback.Poses;
        body.Teleport(first.Position, first.Rotation);
        body.Velocity = Playback == RaceRecorderPlayback.Inputs ? startVelocity : Vector3.Zero;
        body.AngularVelocity = Playback == RaceRecorderPlayback.Inputs ? startSpin : Vector3.Zero;
    }

    /// <summary>Ends playback and hands the body back to the physics, moving as it moved at that point.</summary>
    public void Stop()
    {
        if (!IsPlaying)
        {
            return;
        }

        IsPlaying = false;
        if (Body is not { } body)
        {
            return;
        }

        if (Playback == RaceRecorderPlayback.Poses)
        {
            body.IsKinematic = wasKinematic;
            if (!wasKinematic && !PlaybackEnded)
            {
                body.Velocity = (Sample(PlaybackTime + Time.FixedDeltaTime).Position -
                    Sample(PlaybackTime).Position) / Time.FixedDeltaTime;
            }
        }

        if (Node.Get<CarController>() is { } car)
        {
            car.Inputs = default;
        }
    }

    /// <summary>The recorded pose at <paramref name="seconds"/> into the recording, eased between steps.</summary>
    public RaceRecorderFrame Sample(float seconds)
    {
        if (frames.Count == 0)
        {
            return new RaceRecorderFrame(Transform.Position, Transform.Rotation, default);
        }

        var at = Math.Clamp(seconds / Time.FixedDeltaTime, 0f, frames.Count - 1);
        var index = Math.Min((int)at, frames.Count - 2);
        if (index < 0)
        {
            return frames[0];
        }

        var t = at - index;
        var a = frames[index];
        var b = frames[index + 1];
        return new RaceRecorderFrame(
            Vector3.Lerp(a.Position, b.Position, t),
            Quaternion.Slerp(a.Rotation, b.Rotation, t),
            t < 0.5f ? a.Inputs : b.Inputs);
    }

    protected override void OnPhysicsStep()
    {
        if (IsRecording)
        {
            Capture();
        }
        else if (IsPlaying)
        {
            PlayStep();
        }
    }

    private void Capture()
    {
        var body = Body;
        if (frames.Count == 0 && body != null)
        {
            startVelocity = body.Velocity;
            startSpin = body.AngularVelocity;
        }

        var inputs = Node.Get<CarController>()?.Inputs ?? default;
        var position = body?.Position ?? Transform.Position;
        var rotation = body?.Rotation ?? Transform.Rotation;
        frames.Add(new RaceRecorderFrame(position, rotation, inputs));
    }

    private void PlayStep()
    {
        var now = PlaybackTime;

        // A target set now is reached at the end of this step, so the clock runs one step ahead of the body.
        PlaybackTime = Math.Min(now + (Time.FixedDeltaTime * Math.Max(0f, PlaybackSpeed)), Duration);
        var next = Sample(PlaybackTime);
        if (Playback == RaceRecorderPlayback.Inputs)
        {
            if (Node.Get<CarController>() is { } car)
            {
                car.Inputs = now >= Duration ? new CarInputs { Brake = 1f } : Sample(now).Inputs;
            }

            return;
        }

        if (Body is { } body)
        {
            body.MovePosition(next.Position);
            body.MoveRotation(next.Rotation);
        }
        else
        {
            Transform.SetPositionAndRotation(next.Position, next.Rotation);
        }
    }
}
