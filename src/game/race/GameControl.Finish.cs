namespace Zenvale.Game.Race;

/// <summary>The finish: autopilot, the replay, the finish stage, then the results.</summary>
public sealed partial class GameControl
{
    /// <summary>Called by the player car's triggers at the finish line after the last lap, or at the last
    /// checkpoint.</summary>
    public void RaceFinish()
    {
    }

    /// <summary>One confetti burst above the player's car.</summary>
    public void ConfettiSpawn()
    {
    }

    /// <summary>The play button: ends the slow-motion sprint start, or every car's crash rewind.</summary>
    public void RespawnPlay_Buton()
    {
    }
}
