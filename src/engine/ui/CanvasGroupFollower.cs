namespace Zenvale.Engine.Ui;

/// <summary>
/// Keeps one canvas's group as faded as another's, and hidden while the other is inactive: a second canvas that
/// must come and go with the first, such as a display drawn beside the controls it belongs to.
/// </summary>
public sealed class CanvasGroupFollower : Component
{
    public CanvasGroup? Source { get; set; }

    protected internal override void OnLateFrame()
    {
        if (Source == null || Node.Get<CanvasGroup>() is not { } group)
        {
            return;
        }

        group.Alpha = Source.IsDestroyed || !Source.Node.ActiveInHierarchy ? 0f : Source.Alpha;
    }
}
