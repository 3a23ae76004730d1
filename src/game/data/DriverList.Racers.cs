namespace Zenvale.Game.Data;

public sealed partial class DriverList
{
    /// <summary>Names for computer-driven racers.</summary>
    public string[] PlayerNameList = [];

    /// <summary>The suit the player wears.</summary>
    public int Selected_DriverCode;
}
