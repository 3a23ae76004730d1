using System.Numerics;
using SkiaSharp;

namespace Zenvale.Engine.Graphics;

/// <summary>
/// How a surface looks, by named properties. Colours are given as seen (sRGB) and lit in linear light.
/// A material is shared by every renderer that uses it until one asks for its own copy.
/// Known properties: _Color, _MainTex, _Glossiness, _Metallic, _EmissionColor, _Cutoff, _MainTex_ST (tiling xy,
/// offset zw), _Reflectivity, _GlossMapScale, _OcclusionStrength, _DetailNormalMap, _DetailAlbedoMap with
/// _DetailAlbedoMap_ST (its own tiling xy, offset zw); keyword _GLOSSYREFLECTIONS_OFF switches the sky's mirror
/// off; _SIDEPROJECTION lays the picture by world position, from the side on steep faces.
/// </summary>
public sealed class Material
{
    public const string Color = "_Color";
    public const string MainTex = "_MainTex";
    public const string Glossiness = "_Glossiness";
    public const string Metallic = "_Metallic";
    public const string EmissionColor = "_EmissionColor";
    public const string Cutoff = "_Cutoff";
    public const string MainTexTiling = "_MainTex_ST";
    public const string Reflectivity = "_Reflectivity";
    public const string GlossMapScale = "_GlossMapScale";
    public const string OcclusionStrength = "_OcclusionStrength";
    public const string DetailNormalMap = "_DetailNormalMap";
    public const string DetailAlbedoMap = "_DetailAlbedoMap";
    public const string DetailAlbedoTiling = "_DetailAlbedoMap_ST";
    public const string GlossyReflectionsOff = "_GLOSSYREFLECTIONS_OFF";

    /// <summary>Keyword: the main picture is laid by world position, from the side on steep faces.</summary>
    public const string SideProjection = "_SIDEPROJECTION";

    private const float DefaultGlossiness = 0.3f;
    private const float DefaultCutoff = 0.5f;

    private readonly Dictionary<string, SKColorF> colours = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector4> vectors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture?> textures = new(StringComparer.Ordinal);
    private readonly HashSet<string> keywords = new(StringComparer.Ordinal);

    public Material(string name = "Material", ShadingModel shading = ShadingModel.Lit)
    {
        Name = name;
        Shading = shading;
        colours[Color] = SKColors.White;
        colours[EmissionColor] = new SKColorF(0, 0, 0, 1);
        floats[Glossiness] = DefaultGlossiness;
        floats[Metallic] = 0;
        floats[Cutoff] = DefaultCutoff;
        floats[Reflectivity] = 1;
        vectors[MainTexTiling] = new Vector4(1, 1, 0, 0);
    }

    /// <summary>A copy with the same properties, textures shared.</summary>
    public Material(Material source)
    {
        Name = source.Name;
        Shading = source.Shading;
        RenderQueue = source.RenderQueue;
        DoubleSided = source.DoubleSided;
        colours = new(source.colours, StringComparer.Ordinal);
        floats = new(source.floats, StringComparer.Ordinal);
        vectors = new(source.vectors, StringComparer.Ordinal);
        textures = new(source.textures, StringComparer.Ordinal);
        keywords = new(source.keywords, StringComparer.Ordinal);
    }

    public string Name { get; set; }

    public ShadingModel Shading { get; set; }

    public RenderQueue RenderQueue { get; set; } = RenderQueue.Opaque;

    /// <summary>Both faces are drawn and lit from the side the viewer sees.</summary>
    public bool DoubleSided { get; set; }

    public bool IsTransparent => RenderQueue == RenderQueue.Transparent;

    public void SetColor(string name, SKColor value) => colours[name] = value;

    public void SetColor(string name, SKColorF value) => colours[name] = value;

    public SKColorF GetColor(string name) => colours.TryGetValue(name, out var c) ? c : SKColors.Black;

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name) => floats.TryGetValue(name, out var f) ? f : 0f;

    public void SetVector(string name, Vector4 value) => vectors[name] = value;

    public Vector4 GetVector(string name) => vectors.TryGetValue(name, out var v) ? v : Vector4.Zero;

    public void SetTexture(string name, Texture? value) => textures[name] = value;

    public Texture? GetTexture(string name) => textures.TryGetValue(name, out var t) ? t : null;

    public void EnableKeyword(string keyword) => keywords.Add(keyword);

    public void DisableKeyword(string keyword) => keywords.Remove(keyword);

    public bool IsKeywordEnabled(string keyword) => keywords.Contains(keyword);

    public bool HasProperty(string name) =>
        colours.ContainsKey(name) || floats.ContainsKey(name) || vectors.ContainsKey(name)
        || textures.ContainsKey(name);

    public override string ToString() => Name;

    /// <summary>A colour as the shader wants it: linear light, alpha untouched.</summary>
    internal Vector4 LinearColor(string name) => ColourSpace.ToLinear(GetColor(name));
}
