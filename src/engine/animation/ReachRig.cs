namespace Zenvale.Engine.Animation;

/// <summary>
/// Limbs that reach for targets over the animated pose. Its owner solves it after posing the figure each frame, so
/// the reach sees the final pose of the body it hangs from.
/// </summary>
public sealed class ReachRig : Component
{
    public List<LimbReach> Limbs { get; } = [];

    public void Solve()
    {
        foreach (var limb in Limbs)
        {
            limb.Solve();
        }
    }
}
