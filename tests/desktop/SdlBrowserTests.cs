/*
 * Checks which addresses the browser opener accepts: full http and https addresses pass, while
 * other schemes, bare paths and an empty string are turned down. A refused address must also leave
 * a warning in the log that names it.
 */
using Zenvale.Desktop;
using Zenvale.Engine;

namespace Zenvale.Tests.Desktop;

public class SdlBrowserTests
{
    [Theory]
    [InlineData("https://zenvale.example/tracks", true)]
    [InlineData("http://zenvale.example", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("tracks/page", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesAreOpened(string address, bool opened)
    {
        Assert.Equal(opened, SdlBrowser.IsWebAddress(address));
    }

    [Fact]
    public void RefusedAddressIsLoggedAsWarning()
    {
        var warnings = new List<string>();
        void Listen(LogLevel level, string message)
        {
            if (level == LogLevel.Warning)
            {
                warnings.Add(message);
            }
        }

        // Log.Echo and Log.Written are static, so the finally block puts both back; a listener
        // left attached would go on collecting messages from later tests.
        var echo = Log.Echo;
        Log.Echo = false;
        Log.Written += Listen;
        try
        {
            new SdlBrowser().Open("file:///etc/passwd");
        }
        finally
        {
            Log.Written -= Listen;
            Log.Echo = echo;
        }

        Assert.Contains(warnings, w => w.Contains("file:///etc/passwd", StringComparison.Ordinal));
    }
}
