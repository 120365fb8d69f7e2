/*
 * Builds the light of a scene as a single object holding a directional light and what sets its
 * sky. Outdoor skies pass through Outdoors, which adds clouds and a street to reflect, while the
 * showroom mirrors a studio and skips that step. TimeParameters tie an outdoor sky to the colour
 * and strength of its light, and Sun turns them into a Light. Day, Evening and Night fix the time
 * through Lit, whereas Chosen hands all three to a TimeSetter.
 */
using ZDRGame.Game.Garage.TimeOfDay;

namespace ZDRGame.Content.Lighting;

/// <summary>The light of each time of day and of the showroom: an object that holds a sky and its sun.</summary>
public static class Skies
{
    private static readonly Sky day = Outdoors(cloudLight: Color.Hex(0xFFFFFF), cloudShade: Color.Hex(0xB4C3DA), new Sky
    {
        Zenith = Color.Hex(0x2C72D4),
        Horizon = Color.Hex(0xBFDAF0),
        AmbientAbove = Color.Hex(0xAEBCD6),
        AmbientBelow = Color.Hex(0x9C948A),
        ToSun = Towards(heading: 208, elevation: 54),
        SunDisc = Color.Hex(0xFFF6E0),
        SunGlow = Color.Hex(0x2C2410),
        FogDistance = 780,
    });

    /// <summary>
    /// Reflections.Street squares Night to blend in lit windows, so 0.3 gives them a weight of only
    /// 0.09, against 1 for the night sky.
    /// </summary>
    private static readonly Sky evening = Outdoors(cloudLight: Color.Hex(0xFFC08C), cloudShade: Color.Hex(0x85688E), new Sky
    {
        Zenith = Color.Hex(0x36498C),
        Horizon = Color.Hex(0xD9A08E),
        AmbientAbove = Color.Hex(0x9C8EAA),
        AmbientBelow = Color.Hex(0x967262),
        ToSun = Towards(heading: 292, elevation: 17),
        SunDisc = Color.Hex(0xFFD9A0),
        SunGlow = Color.Hex(0x6A3800),
        FogDistance = 560,
        Night = 0.3f,
    });

    /// <summary>
    /// ToSun points at the moon here, and the cloud layer reads it too, so clouds brighten on the
    /// moon's side.
    /// </summary>
    private static readonly Sky night = Outdoors(cloudLight: Color.Hex(0x3A4668), cloudShade: Color.Hex(0x141A30), new Sky
    {
        Zenith = Color.Hex(0x050918),
        Horizon = Color.Hex(0x1E2746),
        AmbientAbove = Color.Hex(0x363F60),
        AmbientBelow = Color.Hex(0x2A2932),
        ToSun = Towards(heading: 35, elevation: 27),
        SunDisc = Color.Hex(0xC0CCE8),
        SunGlow = Color.Hex(0x080C18),
        Stars = 1,
        FogDistance = 480,
        Night = 1,
    });

    private static readonly Sky showroom = new()
    {
        Zenith = Color.Hex(0x0C0E12),
        Horizon = Color.Hex(0x1C2028),
        AmbientAbove = Color.Hex(0xB0B4C0),
        AmbientBelow = Color.Hex(0x8C8A90),
        ToSun = Towards(heading: 60, elevation: 64),
        Reflection = Reflections.Studio,
        FogDistance = 400,
    };

    /// <summary>
    /// Static fields are set in the order they are written, so these must stay below the skies they
    /// hold.
    /// </summary>
    private static readonly TimeParameters byDay = new(1.05f, Color.Hex(0xFFF2DC), day);
    private static readonly TimeParameters byEvening = new(1.5f, Color.Hex(0xFFB878), evening);
    private static readonly TimeParameters byNight = new(0.07f, Color.Hex(0xA8BCFF), night);

    /// <summary>The time of day that the player chose in the garage.</summary>
    public static SceneObject Chosen()
    {
        var sun = Sun(byDay);
        var setter = new TimeSetter(sun, byDay, byEvening, byNight);
        // Which time applies is known only once the setter exists, and the setter needs a light
        // first. So the sun starts with the day's values and its shadows are decided afterwards.
        sun.CastsShadows = CastsShadows(setter.GetCurrentParameters());
        return new SceneObject("Time of day", sun, setter);
    }

    public static SceneObject Day() => Lit("Day", day, Sun(byDay));

    public static SceneObject Evening() => Lit("Evening", evening, Sun(byEvening));

    public static SceneObject Night() => Lit("Night", night, Sun(byNight));

    /// <summary>Soft light from above, with sharp shadows over a small floor and long lamps to mirror in the paint.</summary>
    public static SceneObject Showroom() => Lit("Showroom light", showroom,
        new Light { Kind = LightKind.Directional, FollowsSky = true, Color = Color.Hex(0xFFF8EE), Intensity = 0.75f, ShadowSpan = 30 });

    private static Light Sun(TimeParameters time) => new()
    {
        Kind = LightKind.Directional,
        FollowsSky = true,
        Color = time.lightColor,
        Intensity = time.lightIntensity,
        CastsShadows = CastsShadows(time),
    };

    /// <summary>The moon casts no shadows: lamps need the time more.</summary>
    private static bool CastsShadows(TimeParameters time) => time != byNight;

    /// <summary>
    /// Sky and light come in separately, so the caller must pass two that belong to the same time.
    /// </summary>
    private static SceneObject Lit(string name, Sky sky, Light sun) => new(name, new Atmosphere(sky), sun);

    /// <summary>
    /// Heading 0 at elevation 0 is +Z. The pitch is negated because a positive turn about X would
    /// tip +Z downwards.
    /// </summary>
    internal static Vector3 Towards(float heading, float elevation) => Rotations.Euler(-elevation, heading, 0).Rotate(Vector3.UnitZ);

    /// <summary>
    /// The cloud layer takes its haze and sun direction from the sky, so that sky must be complete
    /// before it has clouds. The copy made here gets the clouds, and the reflection keeps using the
    /// clear sky with the same layer, so mirrored clouds match those overhead.
    /// </summary>
    private static Sky Outdoors(Color cloudLight, Color cloudShade, Sky clear)
    {
        var clouds = new CloudLayer(clear, cloudLight, cloudShade);
        return clear with { Clouds = clouds.ToTexture(), Reflection = direction => Reflections.Street(clear, clouds, direction) };
    }
}
