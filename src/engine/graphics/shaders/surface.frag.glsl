#include "common.glsl"
#include "sky.glsl"
#ifdef LIT
#include "lighting.glsl"
#endif
in vec3 vWorld;
in vec3 vNormal;
in vec2 vUv;
in vec4 vColour;
out vec4 fragColor;

uniform sampler2D uMainTex;
uniform vec4 uColor;
uniform vec3 uEmission;
uniform float uGlossiness;
uniform float uMetallic;
uniform float uCutoff;
uniform float uReflectivity;
uniform vec3 uCameraPosition;
uniform vec4 uFogColor;
uniform vec2 uFogRange;

void main()
{
    vec4 tex = texture(uMainTex, vUv);
    vec4 base = tex * uColor * vColour;
#ifdef ALPHA_TEST
    if (base.a < uCutoff) discard;
#endif
    vec3 v = normalize(uCameraPosition - vWorld);
#ifdef LIT
    vec3 n = normalize(vNormal);
    if (!gl_FrontFacing) n = -n;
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
