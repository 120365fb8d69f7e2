namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>The box of the world, seen from the sun, that a shadow map covers.</summary>
/// <param name="Direction">The way that the light travels.</param>
/// <param name="Span">Metres across.</param>
internal readonly record struct ShadowArea(Vector3 Center, Vector3 Direction, float Span)
{
    // How far towards the sun, and away from it, casters count; in spans.
    private const float HalfDepth = 2;

    /// <summary>It moves by whole texels, or the edges of shadows would crawl.</summary>
    public Matrix4x4 WorldToClip(int texels)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Look(Direction)));
        var center = Vector3.Round(Vector3.Transform(Center, turn) * texels / Span) * Span / texels;
        return turn * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(2 / Span, 2 / Span, 1 / (HalfDepth * Span));
    }

    /// <summary>How far apart two areas are, in spans; infinite under different light.</summary>
    public float DistanceTo(in ShadowArea other) =>
        Span == other.Span && Vector3.Distance(Direction, other.Direction) < 1e-3f
            ? Vector3.Distance(Center, other.Center) / Span
            : float.PositiveInfinity;
}
