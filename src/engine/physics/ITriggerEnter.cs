namespace Zenvale.Engine.Physics;

/// <summary>Once per body pair, to the body node's components: when another body enters a trigger.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}
