using Zenvale.Engine.Platform;

namespace Zenvale.Playtest;

public sealed class DriverOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>A save to start from; it is copied, never changed.</summary>
    public string? SaveFile { get; init; }

    /// <summary>A folder to keep the save in across runs; by default a throw-away one.</summary>
    public string? SaveFolder { get; init; }

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public string OutputFolder { get; init; } = "playtest-out";

    /// <summary>A real window to play in; with none the game draws off-screen.</summary>
    public IDisplay? Display { get; init; }

    /// <summary>Draw every frame; off for fast runs that take no pictures.</summary>
    public bool Draw { get; init; }

    public bool EchoLog { get; init; }

    /// <summary>Play through the machine's sound device; off, the game runs silent.</summary>
    public bool Sound { get; init; }

    /// <summary>With <see cref="Sound"/>, mix into memory rather than the sound device: real voices, nothing heard.
    /// </summary>
    public bool Loopback { get; init; }

    public DateTimeOffset? ClockStart { get; init; }

    /// <summary>Internet reachability as the game sees it; the machine's own when not given.</summary>
    public INetworkStatus? Network { get; init; }
}
