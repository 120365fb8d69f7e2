namespace ZDRGame.Vehicles.Controls;

/// <summary>An on-screen stick: a handle that is dragged about inside a round background, and springs back to its centre.</summary>
public sealed class UIJoystick(LayoutRect background, LayoutRect handle) : Component, IPointerHandler, IDragHandler
{
    public readonly LayoutRect backgroundSprite = background, handleSprite = handle;

    /// <summary>At most 1 long.</summary>
    public Vector2 inputVector;

    public float inputHorizontal => inputVector.X;

    public float inputVertical => inputVector.Y;

    // Read afresh, because the window can be resized.
    private Vector2 joystickPosition => backgroundSprite.ScreenPosition;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var push = (pointer.Position - joystickPosition) / (backgroundSprite.ScreenArea.Width / 2);
        Push(push.Length() > 1 ? push.Normalized() : push);
    }

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => Push(default);

    protected override void OnDisable() => Push(default);

    private void Push(Vector2 amount)
    {
        inputVector = amount;
        handleSprite.AnchoredPosition = amount * backgroundSprite.Area.Width / 2;
    }
}
