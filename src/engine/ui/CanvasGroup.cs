namespace Zenvale.Engine.Ui;

/// <summary>Fades and gates a whole subtree: alpha multiplies down the tree.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>When false, controls below show as disabled and ignore the player.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, pointers pass through everything below to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Whether every enabled group from the node up lets controls be used.</summary>
    public static bool AllowsInteraction(Node node)
    {
        for (var n = node; n != null; n = n.Parent)
        {
            var g = n.Get<CanvasGroup>();
            if (g != null && g.Enabled && !g.Interactable)
            {
                return false;
            }
        }

        return true;
    }
}
