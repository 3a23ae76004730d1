using Zenvale.Content.Core;
using Zenvale.Engine;
using Zenvale.Game.Core;

namespace Zenvale.Content.Scenes;

/// <summary>The scene between any two scenes; the manager object's loading screen covers it.</summary>
public static class TransitionScene
{
    public static void Build(Scene scene) =>
        scene.Add("TransitionControl").Add(new TransitionControl { GenralManagerObject = ManagerTemplate.Path });
}
