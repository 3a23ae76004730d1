using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;
using Zenvale.Game.Core;
using Zenvale.Game.Data;

namespace Zenvale.Game.Race;

/// <summary>
/// The player car's triggers: finish, checkpoints, drift and stunt scoring. Car assembly removes it from every
/// opponent, so a race holds exactly one, on the player's car.
/// </summary>
public sealed partial class MainCarControl : Component
{
    /// <summary>Another car closer than this many metres turns the player's car see-through, with collisions
    /// off.</summary>
    public const float GhostDistance = 2.4f;

    public Material[] TempMaterials = [];
    public Material? FirstBodyMaterial;
    public float Dist;
    public bool Ai_FarDistance;

    private bool firstFrameDone;

    protected override void OnEnabled() => MatSet();

    protected override void OnFrame()
    {
        var game = GameControl.instance;
        if (game == null || game.IsDestroyed)
        {
            return;
        }

        if (!firstFrameDone)
        {
            firstFrameDone = true;
            MatSet();
        }

        GhostLook(game);
        if (GameControl.IsScoreLevel || LevelList.instance?.RaceMode == LevelList.RaceModes.OPENWORLD)
        {
            DriftControl();
        }
    }

    /// <summary>Captures the body's own paint; the ghost material is never taken for it, so a car re-enabled while
    /// see-through still gets its paint back.</summary>
    public void MatSet()
    {
        if (GameControl.instance is not { IsDestroyed: false } || GeneralManager.instance?.CarInfo_MainCar is not
            { BodyRenderer: { } body } info)
        {
            return;
        }

        TempMaterials = [.. body.SharedMaterials];
        if (info.EmissionIndex < 0 || info.EmissionIndex >= TempMaterials.Length)
        {
            return;
        }

        var slot = TempMaterials[info.EmissionIndex];
        if (slot != info.GhostMaterial || FirstBodyMaterial == null)
        {
            FirstBodyMaterial = slot == info.GhostMaterial ? FirstBodyMaterial : slot;
        }
    }

    private void GhostLook(GameControl game)
    {
        var info = GeneralManager.instance?.CarInfo_MainCar;
        var settings = GameSettings.instance;
        if (info?.BodyRenderer == null || settings == null)
        {
            return;
        }

        if (!settings.CarCollision)
        {
            Ai_FarDistance = true;
            foreach (var car in game.AllCarsInScene)
            {
                if (car == null || car.IsDestroyed || car.Node == Node)
                {
                    continue;
                }

                Dist = System.Numerics.Vector3.Distance(car.Transform.Position, Transform.Position);
                if (Dist < GhostDistance)
                {
                    Ai_FarDistance = false;
                }
            }

            PutInSlot(info, Ai_FarDistance ? FirstBodyMaterial : info.GhostMaterial);
            return;
        }

        if (game.Current_RaceStatus == GameControl.RaceStatus.RaceClose)
        {
            PutInSlot(info, FirstBodyMaterial);
        }
    }

    private void PutInSlot(Vehicles.CarInfo info, Material? material)
    {
        var index = info.EmissionIndex;
        if (material == null || index < 0 || index >= TempMaterials.Length || TempMaterials[index] == material)
        {
            return;
        }

        TempMaterials[index] = material;
        info.BodyRenderer!.SharedMaterials = TempMaterials;
    }
}
