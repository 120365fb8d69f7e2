/*
 * Turns a finger's circling about the wheel's centre into a steering value. The pointer handlers
 * only record whether the wheel is held and where the finger is. OnAfterFrame then either adds the
 * finger's turn to the kept angle or springs that angle back, turns the image by it and derives
 * input from it. None of this runs while the settings choose another layout.
 */
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Controls;

/// <summary>An on-screen steering wheel: the image on its object turns with a finger that circles its centre, and springs back.</summary>
public sealed class UISteeringWheel : Component, IPointerHandler, IDragHandler
{
    /// <summary>-1..1, in hundredths.</summary>
    public float input;

    /// <summary>Degrees to either stop.</summary>
    public float steeringWheelMaximumsteerAngle = 270;

    /// <summary>Hundreds of degrees a second.</summary>
    public float steeringWheelResetPosSpeed = 20;

    /// <summary>Pixels.</summary>
    public float steeringWheelCenterDeadZoneRadius = 5;

    private float steeringWheelAngle;
    private float steeringWheelTempAngle, steeringWheelNewAngle;
    private Vector2 steeringWheelTouchPos;
    private bool steeringWheelPressed;

    // Read afresh, because the window can be resized.
    private Vector2 steeringWheelCenter => Owner.Rect().ScreenPosition;

    private Vector2 Grip => steeringWheelTouchPos - steeringWheelCenter;

    private float GripAngle => Vectors.Angle(Vector3.UnitY, new Vector3(Grip, 0));

    public bool IsPressed() => steeringWheelPressed;

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        (steeringWheelPressed, steeringWheelTouchPos) = (true, pointer.Position);
        // Taking the angle at the press makes the wheel turn by how far the finger moves, instead
        // of jumping to where it grips.
        steeringWheelTempAngle = GripAngle;
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => steeringWheelTouchPos = pointer.Position;

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => steeringWheelPressed = false;

    protected override void OnAfterFrame()
    {
        if (Settings.Instance.mobileController != Settings.MobileController.SteeringWheel)
            return;

        if (steeringWheelPressed)
            FollowFinger();
        else
            SpringBack();

        Transform.LocalEulerAngles = new Vector3(0, 0, -steeringWheelAngle);
        input = MathF.Round(steeringWheelAngle / steeringWheelMaximumsteerAngle * 100) / 100;
    }

    protected override void OnDisable() => (steeringWheelPressed, input) = (false, 0);

    private void FollowFinger()
    {
        steeringWheelNewAngle = GripAngle;
        // The angle from straight up has no sign, so the side gives it: on the right, 30 to 40
        // degrees adds 10, and on the left, 40 to 30 adds 10 too. Near the centre a tiny move
        // would swing the angle widely, so nothing is added there.
        if (Grip.Length() > steeringWheelCenterDeadZoneRadius)
            steeringWheelAngle += (Grip.X > 0 ? 1 : -1) * (steeringWheelNewAngle - steeringWheelTempAngle);

        steeringWheelAngle = Maths.Clamp(steeringWheelAngle, -steeringWheelMaximumsteerAngle, steeringWheelMaximumsteerAngle);
        steeringWheelTempAngle = steeringWheelNewAngle;
    }

    /// <summary>
    /// The speed is also a threshold in degrees: at 20, an angle under 20 drops to 0 at once, and a
    /// larger one shrinks by 2000 degrees a second.
    /// </summary>
    private void SpringBack() => steeringWheelAngle = Math.Abs(steeringWheelAngle) < Math.Abs(steeringWheelResetPosSpeed)
        ? 0
        : Maths.MoveTowards(steeringWheelAngle, 0, steeringWheelResetPosSpeed * 100 * Time.Delta);
}
