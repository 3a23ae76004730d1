namespace Zenvale.Playtest;

/// <summary>A catalogue car the handling checks build: its class's name and index; always model 0, variant 0.</summary>
public sealed record HandlingCar(string Name, int ClassIndex);
