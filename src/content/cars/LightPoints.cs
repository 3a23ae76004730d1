using System.Numerics;

namespace Zenvale.Content.Cars;

/// <summary>Where the lamps sit on a body, filled in while it is built.</summary>
public sealed class LightPoints
{
    public List<Vector3> Head { get; } = [];

    public List<Vector3> Brake { get; } = [];

    public List<Vector3> Reverse { get; } = [];
}
