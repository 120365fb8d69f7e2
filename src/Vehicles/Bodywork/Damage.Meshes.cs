using System.Runtime.CompilerServices;

namespace ZDRGame.Vehicles.Bodywork;

// Dents. The loops over vertices run too seldom for the runtime to find them worth optimising, so they ask for it.
public sealed partial class Damage
{
    // Three waves across the body, in radians a metre, each of which throws the metal along one axis.
    private static readonly Vector3 FoldX = new(5, 11, 13), FoldY = new(7, 4, 17), FoldZ = new(15, 9, 3);

    /// <summary>By mesh: the vertices before any damage, and where the blows so far have sent them.</summary>
    private originalMeshVerts[] originalMeshData = [], damagedMeshData = [];

    private DentedMesh[] dentedMeshes = [];

    /// <summary>In world space, as is the point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3 NearestVertex(Transform trans, MeshRenderer mf, Vector3 point)
    {
        var local = trans.InverseTransformPoint(point);
        var (nearest, least) = (Vector3.Zero, float.PositiveInfinity);
        foreach (var vertex in mf.Mesh.Positions)
        {
            float distance = Vector3.DistanceSquared(vertex, local);
            if (distance < least)
                (nearest, least) = (vertex, distance);
        }

        return trans.TransformPoint(nearest);
    }

    /// <summary>Copies the meshes now, for a car that is sure to be crashed. Any other copies each as it is first dented.</summary>
    public void ReserveMeshes()
    {
        CheckMeshData();
        Array.ForEach(dentedMeshes, mesh => mesh.Reserve());
    }

    private static Vector3 Folds(Vector3 at) => Vector3.Sin(new Vector3(Vector3.Dot(at, FoldX), Vector3.Dot(at, FoldY), Vector3.Dot(at, FoldZ)));

    private void CheckMeshData()
    {
        if (originalMeshData.Length > 0)
            return;

        originalMeshVerts[] Snapshot() => Array.ConvertAll(meshFilters, mesh => new originalMeshVerts(mesh.Mesh.Positions.ToArray()));
        (originalMeshData, damagedMeshData) = (Snapshot(), Snapshot());
        dentedMeshes = Array.ConvertAll(meshFilters, mesh => new DentedMesh(mesh));
    }

    private void DamageMesh(float impulse)
    {
        CheckMeshData();
        var (point, fullPush) = (contactPoint.Point, Inwards() * impulse * damageMultiplier / 10);
        for (int i = 0; i < meshFilters.Length; i++)
        {
            var mesh = meshFilters[i];
            if (IsInPlay(mesh) && Vector3.Distance(NearestVertex(mesh.Transform, mesh, point), point) <= damageRadius)
                Dent(damagedMeshData[i].meshVerts, originalMeshData[i].meshVerts, mesh.Transform.InverseTransformPoint(point), fullPush);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Dent(Vector3[] targets, Vector3[] originals, Vector3 centre, Vector3 fullPush)
    {
        for (int i = 0; i < targets.Length; i++)
        {
            float distance = Vector3.Distance(centre, targets[i]);
            if (distance > damageRadius)
                continue;

            var tilt = Rotations.Euler(RandomTilt(), RandomTilt(), RandomTilt());
            var push = tilt.Rotate(fullPush) * Felt(1, distance, damageRadius);
            var dent = targets[i] + push + Folds(targets[i] - centre) * (push.Length() * crumple) - originals[i];
            targets[i] = originals[i] + (maximumDamage > 0 ? dent.ClampLength(maximumDamage) : dent);
        }
    }

    private float RandomTilt() => Chance.Range(-1f, 1f) * Math.Max(randomizeVertices, 0);

    private void DeformMeshes()
    {
        CheckMeshData();
        for (int i = 0; i < meshFilters.Length; i++)
            MoveVertices(i, damagedMeshData[i].meshVerts);
    }

    /// <summary>Returns whether every vertex is back in its place.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool RepairMeshes()
    {
        CheckMeshData();
        bool isWhole = true;
        for (int i = 0; i < meshFilters.Length; i++)
        {
            var originals = originalMeshData[i].meshVerts;
            MoveVertices(i, originals);
            var shown = meshFilters[i].Mesh.Positions;
            shown.CopyTo(damagedMeshData[i].meshVerts);
            for (int vertex = 0; isWhole && vertex < shown.Length; vertex++)
                isWhole = !IsOutOfPlace(shown[vertex], originals[vertex]);
        }

        return isWhole;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MoveVertices(int mesh, Vector3[] targets)
    {
        if (dentedMeshes[mesh].Matches(targets))
            return;

        var vertices = dentedMeshes[mesh].BeginChange();
        float share = Progress;
        for (int i = 0; i < vertices.Length; i++)
            vertices[i] = Towards(vertices[i], targets[i], share);

        dentedMeshes[mesh].EndChange(recalculateNormals);
    }

    /// <summary>One mesh's vertices, in its own space.</summary>
    private sealed record originalMeshVerts(Vector3[] meshVerts);
}
