/*
 * Turns a track's points into the solid surface that cars touch and the meshes that are seen.
 * Build walks the points in order and makes one DeckMesh for each stretch that has a deck, whose
 * kind and barriers are those of its far point. Shapes are given as ribs, points of the right half
 * of the cross-section, and Band spans two of them along the stretch and mirrors the strip to the
 * left. The solid and the drawn shapes are built separately, so a change to one doesn't reach the
 * other.
 */
using ZDRGame.Content.Scenery;
using static ZDRGame.Content.Tracks.Looks.TrackMaterials;

namespace ZDRGame.Content.Tracks.Looks;

/// <summary>The track itself between two cross-sections: road, kerbs, barriers and the girder under them.</summary>
/// <param name="isLanding">Cars come down here, so any barrier carries a net.</param>
internal sealed class DeckMesh(TrackPoint from, TrackPoint to, Color accent, bool isLanding)
{
    private const float Kerb = 0.45f, WallHeight = 0.8f, WallThickness = 0.4f, Fascia = 0.6f, GirderDepth = 1.3f;

    /// <summary>Higher than it looks, so that a car that hits it hard is not tipped over it.</summary>
    private const float SolidWallHeight = 1.5f;

    private const float NetHeight = 5, LandingLength = 70;

    /// <summary>Metres of each colour of the kerb.</summary>
    private const float KerbStripe = 2;

    /// <summary>
    /// The centre line and the outer edge of the deck at road level.
    /// </summary>
    private static readonly Rib middle = new(0, 0, 0), edge = new(1, 0, 0);

    private bool IsPainted => to.Deck == Deck.Painted;

    private bool HasNet => isLanding && to.HasBarriers;

    /// <summary>
    /// Counts two-metre steps at the middle of the stretch, so a whole stretch has one colour: from
    /// 10 to 11 m it is 10.5 / 2, which gives 5. The other patterns are multiples of this step.
    /// </summary>
    private int Stripe => (int)((from.Distance + to.Distance) / 2 / KerbStripe);

    public static void Build(Site site, Track track, Color accent)
    {
        // Negative infinity keeps the distance test for landings false until a first gap has been
        // met.
        var (points, lastGap) = (track.Points, float.NegativeInfinity);
        for (int i = 1; i < points.Count; i++)
        {
            if (points[i].Deck == Deck.None)
            {
                lastGap = points[i].Distance;
                continue;
            }

            // The far point decides: after a gap that ends at 100 m, stretches ending before 170 m
            // count as landing.
            var deck = new DeckMesh(points[i - 1], points[i], accent, isLanding: points[i].Distance < lastGap + LandingLength);
            // An end is open at either end of the track and beside a gap, and only there is the
            // hollow section closed.
            var (begins, ends) = (points[i - 1].Deck == Deck.None || i == 1, i + 1 == points.Count || points[i + 1].Deck == Deck.None);
            deck.AddSolids(site.Paved);
            site.Draw(points[i].Position, sketch => deck.Draw(sketch, begins, ends));
        }
    }

    private static void Cap(MeshBuilder mesh, TrackPoint at, float facing)
    {
        // The corners follow DrawSides: deck edge, fascia, then the girder at half the width. A
        // facing of -1 mirrors them, which also reverses their winding and so turns the cap to
        // look the other way.
        Vector3[] outline =
        [
            at.Edge(facing), at.Edge(-facing), at.Edge(-facing, up: -Fascia), at.At(-facing * at.HalfWidth / 2, -GirderDepth),
            at.At(facing * at.HalfWidth / 2, -GirderDepth), at.Edge(facing, up: -Fascia),
        ];
        mesh.Use(Stripes).Polygon(outline);
    }

    // A twisting deck is cut into narrow lanes, or the folds between its triangles would shake the car.
    private void AddSolids(MeshBuilder solid)
    {
        // Without twist, one section's right is square to the next one's up and the product is 0.
        // The limit of 0.004 is a roll of about a quarter of a degree. Lanes are counted per half,
        // so a twisted deck gets eight.
        int lanes = Math.Abs(Vector3.Dot(from.Right, to.Up)) > 0.004f ? 4 : 1;
        for (int lane = 0; lane < lanes; lane++)
            Band(solid, new Rib((float)lane / lanes, 0, 0), new Rib((lane + 1f) / lanes, 0, 0));

        if (to.HasBarriers)
            Band(solid, edge, new Rib(1, 0, HasNet ? NetHeight : SolidWallHeight));
    }

    private void Draw(Sketch sketch, bool begins, bool ends)
    {
        DrawRoad(sketch.Ground);
        DrawSides(sketch.Tall);
        DrawMarkings(sketch.Markings.Use(Marking, Tints.White));
        if (HasNet)
            DrawNet(sketch.Large);
        if (begins)
            Cap(sketch.Tall, from, facing: -1);
        if (ends)
            Cap(sketch.Tall, to, facing: 1);
    }

    private void DrawRoad(MeshBuilder mesh)
    {
        var (half, kerb) = (new Rib(0.5f, 0, 0), new Rib(1, -Kerb, 0));
        // Whole-number division makes the paint change shade every three stripes, which is 6 m.
        mesh.Use(IsPainted ? Treadplate : Roadway, IsPainted ? Color.Lerp(accent, Color.White, Stripe / 3 % 2 * 0.14f) : Color.White);
        Band(mesh, middle, half);
        Band(mesh, half, kerb);
        Band(mesh.Use(Paintwork, Stripe % 2 == 0 ? Tints.White : IsPainted ? Tints.Iron : accent), kerb, edge);
    }

    private void DrawSides(MeshBuilder mesh)
    {
        var (height, thickness) = to.HasBarriers ? (WallHeight, WallThickness) : (0.05f, 0.16f);
        var (shoulder, foot, keel) = (new Rib(1, thickness, height), new Rib(1, thickness, -Fascia), new Rib(0.5f, 0, -GirderDepth));
        // The glowing strip starts 0.14 m below the top of a barrier. Without barriers it starts
        // at the deck edge itself and becomes a low lip. From there the ribs run over the top,
        // down the outside and under to the centre, the order that Band needs to face them
        // outwards.
        var light = to.HasBarriers ? new Rib(1, 0.08f, height - 0.14f) : edge;
        if (to.HasBarriers)
            Band(mesh.Use(Paintwork, Stripe / 4 % 3 == 0 ? accent : Tints.White), edge, light);

        Band(mesh.Use(SceneryMaterials.NightGlow, Color.Lerp(accent, Color.White, 0.25f)), light, shoulder);
        Band(mesh.Use(Paintwork, accent), shoulder, foot);
        Band(mesh.Colored(Stripe % 4 == 0 ? Tints.Steel : Tints.White), foot, keel);
        Band(mesh.Colored(IsPainted ? accent : Tints.Steel), keel, new Rib(0, 0, -GirderDepth));
    }

    private void DrawNet(MeshBuilder mesh)
    {
        const float Out = WallThickness / 2;
        Band(mesh.Use(Net, Tints.White), new Rib(1, Out, WallHeight), new Rib(1, Out, NetHeight));
        foreach (int side in (ReadOnlySpan<int>)[1, -1])
        {
            mesh.Use(Paintwork, accent).Rod(from.Edge(side, Out, NetHeight), to.Edge(side, Out, NetHeight), 0.08f);
            if (Stripe % 3 == 0)
                mesh.Colored(Tints.White).Rod(to.Edge(side, Out, WallHeight), to.Edge(side, Out, NetHeight), 0.09f);
        }
    }

    private void DrawMarkings(MeshBuilder mesh)
    {
        const float Lift = 0.02f, ArrowsEvery = 6, Wing = 0.45f;
        // Two stripes in four give dashes of 4 m with gaps of 4 m. Band mirrors the strip, so the
        // line is 0.18 m wide.
        if (!IsPainted && Stripe % 4 < 2)
            Band(mesh, new Rib(0, 0, Lift), new Rib(0, 0.09f, Lift));

        // An arrow is drawn only where a stretch crosses a multiple of 6 m: from 11.5 to 12.5 m
        // the quotient goes from 1 to 2. The arrow is as long as that stretch.
        if (!IsPainted || (int)(from.Distance / ArrowsEvery) == (int)(to.Distance / ArrowsEvery))
            return;

        Vector3 On(float share, float along) => Vector3.Lerp(from.At(share * from.HalfWidth, Lift), to.At(share * to.HalfWidth, Lift), along);
        mesh.Quad(On(0, 0.5f), On(0, 1), On(Wing, 0.5f), On(Wing, 0)).Quad(On(-Wing, 0), On(-Wing, 0.5f), On(0, 1), On(0, 0.5f));
    }

    /// <summary>The strip between two ribs of the right half, clockwise round the cross-section, and its mirror image.</summary>
    private void Band(MeshBuilder mesh, Rib first, Rib second)
    {
        // Turns the step between the ribs a quarter to the left for the normal. From the centre
        // outwards, (w, 0) gives (0, 1), up; up a wall, (0, h) gives (-1, 0), towards the road.
        // Swapped ribs would face the strip the other way.
        var across = second.On(to) - first.On(to);
        var normal = new Vector2(-across.Y, across.X).Normalized();
        foreach (int side in (ReadOnlySpan<int>)[1, -1])
        {
            int Corner(TrackPoint point, Rib rib)
            {
                var at = rib.On(point);
                var facing = point.Right * side * normal.X + point.Up * normal.Y;
                return mesh.AddVertex(point.At(side * at.X, at.Y), facing, new Vector2(side * at.X + at.Y, point.Distance));
            }

            // Mirroring reverses the winding, so the left side swaps its ribs to keep its front
            // outside.
            var (left, right) = side > 0 ? (first, second) : (second, first);
            mesh.AddQuad(Corner(from, left), Corner(to, left), Corner(to, right), Corner(from, right));
        }
    }

    /// <summary>A point of the cross-section: a share of the half width plus some metres out, and metres up.</summary>
    private readonly record struct Rib(float Share, float Out, float Up)
    {
        public Vector2 On(TrackPoint point) => new(Share * point.HalfWidth + Out, Up);
    }
}
