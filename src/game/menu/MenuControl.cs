using Zenvale.Engine;
using Zenvale.Game.Core;

namespace Zenvale.Game.Menu;

/// <summary>The garage scene's controller: the main menu and every page of the garage.</summary>
public sealed partial class MenuControl : Component
{
    public static MenuControl? instance;

    /// <summary>The card of career level index 1, kept while the first-launch flow runs.</summary>
    public LevelButton? Temp_LevelButton_ForTutorial;

    public Node? CareerBackButton;

    /// <summary>Set while the player drags the garage camera, and for the whole of a walk.</summary>
    public bool MenuCameraDragging;

    /// <summary>The car party's day buttons, by day.</summary>
    public PartyButton[] SpecialParty_Buttons = [];

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);

    protected override void OnStart()
    {
        if (!Alive(GeneralManager.instance))
        {
            // Started without the managers: they come up in the transition scene and return here.
            Engine.Scenes.Load(SceneNames.Transition);
        }
    }
}
