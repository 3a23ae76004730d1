/*
 * Holds the garage's palette as materials made once, when the class is initialised, and then
 * shared by each mesh that names them. Changing a material at run time therefore changes all the
 * surfaces that use it. Plain surfaces come straight from Make; glowing ones go through Glow,
 * which calls Make and adds an emission colour.
 */
using SkiaSharp;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Garage;

/// <summary>The garage's surfaces: a dark polished floor, concrete, brushed steel and the accent.</summary>
public static class GarageLook
{
    /// <summary>
    /// Must stay above AccentGlow: static initialisers run from top to bottom, and one that ran
    /// earlier would read a default, colourless value.
    /// </summary>
    public static readonly SKColor Accent = new(0xFF, 0x4A, 0x2E);

    public static Material Floor { get; } = Make("GarageFloor", new SKColor(34, 36, 42), 0.92f, 0.1f);

    public static Material FloorTiles { get; } = Make("GarageFloorSeam", new SKColor(22, 23, 28), 0.7f);

    public static Material Wall { get; } = Make("GarageWall", new SKColor(112, 110, 108), 0.12f);

    public static Material WallDark { get; } = Make("GarageWallDark", new SKColor(46, 48, 56), 0.2f);

    public static Material Ceiling { get; } = Make("GarageCeiling", new SKColor(30, 32, 38), 0.1f);

    public static Material Steel { get; } = Make("GarageSteel", new SKColor(150, 154, 162), 0.75f, 0.85f);

    public static Material Stand { get; } = Make("GarageStand", new SKColor(26, 27, 32), 0.85f, 0.6f);

    public static Material Rubber { get; } = Make("GarageRubber", new SKColor(18, 18, 20), 0.35f);

    public static Material Chest { get; } = Make("GarageChest", new SKColor(190, 34, 30), 0.7f, 0.3f);

    public static Material Wood { get; } = Make("GarageWood", new SKColor(120, 84, 52), 0.25f);

    public static Material Box { get; } = Make("GarageBox", new SKColor(176, 140, 96), 0.1f);

    /// <summary>
    /// Makes a new material on each call, so keep the result if it is to be shared.
    /// </summary>
    public static Material Glow(string name, SKColor colour, float strength)
    {
        var material = Make(name, colour, 0.5f);
        // Scales each channel from 0-255 to 0-1, then by strength, with no clamp. LampGlow's red
        // gives 255 / 255 * 2 = 2, brighter than white, while the accent's green gives 74 / 255 *
        // 1.1, about 0.32.
        material.SetColor(Material.EmissionColor,
            new SKColorF(colour.Red / 255f * strength, colour.Green / 255f * strength, colour.Blue / 255f * strength));
        return material;
    }

    public static Material AccentGlow { get; } = Glow("GarageNeon", Accent, 1.1f);

    public static Material LampGlow { get; } = Glow("GarageLamp", new SKColor(255, 246, 228), 2f);

    public static Material Daylight { get; } = Glow("GarageDaylight", new SKColor(196, 222, 255), 0.8f);

    /// <summary>
    /// Metal defaults to 0, so a surface is non-metallic unless its caller says otherwise.
    /// </summary>
    private static Material Make(string name, SKColor colour, float gloss, float metal = 0f)
    {
        var material = new Material(name);
        material.SetColor(Material.Color, colour);
        material.SetFloat(Material.Glossiness, gloss);
        material.SetFloat(Material.Metallic, metal);
        return material;
    }
}
