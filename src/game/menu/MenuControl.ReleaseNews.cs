using Zenvale.Engine;
using Zenvale.Game.Data;

namespace Zenvale.Game.Menu;

/// <summary>Release news: each entry shows once, in order, until the player has seen them all.</summary>
public sealed partial class MenuControl
{
    public Node? ReleaseNewsMain_Panel;
    public Releases[] ReleaseNews = [];

    /// <summary>One news entry: its key in the saved state and its page.</summary>
    public sealed class Releases
    {
        public string ReleaseNo = "";
        public Node? Release_Panel;
    }

    /// <summary>Shows the first entry not yet seen, if any.</summary>
    public void ReleaseNewsChecker()
    {
        foreach (var entry in ReleaseNews)
        {
            if (!Prefs.HasKey(entry.ReleaseNo))
            {
                entry.Release_Panel?.SetActive(true);
                ReleaseNewsMain_Panel?.SetActive(true);
                return;
            }
        }

        ReleaseNewsMain_Panel?.SetActive(false);
    }

    /// <summary>Marks the entry of <paramref name="Panel"/> seen and shows the next one, or closes the frame.</summary>
    public void UI_ReleaseNewsOk_Button(Node? Panel)
    {
        for (var i = 0; i < ReleaseNews.Length; i++)
        {
            var entry = ReleaseNews[i];
            if (entry.Release_Panel != Panel)
            {
                continue;
            }

            Prefs.SetInt(entry.ReleaseNo, 1);
            entry.Release_Panel?.SetActive(false);

            // The checker closes the frame itself when no unseen entry is left, even when a later entry had been
            // seen before this one: the frame must not stay up empty.
            ReleaseNewsChecker();
        }
    }
}
