namespace ZDRGame.Content.Scenery;

/// <summary>
/// A stretch of fixed scenery being laid out. What is solid is noted at once. What is seen is only queued, to be drawn into
/// merged meshes when there is a window, so a run without one pays for nothing but the colliders.
/// </summary>
public sealed partial class Site
{
    private const float BlockSize = 140;

    private readonly List<(Vector3 Position, Action<Sketch> Draw)> drawings = [];
    private readonly List<Func<SceneObject>> shown = [];
    private readonly Lazy<Template[]> looks;

    public Site() => looks = new Lazy<Template[]>(DrawAll);

    /// <summary>Metres from which on details are left out. The other layers of a <see cref="Sketch"/> go by it.</summary>
    public float DetailDistance { get; init; } = 115;

    public Spot At(Vector3 position, float yaw = 0) => new(this, position, yaw);

    /// <summary>
    /// Queues something to be drawn with the scenery around a position. Drawings run later and side by side, so each must keep
    /// to dice of its own and leave the site alone.
    /// </summary>
    public void Draw(Vector3 near, Action<Sketch> draw) => drawings.Add((near, draw));

    /// <summary>Adds an object that is only seen, to each copy of the site that has a window.</summary>
    public void Show(Func<SceneObject> build) => shown.Add(build);

    /// <summary>Keep the template: all its copies share the meshes, which are made for the first that is seen.</summary>
    public Template ToTemplate(string name)
    {
        var solids = Solids();
        return new Template(() =>
        {
            var copy = new SceneObject(name, solids.Build());
            if (Rendering.Pictures is not null)
                copy.With([.. looks.Value.Select(layer => layer.Build()), new SceneObject("Lamps", [.. shown.Select(build => build())])]);

            return copy;
        });
    }

    /// <summary>Makes the meshes of a finished site now, on any thread, so that its first copy need not.</summary>
    public void DrawAhead()
    {
        _ = looks.Value;

        // These objects are dropped. What stays is the models that they share, above all those of parked cars.
        shown.ForEach(build => build());
    }

    private Template[] DrawAll()
    {
        var ground = new SceneryBatch(BlockSize * 2) { CastsShadows = false };
        var markings = new SceneryBatch(BlockSize) { CastsShadows = false, DrawDistance = DetailDistance * 1.6f };
        var tall = new SceneryBatch(BlockSize * 2);
        var large = new SceneryBatch(BlockSize) { DrawDistance = DetailDistance * 2.7f };
        var details = new SceneryBatch(BlockSize / 2) { DrawDistance = DetailDistance };

        // The blocks of the other batches nest in the ground's, so no two groups write to the same mesh.
        Sketch SketchAt(Vector3 point) => new(ground.At(point), markings.At(point), tall.At(point), large.At(point), details.At(point));
        var groups = drawings.Select(each => (each.Draw, Sketch: SketchAt(each.Position))).GroupBy(each => each.Sketch.Ground).ToList();
        Parallel.ForEach(groups, group =>
        {
            foreach (var (draw, sketch) in group)
                draw(sketch);
        });

        drawings.Clear();
        return [ground.ToTemplate("Ground"), markings.ToTemplate("Markings"), tall.ToTemplate("Tall"), large.ToTemplate("Large"),
            details.ToTemplate("Details")];
    }
}
