#ifdef DEPTH
void main() {}
#else
#include air.glsl

in vec3 vWorld;
in vec4 vNormal; // w: how far the surface glows at night
in vec4 vColour;
flat in vec4 vFlash;

uniform sampler2DShadow uShadowMap;
uniform mat4 uShadowMatrix;
uniform vec2 uShadowTexel; // x: in the map, y: in the world
uniform float uGroundShade;
uniform float uFreshRadius;
uniform vec3 uWaterColour;
uniform vec3 uFoamColour;

out vec4 oColour;

float sunReach(vec3 normal)
{
#if SHADOW_TAPS == 0
    return 1.0;
#else
    vec3 at = (uShadowMatrix * vec4(vWorld + normal * uShadowTexel.y * 1.8, 1.0)).xyz * 0.5 + 0.5;
    at.z -= 0.0003;
#if SHADOW_TAPS == 1
    return texture(uShadowMap, at);
#else
    vec3 a = vec3(1.1, 0.4, 0.0) * uShadowTexel.x, b = vec3(-0.4, 1.1, 0.0) * uShadowTexel.x;
    return 0.25 * (texture(uShadowMap, at + a) + texture(uShadowMap, at - a)
        + texture(uShadowMap, at + b) + texture(uShadowMap, at - b));
#endif
#endif
}

void main()
{
    vec3 normal = vNormal.xyz;
    vec3 albedo = vColour.rgb;
    float glow = 0.0;
    float shade = 1.0;
    float opacity = vColour.a;

#if defined(GROUND)
    // Wind ripples, grain and crisp-edged patches; the land is fresher as far as the bonfire's sight reaches.
    vec4 grain = textureLod(uNoise, vWorld.xz * 0.021, 0.0);
    float ripple = abs(fract(dot(vWorld.xz, vec2(0.36, 0.2)) + grain.r * 3.2) - 0.5);
    albedo *= 1.0 + (smoothstep(0.1, 0.3, ripple) - 0.6) * 0.055 * smoothstep(0.42, 0.62, grain.a) * vColour.a;
    albedo *= 0.965 + 0.05 * grain.b + 0.025 * smoothstep(0.52, 0.55, grain.g);
    float grass = smoothstep(0.44, 0.56, 1.0 - vColour.a + (grain.g - 0.5) * 0.55 + (grain.b - 0.5) * 0.4);
    float fresh = 1.0 - smoothstep(-8.0, 4.0, length(vWorld.xz - uHazeCircle.xy) - uFreshRadius);
    vec3 sward = mix(vec3(0.74, 0.71, 0.43), vec3(0.65, 0.71, 0.39), fresh) * (0.9 + 0.1 * grain.b + 0.1 * grain.a);
    albedo = mix(albedo, sward, grass * 0.82);
    opacity = 1.0;
#elif defined(WATER)
    // The mesh's red channel is the distance from the shore, 0 to 1.
    vec4 swell = textureLod(uNoise, vWorld.xz * 0.02 + uTime * vec2(0.008, 0.011), 0.0);
    vec4 chop = textureLod(uNoise, mat2(0.012, 0.034, -0.0084, 0.049) * vWorld.xz - uTime * vec2(0.012, 0.004), 0.0);
    float depth = vColour.r + (swell.g - 0.5) * 0.06;
    albedo = uWaterColour * mix(vec3(1.55, 1.2, 1.05), vec3(0.66, 0.86, 0.95), smoothstep(0.0, 0.75, depth));
    float wave = fract(depth * 7.0 + uTime * 0.22);
    float foam = max(1.0 - smoothstep(0.045, 0.06, depth + sin(uTime * 1.3) * 0.012),
        smoothstep(0.74, 0.86, wave) * (1.0 - smoothstep(0.95, 1.0, wave)) * (1.0 - smoothstep(0.1, 0.3, depth)) * 0.8);
    foam = max(foam, smoothstep(0.7, 0.74, chop.g * 0.7 + chop.b * 0.3) * smoothstep(0.4, 0.6, swell.r) * 0.55);
    albedo *= 0.96 + 0.08 * smoothstep(0.47, 0.53, chop.r * 0.5 + swell.g * 0.5);
    albedo = mix(albedo, uFoamColour, foam);
#else
    glow = vNormal.w * uNight;
    shade = 1.0 - uGroundShade * (1.0 - smoothstep(0.0, 1.8, vWorld.y)) * (1.0 - max(normal.y, 0.0));
#endif

#if defined(UNLIT) || defined(OUTLINE)
    vec3 colour = albedo;
#else
    float sun = clamp(dot(normal, uSunDirection) * 1.15 + 0.12, 0.0, 1.0) * sunReach(normal);
    vec3 bounce = mix(vec3(1.06, 0.94, 0.8), vec3(1.0), normal.y * 0.5 + 0.5) * (0.97 + 0.03 * normal.y - 0.09 * normal.x);
    vec3 light = (uShadeColour * bounce + uSunColour * sun) * shade;
#ifdef LAMPS
    // However close, a fire never bleaches, and where it is strong the blue of the night gives way.
    vec3 lamps = lampLight(vWorld, normal);
    lamps /= 1.0 + lamps.r * 0.6;
    light = light * (1.0 - min(lamps.r, 1.0) * vec3(0.3, 0.3, 0.6)) + lamps;
#endif
    vec3 colour = albedo * light;
    colour = mix(colour, albedo * 0.9 + vec3(0.28, 0.18, 0.04), glow);
#endif
    colour = mix(colour, vFlash.rgb, vFlash.a);
#ifdef HAZE
    vec4 haze = hazeAt(vWorld);
    colour = mix(colour, haze.rgb, haze.a * (1.0 - 0.6 * glow));
#endif
    oColour = vec4(min(colour, 1.0), 1.0) * opacity;
}
#endif
