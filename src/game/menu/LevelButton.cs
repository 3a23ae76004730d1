using Zenvale.Engine;

namespace Zenvale.Game.Menu;

/// <summary>A level's card in the garage's lists.</summary>
public sealed class LevelButton : Component
{
}
