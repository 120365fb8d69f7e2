namespace ZDRGame.Engine.UI;

/// <summary>A component that hears drags that begin on its widget or below it. Dragging over a button takes the press from it.</summary>
public interface IDragHandler
{
    /// <summary>In every frame in which the held pointer moves.</summary>
    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
