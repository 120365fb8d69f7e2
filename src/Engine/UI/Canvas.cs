namespace ZDRGame.Engine.UI;

/// <summary>
/// The root of a tree of widgets, drawn over the scene. It always covers the window and is at least
/// <see cref="ReferenceSize"/> units large, so a screen that fits that size fits every window. A widget's world position is
/// its place on the screen in pixels. Disabling a canvas hides its widgets, and canvases inside it, while they stay active.
/// </summary>
public sealed class Canvas(int? sortOrder = null) : Component
{
    public static Vector2 ReferenceSize => new(1280, 720);

    /// <summary>Pixels per unit.</summary>
    public static float Scale => Math.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>The window in units.</summary>
    public static Vector2 Size => Screen.Size / Scale;

    /// <summary>Higher is in front; among equals, the later created. Unless given, that of the canvas around it, or 0.</summary>
    public int SortOrder
    {
        get => sortOrder ?? Outer?.SortOrder ?? 0;
        set => sortOrder = value;
    }

    internal bool IsShown => IsActiveAndEnabled && Outer?.IsShown != false;

    private Canvas? Outer => Transform.Parent?.Owner.GetInParents<Canvas>();

    protected override void OnCreate()
    {
        Canvases.Add(this);
        Arrange();
    }

    protected override void OnDestroy() => Canvases.Remove(this);

    internal void Arrange()
    {
        var outerScale = Transform.Parent?.WorldScale ?? Vector3.One;
        Transform.LocalScale = new Vector3(Scale) / Vector3.Max(outerScale, new Vector3(1e-5f));
        Transform.Position = new Vector3(Screen.Size / 2, 0);
        Owner.Rect().ArrangeAsRoot(Size);
    }
}
