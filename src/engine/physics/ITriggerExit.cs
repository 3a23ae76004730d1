namespace Zenvale.Engine.Physics;

/// <summary>Once per body pair, to the body node's components: when another body leaves a trigger.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}
