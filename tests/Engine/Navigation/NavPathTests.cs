/*
 * Plans paths over meshes built around box obstacles and checks their corners. NavMesh.Around
 * keeps paths the given clearance away from the obstacles, and a single NavPath can be planned
 * again, each plan replacing the last result.
 */
using ZDRGame.Engine.Navigation;

namespace ZDRGame.Tests.Engine.Navigation;

public sealed class NavPathTests
{
    private static readonly Bounds Field = Bounds.Around(Vector3.Zero, new Vector3(200, 0, 200));

    private readonly NavPath path = new();

    [Fact]
    public void A_path_is_pulled_taut_round_the_near_side_of_an_obstacle()
    {
        var mesh = NavMesh.Around([Bounds.Around(new Vector3(5, 0, 0), new Vector3(20))], Field, clearance: 2);
        path.Plan(mesh, new Vector3(0, 1, -50), new Vector3(0, 0, 50));
        Assert.Equal(NavPathStatus.Complete, path.Status);
        // The box spans x -5 to 15 and z -10 to 10, and the clearance of 2 moves its left corners
        // out to x -7 and z -12 and 12. The left side is 7 off the straight line, the right one
        // 17. The start's height of 1 drops to the mesh.
        Assert.Equal([new(0, 0, -50), new(-7, 0, -12), new(-7, 0, 12), new(0, 0, 50)], path.Corners.ToArray());

        path.Plan(mesh, new Vector3(-50, 0, -50), new Vector3(50, 0, -20));
        Assert.Equal(2, path.Corners.Length);
    }

    [Fact]
    public void A_destination_behind_a_wall_gives_a_path_up_to_the_wall()
    {
        var mesh = NavMesh.Around([Bounds.Around(Vector3.Zero, new Vector3(300, 2, 2))], Field, clearance: 1);
        path.Plan(mesh, new Vector3(0, 0, -50), new Vector3(30, 0, 50));
        Assert.Equal(NavPathStatus.Partial, path.Status);
        // The wall is wider than the field, so no way leads round it. The path ends at the point
        // nearest the goal, at z -1 less the clearance of 1.
        Assert.Equal(0, Vector3.Distance(new Vector3(30, 0, -2), path.Corners[^1]), 0.001f);
    }

    [Fact]
    public void Paths_through_a_crowded_field_never_cross_an_obstacle()
    {
        var random = new Random(4);
        // ToArray matters: a lazy query would draw new obstacles on each pass, and the mesh and
        // the check would see different ones.
        var obstacles = Enumerable.Range(0, 40)
            .Select(_ => Bounds.Around(Anywhere(), new Vector3(random.Next(4, 25), 2, random.Next(4, 25)))).ToArray();
        var mesh = NavMesh.Around(obstacles, Field, clearance: 0.5f);
        for (int trip = 0; trip < 500; trip++)
        {
            path.Plan(mesh, Anywhere(), Anywhere());
            for (int leg = 1; leg < path.Corners.Length; leg++)
            {
                for (float share = 0; share < 1; share += 0.02f)
                {
                    var point = Vector3.Lerp(path.Corners[leg - 1], path.Corners[leg], share);
                    Assert.False(Array.Exists(obstacles, obstacle => obstacle.Contains(point)), $"Trip {trip} passes {point}.");
                }
            }
        }

        // Whole metres, so that many trips start or end exactly on an edge between polygons.
        Vector3 Anywhere() => new(random.Next(-100, 100), 0, random.Next(-100, 100));
    }
}
