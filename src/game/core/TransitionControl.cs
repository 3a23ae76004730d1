using Zenvale.Engine;

namespace Zenvale.Game.Core;

/// <summary>The transition scene's controller: creates the manager object the first time the scene starts in a run.</summary>
public sealed class TransitionControl : Component
{
    /// <summary>The manager object has been created in this run.</summary>
    public static bool FirstOpen;

    /// <summary>Template path of the manager object.</summary>
    public string GenralManagerObject = "";

    protected override void OnStart()
    {
        if (FirstOpen)
        {
            return;
        }

        FirstOpen = true;
        Engine.Templates.Instantiate(GenralManagerObject);
    }
}
