using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Menu;

namespace Zenvale.Content.Screens.Garage;

/// <summary>Dims the premium pack's open button while no premium pack is held, since a tap then opens nothing.</summary>
public sealed class ScratchCardPremiumState : Component
{
    public Button? Open { get; init; }

    public MenuControl? Menu { get; init; }

    protected override void OnLateFrame()
    {
        if (Open != null && Menu != null)
        {
            Open.Interactable = Menu.PremiumScratchCardCount > 0;
        }
    }
}
