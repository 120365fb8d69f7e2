in vec3 position;
in vec3 normal;
in vec2 uv;
in vec2 paintUv;
in vec4 tint;
in vec3 shadowPosition;
in vec3 inShade;
in vec3 inSun;
#ifdef HazedAtCorners
// Along a triangle that is short beside the distance of half haze, it changes too evenly for the difference to show.
in vec4 cornerHaze;
#endif

uniform sampler2D colorMap;
uniform sampler2D emissionMap;
uniform sampler2D reflectionMap;
uniform sampler2D streetLightMap;
uniform sampler2D paintMap;
uniform sampler2D paintRed;
uniform sampler2D paintGreen;
uniform sampler2D paintBlue;
uniform sampler2DShadow shadowMap;

uniform vec4 emission;
uniform vec4 shine;   // gloss, metal, clear coat, the highlight's tightness
uniform vec4 options; // takes haze, hides what is behind (0 for additive), takes shadows, is two-sided
#if LampCount > 0
// The lamps whose light may fall on what is drawn, each as where it is (w: 1 / range squared), its aim and its light. Their
// number is a uniform and not a constant: a loop that can't be unrolled compiles several times faster on software OpenGL.
uniform vec4 lamps[LampCount * 3];
uniform int lampsInUse;
#endif

out vec4 pixel;

float saturate(float value) { return clamp(value, 0.0, 1.0); }

// Leaves middle tones nearly as they are, and bends bright ones towards white instead of clipping them.
vec3 toScreen(vec3 light)
{
    light += max(light.r + light.g + light.b - 3.0, 0.0) * 0.025;
    return sqrt(light * 1.12 * inversesqrt(1.0 + light * light * 0.95));
}

// Close to pow(cosine, tightness), for one division.
float highlight(float cosine, float tightness)
{
    float spread = 1.0 / (1.0 + tightness * (1.0 - cosine));
    return spread * spread;
}

vec4 surfaceTexel()
{
    vec4 texel = vec4(1.0);
#ifdef Textured
    texel = texture(colorMap, uv);
#endif
#ifdef Painted
    vec3 cover = texture(paintMap, paintUv).rgb;
    texel = mix(mix(mix(texel, texture(paintRed, uv), cover.r), texture(paintGreen, uv), cover.g), texture(paintBlue, uv), cover.b);
#endif
#if defined(Textured) && (defined(CutOut) || defined(Blended))
    texel.rgb /= max(texel.a, 0.004);
#endif
#ifdef CutOut
    if (texel.a < 0.5)
        discard;
#endif
    return texel;
}

float sunlitShare()
{
#ifdef Shadowed
#ifdef SoftShadows
    vec3 apart = vec3(0.6, -0.6, 0.0) * shadowTexel.y;
    float lit = 0.25 * (texture(shadowMap, shadowPosition + apart.xxz) + texture(shadowMap, shadowPosition + apart.xyz)
        + texture(shadowMap, shadowPosition + apart.yxz) + texture(shadowMap, shadowPosition + apart.yyz));
#else
    float lit = texture(shadowMap, shadowPosition);
#endif

    // Shadows fade out towards the edge of the map.
    vec3 fromMiddle = abs(shadowPosition - 0.5);
    return mix(1.0, lit, saturate((0.5 - max(max(fromMiddle.x, fromMiddle.y), fromMiddle.z)) * 14.0));
#else
    return 1.0;
#endif
}

vec3 lampLight(vec3 facing)
{
    vec3 light = vec3(0.0);
#ifdef StreetLit
    vec4 pool = texture(streetLightMap, position.xz * streetLightArea.xy + streetLightArea.zw);
    float below = pool.a * streetLightHeights.x + streetLightHeights.y - position.y;
    light += pool.rgb * pool.rgb * streetLightHeights.z * saturate(below * 0.2 + 0.2) * (0.6 + 0.4 * facing.y);
#endif
#if LampCount > 0
    for (int i = 0; i < lampsInUse; i++)
    {
        vec4 place = lamps[i * 3];
        vec4 aim = lamps[i * 3 + 1];
        vec3 toLamp = place.xyz - position;
        float squared = dot(toLamp, toLamp) + 0.001;
        toLamp *= inversesqrt(squared);
        float spent = squared * place.w;
        float near = saturate(1.0 - spent) / (1.0 + 3.0 * spent);
        float cone = saturate(dot(toLamp, aim.xyz) + aim.w);

        // Light wraps well round a surface, or head lamps would leave the road that they graze dark.
        float incidence = saturate(dot(facing, toLamp) * 0.7 + 0.3);
        light += lamps[i * 3 + 2].rgb * (near * near * cone * cone * incidence);
    }
#endif
    return light;
}

void main()
{
    vec4 texel = surfaceTexel();
    vec4 base = texel * tint;
    float alpha = 1.0;
#ifdef Blended
    alpha = saturate(base.a);
#endif

#ifdef Lit
    vec3 facing = normalize(normal);
    vec3 albedo = base.rgb * base.rgb;
    float sunlit = sunlitShare();
    vec3 lamps = lampLight(facing);
    vec3 light = texel.rgb * texel.rgb * inShade + albedo * lamps;
#ifdef Shadowed
    light += texel.rgb * texel.rgb * inSun * sunlit;
#endif

#ifdef Shiny
#ifdef Blended
    float shiny = 1.0;
#else
    float shiny = base.a;
#endif
    vec3 sight = normalize(position);
    vec3 mirrored = reflect(sight, facing);
    vec3 around = texture(reflectionMap, mirrored.xz * (0.5 * inversesqrt(2.001 + 2.0 * mirrored.y)) + 0.5).rgb * 2.0;
    around = around * around + lamps * 0.35;
    vec3 blurred = mix(ambientMean.rgb + ambientTilt.rgb * mirrored.y + lamps * 0.35, around, shine.x);

    float towardsSun = dot(mirrored, toSun.xyz);
    vec3 sun = sunLight.rgb * (sunlit * saturate(dot(facing, toSun.xyz) * 8.0));
    vec3 sheen = sun * (highlight(towardsSun, shine.w * 0.25) * shine.x);
    float grazing = 1.0 - abs(dot(sight, facing));
    grazing *= grazing;
    grazing *= grazing;

    float coat = shine.z * shiny * (0.07 + 0.65 * grazing);
    float gloss = shine.x * shiny * (1.0 - shine.z);
    light = mix(light, albedo * (blurred * 1.15 + sheen * 2.5), shine.y * shiny);
    vec3 reflected = around * coat + (blurred * (0.04 + 0.35 * grazing) * shine.x + sheen * 0.35) * gloss
        + sun * (highlight(towardsSun, 900.0) * 5.0 * shine.z * shiny);
#ifdef Blended
    // Glass keeps its reflections however clear it is, and hides more where they are strong.
    alpha = saturate(alpha + (1.0 - alpha) * (coat + max(reflected.g, reflected.b)));
    light = light * base.a + reflected / max(alpha * alpha, 0.01);
#else
    light = light * (1.0 - coat) + reflected;
#endif
#endif

#ifdef EmissionMapped
    vec3 glow = texture(emissionMap, uv).rgb;
    light += emission.rgb * glow * glow;
#endif
    vec3 shown = toScreen(light);
#else
    vec3 shown = base.rgb;
#endif

#ifdef HazedAtCorners
    vec4 haze = cornerHaze;
#else
    vec4 haze = hazeAt(position);
#endif
    haze.a *= options.x;
#ifdef Blended
    pixel = vec4(mix(shown, haze.rgb * options.y, haze.a), options.y) * alpha;
#else
    pixel = vec4(mix(shown, haze.rgb, haze.a), 1.0);
#endif
}
