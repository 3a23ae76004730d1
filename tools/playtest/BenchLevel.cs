using Zenvale.Game.Data;

namespace Zenvale.Playtest;

/// <summary>A level the bench races, with the job that names it the way the sweep does.</summary>
public sealed record BenchLevel(GameLevel Level, SweepJob Job);
