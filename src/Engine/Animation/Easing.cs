namespace ZDRGame.Engine.Animation;

public static class Easing
{
    // Gives an overshoot of a tenth.
    private const float Overshoot = 1.70158f;

    /// <summary>Maps the share of the time, clamped to 0..1, to the share of the way.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    // A dropped ball that keeps half its speed at each bounce. Time is counted in durations of the first fall.
    private static float Bounce(float t)
    {
        const float Falls = 2.75f;
        float time = t * Falls;
        float apex = 0, halfArc = 1;
        while (time > apex + halfArc && halfArc > 0.125f)
            (apex, halfArc) = (apex + 1.5f * halfArc, halfArc / 2);

        return 1 - halfArc * halfArc + (time - apex) * (time - apex);
    }
}
