using SkiaSharp;
using Zenvale.Content.Screens.Garage;
using Zenvale.Content.Screens.Kit;
using Zenvale.Game.Data;

namespace Zenvale.Content.Catalogue;

/// <summary>
/// Every level's two pictures: its place as the painted scene of that place, and its mode as the mode's icon on
/// the accent disc. Each picture is made once and shared by every level that shows it.
/// </summary>
public static class LevelPictures
{
    private const int PlaceWidth = 512;
    private const int PlaceHeight = 288;
    private const int ModeSide = 128;

    private static readonly Dictionary<LevelList.GameModes, SKImage> ModePictures = [];
    private static readonly Lock Gate = new();

    public static void Apply(LevelList levels)
    {
        var all = levels.WorldTourLevelList
            .Concat(levels.CareerSeasons.SelectMany(s => s.CareerLevels).Select(l => l.Level))
            .Concat(levels.Events.SelectMany(e => e.EventsLevelList));
        foreach (var level in all)
        {
            level.Place_Sprite = Backdrops.Render(Backdrop(level.Game_Place), PlaceWidth, PlaceHeight);
            level.Mode_Sprite = Mode(level.Game_Mode);
        }
    }

    /// <summary>The painted backdrop of a place.</summary>
    public static BackdropKind Backdrop(LevelList.Place place) => place switch
    {
        LevelList.Place.MOUNTAIN => BackdropKind.Mountain,
        LevelList.Place.CANYON => BackdropKind.Canyon,
        LevelList.Place.LAKE => BackdropKind.Lake,
        _ => BackdropKind.Desert,
    };

    private static SKImage Mode(LevelList.GameModes mode)
    {
        lock (Gate)
        {
            if (!ModePictures.TryGetValue(mode, out var picture))
            {
                picture = IconPicture.Render(TournamentPage.ModeIcon(mode), ModeSide);
                ModePictures[mode] = picture;
            }

            return picture;
        }
    }
}
