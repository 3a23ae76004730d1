using Zenvale.Engine.Ui;

namespace Zenvale.Game.Race;

/// <summary>The rewind's slider, shared by the crash rewind and the race's play button.</summary>
public sealed partial class GameControl
{
    /// <summary>Lets the player scrub a crash rewind further back; shown once the rewind has played by
    /// itself.</summary>
    public Slider? RespawnerSlider;
}
