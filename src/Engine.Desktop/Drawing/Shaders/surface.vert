layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;

uniform mat4 model;
uniform vec4 uvTransform;

out vec3 position;
out vec3 normal;
out vec2 uv;
out vec2 paintUv;
out vec4 tint;
out vec3 shadowPosition;

void main()
{
    position = (model * vec4(vertexPosition, 1.0)).xyz;
    gl_Position = eyeToClip * vec4(position, 1.0);

    // Dividing by the squared scale keeps normals upright on a stretched mesh.
    vec3 scale = vec3(dot(model[0].xyz, model[0].xyz), dot(model[1].xyz, model[1].xyz), dot(model[2].xyz, model[2].xyz));
    normal = normalize(mat3(model) * (vertexNormal / scale));
    uv = vertexUv * uvTransform.xy + uvTransform.zw;
    paintUv = vertexUv;
    tint = vertexColor;

    // Looking the shadow up a little off the surface keeps the surface from shading itself.
    shadowPosition = (eyeToShadow * vec4(position + normal * shadowTexel.x * 1.3, 1.0)).xyz * 0.5 + 0.5;
}
