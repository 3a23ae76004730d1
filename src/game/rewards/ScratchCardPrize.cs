using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Race;

namespace Zenvale.Game.Rewards;

/// <summary>The prize of one scratch card, beside the card's scratch surface.</summary>
public sealed class ScratchCardPrize : Component
{
    /// <summary>The watch-ad card asks for the finish screen's card bonus once this much is scratched.</summary>
    public const float WatchAdFraction = 0.4f;

    /// <summary>One prize option; the card holds six, in <see cref="CardControl.CardRewardMode"/> order.</summary>
    public sealed class CardModes
    {
        public CardControl.CardRewardMode CardGiftMode;

        /// <summary>The artwork under the foil for this prize kind; only the drawn option's is shown.</summary>
        public Node? CardImage;

        /// <summary>The prize car's or suit's picture.</summary>
        public UiImage? CardGiftImage;

        /// <summary>The number of coins or tuning cards, the car's model name, or the suit's label.</summary>
        public UiText? CardDescriptionText;

        public int CardGiftCount;
        public int CardGift_CarClass;
        public int CardGift_CarModel;
        public int CardGift_CarVariant;

        /// <summary>The prize suit, as a position in the suit list.</summary>
        public int CardGift_DriverID;
    }

    public CardModes[] CardMode = [];

    /// <summary>The drawn prize kind, as a <see cref="CardControl.CardRewardMode"/>.</summary>
    public int CardMode_SelectedIndex;

    /// <summary>The mark shown once the prize is granted.</summary>
    public Node? CompleteImage;

    /// <summary>The watch-ad card: it stops part-way and asks for the finish screen's card bonus.</summary>
    public bool WatchAd;

    /// <summary>The card's own button, handed to the finish screen as its card bonus button.</summary>
    public Button? RewardedButtonCard;

    /// <summary>The card has asked for its bonus.</summary>
    public bool isAdRequested;

    /// <summary>The surface the player scratches.</summary>
    public ScratchSurface? Surface;

    /// <summary>The drawn option.</summary>
    public CardModes? Selected =>
        CardMode_SelectedIndex >= 0 && CardMode_SelectedIndex < CardMode.Length ? CardMode[CardMode_SelectedIndex] : null;

    /// <summary>
    /// The watch-ad stop, asked each time the surface would take a new erased fraction: the watch-ad card holds at
    /// its threshold and asks for its bonus, once; every other card takes the fraction.
    /// </summary>
    public bool LetFractionUpdate(float fraction)
    {
        if (!WatchAd || fraction < WatchAdFraction)
        {
            return true;
        }

        if (!isAdRequested)
        {
            isAdRequested = true;
            if (Surface != null)
            {
                Surface.InputEnabled = false;
            }

            if (Alive(GameControl.instance) && RewardedButtonCard != null)
            {
                GameControl.instance!.UI_RewardFinishButton(RewardedButtonCard);
            }
        }

        return false;
    }
}
