/*
 * Turns a position, a rotation and a width into the scene object of one checkpoint or finish line.
 * Build is where it comes together: the trigger, the checkpoint and the light go on a child that
 * starts hidden, and an arch or a gantry is added to suit. The private methods draw in the gate's
 * own space, with the ground at y = 0 and the middle of the road at x = 0, and Build places the
 * whole last. Trigger, posts, banners and paint all follow Width, so they stay in step.
 */
using ZDRGame.Game.Levels.Checkpoints;
using static ZDRGame.Content.Levels.Markers.MarkerMaterials;

namespace ZDRGame.Content.Levels.Markers;

/// <summary>An arch to drive through, along its z axis. The last of a level is its finish line. No part of it is solid.</summary>
/// <param name="Width">Metres between the posts.</param>
public sealed record Gate(Vector3 Position, Quaternion Rotation, float Width) : Marker(Position, Rotation)
{
    private const float Height = 6.2f;
    /// <summary>
    /// Counted from a metre above the arch, not from the ground: the beam ends, faded out, at 97.2
    /// m.
    /// </summary>
    private const float BeaconHeight = 90;

    // Deep enough that the fastest car can't step over it, and high and wide enough for one that comes flying or along the verge.
    private static readonly Vector3 triggerMargin = new(6, 8, 3);

    public override string Task => "Follow the arrow to the finish";

    /// <summary>Across a path, so many metres along it.</summary>
    public static Gate On(Polyline path, float distance, float width) =>
        new(path.PointAt(distance), Rotations.Look(path.DirectionAt(distance)), width);

    public override SceneObject Build(bool isFinish, out CheckpointChecker checkpoint)
    {
        var color = isFinish ? Green : Amber;
        // The box is 14.2 m high about y = 6.1, so it spans -1 to 13.2 m. It reaches 3 m outside
        // each post, and from the gate's plane to 3 m beyond, so a car touches it only on reaching
        // the line.
        var trigger = new BoxCollider
        {
            Center = new Vector3(0, (Height + triggerMargin.Y) / 2 - 1, triggerMargin.Z / 2),
            Size = new Vector3(Width, Height, 0) + triggerMargin,
            IsTrigger = true,
        };

        checkpoint = new DefaultCheckpoint { _resizeExtent = 0.25f };
        var live = new SceneObject("Checkpoint", checkpoint, trigger,
            new SceneObject("Light", new MeshRenderer(Light(color)) { CastsShadows = false }),
            isFinish ? null : Arch().Object("Arch"));

        // The gantry hangs on the outer object and stands from the start, while an arch is hidden
        // and shown with its checkpoint.
        return new SceneObject(isFinish ? "Finish" : "Gate", live.Hidden(), isFinish ? Gantry().Object("Gantry") : null)
            .At(Position).Turned(Rotation);
    }

    /// <summary>A glow across the road, and a beam that shows over the roofs.</summary>
    private Model Light(Color color)
    {
        var (side, top) = (Vector3.UnitX * Width / 2, Vector3.UnitY * (Height + 1));
        // Two sheets crossed at right angles, because a single one would vanish when seen edge-on.
        var (across, along) = (Vector3.UnitX * 0.7f, Vector3.UnitZ * 0.7f);
        return new MeshBuilder()
            .Curtain(-side, side, 3, color.WithAlpha(0.45f))
            .Curtain(top - across, top + across, BeaconHeight, color.WithAlpha(0.55f))
            .Curtain(top - along, top + along, BeaconHeight, color.WithAlpha(0.55f))
            .ToModel();
    }

    private Model Arch()
    {
        const float Corner = 1.6f;
        float x = Width / 2;
        // From the foot of one post to the middle of the top; Mirror adds the other half. Below a
        // width of 3.2 m the corner would pass the middle and the halves would overlap.
        Vector3[] half = [new(x, 0, 0), new(x, Height - Corner, 0), new(x - Corner, Height, 0), new(0, Height, 0)];
        var banner = BannerSize(1.25f);

        return new MeshBuilder()
            .Mirror(mesh =>
            {
                for (int i = 1; i < half.Length; i++)
                {
                    mesh.Use(Solid, Steel).Cylinder(half[i - 1], half[i], 0.34f, 8).Sphere(half[i], 0.34f, 8);
                    // The tubes reach 0.43 m from the centre line and the steel only 0.34 m, so a
                    // strip of light stands out on both faces.
                    foreach (var face in (Vector3[])[new(0, 0, -0.26f), new(0, 0, 0.26f)])
                        mesh.Use(Lamp, Amber).Cylinder(half[i - 1] + face, half[i] + face, 0.17f, 6).Sphere(half[i] + face, 0.17f, 6);
                }

                mesh.Use(Solid, Steel).BevelledBox(new Vector3(x, 0.3f, 0), new Vector3(1.1f, 0.6f, 1.3f), 0.12f);
            })
            .Use(Lamp, Amber).Box(Vector3.UnitY * Height, new Vector3(banner + new Vector2(0.24f), 0.9f))
            .Sign(CheckpointBanner, Vector3.UnitY * Height, banner, depth: 0.96f)
            .ToModel();
    }

    private Model Gantry()
    {
        const float BeamHeight = 1.8f;
        var beam = Vector3.UnitY * (Height + BeamHeight / 2);
        var mesh = new MeshBuilder()
            .Mirror(Tower)
            .Use(Solid, Steel).Box(beam, new Vector3(Width + 2, BeamHeight + 0.2f, 0.8f))
            .Sign(FinishBanner, beam, BannerSize(BeamHeight), depth: 0.96f);

        foreach (int face in (int[])[-1, 1])
        {
            // Tips the flat squares upright to face outwards, 3 cm clear of the beam and 5 cm
            // behind the lettering, so that no two surfaces coincide.
            using (mesh.Push(beam + Vector3.UnitZ * 0.43f * face, Rotations.Euler(90 * face, 0, 0)))
                Chequer(mesh, Lamp, Width + 1.8f, BeamHeight / 3);
        }

        using (mesh.Push(Vector3.UnitY * 0.02f))
            Chequer(mesh, GroundPaint, Width, 0.8f);

        return mesh.ToModel();
    }

    private void Tower(MeshBuilder mesh)
    {
        const int Storeys = 6;
        const float Reach = 0.38f;
        var foot = Vector3.UnitX * (Width / 2 + 0.5f);
        // In order round the square, so that each leg's successor is its neighbour and the braces
        // run along the sides, not across the middle.
        Vector3[] legs = [new(Reach, 0, Reach), new(Reach, 0, -Reach), new(-Reach, 0, -Reach), new(-Reach, 0, Reach)];
        var storey = Vector3.UnitY * Height / Storeys;

        mesh.Use(Solid, Color.Hex(0xD93A32)).BevelledBox(foot + Vector3.UnitY * 0.45f, new Vector3(1.2f, 0.9f, 1.6f), 0.12f);
        mesh.Colored(Color.Grey(0.82f));
        for (int i = 0; i < legs.Length; i++)
        {
            Vector3 leg = foot + legs[i], next = foot + legs[(i + 1) % legs.Length];
            mesh.Cylinder(leg, leg + storey * Storeys, 0.07f, 6, caps: false);
            for (int level = 0; level < Storeys; level++)
                mesh.Cylinder(leg + storey * level, next + storey * (level + 1), 0.04f, 4, caps: false);
        }
    }

    /// <summary>Three rows of black and white squares, level and facing up.</summary>
    private static void Chequer(MeshBuilder mesh, Material material, float width, float side)
    {
        // Rounded to whole squares, then stretched to fit: 10 m at 0.8 m gives 12 columns of 0.833
        // m.
        int columns = (int)MathF.Round(width / side);
        var square = new Vector2(width / columns, side);
        for (int i = 0; i < columns * 3; i++)
        {
            // For example, i = 7 is column 2, row 1: an odd sum, so black, and in the middle row
            // at z = 0.
            var (column, row) = int.DivRem(i, 3);
            mesh.Use(material, Color.Grey((column + row) % 2 == 0 ? 0.95f : 0.08f))
                .Ground(new Vector3((column + 0.5f) * square.X - width / 2, 0, (row - 1) * side), square);
        }
    }

    /// <summary>
    /// Keeps the lettering's proportions within three quarters of the width: a height of 1.25 m
    /// shrinks to 1 m at a gate 8 m wide.
    /// </summary>
    private Vector2 BannerSize(float height) => new Vector2(BannerAspect, 1) * Math.Min(height, Width * 0.75f / BannerAspect);
}
