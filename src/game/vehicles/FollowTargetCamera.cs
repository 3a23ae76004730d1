using Zenvale.Engine;

namespace Zenvale.Game.Vehicles;

/// <summary>The walk camera, which follows the walking driver on an arm.</summary>
public sealed class FollowTargetCamera : Component
{
    /// <summary>The node the camera follows.</summary>
    public Node? Target;

    public void CameraEffectCheck()
    {
    }
}
