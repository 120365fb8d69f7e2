/*
 * Closes the track with a screen of glowing beams that kills on touch while it is on. Build draws
 * the frame and adds one object that holds two hidden children, the warning rays and the deadly
 * ones, and hands both to a PulsingObstacle that works them from the Rhythm. The rests are shares
 * of the period: of 5 seconds, 1.8 are spent at home and 1.7 away, which leaves 0.75 for each
 * change.
 */
using ZDRGame.Content.Scenery;
using ZDRGame.Game.Levels.Obstacles;
using static ZDRGame.Content.Tracks.Looks.TrackMaterials;
using static ZDRGame.Content.Tracks.Machines.MachineParts;

namespace ZDRGame.Content.Tracks.Machines;

/// <summary>A fence of beams that is switched on and off. Thin amber rays warn of it.</summary>
internal sealed class LaserGate(float period, float phase)
    : Machine(new Rhythm(Stroke.Shuttle, period, phase) { RestAtHome = 0.36f, RestAway = 0.34f })
{
    private const float Height = 5.6f, Spacing = 0.75f;

    public override float LengthOn(float width) => 1;

    // Uses the obstacle's own threshold, so that the answer for the crossing keeps in step with
    // the beams.
    public override bool IsClear(float amount, float width) => amount < PulsingObstacle.Threshold;

    public override void Build(Station station)
    {
        float reach = station.HalfWidth + 0.6f;
        var size = new Vector3(2 * reach, Height, 0.5f);
        station.Draw(mesh => mesh.Portal(reach, Height + 0.6f).StrikeZone(station.HalfWidth, 1.2f)).Add(default, () =>
        {
            var warning = new SceneObject("Warning", Beams(reach, 0.025f, Tints.Yellow)).Hidden();
            // The trigger hangs on the same object as the red beams. It reaches 0.6 m past the
            // deck on both sides, up to the frame's legs.
            var danger = DeathZone(Vector3.UnitY * Height / 2, size).With(Beams(reach, 0.07f, Color.Hex(0xFF3A4A))).Hidden();
            return new SceneObject("Laser gate", new PulsingObstacle(Rhythm, warning, danger), warning, danger);
        });
    }

    private static MeshRenderer? Beams(float reach, float radius, Color color)
    {
        var beams = Drawn(mesh =>
        {
            foreach (float y in Forms.Spread(Height, Spacing))
            {
                var (from, to) = (new Vector3(-reach, y, 0), new Vector3(reach, y, 0));
                mesh.Use(Neon, color).Rod(from, to, radius).Use(Haze, color.WithAlpha(0.22f)).Beam(from, to, radius, radius * 6);
            }
        });
        // Does nothing without a window, where Drawn gives null.
        beams?.CastsShadows = false;
        return beams;
    }
}
