namespace ZDRGame.Content.Cars.Models.Shaping;

/// <summary>A corner of a <see cref="Facet"/>.</summary>
/// <param name="Position">In the car's space.</param>
/// <param name="Normal">That of the smooth surface, so that shading runs on across any cut.</param>
/// <param name="Chart">Where it lies on its <see cref="Shell"/> unrolled: round from the nose in x, up the wall in y.</param>
/// <param name="Seen">Where the stencil that last cut it saw it.</param>
internal readonly record struct SkinPoint(Vector3 Position, Vector3 Normal, Vector2 Chart, Vector2 Seen = default)
{
    public static SkinPoint Lerp(in SkinPoint a, in SkinPoint b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Normal, b.Normal, t),
        Vector2.Lerp(a.Chart, b.Chart, t), Vector2.Lerp(a.Seen, b.Seen, t));
}
