/*
 * Shows the player's car on the HUD, partly from the values that DashboardInputs on the same
 * object copies and partly from the car itself. OnUpdate shows the groups that belong to the
 * display type, while OnAfterFrame writes the labels and lamps. Without a player's car, the labels
 * and lamps keep what they last showed. TouchModeWatcher calls CheckController when the on-screen
 * controls are switched on or off.
 */
using ZDRGame.Vehicles.Car;
using static ZDRGame.Vehicles.Car.ZDR_CarController;

namespace ZDRGame.Vehicles.Hud;

/// <summary>The driving HUD: which of its groups are shown, and what its labels and lamps say. Each of them is optional.</summary>
public sealed class UiDashboardDisplay : Component
{
    private const float OverheatedAt = 100;
    private const float LowFuel = 10;
    private const float ShiftLightMargin = 500;

    private static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);
    private static readonly Color WarningOff = new(0.1f, 0, 0);
    private static readonly Color IndicatorOn = new(1, 0.5f, 0), IndicatorOff = new(0.5f, 0.25f, 0);

    public DisplayType displayType;
    public SceneObject? topButtons, controllerButtons, gauges, customizationMenu;
    public Text? RPMLabel, KMHLabel, GearLabel, recordingLabel;
    public Image? ABS, ESP, Park, Headlights, leftIndicator, rightIndicator, heatIndicator, fuelIndicator, rpmIndicator;

    /// <summary>Picks the layout of the on-screen controls.</summary>
    public Dropdown? mobileControllers;

    private DashboardInputs inputs = null!;

    public enum DisplayType { Full, Customization, TopButtonsOnly, Off }

    /// <summary>
    /// Only stores the choice; the groups change at the next OnUpdate.
    /// </summary>
    public void SetDisplayType(DisplayType displayType) => this.displayType = displayType;

    public void CheckController() => mobileControllers?.Interactable = Settings.Instance.mobileControllerEnabled;

    protected override void OnCreate()
    {
        // The methods that run each frame use inputs without a null check, so the component
        // switches itself off when its object has no DashboardInputs.
        if (Get<DashboardInputs>() is { } found)
            inputs = found;
        else
            Enabled = false;
    }

    protected override void OnFirstRun() => CheckController();

    protected override void OnUpdate()
    {
        topButtons?.SetActive(displayType is DisplayType.Full or DisplayType.TopButtonsOnly);
        controllerButtons?.SetActive(displayType == DisplayType.Full);
        gauges?.SetActive(displayType == DisplayType.Full);
        customizationMenu?.SetActive(displayType == DisplayType.Customization);
    }

    protected override void OnAfterFrame()
    {
        if (SceneManagerController.PlayerCar is not { } car)
            return;

        RPMLabel?.ShowNumber(inputs.RPM);
        KMHLabel?.ShowNumber(inputs.ShownSpeed, suffix: Settings.Instance.units == Settings.Units.MPH ? "\nMPH" : "\nKMH");
        ShowGear();
        ShowRecordMode();
        LightLamps(car);
    }

    private void ShowGear()
    {
        // Neutral and a shift in progress come before the direction, so "N" shows between gears.
        // Gears count from 0, so a Gear of 2 shows as 3, and a direction other than 1 shows "R".
        if (inputs.NGear || inputs.changingGear)
            GearLabel?.Show("N");
        else if (inputs.direction == 1)
            GearLabel?.ShowNumber(inputs.Gear + 1);
        else
            GearLabel?.Show("R");
    }

    private void ShowRecordMode()
    {
        if (recordingLabel is null)
            return;

        (recordingLabel.Value, recordingLabel.Color) = SceneManagerController.Instance.recordMode switch
        {
            SceneManagerController.RecordMode.Record => ("Recording", Color.Red),
            SceneManagerController.RecordMode.Play => ("Playing", Color.Green),
            _ => ("", recordingLabel.Color),
        };
        // Empty text means neither recording nor playing, and hides the label; its colour is left
        // as it was.
        recordingLabel.Owner.SetActive(recordingLabel.Value.Length > 0);
    }

    private void LightLamps(ZDR_CarController car)
    {
        ABS?.Color = inputs.ABS ? Yellow : Color.White;
        ESP?.Color = inputs.ESP ? Yellow : Color.White;
        Park?.Color = inputs.Park ? Color.Red : Color.White;
        Headlights?.Color = inputs.Headlights ? Color.Green : Color.White;
        // This lamp and the next two read the car directly, so they stay current even while the
        // car can't be controlled and DashboardInputs has stopped copying.
        heatIndicator?.Color = car.engineHeat >= OverheatedAt ? Color.Red : WarningOff;
        fuelIndicator?.Color = car.fuelTank < LowFuel ? Color.Red : WarningOff;
        // Lights a little before the limit: with a maxEngineRPM of 7000, from 6500 up.
        rpmIndicator?.Color = car.engineRPM >= car.maxEngineRPM - ShiftLightMargin ? Color.Red : WarningOff;
        // The indicators work as a pair: if either image is missing, neither is coloured.
        if (leftIndicator is null || rightIndicator is null)
            return;

        leftIndicator.Color = inputs.indicators is IndicatorsOn.Left or IndicatorsOn.All ? IndicatorOn : IndicatorOff;
        rightIndicator.Color = inputs.indicators is IndicatorsOn.Right or IndicatorsOn.All ? IndicatorOn : IndicatorOff;
    }
}
