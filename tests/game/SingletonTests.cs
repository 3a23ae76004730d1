/*
 * Checks how LevelInfo.instance follows the components that are alive, by adding them to scenes
 * and loading other scenes over them.
 */
using Zenvale.Game.Race;
using Zenvale.Tests.Engine;

namespace Zenvale.Tests.Game;

public sealed class SingletonTests
{
    [Fact]
    public void ASecondLiveOneEndsTheFirstAndLeavesNoneRegisteredAndAnEndedSceneLeavesNone()
    {
        using var fixture = new EngineFixture();
        LevelInfo first = null!;
        fixture.Load("Track", scene => first = scene.Add("Track").Add(new LevelInfo()));
        Assert.Same(first, LevelInfo.instance);

        // Joins the scene while the first is still registered: the first is destroyed, and the
        // second lives on without taking its place, so instance is null.
        var second = fixture.Engine.Scenes.Active.Add("Second").Add(new LevelInfo());
        fixture.Run(0.1);
        Assert.True(first.IsDestroyed);
        Assert.False(second.IsDestroyed);
        Assert.Null(LevelInfo.instance);

        // A third, made once nothing is registered, registers; and when its scene closes the registry empties.
        LevelInfo third = null!;
        fixture.Load("Next", scene => third = scene.Add("Track").Add(new LevelInfo()));
        Assert.Same(third, LevelInfo.instance);
        fixture.Load("Garage", _ => { });
        Assert.True(third.IsDestroyed);
        Assert.Null(LevelInfo.instance);
    }
}
