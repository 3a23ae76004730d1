/*
 * Builds a full set of cockpit materials when an instance is created, through small factory
 * methods for lit, unlit and glass surfaces. CockpitTemplate.Build makes the set and shares it
 * among the meshes; CockpitLook.Dress later calls Dress on it. Dress changes the dash, soft parts,
 * rim and accent in place, and the other materials keep their starting values there. It can run
 * again for another car, so it must write each value it varies, even when that is the plain one.
 */
using SkiaSharp;
using Zenvale.Engine.Graphics;
using static Zenvale.Game.Data.CarList;

namespace Zenvale.Content.Cockpit;

/// <summary>
/// The cockpit's materials. One set is built with the template; dressing a car recolours it in place for the car's
/// class (plain cloth and plastic for C up to carbon and suede for X) with the paint as the accent.
/// </summary>
public sealed class CockpitMaterials
{
    private const float GlassGloss = 0.96f;

    public Material Dash { get; } = Lit("CockpitDash", new SKColor(52, 52, 55), 0.25f);

    public Material Trim { get; } = Lit("CockpitTrim", new SKColor(40, 41, 45), 0.35f);

    public Material Soft { get; } = Lit("CockpitSoft", new SKColor(66, 64, 62), 0.1f);

    public Material Accent { get; } = Lit("CockpitAccent", new SKColor(200, 40, 30), 0.5f);

    public Material Metal { get; } = Lit("CockpitMetal", new SKColor(170, 172, 178), 0.8f, 0.9f);

    public Material Rim { get; } = Lit("CockpitRim", new SKColor(26, 26, 28), 0.3f);

    public Material Liner { get; } = Lit("CockpitLiner", new SKColor(150, 146, 138), 0.05f);

    public Material Dial { get; } = Unlit("CockpitDial", CockpitTextures.RevDial, SKColors.White);

    public Material Needle { get; } = Unlit("CockpitNeedle", null, new SKColor(255, 96, 24));

    public Material Wiper { get; } = Lit("CockpitWiper", new SKColor(12, 12, 14), 0.3f);

    /// <summary>The dry screen: barely there, a sheen of sky.</summary>
    public Material DryGlass { get; } = Glass("CockpitGlass", new SKColor(190, 210, 220, 14));

    /// <summary>The wet screen: the wiper's frames, with the streaks running over them.</summary>
    public Material WetGlass { get; } = WetScreen();

    public void Dress(CarClasses carClass, SKColor paint)
    {
        // The last arm serves X and any class not listed, so a new class gets X's colours but not
        // its gloss or weave.
        var (dash, soft, rim) = carClass switch
        {
            CarClasses.C => (new SKColor(112, 110, 106), new SKColor(128, 124, 116), new SKColor(52, 52, 54)),
            CarClasses.B => (new SKColor(84, 86, 92), new SKColor(104, 100, 94), new SKColor(44, 44, 48)),
            CarClasses.A => (new SKColor(72, 70, 70), new SKColor(110, 78, 62), new SKColor(40, 36, 34)),
            _ => (new SKColor(96, 96, 100), new SKColor(70, 70, 78), new SKColor(46, 46, 52)),
        };
        Dash.SetColor(Material.Color, dash);
        // Writing 0.25 and a null texture for plain classes undoes an earlier dressing as X, which
        // leaves gloss 0.75 and the weave behind.
        Dash.SetFloat(Material.Glossiness, carClass is CarClasses.X ? 0.75f : 0.25f);
        Dash.SetTexture(Material.MainTex, carClass is CarClasses.X or CarClasses.A ? CarbonWeave.Value : null);
        Dash.SetVector(Material.MainTexTiling, new System.Numerics.Vector4(6, 6, 0, 0));
        Soft.SetColor(Material.Color, soft);
        Rim.SetColor(Material.Color, rim);
        Accent.SetColor(Material.Color, paint);
    }

    /// <summary>
    /// Made on the first dressing as A or X, then shared by all sets.
    /// </summary>
    private static readonly Lazy<Texture2D> CarbonWeave = new(Cars.SurfaceTexture.Carbon);

    private static Material Lit(string name, SKColor colour, float gloss, float metal = 0f)
    {
        var m = new Material(name);
        m.SetColor(Material.Color, colour);
        m.SetFloat(Material.Glossiness, gloss);
        m.SetFloat(Material.Metallic, metal);
        m.SetVector(Material.MainTexTiling, new System.Numerics.Vector4(1, 1, 0, 0));
        return m;
    }

    private static Material Unlit(string name, Texture? texture, SKColor colour)
    {
        var m = new Material(name, ShadingModel.Unlit);
        m.SetColor(Material.Color, colour);
        m.SetTexture(Material.MainTex, texture);
        m.SetVector(Material.MainTexTiling, new System.Numerics.Vector4(1, 1, 0, 0));
        // The dial picture is transparent outside its circle, so a textured material must blend or
        // the quad's corners would show. The untextured needle keeps the default queue.
        if (texture != null)
        {
            m.RenderQueue = RenderQueue.Transparent;
        }

        return m;
    }

    private static Material Glass(string name, SKColor colour)
    {
        var m = Lit(name, colour, GlassGloss);
        m.RenderQueue = RenderQueue.Transparent;
        // The screen is a single quad facing the driver, so it needs both sides drawn to be seen
        // from outside too.
        m.DoubleSided = true;
        m.SetFloat(Material.Reflectivity, 0.25f);
        return m;
    }

    private static Material WetScreen()
    {
        var m = Glass("CockpitWetGlass", SKColors.White);
        m.SetTexture(Material.MainTex, CockpitTextures.GlassFrames[0]);
        m.SetTexture(Material.DetailAlbedoMap, CockpitTextures.Streak);
        // One repeat across and thirty up the glass; this relies on the streak texture's wrap
        // being Repeat.
        m.SetVector(Material.DetailAlbedoTiling, new System.Numerics.Vector4(1, 30, 0, 0));
        return m;
    }
}
