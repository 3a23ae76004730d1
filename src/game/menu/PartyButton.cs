/*
 * Holds the widgets and day number of one car-party card and has no logic of its own, so the code
 * that fills the card decides which of its state images show.
 */
using Zenvale.Engine;
using Zenvale.Engine.Ui;

namespace Zenvale.Game.Menu;

/// <summary>A car-party day's card.</summary>
public sealed class PartyButton : Component
{
    public int DayIndex;
    public Node? PlayedImage;
    public Node? RewardImage;
    public Node? PassedImage;
    public Node? DeactiveImage;
    public Node? FrameImage;
    public UiImage? EventCarImage;
    public UiText? RewardText_Party;
    public UiText? EventCarModelName;
    public UiText? EventCarVariantName;
    public UiText? EventTimerText;
    public UiText? DayText;
    public buttonScaleAnim? AnimButton;
    /// <summary>
    /// Starts empty, not null, so looping over it does nothing.
    /// </summary>
    public Node[] SelectedPartyLevelObject = [];
    public Node[] CompletePartyLevelObject = [];
}
