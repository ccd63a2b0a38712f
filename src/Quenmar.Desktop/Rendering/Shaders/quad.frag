// Colours and textures are premultiplied, so a quad whose alpha is 0 adds its light to what lies behind it.
in vec2 vUv;
in vec4 vColour;
flat in float vEffect; // how far the colour is drained to grey

uniform sampler2D uTexture;

out vec4 oColour;

void main()
{
    vec4 colour = textureLod(uTexture, vUv, 0.0) * vColour;
    oColour = vec4(mix(colour.rgb, vec3(dot(colour.rgb, vec3(0.3, 0.59, 0.11))), vEffect), colour.a);
}
