using SkiaSharp;
using Zenvale.Content.Catalogue;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Cars;

/// <summary>Card pictures of each car, rendered from the real model when first asked for and kept.</summary>
public static class CarPictures
{
    private static readonly Dictionary<(int, int, int, int, int), SKImage> Cache = [];

    /// <summary>
    /// The car at three-quarter front in the studio; null where nothing can draw 3D (no window with OpenGL).
    /// </summary>
    public static SKImage? Render(int classIndex, int modelIndex, int variantIndex, int width, int height)
    {
        var key = (classIndex, modelIndex, variantIndex, width, height);
        if (Cache.TryGetValue(key, out var kept))
        {
            return kept;
        }

        var engine = GameEngine.Current;
        var renderer = engine?.GetSystem<Renderer3D>();
        if (engine == null || renderer?.Device == null)
        {
            return null;
        }

        var model = ModelAt(classIndex, modelIndex);
        var image = Render(renderer, engine.Scenes.Persistent, model, variantIndex, CarView.FrontThreeQuarter,
            width, height);
        Cache[key] = image;
        return image;
    }

    /// <summary>One picture of a model from any side, in a studio built and taken down around it.</summary>
    public static SKImage Render(Renderer3D renderer, Scene scene, CarModelEntry model, int variantIndex,
        CarView view, int width, int height) => Render(renderer, scene, model, variantIndex, view, width, height, null);

    /// <summary>As above, seen from <paramref name="distance"/> metres (zoomed to the same size) when given.</summary>
    public static SKImage Render(Renderer3D renderer, Scene scene, CarModelEntry model, int variantIndex,
        CarView view, int width, int height, float? distance)
    {
        using var studio = new CarStudio(scene);
        studio.Show(model, variantIndex);
        if (distance is { } away)
        {
            studio.Look(view, away);
        }
        else
        {
            studio.Look(view);
        }

        return renderer.RenderToImage(studio.Camera, width, height);
    }

    public static CarModelEntry ModelAt(int classIndex, int modelIndex)
    {
        IReadOnlyList<CarModelEntry> models = classIndex switch
        {
            0 => CarCatalogue.ClassC,
            1 => CarCatalogue.ClassB,
            2 => CarCatalogue.ClassA,
            _ => CarCatalogue.ClassX,
        };
        return models[modelIndex];
    }
}
