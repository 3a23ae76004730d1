#include "common.glsl"
#include "sky.glsl"
#ifdef LIT
#include "lighting.glsl"
#endif
in vec3 vWorld;
in vec3 vNormal;
in vec2 vUv;
in vec2 vDetailUv;
in vec4 vColour;
out vec4 fragColor;

uniform sampler2D uMainTex;
uniform sampler2D uDetailAlbedo;
uniform vec4 uColor;
uniform vec3 uEmission;
uniform float uGlossiness;
uniform float uMetallic;
uniform float uCutoff;
uniform float uReflectivity;
uniform vec3 uCameraPosition;
uniform vec4 uFogColor;
uniform vec2 uFogRange;
#ifdef SIDE_PROJECTION
uniform vec4 uTiling;

// Lays the picture by world position: from above on gentle ground, from the side on steep faces, so a cliff or a
// dune's lee shows grain at its own scale instead of one texel stretched down the fall line. Gentle ground takes
// one sample; the side pictures are only read where a face leans past the blend's start.
vec4 sideProjected(vec3 world, vec3 n)
{
    vec3 w = max(abs(n) - vec3(0.35), vec3(0.0));
    w /= max(w.x + w.y + w.z, 1e-4);
    vec2 top = world.xz * uTiling.xy;
    vec2 east = world.zy * uTiling.xy;
    vec2 north = world.xy * uTiling.xy;
    vec4 c = texture(uMainTex, top) * w.y;
    if (w.x > 0.0) c += textureGrad(uMainTex, east, dFdx(east), dFdy(east)) * w.x;
    if (w.z > 0.0) c += textureGrad(uMainTex, north, dFdx(north), dFdy(north)) * w.z;
    return c;
}
#endif
#ifdef DETAIL_NORMAL
uniform sampler2D uDetailNormal;
uniform float uDetailStrength;

// Tilts the normal by a detail map without stored tangents: the frame comes from the surface's own derivatives.
vec3 detailNormal(vec3 n, vec3 world, vec2 uv)
{
    vec3 dp1 = dFdx(world);
    vec3 dp2 = dFdy(world);
    vec2 duv1 = dFdx(uv);
    vec2 duv2 = dFdy(uv);
    vec3 dp2perp = cross(dp2, n);
    vec3 dp1perp = cross(n, dp1);
    vec3 t = dp2perp * duv1.x + dp1perp * duv2.x;
    vec3 b = dp2perp * duv1.y + dp1perp * duv2.y;
    float scale = inversesqrt(max(max(dot(t, t), dot(b, b)), 1e-12));
    vec2 d = texture(uDetailNormal, uv * 3.0).xy * 2.0 - 1.0;
    return normalize(n + (t * d.x + b * d.y) * scale * uDetailStrength);
}
#endif

void main()
{
#ifdef SIDE_PROJECTION
    vec4 tex = sideProjected(vWorld, normalize(vNormal));
#else
    vec4 tex = texture(uMainTex, vUv);
#endif
    vec4 base = tex * uColor * vColour;
#ifdef DETAIL_ALBEDO
    // Mid-grey leaves the colour as it is; the detail's own alpha adds to the coverage.
    vec4 detail = texture(uDetailAlbedo, vDetailUv);
    base.rgb *= detail.rgb * 2.0;
    base.a = base.a + detail.a * (1.0 - base.a);
#endif
#ifdef ALPHA_TEST
    if (base.a < uCutoff) discard;
#endif
    vec3 v = normalize(uCameraPosition - vWorld);
#ifdef LIT
    vec3 n = normalize(vNormal);
    if (!gl_FrontFacing) n = -n;
#ifdef DETAIL_NORMAL
    n = detailNormal(n, vWorld, vUv);
#endif
    vec3 colour = shadeSurface(base.rgb, vWorld, n, v, uGlossiness, uMetallic, uReflectivity);
#else
    vec3 colour = base.rgb;
#endif
    colour += uEmission;
    float dist = length(uCameraPosition - vWorld);
    float fog = uFogColor.a * saturate((dist - uFogRange.x) / max(uFogRange.y - uFogRange.x, 1e-3));
    colour = mix(colour, uFogColor.rgb, fog);
    fragColor = vec4(colour, base.a);
}
