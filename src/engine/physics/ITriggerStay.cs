namespace Zenvale.Engine.Physics;

/// <summary>Once per body pair, to the body node's components: each step another body stays in a trigger.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}
