using System.Globalization;
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Game.Data;

namespace Zenvale.Game.Menu;

/// <summary>The missions page: a card per mission with its count, and the claim of each finished one.</summary>
public sealed partial class MenuControl
{
    /// <summary>A claimed card settles a little smaller, as if pressed.</summary>
    private const float ClaimedCardScale = 0.96f;

    public Node? Missions_Panel;

    /// <summary>One card per mission, in mission order.</summary>
    public MissionButton[] Missions_Buttons = [];

    public void UI_MissionsButton()
    {
        if (!PassGuard())
        {
            return;
        }

        GarageModels?.SetActive(false);
        MainMenuPanel?.SetActive(false);
        Missions_Panel?.SetActive(true);
        TournamentPanelRefresh();
        ShowCar(false);
        MissionsPanelOpen();
        PlaySound(s => s.Button_1);
        RestartLogo();
    }

    /// <summary>Fills every card from its mission: picture, texts, count, and the claim of a waiting reward.</summary>
    public void MissionsPanelOpen()
    {
        foreach (var card in Missions_Buttons)
        {
            if (MissionOf(card) is not { } mission)
            {
                continue;
            }

            if (card.MissionImage != null)
            {
                card.MissionImage.Picture = mission.MissionSprite;
            }

            SetText(card.MissionTitle_Text, Localised(mission.MissionTitle_LanguageCode));
            SetText(card.MissionDescription_Text, Localised(mission.MissionDescription));
            SetText(card.MissionCount_Text, mission.MissionSuccesCount.ToString(CultureInfo.InvariantCulture));
            ShowClaim(card, mission.RewardReady);
        }
    }

    public void UI_MissionsButton_Back()
    {
        if (!PassGuard())
        {
            return;
        }

        GarageModels?.SetActive(true);
        MainMenuPanel?.SetActive(true);
        Missions_Panel?.SetActive(false);
        ShowCar(true);
        PlaySound(s => s.Button_2);
    }

    /// <summary>Pays a finished mission its coins, once: a card with no waiting reward does nothing.</summary>
    public void UI_MissionClaim_Button(MissionButton MB)
    {
        if (MissionOf(MB) is not { RewardReady: true } mission)
        {
            return;
        }

        Prefs.SetInt(Keys.RewardReady(mission.MissionTitle), 0);
        mission.RewardReady = false;
        ShowClaim(MB, false);
        MB.Transform.LocalScale = new Vector3(ClaimedCardScale);
        PlaySound(s => s.Button_Positive);
        AddCoin(MissionList.RewardCoins);
    }

    private static MissionList.Mission_List? MissionOf(MissionButton card)
    {
        var missions = MissionList.instance?.Misssions ?? [];
        return card.MissionIndex >= 0 && card.MissionIndex < missions.Length ? missions[card.MissionIndex] : null;
    }

    private static void ShowClaim(MissionButton card, bool ready)
    {
        card.CountObject?.SetActive(!ready);
        card.ClaimObject?.SetActive(ready);
        card.FrameObject?.SetActive(ready);
        if (card.MissionButtonAnim != null)
        {
            card.MissionButtonAnim.Enabled = ready;
        }
    }
}
