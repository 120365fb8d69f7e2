/*
 * Turns button actions into static events that the game can subscribe to without knowing the
 * bindings. GetInputs calls HookCommands once, right after it creates and enables the actions, and
 * from then on each action passes its phases on to its event. The static reset calls
 * ForgetSubscribers and drops the actions, after which the next GetInputs hooks up a new set.
 */
namespace ZDRGame.Vehicles.Controls;

// Each command is raised once per press. Those with a state are raised with true on the press and false on the release.
public static partial class InputManager
{
    public delegate void onStartStopEngine();
    public delegate void onLowBeamHeadlights();
    public delegate void onHighBeamHeadlights();
    public delegate void onChangeCamera();
    public delegate void onIndicatorLeft();
    public delegate void onIndicatorRight();
    public delegate void onIndicatorHazard();
    public delegate void onGearShiftUp();
    public delegate void onGearShiftDown();
    /// <summary>
    /// The state lets a subscriber act for as long as the button is held; commands without one
    /// report only the press.
    /// </summary>
    public delegate void onNGear(bool state);
    public delegate void onSlowMotion(bool state);
    public delegate void onRecord();
    public delegate void onReplay();
    public delegate void onLookBack(bool state);
    public delegate void onTrailerDetach();

    /// <summary>
    /// A static event keeps its subscribers in memory until they unsubscribe or ForgetSubscribers
    /// runs.
    /// </summary>
    public static event onStartStopEngine? OnStartStopEngine;
    public static event onLowBeamHeadlights? OnLowBeamHeadlights;
    public static event onHighBeamHeadlights? OnHighBeamHeadlights;
    public static event onChangeCamera? OnChangeCamera;
    public static event onIndicatorLeft? OnIndicatorLeft;
    public static event onIndicatorRight? OnIndicatorRight;
    public static event onIndicatorHazard? OnIndicatorHazard;
    public static event onGearShiftUp? OnGearShiftUp;
    public static event onGearShiftDown? OnGearShiftDown;
    public static event onNGear? OnNGear;
    public static event onSlowMotion? OnSlowMotion;
    public static event onRecord? OnRecord;
    public static event onReplay? OnReplay;
    public static event onLookBack? OnLookBack;
    public static event onTrailerDetach? OnTrailerDetach;

    /// <summary>
    /// Must run only once for a set of actions: the lambdas are not kept for removal, and a second
    /// run would raise each command twice per press. The events are looked up at the moment of the
    /// press, so those who subscribe after this call are heard too.
    /// </summary>
    private static void HookCommands(InputActions actions)
    {
        actions.Vehicle.StartStopEngine.Performed += _ => OnStartStopEngine?.Invoke();
        actions.Vehicle.LowBeamLights.Performed += _ => OnLowBeamHeadlights?.Invoke();
        actions.Vehicle.HighBeamLights.Performed += _ => OnHighBeamHeadlights?.Invoke();
        actions.Camera.ChangeCamera.Performed += _ => OnChangeCamera?.Invoke();
        actions.Vehicle.IndicatorLeft.Performed += _ => OnIndicatorLeft?.Invoke();
        actions.Vehicle.IndicatorRight.Performed += _ => OnIndicatorRight?.Invoke();
        actions.Vehicle.IndicatorHazard.Performed += _ => OnIndicatorHazard?.Invoke();
        actions.Vehicle.GearShiftUp.Performed += _ => OnGearShiftUp?.Invoke();
        actions.Vehicle.GearShiftDown.Performed += _ => OnGearShiftDown?.Invoke();
        // The Performed and Canceled hooks belong together; without the second, a subscriber would
        // never learn of the release.
        actions.Vehicle.NGear.Performed += _ => OnNGear?.Invoke(true);
        actions.Vehicle.NGear.Canceled += _ => OnNGear?.Invoke(false);
        actions.Optional.SlowMotion.Performed += _ => OnSlowMotion?.Invoke(true);
        actions.Optional.SlowMotion.Canceled += _ => OnSlowMotion?.Invoke(false);
        actions.Optional.Record.Performed += _ => OnRecord?.Invoke();
        actions.Optional.Replay.Performed += _ => OnReplay?.Invoke();
        actions.Camera.LookBack.Performed += _ => OnLookBack?.Invoke(true);
        actions.Camera.LookBack.Canceled += _ => OnLookBack?.Invoke(false);
        actions.Vehicle.TrailerDetach.Performed += _ => OnTrailerDetach?.Invoke();
    }

    /// <summary>
    /// A new event has to be added here as well, or its subscribers would outlive the reset and be
    /// called by the next set of actions.
    /// </summary>
    private static void ForgetSubscribers()
    {
        (OnStartStopEngine, OnLowBeamHeadlights, OnHighBeamHeadlights) = (null, null, null);
        (OnIndicatorLeft, OnIndicatorRight, OnIndicatorHazard) = (null, null, null);
        (OnGearShiftUp, OnGearShiftDown, OnNGear, OnTrailerDetach) = (null, null, null, null);
        (OnChangeCamera, OnLookBack, OnSlowMotion, OnRecord, OnReplay) = (null, null, null, null, null);
    }
}
