namespace Zenvale.Content.Cars;

/// <summary>The graphic drawn into a lamp: each family's face and tail are known by it.</summary>
public enum LampStyle
{
    Round,
    Slim,
    Wide,
    Twin,
    Bar,
    Angular,
}
