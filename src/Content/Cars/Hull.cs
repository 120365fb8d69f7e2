using System.Runtime.CompilerServices;
using ZDRGame.Content.Cars.Models;

namespace ZDRGame.Content.Cars;

/// <summary>Makes a vehicle's bodywork solid.</summary>
internal static class Hull
{
    /// <summary>
    /// What is solid ends this many metres above the road and slopes up beyond the axles, however low the car looks: otherwise
    /// a sports car would dig its nose into every ramp and grind through a loop.
    /// </summary>
    private const float Clearance = 0.24f, OverhangSlope = 0.12f;

    /// <summary>Slippery, so that a car glances off a wall instead of being spun by it.</summary>
    private static readonly PhysicsMaterial Bodywork = new(nameof(Bodywork)) { Friction = 0.12f };

    private static readonly ConditionalWeakTable<Vector3[], Mesh> meshes = [];

    /// <summary>The first piece goes on the root and the others on children: a rule that counts the root's tag meets each car once.</summary>
    public static void AddTo(CarModel model)
    {
        model.Root.Add(ColliderAround(model.Hulls[0], model));
        foreach (var piece in model.Hulls.Skip(1))
            model.Root.Add(new SceneObject("Hull", ColliderAround(piece, model)));
    }

    private static MeshCollider ColliderAround(Vector3[] corners, CarModel model) =>
        new(meshes.GetValue(corners, _ => MeshOf(corners, firstAxle: model.Wheels[0].Center.Z)), convex: true) { Material = Bodywork };

    private static Mesh MeshOf(Vector3[] corners, float firstAxle)
    {
        var mesh = new Mesh();
        mesh.Resize(corners.Length, 0);
        corners.CopyTo(mesh.Positions);
        foreach (ref var corner in mesh.Positions)
            corner.Y = Math.Max(corner.Y, Clearance + OverhangSlope * Math.Max(Math.Abs(corner.Z) - firstAxle, 0));
        return mesh;
    }
}
