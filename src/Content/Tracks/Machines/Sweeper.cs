using ZDRGame.Content.Scenery;
using ZDRGame.Game.Levels.Obstacles;
using static ZDRGame.Content.Tracks.Looks.TrackMaterials;
using static ZDRGame.Content.Tracks.Machines.MachineParts;

namespace ZDRGame.Content.Tracks.Machines;

/// <summary>An arm that circles at bumper height about a post beside the deck. It crosses the deck the way that the cars go.</summary>
/// <param name="side">1 for a post on the right, -1 for one on the left.</param>
internal sealed class Sweeper(int side, float period, float phase) : Machine(new Rhythm(Stroke.Spin, period, phase))
{
    private const float PostGap = 1.5f, Radius = 0.5f, Height = 0.85f;

    /// <summary>Degrees from straight across within which the arm may touch a car.</summary>
    private const float Threat = 72;

    public override float LengthOn(float width) => 1.8f * (width + PostGap);

    public override bool IsClear(float amount, float width) => Math.Abs(Maths.DeltaAngle(0, amount * 360)) > Threat;

    public override void Build(Station station)
    {
        var post = new Vector3(side * (station.HalfWidth + PostGap), Height, 0);
        var tip = -Vector3.UnitX * side * (2 * station.HalfWidth + PostGap);
        station
            .Draw(mesh => mesh.Use(Paintwork, Tints.Iron).Beam(-Vector3.UnitY, post with { Y = -1 }, 1.4f, 0.7f)
                .Use(Stripes).Cylinder(post with { Y = -1.6f }, post with { Y = 0.2f }, 1.1f))
            .Add(post, () => Moving("Sweeper", new MovingObstacle(Rhythm) { Turn = Vector3.UnitY * 360 * side }, mesh => Draw(mesh, tip),
                new BoxCollider(new Vector3(tip.Length(), 2 * Radius, 2 * Radius), tip / 2)));
    }

    private static void Draw(MeshBuilder mesh, Vector3 tip)
    {
        const int Bands = 7;
        mesh.Use(Lacquer, Tints.White).Cylinder(-Vector3.UnitY * Height, Vector3.UnitY * 1.4f, 0.9f).Use(Neon, Danger)
            .Sphere(Vector3.UnitY * 1.5f, 0.5f, 8);
        for (int band = 0; band < Bands; band++)
            mesh.Use(Lacquer, band % 2 == 0 ? Danger : Tints.White)
                .Cylinder(tip * band / Bands, tip * (band + 1) / Bands, Radius, 10, caps: band == Bands - 1);
    }
}
