using System.Numerics;
using Zenvale.Engine;

namespace Zenvale.Game.World;

/// <summary>Spins its object steadily about its own forward axis: wheels, fans, signs.</summary>
public sealed class JustRotate : Component
{
    public bool canRotate = true;

    /// <summary>Degrees a second.</summary>
    public float speed = 10f;

    protected override void OnFrame()
    {
        if (!canRotate)
        {
            return;
        }

        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, speed * Time.DeltaTime * MathF.PI / 180f);
    }
}
