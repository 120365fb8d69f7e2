layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;

uniform mat4 model;
uniform vec4 color;
uniform vec4 emission;
uniform vec2 tiling;
uniform vec4 options;

out vec3 position;
out vec3 normal;
out vec2 uv;
out vec2 paintUv;
out vec4 tint;
out vec3 shadowPosition;

// The light that leaves a white texel: in the shade, and what the sun adds. It varies slowly, so the corners are enough.
out vec3 inShade;
out vec3 inSun;
#ifdef HazedAtCorners
out vec4 cornerHaze;
#endif

void main()
{
    position = (model * vec4(vertexPosition, 1.0)).xyz;
    gl_Position = eyeToClip * vec4(position, 1.0);

    // Dividing by the squared scale keeps normals upright on a stretched mesh.
    vec3 scale = vec3(dot(model[0].xyz, model[0].xyz), dot(model[1].xyz, model[1].xyz), dot(model[2].xyz, model[2].xyz));
    normal = normalize(mat3(model) * (vertexNormal / scale));
    if (options.w > 0.0 && dot(normal, position) > 0.0)
        normal = -normal;

    uv = vertexUv * tiling;
    paintUv = vertexUv;
    tint = vertexColor * color;
#ifndef Blended
    tint.a = vertexColor.a;
#endif

    inShade = tint.rgb * tint.rgb * (ambientMean.rgb + ambientTilt.rgb * normal.y);
    inSun = tint.rgb * tint.rgb * sunLight.rgb * max(dot(normal, toSun.xyz), 0.0);
#ifndef EmissionMapped
    inShade += vertexColor.rgb * vertexColor.rgb * emission.rgb;
#endif

    // Looking the shadow up a little off the surface keeps the surface from shading itself. At depth 0 nothing shades it.
    shadowPosition = (eyeToShadow * vec4(position + normal * shadowTexel.x * 1.3, 1.0)).xyz * 0.5 + 0.5;
    shadowPosition.z *= options.z;
#ifndef Shadowed
    inShade += inSun;
#endif
#ifdef HazedAtCorners
    cornerHaze = hazeAt(position);
#endif
}
