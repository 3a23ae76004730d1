using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.World;

namespace Zenvale.Game.Race;

/// <summary>The controller of a race scene, and of the open world's display and pause.</summary>
public sealed partial class GameControl : Component
{
    public static GameControl? instance;

    /// <summary>In the open world this controller only hosts the display and the pause menu: that scene's own
    /// controller runs them, and the race's timeline stays off.</summary>
    private bool InOpenWorld => Alive(OpenWorldGameControl.instance);

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);

    protected override void OnStart()
    {
        if (!InOpenWorld)
        {
            SceneStart();
        }
    }

    protected override void OnFrame()
    {
        if (!InOpenWorld)
        {
            PhaseStep();
        }
    }
}
