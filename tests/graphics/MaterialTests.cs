/*
 * Checks when mesh renderers share a material and when one gets its own. SharedMaterial and
 * SharedMaterials hand out the very objects that were assigned, while reading Material or
 * Materials swaps in instances for that renderer alone. No window is needed, as nothing is drawn.
 */
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Tests.Graphics;

public class MaterialTests
{
    [Fact]
    public void RenderersShareAMaterialUntilOneAsksForItsOwn()
    {
        var paint = new Material("Paint");
        var a = new Node("A").Add(new MeshRenderer { SharedMaterial = paint });
        var b = new Node("B").Add(new MeshRenderer { SharedMaterial = paint });

        paint.SetColor(Material.Color, SKColors.Blue);
        Assert.Equal((SKColorF)SKColors.Blue, b.SharedMaterial!.GetColor(Material.Color));

        // Merely reading Material makes the instance and stores it in the renderer, so a later
        // read of either property returns that same object.
        var own = a.Material!;
        own.SetColor(Material.Color, SKColors.Red);

        Assert.NotSame(paint, own);
        Assert.Same(own, a.Material);
        Assert.Same(own, a.SharedMaterial);
        Assert.Same(paint, b.SharedMaterial);
        Assert.Equal((SKColorF)SKColors.Blue, paint.GetColor(Material.Color));
        Assert.Equal((SKColorF)SKColors.Red, own.GetColor(Material.Color));
    }

    [Fact]
    public void MaterialsGetterHandsOutACopyOfTheList()
    {
        var body = new Material("Body");
        var glass = new Material("Glass") { RenderQueue = RenderQueue.Transparent };
        var r = new Node("Car").Add(new MeshRenderer { SharedMaterials = [body, glass] });

        var list = r.Materials;
        // This changes only the returned array: the renderer keeps its two instances, whose names
        // gain the suffix checked below.
        list[1] = new Material("Swapped");

        Assert.Equal(["Body (Instance)", "Glass (Instance)"], r.SharedMaterials.Select(m => m.Name));
        Assert.NotSame(list, r.Materials);
        Assert.Equal(RenderQueue.Transparent, r.SharedMaterials[1].RenderQueue);
        Assert.Same(body, new Node("Other").Add(new MeshRenderer { SharedMaterials = [body] }).SharedMaterial);
    }
}
