namespace ZDRGame.Engine.UI;

/// <summary>Passes a widget's presses to listeners, for wiring that needs no component of its own.</summary>
public sealed class PointerArea : Component, IPointerHandler
{
    public Action<PointerEvent>? Pressed { get; set; }

    public Action<PointerEvent>? Released { get; set; }

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => Pressed?.Invoke(pointer);

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => Released?.Invoke(pointer);
}
