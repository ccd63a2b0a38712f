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
uniform sampler2D uNoise;

vec3 lampLight(vec3 world, vec3 normal)
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < uLampCount; i++)
    {
        vec3 toLamp = uLampPlaces[i].xyz - world;
        float span = length(toLamp);
        float reach = max(1.0 - span / uLampPlaces[i].w, 0.0);
        light += uLampColours[i] * reach * reach * (0.6 + 0.4 * dot(normal, toLamp) / (span + 0.01));
    }
    return light;
}

vec4 wind(vec3 world)
{
    return textureLod(uNoise, world.xz * 0.0065 + uTime * vec2(-0.006, 0.002), 0.0);
}

// The haze is thin over the camp even when it has closed, so that the camp can always be read.
float hazeAt(vec3 world, vec4 gust)
{
    float span = length(world.xz - uHazeCircle.xy);
    float edge = smoothstep(-2.0, 12.0, span - uHazeCircle.z + (gust.g - 0.5) * 13.0);
    float depth = mix(0.4, 1.0, smoothstep(14.0, 52.0, span));
    return uHazeColour.a * edge * depth * (0.76 + 0.42 * gust.r) * (1.0 - min(world.y, 30.0) * 0.012);
}

vec3 hazeTint(vec4 gust)
{
    return uHazeColour.rgb * (0.94 + 0.12 * gust.g);
}
