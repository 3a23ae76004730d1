using Zenvale.Content.Catalogue;
using Zenvale.Engine;
using Zenvale.Game.Race;
using Zenvale.Game.Vehicles;

namespace Zenvale.Content.Race;

/// <summary>The race's templates loaded by path: the opponents' name tags with their suit badges, and the barrier
/// sensor of the drifting car.</summary>
public static class RaceTemplates
{
    public static void Register(GameEngine engine)
    {
        engine.Templates.Register(CarSpawner.NameTagPath, NameTag.Build);
        engine.Templates.Register(MainCarControl.BarrierSensorPath, BarrierSensorTemplate.Build);
        for (var code = 0; code < SuitCatalogue.All.Count; code++)
        {
            var suit = SuitCatalogue.All[code];
            engine.Templates.RegisterAsset(PlayerInfoGraphic.SuitMaterialPath + code, () => SuitBadge.Material(suit));
        }
    }
}
