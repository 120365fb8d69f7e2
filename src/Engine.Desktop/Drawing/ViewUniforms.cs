using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>What all shaders know of a view. It mirrors the block in view.glsl, which describes each field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    public const uint Binding = 0;

    public Matrix4x4 EyeToClip;
    public Matrix4x4 EyeToShadow;
    public Vector4 ToSun;
    public Vector4 SunLight;
    public Vector4 AmbientMean;
    public Vector4 AmbientTilt;
    public Vector4 Horizon;
    public Vector4 Zenith;
    public Vector4 SunGlow;
    public Vector4 SunDisc;
    public Vector4 Fog;
    public Vector4 ShadowTexel;
    public Vector4 StreetLightArea;
    public Vector4 StreetLightHeights;

    /// <summary>A screen colour as an amount of light. Squaring stands in for the sRGB curve, as it does in the shaders.</summary>
    public static Vector3 Linear(Color color) => color.ToVector4().AsVector3() * color.ToVector4().AsVector3();

    public void SetSky(Sky sky, Light? sun, float farClip)
    {
        var (above, below) = (Linear(sky.AmbientAbove), Linear(sky.AmbientBelow));
        ToSun = new Vector4(sun is null ? sky.ToSun : -sun.Direction, 0);
        SunLight = sun is null ? default : new Vector4(Linear(sun.Color) * sun.Intensity, 0);
        (AmbientMean, AmbientTilt) = (new Vector4((above + below) / 2, 0), new Vector4((above - below) / 2, 0));
        (Horizon, Zenith, SunGlow) = (sky.Horizon.ToVector4(), sky.Zenith.ToVector4(), sky.SunGlow.ToVector4());
        SunDisc = sky.SunDisc.WithAlpha(sky.Stars).ToVector4();

        // The haze is stretched to be complete at the far plane, so that the world has no edge; but not for a camera that sees little.
        float far = Math.Max(farClip / sky.FogDistance, 2);
        Fog = new Vector4(1 / sky.FogDistance, 1 + 1 / (far * (0.25f + 0.75f * far)), 0, 0);
    }
}
