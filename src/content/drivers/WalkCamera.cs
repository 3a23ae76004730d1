using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Vehicles;

namespace Zenvale.Content.Drivers;

/// <summary>The walk camera the driver creates when it gets out: a camera that follows the walker.</summary>
public static class WalkCamera
{
    private const float FieldOfView = 55f;

    public static Node Build()
    {
        var root = new Node("FolowCamera");
        root.Add(new Camera { FieldOfView = FieldOfView, Near = 0.1f, Far = 1500 });
        root.Add(new FollowTargetCamera());
        return root;
    }
}
