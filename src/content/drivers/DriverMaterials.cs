/*
 * Makes the full set of materials for one suit, which DriverFigure then hangs on its meshes. Cloth
 * and helmet share one painted texture and differ in gloss and metallic value; the other parts are
 * plain colours. Glove and boot colours are derived from the suit through Darken and Luma, while
 * skin, hair, eyes and visor are the same for every suit.
 */
using SkiaSharp;
using Zenvale.Content.Catalogue;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Drivers;

/// <summary>The materials of one suit: cloth, the glossy helmet and its visor, gloves, boots and skin.</summary>
public sealed class DriverMaterials
{
    private const float ClothGloss = 0.22f;
    private const float HelmetGloss = 0.85f;
    private const float VisorGloss = 0.95f;
    private const float LeatherGloss = 0.35f;
    /// <summary>
    /// Out of 255, so the shadow is about 43 percent opaque.
    /// </summary>
    private const byte ShadowAlpha = 110;

    private static readonly SKColor Skin = new(0xD9, 0xA7, 0x84);
    private static readonly SKColor HairColour = new(0x3A, 0x28, 0x1C);
    private static readonly SKColor EyeColour = new(0x1E, 0x1A, 0x18);
    private static readonly SKColor VisorTint = new(0x3A, 0x46, 0x5E);

    public DriverMaterials(SuitCatalogue.Suit suit)
    {
        Picture = SuitTexture.Make(suit);
        Suit = Textured("Suit", Picture, ClothGloss);
        Helmet = Textured("Helmet", Picture, HelmetGloss);
        Helmet.SetFloat(Material.Metallic, 0.1f);
        Visor = Plain("Visor", VisorTint, VisorGloss);
        Visor.SetFloat(Material.Metallic, 0.85f);
        // The arguments are swapped for the boots below. As Darken returns its first colour on a
        // tie, gloves and boots differ only when trim and main are equally bright.
        var leather = Darken(suit.Trim, suit.Main);
        Gloves = Plain("Gloves", leather, LeatherGloss);
        Boots = Plain("Boots", Darken(suit.Main, suit.Trim), LeatherGloss);
        SkinMaterial = Plain("Skin", Skin, 0.3f);
        Hair = Plain("Hair", HairColour, 0.15f);
        Eyes = Plain("Eyes", EyeColour, 0.8f);
        // The transparent queue goes with the alpha of the colour set below; unlit shading keeps
        // the disc black in any light.
        Shadow = new Material("DriverShadow", ShadingModel.Unlit) { RenderQueue = RenderQueue.Transparent };
        Shadow.SetColor(Material.Color, new SKColor(0, 0, 0, ShadowAlpha));
    }

    /// <summary>The suit's own painted texture, made for this driver alone.</summary>
    public Texture2D Picture { get; }

    public Material Suit { get; }
    public Material Helmet { get; }
    public Material Visor { get; }
    public Material Gloves { get; }
    public Material Boots { get; }
    public Material SkinMaterial { get; }
    public Material Hair { get; }
    public Material Eyes { get; }
    public Material Shadow { get; }

    private static Material Textured(string name, Texture2D picture, float gloss)
    {
        var material = new Material(name);
        // White leaves the colours of the painted texture unchanged.
        material.SetColor(Material.Color, SKColors.White);
        material.SetTexture(Material.MainTex, picture);
        material.SetFloat(Material.Glossiness, gloss);
        return material;
    }

    private static Material Plain(string name, SKColor colour, float gloss)
    {
        var material = new Material(name);
        material.SetColor(Material.Color, colour);
        material.SetFloat(Material.Glossiness, gloss);
        return material;
    }

    /// <summary>Gloves and boots in the darker of a suit's two colours, deepened so they read as leather.</summary>
    private static SKColor Darken(SKColor first, SKColor second)
    {
        // For trim (200, 40, 40) the luma is 88 and for main (30, 60, 120) it is 57.6, so main is
        // picked and becomes (16, 33, 66).
        var pick = Luma(first) <= Luma(second) ? first : second;
        const float keep = 0.55f;
        // The casts cut off fractions, and this constructor gives full opacity whatever alpha the
        // suit colour had.
        return new SKColor((byte)(pick.Red * keep), (byte)(pick.Green * keep), (byte)(pick.Blue * keep));
    }

    /// <summary>
    /// The weights add up to 1, so the result stays within 0 to 255; it is used only to compare two
    /// colours.
    /// </summary>
    private static float Luma(SKColor c) => (0.3f * c.Red) + (0.59f * c.Green) + (0.11f * c.Blue);
}
