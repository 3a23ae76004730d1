using Zenvale.Content.Screens.Garage;
using Zenvale.Engine;
using Zenvale.Game.Rewards;
using static Zenvale.Content.Screens.Widgets;

namespace Zenvale.Content.Screens.Race;

/// <summary>The race's scratch-card panel, dealt over the finish screen; its free pack's middle card is the
/// watch-ad card.</summary>
public static class ScratchCardScreen
{
    /// <summary>Above the finish screen, below the pause menu.</summary>
    private const int SortOrder = 70;

    /// <summary>The finish screen's buttons along the bottom stay uncovered: a player may leave without
    /// scratching, and the cards already granted are still paid.</summary>
    private const float FinishButtonsBand = 180f;

    public static void Build(Node parent)
    {
        var canvas = Canvas("ScratchCardCanvas", SortOrder, parent: parent);
        var cards = new Node("CardControl", parent).Add(new CardControl
        {
            CardPackMode = CardControl.CardPackModes.FreeCardPack,
        });
        ScratchCardPanel.Build(canvas, cards, FinishButtonsBand);
    }
}
