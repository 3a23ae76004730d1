using System.Text.Json.Nodes;
using Zenvale.Engine.Platform;
using Zenvale.Game.Data;

namespace Zenvale.Playtest;

/// <summary>What the photograph tours of the garage share: a returning player's game in a window, and the tour's
/// result with its contact sheet.</summary>
internal static class TourSheet
{
    /// <summary>A game of the given size drawing into the display, past the first race, in the language.</summary>
    public static GameDriver Returning(Arguments arguments, int width, int height, IDisplay? display,
        string language)
    {
        var game = new GameDriver(new DriverOptions
        {
            Seed = arguments.Seed,
            Width = width,
            Height = height,
            OutputFolder = arguments.Out,
            Display = display,
        });
        game.Preferences.SetInt(Keys.TutorialDone, 1);
        game.Engine.Localization?.SetLanguage(language);
        return game;
    }

    /// <summary>Adds the contact sheet when there are pictures, prints each picture and lists them all.</summary>
    public static JsonObject Result(List<string> pictures, Arguments arguments, string sheet)
    {
        if (pictures.Count > 0)
        {
            pictures.Add(ContactSheet.Write(pictures, Path.Combine(arguments.Out, sheet)));
        }

        var list = new JsonArray();
        foreach (var picture in pictures)
        {
            Console.WriteLine(picture);
            list.Add(picture);
        }

        return new JsonObject { ["pictures"] = list };
    }
}
