using Zenvale.Engine;

namespace Zenvale.Game.Rewards;

/// <summary>A scratchable surface over a card's picture.</summary>
public sealed class ScratchSurface : Component
{
    /// <summary>The surface takes the player's strokes.</summary>
    public bool InputEnabled;
}
