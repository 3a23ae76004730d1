using SkiaSharp;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Tracks;

/// <summary>
/// The materials a track is drawn with, made afresh for each scene so that its weather can wet them. A place gives
/// the colours of its verges and ground; the road's pictures are shared by all.
/// </summary>
public sealed class TrackLook
{
    private readonly Material asphalt;
    private readonly Material dirt;

    public TrackLook(SKColor verge, string vergeGround = "Gravel")
    {
        asphalt = Textured("Road Asphalt", RoadTextures.Asphalt, SKColors.White, 0.18f);
        dirt = Textured("Road Dirt", RoadTextures.Dirt, SKColors.White, 0.05f);
        Verge = Textured("Verge", RoadTextures.Dirt, verge, 0.05f);
        Kerb = Textured("Kerb", RoadTextures.KerbStripes, SKColors.White, 0.3f);
        Rail = Textured("Rail", RoadTextures.RailBeam, SKColors.White, 0.55f);
        Rail.SetFloat(Material.Metallic, 0.6f);
        Rail.DoubleSided = true;
        VergeName = "Verge " + vergeGround;
    }

    public Material Verge { get; }

    public Material Kerb { get; }

    public Material Rail { get; }

    /// <summary>The collider name of the verges, which tells a car what it rolls on there.</summary>
    public string VergeName { get; }

    /// <summary>The road materials that rain makes wet.</summary>
    public IReadOnlyList<Material> WetMaterials => [asphalt, dirt, Kerb];

    public Material Road(TrackSurface surface) => surface == TrackSurface.Dirt ? dirt : asphalt;

    public string GroundName(TrackSurface surface) => surface == TrackSurface.Dirt ? "Dirt" : "Asphalt";

    private static Material Textured(string name, Texture2D texture, SKColor tint, float gloss)
    {
        var material = new Material(name);
        material.SetTexture(Material.MainTex, texture);
        material.SetColor(Material.Color, tint);
        material.SetFloat(Material.Glossiness, gloss);
        return material;
    }
}
