/*
 * Makes a stretch of deck that slides, rolls, drops or turns away and comes back. The factories
 * choose the motion through Slide, Turn and Hinge; Build turns these into a moving Platform and
 * draws the bearings that suit it. IsClear is left as the base has it, so a crossing is open only
 * at amount 0. With a period of 8 seconds the deck rests in place for 4.64, moves for 1.36 each
 * way and stays away for 0.64.
 */
using ZDRGame.Content.Cars.Kit;
using ZDRGame.Content.Scenery;
using ZDRGame.Game.Levels.Obstacles;
using static ZDRGame.Content.Tracks.Looks.TrackMaterials;
using static ZDRGame.Content.Tracks.Machines.MachineParts;

namespace ZDRGame.Content.Tracks.Machines;

/// <summary>A length of deck that leaves its place for a while. It is safe only while it rests there.</summary>
internal sealed class MovingDeck(string name, float length, float period, float phase)
    : Machine(new Rhythm(Stroke.Shuttle, period, phase) { RestAtHome = 0.58f, RestAway = 0.08f })
{
    private const float Thickness = 0.6f;

    // Makes the row lay no road here, so the platform is the floor that a car drives on.
    public override bool ReplacesDeck => true;

    /// <summary>In widths of the deck.</summary>
    private float Slide { get; init; }

    private Vector3 Turn { get; init; }

    /// <summary>Where it turns about: -1 at its near end, 0 in its middle, 1 at its far end.</summary>
    private float Hinge { get; init; }

    // At 1.3 widths a deck 10 m wide moves 13 m and leaves a gap of 3 m beside the track.
    public static MovingDeck Slider(int side, float period, float phase) => new(nameof(Slider), 12, period, phase) { Slide = side * 1.3f };

    public static MovingDeck Flipper(int side, float period, float phase) =>
        new(nameof(Flipper), 11, period, phase) { Turn = Vector3.UnitZ * 110 * side };

    public static MovingDeck Trapdoor(float period, float phase) =>
        new(nameof(Trapdoor), 10, period, phase) { Turn = Vector3.UnitX * -80, Hinge = 1 };

    public static MovingDeck SwingBridge(float period, float phase) => new("Swing bridge", 28, period, phase) { Turn = Vector3.UnitY * 90 };

    /// <summary>A steel platform whose top has its middle at a point.</summary>
    public static SceneObject Platform(string name, MovingObstacle motion, Vector3 middle, float width, float length)
    {
        // The box is lowered by half its thickness to bring its top level with the middle. The
        // edge lights are drawn at height 0, so callers pass a middle whose Y is 0, as the ferry
        // does too.
        var (size, centre) = (new Vector3(width, Thickness, length), middle - Vector3.UnitY * Thickness / 2);
        void Draw(MeshBuilder mesh) => mesh
            .Use(Stripes).Box(centre, size, BoxFaces.All & ~BoxFaces.Top & ~BoxFaces.Bottom)
            .Use(Treadplate, Tints.Yellow).Box(centre, size, BoxFaces.Top)
            .Use(Paintwork, Danger).Box(centre, size, BoxFaces.Bottom)
            .Mirror(side => side.Use(Neon, Tints.White).Block(width / 2 - 0.1f, 0, middle.Z, 0.2f, 0.06f, length));

        return Moving(name, motion, Draw, new BoxCollider(size, centre) { Material = Grounds.Asphalt });
    }

    public override float LengthOn(float width) => length;

    public override void Build(Station station)
    {
        float width = 2 * station.HalfWidth;
        // A body turns about its own origin, so it is added at the hinge and its platform is
        // shifted back by as much. The trapdoor's origin lies 5 m ahead of the station and its
        // platform 5 m behind that, which puts the deck in its place.
        var hinge = Vector3.UnitZ * Hinge * length / 2;
        station.Draw(mesh => DrawBearings(mesh.Use(Paintwork, Tints.Steel), width))
            .Add(hinge, () => Platform(name, new MovingObstacle(Rhythm) { Travel = Vector3.UnitX * Slide * width, Turn = Turn }, -hinge, width,
                length));
    }

    private void DrawBearings(MeshBuilder mesh, float width)
    {
        var (end, below) = (Vector3.UnitZ * (length / 2 + 0.3f), -Vector3.UnitY * (Thickness + 0.3f));
        // The order of the tests matters: the trapdoor has no Slide either, and would get the
        // lengthwise axle if that were tested first.
        if (Hinge != 0)
        {
            mesh.Cylinder(end + below - Vector3.UnitX * (width / 2 + 0.6f), end + below + Vector3.UnitX * (width / 2 + 0.6f), 0.5f);
            return;
        }

        if (Slide == 0)
        {
            mesh.Cylinder(below - end, below + end, 0.3f, 8);
            return;
        }

        // The rails run from the deck's far edge at rest to its outer edge when away: for a width
        // of 10 and a Slide of 1.3, from -5 to 18.
        foreach (var rail in (Vector3[])[below - end * 0.9f, below + end * 0.9f])
            mesh.Beam(rail - Vector3.UnitX * Math.Sign(Slide) * width / 2, rail + Vector3.UnitX * (Slide + Math.Sign(Slide) / 2f) * width, 0.6f,
                0.5f);
    }
}
