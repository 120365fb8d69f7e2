namespace ZDRGame.Engine.Navigation;

/// <summary>
/// Ground that can be travelled, as convex polygons that connect wherever their edges run along each other. It should keep clear
/// of obstacles by as much as its travellers need: paths run right up to its rim.
/// </summary>
public sealed class NavMesh
{
    private readonly NavPolygon[] polygons;

    public NavMesh(IEnumerable<IEnumerable<Vector3>> outlines)
    {
        polygons = [.. outlines.Select(outline => new NavPolygon(outline))];
        for (int i = 0; i < polygons.Length; i++)
        {
            for (int k = 0; k < i; k++)
                polygons[i].Join(polygons[k]);
        }
    }

    /// <summary>The level floor of an area, less what lies within a clearance, in metres, of the obstacles.</summary>
    public static NavMesh Around(IEnumerable<Bounds> obstacles, Bounds area, float clearance)
    {
        var margin = new Vector3(clearance);
        List<Bounds> free = [area];
        foreach (var obstacle in obstacles)
            free = [.. free.SelectMany(piece => Without(piece, new Bounds(obstacle.Min - margin, obstacle.Max + margin)))];

        return new NavMesh(free.Select(piece => new Vector3[]
        {
            new(piece.Min.X, area.Min.Y, piece.Min.Z),
            new(piece.Max.X, area.Min.Y, piece.Min.Z),
            new(piece.Max.X, area.Min.Y, piece.Max.Z),
            new(piece.Min.X, area.Min.Y, piece.Max.Z),
        }));
    }

    /// <summary>The polygon nearest to a position, and the point on it. Null for a mesh without polygons.</summary>
    internal NavPolygon? Locate(Vector3 position, out Vector3 point)
    {
        NavPolygon? found = null;
        float least = float.MaxValue;
        point = position;
        foreach (var polygon in polygons)
        {
            if (Vector3.DistanceSquared(polygon.Bounds.ClosestPoint(position), position) >= least)
                continue;

            var nearest = polygon.Nearest(position);
            float distance = Vector3.DistanceSquared(nearest, position);
            if (distance < least)
                (found, point, least) = (polygon, nearest, distance);
        }

        return found;
    }

    /// <summary>What is left of a rectangle, seen from above, to the four sides of a hole.</summary>
    private static IEnumerable<Bounds> Without(Bounds piece, Bounds hole)
    {
        const float Sliver = 0.05f;
        var (low, high) = (piece.ClosestPoint(hole.Min), piece.ClosestPoint(hole.Max));
        if (low.X >= high.X || low.Z >= high.Z)
            return [piece];

        Bounds[] sides =
        [
            new(piece.Min, piece.Max with { X = low.X }),
            new(piece.Min with { X = high.X }, piece.Max),
            new(piece.Min with { X = low.X }, high with { Z = low.Z }),
            new(low with { Z = high.Z }, piece.Max with { X = high.X }),
        ];
        return sides.Where(side => side.Size.X > Sliver && side.Size.Z > Sliver);
    }
}
