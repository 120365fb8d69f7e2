/*
 * Turns a wheel of three sails in a plane across the deck. Build draws the frame and adds a
 * kinematic body at the hub, with the sails as child objects that bring their own colliders and
 * turn with it. Amount runs through one whole turn per period, so with 12 seconds a sail passes
 * the deck every 4.
 */
using ZDRGame.Content.Scenery;
using ZDRGame.Game.Levels.Obstacles;
using static ZDRGame.Content.Tracks.Looks.TrackMaterials;
using static ZDRGame.Content.Tracks.Machines.MachineParts;

namespace ZDRGame.Content.Tracks.Machines;

/// <summary>Three sails that turn over the deck and brush it with their tips.</summary>
/// <param name="way">1 or -1: which way round it turns.</param>
internal sealed class Windmill(int way, float period, float phase) : Machine(new Rhythm(Stroke.Spin, period, phase))
{
    private const int Sails = 3;
    /// <summary>
    /// Hub leaves 0.35 m under a sail that points straight down.
    /// </summary>
    private const float Reach = 11.5f, Hub = Reach + 0.35f, SailWidth = 2.2f, Thickness = 0.6f;

    /// <summary>Degrees from straight down within which a sail may touch a car.</summary>
    private const float Threat = 19;

    public override float LengthOn(float width) => 2 * Thickness;

    /// <summary>
    /// Multiplying by the number of sails folds them onto one, and dividing gives the degrees from
    /// straight down to the nearest. Amount 0.05 gives 18, which is blocked; 0.25 gives 270, folded
    /// to 90, then 30, which is clear. The direction of turning doesn't matter, as the sign is
    /// dropped.
    /// </summary>
    public override bool IsClear(float amount, float width) => Math.Abs(Maths.DeltaAngle(0, amount * 360 * Sails)) / Sails > Threat;

    public override void Build(Station station) => station
        .Draw(mesh => mesh.Portal(station.HalfWidth + 1, Hub, z: 1.5f).StrikeZone(station.HalfWidth, 1.6f))
        .Add(Vector3.UnitY * Hub, () => Moving("Windmill", new MovingObstacle(Rhythm) { Turn = Vector3.UnitZ * 360 * way },
            mesh => mesh.Use(Lacquer, Danger).Ellipsoid(default, new Vector3(1.2f, 1.2f, 1.6f)),
            [.. Enumerable.Range(0, Sails).Select(Sail)]));

    /// <summary>
    /// Sail 0 hangs straight down at amount 0, which IsClear relies on.
    /// </summary>
    private static SceneObject Sail(int index) =>
        new SceneObject("Sail", Drawn(DrawSail), new BoxCollider(new Vector3(SailWidth, Reach, Thickness), -Vector3.UnitY * Reach / 2))
            .Turned(Rotations.Euler(0, 0, 360f * index / Sails));

    private static void DrawSail(MeshBuilder mesh)
    {
        const int Bands = 6;
        for (int band = 0; band < Bands; band++)
        {
            // A sail widens from 0.35 of its width at the hub to all of it at the tip.
            // Neighbouring bands share an edge.
            Vector3 Corner(int at, int side) => new(side * SailWidth / 2 * (0.35f + 0.65f * at / Bands), -Reach * at / Bands, -Thickness / 2);
            mesh.Use(Paintwork, band % 2 == 0 ? Tints.White : Danger)
                .Extrude([Corner(band, -1), Corner(band, 1), Corner(band + 1, 1), Corner(band + 1, -1)], Vector3.UnitZ * Thickness);
        }
    }
}
