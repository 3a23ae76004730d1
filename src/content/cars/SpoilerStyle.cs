/*
 * Lists the choices of rear spoiler, with None as the zero default.
 */
namespace Zenvale.Content.Cars;

public enum SpoilerStyle
{
    None,
    Lip,
    Ducktail,
    RoofWing,
    Wing,
    BigWing,
}
