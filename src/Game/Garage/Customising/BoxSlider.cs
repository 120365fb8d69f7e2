namespace ZDRGame.Game.Garage.Customising;

/// <summary>Two numbers, each 0..1, that the player sets by pressing or dragging in a rectangle. They rise to the right and upwards.</summary>
/// <param name="handleRect">A child of <paramref name="clickRect"/>. It is moved by its anchors, so it keeps its place at any size.</param>
public sealed class BoxSlider(LayoutRect clickRect, LayoutRect handleRect) : Component, IPointerHandler, IDragHandler
{
    private readonly LayoutRect _clickRect = clickRect;
    private readonly LayoutRect _handleRect = handleRect;
    private Vector2 _value;

    public event Action? OnValueChanged;

    public Vector2 GetValue() => _value;

    public void SetValue(float x, float y)
    {
        _handleRect.AnchorMin = _handleRect.AnchorMax = _value = new Vector2(x, y);
        OnValueChanged?.Invoke();
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var fraction = _clickRect.Area.FractionOf(_clickRect.ToLocal(pointer.Position));
        SetValue(Maths.Clamp01(fraction.X), Maths.Clamp01(fraction.Y));
    }
}
