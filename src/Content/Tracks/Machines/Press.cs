/*
 * Drops a spiked block on the deck and lifts it again. The body is added at Lift and travels down
 * by as much, so its own height 0, where the spike tips are, meets the deck at amount 1. Build
 * stacks the shapes from there: a death zone as high as the spikes, then the solid block, so that
 * a car below meets the trigger first.
 */
using ZDRGame.Content.Scenery;
using ZDRGame.Game.Levels.Obstacles;
using static ZDRGame.Content.Tracks.Looks.TrackMaterials;
using static ZDRGame.Content.Tracks.Machines.MachineParts;

namespace ZDRGame.Content.Tracks.Machines;

/// <summary>A spiked weight that comes down on the whole width of the deck. Its spikes send a car back before it is crushed.</summary>
internal sealed class Press(float period, float phase) : Machine(new Rhythm(Stroke.Shuttle, period, phase) { RestAtHome = 0.48f, RestAway = 0.18f })
{
    private const float Lift = 5.2f, Depth = 3.6f, Height = 1.8f, Spike = 0.7f, Top = 10.5f;

    public override float LengthOn(float width) => Depth;

    // Allows a little movement: at 0.2 the tips are still 4.16 m up.
    public override bool IsClear(float amount, float width) => amount < 0.2f;

    public override void Build(Station station)
    {
        var size = new Vector3(2 * station.HalfWidth, Height, Depth);
        var centre = Vector3.UnitY * (Spike + Height / 2);
        station
            .Draw(mesh => mesh.Portal(station.HalfWidth + 0.5f, Top).StrikeZone(station.HalfWidth, Depth)
                .Use(Paintwork, station.Accent).Cylinder(Vector3.UnitY * (Top - 1), Vector3.UnitY * (Top + 4), 0.95f))
            .Add(Vector3.UnitY * Lift, () => Moving("Press", new MovingObstacle(Rhythm) { Travel = -Vector3.UnitY * Lift },
                mesh => Draw(mesh, centre, size), new BoxCollider(size, centre), DeathZone(Vector3.UnitY * Spike / 2, size with { Y = Spike })));
    }

    private static void Draw(MeshBuilder mesh, Vector3 centre, Vector3 size)
    {
        // The striped band stands out by 0.02 m so that its faces don't coincide with the block's.
        // The rod ends at 9.7, just inside the fixed sleeve that starts at 9.5, even when the
        // press is down.
        mesh.Use(Lacquer, Danger).BevelledBox(centre, size, 0.15f).Use(Stripes).Box(centre, size + new Vector3(0.04f, -1.1f, 0.04f))
            .Use(Lacquer, Tints.Steel).Cylinder(centre, Vector3.UnitY * (Top - 0.8f), 0.5f);
        foreach (float x in Forms.Across(size.X, 1))
        {
            foreach (float z in Forms.Across(size.Z, 1.2f))
                mesh.Cylinder(new Vector3(x, Spike, z), new Vector3(x, 0, z), 0.32f, 5, endRadius: 0, caps: false);
        }
    }
}
