/*
 * Builds solids with the mesh builder and measures them from their triangles alone. The expected
 * volumes in the table are compared with the signed volume of the mesh, which holds only if it is
 * closed and faces outwards.
 */
namespace ZDRGame.Tests.Engine.Graphics;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// An L made of three unit squares, so a prism of height 1 has a volume of 3. Filling in its
    /// hollow corner would give more.
    /// </summary>
    private static readonly Vector2[] ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> solids = new()
    {
        ["box"] = (builder => builder.Box(Vector3.One, new Vector3(1, 2, 3)), 6),
        ["bevelled box"] = (builder => builder.BevelledBox(default, new Vector3(2), 0.05f), 8),
        ["sphere"] = (builder => builder.Sphere(Vector3.UnitX, 1, segments: 48), 4.19f),
        ["cylinder"] = (builder => builder.Cylinder(default, new Vector3(0, 0, -2), 1, segments: 48), 6.28f),
        ["mirrored boxes"] = (builder => builder.Mirror(half => half.Box(Vector3.UnitX, Vector3.One)), 2),
        ["concave prism"] = (builder => builder.Prism(ell, 0, 1), 3),
        ["concave prism, other way round"] = (builder => builder.Prism(Enumerable.Reverse(ell), 0, 1), 3),

        // Enough corners for the builder to keep them in several blocks.
        ["a thousand boxes"] = (builder =>
        {
            for (int i = 0; i < 1000; i++)
                builder.Box(new Vector3(i % 10, i / 10 % 10, i / 100) * 2, Vector3.One);
        }, 1000),
    };

    /// <summary>
    /// The theory passes names, and the test looks up the build action by name.
    /// </summary>
    public static TheoryData<string> Solids => [.. solids.Keys];

    // A face that is missing, doubled or inside out changes the signed volume.
    [Theory]
    [MemberData(nameof(Solids))]
    public void A_solid_is_closed_and_its_faces_and_normals_point_outwards(string name)
    {
        var builder = new MeshBuilder();
        solids[name].Build(builder);
        var mesh = builder.ToMesh();

        float volume = 0;
        foreach (int[] corners in mesh.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            var outwards = Vector3.Cross(b - a, c - a);
            // Each triangle forms a tetrahedron with the origin. Those facing away from it add and
            // the others subtract, so what lies outside a closed solid cancels out wherever it
            // stands.
            volume += Vector3.Dot(a, outwards) / 6;
            // A triangle without area gives 0, so rounding just below it is let through.
            Assert.True(Vector3.Dot(outwards, mesh.Normals[corners[0]]) > -1e-6f);
        }

        Assert.Equal(solids[name].Volume, volume, 0.06f);
    }
}
