using Zenvale.Engine;

namespace Zenvale.Game.Vehicles;

/// <summary>Builds cars from the catalogue selection; reached through GeneralManager.CarSpawn.</summary>
public sealed class CarSpawner : Component
{
}
