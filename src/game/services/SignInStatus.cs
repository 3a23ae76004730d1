/*
 * Carries the sign-in's outcome to its callback; ProcessAuthentication acts only on Success.
 */
namespace Zenvale.Game.Services;

public enum SignInStatus
{
    Success,
    InternalError,
    Canceled,
}
