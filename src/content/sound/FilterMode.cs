/*
 * Chooses the response StateVariableFilter.Process gives, such as band-pass for the snare.
 */
namespace Zenvale.Content.Sound;

public enum FilterMode
{
    LowPass,
    BandPass,
    HighPass,
}
