namespace ZDRGame.Content.Cars.Models.Shaping;

/// <summary>The bench on which a design is built: the skins of its body and cabin, and the fittings that cars have in common.</summary>
internal sealed partial class Coachwork
{
    // The dark inner body that shows where a panel has come off lies this far under the skin.
    private const float CoreDepth = 0.075f;

    private readonly CarDesign design;
    private readonly Shell shell;
    private readonly Skin core;
    private readonly List<Skin> skins = [];

    public Coachwork(CarDesign design, bool isCoarse)
    {
        (this.design, shell, IsCoarse) = (design, design.Body, isCoarse);
        Meshes = new PartMeshes(isCoarse);
        Nose = Elevation.End(shell.Front.Z, 1);
        Tail = Elevation.End(shell.Rear.Z, -1);
        Body = Solid(shell);
        Cabin = design.Cabin is { } cabin ? Solid(cabin) : new Skin([], isCoarse);
        core = shell.Shrunk(CoreDepth).ToSkin(isCoarse: true).Finished(Finish.Cavity);
    }

    public bool IsCoarse { get; }

    public Skin Body { get; }

    public Skin Cabin { get; }

    public Elevation Nose { get; }

    public Elevation Tail { get; }

    public PartMeshes Meshes { get; }

    /// <summary>The corners of the collider's convex pieces.</summary>
    public List<Vector3[]> Hulls { get; } = [];

    /// <summary>Where the smoke leaves, and which way.</summary>
    public List<(Vector3 Position, Vector3 Direction)> Exhausts { get; } = [];

    /// <summary>The outline of the glass in the driver's door mirror.</summary>
    public Vector3[] DoorMirror { get; private set; } = [];

    /// <summary>Adds a further shell to be worked on, and makes it part of the collider.</summary>
    public Skin Solid(Shell shape)
    {
        Hulls.Add(Extremes(shape));
        skins.Add(shape.ToSkin(IsCoarse));
        return skins[^1];
    }

    /// <summary>Adds a box to the collider.</summary>
    public void Solid(Vector3 center, Vector3 size) =>
        Hulls.Add([.. Enumerable.Range(0, 8)
            .Select(i => center + size * new Vector3((i & 1) - 0.5f, (i >> 1 & 1) - 0.5f, (i >> 2) - 0.5f))]);

    /// <summary>Turns the skins into meshes. Nothing can be worked on afterwards.</summary>
    public Coachwork Complete()
    {
        foreach (var skin in skins)
            Meshes.Add(skin);

        if (!IsCoarse)
            Meshes.Add(core);

        return this;
    }

    // The points that lie farthest out in a spread of directions: few, and close to the true shape.
    private static Vector3[] Extremes(Shell shape)
    {
        Vector3[] points = [.. shape.ToSkin(isCoarse: true).Facets.SelectMany(facet => facet.Points)
            .Select(point => point.Position).Distinct()];
        var right = from y in (float[])[-4, 0, 4]
                    from z in (float[])[-4, -0.3f, 0.3f, 4]
                    select points.MaxBy(point => Vector3.Dot(point, new Vector3(1, y, z)));
        return [.. right.SelectMany(point => (Vector3[])[point, point with { X = -point.X }]).Distinct()];
    }
}
