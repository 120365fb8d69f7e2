using ZDRGame.Content.Cars.Kit;

namespace ZDRGame.Content.Scenery;

public sealed partial class Site
{
    private readonly List<(Vector3 Centre, Vector3 Size, Quaternion Rotation)> boxes = [];
    private readonly List<Func<SceneObject>> added = [];

    /// <summary>Unseen surfaces that grip like a road. Only their shape counts.</summary>
    public MeshBuilder Paved { get; } = new();

    /// <summary>Unseen surfaces that grip like grass.</summary>
    public MeshBuilder Turf { get; } = new();

    /// <summary>An unseen box that stops cars.</summary>
    public void Solid(Vector3 centre, Vector3 size, Quaternion rotation) => boxes.Add((centre, size, rotation));

    /// <summary>Adds an object to each copy of the site, window or not: a zone, a terrain.</summary>
    public void Add(Func<SceneObject> build) => added.Add(build);

    private Template Solids()
    {
        var (paved, turf) = (Paved.ToMesh(), Turf.ToMesh());
        return new Template(() => new SceneObject("Solids",
        [
            Surface("Paved", paved, Grounds.Asphalt),
            Surface("Turf", turf, Grounds.Grass),
            .. boxes.Select(box => new SceneObject("Solid", new BoxCollider(box.Size)).At(box.Centre).Turned(box.Rotation)),
            .. added.Select(build => build()),
        ]));
    }

    private static SceneObject? Surface(string name, Mesh mesh, PhysicsMaterial ground) =>
        mesh.IndexCount > 0 ? new SceneObject(name, new MeshCollider(mesh) { Material = ground }) : null;
}
