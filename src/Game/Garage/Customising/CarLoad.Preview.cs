/*
 * Links a car's look to the tuning panels through static window events. Each handler drops its
 * subscription to the panel held before, then PanelToFollow either finds the newly opened one or
 * restores the saved look. The panels' change events go straight to the Update methods, which
 * ignore any car index but their own.
 */
namespace ZDRGame.Game.Garage.Customising;

// While a panel is open the car follows its controls, and when it closes the car goes back to what is saved.
public sealed partial class CarLoad
{
    private ColorChange? _colorChange;
    private NeonChange? _neonChange;
    private GlassCustomization? _glassCustomization;
    private Collapse? _collapse;
    private WheelsSelection? _wheelsSelection;

    /// <summary>
    /// UpdateColor is two overloads here: the event takes the one with four arguments, and restore
    /// the one without, which reads the saved look.
    /// </summary>
    public void OnColorWindowActivated(bool isActivated)
    {
        _colorChange?.OnColorChanged -= UpdateColor;
        _colorChange = PanelToFollow<ColorChange>(isActivated, restore: UpdateColor);
        _colorChange?.OnColorChanged += UpdateColor;
    }

    public void OnNeonWindowActivated(bool isActivated)
    {
        _neonChange?.OnNeonChanged -= UpdateNeon;
        _neonChange?.OnNeonVisibilityChanged -= UpdateNeonVisibility;
        // The parameterless UpdateColor also reapplies the neon's colour and switch, so it serves
        // as the restore here.
        _neonChange = PanelToFollow<NeonChange>(isActivated, restore: UpdateColor);
        _neonChange?.OnNeonChanged += UpdateNeon;
        _neonChange?.OnNeonVisibilityChanged += UpdateNeonVisibility;
    }

    public void OnGlassWindowActivated(bool isActivated)
    {
        _glassCustomization?.OnGlassChanged -= UpdateGlass;
        _glassCustomization?.OnGlassColorChanged -= UpdateGlassColor;
        _glassCustomization = PanelToFollow<GlassCustomization>(isActivated, restore: UpdateColor);
        _glassCustomization?.OnGlassChanged += UpdateGlass;
        _glassCustomization?.OnGlassColorChanged += UpdateGlassColor;
    }

    public void OnCollapseWindowActivated(bool isActivated)
    {
        _collapse?.OnCollapseChanged -= UpdateCollapse;
        // RestoreSuspension reads the stored height and camber, so settings bought before the
        // panel closes stay on the car.
        _collapse = PanelToFollow<Collapse>(isActivated, RestoreSuspension);
        _collapse?.OnCollapseChanged += UpdateCollapse;
    }

    public void OnRimsWindowActivated(bool isActivated)
    {
        _wheelsSelection?.OnWheelsChanged -= UpdateWheel;
        _wheelsSelection = PanelToFollow<WheelsSelection>(isActivated, RestoreRims);
        _wheelsSelection?.OnWheelsChanged += UpdateWheel;
    }

    /// <summary>
    /// The events are static and would otherwise keep calling this car after it is destroyed.
    /// </summary>
    protected override void OnDestroy()
    {
        TuningWindowsEvents.OnColorWindowActivated -= OnColorWindowActivated;
        TuningWindowsEvents.OnRimsWindowActivated -= OnRimsWindowActivated;
        TuningWindowsEvents.OnCollapseWindowActivated -= OnCollapseWindowActivated;
        TuningWindowsEvents.OnNeonWindowActivated -= OnNeonWindowActivated;
        TuningWindowsEvents.OnGlassWindowActivated -= OnGlassWindowActivated;
    }

    /// <summary>
    /// Null, on closing or when no panel is found, makes the caller's ?. subscriptions do nothing.
    /// </summary>
    private static T? PanelToFollow<T>(bool isOpen, Action restore) where T : TuningPanel
    {
        if (isOpen)
            return Scene.FindFirst<T>();

        restore();
        return null;
    }

    /// <summary>
    /// OnFirstRun calls this after FindBodyAndWheels, because the suspension and rims handlers need
    /// the body and wheels it records.
    /// </summary>
    private void ListenToPanels()
    {
        TuningWindowsEvents.OnColorWindowActivated += OnColorWindowActivated;
        TuningWindowsEvents.OnRimsWindowActivated += OnRimsWindowActivated;
        TuningWindowsEvents.OnCollapseWindowActivated += OnCollapseWindowActivated;
        TuningWindowsEvents.OnNeonWindowActivated += OnNeonWindowActivated;
        TuningWindowsEvents.OnGlassWindowActivated += OnGlassWindowActivated;
    }
}
