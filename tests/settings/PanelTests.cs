/*
 * Covers three panels outside the options proper: the rating prompt, the offline notice and the
 * buttons that open the legal pages. The rating test restarts the game several times and follows
 * the launch count in the preferences. The offline test switches a fake network off in mid-game,
 * and the page test learns which address was opened by listening to the log.
 */
using Zenvale.Engine;
using Zenvale.Engine.Platform;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Playtest;

namespace Zenvale.Tests.Settings;

public sealed class PanelTests
{
    [Fact]
    public void TheRateUsPromptShowsOnTheSecondAndFourthLaunchAndTheCountStopsAtFive()
    {
        var game = new GameDriver(new DriverOptions());
        try
        {
            // Stored before the first restart, so each launch in the loop begins with the tutorial
            // done.
            game.Preferences.SetInt(Keys.TutorialDone, 1);
            var counts = new List<int>();
            var shown = new List<bool>();
            for (var launch = 0; launch < 6; launch++)
            {
                game = game.Restart();
                Assert.True(game.Until(SceneNames.Garage, 15));
                counts.Add(game.Preferences.GetInt(Keys.GameOpenCount));
                shown.Add(GameSettings.instance!.RateUs_Panel!.ActiveSelf);
                // The loop counts from zero, so this is the fourth launch, where the prompt is up
                // and its button must close it.
                if (launch == 3)
                {
                    Assert.True(game.Tap(nameof(GameSettings.UI_RateUsButton)));
                    Assert.False(GameSettings.instance!.RateUs_Panel!.ActiveSelf);
                }
            }

            // The very first start is not in the list. Because the count stays at 5, the sixth
            // launch does not look like a new one and brings no prompt.
            Assert.Equal([1, 2, 3, 4, 5, 5], counts);
            Assert.Equal([false, true, false, true, false, false], shown);
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void WithoutInternetTheOfflinePanelShowsAndItsButtonClosesIt()
    {
        var network = new FakeNetwork();
        using var game = SettingsGame.Start(new DriverOptions { Network = network });
        var settings = GameSettings.instance!;
        Assert.True(settings.OnlineOrShowOffline());
        Assert.False(settings.Offline_Panel!.ActiveSelf);
        network.IsReachable = false;
        Assert.False(settings.OnlineOrShowOffline());
        Assert.True(game.Until(nameof(GameSettings.OfflinePanelClose), 1));
        Assert.True(game.Tap(nameof(GameSettings.OfflinePanelClose)));
        Assert.False(settings.Offline_Panel.ActiveSelf);
    }

    [Theory]
    [InlineData(nameof(GameSettings.PrivacyPolicy), "privacy.html")]
    [InlineData(nameof(GameSettings.TermsOfUse), "terms.html")]
    public void ThePageButtonsOpenPagesShippedWithTheGame(string handler, string page)
    {
        var opened = new List<string>();
        void Listen(LogLevel level, string message)
        {
            if (message.StartsWith("Opening ", StringComparison.Ordinal))
            {
                opened.Add(message["Opening ".Length..]);
            }
        }

        // Log.Written is static and outlives the game, so the listener is removed in the finally
        // block; otherwise it would keep receiving messages from later tests.
        Log.Written += Listen;
        try
        {
            using var game = SettingsGame.Start();
            SettingsGame.Open(game, nameof(GameSettings.OtherSettingsButton));
            Assert.True(game.Tap(handler));
            var address = Assert.Single(opened);
            var uri = new Uri(address);
            Assert.True(uri.IsFile);
            Assert.EndsWith(page, uri.LocalPath, StringComparison.Ordinal);
            Assert.Contains("<h1>", File.ReadAllText(uri.LocalPath), StringComparison.Ordinal);
        }
        finally
        {
            Log.Written -= Listen;
        }
    }

    private sealed class FakeNetwork : INetworkStatus
    {
        /// <summary>
        /// Starts reachable, so the test can check the online answer before switching it off.
        /// </summary>
        public bool IsReachable { get; set; } = true;
    }
}
