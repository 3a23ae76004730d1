namespace Zenvale.Game.Core;

/// <summary>The privacy policy, the terms of use and the game's store page, opened in the player's browser.</summary>
public sealed partial class GameSettings
{
    public string PrivacyPolicyAddress = "";
    public string TermsOfUseAddress = "";
    public string StoreAddress = "";

    public void PrivacyPolicy()
    {
        PlayClick();
        Open(PrivacyPolicyAddress);
    }

    public void TermsOfUse()
    {
        PlayClick();
        Open(TermsOfUseAddress);
    }

    /// <summary>The rate-us prompt's button: the game's store page, and the prompt goes.</summary>
    public void UI_RateUsButton()
    {
        Open(StoreAddress);
        RateUs_Panel?.SetActive(false);
    }

    /// <summary>No result is awaited; an address not configured opens nothing.</summary>
    private void Open(string address)
    {
        if (address.Length > 0)
        {
            Engine.Browser?.Open(address);
        }
    }
}
