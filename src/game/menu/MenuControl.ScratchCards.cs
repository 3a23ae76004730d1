using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Race;
using Zenvale.Game.Rewards;
using Zenvale.Game.Services;

namespace Zenvale.Game.Menu;

/// <summary>The scratch-card page: the free and premium packs, the free pack's wait and its advertisement.</summary>
public sealed partial class MenuControl
{
    /// <summary>The wait for the next free pack after one is earned by an advertisement, in seconds.</summary>
    public const float FreePackWait = 300f;

    public Node? ScratchCard_Panel;
    public Node? WatchAd_FreePack_Button;
    public Node? Wait_FreePack_Button;
    public UiText? Wait_FreePack_Text;

    /// <summary>The wait, or the ready word, on the main menu's entry to the page.</summary>
    public UiText? Wait_FreePackMenu_Text;
    public UiText? PackCount_FreePack_Text;
    public UiText? PackCount_Premium_Text;
    public int FreeScratchCardCount;
    public int PremiumScratchCardCount;

    /// <summary>Seconds left of the free pack's wait, as the manager counts them.</summary>
    public float FreeCardWaitingTimer;

    /// <summary>The end of the current wait has been handled.</summary>
    public bool FreeCardPackReady;

    public CardControl? ScratchCardControl;

    /// <summary>The free pack's advertisement was asked for and its reward is awaited.</summary>
    public bool RewardedRequested_ScratchCard;

    public void UI_ScratchCardPanelOpen()
    {
        ShowCar(false);
        MainMenuPanel?.SetActive(false);
        MenuTopPanel?.SetActive(false);
        ScratchCard_Panel?.SetActive(true);
        ScratchCardChecker();
        PlaySound(s => s.Button_1);
    }

    public void UI_ScratchCardPanel_Back()
    {
        ShowCar(true);
        MainMenuPanel?.SetActive(true);
        MenuTopPanel?.SetActive(true);
        ScratchCard_Panel?.SetActive(false);
        PlaySound(s => s.Button_2);
    }

    /// <summary>Reads the pack counts again and shows the free pack's advertisement or its wait.</summary>
    public void ScratchCardChecker()
    {
        FreeScratchCardCount = Prefs.GetInt(Keys.FreeScratchCard);
        SetText(PackCount_FreePack_Text, RaceFormats.Whole(FreeScratchCardCount));
        PremiumScratchCardCount = Prefs.GetInt(Keys.PremiumScratchCard);
        SetText(PackCount_Premium_Text, RaceFormats.Whole(PremiumScratchCardCount));
        var held = FreeScratchCardCount >= 1;
        var waited = FreeCardWaitingTimer <= 0;
        WatchAd_FreePack_Button?.SetActive(!held && waited);
        Wait_FreePack_Button?.SetActive(!held && !waited);
    }

    /// <summary>Mirrors the manager's wait every frame, shows it, and marks the free pack ready once it is over.
    /// </summary>
    public void FreeCardTimerCheck()
    {
        FreeCardWaitingTimer = GeneralManager.instance?.ScratchCardWaitingTimer ?? FreeCardWaitingTimer;
        if (FreeCardWaitingTimer < 0 && !FreeCardPackReady)
        {
            Prefs.SetInt(Keys.FreeScratchCardWaitingFinish, 1);
            FreeCardPackReady = true;
            ScratchCardChecker();
            SetText(Wait_FreePackMenu_Text, Localised("READY"));
            return;
        }

        if (FreeCardWaitingTimer > 0)
        {
            var wait = RaceFormats.ShortDuration(FreeCardWaitingTimer) + " " + Localised("WAIT");
            SetText(Wait_FreePack_Text, wait);
            SetText(Wait_FreePackMenu_Text, wait);
        }
    }

    /// <summary>Opens a held free pack; with none and the wait over, asks for one by advertisement.</summary>
    public void UI_ScratchCardFree_Button()
    {
        if (Prefs.GetInt(Keys.FreeScratchCard) >= 1)
        {
            FreeScratchCardCount = Prefs.AddInt(Keys.FreeScratchCard, -1);
            Deal(CardControl.CardPackModes.FreeCardPack);
            return;
        }

        if (FreeCardWaitingTimer > 0)
        {
            return;
        }

        if (GameSettings.instance is { } settings && !settings.OnlineOrShowOffline())
        {
            return;
        }

        AdControl.instance?.AllRewardedRequesReset();
        RewardedRequested_ScratchCard = true;
        AdControl.instance?.ShowRewardedAd();
    }

    /// <summary>The advertisement's reward: one free pack, and the wait starts again.</summary>
    public void FreeCardPackRewardedComplete()
    {
        RewardedRequested_ScratchCard = false;
        FreeScratchCardCount = Prefs.AddInt(Keys.FreeScratchCard, 1);
        Prefs.SetInt(Keys.FreeScratchCardWaitingFinish, 0);
        FreeCardWaitingTimer = FreePackWait;
        FreeCardPackReady = false;
        if (GeneralManager.instance != null)
        {
            GeneralManager.instance.ScratchCardWaitingTimer = FreePackWait;
        }

        ScratchCardChecker();
    }

    public void UI_ScratchCardPremium_Button()
    {
        if (Prefs.GetInt(Keys.PremiumScratchCard) < 1)
        {
            return;
        }

        PremiumScratchCardCount = Prefs.AddInt(Keys.PremiumScratchCard, -1);
        Deal(CardControl.CardPackModes.PremiumCardPack);
    }

    private void Deal(CardControl.CardPackModes pack)
    {
        if (ScratchCardControl != null)
        {
            ScratchCardControl.CardPackMode = pack;
            ScratchCardControl.ScratchCardSpawner();
        }

        ScratchCardChecker();
    }
}
