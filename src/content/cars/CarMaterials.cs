/*
 * Makes the materials for a car's body, wheels and ghost. Body returns them in an array that
 * CarModel indexes by casting CarSlot to int, so its order must follow that enum. Lit creates each
 * Material and sets its common values, and Decal adds a texture on top. Materials are new on each
 * call, but the carbon, lamp, grille and tyre textures are cached and shared between cars, so none
 * may be released with one car.
 */
using SkiaSharp;
using Zenvale.Content.Catalogue;
using Zenvale.Engine.Graphics;
using static Zenvale.Game.Data.CarList;

namespace Zenvale.Content.Cars;

/// <summary>The materials a car draws with: clear-coated paint, tinted glass, trim, lamps, carbon and chrome.</summary>
public static class CarMaterials
{
    private const float PaintGloss = 0.9f;
    private const float PaintMetal = 0.08f;
    private const float GlassGloss = 0.96f;

    /// <summary>How much of the cabin one pane hides, of 255; a look through the car passes two panes.</summary>
    private const byte GlassOpacity = 165;
    private const float InteriorGloss = 0.2f;
    private const float TrimGloss = 0.35f;
    private const float ChromeGloss = 0.94f;
    private const float RubberGloss = 0.12f;
    private const float GhostAlpha = 0.35f;

    /// <summary>Even white paint reflects a little less than all light: a white car keeps its shading in sun.</summary>
    private static readonly SKColor PaintTint = new(228, 228, 230);

    /// <summary>
    /// Keyed by tyre code; entries are never removed, so later cars reuse them. Reach it through
    /// Cached, which takes the lock.
    /// </summary>
    private static readonly Dictionary<int, Texture2D> Tyres = [];
    private static readonly Dictionary<(LampStyle, bool), Texture2D> Lamps = [];
    private static readonly Dictionary<GrilleStyle, Texture2D> Details = [];
    private static readonly Lazy<Texture2D> CarbonWeave = new(SurfaceTexture.Carbon);

    /// <summary>One material per <see cref="CarSlot"/>, in slot order.</summary>
    public static Material[] Body(BodyProfile body, CarLivery livery, CarKit kit)
    {
        var shape = body.Shape;
        var paint = Lit("Paint", PaintTint, PaintGloss, PaintMetal);
        // The paint depends on body, livery and kit and is not cached here; CarModel reads it back
        // from this slot to give it an owner.
        paint.SetTexture(Material.MainTex, PaintTexture.Make(body, livery, kit));
        var glass = Lit("Glass", new SKColor(16, 26, 34, GlassOpacity), GlassGloss, 0f);
        // Blended glass has to draw after the opaque cabin behind it, and both faces show because
        // a look through the car meets the far pane from inside.
        glass.RenderQueue = RenderQueue.Transparent;
        glass.DoubleSided = true;
        var trim = Lit("Trim", new SKColor(22, 23, 26), TrimGloss, 0f);
        var head = Decal("HeadLamp", Lamp(shape.HeadLamps, true));
        head.SetFloat(Material.Glossiness, GlassGloss);
        var tail = Decal("TailLamp", Lamp(shape.TailLamps, false));
        tail.SetFloat(Material.Glossiness, GlassGloss);
        var detail = Decal("Detail", Cached(Details, shape.Grille, () => DetailTexture.Make(shape.Grille)));
        var carbon = Lit("Carbon", SKColors.White, 0.8f, 0.1f);
        carbon.SetTexture(Material.MainTex, CarbonWeave.Value);
        carbon.SetVector(Material.MainTexTiling, new System.Numerics.Vector4(8, 8, 0, 0));
        var chrome = Lit("Chrome", new SKColor(220, 222, 228), ChromeGloss, 1f);
        var interior = Lit("Interior", new SKColor(104, 97, 90), InteriorGloss, 0f);
        // A colour given without alpha is opaque in SkiaSharp, so this glass hides what lies
        // behind it and needs neither the transparent queue nor a cabin.
        var farGlass = Lit("FarGlass", new SKColor(18, 24, 30), GlassGloss, 0f);
        return [paint, glass, trim, head, tail, detail, carbon, chrome, interior, farGlass];
    }

    /// <summary>The see-through paint of a ghost car.</summary>
    public static Material Ghost(CarLivery livery)
    {
        // 255 × 0.35 is 89.25, cut to an alpha of 89.
        var ghost = Lit("Ghost", livery.Paint.WithAlpha((byte)(255 * GhostAlpha)), 0.6f, 0f);
        ghost.RenderQueue = RenderQueue.Transparent;
        return ghost;
    }

    public static Material Tyre(int code)
    {
        var tyre = Lit("Tyre", SKColors.White, RubberGloss, 0f);
        tyre.SetTexture(Material.MainTex, Cached(Tyres, code, () => SurfaceTexture.Tyre(code)));
        return tyre;
    }

    public static Material Rim(RimMaterial finish)
    {
        // Relies on the enum's order: MetalicBlack and each value after it count as metallic.
        var metallic = finish >= RimMaterial.MetalicBlack;
        return Lit("Rim", RimColour(finish), metallic ? 0.85f : 0.4f, metallic ? 0.9f : 0.1f);
    }

    public static Material Disc() => Lit("Disc", new SKColor(120, 120, 124), 0.55f, 0.8f);

    public static Material Caliper(int code) => Lit("Caliper", code switch
    {
        1 => new SKColor(200, 24, 30),
        2 => new SKColor(240, 190, 20),
        _ => new SKColor(70, 72, 78),
    }, 0.7f, 0.2f);

    /// <summary>
    /// Colours repeat every 12 values, so 3 and 15 both give near-white and only Rim's metallic
    /// test can tell them apart. A remainder of 11 falls to the last arm.
    /// </summary>
    public static SKColor RimColour(RimMaterial finish) => ((int)finish % 12) switch
    {
        0 => new SKColor(26, 26, 28),
        1 => new SKColor(64, 66, 70),
        2 => new SKColor(140, 142, 146),
        3 => new SKColor(232, 232, 234),
        4 => new SKColor(200, 24, 30),
        5 => new SKColor(240, 110, 20),
        6 => new SKColor(240, 206, 30),
        7 => new SKColor(40, 170, 70),
        8 => new SKColor(30, 110, 220),
        9 => new SKColor(20, 36, 100),
        10 => new SKColor(110, 40, 170),
        _ => new SKColor(240, 100, 180),
    };

    private static Texture2D Lamp(LampStyle style, bool head) =>
        Cached(Lamps, (style, head), () => LampTexture.Make(style, head));

    private static Material Lit(string name, SKColor colour, float gloss, float metal)
    {
        var m = new Material(name);
        m.SetColor(Material.Color, colour);
        m.SetFloat(Material.Glossiness, gloss);
        m.SetFloat(Material.Metallic, metal);
        m.SetFloat(Material.Reflectivity, 1f);
        return m;
    }

    private static Material Decal(string name, Texture2D texture)
    {
        // White lets the texture's own colours through; the 0.6 gloss is a default that the lamps
        // replace with GlassGloss.
        var m = Lit(name, SKColors.White, 0.6f, 0f);
        m.SetTexture(Material.MainTex, texture);
        m.RenderQueue = RenderQueue.AlphaTest;
        return m;
    }

    private static Texture2D Cached<TKey>(Dictionary<TKey, Texture2D> cache, TKey key, Func<Texture2D> make)
        where TKey : notnull
    {
        // The texture is made inside the lock, so two threads asking for the same key build it
        // once and the second waits. Each dictionary is its own lock. If make throws, nothing is
        // stored and the next call tries again.
        lock (cache)
        {
            if (!cache.TryGetValue(key, out var texture))
            {
                texture = make();
                cache[key] = texture;
            }

            return texture;
        }
    }
}
