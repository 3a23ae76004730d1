namespace Zenvale.Engine.Physics;

/// <summary>Once per body pair, to the body node's components: each step it still touches another body.</summary>
public interface ICollisionStay
{
    void OnCollisionStay(Collision collision);
}
