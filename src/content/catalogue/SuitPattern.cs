namespace Zenvale.Content.Catalogue;

/// <summary>How a suit's two colours are laid out.</summary>
public enum SuitPattern
{
    Plain,
    Stripes,
    Chevron,
    Checker,
    Flames,
    Split,
    Stars,
    Panels,
}
