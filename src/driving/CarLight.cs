using Zenvale.Engine;

namespace Zenvale.Driving;

public enum CarLightKind
{
    Head,
    Brake,
    Reverse,
}

/// <summary>A lamp of a car: lit by the car's state, it glows through emission entries of materials.</summary>
public sealed class CarLight
{
    public CarLightKind Kind;

    /// <summary>The lamp's node, where a light source or glow sits.</summary>
    public Node? Node;

    /// <summary>0 (off) to 1 (full), eased by the car.</summary>
    public float Emission;

    /// <summary>The material slots that glow with the lamp; the first is the body's lamp glass.</summary>
    public List<CarLightEmission> Emissions = [];
}
