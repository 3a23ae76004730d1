using System.Numerics;
using Silk.NET.OpenGL;

namespace Zenvale.Engine.Graphics;

/// <summary>
/// Draws what one camera sees into an HDR picture: culling, the sun's shadow map, opaque surfaces near to far
/// grouped by shader, the sky behind them, then see-through surfaces and particles far to near.
/// </summary>
internal sealed class ViewRenderer : IDisposable
{
    private const int MaxLamps = 4;
    private const int MaxBlobs = 8;
    private const float BlobMaxRadius = 4f;
    private const float BlobReach = 40f;
    private const float FogOff = 0f;
    private const int DetailUnit = 2;
    private const float DetailStrength = 0.5f;
    private const float ParticleSunShare = 0.35f;

    private readonly GraphicsDevice device;
    private readonly ShaderCache shaders;
    private readonly ShadowMap shadow;
    private readonly List<DrawItem> opaque = [];
    private readonly List<DrawItem> transparent = [];
    private readonly HashSet<Shader> prepared = [];
    private readonly Dictionary<ParticleEmitter, Mesh> particleMeshes = [];
    private readonly Vector4[] lampPositions = new Vector4[MaxLamps];
    private readonly Vector4[] lampColours = new Vector4[MaxLamps];
    private readonly Vector4[] lampDirections = new Vector4[MaxLamps];
    private readonly Vector4[] blobs = new Vector4[MaxBlobs];
    private int lampCount;
    private int pass;
    private float screenScale = 1f;
    private int blobCount;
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
        screenScale = 1f / MathF.Tan(camera.FieldOfView * 0.5f * MathF.PI / 180f);
        pass++;
        FindSun(world);
        Collect(world, camera, stats);
        FindLamps(world);
        FindBlobs(world, camera);
        gl.FrontFace(FrontFaceDirection.CW);
        shadowsOn = quality.ShadowResolution > 0 && SunCastsShadows(world);
        if (shadowsOn)
        {
            DrawShadowMap(world, camera, aspect, stats);
        }

        target.Bind(device);
        var clear = camera.Clear == CameraClear.Colour
            ? ColourSpace.ToLinear(camera.ClearColour)
            : ColourSpace.ToLinear(settings.Sky.Horizon);
        gl.ClearColor(clear.X, clear.Y, clear.Z, 1);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        prepared.Clear();
        foreach (var item in opaque)
        {
            Draw(item, stats);
        }

        if (camera.Clear == CameraClear.Sky)
        {
            DrawSky(camera, aspect, stats);
        }

        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        foreach (var item in transparent)
        {
            if (item.Additive)
            {
                gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.One);
            }
            else
            {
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

    public void Dispose()
    {
        shadow.Dispose();
        White.Dispose();
        Black.Dispose();
        foreach (var m in particleMeshes.Values)
        {
            m.Dispose();
        }
    }

    private static Texture2D Solid(byte r, byte g, byte b, byte a) =>
        new(1, 1, [r, g, b, a], srgb: false, mipmaps: false);

    private void FindSun(RenderWorld world)
    {
        var sun = settings.Sun is { IsActiveAndEnabled: true } chosen
            ? chosen
            : world.Lights.FirstOrDefault(l => l.Kind == LightKind.Directional && l.IsActiveAndEnabled);
        if (sun == null)
        {
            sunLight = Vector3.Zero;
            return;
        }

        sunDirection = -Vector3.Normalize(sun.Transform.Forward);
        sunLight = ColourSpace.ToLinear3(sun.Colour) * sun.Intensity;
    }

    private bool SunCastsShadows(RenderWorld world)
    {
        var sun = settings.Sun
            ?? world.Lights.FirstOrDefault(l => l.Kind == LightKind.Directional && l.IsActiveAndEnabled);
        return sun is { Shadows: true } && sunLight != Vector3.Zero && sunDirection.Y > 0;
    }

    internal void Collect(RenderWorld world, Camera camera, RenderStats stats)
    {
        opaque.Clear();
        transparent.Clear();
        var frustum = new Frustum(viewProjection);
        foreach (var r in world.Renderers)
        {
            if (r.Mesh is not { } mesh || !r.IsActiveAndEnabled || !camera.Sees(r.Layer))
            {
                continue;
            }

            if (r.LodOwner is { } lod && lod.BandFor(cameraPosition, quality.LodBias, pass) != r.LodBand)
            {
                continue;
            }

            var worldMatrix = r.Transform.WorldMatrix;
            var box = mesh.Bounds.Transform(worldMatrix);
            if (!frustum.Intersects(box) || ScreenShare(box) < quality.MinScreenSize)
            {
                stats.Culled++;
                continue;
            }

            var distance = Vector3.Distance(box.Center, cameraPosition);
            for (var s = 0; s < mesh.SubMeshes.Count; s++)
            {
                var material = r.MaterialFor(s);
                var item = new DrawItem(mesh, s, material, worldMatrix, distance, r.ReceiveShadows);
                (material.IsTransparent ? transparent : opaque).Add(item);
            }
        }

        foreach (var t in world.Texts)
        {
            if (!t.IsActiveAndEnabled || !camera.Sees(t.Node.Layer) || t.Text.Length == 0)
            {
                continue;
            }

            t.Refresh();
            var m = t.WorldMatrix(cameraPosition, camera.Transform.Up);
            transparent.Add(new DrawItem(t.Quad, 0, t.Material, m, Vector3.Distance(t.Transform.Position,
                cameraPosition), false));
        }

        CollectParticles(world, camera);
        opaque.Sort(static (a, b) =>
        {
            var q = a.Material.RenderQueue.CompareTo(b.Material.RenderQueue);
            if (q != 0)
            {
                return q;
            }

            var s = a.Material.Shading.CompareTo(b.Material.Shading);
            return s != 0 ? s : a.Distance.CompareTo(b.Distance);
        });
        transparent.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    private void CollectParticles(RenderWorld world, Camera camera)
    {
        var budget = quality.MaxParticles;
        var right = camera.Transform.Right;
        var up = camera.Transform.Up;
        foreach (var e in world.Emitters)
        {
            if (!e.IsActiveAndEnabled || !camera.Sees(e.Node.Layer) || e.Count == 0 || budget <= 0)
            {
                continue;
            }

            if (!particleMeshes.TryGetValue(e, out var mesh))
            {
                mesh = new Mesh("Particles");
                particleMeshes[e] = mesh;
            }

            budget -= e.Build(mesh, right, up, budget);
            var material = ParticleMaterial(e);
            transparent.Add(new DrawItem(mesh, 0, material, Matrix4x4.Identity,
                Vector3.Distance(mesh.Bounds.Center, cameraPosition), false, e.Additive));
        }

        foreach (var gone in particleMeshes.Keys.Where(e => e.IsDestroyed).ToArray())
        {
            particleMeshes[gone].Dispose();
            particleMeshes.Remove(gone);
        }
    }

    private static Material ParticleMaterial(ParticleEmitter e)
    {
        var m = new Material("Particles", ShadingModel.Unlit)
        {
            RenderQueue = RenderQueue.Transparent,
            DoubleSided = true,
        };
        m.SetTexture(Material.MainTex, e.Texture);
        return m;
    }

    private void FindLamps(RenderWorld world)
    {
        lampCount = 0;
        var lamps = world.Lights
            .Where(l => l.Kind != LightKind.Directional && l.IsActiveAndEnabled && l.Intensity > 0)
            .OrderBy(l => Vector3.Distance(l.Transform.Position, cameraPosition) - l.Range)
            .Take(Math.Clamp(quality.MaxLamps, 0, MaxLamps));
        foreach (var l in lamps)
        {
            var p = l.Transform.Position;
            var c = ColourSpace.ToLinear3(l.Colour) * l.Intensity;
            var d = l.Transform.Forward;
            var half = l.SpotAngle * 0.5f * MathF.PI / 180f;
            var outer = l.Kind == LightKind.Spot ? MathF.Cos(half) : -2f;
            var inner = MathF.Cos(half * 0.75f);
            lampPositions[lampCount] = new Vector4(p, MathF.Max(l.Range, 0.01f));
            lampColours[lampCount] = new Vector4(c, inner);
            lampDirections[lampCount] = new Vector4(d, outer);
            lampCount++;
        }
    }

    private void FindBlobs(RenderWorld world, Camera camera)
    {
        blobCount = 0;
        var near = world.Renderers
            .Where(r => r.CastShadows && r.Mesh != null && r.IsActiveAndEnabled && camera.Sees(r.Layer))
            .Select(r => r.WorldBounds)
            .Where(b => MathF.Max(b.Extents.X, b.Extents.Z) <= BlobMaxRadius && b.Size.Y > 0.05f)
            .Select(b => (Box: b, Distance: Vector3.Distance(b.Center, cameraPosition)))
            .Where(b => b.Distance < BlobReach)
            .OrderBy(b => b.Distance)
            .Take(MaxBlobs);
        foreach (var (box, _) in near)
        {
            var r = MathF.Max(box.Extents.X, box.Extents.Z);
            blobs[blobCount++] = new Vector4(box.Center.X, box.Min.Y, box.Center.Z, r);
        }
    }

    /// <summary>About how much of the view's height a box spans, seen from the camera.</summary>
    private float ScreenShare(Bounds box)
    {
        var radius = box.Extents.Length();
        var distance = Vector3.Distance(box.Center, cameraPosition);
        return distance <= radius ? float.PositiveInfinity : radius * screenScale / distance;
    }

    private void DrawShadowMap(RenderWorld world, Camera camera, float aspect, RenderStats stats)
    {
        var gl = device.Gl;
        shadow.Bind(quality.ShadowResolution);
        shadow.Fit(camera, aspect, quality.ShadowDistance, -sunDirection);
        shadow.Bind(quality.ShadowResolution);
        var lightFrustum = new Frustum(shadow.ViewProjection);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.ColorMask(false, false, false, false);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 2f);
        gl.Disable(EnableCap.CullFace);
        foreach (var r in world.Renderers)
        {
            if (!r.CastShadows || r.Mesh is not { } mesh || !r.IsActiveAndEnabled || !camera.Sees(r.Layer))
            {
                continue;
            }

            if (r.LodOwner is { } lod && lod.BandFor(cameraPosition, quality.LodBias, pass) != r.LodBand)
            {
                continue;
            }

            var m = r.Transform.WorldMatrix;
            var box = mesh.Bounds.Transform(m);
            if (!lightFrustum.Intersects(box) || ScreenShare(box) < quality.MinShadowCasterSize)
            {
                continue;
            }

            stats.ShadowCasters++;
            var vao = mesh.Upload(device);
            gl.BindVertexArray(vao);
            for (var s = 0; s < mesh.SubMeshes.Count; s++)
            {
                var material = r.MaterialFor(s);
                if (material.IsTransparent)
                {
                    continue;
                }

                var cut = material.RenderQueue == RenderQueue.AlphaTest;
                var program = shaders.Get("depth.vert.glsl", "depth.frag.glsl", cut ? "ALPHA_TEST" : "");
                program.Use();
                program.SetMatrix("uViewProjection", shadow.ViewProjection);
                program.SetMatrix("uModel", m);
                if (cut)
                {
                    BindTexture(0, material.GetTexture(Material.MainTex) ?? White);
                    program.SetInt("uMainTex", 0);
                    program.SetVector("uColor", material.LinearColor(Material.Color));
                    program.SetFloat("uCutoff", material.GetFloat(Material.Cutoff));
                    program.SetVector("uTiling", material.GetVector(Material.MainTexTiling));
                }

                DrawElements(mesh, s, stats);
            }
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.ColorMask(true, true, true, true);
    }

    private void Draw(DrawItem item, RenderStats stats)
    {
        var gl = device.Gl;
        var m = item.Material;
        var lit = m.Shading == ShadingModel.Lit;
        var cut = m.RenderQueue == RenderQueue.AlphaTest;
        var program = item.Additive || m.Name == "Particles"
            ? shaders.Get("particle.vert.glsl", "particle.frag.glsl")
            : shaders.Get("surface.vert.glsl", "surface.frag.glsl", lit ? "LIT" : "", cut ? "ALPHA_TEST" : "",
                lit && shadowsOn ? "SHADOWS" : "");
        program.Use();
        if (prepared.Add(program))
        {
            SetFrameUniforms(program);
        }

        if (program.Has("uParticleLight"))
        {
            var ambient = ColourSpace.ToLinear3(settings.AmbientSky) * settings.AmbientIntensity;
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
        BindTexture(0, texture ?? White);
        program.SetFloat("uHasTexture", texture == null ? 0 : 1);
        program.SetMatrix("uModel", item.World);
        if (program.Has("uNormalMatrix"))
        {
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
        if (program.Has("uDetailStrength"))
        {
            var detail = m.GetTexture(Material.DetailNormalMap);
            BindTexture(DetailUnit, detail ?? White);
            program.SetInt("uDetailNormal", DetailUnit);
            program.SetFloat("uDetailStrength", detail == null ? 0f : DetailStrength);
        }

        gl.BindVertexArray(item.Mesh.Upload(device));
        DrawElements(item.Mesh, item.SubMesh, stats);
    }

    private unsafe void DrawElements(Mesh mesh, int subMesh, RenderStats stats)
    {
        var s = mesh.SubMeshes[subMesh];
        if (s.IndexCount == 0)
        {
            return;
        }

        device.Gl.DrawElements(PrimitiveType.Triangles, (uint)s.IndexCount, DrawElementsType.UnsignedInt,
            (void*)(s.IndexStart * sizeof(int)));
        stats.DrawCalls++;
        stats.Triangles += s.IndexCount / 3;
    }

    private void DrawSky(Camera camera, float aspect, RenderStats stats)
    {
        var gl = device.Gl;
        var program = shaders.Get("fullscreen.vert.glsl", "sky.frag.glsl", "FAR_PLANE");
        program.Use();
        SetFrameUniforms(program);

        // The sky sits at the far plane, behind everything already drawn; rotation only, so it never moves away.
        var view = camera.ViewMatrix;
        view.Translation = Vector3.Zero;
        Matrix4x4.Invert(view * camera.ProjectionMatrix(aspect), out var inverse);
        program.SetMatrix("uInverseViewProjection", inverse);
        program.SetVector("uCameraPosition", Vector3.Zero);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(EmptyVertexArray());
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.DepthMask(true);
        stats.DrawCalls++;
        stats.Triangles++;
    }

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
        emptyVao = 0;
    }

    private void SetFrameUniforms(Shader p)
    {
        p.SetMatrix("uViewProjection", viewProjection);
        p.SetVector("uCameraPosition", cameraPosition);
        var fog = settings.Fog;
        var fogOn = fog.Enabled && quality.Fog;
        p.SetVector("uFogColor", new Vector4(ColourSpace.ToLinear3(fog.Colour), fogOn ? fog.Density : FogOff));
        p.SetVector("uFogRange", new Vector2(fog.Start, fog.End));
        var sky = settings.Sky;
        p.SetVector("uSkyZenith", ColourSpace.ToLinear3(sky.Zenith) * sky.Brightness);
        p.SetVector("uSkyHorizon", ColourSpace.ToLinear3(sky.Horizon) * sky.Brightness);
        p.SetVector("uSkyGround", ColourSpace.ToLinear3(sky.Ground) * sky.Brightness);
        p.SetVector("uSunDirection", sunDirection);
        p.SetVector("uSunColor", sunLight == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(sunLight) * 1.5f);
        p.SetFloat("uSunSize", sky.SunSize * MathF.PI / 180f);
        p.SetFloat("uSunGlow", sky.SunGlow);
        p.SetVector("uClouds", new Vector4(sky.CloudCover, sky.CloudScale, sky.CloudSpeed, 0));
        p.SetVector("uCloudColor", ColourSpace.ToLinear3(sky.CloudColour) * sky.Brightness);
        p.SetFloat("uStars", sky.Stars);
        p.SetFloat("uSkyTime", time);
        p.SetInt("uMainTex", 0);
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
        p.SetInt("uBlobCount", blobCount);
        p.SetVectors("uBlobs", blobs.AsSpan(0, blobCount));
        if (shadowsOn)
        {
            device.Gl.ActiveTexture(TextureUnit.Texture1);
            device.Gl.BindTexture(TextureTarget.Texture2D, shadow.Texture);
            device.Gl.ActiveTexture(TextureUnit.Texture0);
            p.SetInt("uShadowMap", 1);
            p.SetMatrix("uShadowMatrix", shadow.ViewProjection);
            p.SetVector("uShadowParams", shadow.Parameters);
        }
    }

    private void BindTexture(int unit, Texture texture)
    {
        var id = texture.Prepare(device);
        device.Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        device.Gl.BindTexture(TextureTarget.Texture2D, id);
        device.Gl.ActiveTexture(TextureUnit.Texture0);
    }
}
