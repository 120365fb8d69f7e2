namespace ZDRGame.Content.Cars.Models.Shaping;

/// <summary>Collects a car's pieces into one mesh for each thing that moves or lights up by itself.</summary>
/// <param name="isCoarse">For the model that is seen from afar, which is all one mesh.</param>
internal sealed class PartMeshes(bool isCoarse)
{
    private readonly Dictionary<(MeshBuilder, int Side, Finish, Vector3 Position, Vector3 Normal), int> welded = [];

    public MeshBuilder Body { get; } = new();

    /// <summary>What can be made out through the windows only from close by.</summary>
    public PartMeshes Interior => field ??= new PartMeshes(isCoarse);

    public Dictionary<PanelKind, MeshBuilder> Panels { get; } = [];

    public Dictionary<LampKind, MeshBuilder> Lamps { get; } = [];

    /// <summary>The builder for something in this finish, set to it.</summary>
    /// <param name="finish">A lamp's finish picks that lamp's mesh.</param>
    /// <param name="panel">What it is fixed to, if not the body.</param>
    /// <param name="side">-1 on the left, which turns the right door and indicator into the left ones.</param>
    public MeshBuilder For(Finish finish, PanelKind? panel = null, int side = 1)
    {
        var builder = finish.IsLamp ? BuilderIn(Lamps, LampOf(finish.Surface, side))
            : panel is { } kind && !isCoarse ? BuilderIn(Panels, kind == PanelKind.RightDoor && side < 0 ? PanelKind.LeftDoor : kind)
            : Body;
        return builder.Use(CarMaterials.Of(finish.Surface), finish.Color);
    }

    /// <summary>Builds something on the right, and its mirror image.</summary>
    public void Pair(Finish finish, Action<MeshBuilder> build, PanelKind? panel = null)
    {
        foreach (int side in (int[])[1, -1])
        {
            var builder = For(finish, panel, side);
            using (builder.Push(Matrix4x4.CreateScale(side, 1, 1)))
                build(builder);
        }
    }

    /// <summary>Adds a skin and its mirror image.</summary>
    public void Add(Skin skin)
    {
        foreach (var facet in skin.Facets)
        {
            Add(facet, 1);
            Add(facet, -1);
        }
    }

    private static MeshBuilder BuilderIn<TKind>(Dictionary<TKind, MeshBuilder> builders, TKind kind) where TKind : notnull =>
        builders.TryGetValue(kind, out var builder) ? builder : builders[kind] = new MeshBuilder();

    private static LampKind LampOf(Surface surface, int side) => surface switch
    {
        Surface.HeadLamp => LampKind.Head,
        Surface.BrakeLamp => LampKind.Brake,
        Surface.ReverseLamp => LampKind.Reverse,
        _ => side < 0 ? LampKind.LeftIndicator : LampKind.RightIndicator,
    };

    private static Vector3 Snapped(Vector3 vector, float steps) => Vector3.Round(vector * steps) / steps;

    private void Add(Facet facet, int side)
    {
        var builder = For(facet.Finish, facet.Panel, side);
        var mirror = new Vector3(side, 1, 1);
        Span<int> corners = stackalloc int[facet.Points.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            var point = facet.Points[i];
            var key = (builder, side, facet.Finish, Snapped(point.Position, 8192), Snapped(point.Normal, 32));
            if (!welded.TryGetValue(key, out corners[i]))
                welded[key] = corners[i] = builder.AddVertex(point.Position * mirror, point.Normal * mirror);
        }

        for (int i = 2; i < corners.Length; i++)
            builder.AddTriangle(corners[0], corners[side > 0 ? i - 1 : i], corners[side > 0 ? i : i - 1]);
    }
}
