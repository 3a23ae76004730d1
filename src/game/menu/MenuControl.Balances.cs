using System.Globalization;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;

namespace Zenvale.Game.Menu;

/// <summary>
/// The coin and tuning-card balances: the menu changes them only here, and the cached values always equal the
/// stored ones afterwards. Nothing is clamped; spenders compare the price with the balance first.
/// </summary>
public sealed partial class MenuControl
{
    public UiText? TotalCoint_Text;
    public int TotalCoin;
    public int TotalTuningCard;
    public UiText? TotalTuningCard_Text;
    public UiText? TotalTuningCardOnUpgradeButton_Text;

    /// <summary>Adds a signed amount of coins to the stored balance and shows it.</summary>
    public void AddCoin(int AddCoinValue)
    {
        Prefs.SetInt(Keys.TotalCoin, Prefs.GetInt(Keys.TotalCoin) + AddCoinValue);
        TotalCoin = Prefs.GetInt(Keys.TotalCoin);
        RefreshCointText();
    }

    /// <summary>Adds a signed amount of tuning cards to the stored balance and shows it.</summary>
    public void AddTuningCard(int AddTuningCardValue)
    {
        Prefs.SetInt(Keys.TotalTuningCard, Prefs.GetInt(Keys.TotalTuningCard) + AddTuningCardValue);
        TotalTuningCard = Prefs.GetInt(Keys.TotalTuningCard);
        RefreshTuningCardText();
    }

    public void RefreshCointText() => SetText(TotalCoint_Text, TotalCoin.ToString(CultureInfo.InvariantCulture));

    public void RefreshTuningCardText()
    {
        var text = TotalTuningCard.ToString(CultureInfo.InvariantCulture);
        SetText(TotalTuningCard_Text, text);
        SetText(TotalTuningCardOnUpgradeButton_Text, text);
    }
}
