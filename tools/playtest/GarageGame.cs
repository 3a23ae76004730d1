using Zenvale.Engine.Physics;

namespace Zenvale.Playtest;

/// <summary>What a garage visit needs beyond the game's own start: physics for the car on the stand.</summary>
public static class GarageGame
{
    public static void AddPhysics(GameDriver game)
    {
        if (game.Engine.GetSystem<PhysicsSystem>() == null)
        {
            game.Engine.AddSystem(new PhysicsSystem());
        }
    }
}
