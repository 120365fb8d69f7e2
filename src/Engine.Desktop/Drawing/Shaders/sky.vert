layout(location = 0) in vec3 vertexPosition;
layout(location = 2) in vec2 vertexUv;

out vec3 towards;
out vec2 uv;

void main()
{
    towards = vertexPosition;
    uv = vertexUv;

    // A direction lands at infinity; it is held just inside the far plane.
    gl_Position = eyeToClip * vec4(vertexPosition, 0.0);
    gl_Position.z = gl_Position.w * 0.9999998;
}
