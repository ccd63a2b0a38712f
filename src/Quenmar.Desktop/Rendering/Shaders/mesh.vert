layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec3 aSmoothNormal;
layout(location = 3) in vec4 aColour;
layout(location = 4) in vec4 aRowX;
layout(location = 5) in vec4 aRowY;
layout(location = 6) in vec4 aRowZ;
layout(location = 7) in vec4 aTint;
layout(location = 8) in vec4 aEmission; // rgb: added light; a: 1 for an unlit mesh, or the width of an outline

uniform mat4 uViewProjection;

#ifndef DEPTH
out vec3 vWorld;
out vec3 vNormal;
out vec4 vColour;
flat out vec4 vEmission;
flat out float vOpacity;
#endif

vec3 place(vec4 local)
{
    return vec3(dot(aRowX, local), dot(aRowY, local), dot(aRowZ, local));
}

void main()
{
    vec3 world = place(vec4(aPosition, 1.0));
#ifdef OUTLINE
    world += normalize(place(vec4(aSmoothNormal, 0.0))) * aEmission.a;
    vWorld = world;
    vNormal = vec3(0.0, 1.0, 0.0);
    vColour = vec4(aTint.rgb, 1.0);
    vEmission = vec4(0.0, 0.0, 0.0, 1.0);
    vOpacity = 1.0;
#elif !defined(DEPTH)
    // The cofactors keep normals upright on a stretched mesh.
    vNormal = normalize(vec3(dot(cross(aRowY.xyz, aRowZ.xyz), aNormal), dot(cross(aRowZ.xyz, aRowX.xyz), aNormal),
        dot(cross(aRowX.xyz, aRowY.xyz), aNormal)) + vec3(0.0, 1e-12, 0.0));
    vWorld = world;
    vColour = vec4(aColour.rgb * aTint.rgb, aColour.a);
    vEmission = aEmission;
    vOpacity = aTint.a;
#endif
    gl_Position = uViewProjection * vec4(world, 1.0);
}
