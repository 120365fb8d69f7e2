using ZDRGame.Content.Levels.Markers;
using ZDRGame.Content.Scenery;
using static ZDRGame.Content.Levels.Markers.MarkerMaterials;

namespace ZDRGame.Content.Levels.Parking;

/// <summary>
/// The way to a bay, lit on the ground: amber chevrons to drive along, a blue box to stop in and select reverse, and blue
/// wheel tracks to back along.
/// </summary>
public sealed record Approach(IReadOnlyList<RouteLeg> Legs, Vehicle Vehicle)
{
    private const float ChevronSpacing = 3.6f, Dash = 0.9f, LineWidth = 0.16f;

    private static readonly Color blue = Color.Hex(0x3AB8FF, 0.95f);
    private static readonly Vector3 lift = Vector3.UnitY * 0.05f;

    /// <summary>The bay is entered tail first, whatever nudge forwards follows.</summary>
    public bool BacksIn => Legs.Last(leg => leg.Path.Length > Vehicle.Nose).IsReverse;

    /// <summary>In world space.</summary>
    public Model Draw()
    {
        var mesh = new MeshBuilder();
        foreach (var (index, leg) in Legs.Index())
        {
            if (!leg.IsReverse)
            {
                // They end short of where the vehicle comes to stand, to keep out of the box or the bay that is there.
                Chevrons(mesh, leg.Path, from: 5, to: leg.Path.Length - 2.5f);
                continue;
            }

            WheelTracks(mesh, leg.Path);
            if (index > 0)
                StopBox(mesh, Legs[index - 1].Path);
        }

        return mesh.ToModel();
    }

    private static MeshBuilder.Scope On(MeshBuilder mesh, Polyline path, float along) =>
        mesh.Push(path.PointAt(along) + lift, Rotations.Look(path.DirectionAt(along)));

    private static void Chevrons(MeshBuilder mesh, Polyline path, float from, float to)
    {
        mesh.Use(GroundLight, Amber.WithAlpha(0.92f));
        for (float along = to; along >= from; along -= ChevronSpacing)
        {
            using (On(mesh, path, along))
                mesh.Chevron(Vector3.UnitZ * 0.5f, 0.66f, 0.62f);
        }
    }

    private void WheelTracks(MeshBuilder mesh, Polyline path)
    {
        mesh.Use(GroundLight, blue);
        foreach (var (index, along) in Forms.Spread(path.Length - 3.5f, Dash).Index())
        {
            using var _ = On(mesh, path, along);
            mesh.Mirror(side => side.Patch(Vehicle.Width / 2 - 0.1f, 0, LineWidth, Dash * 0.6f));
            if (index % 3 == 2)
                mesh.Chevron(Vector3.UnitZ * 0.3f, 0.42f, 0.3f);
        }
    }

    private void StopBox(MeshBuilder mesh, Polyline arrival)
    {
        var (width, length) = (Vehicle.Width + 0.8f, 2 * Vehicle.Nose);
        using var _ = On(mesh, arrival, arrival.Length + Vehicle.AxleBehind);
        mesh.Use(GroundLight, blue.WithAlpha(0.25f)).Patch(0, 0, width, length).Colored(blue)
            .Mirror(side => side.Patch(width / 2, 0, LineWidth, length)).Patch(0, length / 2, width + LineWidth, 2 * LineWidth);
        using (mesh.Push(new Vector3(0, 0.01f, 0.9f)))
            mesh.Use(LotMaterials.Stencil("REVERSE", shines: true)).Decal(new Vector2(2.6f, 1.8f));
    }
}
