namespace Zenvale.Engine.Physics;

/// <summary>How a surface grips and bounces; <see cref="TyreGrip"/> scales the grip of wheels rolling on it.</summary>
public sealed class PhysicsMaterial
{
    public static readonly PhysicsMaterial Default = new();

    public float Friction { get; set; } = 0.6f;

    /// <summary>0 keeps all energy out of a bounce, 1 gives it all back.</summary>
    public float Bounciness { get; set; }

    public float TyreGrip { get; set; } = 1f;
}
