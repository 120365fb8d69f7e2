namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>
/// What the processor works out for one view before any of it is drawn: the lamps that light it, the draws of what it shows, its
/// sprites, and where their triangles are in the index stream.
/// </summary>
internal sealed class ViewContents
{
    private ViewUniforms uniforms;
    private (Camera? Camera, Matrix4x4 EyeToClip, Vector3 Position) gatheredFor;

    public ViewContents(IndexStream indices)
    {
        Gatherer = new SceneGatherer(Lamps, indices);
        Sprites = new Sprites(Gatherer, indices);
    }

    public LampPicker Lamps { get; } = new();

    public SceneGatherer Gatherer { get; }

    public Sprites Sprites { get; }

    /// <summary>All but what drawing adds: the shadow map and the street lights.</summary>
    public ref ViewUniforms Uniforms => ref uniforms;

    public SubMesh Dome { get; set; }

    /// <summary>For <see cref="WarmUp"/>.</summary>
    public SubMesh Speck { get; set; }

    public bool IsGathered => gatheredFor.Camera is not null;

    public bool IsGatheredFor(in View view) => gatheredFor == (view.Camera, view.EyeToClip, view.Position);

    public void GatheredFor(in View view) => gatheredFor = (view.Camera, view.EyeToClip, view.Position);

    public void Clear()
    {
        Gatherer.Clear();
        gatheredFor = default;
    }
}
