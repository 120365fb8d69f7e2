/*
 * Pushes a block across the deck from one side and draws it back. Build places the block just off
 * the edge, the fixed housing beyond it, and a moving body whose travel is one deck width towards
 * the other side. IsClear stays as in the base, so a crossing opens only while the block is fully
 * home.
 */
using ZDRGame.Content.Scenery;
using ZDRGame.Game.Levels.Obstacles;
using static ZDRGame.Content.Tracks.Looks.TrackMaterials;
using static ZDRGame.Content.Tracks.Machines.MachineParts;

namespace ZDRGame.Content.Tracks.Machines;

/// <summary>A block that shoots out of a housing beside the deck and shoves all off it.</summary>
/// <param name="side">1 for a housing on the right, -1 for one on the left.</param>
internal sealed class Ram(int side, float period, float phase) : Machine(new Rhythm(Stroke.Shuttle, period, phase) { RestAway = 0.12f })
{
    private static readonly Vector3 head = new(1.2f, 2.2f, 3.4f);

    public override float LengthOn(float width) => head.Z;

    public override void Build(Station station)
    {
        float stroke = 2 * station.HalfWidth;
        // With a half width of 5 the block's centre goes from 6.2 to -3.8. Its underside stays 0.1
        // m above the deck.
        var home = new Vector3(side * (station.HalfWidth + head.X), head.Y / 2 + 0.1f, 0);
        var housing = home + Vector3.UnitX * side * (stroke / 2 + head.X);
        station
            .Draw(mesh => mesh.StrikeZone(station.HalfWidth, head.Z)
                .Use(Paintwork, Tints.White).BevelledBox(housing, new Vector3(stroke, 2.8f, 2.8f), 0.3f)
                .Use(Stripes).Box(housing - Vector3.UnitX * side * (stroke / 2 - 0.7f), new Vector3(1, 2.95f, 2.95f))
                .Use(Paintwork, station.Accent).Box(housing + Vector3.UnitX * side, new Vector3(stroke / 2, 0.8f, 2.9f))
                .Colored(Tints.Iron).Beam(-Vector3.UnitY, housing with { Y = -1 }, 1.6f, 0.7f).Block(housing.X, -1.35f, 0, 2, 1.3f, 2))
            .Add(home, () => Moving("Ram", new MovingObstacle(Rhythm) { Travel = -Vector3.UnitX * side * stroke },
                mesh => mesh.Use(Lacquer, Danger).BevelledBox(default, head, 0.15f)
                    .Use(Neon, Tints.White).Box(default, new Vector3(0.3f, head.Y * 0.7f, head.Z + 0.04f))
                    .Use(Lacquer, Tints.Steel).Cylinder(default, Vector3.UnitX * side * (stroke + head.X), 0.5f),
                new BoxCollider(head), new BoxCollider(new Vector3(stroke, 1, 1), Vector3.UnitX * side * stroke / 2)));
    }
}
