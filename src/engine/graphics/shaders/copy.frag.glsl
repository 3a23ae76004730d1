in vec2 vUv;
uniform sampler2D uSource;
out vec4 fragColor;

void main()
{
    fragColor = texture(uSource, vUv);
}
