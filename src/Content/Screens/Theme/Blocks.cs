namespace ZDRGame.Content.Screens.Theme;

/// <summary>
/// What screens are built from. Each returns a widget that can be placed and wired further, so that with
/// <c>using static</c> a screen is written as one nested expression. This file holds the arrangements.
/// </summary>
public static partial class Blocks
{
    /// <summary>Between the window's edge and whatever hugs it.</summary>
    public const float Margin = 28;

    /// <summary>Between neighbours.</summary>
    public const float Spacing = 12;

    /// <param name="sortOrder">One of <see cref="SortOrders"/>.</param>
    public static SceneObject Layer(string name, int sortOrder, params ReadOnlySpan<IObjectPart?> parts) =>
        new SceneObject(name, new Canvas(sortOrder)).With(parts);

    /// <summary>An invisible widget that fills its parent, to show, hide or fade things together.</summary>
    public static SceneObject Group(string name, params ReadOnlySpan<IObjectPart?> parts) => new SceneObject(name, parts).Stretched();

    public static SceneObject Row(params ReadOnlySpan<IObjectPart?> parts) =>
        new SceneObject("Row", new LayoutRect(), new StackLayout(Axis.Horizontal) { Spacing = Spacing }).With(parts);

    public static SceneObject Column(params ReadOnlySpan<IObjectPart?> parts) =>
        new SceneObject("Column", new LayoutRect(), new StackLayout(Axis.Vertical) { Spacing = Spacing }).With(parts);

    public static SceneObject Grid(int columns, params ReadOnlySpan<IObjectPart?> parts) =>
        new SceneObject("Grid", new LayoutRect(), new GridLayout(columns) { Spacing = Spacing }).With(parts);

    /// <summary>Takes the room that a row or column has left over.</summary>
    public static SceneObject Spacer() => Group("Spacer");

    /// <summary>Extra room in a row or column.</summary>
    public static SceneObject Gap(float size) => new SceneObject("Gap").Sized(size);

    /// <summary>Sets the room between the children of a row, column, grid, panel or button.</summary>
    public static SceneObject Spaced(this SceneObject widget, float spacing)
    {
        widget.Require<ChildLayout>().Spacing = spacing;
        return widget;
    }

    public static SceneObject Padded(this SceneObject widget, Edges padding)
    {
        widget.Require<ChildLayout>().Padding = padding;
        return widget;
    }

    /// <summary>Gathers the widget's children, or its text, at an <see cref="Anchor"/>.</summary>
    public static SceneObject Aligned(this SceneObject widget, Vector2 anchor)
    {
        widget.Get<ChildLayout>()?.Alignment = anchor;
        widget.Get<Text>()?.Alignment = anchor;
        return widget;
    }

    /// <summary>Colours the widget's own image or text; with a second colour, an image runs to that at its bottom.</summary>
    public static SceneObject Colored(this SceneObject widget, Color color, Color? bottom = null)
    {
        widget.Require<Visual>().Color = color;
        widget.Get<Image>()?.GradientTo = bottom;
        return widget;
    }

    /// <summary>Pins the widget to a corner or side of its parent, a <see cref="Margin"/> away from it.</summary>
    public static SceneObject Docked(this SceneObject widget, Vector2 anchor) =>
        widget.Anchored(anchor, Margin * (1 - 2 * anchor.X), Margin * (1 - 2 * anchor.Y));
}
