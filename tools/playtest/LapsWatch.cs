using Zenvale.Engine;
using Zenvale.Engine.Physics;

namespace Zenvale.Playtest;

/// <summary>Marks a car that has touched the floor under the world, where fallen cars land.</summary>
public sealed class LapsWatch : Component, ICollisionEnter
{
    public const string RespawnFloor = "RespawnCollider";

    public bool FellOff { get; private set; }

    public void OnCollisionEnter(Collision collision) => FellOff |= collision.Node.Name == RespawnFloor;
}
