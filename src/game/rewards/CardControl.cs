using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Animation;
using Zenvale.Engine.Input;
using Zenvale.Game.Core;
using Zenvale.Game.Menu;
using Zenvale.Game.Race;

namespace Zenvale.Game.Rewards;

/// <summary>
/// Runs a scene's scratch-card panel: deals one card per slot with its prize drawn, grants each card once it is
/// mostly scratched, and claims the panel when every card is granted. One sits in the garage and one in each race.
/// </summary>
public sealed partial class CardControl : Component
{
    /// <summary>The prize kind; also the index of a card's prize options.</summary>
    public enum CardRewardMode
    {
        Coin_Card = 0,
        Tuning_Card = 1,
        Puzzle_Car_Card = 2,
        Puzzle_Suit_Card = 3,
        Suit_Card = 4,
        Car_Card = 5,
    }

    public enum CardPackModes
    {
        FreeCardPack = 0,
        PremiumCardPack = 1,
    }

    /// <summary>A card is granted once more than this share of its foil is scratched off.</summary>
    public const float GrantFraction = 0.8f;

    /// <summary>The claim animation's trigger on <see cref="CardPanel"/>.</summary>
    public const string ClaimTrigger = "ClaimCardGifts";

    /// <summary>Dealt cards show this long after the deal, once the panel has come in.</summary>
    private const float OpenDelay = 0.4f;

    /// <summary>The claimed panel stays this long before it closes.</summary>
    private const float CloseDelay = 5f;

    public static CardControl? instance;

    /// <summary>The pack to deal from: the garage sets it before each deal, a race keeps its own.</summary>
    public CardPackModes CardPackMode;

    public Node? FreeCard_Images_Top;
    public Node? FreeCard_Images_Bottom;
    public Node? PremiumCard_Images_Top;
    public Node? PremiumCard_Images_Bottom;

    /// <summary>The foils of a free, a watch-ad and a premium card.</summary>
    public SKImage? FreeCard_Sprite;
    public SKImage? RewardedCard_Sprite;
    public SKImage? PremiumCard_Sprite;

    /// <summary>Template path of one card with its surface and its <see cref="ScratchCardPrize"/>.</summary>
    public string Scratch_Card = "";

    /// <summary>The card being dealt.</summary>
    public Node? Temp_Scratch_Card;

    /// <summary>The slots; slot order is card order.</summary>
    public Node[] CardParent = [];

    /// <summary>The surface of the card in each slot; every one must be granted before the panel closes.</summary>
    public ScratchSurface?[] CardManager = [];

    /// <summary>The panel: its node is shown and hidden, and its claim animation plays on <see cref="ClaimTrigger"/>.
    /// </summary>
    public Animator? CardPanel;

    public int SpawnedCardCount;
    public int CompleteCardCount;

    /// <summary>Coins won on cards in a race scene, credited when the panel is claimed.</summary>
    public int TotalCardCoin;

    public int RandomCarTryCount;
    public int RandomSuitTryCount;

    /// <summary>Pictures for prizes whose catalogue entry has none yet: a car by class, model and variant, and a
    /// suit by code.</summary>
    public Func<int, int, int, SKImage?>? CarPictureFor;
    public Func<int, SKImage?>? SuitPictureFor;

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnStart() => SettleOwedCoins();

    protected override void OnDestroyed()
    {
        // A race left before its panel was claimed still pays the cards' coins, once.
        SettleOwedCoins();
        Singleton.Release(ref instance, this);
    }

    protected override void OnFrame()
    {
        if (SpawnedCardCount > 0)
        {
            GrantScratchedCards();
        }

        // A developer's shortcut, which typing into a text field must not set off.
        if (Engine.Input.WasReleased(Key.G) && !Engine.Input.TextCaptured)
        {
            ScratchCardSpawner();
        }
    }

    /// <summary>Hides the panel and forgets its counts.</summary>
    public void CardPanelClose()
    {
        CardPanel?.Node.SetActive(false);
        SpawnedCardCount = 0;
        CompleteCardCount = 0;
    }

    private static bool InRace => Alive(GameControl.instance);

    private static bool InGarage => Alive(MenuControl.instance);
}
