namespace Zenvale.Engine.Physics;

/// <summary>Once per body pair, to the body node's components: when it stops touching another body.</summary>
public interface ICollisionExit
{
    void OnCollisionExit(Collision collision);
}
