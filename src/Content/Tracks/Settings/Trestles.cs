/*
 * Stands a trestle about every 16 m under the deck, reaching down to the water at height 0. Build
 * picks the places, Draw makes the steelwork, and LegOf looks for a foot on each side by asking
 * the track whether the leg would be in a car's way. A side may get no leg, and then the bracing
 * is left out too.
 */
using ZDRGame.Content.Scenery;
using ZDRGame.Content.Tracks.Looks;

namespace ZDRGame.Content.Tracks.Settings;

/// <summary>The braced steel legs that carry a track over water. A leg leans outwards where it would otherwise stand on the track below.</summary>
internal static class Trestles
{
    private const float Spacing = 16, Storey = 8, LegRadius = 0.38f;

    /// <summary>
    /// Tried in this order, so the steepest leg that fits wins. For a top 20 m up, the feet are
    /// 1.6, 6 and 12 m out.
    /// </summary>
    private static readonly float[] splays = [0.08f, 0.3f, 0.6f];

    public static void Build(Site site, Track track, Color accent)
    {
        foreach (var point in track.Every(Spacing).Where(point => point.Deck != Deck.None))
            site.Draw(point.Position, sketch => Draw(sketch.Large, track, point, accent));
    }

    private static void Draw(MeshBuilder mesh, Track track, TrackPoint point, Color accent)
    {
        var (left, right) = (LegOf(track, point, -1), LegOf(track, point, 1));
        mesh.Use(TrackMaterials.Paintwork, Tints.Iron).Cylinder(TopOf(point, -1), TopOf(point, 1), LegRadius, 5);
        // OfType drops nulls, so a missing leg is passed over.
        foreach (var (top, foot) in new[] { left, right }.OfType<(Vector3, Vector3)>())
        {
            mesh.Colored(Tints.White).Cylinder(foot, top, LegRadius, 6, caps: false);
            mesh.Colored(Tints.Concrete).Cylinder(foot - Vector3.UnitY, foot + Vector3.UnitY * 0.8f, 1.2f, 7);
        }

        if (left is not { } a || right is not { } b)
            return;

        // A lower top at 21 m gives 2.6, so 3 storeys; a low deck still gets one.
        int storeys = Math.Max((int)MathF.Round(Math.Min(a.Top.Y, b.Top.Y) / Storey), 1);
        for (int i = 0; i < 2 * storeys; i++)
        {
            // Each pair of i crosses one storey: 0 runs from the left foot up to level 1 on the
            // right, 1 from level 1 on the left down to the right foot.
            var from = Vector3.Lerp(a.Foot, a.Top, (i / 2 + i % 2) / (float)storeys);
            var to = Vector3.Lerp(b.Foot, b.Top, (i / 2 + 1 - i % 2) / (float)storeys);
            if (!track.IsObstructedBy(from, to))
                mesh.Colored(accent).Rod(from, to, 0.17f);
        }
    }

    /// <summary>
    /// 1.1 m is outside the 0.8 m margin of IsObstructedBy, so a leg can start here without
    /// blocking its own deck.
    /// </summary>
    private static Vector3 TopOf(TrackPoint point, int side) => point.Edge(side, outward: 1.1f, up: -1);

    private static (Vector3 Top, Vector3 Foot)? LegOf(Track track, TrackPoint point, int side)
    {
        var (top, outward) = (TopOf(point, side), (point.Right with { Y = 0 }).Normalized() * side);
        foreach (float splay in splays)
        {
            var foot = top with { Y = 0 } + outward * top.Y * splay;
            if (!track.IsObstructedBy(top, foot))
                return (top, foot);
        }

        return null;
    }
}
