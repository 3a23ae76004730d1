using System.Numerics;

namespace Zenvale.Engine.Audio;

/// <summary>
/// The game's sound: owns the output device, places the listener at the listener node after every frame, moves
/// spatial sources with their nodes, feeds the streamed clips and frees their voices when they are destroyed. The
/// listener volume and the game-wide pause belong to the engine, not to a scene, so they survive scene loads.
/// </summary>
public sealed class AudioSystem : EngineSystem, IDisposable
{
    private readonly List<AudioSource> sources = [];
    private float listenerVolume = 1f;
    private bool paused;
    private Vector3 listenerAt = new(float.NaN);
    private Quaternion listenerTurn = new(float.NaN, 0f, 0f, 0f);

    public AudioSystem(AudioDevice device)
    {
        Device = device;
    }

    public AudioDevice Device { get; }

    /// <summary>Sources alive that hold, or may make, native voices; none on a silent device.</summary>
    public int LiveSources => sources.Count;

    /// <summary>True when nothing is heard: no device opened, or the system was disposed.</summary>
    public bool IsSilent => Device.IsSilent;

    /// <summary>The node that hears; the world origin facing forward when null or destroyed.</summary>
    public Node? Listener { get; set; }

    /// <summary>0 to 1; scales everything heard.</summary>
    public float ListenerVolume
    {
        get => listenerVolume;
        set
        {
            value = Math.Clamp(value, 0f, 1f);
            if (listenerVolume != value)
            {
                listenerVolume = value;
                if (Device.MakeCurrent())
                {
                    NativeAl.Listenerf(NativeAl.Gain, listenerVolume);
                }
            }
        }
    }

    /// <summary>Holds every playing sound where it is, and lets it go on when cleared; sounds started meanwhile
    /// wait for the end of the pause.</summary>
    public bool Paused
    {
        get => paused;
        set
        {
            if (paused == value)
            {
                return;
            }

            paused = value;
            if (!Device.MakeCurrent())
            {
                return;
            }

            foreach (var source in sources)
            {
                if (paused)
                {
                    source.Hold();
                }
                else
                {
                    source.Resume();
                }
            }
        }
    }

    /// <summary>Opens the default device (or a loopback one), or logs one warning and returns a silent
    /// system.</summary>
    public static AudioSystem TryCreate(bool loopback = false) =>
        TryCreate(loopback ? () => AudioDevice.OpenLoopback() : () => AudioDevice.Open());

    /// <summary>Opens the device that <paramref name="open"/> makes; when it fails the game runs silent after one
    /// warning.</summary>
    public static AudioSystem TryCreate(Func<AudioDevice> open)
    {
        try
        {
            return new AudioSystem(open());
        }
        catch (AudioUnavailableException e)
        {
            Log.Warning($"Sound is off: {e.Message}; the game runs silent.");
            return new AudioSystem(AudioDevice.Silent());
        }
    }

    public override void AfterFrame()
    {
        if (!Device.MakeCurrent())
        {
            return;
        }

        PlaceListener();
        foreach (var source in sources)
        {
            source.Follow();
            source.Pump();
        }
    }

    /// <summary>Frees every voice and closes the device; the sources left go on silently.</summary>
    public void Dispose()
    {
        foreach (var source in sources.ToArray())
        {
            source.Release();
        }

        sources.Clear();
        Device.Dispose();
    }

    internal void Register(AudioSource source)
    {
        if (!Device.IsSilent)
        {
            sources.Add(source);
        }
    }

    internal void Unregister(AudioSource source) => sources.Remove(source);

    private void PlaceListener()
    {
        var node = Listener is { IsDestroyed: false } ? Listener : null;
        var at = node?.Transform.Position ?? Vector3.Zero;
        var turn = node?.Transform.Rotation ?? Quaternion.Identity;
        if (at == listenerAt && turn == listenerTurn)
        {
            return;
        }

        listenerAt = at;
        listenerTurn = turn;
        var forward = Vector3.Transform(Vector3.UnitZ, turn);
        var up = Vector3.Transform(Vector3.UnitY, turn);
        // The sound library's space looks down -z; ours looks down +z, so depth flips sign.
        NativeAl.Listener3f(NativeAl.Position, at.X, at.Y, -at.Z);
        Span<float> orientation = [forward.X, forward.Y, -forward.Z, up.X, up.Y, -up.Z];
        unsafe
        {
            fixed (float* p = orientation)
            {
                NativeAl.Listenerfv(NativeAl.Orientation, p);
            }
        }
    }
}
