#include "common.glsl"
in vec2 vUv;
uniform sampler2D uScene;
uniform sampler2D uBloom;
uniform sampler2D uLensDirt;
uniform sampler2D uGrading;
uniform float uBloomIntensity;
uniform float uDirtIntensity;
uniform float uExposure;
uniform float uSaturation;
out vec4 fragColor;

// A filmic curve: toe, shoulder, and a slow roll-off of the brightest light to white.
vec3 filmic(vec3 x)
{
    const float a = 2.51;
    const float b = 0.03;
    const float c = 2.43;
    const float d = 0.59;
    const float e = 0.14;
    return clamp((x * (a * x + b)) / (x * (c * x + d) + e), 0.0, 1.0);
}

void main()
{
    vec3 c = texture(uScene, vUv).rgb;
#ifdef BLOOM
    vec3 glow = texture(uBloom, vUv).rgb;
    vec3 dirt = texture(uLensDirt, vUv).rgb * uDirtIntensity;
    c += glow * (uBloomIntensity + dirt);
#endif
    c = filmic(c * uExposure);
    float grey = dot(c, vec3(0.2126, 0.7152, 0.0722));
    c = clamp(mix(vec3(grey), c, uSaturation), 0.0, 1.0);
    c = linearToSrgb(c);
    // Each channel through its own curve; the combined curve is baked into all three.
    c = vec3(texture(uGrading, vec2(c.r, 0.5)).r, texture(uGrading, vec2(c.g, 0.5)).g,
        texture(uGrading, vec2(c.b, 0.5)).b);
    c += (hash12(gl_FragCoord.xy) - 0.5) / 255.0;
    fragColor = vec4(c, 1.0);
}
