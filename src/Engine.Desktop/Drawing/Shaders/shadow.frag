in vec2 uv;

uniform sampler2D colorMap;

void main()
{
#ifdef CutOut
    if (texture(colorMap, uv).a < 0.5)
        discard;
#endif
}
