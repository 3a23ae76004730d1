using Zenvale.Content.Garage;
using Zenvale.Content.Screens.Garage;
using Zenvale.Engine;
using Zenvale.Game.Menu;

namespace Zenvale.Content.Scenes;

/// <summary>The garage and main menu: the 3D set with the player's car, and the menu's pages over it.</summary>
public static class GarageScene
{
    public static void Build(Scene scene)
    {
        var menu = scene.Add("MenuControl").Add(new MenuControl());
        GarageSet.Build(scene, menu);
        GarageScreens.Build(scene, menu);
    }
}
