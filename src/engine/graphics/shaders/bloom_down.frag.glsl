in vec2 vUv;
uniform sampler2D uSource;
uniform vec2 uTexel;
out vec4 fragColor;

void main()
{
    vec3 c = texture(uSource, vUv).rgb * 0.5;
    c += texture(uSource, vUv + uTexel * vec2(-1.0, -1.0)).rgb * 0.125;
    c += texture(uSource, vUv + uTexel * vec2(1.0, -1.0)).rgb * 0.125;
    c += texture(uSource, vUv + uTexel * vec2(-1.0, 1.0)).rgb * 0.125;
    c += texture(uSource, vUv + uTexel * vec2(1.0, 1.0)).rgb * 0.125;
    fragColor = vec4(c, 1.0);
}
