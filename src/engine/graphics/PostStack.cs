/*
 * Finishes an HDR scene with a chain of full-screen passes. Run turns off depth, culling and
 * blending, lets Bloom build the glow into levels[0] when asked, then binds the destination and
 * composites scene, glow, dirt and grading strip in one draw. The glow targets and the strip are
 * kept between runs and remade only when the scene's size or the grading changes; Dispose releases
 * them.
 */
using Silk.NET.OpenGL;

namespace Zenvale.Engine.Graphics;

/// <summary>
/// From the HDR picture to the screen: glow from a threshold through a few halving blurs, lens dirt, the filmic
/// tone curve, saturation and the grading curves.
/// </summary>
internal sealed class PostStack : IDisposable
{
    private const int BloomLevels = 5;
    private const float Knee = 0.5f;

    private readonly GraphicsDevice device;
    private readonly ShaderCache shaders;
    /// <summary>
    /// Each level is half the one before, never under 1 pixel: a 1920×1080 scene gives 960×540,
    /// 480×270, 240×135, 120×67 and 60×33.
    /// </summary>
    private readonly RenderTarget?[] levels = new RenderTarget?[BloomLevels];
    private Texture2D? lut;
    private ColourGrading? lutFor;

    public PostStack(GraphicsDevice device, ShaderCache shaders)
    {
        this.device = device;
        this.shaders = shaders;
    }

    /// <summary>Draws <paramref name="scene"/> finished into the bound framebuffer's viewport.</summary>
    public void Run(RenderTarget scene, ColourGrading grading, bool glow, Action bindDestination, Texture black)
    {
        // The scene must already exist on this device, and be resolved if multisampled: Prepare
        // returns the resolved texture, and creating a target midway would leave framebuffer 0
        // bound in place of the one being drawn to.
        var gl = device.Gl;
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        if (glow)
        {
            Bloom(scene, grading);
        }

        // Bound only after Bloom, which leaves its own framebuffer and a smaller viewport behind.
        bindDestination();
        var composite = shaders.Get("fullscreen.vert.glsl", "composite.frag.glsl", glow ? "BLOOM" : "");
        composite.Use();
        Bind(0, scene.Prepare(device));
        composite.SetInt("uScene", 0);
        if (glow)
        {
            Bind(1, levels[0]!.Prepare(device));
            // Without a dirt picture the sampler still gets a texture, and the zero intensity
            // below switches its effect off.
            Bind(2, (grading.LensDirt ?? black).Prepare(device));
            composite.SetInt("uBloom", 1);
            composite.SetInt("uLensDirt", 2);
            composite.SetFloat("uBloomIntensity", grading.BloomIntensity);
            composite.SetFloat("uDirtIntensity", grading.LensDirt == null ? 0 : grading.LensDirtIntensity);
        }

        Bind(3, Lut(grading).Prepare(device));
        composite.SetInt("uGrading", 3);
        composite.SetFloat("uExposure", grading.Exposure);
        composite.SetFloat("uSaturation", grading.Saturation);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        foreach (var l in levels)
        {
            l?.Dispose();
        }

        lut?.Dispose();
    }

    private void Bloom(RenderTarget scene, ColourGrading grading)
    {
        var gl = device.Gl;
        var w = Math.Max(1, scene.Width / 2);
        var h = Math.Max(1, scene.Height / 2);
        for (var i = 0; i < BloomLevels; i++)
        {
            // A level is replaced only when the halved size differs, so a steady scene size
            // allocates nothing here. The GPU storage comes later, on the first Bind or Prepare.
            if (levels[i] is not { } l || l.Width != w || l.Height != h)
            {
                levels[i]?.Dispose();
                levels[i] = new RenderTarget(w, h, hdr: true);
            }

            w = Math.Max(1, w / 2);
            h = Math.Max(1, h / 2);
        }

        var pre = shaders.Get("fullscreen.vert.glsl", "bloom_prefilter.frag.glsl");
        levels[0]!.Bind(device);
        pre.Use();
        Bind(0, scene.Prepare(device));
        pre.SetInt("uSource", 0);
        // One texel of the picture being read, not of the level being written, so it is 1/1920
        // across for a 1920 wide scene.
        pre.SetVector("uTexel", new System.Numerics.Vector2(1f / scene.Width, 1f / scene.Height));
        pre.SetVector("uThreshold", new System.Numerics.Vector2(grading.BloomThreshold, Knee));
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);

        var down = shaders.Get("fullscreen.vert.glsl", "bloom_down.frag.glsl");
        down.Use();
        down.SetInt("uSource", 0);
        // Starts at 1 because the prefilter filled level 0. Every pass reads the level above the
        // one it writes, so no texture is sampled while it is being drawn into.
        for (var i = 1; i < BloomLevels; i++)
        {
            levels[i]!.Bind(device);
            var source = levels[i - 1]!;
            Bind(0, source.Prepare(device));
            down.SetVector("uTexel", new System.Numerics.Vector2(1f / source.Width, 1f / source.Height));
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }

        // Back up the chain, each level adding the blurrier one below onto itself.
        var up = shaders.Get("fullscreen.vert.glsl", "bloom_up.frag.glsl");
        up.Use();
        up.SetInt("uSource", 0);
        up.SetFloat("uWeight", 1f);
        gl.Enable(EnableCap.Blend);
        // One plus one adds the pass to what the down pass left in the level. Going from the
        // smallest upwards carries the sum along, so level 0 ends up holding light from all the
        // levels.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        for (var i = BloomLevels - 2; i >= 0; i--)
        {
            levels[i]!.Bind(device);
            var source = levels[i + 1]!;
            Bind(0, source.Prepare(device));
            up.SetVector("uTexel", new System.Numerics.Vector2(1f / source.Width, 1f / source.Height));
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }

        // The composite has to overwrite the destination, and Run turned blending off only before
        // the glow was made.
        gl.Disable(EnableCap.Blend);
    }

    private Texture2D Lut(ColourGrading grading)
    {
        // Compared by value: cameras hand over a fresh grading each frame, usually with the same curves.
        if (lut != null && Equals(lutFor, grading))
        {
            return lut;
        }

        lut?.Dispose();
        // A strip one pixel high. Clamping stops bilinear filtering at one end from mixing in the
        // colour of the other.
        lut = new Texture2D(ColourGrading.LutSize, 1, grading.BakeLut(), srgb: false, mipmaps: false)
        {
            Wrap = TextureWrap.Clamp,
            Filter = TextureFilter.Bilinear,
        };
        lutFor = grading;
        return lut;
    }

    private void Bind(int unit, uint texture)
    {
        // Callers make the texture first (argument order), on the upload unit, so binding here is all that is left.
        device.Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        device.Gl.BindTexture(TextureTarget.Texture2D, texture);
    }
}
