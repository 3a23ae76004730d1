/*
 * Renders one camera's view with OpenGL, from a world to a resolved target. Render copies its
 * arguments into fields, gathers the sun, draw items, lamps and contact shadows, and then runs the
 * shadow, opaque, sky and transparent passes. Draw chooses a shader program by material, gives it
 * the frame's uniforms on first use, and then narrows its lamps and contact shadows to those
 * reaching the item. The helpers read the fields that Render sets, so they depend on its order of
 * steps. GL state such as culling, blending and depth writes also carries over from one step to
 * the next.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace Zenvale.Engine.Graphics;

/// <summary>
/// Draws what one camera sees into an HDR picture: culling, the sun's shadow map, opaque surfaces near to far
/// grouped by shader, the sky behind them, then see-through surfaces and particles far to near.
/// </summary>
internal sealed partial class ViewRenderer : IDisposable
{
    /// <summary>
    /// Sizes the lamp arrays, and lamps are also tracked as bits of an int mask, so this must stay
    /// below 32.
    /// </summary>
    private const int MaxLamps = 4;
    private const int MaxBlobs = 8;
    private const float BlobMaxRadius = 4f;
    private const float BlobReach = 40f;
    private const float FogOff = 0f;
    private const int DetailUnit = 2;
    private const int DetailAlbedoUnit = 3;
    private const float DetailStrength = 0.5f;
    private const float ParticleSunShare = 0.35f;

    /// <summary>Above this glossiness a surface mirrors the sky's disc, stars and clouds as well.</summary>
    private const float SkyDetailGloss = 0.85f;

    private const string SkyDetailReflection = "SKY_DETAIL";

    private readonly GraphicsDevice device;
    private readonly ShaderCache shaders;
    private readonly ShadowMap shadow;
    private readonly List<MeshRenderer> inBand = [];
    private readonly List<DrawItem> opaque = [];
    private readonly List<DrawItem> transparent = [];
    /// <summary>
    /// Programs that already hold this render's frame uniforms; emptied before the opaque pass.
    /// </summary>
    private readonly HashSet<Shader> prepared = [];
    /// <summary>
    /// The meshes here belong to this renderer and are freed in Dispose.
    /// </summary>
    private readonly Dictionary<ParticleEmitter, (Mesh Mesh, Material Material)> particleMeshes = [];
    private readonly List<ParticleEmitter> goneEmitters = [];
    /// <summary>
    /// The w of a position is the lamp's reach. One index means the same lamp in the position,
    /// colour and direction arrays.
    /// </summary>
    private readonly Vector4[] lampPositions = new Vector4[MaxLamps];
    private readonly Vector4[] lampColours = new Vector4[MaxLamps];
    private readonly Vector4[] lampDirections = new Vector4[MaxLamps];
    private readonly Vector4[] blobs = new Vector4[MaxBlobs];
    /// <summary>
    /// Scratch space for Pick: the entries reaching one draw, packed to the front. Reused, so a
    /// draw allocates no arrays for them.
    /// </summary>
    private readonly Vector4[] pickedBlobs = new Vector4[MaxBlobs];
    private readonly Vector4[] pickedLampPositions = new Vector4[MaxLamps];
    private readonly Vector4[] pickedLampColours = new Vector4[MaxLamps];
    private readonly Vector4[] pickedLampDirections = new Vector4[MaxLamps];
    private readonly Light[] nearLamps = new Light[MaxLamps];
    private readonly float[] nearLampKeys = new float[MaxLamps];
    private readonly Bounds[] nearBlobs = new Bounds[MaxBlobs];
    private readonly float[] nearBlobDistances = new float[MaxBlobs];
    private int lampCount;
    private int pass;
    private float screenScale = 1f;
    private int blobCount;
    /// <summary>
    /// Set once per render; it decides both the SHADOWS define and whether the shadow uniforms are
    /// sent, and the two must agree.
    /// </summary>
    private bool shadowsOn;
    private Matrix4x4 viewProjection;
    private Vector3 cameraPosition;
    private RenderSettings settings = new();
    private RenderQuality quality = new();
    private Vector3 sunDirection = Vector3.Normalize(new Vector3(0.3f, 0.8f, 0.4f));
    private Vector3 sunLight;
    private float time;
    private uint emptyVao;

    public ViewRenderer(GraphicsDevice device, ShaderCache shaders)
    {
        this.device = device;
        this.shaders = shaders;
        shadow = new ShadowMap(device);
    }

    public Texture2D White { get; } = Solid(255, 255, 255, 255);

    public Texture2D Black { get; } = Solid(0, 0, 0, 255);

    public void Render(RenderWorld world, Camera camera, RenderTarget target, RenderQuality q, RenderSettings s,
        float seconds, RenderStats stats)
    {
        quality = q;
        settings = s;
        time = seconds;
        var gl = device.Gl;
        var aspect = (float)target.Width / target.Height;
        var view = camera.ViewMatrix;
        viewProjection = view * camera.ProjectionMatrix(aspect);
        cameraPosition = camera.Transform.Position;
        // Cotangent of half the field of view in degrees, which turns size over distance into a
        // share of the screen. At 90 degrees it is 1; at 60 degrees it is about 1.73, so things
        // look larger.
        screenScale = 1f / MathF.Tan(camera.FieldOfView * 0.5f * MathF.PI / 180f);
        pass++;
        FindSun(world);
        Collect(world, camera, stats);
        FindLamps(world);
        FindBlobs(world, camera);
        // Front faces are clockwise while this renderer draws; the setting is put back to
        // counter-clockwise at the end.
        gl.FrontFace(FrontFaceDirection.CW);
        // A shadow resolution of zero turns shadows off, without asking the world about its sun.
        shadowsOn = quality.ShadowResolution > 0 && SunCastsShadows(world);
        if (shadowsOn)
        {
            DrawShadowMap(camera, aspect, stats);
        }

        // Bound after the shadow pass, which draws into the shadow map instead.
        target.Bind(device);
        var clear = camera.Clear == CameraClear.Colour
            ? ColourSpace.ToLinear(camera.ClearColour)
            : ColourSpace.ToLinear(settings.Sky.Horizon);
        gl.ClearColor(clear.X, clear.Y, clear.Z, 1);
        // Clearing obeys the depth mask, so with writes off the old depth would survive the clear.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        // Camera, fog and lights may differ from the last render, so programs must receive them
        // again.
        prepared.Clear();
        foreach (var item in opaque)
        {
            Draw(item, stats);
        }

        // Drawn after the opaque items so that the depth test rejects sky pixels they already
        // cover.
        if (camera.Clear == CameraClear.Sky)
        {
            DrawSky(camera, aspect, stats);
        }

        gl.Enable(EnableCap.Blend);
        // Transparent items still test against opaque depth but write none, so one does not cut
        // away another drawn after it.
        gl.DepthMask(false);
        foreach (var item in transparent)
        {
            if (item.Additive)
            {
                gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.One);
            }
            else
            {
                // Alpha uses a source factor of One so that coverage adds up properly. A
                // half-transparent item over alpha 1 gives 0.5 + 1 * 0.5 = 1, where SrcAlpha would
                // give 0.25 + 0.5 = 0.75 and leave the picture partly see-through.
                gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One,
                    BlendingFactor.OneMinusSrcAlpha);
            }

            Draw(item, stats);
        }

        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.Ccw);
        target.Resolve(device);
    }

    /// <summary>The renderers and effects the camera would draw this frame, opaque ones first.</summary>
    internal IReadOnlyList<DrawItem> Opaque => opaque;

    internal IReadOnlyList<DrawItem> Transparent => transparent;

    /// <summary>
    /// The device and the shader cache were passed in and may serve others, so they are left alone.
    /// </summary>
    public void Dispose()
    {
        shadow.Dispose();
        White.Dispose();
        Black.Dispose();
        foreach (var (mesh, _) in particleMeshes.Values)
        {
            mesh.Dispose();
        }
    }

    private static Texture2D Solid(byte r, byte g, byte b, byte a) =>
        new(1, 1, [r, g, b, a], srgb: false, mipmaps: false);

    /// <summary>
    /// Draws one submesh. It sets culling, textures and material values afresh for each item,
    /// because programs are shared between materials and keep the last values sent.
    /// </summary>
    private void Draw(DrawItem item, RenderStats stats)
    {
        var gl = device.Gl;
        var m = item.Material;
        var lit = m.Shading == ShadingModel.Lit;
        var cut = m.RenderQueue == RenderQueue.AlphaTest;
        var program = item.Additive || m.Name == "Particles"
            ? shaders.Get("particle.vert.glsl", "particle.frag.glsl")
            : SurfaceProgram(m, lit, cut);
        program.Use();
        // Add returns true only the first time a program is seen in this render, so later draws
        // skip the frame uniforms.
        if (prepared.Add(program))
        {
            SetFrameUniforms(program);
        }

        // Must follow SetFrameUniforms, which sends the full lists and records them as sent; this
        // then narrows them for the item.
        SendReachingLights(program, item.Box);

        if (program.Has("uParticleLight"))
        {
            var ambient = ColourSpace.ToLinear3(settings.AmbientSky) * settings.AmbientIntensity;
            // Additive particles act as light sources and keep full brightness; others take the
            // ambient light plus 0.35 of the sunlight.
            program.SetVector("uParticleLight", item.Additive ? Vector3.One : ambient + (sunLight * ParticleSunShare));
        }

        if (m.DoubleSided)
        {
            gl.Disable(EnableCap.CullFace);
        }
        else
        {
            gl.Enable(EnableCap.CullFace);
            gl.CullFace(TriangleFace.Back);
        }

        var texture = m.GetTexture(Material.MainTex);
        // White multiplies to no change, so a material without a texture shows its plain colour.
        BindTexture(0, texture ?? White);
        program.SetFloat("uHasTexture", texture == null ? 0 : 1);
        program.SetMatrix("uModel", item.World);
        if (program.Has("uNormalMatrix"))
        {
            // The inverse transpose keeps normals perpendicular to the surface when the item is
            // scaled unevenly.
            Matrix4x4.Invert(item.World, out var inverse);
            program.SetMatrix("uNormalMatrix", Matrix4x4.Transpose(inverse));
        }

        program.SetVector("uColor", m.LinearColor(Material.Color));
        program.SetVector("uEmission", ColourSpace.ToLinear3(m.GetColor(Material.EmissionColor)));
        program.SetFloat("uGlossiness", m.GetFloat(Material.Glossiness));
        program.SetFloat("uMetallic", m.GetFloat(Material.Metallic));
        program.SetFloat("uCutoff", m.GetFloat(Material.Cutoff));
        var mirrors = !m.IsKeywordEnabled(Material.GlossyReflectionsOff);
        program.SetFloat("uReflectivity", mirrors ? m.GetFloat(Material.Reflectivity) : 0f);
        program.SetVector("uTiling", m.GetVector(Material.MainTexTiling));
        program.SetFloat("uReceiveShadows", item.ReceiveShadows ? 1 : 0);
        BindDetailAlbedo(program, m);
        if (program.Has("uDetailNormal"))
        {
            var detail = m.GetTexture(Material.DetailNormalMap);
            BindTexture(DetailUnit, detail ?? White);
            program.SetInt("uDetailNormal", DetailUnit);
            program.SetFloat("uDetailStrength", detail == null ? 0f : DetailStrength);
        }

        gl.BindVertexArray(item.Mesh.Upload(device));
        DrawElements(item.Mesh, item.SubMesh, stats);
    }

    /// <summary>
    /// The surface program for a material: software GL runs both sides of every branch, so what a material lacks
    /// (its detail maps, its sky reflection, the sky's stars and clouds) is left out of its program, not skipped.
    /// </summary>
    private Shader SurfaceProgram(Material m, bool lit, bool cut)
    {
        // An empty string stands for a feature that is absent; the names that remain select the
        // program variant.
        var detailAlbedo = m.GetTexture(Material.DetailAlbedoMap) != null ? "DETAIL_ALBEDO" : "";
        var side = m.IsKeywordEnabled(Material.SideProjection) ? "SIDE_PROJECTION" : "";
        if (!lit)
        {
            return shaders.Get("surface.vert.glsl", "surface.frag.glsl", cut ? "ALPHA_TEST" : "", side, detailAlbedo);
        }

        var reflection = Reflection(m);
        // Stars and clouds are compiled in only for glossy materials, and then only if the sky has
        // them.
        var skyDetail = reflection == SkyDetailReflection;
        return shaders.Get("surface.vert.glsl", "surface.frag.glsl", "LIT", cut ? "ALPHA_TEST" : "",
            shadowsOn ? "SHADOWS" : "", side, detailAlbedo,
            m.GetTexture(Material.DetailNormalMap) != null ? "DETAIL_NORMAL" : "", reflection,
            skyDetail ? StarsDefine : "", skyDetail ? CloudsDefine : "");
    }

    /// <summary>How much of the sky a lit material mirrors: none, only the ambient light (fully rough), the sky
    /// without its detail, or all of it (glossy).</summary>
    private static string Reflection(Material m)
    {
        if (m.IsKeywordEnabled(Material.GlossyReflectionsOff) || m.GetFloat(Material.Reflectivity) == 0f)
        {
            return "NO_REFLECTION";
        }

        var gloss = m.GetFloat(Material.Glossiness);
        // Glossiness 0 gives the rough variant, 0.5 and exactly 0.85 the plain sky, and 0.9 the
        // detailed one.
        return gloss <= 0f ? "ROUGH_REFLECTION" : gloss > SkyDetailGloss ? SkyDetailReflection : "";
    }

    private string StarsDefine => settings.Sky.Stars > 0f ? "STARS" : "";

    private string CloudsDefine => settings.Sky.CloudCover > 0f ? "CLOUDS" : "";

    /// <summary>
    /// Sends a lit program only the lamps and contact shadows that reach <paramref name="box"/>: past its reach each
    /// adds exactly nothing, and each costs every pixel of the draw. The program keeps what it was sent, so draws
    /// reached by the same ones send nothing.
    /// </summary>
    private void SendReachingLights(Shader program, Bounds? box)
    {
        // Programs without contact shadows take no lamp updates here either.
        if (!program.Has("uBlobCount"))
        {
            return;
        }

        var blobMask = 0;
        var lampMask = 0;
        for (var i = 0; i < blobCount; i++)
        {
            // An item without a box counts as reached by everything, since nothing can be ruled
            // out.
            if (box is not { } b || BlobReaches(blobs[i], b))
            {
                blobMask |= 1 << i;
            }
        }

        for (var i = 0; i < lampCount; i++)
        {
            if (box is not { } b || b.DistanceTo(lampPositions[i].AsVector3()) < lampPositions[i].W)
            {
                lampMask |= 1 << i;
            }
        }

        // The mask stands for the list the program holds. With entries 0 and 2 in reach it is
        // binary 101, or 5, and if 5 was sent last the upload is skipped.
        if (blobMask != program.SentBlobs)
        {
            var n = Pick(blobs, blobMask, pickedBlobs);
            program.SetInt("uBlobCount", n);
            program.SetVectors("uBlobs", pickedBlobs.AsSpan(0, n));
            program.SentBlobs = blobMask;
        }

        if (lampMask != program.SentLamps)
        {
            // The three arrays are packed with the same mask, so position, colour and direction
            // stay matched by index.
            var n = Pick(lampPositions, lampMask, pickedLampPositions);
            Pick(lampColours, lampMask, pickedLampColours);
            Pick(lampDirections, lampMask, pickedLampDirections);
            program.SetInt("uLampCount", n);
            program.SetVectors("uLampPosition", pickedLampPositions.AsSpan(0, n));
            program.SetVectors("uLampColor", pickedLampColours.AsSpan(0, n));
            program.SetVectors("uLampDirection", pickedLampDirections.AsSpan(0, n));
            program.SentLamps = lampMask;
        }
    }

    /// <summary>Whether a contact shadow's soft patch (x, y, z: its foot; w: its radius) reaches into the box, by the
    /// lighting shader's own reach across and up.</summary>
    private static bool BlobReaches(Vector4 blob, Bounds box)
    {
        // A patch of radius 1 reaches 2.1 across and 1.1 up or down. These figures must match the
        // shader's, or shadows would be cut off at the edges of items.
        var across = (blob.W * 1.5f) + 0.6f;
        var up = (blob.W * 0.8f) + 0.3f;
        return blob.X > box.Min.X - across && blob.X < box.Max.X + across
            && blob.Z > box.Min.Z - across && blob.Z < box.Max.Z + across
            && blob.Y > box.Min.Y - up && blob.Y < box.Max.Y + up;
    }

    /// <summary>Copies the entries of <paramref name="from"/> whose bits are set into the front of
    /// <paramref name="into"/>; returns how many.</summary>
    private static int Pick(Vector4[] from, int mask, Vector4[] into)
    {
        var n = 0;
        for (var i = 0; i < from.Length; i++)
        {
            // Order is kept: mask 5 copies entries 0 and 2 into slots 0 and 1 and returns 2. Slots
            // past the count keep old data, so callers slice by it.
            if ((mask & (1 << i)) != 0)
            {
                into[n++] = from[i];
            }
        }

        return n;
    }

    private void BindDetailAlbedo(Shader program, Material m)
    {
        if (!program.Has("uDetailAlbedo"))
        {
            return;
        }

        BindTexture(DetailAlbedoUnit, m.GetTexture(Material.DetailAlbedoMap) ?? White);
        program.SetInt("uDetailAlbedo", DetailAlbedoUnit);
        // A material that sets no detail tiling repeats the map once with no offset.
        var tiling = m.HasProperty(Material.DetailAlbedoTiling)
            ? m.GetVector(Material.DetailAlbedoTiling)
            : new Vector4(1f, 1f, 0f, 0f);
        program.SetVector("uDetailTiling", tiling);
    }

    /// <summary>
    /// Expects the mesh's vertex array and the program to be bound already; the shadow pass and
    /// Draw both end here, so both count towards the statistics.
    /// </summary>
    private unsafe void DrawElements(Mesh mesh, int subMesh, RenderStats stats)
    {
        var s = mesh.SubMeshes[subMesh];
        if (s.IndexCount == 0)
        {
            return;
        }

        // GL wants the start as a byte offset into the bound index buffer: index 6 becomes 24.
        device.Gl.DrawElements(PrimitiveType.Triangles, (uint)s.IndexCount, DrawElementsType.UnsignedInt,
            (void*)(s.IndexStart * sizeof(int)));
        stats.DrawCalls++;
        stats.Triangles += s.IndexCount / 3;
        if (stats.ByMesh is { } byMesh)
        {
            // A mesh name not seen before yields (0, 0), so its first draw needs no special case.
            var (calls, triangles) = byMesh.GetValueOrDefault(mesh.Name);
            byMesh[mesh.Name] = (calls + 1, triangles + (s.IndexCount / 3));
        }
    }

    private void DrawSky(Camera camera, float aspect, RenderStats stats)
    {
        var gl = device.Gl;
        var program = shaders.Get("fullscreen.vert.glsl", "sky.frag.glsl", "FAR_PLANE", StarsDefine, CloudsDefine);
        program.Use();
        // Sent without consulting prepared; the camera position set here is overwritten below, so
        // this call must come first.
        SetFrameUniforms(program);

        // The sky sits at the far plane, behind everything already drawn; rotation only, so it never moves away.
        var view = camera.ViewMatrix;
        // With the translation gone the inverse maps screen points to pure directions, which is
        // why the camera position is sent as zero.
        view.Translation = Vector3.Zero;
        Matrix4x4.Invert(view * camera.ProjectionMatrix(aspect), out var inverse);
        program.SetMatrix("uInverseViewProjection", inverse);
        program.SetVector("uCameraPosition", Vector3.Zero);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        // The three vertices need no buffers, but core-profile GL still requires a bound vertex
        // array to draw.
        gl.BindVertexArray(EmptyVertexArray());
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.DepthMask(true);
        stats.DrawCalls++;
        stats.Triangles++;
    }

    /// <summary>
    /// Created on first use and then shared, with 0 meaning not yet created.
    /// </summary>
    internal uint EmptyVertexArray()
    {
        if (emptyVao == 0)
        {
            emptyVao = device.Create(GpuObjectKind.VertexArray);
        }

        return emptyVao;
    }

    internal void ReleaseEmpty()
    {
        device.Delete(GpuObjectKind.VertexArray, emptyVao);
        // Back to 0, so a later EmptyVertexArray call creates a new one rather than returning a
        // deleted name.
        emptyVao = 0;
    }

    private void SetFrameUniforms(Shader p)
    {
        p.SetMatrix("uViewProjection", viewProjection);
        p.SetVector("uCameraPosition", cameraPosition);
        var fog = settings.Fog;
        var fogOn = fog.Enabled && quality.Fog;
        // Density travels in w, and zero there turns fog off when either the scene or the quality
        // settings disable it.
        p.SetVector("uFogColor", new Vector4(ColourSpace.ToLinear3(fog.Colour), fogOn ? fog.Density : FogOff));
        p.SetVector("uFogRange", new Vector2(fog.Start, fog.End));
        var sky = settings.Sky;
        p.SetVector("uSkyZenith", ColourSpace.ToLinear3(sky.Zenith) * sky.Brightness);
        p.SetVector("uSkyHorizon", ColourSpace.ToLinear3(sky.Horizon) * sky.Brightness);
        p.SetVector("uSkyGround", ColourSpace.ToLinear3(sky.Ground) * sky.Brightness);
        p.SetVector("uSunDirection", sunDirection);
        // Scaled to length 1.5 whatever the sun's strength, so the disc keeps its hue but not its
        // intensity. Normalizing a zero vector would give NaN, hence the check.
        p.SetVector("uSunColor", sunLight == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(sunLight) * 1.5f);
        p.SetFloat("uSunSize", sky.SunSize * MathF.PI / 180f);
        p.SetFloat("uSunGlow", sky.SunGlow);
        p.SetVector("uClouds", new Vector4(sky.CloudCover, sky.CloudScale, sky.CloudSpeed, 0));
        p.SetVector("uCloudColor", ColourSpace.ToLinear3(sky.CloudColour) * sky.Brightness);
        p.SetFloat("uStars", sky.Stars);
        p.SetFloat("uSkyTime", time);
        p.SetInt("uMainTex", 0);
        // Programs without sunlight need nothing further, so the lamp, contact shadow and shadow
        // map values are skipped.
        if (!p.Has("uSunLight"))
        {
            return;
        }

        p.SetVector("uSunLight", sunLight);
        var k = settings.AmbientIntensity;
        p.SetVector("uAmbientSky", ColourSpace.ToLinear3(settings.AmbientSky) * k);
        p.SetVector("uAmbientEquator", ColourSpace.ToLinear3(settings.AmbientEquator) * k);
        p.SetVector("uAmbientGround", ColourSpace.ToLinear3(settings.AmbientGround) * k);
        p.SetFloat("uReflectionIntensity", settings.ReflectionIntensity);
        p.SetInt("uLampCount", lampCount);
        p.SetVectors("uLampPosition", lampPositions.AsSpan(0, lampCount));
        p.SetVectors("uLampColor", lampColours.AsSpan(0, lampCount));
        p.SetVectors("uLampDirection", lampDirections.AsSpan(0, lampCount));
        // Marks all lamps as sent: a count of 3 gives 8 - 1 = 7, or binary 111. It must match the
        // list just uploaded, or SendReachingLights would skip a needed update.
        p.SentLamps = (1 << lampCount) - 1;
        p.SetInt("uBlobCount", blobCount);
        p.SetVectors("uBlobs", blobs.AsSpan(0, blobCount));
        p.SentBlobs = (1 << blobCount) - 1;
        if (shadowsOn)
        {
            device.Gl.ActiveTexture(TextureUnit.Texture1);
            device.Gl.BindTexture(TextureTarget.Texture2D, shadow.Texture);
            // Unit 0 is made active again, as BindTexture also leaves it, so a later bind that
            // names no unit does not replace the shadow map.
            device.Gl.ActiveTexture(TextureUnit.Texture0);
            p.SetInt("uShadowMap", 1);
            p.SetMatrix("uShadowMatrix", shadow.ViewProjection);
            p.SetVector("uShadowParams", shadow.Parameters);
        }
    }

    private void BindTexture(int unit, Texture texture)
    {
        var id = texture.Prepare(device);
        // Texture unit values are consecutive, so adding the number selects the unit.
        device.Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        device.Gl.BindTexture(TextureTarget.Texture2D, id);
        device.Gl.ActiveTexture(TextureUnit.Texture0);
    }
}
