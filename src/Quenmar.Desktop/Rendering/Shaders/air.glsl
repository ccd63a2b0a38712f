// What every surface shares: sun, shade, lamps and the dust haze.
uniform vec3 uSunDirection;
uniform vec3 uSunColour;
uniform vec3 uShadeColour;
uniform float uNight;
uniform float uTime;
uniform int uLampCount;
uniform vec4 uLampPlaces[4];
uniform vec3 uLampColours[4];
uniform vec4 uHazeColour;
uniform vec3 uHazeCircle;
uniform int uClearingCount;
uniform vec3 uClearings[8];
uniform sampler2D uNoise;

vec3 lampLight(vec3 world, vec3 normal)
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < uLampCount; i++)
    {
        vec3 toLamp = uLampPlaces[i].xyz - world;
        float span = length(toLamp);
        float reach = max(1.0 - span / uLampPlaces[i].w, 0.0);
        light += uLampColours[i] * reach * (0.5 + 1.5 * reach * reach) * (0.6 + 0.4 * dot(normal, toLamp) / (span + 0.01));
    }
    return light;
}

// The haze's colour and density. It billows pale along its edge, and is thin over the camp even when it has closed.
vec4 hazeAt(vec3 world)
{
    float span = length(world.xz - uHazeCircle.xy);
    vec4 gust = textureLod(uNoise, world.xz * 0.008 + uTime * vec2(-0.007, 0.002), 0.0);
    float beyond = span - uHazeCircle.z + (gust.g - 0.5) * 12.0 + (gust.b - 0.5) * 2.5;
    float depth = mix(0.35, 1.0, smoothstep(14.0, 48.0, span));
    float density = smoothstep(-1.5, 7.0, beyond) * depth * (0.78 + 0.4 * gust.r) * (1.0 - min(world.y, 30.0) * 0.012);
    for (int i = 0; i < uClearingCount; i++)
        density *= smoothstep(0.35, 1.0, length(world.xz - uClearings[i].xy) / uClearings[i].z + (gust.g - 0.5) * 0.3);
    float pale = 0.92 + 0.16 * smoothstep(0.3, 0.7, gust.g) + 0.2 * (1.0 - smoothstep(2.0, 16.0, beyond));
    return vec4(uHazeColour.rgb * pale, uHazeColour.a * density);
}
