namespace ZDRGame.Engine.UI;

/// <summary>
/// A component that hears presses on its widget, or on a widget below it that has no such component. The widget under the
/// pointer needs a visual that <see cref="Visual.BlocksPointer"/>.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Follows every press, wherever the pointer is by then and even if the widget has been hidden.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>After the release, when that was over the widget that was pressed.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
