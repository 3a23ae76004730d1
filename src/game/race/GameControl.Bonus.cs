using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Game.Rewards;

namespace Zenvale.Game.Race;

/// <summary>The finish screen's bonus buttons: the race's coins once more, the whole replay, the watch-ad card.
/// Each grants at once; no advertisement is shown.</summary>
public sealed partial class GameControl
{
    /// <summary>Starts non-interactive; the payout makes it interactive once the coins are credited.</summary>
    public Button? RewardedCoinButton;
    public Button? RewardedReplayButton;

    /// <summary>The watch-ad scratch card's button, handed over when that card is dealt.</summary>
    public Button? RewardedCardButton;

    /// <summary>The bonus button being granted.</summary>
    public Button? TempRewardedButton;

    /// <summary>Cover of the replay view, lifted by the replay bonus.</summary>
    public Node? ReplayBlackScreen;

    /// <summary>The three bonus buttons call this; so does the watch-ad card once it is partly scratched.</summary>
    public void UI_RewardFinishButton(Button ClickedBuuton)
    {
        TempRewardedButton = ClickedBuuton;
        RewardedComplete();
    }

    /// <summary>Grants the bonus of <see cref="TempRewardedButton"/>.</summary>
    public void RewardedComplete()
    {
        var button = TempRewardedButton;
        if (button == null)
        {
            return;
        }

        if (button == RewardedCoinButton)
        {
            // Taken once: the button stays non-interactive for the rest of the race.
            if (!button.Interactable)
            {
                return;
            }

            button.Interactable = false;
            AddCoin_Game(Temp_RewardCoin);
            Log.Info("REARDED : " + Temp_RewardCoin);
            PlaySound(SoundControl.instance?.Button_1);
        }
        else if (button == RewardedReplayButton)
        {
            CancelScheduled(FinishReplayFinish);
            button.Node.Parent?.SetActive(false);
            ReplayBlackScreen?.SetActive(false);
            PlaySound(SoundControl.instance?.Button_1);
        }
        else if (button == RewardedCardButton)
        {
            if (button.Node.GetInParent<ScratchCardPrize>() is { } prize)
            {
                prize.WatchAd = false;
                if (prize.Surface != null)
                {
                    prize.Surface.InputEnabled = true;
                }
            }

            PlaySound(SoundControl.instance?.Button_1);
        }
    }
}
