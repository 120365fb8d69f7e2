// Shared by the scene's shaders. Positions are offsets from the eye along the world's axes.
// Light is worked out on squared screen colours; the sky and the haze stay in screen colours, so that they match exactly.

layout(std140) uniform View
{
    mat4 eyeToClip;
    mat4 eyeToShadow;
    vec4 toSun;
    vec4 sunLight;
    vec4 ambientMean;
    vec4 ambientTilt;        // added for a surface that faces up, taken away for one that faces down
    vec4 horizon;
    vec4 zenith;
    vec4 sunGlow;
    vec4 sunDisc;            // a: the stars' brightness
    vec4 fog;                // x: 1 / the distance of half haze; y: the gain that completes it at the far plane
    vec4 shadowTexel;        // x: in metres; y: in uv
    vec4 streetLightArea;    // scale and offset from xz to uv
    vec4 streetLightHeights; // scale and offset from alpha to the lamps' y; z: the brightness
};

vec3 glowTowards(vec3 direction)
{
    float facing = dot(direction, toSun.xyz) * 0.5 + 0.5;
    facing *= facing;
    facing *= facing;
    return sunGlow.rgb * facing * facing;
}

// The haze in front of what lies at a position, in rgb, and how much of it there is in a. Haze lies low, so towers and hills
// keep more of their colour than the ground at their foot.
vec4 hazeAt(vec3 position)
{
    float squared = dot(position, position);
    float nearness = inversesqrt(squared);
    vec3 sight = position * nearness;
    float depth = squared * nearness * fog.x / (1.0 + 4.0 * max(sight.y, 0.0));
    depth *= 0.25 + 0.75 * depth;
    return vec4(horizon.rgb + glowTowards(sight), clamp(depth / (1.0 + depth) * fog.y, 0.0, 1.0));
}
