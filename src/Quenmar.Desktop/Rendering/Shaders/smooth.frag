// Softens stair-steps by blending each pixel along the edge that runs through it.
in vec2 vUv;

uniform sampler2D uTexture;
uniform vec2 uTexel;

out vec4 oColour;

vec3 at(vec2 offset)
{
    return textureLod(uTexture, vUv + offset * uTexel, 0.0).rgb;
}

void main()
{
    float nw = at(vec2(-0.5, 0.5)).g, ne = at(vec2(0.5, 0.5)).g, sw = at(vec2(-0.5, -0.5)).g, se = at(vec2(0.5, -0.5)).g;
    vec2 along = vec2(sw + se - nw - ne, ne + se - nw - sw);
    float contrast = length(along);
    along *= smoothstep(0.02, 0.1, contrast) * 0.55 / max(contrast, 1e-4);
    oColour = vec4(0.5 * (at(along) + at(-along)), 1.0);
}
