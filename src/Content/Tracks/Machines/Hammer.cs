/*
 * Hangs a heavy head from an axle high over the deck and swings it from side to side. Build draws
 * the two fixed frames, the axle and the hatching at the station, then adds the moving body at the
 * pivot, so Draw and the collider measure downwards from there. The same Rhythm drives the motion
 * and is read by the crossing that asks IsClear.
 */
using ZDRGame.Content.Scenery;
using ZDRGame.Game.Levels.Obstacles;
using static ZDRGame.Content.Tracks.Looks.TrackMaterials;
using static ZDRGame.Content.Tracks.Machines.MachineParts;

namespace ZDRGame.Content.Tracks.Machines;

/// <summary>A pendulum that swings across the deck.</summary>
internal sealed class Hammer(float period, float phase) : Machine(new Rhythm(Stroke.Swing, period, phase))
{
    private const float Arm = 10, Radius = 1.15f, HalfHead = 1.5f, Swing = 72;
    /// <summary>
    /// Leaves 0.25 m between the deck and the head at its lowest: 11.4 - 10 - 1.15.
    /// </summary>
    private const float Pivot = Arm + Radius + 0.25f;

    public override float LengthOn(float width) => 2 * Radius;

    /// <summary>
    /// Amount times Swing is the angle from straight down. At 21 degrees the head's centre is about
    /// 3.6 m aside and its inner edge about 2.2 m, which frees the middle. The sign is dropped
    /// because either side will do.
    /// </summary>
    public override bool IsClear(float amount, float width) => Math.Abs(amount) * Swing > 21;

    /// <summary>
    /// The collider covers the head and not the arm.
    /// </summary>
    public override void Build(Station station) => station
        .Draw(mesh => mesh.Portal(station.HalfWidth + 1, Pivot, z: -1.8f).Portal(station.HalfWidth + 1, Pivot, z: 1.8f)
            .Use(Paintwork, Tints.Steel).Cylinder(new Vector3(0, Pivot, -2.4f), new Vector3(0, Pivot, 2.4f), 0.3f, 8)
            .StrikeZone(station.HalfWidth, 2 * Radius))
        .Add(Vector3.UnitY * Pivot, () => Moving("Hammer", new MovingObstacle(Rhythm) { Turn = Vector3.UnitZ * Swing }, Draw,
            new BoxCollider(2 * new Vector3(HalfHead, Radius * 0.9f, Radius * 0.9f), -Vector3.UnitY * Arm)));

    private static void Draw(MeshBuilder mesh) => mesh
        .Use(Paintwork, Tints.Yellow).Box(-Vector3.UnitY * Arm / 2, new Vector3(0.4f, Arm, 0.4f))
        .Colored(Tints.Iron).Cylinder(-Vector3.UnitZ * 0.6f, Vector3.UnitZ * 0.6f, 0.7f)
        .Mirror(side => side
            .Use(Lacquer, Danger).Cylinder(new Vector3(0, -Arm, 0), new Vector3(HalfHead - 0.4f, -Arm, 0), Radius * 0.92f, 16, caps: false)
            .Use(Neon, Tints.White).Cylinder(new Vector3(0.55f, -Arm, 0), new Vector3(0.75f, -Arm, 0), Radius * 0.94f, 16, caps: false)
            .Use(Lacquer, Tints.Steel).Cylinder(new Vector3(HalfHead - 0.4f, -Arm, 0), new Vector3(HalfHead, -Arm, 0), Radius, 16));
}
