#include "common.glsl"
in vec2 vUv;
in vec4 vColour;
in vec3 vWorld;
uniform sampler2D uMainTex;
uniform float uHasTexture;
uniform vec3 uCameraPosition;
uniform vec4 uFogColor;
uniform vec2 uFogRange;
uniform vec3 uParticleLight;
out vec4 fragColor;

void main()
{
    // Without a texture each particle is a soft round puff.
    vec2 d = vUv * 2.0 - 1.0;
    float puff = saturate(1.0 - dot(d, d));
    puff *= puff;
    vec4 tex = uHasTexture > 0.5 ? texture(uMainTex, vUv) : vec4(1.0, 1.0, 1.0, puff);
    vec4 c = tex * vColour;
    // Smoke and dust take the scene's light; additive sparks are light themselves.
    c.rgb *= uParticleLight;
    float dist = length(uCameraPosition - vWorld);
    float fog = uFogColor.a * saturate((dist - uFogRange.x) / max(uFogRange.y - uFogRange.x, 1e-3));
    c.rgb = mix(c.rgb, uFogColor.rgb, fog);
    fragColor = c;
}
