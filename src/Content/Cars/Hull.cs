using System.Runtime.CompilerServices;
using ZDRGame.Content.Cars.Models;

namespace ZDRGame.Content.Cars;

/// <summary>Makes a vehicle's bodywork solid.</summary>
internal static class Hull
{
    /// <summary>Slippery, so that a car glances off a wall instead of being spun by it.</summary>
    private static readonly PhysicsMaterial Bodywork = new(nameof(Bodywork)) { Friction = 0.12f };

    private static readonly ConditionalWeakTable<Vector3[], Mesh> meshes = [];

    /// <summary>The first piece goes on the root and the others on children: a rule that counts the root's tag meets each car once.</summary>
    public static void AddTo(CarModel model)
    {
        model.Root.Add(ColliderAround(model.Hulls[0]));
        foreach (var piece in model.Hulls.Skip(1))
            model.Root.Add(new SceneObject("Hull", ColliderAround(piece)));
    }

    private static MeshCollider ColliderAround(Vector3[] corners) => new(meshes.GetValue(corners, MeshOf), convex: true) { Material = Bodywork };

    private static Mesh MeshOf(Vector3[] corners)
    {
        var mesh = new Mesh();
        mesh.Resize(corners.Length, 0);
        corners.CopyTo(mesh.Positions);
        return mesh;
    }
}
