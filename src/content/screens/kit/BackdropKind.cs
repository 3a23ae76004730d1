namespace Zenvale.Content.Screens.Kit;

/// <summary>The painted scenes behind loading screens and the first launch.</summary>
public enum BackdropKind
{
    Desert,
    Mountain,
    Canyon,
    Lake,
}
