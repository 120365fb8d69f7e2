layout(location = 0) in vec3 vertexPosition;
layout(location = 2) in vec2 vertexUv;

uniform mat4 model; // straight to clip space
uniform vec2 tiling;

out vec2 uv;

void main()
{
    gl_Position = model * vec4(vertexPosition, 1.0);
    uv = vertexUv * tiling;
}
