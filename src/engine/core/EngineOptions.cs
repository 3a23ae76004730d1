using Zenvale.Engine.Platform;
using Zenvale.Engine.Storage;

namespace Zenvale.Engine;

/// <summary>What the engine is handed at its start, so the same game runs in a window or with none.</summary>
public sealed class EngineOptions
{
    public required IDisplay Display { get; init; }

    /// <summary>The wall clock for dates and timers; the frame clock is driven by <see cref="Engine.Step"/>.</summary>
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;

    public IBrowser? Browser { get; init; }

    /// <summary>Internet reachability; the machine's own when none is given.</summary>
    public INetworkStatus? Network { get; init; }

    /// <summary>The player's saved state; a store in memory when none is given.</summary>
    public PreferencesStore? Preferences { get; init; }
}
