/*
 * Builds the hidden weather dialog with a row of sky tiles and a row of precipitation tiles. Row
 * makes both: a tile's index goes to the world's select method on a click, and the returned frames
 * are stored in the world object, which is then able to show the picked one. The picker does not
 * mark a choice itself.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.World;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.FreeDrive;

/// <summary>
/// The weather pickers: a tile for each of the eight skies, painted from the island's own presets, and one for
/// each precipitation. The picked tile of each row wears the accent frame.
/// </summary>
public static class WeatherPicker
{
    public const string CloseHandler = "WeatherPanel_Close";

    /// <summary>
    /// Eight sky tiles with their gaps take 8 * 160 + 7 * 22 = 1434 of the 1560, so a ninth would
    /// not fit at this size.
    /// </summary>
    private static readonly Vector2 PanelSize = new(1560f, 700f);
    private static readonly Vector2 SkyTile = new(160f, 130f);
    private static readonly Vector2 FallTile = new(250f, 130f);
    private const float Gap = 22f;
    private const float LabelHeight = 52f;

    /// <summary>
    /// The order is part of the meaning: the index selects the weather and the preset in
    /// weatherMode that paints the tile.
    /// </summary>
    private static readonly string[] SkyKeys =
        ["CLOUDY", "OVERCAST", "GREY SKY", "PARTLY CLOUDY", "BRIGHT SPELLS", "CLEAR", "SUNSET", "NIGHT"];

    /// <summary>
    /// The index is cast to weatherManager.Precipitations, so the order must follow that enum's
    /// values.
    /// </summary>
    private static readonly string[] FallKeys = ["DRY", "RAIN", "SNOW", "AFTER RAIN"];

    /// <summary>Builds the picker, hidden; returns its canvas.</summary>
    public static Node Build(Node parent, OpenWorldGameControl world, weatherManager? weather)
    {
        var panel = Dialog(parent, "WeatherPicker", FreeDriveScreens.PanelSortOrder, PanelSize, out var canvas);
        panel.Add(new ReadingMirror());
        Heading(Box(panel, "Title", TopLeft, new Vector2(64f, -44f), new Vector2(760f, 92f)), "WEATHER", 66f,
            HorizontalAlign.Start);
        // Closing only hides the canvas, as the back key does, so the weather button can show the
        // same picker again.
        CloseButton(panel, CloseHandler, () => canvas.SetActive(false));

        Caption(panel, "SkyCaption", "SKY", -160f);
        // The preset is looked up inside the painter, so a tile follows later changes to it.
        world.WeatherActiveImages = Row(panel, SkyKeys, SkyTile, -214f, nameof(OpenWorldGameControl.UI_WeatherSelect),
            world.UI_WeatherSelect, i => (c, r, a) => WeatherTiles.Sky(c, r, a, PresetSky(weather, i)));
        Caption(panel, "FallCaption", "PRECIPITATION", -450f);
        world.PrecipitationActiveImages = Row(panel, FallKeys, FallTile, -504f,
            nameof(OpenWorldGameControl.UI_PrecipitationSelect), world.UI_PrecipitationSelect,
            i => (c, r, a) => WeatherTiles.Fall(c, r, a, (weatherManager.Precipitations)i));
        return canvas;
    }

    /// <summary>
    /// Gives null when there is no weather manager or it has fewer presets than there are tiles;
    /// the tile's painter receives that null.
    /// </summary>
    private static Zenvale.Engine.Graphics.SkySettings? PresetSky(weatherManager? weather, int i) =>
        weather != null && i < weather.weatherMode.Length ? weather.weatherMode[i].sky : null;

    private static void Caption(Node panel, string name, string key, float y)
    {
        var caption = Label(Box(panel, name, TopLeft, new Vector2(70f, y), new Vector2(900f, 44f)), key, 30f,
            TextWeight.Bold, Palette.TextSecondary, HorizontalAlign.Start);
        caption.UpperCase = true;
    }

    /// <summary>A centred row of picker tiles, each a button with its name below; returns the picked marks.</summary>
    private static Node?[] Row(Node panel, string[] keys, Vector2 tile, float y, string handler, Action<int> pick,
        Func<int, Action<SKCanvas, SKRect, float>> paint)
    {
        var marks = new Node?[keys.Length];
        var width = keys.Length * tile.X + (keys.Length - 1) * Gap;
        for (var i = 0; i < keys.Length; i++)
        {
            // The click handler runs after the loop has ended, when the shared i would equal
            // keys.Length. The copy gives each tile its own number.
            var index = i;
            // Centre of the tile, measured from the panel's middle. For the skies the first lies
            // at -717 + 80 = -637 and the last at 637.
            var x = -width / 2f + i * (tile.X + Gap) + tile.X / 2f;
            var name = handler + ":" + i.ToString(CultureInfo.InvariantCulture);
            var node = Box(panel, name, TopCentre, new Vector2(x, y), tile, new Vector2(0.5f, 1f));
            var button = new Button { Transition = Transition.Scale };
            button.TargetGraphic = Paint(node, paint(i), pointerTarget: true);
            node.Add(button);
            button.OnClick.AddListener(() => pick(index));
            var mark = Fill(node, "Picked");
            Paint(mark, WeatherTiles.PickedFrame);
            mark.SetActive(false);
            marks[i] = mark;
            // The name hangs 6 below the tile and is 46 high. Under the lower row it ends at 686,
            // just inside the panel's height of 700.
            var label = Label(Box(node, "Label", BottomCentre, new Vector2(0f, -6f),
                new Vector2(tile.X + 6f, LabelHeight - 6f), new Vector2(0.5f, 1f)), keys[i], 24f, TextWeight.Bold,
                Palette.TextPrimary);
            label.UpperCase = true;
        }

        return marks;
    }
}
