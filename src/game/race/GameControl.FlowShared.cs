namespace Zenvale.Game.Race;

/// <summary>Fields the exits read that the finish evaluation writes.</summary>
public sealed partial class GameControl
{
    /// <summary>The tournament medal of this race: "GOLD", "SILVER", "BRONZE" or empty.</summary>
    public string Temp_MedalName = "";
}
