using Zenvale.Content.FreeDrive;
using Zenvale.Content.Places.Island;
using Zenvale.Engine;

namespace Zenvale.Content.Scenes;

/// <summary>The free-drive scene: the festival island with the free-drive rig on it.</summary>
public static class FreeDriveScene
{
    public static void Build(Scene scene)
    {
        var island = FestivalIsland.Build(scene);
        FreeDriveRig.Build(scene, island.MapSpawnPoint, island.RespawnPoints, island.Weather);
    }
}
