using Zenvale.Engine;

namespace Zenvale.Game.Menu;

/// <summary>A car-party day's card.</summary>
public sealed class PartyButton : Component
{
}
