using Zenvale.Engine;

namespace Zenvale.Game.Data;

public sealed partial class DriverList
{
    /// <summary>Result of <see cref="GiveRandomSuit"/>: a position in <see cref="Driver_Suits"/>.</summary>
    public int RandomDriverCode;

    public void GiveRandomSuit() => RandomDriverCode = Rng.Range(0, Driver_Suits.Length);
}
