namespace ZDRGame.Engine.UI;

/// <summary>Passes a widget's pointer events to listeners, for wiring that needs no component of its own.</summary>
public sealed class PointerArea : Component, IPointerHandler, IDragHandler
{
    public Action<PointerEvent>? Pressed { get; set; }

    public Action<PointerEvent>? Released { get; set; }

    public Action<PointerEvent>? Dragged { get; set; }

    public Action<PointerEvent>? DragEnded { get; set; }

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => Pressed?.Invoke(pointer);

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => Released?.Invoke(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => DragEnded?.Invoke(pointer);
}
