/*
 * Checks how advertisement rewards are routed, how requests are cleared, how pausing treats speed
 * and volume, and when the service answers, mostly by calling the game's methods directly. The
 * shared state is three request flags, one on PuzzleControl and two on MenuControl: a finished
 * advertisement serves one raised flag and clears it. Time.Scale and the listener volume are
 * static, so the test that sets them puts them back at the end.
 */
using Zenvale.Engine;
using Zenvale.Engine.Audio;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Rewards;
using Zenvale.Game.Services;

namespace Zenvale.Tests.Services;

public sealed class AdControlTests
{
    [Fact]
    public void EachRewardGoesToTheFirstWaitingFeatureInOrderAndOnlyAGrantCongratulates()
    {
        using var game = AdGame.Open(new AdGame.Network());
        var puzzle = PuzzleControl.instance!;
        game.Step();
        var menu = MenuControl.instance!;
        var ads = AdControl.instance!;
        var manager = Zenvale.Game.Core.GeneralManager.instance!;

        // Runs one advertisement to its end and closes it. The last wait is needed because the
        // service reports its events on a later frame, not inside the call.
        void WatchWholeAd()
        {
            ads.ShowRewardedAd();
            game.Wait(AdGame.WholeAd);
            AdGame.Service.UI_AdClose();
            game.Wait(0.2);
        }

        // With all three raised, the puzzle is served first, then the tuning cards, then the
        // scratch card, one for each advertisement.
        puzzle.RewardedRequested = menu.RewardedRequested_TuningCard = menu.RewardedRequested_ScratchCard = true;
        var cards = menu.TotalTuningCard;
        WatchWholeAd();
        Assert.False(puzzle.RewardedRequested);
        Assert.True(menu.RewardedRequested_TuningCard && menu.RewardedRequested_ScratchCard);
        Assert.True(AdGame.PopupShown);
        manager.ClosePopup();

        WatchWholeAd();
        // Measured from before the first advertisement, so cards wrongly given by the puzzle's
        // reward would show here too.
        Assert.Equal(cards + MenuControl.RewardedTuningCards, menu.TotalTuningCard);
        Assert.True(menu.RewardedRequested_ScratchCard);

        WatchWholeAd();
        Assert.False(menu.RewardedRequested_ScratchCard);
        Assert.True(AdGame.PopupShown);
        manager.ClosePopup();

        // A reward nobody waits for: nothing is granted and nothing is congratulated, yet the game goes on.
        WatchWholeAd();
        // The popup was closed just before this advertisement, so finding it hidden means that the
        // unclaimed reward did not open it.
        Assert.False(AdGame.PopupShown);
        Assert.Equal(cards + MenuControl.RewardedTuningCards, menu.TotalTuningCard);
        Assert.Equal(1f, Time.Scale);
        Assert.True(AdGame.Service.IsReady(ads.RewardedAdUnitId));
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void ARequestClearsEveryLiveFlagAndAnAdNotReadyOnlyStartsALoad()
    {
        using var game = AdGame.Open(new AdGame.Network());
        var puzzle = PuzzleControl.instance!;
        var menu = MenuControl.instance!;
        puzzle.RewardedRequested = menu.RewardedRequested_TuningCard = menu.RewardedRequested_ScratchCard = true;
        AdControl.instance!.AllRewardedRequesReset();
        Assert.False(puzzle.RewardedRequested || menu.RewardedRequested_TuningCard ||
            menu.RewardedRequested_ScratchCard);

        // With the unit just shown and not yet loaded again, a second request shows nothing and keeps the game on.
        AdControl.instance.ShowRewardedAd();
        // Closing starts a new load, but no frame passes before the next request, so that request
        // finds the unit not ready.
        AdGame.Service.UI_AdClose();
        AdControl.instance.ShowRewardedAd();
        Assert.False(AdGame.Service.IsShowing);
        game.Wait(0.2);
        Assert.Equal(1f, Time.Scale);
        Assert.True(AdGame.Service.IsReady(AdControl.instance.RewardedAdUnitId));
    }

    /// <summary>
    /// Pausing acts only at speed 1 and resuming only at speed 0. Slow motion at 0.5 is left alone,
    /// and a resume with sounds muted restores the speed but keeps the volume at 0.
    /// </summary>
    [Theory]
    [InlineData(1f, true, 0, 0f, 0f)]
    [InlineData(0.5f, true, 0, 0.5f, 1f)]
    [InlineData(0f, false, 0, 1f, 1f)]
    [InlineData(0f, false, 1, 1f, 0f)]
    [InlineData(1f, false, 0, 1f, 0.5f)]
    public void PauseAndResumeTouchOnlyNormalSpeedAndAFullStop(float scale, bool pause, int muted,
        float scaleAfter, float volumeAfter)
    {
        using var game = AdGame.Open(new AdGame.Network());
        game.Preferences.SetInt(Keys.SoundsMute, muted);
        Time.Scale = scale;
        // The volume starts opposite to what the call would set, so a change can be told from no
        // change.
        AudioSettings.ListenerVolume = pause ? 1f : 0f;
        if (!pause && scale == 1f)
        {
            // Neither pausing nor resuming sets 0.5, so finding it afterwards proves that the
            // volume was not touched.
            AudioSettings.ListenerVolume = 0.5f;
        }

        AdControl.instance!.GamePausedForAds(pause);
        Assert.Equal(scaleAfter, Time.Scale);
        Assert.Equal(volumeAfter, AudioSettings.ListenerVolume);
        Time.Scale = 1f;
        AudioSettings.ListenerVolume = 1f;
    }

    [Fact]
    public void TheServiceAnswersOnALaterFrameNeverInTheCall()
    {
        using var game = AdGame.Open(new AdGame.Network());
        var service = AdGame.Service;
        var heard = new List<string>();
        service.RegisterRewarded("test-unit", new AdUnitEvents
        {
            Loaded = () => heard.Add("loaded"),
            DisplayFailed = e => heard.Add("failed " + e),
            Displayed = () => heard.Add("displayed"),
        });
        // Showing before loading must fail. Both answers are held until the next frame and then
        // arrive in the order of the calls.
        service.Show("test-unit");
        service.Load("test-unit");
        Assert.Empty(heard);
        game.Step();
        Assert.Equal(["failed AdNotReady", "loaded"], heard);
        service.Show("test-unit");
        // Still the two earlier entries: even a loaded unit reports its display only after a step.
        Assert.Equal(2, heard.Count);
        game.Step();
        Assert.Equal("displayed", heard[^1]);
        service.UI_AdClose();
    }
}
