using Zenvale.Engine;

namespace Zenvale.Content.Screens.Garage;

/// <summary>Says where puzzles come from while the list has none.</summary>
public sealed class PuzzlePageEmptyHint : Component
{
    public Node? Hint { get; init; }

    public Node? List { get; init; }

    protected override void OnLateFrame() =>
        Hint?.SetActive(List != null && !List.Children.Any(c => c.ActiveSelf && !c.IsDestroyed));
}
