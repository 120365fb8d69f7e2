namespace ZDRGame.Engine.Graphics;

/// <summary>A mesh with the material of each of its slots. Made once, and shown any number of times.</summary>
public sealed record Model(Mesh Mesh, IReadOnlyList<Material> Materials)
{
    public MeshRenderer Renderer() => new(this);

    public SceneObject Object(string name) => new(name, Renderer());
}
