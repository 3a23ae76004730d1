/*
 * Four steps of shadow detail in rising order, from Low at 0 to VeryHigh at 3.
 */
namespace Zenvale.Engine.Graphics;

public enum ShadowResolution
{
    Low,
    Medium,
    High,
    VeryHigh,
}
