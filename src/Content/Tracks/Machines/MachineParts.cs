using ZDRGame.Content.Scenery;
using ZDRGame.Game.Levels;
using ZDRGame.Game.Levels.Obstacles;
using static ZDRGame.Content.Tracks.Looks.TrackMaterials;

namespace ZDRGame.Content.Tracks.Machines;

/// <summary>What the machines have in common.</summary>
internal static class MachineParts
{
    /// <summary>Of all that hits or kills.</summary>
    public static Color Danger => Color.Hex(0xE5322D);

    /// <summary>A kinematic body with its looks.</summary>
    public static SceneObject Moving(string name, MovingObstacle motion, Action<MeshBuilder> draw, params ReadOnlySpan<IObjectPart?> solids) =>
        new SceneObject(name, new RigidBody { IsKinematic = true }, motion, Drawn(draw)).With(solids);

    /// <summary>Null without a window.</summary>
    public static MeshRenderer? Drawn(Action<MeshBuilder> draw)
    {
        if (Rendering.Pictures is null)
            return null;

        var mesh = new MeshBuilder();
        draw(mesh);
        return new MeshRenderer(mesh.ToModel()) { DrawDistance = 420 };
    }

    public static SceneObject DeathZone(Vector3 centre, Vector3 size) =>
        new SceneObject("Death zone", new BoxCollider(size, centre) { IsTrigger = true }).Tagged(Tags.DeathZone);

    /// <summary>A frame that stands astride the deck on a beam under it.</summary>
    /// <param name="reach">Metres from the middle of the deck to each leg.</param>
    public static MeshBuilder Portal(this MeshBuilder mesh, float reach, float height, float z = 0) => mesh
        .Use(Paintwork, Tints.Iron).Box(new Vector3(0, -1, z), new Vector3(2 * reach + 0.9f, 0.7f, 0.9f))
        .Mirror(side => side
            .Use(Paintwork, Tints.White).Block(reach, 1.6f, z, 0.55f, height - 1.6f, 0.55f)
            .Beam(new Vector3(reach, height - 2, z), new Vector3(reach - 1.8f, height, z), 0.3f, 0.3f)
            .Use(Stripes).Block(reach, -0.7f, z, 0.75f, 2.3f, 0.75f)
            .Use(Neon, Danger).Block(reach, height + 0.4f, z, 0.35f, 0.4f, 0.35f))
        .Use(Paintwork, Tints.Iron).Box(new Vector3(0, height, z), new Vector3(2 * reach + 0.9f, 0.8f, 0.7f));

    /// <summary>Red hatching on the deck, where a machine strikes.</summary>
    public static MeshBuilder StrikeZone(this MeshBuilder mesh, float halfWidth, float length) =>
        mesh.Use(Hatching, Danger).Patch(0, 0, 2 * halfWidth - 1, length, y: 0.02f);
}
