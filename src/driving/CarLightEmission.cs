using SkiaSharp;
using Zenvale.Engine.Graphics;

namespace Zenvale.Driving;

/// <summary>One glowing material slot of a lamp: the renderer and material index the lamp lights.</summary>
public sealed class CarLightEmission
{
    public MeshRenderer? Renderer;

    public int MaterialIndex;

    /// <summary>The emission follows the material's texture rather than a flat colour.</summary>
    public bool UseTexture;

    public float Multiplier = 1f;

    public SKColor Colour = SKColors.White;

    private Material? material;

    /// <summary>Takes the slot's own material instance; call again after the renderer or index changes.</summary>
    public void Initialise()
    {
        material = null;
        if (Renderer == null)
        {
            return;
        }

        var materials = Renderer.Materials;
        if (MaterialIndex >= 0 && MaterialIndex < materials.Length)
        {
            material = materials[MaterialIndex];
            material.SetFloat("_EmissionTexture", UseTexture ? 1f : 0f);
        }
    }

    /// <summary>Glows at <paramref name="level"/> (0 to 1) times the multiplier.</summary>
    public void Apply(float level)
    {
        if (material == null)
        {
            return;
        }

        var k = level * Multiplier;
        material.SetColor(Material.EmissionColor, new SKColorF(Colour.Red / 255f * k, Colour.Green / 255f * k,
            Colour.Blue / 255f * k, 1f));
    }
}
