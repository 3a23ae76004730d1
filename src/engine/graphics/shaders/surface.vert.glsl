in vec3 aPosition;
in vec3 aNormal;
in vec2 aUv;
in vec4 aColour;

uniform mat4 uModel;
uniform mat4 uNormalMatrix;
uniform mat4 uViewProjection;
uniform vec4 uTiling;
uniform vec4 uDetailTiling;

out vec3 vWorld;
out vec3 vNormal;
out vec2 vUv;
out vec2 vDetailUv;
out vec4 vColour;

void main()
{
    vec4 world = uModel * vec4(aPosition, 1.0);
    vWorld = world.xyz;
    vNormal = mat3(uNormalMatrix) * aNormal;
    vUv = aUv * uTiling.xy + uTiling.zw;
    vDetailUv = aUv * uDetailTiling.xy + uDetailTiling.zw;
    vColour = aColour;
    gl_Position = uViewProjection * world;
}
