#include "common.glsl"
#include "sky.glsl"
in vec2 vUv;
out vec4 fragColor;
uniform mat4 uInverseViewProjection;
uniform vec3 uCameraPosition;
uniform vec4 uFogColor;

void main()
{
    vec4 far = uInverseViewProjection * vec4(vUv * 2.0 - 1.0, 1.0, 1.0);
    vec3 dir = normalize(far.xyz / far.w - uCameraPosition);
    vec3 c = skyColor(dir, 1.0, 1.0);
    // Haze thickens toward the horizon so the ground's fog meets the sky without a seam.
    float haze = uFogColor.a * (1.0 - smoothstep(0.0, 0.25, abs(dir.y)));
    fragColor = vec4(mix(c, uFogColor.rgb, haze), 1.0);
}
