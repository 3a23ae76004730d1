/*
 * Renders the catalogue's car models to picture files and gathers those into contact sheets. Run
 * opens one window and one scene and reuses them for each picture, walking the models in catalogue
 * order. For a model it takes the six views of variant 0, then the distance pictures, then the
 * remaining variants. The saved paths are kept in separate lists as it goes, and the sheets are
 * written from those lists once the last model is done.
 */
using System.Text.Json.Nodes;
using SkiaSharp;
using Zenvale.Content.Cars;
using Zenvale.Content.Catalogue;
using Zenvale.Desktop;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Playtest;

/// <summary>
/// Photographs every car model from each side in the studio, from afar at its coarser levels of detail, and every
/// variant of each at three-quarter front, then lays them out on sheets. Needs a real window with OpenGL (run under
/// xvfb-run).
/// </summary>
public static class CarTour
{
    private const int Width = 960;
    private const int Height = 540;
    private const double Frame = 1.0 / 60.0;

    /// <summary>Distances, in metres, at which the middle and far levels of detail show.</summary>
    private static readonly float[] LodDistances = [30f, 90f];

    private static readonly CarView[] Views =
        [
            CarView.FrontThreeQuarter, CarView.Front, CarView.Side, CarView.Rear, CarView.RearThreeQuarter,
            CarView.Chase,
        ];

    public static (JsonObject Result, IReadOnlyList<string> Problems) Run(Arguments arguments)
    {
        var problems = new List<string>();
        var pictures = new List<string>();
        Directory.CreateDirectory(arguments.Out);
        using var window = new PictureWindow("Zenvale cars", Width, Height, arguments.Seed);
        var engine = window.Engine;
        var renderer = window.Renderer;
        engine.Scenes.Register(new SimpleScene("CarTour", _ => { }));
        engine.Scenes.Load("CarTour");
        // The scene is loaded and stepped once before Active is read; that one scene then serves
        // all the pictures.
        engine.Step(Frame);
        var scene = engine.Scenes.Active;
        // Goes up once per model, so a model's files share a number, sort in catalogue order and
        // stay apart even when two models have the same name.
        var index = 0;
        var sheets = new Dictionary<CarView, List<string>>();
        var variants = new List<string>();
        var lods = new List<string>();
        foreach (var model in CarCatalogue.AllModels)
        {
            foreach (var view in Views)
            {
                var path = PictureWindow.Save(CarPictures.Render(renderer, scene, model, 0, view, Width, Height),
                    arguments.Out, $"car-{index:D2}-{Slug(model.Name)}-{view}");
                // The first picture of a view creates its list; the assignment yields that same
                // list, so the path lands in the stored one.
                pictures.Add(path);
                (sheets.TryGetValue(view, out var list) ? list : sheets[view] = []).Add(path);
            }

            for (var l = 0; l < LodDistances.Length; l++)
            {
                // The suffix counts from one: 30 m is saved as lod1 and 90 m as lod2.
                lods.Add(PictureWindow.Save(CarPictures.Render(renderer, scene, model, 0, CarView.RearThreeQuarter, Width, Height,
                    LodDistances[l]), arguments.Out, $"car-{index:D2}-{Slug(model.Name)}-lod{l + 1}"));
            }

            // Variant 0 is already in the view pictures, so this starts at index 1, which is saved
            // as variant2.
            for (var v = 1; v < model.Variants.Count; v++)
            {
                variants.Add(PictureWindow.Save(CarPictures.Render(renderer, scene, model, v, CarView.FrontThreeQuarter, Width,
                    Height), arguments.Out, $"car-{index:D2}-{Slug(model.Name)}-variant{v + 1}"));
            }

            index++;
        }

        var result = new JsonArray();
        foreach (var (view, list) in sheets)
        {
            result.Add(ContactSheet.Write(list, Path.Combine(arguments.Out, $"sheet-cars-{view}.png")));
        }

        result.Add(ContactSheet.Write(variants, Path.Combine(arguments.Out, "sheet-cars-variants.png")));
        result.Add(ContactSheet.Write(lods, Path.Combine(arguments.Out, "sheet-cars-lods.png")));
        foreach (var sheet in result)
        {
            Console.WriteLine(sheet);
        }

        // The count covers the view pictures; variant and distance pictures show up through their
        // sheets.
        return (new JsonObject { ["pictures"] = pictures.Count, ["sheets"] = result }, problems);
    }


    private static string Slug(string name) => name.Replace(' ', '-');
}
