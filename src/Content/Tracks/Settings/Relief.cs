namespace ZDRGame.Content.Tracks.Settings;

/// <summary>Land and water around the origin, out to the haze: a grid that is fine near a track and ever coarser beyond. Water lies at 0.</summary>
internal sealed class Relief
{
    private const float Reach = 1900, Growth = 1.2f, WidestCell = 110, BlockSize = 450;

    private readonly float[] xs, zs;
    private readonly Vector3[,] grid;

    /// <param name="fine">Metres from the origin, along x and z, within which the cells are smallest.</param>
    /// <param name="cell">Metres.</param>
    public Relief(Vector2 fine, float cell, Func<Vector3, float> heightAt)
    {
        (xs, zs) = (Lines(fine.X, cell), Lines(fine.Y, cell));
        grid = new Vector3[xs.Length, zs.Length];
        for (int x = 0; x < xs.Length; x++)
        {
            for (int z = 0; z < zs.Length; z++)
                grid[x, z] = new Vector3(xs[x], heightAt(new Vector3(xs[x], 0, zs[z])), zs[z]);
        }
    }

    /// <summary>The point of the land, as it is drawn, that lies over or under a place.</summary>
    public Vector3 Ground(Vector3 place)
    {
        var ((x, u), (z, v)) = (Locate(xs, place.X), Locate(zs, place.Z));
        var (near, far, corner) = (grid[x, z].Y, grid[x + 1, z + 1].Y, u > v ? grid[x + 1, z].Y : grid[x, z + 1].Y);
        return place with { Y = near + (corner - near) * Math.Max(u, v) + (far - corner) * Math.Min(u, v) };
    }

    /// <param name="materialAt">Of the land at a point.</param>
    /// <param name="tintAt">Of the land, by a point and the normal there.</param>
    /// <param name="waterTintAt">By the depth in metres.</param>
    public SceneObject Draw(Func<Vector3, Material> materialAt, Func<Vector3, Vector3, Color> tintAt, Material water, Func<float, Color> waterTintAt)
    {
        var batch = new SceneryBatch(BlockSize) { CastsShadows = false };
        for (int x = 0; x < xs.Length - 1; x++)
        {
            for (int z = 0; z < zs.Length - 1; z++)
            {
                (int X, int Z)[] corners = [(x, z), (x, z + 1), (x + 1, z + 1), (x + 1, z)];
                var highest = corners.Select(at => grid[at.X, at.Z]).MaxBy(point => point.Y);
                var mesh = batch.At(grid[x, z]);
                if (highest.Y > 0)
                    AddCell(mesh.Use(materialAt(highest)), corners, (point, normal) => (point, normal, tintAt(point, normal)));
                if (corners.Any(at => grid[at.X, at.Z].Y <= 0))
                    AddCell(mesh.Use(water), corners, (point, _) => (point with { Y = 0 }, Vector3.UnitY, waterTintAt(-point.Y)));
            }
        }

        return batch.ToObject("Land and water");
    }

    private static float[] Lines(float fine, float cell)
    {
        var half = new List<float> { 0 };
        for (float step = cell; half[^1] < Reach; step = half[^1] < fine ? cell : Math.Min(step * Growth, WidestCell))
            half.Add(half[^1] + step);

        return [.. half.Skip(1).Reverse().Select(line => -line), .. half];
    }

    private static (int Index, float Share) Locate(float[] lines, float value)
    {
        int index = Math.Clamp(Array.FindLastIndex(lines, line => line <= value), 0, lines.Length - 2);
        return (index, Maths.InverseLerp(lines[index], lines[index + 1], value));
    }

    private void AddCell(MeshBuilder mesh, (int X, int Z)[] corners, Func<Vector3, Vector3, (Vector3, Vector3, Color)> vertexAt)
    {
        int[] vertices = Array.ConvertAll(corners, at =>
        {
            var (position, normal, tint) = vertexAt(grid[at.X, at.Z], NormalAt(at.X, at.Z));
            return mesh.AddVertex(position, normal, position.OnMap(), tint);
        });
        mesh.AddTriangle(vertices[0], vertices[1], vertices[2]);
        mesh.AddTriangle(vertices[0], vertices[2], vertices[3]);
    }

    private Vector3 NormalAt(int x, int z) => Vector3.Cross(
        grid[x, Math.Min(z + 1, zs.Length - 1)] - grid[x, Math.Max(z - 1, 0)],
        grid[Math.Min(x + 1, xs.Length - 1), z] - grid[Math.Max(x - 1, 0), z]).Normalized();
}
