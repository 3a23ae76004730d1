using Zenvale.Engine;

namespace Zenvale.Content.Screens.Garage;

/// <summary>Runs an action each time its page is switched on, after the page's own handler has filled it.</summary>
public sealed class PageShown : Component
{
    public Action? Shown;

    protected override void OnEnabled() => Shown?.Invoke();
}
