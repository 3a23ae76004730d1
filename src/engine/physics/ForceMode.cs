namespace Zenvale.Engine.Physics;

/// <summary>How a push given to a body is read: a force over the step, an impulse, or a change of velocity.</summary>
public enum ForceMode
{
    Force,
    Impulse,
    VelocityChange,
}
