in vec2 vUv;
uniform sampler2D uSource;
uniform vec2 uTexel;
uniform vec2 uThreshold;
out vec4 fragColor;

void main()
{
    vec3 c = texture(uSource, vUv + uTexel * vec2(-1.0, -1.0)).rgb;
    c += texture(uSource, vUv + uTexel * vec2(1.0, -1.0)).rgb;
    c += texture(uSource, vUv + uTexel * vec2(-1.0, 1.0)).rgb;
    c += texture(uSource, vUv + uTexel * vec2(1.0, 1.0)).rgb;
    c *= 0.25;
    c = min(c, vec3(64.0));
    float brightness = max(c.r, max(c.g, c.b));
    // A soft knee: light just over the threshold glows a little, not all at once.
    float knee = uThreshold.x * uThreshold.y;
    float soft = clamp(brightness - uThreshold.x + knee, 0.0, 2.0 * knee);
    soft = soft * soft / (4.0 * knee + 1e-4);
    float contribution = max(soft, brightness - uThreshold.x) / max(brightness, 1e-4);
    fragColor = vec4(c * contribution, 1.0);
}
