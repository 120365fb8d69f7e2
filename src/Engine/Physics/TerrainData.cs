namespace ZDRGame.Engine.Physics;

/// <summary>A landscape's heights, and the layers painted on it.</summary>
/// <param name="size">Metres; y is the height that 1 stands for.</param>
/// <param name="heights">0..1 by [z, x], at least two each way.</param>
/// <param name="alphamaps">Each paint layer's weight by [z, x, layer].</param>
public sealed class TerrainData(Vector3 size, float[,] heights, float[,,] alphamaps)
{
    public Vector3 Size => size;

    /// <summary>Each paint layer's weight by [z, x, layer].</summary>
    public float[,,] Alphamaps => alphamaps;

    public int AlphamapHeight => alphamaps.GetLength(0);

    public int AlphamapWidth => alphamaps.GetLength(1);

    public int AlphamapLayers => alphamaps.GetLength(2);

    /// <summary>The surface, for drawing as well as for collisions. Its texture coordinates run 0..1 over the whole terrain.</summary>
    public Mesh Mesh => field ??= BuildMesh();

    private int Rows => heights.GetLength(0);

    private int Columns => heights.GetLength(1);

    private Mesh BuildMesh()
    {
        var mesh = new Mesh();
        mesh.Resize(Rows * Columns, (Rows - 1) * (Columns - 1) * 6);
        var unwritten = mesh.Indices;
        for (int at = 0; at < mesh.VertexCount; at++)
        {
            var (row, column) = Math.DivRem(at, Columns);
            var uv = mesh.Uvs[at] = new Vector2(column / (Columns - 1f), row / (Rows - 1f));
            mesh.Positions[at] = new Vector3(uv.X, heights[row, column], uv.Y) * size;
            if (row == Rows - 1 || column == Columns - 1)
                continue;

            ReadOnlySpan<int> cell = [at, at + Columns, at + Columns + 1, at, at + Columns + 1, at + 1];
            cell.CopyTo(unwritten);
            unwritten = unwritten[cell.Length..];
        }

        mesh.RecalculateNormals();
        return mesh;
    }
}
