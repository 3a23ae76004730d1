in vec3 aPosition;
in vec2 aUv;
in vec4 aColour;
uniform mat4 uViewProjection;
out vec2 vUv;
out vec4 vColour;
out vec3 vWorld;

void main()
{
    vUv = aUv;
    vColour = aColour;
    vWorld = aPosition;
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
