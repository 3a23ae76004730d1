using Zenvale.Engine;

namespace Zenvale.Game.World;

/// <summary>Switches light, weather and engine reverb as the player's car enters and leaves a tunnel.</summary>
public sealed partial class TunnelControl : Component
{
}
