using System.Collections;
using System.Globalization;
using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Rewards;

namespace Zenvale.Game.Race;

/// <summary>The payout after the finish stage: each waiting mission paid in turn, the coins credited once, the
/// post-race scratch cards, then the finish buttons.</summary>
public sealed partial class GameControl
{
    /// <summary>The stage shows for this long before the payout starts.</summary>
    private const float PayoutStartWait = 6f;

    /// <summary>A mission's notice shows this long before it is paid, and the payout waits as long after.</summary>
    private const float MissionNoticeWait = 1f;
    private const float CardPanelWait = 1f;
    private const float ButtonsWait = 1f;

    /// <summary>Races between two post-race scratch-card panels, the panel's own race not counted.</summary>
    private const int RacesBetweenCardPanels = 3;

    /// <summary>The finish screen's mission notice.</summary>
    public MissionButton? MissionCompleteUI;

    /// <summary>The finish buttons, shown at the end of the payout.</summary>
    public Node? FinishButtons;

    private bool payoutStarted;

    /// <summary>Adds a signed amount to the stored coin balance.</summary>
    public void AddCoin_Game(int AddCoinValue) => Prefs.AddInt(Keys.TotalCoin, AddCoinValue);

    /// <summary>Starts the payout routine; the finish stage calls it, once.</summary>
    public void FinishMissionsShow()
    {
        if (payoutStarted)
        {
            return;
        }

        payoutStarted = true;
        StartRoutine(Payout());
    }

    private IEnumerator Payout()
    {
        yield return Wait.Seconds(PayoutStartWait);
        foreach (var mission in MissionList.instance?.Misssions ?? [])
        {
            if (!mission.RewardReady)
            {
                continue;
            }

            ShowMissionNotice(mission);
            PlaySound(SoundControl.instance?.TransactionSound);
            yield return Wait.Seconds(MissionNoticeWait);
            PlaySound(SoundControl.instance?.BuyedSound);
            Temp_RewardCoin += MissionList.RewardCoins;
            SetText(Finish_RewardText, Temp_RewardCoin.ToString(CultureInfo.InvariantCulture));

            // The flag and the debt change together, so a mission cleared here is paid exactly once.
            Prefs.SetInt(Keys.RewardReady(mission.MissionTitle), 0);
            mission.RewardReady = false;
            OwedRaceCoins.Owe(Temp_RewardCoin);
            yield return Wait.Seconds(MissionNoticeWait);
        }

        MissionCompleteUI?.Node.SetActive(false);
        AddCoin_Game(Temp_RewardCoin);
        OwedRaceCoins.Owe(0);
        if (GeneralManager.instance?.TutorialDone == true)
        {
            if (Prefs.GetInt(Keys.CardGame) <= 0)
            {
                yield return Wait.Seconds(CardPanelWait);
                CardControl.instance?.ScratchCardSpawner();
                PlaySound(SoundControl.instance?.TransactionSound);
                Prefs.SetInt(Keys.CardGame, RacesBetweenCardPanels);
            }
            else
            {
                Prefs.AddInt(Keys.CardGame, -1);
            }
        }

        yield return Wait.Seconds(ButtonsWait);
        FinishButtons?.SetActive(true);
        if (RewardedCoinButton != null)
        {
            RewardedCoinButton.Interactable = true;
        }
    }

    /// <summary>Hidden and shown again, so its entrance plays again for every mission.</summary>
    private void ShowMissionNotice(MissionList.Mission_List mission)
    {
        if (MissionCompleteUI == null)
        {
            return;
        }

        MissionCompleteUI.Node.SetActive(false);
        MissionCompleteUI.Node.SetActive(true);
        if (MissionCompleteUI.MissionImage != null)
        {
            MissionCompleteUI.MissionImage.Picture = mission.MissionSprite;
        }

        SetText(MissionCompleteUI.MissionTitle_Text, Text(mission.MissionTitle_LanguageCode));
    }
}
