/*
 * Connects the input events to the car's engine, lights, indicators, gearbox and trailer.
 * SubscribeToCommands hooks one handler to each event, and UnsubscribeFromCommands takes the same
 * handlers off again. A handler checks IsPlayerDriving at the moment of the event, then flips a
 * flag here or calls into the engine or gearbox code. DetachTrailer and ToggleIndicators make no
 * such check, so other code can call them on a car that the player is not driving.
 */
using ZDRGame.Vehicles.Controls;
using ZDRGame.Vehicles.Trailer;

namespace ZDRGame.Vehicles.Car;

// The driver's buttons and switches. Every car hears them; only the one that the player is driving obeys.
public sealed partial class ZDR_CarController
{
    /// <summary>
    /// Two independent switches: both can be on at once, and neither handler touches the other.
    /// </summary>
    public bool lowBeamHeadLightsOn, highBeamHeadLightsOn;
    public IndicatorsOn indicatorsOn;

    /// <summary>Seconds; the indicators blink on it.</summary>
    public float indicatorTimer;

    public TruckTrailer? attachedTrailer;

    public enum IndicatorsOn { Off, Right, Left, All }

    /// <summary>
    /// Does nothing without a live trailer; the uncoupling itself is the trailer's work, and the
    /// reference is not cleared here.
    /// </summary>
    public void DetachTrailer()
    {
        if (attachedTrailer.IsAlive())
            attachedTrailer.DetachTrailer();
    }

    /// <summary>Switches to these indicators, or off if they are the ones that blink.</summary>
    public void ToggleIndicators(IndicatorsOn side) => indicatorsOn = indicatorsOn == side ? IndicatorsOn.Off : side;

    /// <summary>
    /// Call once for each unsubscribe: a handler added twice would run twice, and a toggle would
    /// undo itself.
    /// </summary>
    private void SubscribeToCommands()
    {
        InputManager.OnStartStopEngine += InputManagerOnStartStopEngine;
        InputManager.OnLowBeamHeadlights += InputManagerOnLowBeamHeadlights;
        InputManager.OnHighBeamHeadlights += InputManagerOnHighBeamHeadlights;
        InputManager.OnIndicatorLeft += InputManagerOnIndicatorLeft;
        InputManager.OnIndicatorRight += InputManagerOnIndicatorRight;
        InputManager.OnIndicatorHazard += InputManagerOnIndicatorHazard;
        InputManager.OnGearShiftUp += InputManagerOnGearShiftUp;
        InputManager.OnGearShiftDown += InputManagerOnGearShiftDown;
        InputManager.OnNGear += InputManagerOnNGear;
        InputManager.OnTrailerDetach += InputManagerOnTrailerDetach;
    }

    /// <summary>
    /// Must mirror the list above, since an event still subscribed keeps a reference to this car
    /// and goes on calling it.
    /// </summary>
    private void UnsubscribeFromCommands()
    {
        InputManager.OnStartStopEngine -= InputManagerOnStartStopEngine;
        InputManager.OnLowBeamHeadlights -= InputManagerOnLowBeamHeadlights;
        InputManager.OnHighBeamHeadlights -= InputManagerOnHighBeamHeadlights;
        InputManager.OnIndicatorLeft -= InputManagerOnIndicatorLeft;
        InputManager.OnIndicatorRight -= InputManagerOnIndicatorRight;
        InputManager.OnIndicatorHazard -= InputManagerOnIndicatorHazard;
        InputManager.OnGearShiftUp -= InputManagerOnGearShiftUp;
        InputManager.OnGearShiftDown -= InputManagerOnGearShiftDown;
        InputManager.OnNGear -= InputManagerOnNGear;
        InputManager.OnTrailerDetach -= InputManagerOnTrailerDetach;
    }

    private void InputManagerOnStartStopEngine()
    {
        if (IsPlayerDriving)
            KillOrStartEngine();
    }

    private void InputManagerOnLowBeamHeadlights()
    {
        if (IsPlayerDriving)
            lowBeamHeadLightsOn = !lowBeamHeadLightsOn;
    }

    private void InputManagerOnHighBeamHeadlights()
    {
        if (IsPlayerDriving)
            highBeamHeadLightsOn = !highBeamHeadLightsOn;
    }

    private void InputManagerOnIndicatorLeft() => OnIndicatorCommand(IndicatorsOn.Left);

    private void InputManagerOnIndicatorRight() => OnIndicatorCommand(IndicatorsOn.Right);

    private void InputManagerOnIndicatorHazard() => OnIndicatorCommand(IndicatorsOn.All);

    private void InputManagerOnGearShiftUp()
    {
        if (IsPlayerDriving)
            GearShiftUp();
    }

    private void InputManagerOnGearShiftDown()
    {
        if (IsPlayerDriving)
            GearShiftDown();
    }

    /// <summary>
    /// Follows the button instead of toggling. A gear change reads it only as it ends, and then
    /// sets direction to 0 if it is true.
    /// </summary>
    private void InputManagerOnNGear(bool state)
    {
        if (IsPlayerDriving)
            NGear = state;
    }

    private void InputManagerOnTrailerDetach()
    {
        if (IsPlayerDriving)
            DetachTrailer();
    }

    /// <summary>
    /// With Left blinking, Right switches straight to Right, and a second Right gives Off. Hazard
    /// replaces a side, which does not come back afterwards.
    /// </summary>
    private void OnIndicatorCommand(IndicatorsOn side)
    {
        if (IsPlayerDriving)
            ToggleIndicators(side);
    }
}
