using ZDRGame.Vehicles.Car;
using static ZDRGame.Vehicles.Car.ZDR_CarController;

namespace ZDRGame.Vehicles.Hud;

/// <summary>A HUD button that works one switch of the player's car or of the game. One that shows a state is grey while that is off.</summary>
public sealed class ZDR_UIDashboardButton(ZDR_UIDashboardButton.ButtonType type) : Component, IPointerHandler
{
    private const int LeverDrive = 0, LeverNeutral = 1;

    public ButtonType _buttonType = type;

    /// <summary>Where the gear lever stands: 0 drive, 1 neutral, 2 reverse.</summary>
    public int gearDirection;

    private Scrollbar? gearSlider;

    public enum ButtonType
    {
        Start, ABS, ESP, TCS, Headlights, LeftIndicator, RightIndicator, Gear, Low, Med, High,
        SH, GearUp, GearDown, HazardLights, SlowMo, Record, Replay, Neutral, ChangeCamera,
    }

    /// <summary>The image that shows the state; unless given, the one on the button's own object.</summary>
    public Image? Lamp { get; set; }

    public void OnClicked()
    {
        WorkTheGame();
        if (SceneManagerController.PlayerCar is { } car)
            WorkTheCar(car);

        Check();
    }

    /// <summary>Brings the tint up to date.</summary>
    public void Check()
    {
        if (SceneManagerController.PlayerCar is { } car && IsOn(car) is { } isOn)
            Lamp?.Color = isOn ? Color.White : Color.Grey(0.25f);
    }

    /// <summary>Follows the gear lever. From its first move on, the pedals no longer choose the direction.</summary>
    public void ChangeGear()
    {
        if (gearSlider is null || SceneManagerController.PlayerCar is not { } car)
            return;

        int position = (int)MathF.Ceiling(2 * gearSlider.Value);
        if (position == gearDirection)
            return;

        (gearDirection, car.semiAutomaticGear, car.NGear) = (position, true, position == LeverNeutral);
        if (position != LeverNeutral)
            car.StartRoutine(car.ChangeGear(position == LeverDrive ? 0 : ReverseGear));
    }

    void IPointerHandler.OnPointerClick(PointerEvent pointer) => OnClicked();

    protected override void OnCreate()
    {
        Lamp ??= Get<Image>();
        if (_buttonType == ButtonType.Gear)
            gearSlider = GetInChildren<Scrollbar>();

        gearSlider?.ValueChanged += _ => ChangeGear();
    }

    protected override void OnEnable()
    {
        Check();

        // While the lever was hidden, the pedals may have taken the choice of direction back.
        if (gearSlider is not null && SceneManagerController.PlayerCar is { semiAutomaticGear: false })
            (gearDirection, gearSlider.Value) = (LeverDrive, 0);
    }

    // Keys work the same switches, and the car may arrive after the button.
    protected override void OnAfterFrame() => Check();

    private static void ToggleSlowMotion() =>
        Time.Scale = Time.Scale == SceneManagerController.SlowMotionScale ? 1 : SceneManagerController.SlowMotionScale;

    private static void CycleBeams(ZDR_CarController car) =>
        (car.lowBeamHeadLightsOn, car.highBeamHeadLightsOn) = car.highBeamHeadLightsOn ? (false, false) : (true, car.lowBeamHeadLightsOn);

    private bool? IsOn(ZDR_CarController car) => _buttonType switch
    {
        ButtonType.ABS => car.ABS,
        ButtonType.ESP => car.ESP,
        ButtonType.TCS => car.TCS,
        ButtonType.SH => car.steeringHelper,
        ButtonType.Headlights => car.lowBeamHeadLightsOn || car.highBeamHeadLightsOn,
        _ => null,
    };

    private void WorkTheCar(ZDR_CarController car)
    {
        switch (_buttonType)
        {
            case ButtonType.Start: car.KillOrStartEngine(); break;
            case ButtonType.ABS: car.ABS = !car.ABS; break;
            case ButtonType.ESP: car.ESP = !car.ESP; break;
            case ButtonType.TCS: car.TCS = !car.TCS; break;
            case ButtonType.SH: car.steeringHelper = !car.steeringHelper; break;
            case ButtonType.Headlights: CycleBeams(car); break;
            case ButtonType.LeftIndicator: car.ToggleIndicators(IndicatorsOn.Left); break;
            case ButtonType.RightIndicator: car.ToggleIndicators(IndicatorsOn.Right); break;
            case ButtonType.HazardLights: car.ToggleIndicators(IndicatorsOn.All); break;
            case ButtonType.GearUp: car.GearShiftUp(); break;
            case ButtonType.GearDown: car.GearShiftDown(); break;
        }
    }

    private void WorkTheGame()
    {
        switch (_buttonType)
        {
            case ButtonType.Low: Rendering.QualityLevel = Rendering.LowQuality; break;
            case ButtonType.Med: Rendering.QualityLevel = Rendering.DefaultQuality; break;
            case ButtonType.High: Rendering.QualityLevel = Rendering.HighQuality; break;
            case ButtonType.SlowMo: ToggleSlowMotion(); break;
            case ButtonType.Record: CarUtils.StartStopRecord(); break;
            case ButtonType.Replay: CarUtils.StartStopReplay(); break;
            case ButtonType.Neutral: CarUtils.StopRecordReplay(); break;
            case ButtonType.ChangeCamera: CarUtils.ChangeCamera(); break;
        }
    }
}
