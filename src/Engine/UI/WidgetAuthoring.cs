using System.Diagnostics.CodeAnalysis;

namespace ZDRGame.Engine.UI;

/// <summary>Chainable setters for a widget's <see cref="LayoutRect"/>, which the first of them adds.</summary>
public static class WidgetAuthoring
{
    public static LayoutRect Rect(this SceneObject widget) => widget.Get<LayoutRect>() ?? widget.Add(new LayoutRect());

    /// <summary>Pins the widget's own <paramref name="anchor"/> point to the parent's, moved by x (right) and y (up).</summary>
    public static SceneObject Anchored(this SceneObject widget, Vector2 anchor, float x = 0, float y = 0)
    {
        var rect = widget.Rect();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.AnchoredPosition = new Vector2(x, y);
        return widget;
    }

    /// <summary>0 leaves that side to the content.</summary>
    public static SceneObject Sized(this SceneObject widget, float width, float height)
    {
        widget.Rect().Size = new Vector2(width, height);
        return widget;
    }

    public static SceneObject Sized(this SceneObject widget, float side) => widget.Sized(side, side);

    /// <summary>The point that the widget turns and scales about, and that its position refers to.</summary>
    public static SceneObject Pivoted(this SceneObject widget, Vector2 pivot)
    {
        widget.Rect().Pivot = pivot;
        return widget;
    }

    /// <summary>Fills the parent, less a margin.</summary>
    public static SceneObject Stretched(this SceneObject widget, Edges margin = default) =>
        widget.FullWidth(margin.Left, margin.Right).FullHeight(margin.Top, margin.Bottom);

    /// <summary>Stretches sideways only; call it after <see cref="Anchored"/> and <see cref="Sized(SceneObject, float, float)"/>.</summary>
    public static SceneObject FullWidth(this SceneObject widget, float left = 0, float right = 0) => widget.Stretch(0, left, right);

    /// <summary>Stretches up and down only; call it after <see cref="Anchored"/> and <see cref="Sized(SceneObject, float, float)"/>.</summary>
    public static SceneObject FullHeight(this SceneObject widget, float top = 0, float bottom = 0) => widget.Stretch(1, bottom, top);

    /// <inheritdoc cref="LayoutRect.IsFloating"/>
    public static SceneObject Floating(this SceneObject widget)
    {
        widget.Rect().IsFloating = true;
        return widget;
    }

    /// <inheritdoc cref="LayoutRect.ClipsChildren"/>
    public static SceneObject Clipping(this SceneObject widget)
    {
        widget.Rect().ClipsChildren = true;
        return widget;
    }

    /// <summary>Adds listeners to the widget's button, after those that it has.</summary>
    public static SceneObject OnClick(this SceneObject widget, params ReadOnlySpan<Action?> listeners)
    {
        widget.Its(out Button button);
        foreach (var listener in listeners)
            button.Clicked += listener;

        return widget;
    }

    /// <inheritdoc cref="Button.Shortcuts"/>
    public static SceneObject WithShortcut(this SceneObject widget, params Key[] keys)
    {
        widget.Its(out Button button);
        button.Shortcuts = keys;
        return widget;
    }

    /// <summary>Makes the widget's visual take the pointer.</summary>
    public static SceneObject Blocking(this SceneObject widget)
    {
        widget.Require<Visual>().BlocksPointer = true;
        return widget;
    }

    /// <summary>Controls are found by their objects' names.</summary>
    public static SceneObject Named(this SceneObject widget, string name)
    {
        widget.Name = name;
        return widget;
    }

    /// <summary>Names the widget's first component of a type, its own or a descendant's, in the middle of an expression.</summary>
    public static SceneObject Its<T>(this SceneObject widget, [NotNull] out T? component) where T : class
    {
        component = widget.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"{widget.Path} holds no {typeof(T).Name}.");
        return widget;
    }

    private static SceneObject Stretch(this SceneObject widget, int axis, float low, float high)
    {
        var rect = widget.Rect();
        rect.AnchorMin = rect.AnchorMin.WithElement(axis, 0);
        rect.AnchorMax = rect.AnchorMax.WithElement(axis, 1);
        rect.Pivot = rect.Pivot.WithElement(axis, 0.5f);
        rect.Size = rect.Size.WithElement(axis, -(low + high));
        rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, (low - high) / 2);
        return widget;
    }
}
