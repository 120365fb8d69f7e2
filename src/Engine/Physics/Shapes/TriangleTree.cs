/*
 * Finds a mesh's triangles by box or ray without testing them all. The constructor filters the
 * faces, then Build halves them recursively through Split, which reorders the array so that each
 * leaf owns one contiguous run. Collect and Cast walk the finished nodes in order and skip a
 * branch whose box they miss. Boxes, rays and results are in the mesh's own unscaled space.
 */
namespace ZDRGame.Engine.Physics.Shapes;

/// <summary>A mesh's triangles in a tree of boxes, for finding those near a ray or a box.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;
    private const float SmallestArea = 1e-7f;
    /// <summary>
    /// Gives a flat face's box some thickness, so that rounding does not make a ray miss it.
    /// </summary>
    private const float Padding = 1e-3f;

    /// <summary>
    /// Indices refer to this order, left by Split, and not to the mesh's order of faces.
    /// </summary>
    private readonly Triangle[] triangles;

    // In depth-first order, so a search needs no stack: it goes on to the next node, or skips to the end of the branch.
    private readonly Node[] nodes;

    public TriangleTree(Mesh mesh)
    {
        var faces = new List<Triangle>(mesh.TriangleCount);
        var corners = mesh.Positions;
        var indices = mesh.Indices;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var face = new Triangle(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
            // The cross product's length is twice the area. A face without area has no normal to
            // divide out.
            if (Vector3.Cross(face.B - face.A, face.C - face.A).Length() > SmallestArea)
                faces.Add(face);
        }

        triangles = [.. faces];
        var built = new List<Node>(triangles.Length);
        Build(built, 0, triangles.Length);
        nodes = [.. built];
    }

    public ref readonly Triangle this[int index] => ref triangles[index];

    public void Collect(in Bounds box, List<int> found)
    {
        for (int at = 0; at < nodes.Length;)
        {
            ref readonly var node = ref nodes[at];
            if (!node.Bounds.Overlaps(box))
            {
                at = node.BranchEnd;
                continue;
            }

            for (int i = node.First; i < node.First + node.Count; i++)
            {
                if (triangles[i].Bounds.Overlaps(box))
                    found.Add(i);
            }

            at++;
        }
    }

    /// <summary>The nearest triangle whose front a ray meets, or -1. The reach is shortened to it.</summary>
    public int Cast(Vector3 origin, Vector3 direction, ref float reach)
    {
        var reciprocal = BoundsMaths.Reciprocal(direction);
        int nearest = -1;
        for (int at = 0; at < nodes.Length;)
        {
            ref readonly var node = ref nodes[at];
            var (enter, leave) = node.Bounds.Cross(origin, reciprocal);
            // Skips boxes that are missed, behind the origin, or beyond the nearest hit so far.
            if (enter > leave || leave < 0 || enter > reach)
            {
                at = node.BranchEnd;
                continue;
            }

            for (int i = node.First; i < node.First + node.Count; i++)
            {
                float distance = triangles[i].Cast(origin, direction);
                // A miss is NaN, which fails both comparisons.
                if (distance > 0 && distance <= reach)
                    (nearest, reach) = (i, distance);
            }

            at++;
        }

        return nearest;
    }

    private Bounds Build(List<Node> built, int first, int count)
    {
        int index = built.Count;
        // Reserves the parent's place ahead of its children, whose boxes must be known before it
        // can be filled in.
        built.Add(default);
        var bounds = Bounds.Empty;
        if (count > LeafSize)
        {
            int lower = Split(triangles.AsSpan(first, count));
            bounds = Build(built, first, lower).Including(Build(built, first + lower, count - lower));
            // Only leaves hold triangles, so the loops over an inner node's faces do nothing.
            count = 0;
        }

        foreach (var triangle in triangles.AsSpan(first, count))
            bounds = bounds.Including(triangle.Bounds.Grown(Padding));

        // The count now lies just past all descendants: a leaf at 5 ends at 6.
        built[index] = new Node(bounds, first, count, built.Count);
        return bounds;
    }

    /// <summary>Sorts the faces into the two halves of their longest extent, and returns how many are in the first.</summary>
    private static int Split(Span<Triangle> faces)
    {
        var centers = Bounds.Empty;
        foreach (ref var face in faces)
            centers = centers.Including(face.Center);

        int axis = BoundsMaths.LargestAxis(centers.Size);
        float middle = centers.Center[axis];
        int lower = 0;
        for (int i = 0; i < faces.Length; i++)
        {
            if (faces[i].Center[axis] >= middle)
                continue;

            (faces[i], faces[lower]) = (faces[lower], faces[i]);
            lower++;
        }

        // Centres at 0, 1, 2, 3 and 10 have their middle at 5 and split 4 to 1. When all centres
        // coincide none is below it, and halving by count keeps the recursion finite.
        return lower == 0 || lower == faces.Length ? faces.Length / 2 : lower;
    }

    private readonly record struct Node(Bounds Bounds, int First, int Count, int BranchEnd);
}
