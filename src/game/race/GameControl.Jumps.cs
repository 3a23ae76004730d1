namespace Zenvale.Game.Race;

/// <summary>Measures the player's jumps and shows their length.</summary>
public sealed partial class GameControl
{
    public void FlyControl()
    {
    }
}
