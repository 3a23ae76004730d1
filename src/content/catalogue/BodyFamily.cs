namespace Zenvale.Content.Catalogue;

/// <summary>The shapes a car body is lofted from; each body code belongs to one.</summary>
public enum BodyFamily
{
    Hatch,
    Saloon,
    Coupe,
    Muscle,
    Rally,
    Pickup,
    Roadster,
    Supercar,
}
