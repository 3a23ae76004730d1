using Zenvale.Driving;

namespace Zenvale.Game.Race;

public sealed partial class GameControl
{
    /// <summary>The computer-driven controllers of every car of the race, in building order.</summary>
    public List<AiDriver> AllCarsInScene = [];
}
