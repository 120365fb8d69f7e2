namespace ZDRGame.Vehicles.Lights;

/// <summary>The rule that lamps and exhaust flames share for their lens flares.</summary>
internal static class Glare
{
    // Metres from which a light that faces the camera has a glare of 1.
    private const float UnitDistance = 4;

    /// <summary>Falls with the distance, and to nothing when the light faces <paramref name="falloff"/> degrees away.</summary>
    public static float Seen(Vector3 toCamera, float angle, float falloff) => UnitDistance / toCamera.Length() * (1 - angle / falloff);

    public static void Show(LensFlare flare, float brightness, Light light) =>
        (flare.Brightness, flare.Color) = (brightness * light.Intensity, light.Color);
}
