using Zenvale.Engine;
using Zenvale.Game.Data;

namespace Zenvale.Game.Core;

public sealed partial class GameSettings
{
    /// <summary>The rate-us prompt.</summary>
    public Node? RateUs_Panel;

    /// <summary>Counts launches after the first-launch flow and offers the prompt on the second and fourth.</summary>
    public void RateUsChecker()
    {
        if (Prefs.GetInt(Keys.GameOpenCount) > 4)
        {
            return;
        }

        var count = Prefs.AddInt(Keys.GameOpenCount, 1);
        if (count == 2 || count == 4)
        {
            RateUs_Panel?.SetActive(true);
        }
    }

    /// <summary>The prompt's "later" button.</summary>
    public void RateUsPanelClose()
    {
        RateUs_Panel?.SetActive(false);
        PlayBack();
    }
}
