/*
 * Fills the shadow map with depth as the sun sees it, for Render to sample later in the frame.
 * DrawShadowMap fits the map to the camera, walks the gathered renderers, drops those that cannot
 * matter and draws the rest with a depth program. It changes shared GL state, so it must run
 * before Render binds its own target, and it restores the colour mask and polygon offset at its
 * end.
 */
using Silk.NET.OpenGL;

namespace Zenvale.Engine.Graphics;

/// <summary>The sun's shadow map, drawn from the casters that matter.</summary>
internal sealed partial class ViewRenderer
{
    private void DrawShadowMap(Camera camera, float aspect, RenderStats stats)
    {
        var gl = device.Gl;
        shadow.Bind(quality.ShadowResolution);
        shadow.Fit(camera, aspect, quality.ShadowDistance, -sunDirection);
        shadow.Bind(quality.ShadowResolution);
        var lightFrustum = new Frustum(shadow.ViewProjection);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        // Depth is the whole result here. The mask is global, so leaving it off would stop the
        // main pass from clearing or writing colour.
        gl.ColorMask(false, false, false, false);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes stored depth slightly away from the sun, so a lit surface does not shadow itself
        // through rounding.
        gl.PolygonOffset(1.5f, 2f);
        gl.Disable(EnableCap.CullFace);
        // The renderers the view gathered at its levels of detail this pass.
        foreach (var r in inBand)
        {
            if (!r.CastShadows || !camera.Sees(r.Layer))
            {
                continue;
            }

            var mesh = r.Mesh!;
            var m = r.Transform.WorldMatrix;
            var box = r.WorldBounds;
            // Tested against the sun's volume rather than the camera's view, as a caster out of
            // sight can still throw a shadow into it.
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

                // Cut-out materials need their texture, colour and cutoff here, or their holes
                // would cast solid shadows.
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
}
