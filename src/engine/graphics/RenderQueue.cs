namespace Zenvale.Engine.Graphics;

/// <summary>When a material draws: opaque first, then cut-outs, then see-through surfaces far to near.</summary>
public enum RenderQueue
{
    Opaque = 2000,

    /// <summary>Opaque where the texture's alpha passes the material's _Cutoff, a hole elsewhere.</summary>
    AlphaTest = 2450,

    Transparent = 3000,
}
