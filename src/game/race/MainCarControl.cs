using Zenvale.Engine;

namespace Zenvale.Game.Race;

/// <summary>The player car's triggers: finish, checkpoints, drift and stunt scoring.</summary>
public sealed partial class MainCarControl : Component
{
}
