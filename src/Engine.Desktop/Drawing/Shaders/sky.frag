in vec3 towards;
in vec2 uv;

uniform sampler2D colorMap; // the clouds

out vec4 pixel;

float scatter(vec3 cell)
{
    cell = fract(cell * vec3(0.1131, 0.1379, 0.0973));
    cell += dot(cell, cell.yzx + 19.19);
    return fract((cell.x + cell.y) * cell.z);
}

void main()
{
    vec3 direction = normalize(towards);

    // The same gradient as Sky.ColorTowards.
    float low = 1.0 - max(direction.y, 0.0);
    low *= low;
    vec3 color = mix(zenith.rgb, horizon.rgb, low * low) + glowTowards(direction);

    float fromSun = 1.0 - dot(direction, toSun.xyz);
    color += sunDisc.rgb * (clamp((0.00042 - fromSun) * 14000.0, 0.0, 1.0) + 0.45 / (1.0 + fromSun * 500.0));

#ifdef Stars
    vec3 grid = direction * 130.0;
    float star = max(scatter(floor(grid)) - 0.95, 0.0) * 20.0;
    color += sunDisc.a * star * max(1.0 - length(fract(grid) - 0.5) * 3.2, 0.0) * (1.0 - low) * 2.0;
#endif

    vec4 cloud = texture(colorMap, vec2(uv.x, clamp(uv.y, 0.004, 0.996))) * clamp(uv.y * 60.0, 0.0, 1.0);
    color = color * (1.0 - cloud.a) + cloud.rgb;

    // A little noise keeps the gradient from showing as bands.
    pixel = vec4(color + (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0, 1.0);
}
