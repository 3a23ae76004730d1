/*
 * Checks how long templates registered with the engine last. Loading the next scene drops one made
 * with RegisterForScene and keeps one made with Register, and a later Register under the same name
 * makes a scene's template a lasting one. Each test uses its own fixture and ends a scene by
 * loading "Race" over it.
 */
using System.Runtime.CompilerServices;
using Zenvale.Engine;

namespace Zenvale.Tests.Engine;

public sealed class SceneTemplateTests
{
    [Fact]
    public void A_scene_template_goes_with_its_scene_and_lets_the_scene_be_collected()
    {
        using var fixture = new EngineFixture();
        var engine = fixture.Engine;
        engine.Templates.Register("Lasting", () => new Node("Lasting"));
        var page = BuildPage(fixture);
        Assert.True(engine.Templates.Exists("Card"));

        fixture.Load("Race", _ => { });

        // The template held the page it builds cards for; with it gone, so is the page.
        Assert.False(engine.Templates.Exists("Card"));
        Assert.True(engine.Templates.Exists("Lasting"));
        // The weak reference is cleared only once the collector finds the page unreachable, so a
        // full collection has to come before the check.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(page.TryGetTarget(out _));
        Assert.Empty(fixture.Errors);
    }

    [Fact]
    public void A_template_registered_again_for_good_stays_past_the_scene()
    {
        using var fixture = new EngineFixture();
        var engine = fixture.Engine;
        fixture.Load("Garage", _ => engine.Templates.RegisterForScene("Card", () => new Node("Card")));
        engine.Templates.Register("Card", () => new Node("Card"));

        fixture.Load("Race", _ => { });

        Assert.True(engine.Templates.Exists("Card"));
    }

    // Kept out of line so no local of the test's own frame holds the page.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Node> BuildPage(EngineFixture fixture)
    {
        WeakReference<Node>? page = null;
        fixture.Load("Garage", scene =>
        {
            var node = scene.Add(new Node("Page"));
            page = new WeakReference<Node>(node);
            // The lambda captures node, so the template keeps the page reachable for as long as it
            // stays registered.
            fixture.Engine.Templates.RegisterForScene("Card", () => new Node("Card of " + node.Name));
        });
        return page!;
    }
}
