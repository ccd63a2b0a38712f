layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec4 aNormal; // w: how far the surface glows at night
layout(location = 2) in vec3 aSmoothNormal;
layout(location = 3) in vec4 aColour;
layout(location = 4) in vec4 aRowX;
layout(location = 5) in vec4 aRowY;
layout(location = 6) in vec4 aRowZ;
layout(location = 7) in vec4 aTint;
layout(location = 8) in vec4 aFlash;

uniform mat4 uViewProjection;
uniform float uOutlineWidth;

#ifndef DEPTH
out vec3 vWorld;
out vec4 vNormal;
out vec4 vColour;
flat out vec4 vFlash;
#endif

vec3 place(vec4 local)
{
    return vec3(dot(aRowX, local), dot(aRowY, local), dot(aRowZ, local));
}

void main()
{
    vec3 world = place(vec4(aPosition, 1.0));
#ifdef OUTLINE
    world += normalize(place(vec4(aSmoothNormal, 0.0))) * uOutlineWidth;
    vWorld = world;
    vNormal = vec4(0.0);
    vColour = aTint;
    vFlash = aFlash;
#elif !defined(DEPTH)
    // The cofactors keep normals upright on a stretched or mirrored mesh.
    vec3 x = cross(aRowY.xyz, aRowZ.xyz), y = cross(aRowZ.xyz, aRowX.xyz), z = cross(aRowX.xyz, aRowY.xyz);
    vec3 normal = vec3(dot(x, aNormal.xyz), dot(y, aNormal.xyz), dot(z, aNormal.xyz)) * sign(dot(aRowX.xyz, x));
    vWorld = world;
    vNormal = vec4(normalize(normal + vec3(0.0, 1e-12, 0.0)), aNormal.w);
    vColour = aColour * aTint;
    vFlash = aFlash;
#endif
    gl_Position = uViewProjection * vec4(world, 1.0);
#ifdef OUTLINE
    // Set back from the model, the hull shows round its silhouette and not through its small details.
    gl_Position.z += 5.0 * uOutlineWidth * length(vec3(uViewProjection[0].z, uViewProjection[1].z, uViewProjection[2].z));
#endif
}
