namespace Zenvale.Engine.Physics;

/// <summary>Once per body pair, to the body node's components: when it starts touching another body.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collision collision);
}
