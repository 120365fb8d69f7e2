using ZDRGame.Content.City.Districts;
using ZDRGame.Content.City.Streets;

namespace ZDRGame.Content.City;

/// <summary>The height of the ground, for laying things out off the road without a scene.</summary>
public static class CityGround
{
    private static readonly Lazy<List<Block>> blocks = new(() => Block.AllOf(CityPlan.Network));
    private static readonly Lazy<ParkGround> park = new(() => new ParkGround(Blocks.Where(block => block.IsPark)));

    internal static IReadOnlyList<Block> Blocks => blocks.Value;

    internal static ParkGround Park => park.Value;

    /// <summary>The ground under a point of the map: beneath the flyovers, and ignoring ramps.</summary>
    public static Vector3 Settled(Vector3 point)
    {
        var block = Blocks.Where(each => each.Bounds.ClosestPoint(point).OnMap() == point.OnMap()).MaxBy(each => each.Depth(point));
        if (block is null)
            return point with { Y = 0 };

        float depth = block.Depth(point);
        return block.IsPark && depth > CityPlan.PavementWidth
            ? Park.Settled(point)
            : point with { Y = block.NearestKerb(point).Y + (depth > 0 ? CityPlan.KerbHeight : 0) };
    }
}
