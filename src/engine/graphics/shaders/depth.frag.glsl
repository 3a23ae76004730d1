in vec2 vUv;
uniform sampler2D uMainTex;
uniform vec4 uColor;
uniform float uCutoff;
out vec4 fragColor;

void main()
{
#ifdef ALPHA_TEST
    if (texture(uMainTex, vUv).a * uColor.a < uCutoff) discard;
#endif
    fragColor = vec4(1.0);
}
