using Zenvale.Engine;
using Zenvale.Game.Menu;

namespace Zenvale.Content.Scenes;

/// <summary>The garage and main menu.</summary>
public static class GarageScene
{
    public static void Build(Scene scene) => scene.Add("MenuControl").Add(new MenuControl());
}
