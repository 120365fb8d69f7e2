namespace ZDRGame.Engine.UI;

/// <summary>Something drawn in a widget's rectangle, behind the widget's children. An object has at most one.</summary>
public abstract class Visual : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Multiplies the colour. It belongs to a control's look, which so leaves <see cref="Color"/> to the game.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether it takes the pointer, for itself or a control above it, from whatever lies behind. Even when transparent.</summary>
    public bool BlocksPointer { get; set; }

    public LayoutRect Rect => field ??= Owner.Rect();

    protected override void OnCreate() => _ = Rect;

    internal virtual bool IsHit(Vector2 screenPoint) => Rect.Contains(screenPoint);

    internal abstract void Draw(DrawList list, Color tint);
}
