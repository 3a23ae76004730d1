using Zenvale.Engine;
using Zenvale.Game.Vehicles;

namespace Zenvale.Game.Race;

/// <summary>The race's on-screen driving controls.</summary>
public sealed partial class GameControl
{
    /// <summary>Every race control whose place the player can edit.</summary>
    public ControllerButtonData[] ControlButtonsGame = [];

    public Node? GasPedal_Button;
    public Node? GasPedal_Slider;

    /// <summary>The play button that covers the gas pedal at the start and during a rewind.</summary>
    public Node? RespawnerPlayButton;
}
