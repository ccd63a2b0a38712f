layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColour;
layout(location = 3) in float aEffect;

uniform mat4 uViewProjection;

out vec2 vUv;
out vec4 vColour;
flat out float vEffect;

void main()
{
    vUv = aUv;
    vColour = aColour;
    vEffect = aEffect;
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
