using SDL;
using Zenvale.Engine;
using Zenvale.Engine.Platform;

namespace Zenvale.Desktop;

/// <summary>Opens web addresses with the system's default browser.</summary>
public sealed class SdlBrowser : IBrowser
{
    public void Open(string address)
    {
        // Only web pages: a file path or another scheme handed to the system opener could start a program.
        if (!IsWebAddress(address))
        {
            Log.Warning($"Not opening \"{address}\": only http and https addresses are opened in the browser.");
            return;
        }

        if (!SDL3.SDL_OpenURL(address))
        {
            Log.Warning($"Could not open {address} in a browser: {SDL3.SDL_GetError()}");
        }
    }

    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
