in vec2 vUv;
uniform sampler2D uSource;
uniform vec2 uTexel;
uniform float uWeight;
out vec4 fragColor;

void main()
{
    vec3 c = texture(uSource, vUv + uTexel * vec2(-1.0, 0.0)).rgb;
    c += texture(uSource, vUv + uTexel * vec2(1.0, 0.0)).rgb;
    c += texture(uSource, vUv + uTexel * vec2(0.0, -1.0)).rgb;
    c += texture(uSource, vUv + uTexel * vec2(0.0, 1.0)).rgb;
    fragColor = vec4(c * 0.25 * uWeight, 1.0);
}
