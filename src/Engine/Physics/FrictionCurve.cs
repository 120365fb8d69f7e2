namespace ZDRGame.Engine.Physics;

/// <summary>A tyre's grip against its slip: it rises to the extremum, falls to the asymptote and stays there.</summary>
public record struct FrictionCurve(float ExtremumSlip, float ExtremumValue, float AsymptoteSlip, float AsymptoteValue, float Stiffness = 1)
{
    /// <summary>The most force that the tyre gives, per newton of load.</summary>
    public readonly float Peak => Math.Max(ExtremumValue, AsymptoteValue) * Stiffness;

    /// <summary>Force per newton of load, at a slip of either sign.</summary>
    public readonly float Evaluate(float slip)
    {
        slip = Math.Abs(slip);
        if (slip >= ExtremumSlip)
            return Stiffness * float.Lerp(ExtremumValue, AsymptoteValue, Maths.SmoothStep(ExtremumSlip, AsymptoteSlip, slip));

        float rise = slip / ExtremumSlip;
        return Stiffness * ExtremumValue * rise * (2 - rise);
    }
}
