/*
 * Fills a HUD menu with controls that change the player's car at once. AddTo makes one bench for
 * each HUD and hooks up its button. Open empties the menu, fills it from the car's present values
 * and then turns customization mode on; Save stores the values and turns the mode off. Restore
 * copies the stats of a newly built car and opens the menu again. The controls look the car up
 * when they are used and pass their value to the static customization methods.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Models;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Hud;
using static ZDRGame.Content.Screens.Theme.Blocks;
using static ZDRGame.Vehicles.Tuning.ZDR_Customization;

namespace ZDRGame.Content.Yard;

/// <summary>The yard's tuning menu: a button at the top of the HUD parks the car, and opens a panel on either side of it.</summary>
public sealed class TuningBench
{
    private const float PanelWidth = 372, RowHeight = 32, ControlWidth = 160;

    /// <summary>
    /// Shared by the head lamps and the tyre smoke, so an added colour appears in both rows.
    /// </summary>
    private static readonly (string Name, Color Color)[] colors =
        [("White", Color.White), ("Amber", Color.Hex(0xFFC040)), ("Red", Color.Hex(0xFF5040)), ("Blue", Color.Hex(0x70B0FF))];

    /// <summary>
    /// One group lasts as long as the bench, and only its children are replaced. The display holds
    /// it as its customizationMenu.
    /// </summary>
    private readonly SceneObject menu = Group("Tuning menu").Hidden();

    private TuningBench() { }

    /// <summary>
    /// Read anew at each use. Open checks for null before it makes any control, and the controls
    /// rely on that check.
    /// </summary>
    private static ZDR_CarController Car => SceneManagerController.PlayerCar!;

    /// <summary>Gives a driving HUD the menu and the button that opens it.</summary>
    public static SceneObject AddTo(SceneObject hud)
    {
        var (bench, display) = (new TuningBench(), hud.Require<UiDashboardDisplay>());
        display.topButtons!.Add(Button("Tune", bench.Open).WithIcon(Icons.Wrench).Docked(Anchor.Top));
        // The assignment is also the argument, so the menu is both known to the display and placed
        // under the HUD.
        return hud.With(display.customizationMenu = bench.menu);
    }

    private static SceneObject Entry(string name, params ReadOnlySpan<IObjectPart?> controls) =>
        Row(Label(name, 18), Spacer()).With(controls).Spaced(6).Sized(0, RowHeight).FullWidth();

    /// <summary>
    /// The limits are in the units shown, while value and set use the car's own. With a unit of
    /// 0.01, a travel of 0.2 shows as 20, and moving the slider to 25 sets 0.25.
    /// </summary>
    private static SceneObject Dial(string name, float min, float max, float value, Action<ZDR_CarController, float> set, float unit = 1)
    {
        var slider = Slider(name, min, max, value / unit, changed => set(Car, changed * unit)).Sized(ControlWidth, RowHeight);
        return Entry(name, slider, Label("", 18).Sized(54, 0).With(new ZDR_UISliderTextReader { slider = slider.Require<Slider>() }));
    }

    private static SceneObject Switch(string name, bool isOn, Action<ZDR_CarController, bool> set) =>
        Row(Toggle(name, isOn, changed => set(Car, changed)), Label(name, 15)).Spaced(6).Aligned(Anchor.Left).Sized(165, RowHeight);

    private static SceneObject Choice(string name, IEnumerable<string> options, int chosen, Action<int> choose) =>
        Entry(name, Dropdown(name, [.. options], chosen, choose).Sized(ControlWidth + 60, RowHeight));

    /// <summary>
    /// The row's name goes into each swatch's name, which keeps "Head lamps Red" apart from "Tyre
    /// smoke Red".
    /// </summary>
    private static SceneObject Colors(string name, Action<Color> set) => Entry(name,
        [.. colors.Select(swatch => Shape(Shapes.Rounded(6), swatch.Color).Named($"{name} {swatch.Name}").Sized(50, 26).Clickable()
            .OnClick(() => set(swatch.Color)))]);

    private static SceneObject Side(string title, params ReadOnlySpan<IObjectPart?> rows) =>
        Panel(Title(title, 30)).With(rows).Padded(16).Spaced(6).Sized(PanelWidth, 0);

    private static SceneObject Chassis(ZDR_CarController car)
    {
        const float Kilo = 1000, Centi = 0.01f;
        // The left wheel stands for its whole axle when the sliders are first set, though the
        // setters are named for both wheels.
        var (front, rear) = (car.FrontLeftWheelCollider.wheelCollider, car.RearLeftWheelCollider.wheelCollider);

        // Per tonne, so that a slider's range suits a hatchback and a truck alike.
        float tonnes = car.rigid.Mass / Kilo;
        // The limits of springs, dampers and brakes grow with mass. At 1.5 tonnes the spring
        // sliders run from 18 to 135, which sets 18,000 to 135,000. Ride height is shown as 1 less
        // the target position, so 0.4 appears as 0.6.
        return Side("Chassis",
            Dial("Ride height", 0.2f, 0.9f, 1 - front.Spring.TargetPosition, SetAllSuspensionsTargetPos),
            Dial("Front camber", 0, 15, car.FrontLeftWheelCollider.camber, SetFrontCambers),
            Dial("Rear camber", 0, 15, car.RearLeftWheelCollider.camber, SetRearCambers),
            Dial("Front travel", 10, 45, front.SuspensionDistance, SetFrontSuspensionsDistances, Centi),
            Dial("Rear travel", 10, 45, rear.SuspensionDistance, SetRearSuspensionsDistances, Centi),
            Dial("Front spring", 12 * tonnes, 90 * tonnes, front.Spring.Stiffness, SetFrontSuspensionsSpringForce, Kilo),
            Dial("Rear spring", 12 * tonnes, 90 * tonnes, rear.Spring.Stiffness, SetRearSuspensionsSpringForce, Kilo),
            Dial("Front damper", tonnes, 7 * tonnes, front.Spring.Damper, SetFrontSuspensionsSpringDamper, Kilo),
            Dial("Rear damper", tonnes, 7 * tonnes, rear.Spring.Damper, SetRearSuspensionsSpringDamper, Kilo),
            Dial("Brakes", 0.4f * tonnes, 3 * tonnes, car.brakeTorque, SetMaximumBrake, Kilo),
            Choice("Wheels of", Enumerable.Range(0, CarModels.Count).Select(CarModels.NameOf), IndexOf(car), FitWheelsOf),
            Colors("Head lamps", color => SetHeadlightsColor(Car, color)),
            Colors("Tyre smoke", color => SetSmokeColor(Car, 0, color)));
    }

    /// <summary>
    /// The chosen drive is cast straight to WheelType, so the three names must stay in the order of
    /// that enumeration. Two switches don't begin from the car: "Automatic" reads the shared
    /// settings, and "Show flames" begins off.
    /// </summary>
    private static SceneObject Drivetrain(ZDR_CarController car) => Side("Engine and aids",
        Dial("Top speed", 40, 400, car.maxspeed, SetMaximumSpeed),
        Dial("Torque", 100, 2000, car.maxEngineTorque, SetMaximumTorque),
        Dial("Clutch", 0.1f, 0.9f, car.clutchInertia, SetClutchThreshold),
        Choice("Drive", ["Front", "Rear", "All wheels"], (int)car.wheelTypeChoise,
            mode => SetDrivetrainMode(Car, (ZDR_CarController.WheelType)mode)),
        Grid(2,
            Switch("ABS", car.ABS, SetABS),
            Switch("ESP", car.ESP, SetESP),
            Switch("TCS", car.TCS, SetTCS),
            Switch("Assist", car.steeringHelper, SetSH),
            Switch("Countersteer", car.useCounterSteering, SetCounterSteering),
            Switch("Steer limit", car.useSteeringLimiter, SetSteeringLimit),
            Switch("Nitrous", car.useNOS, SetNOS),
            Switch("Turbo", car.useTurbo, SetTurbo),
            Switch("Backfire", car.useExhaustFlame, SetUseExhaustFlame),
            Switch("Rev limiter", car.useRevLimiter, SetRevLimiter),
            Switch("Automatic", Settings.Instance.useAutomaticGear, (_, automatic) => SetTransmission(automatic)),
            Switch("Show flames", false, SetExhaustFlame)).Spaced(10));

    /// <summary>
    /// A car is recognised by the name of its object, and First throws if no model bears that name,
    /// so a car must keep its catalogue name.
    /// </summary>
    private static int IndexOf(ZDR_CarController car) =>
        Enumerable.Range(0, CarModels.Count).First(index => CarModels.NameOf(index) == car.Owner.Name);

    // The kit mirrors the copies on the right, so it is handed a left-hand wheel.
    private static void FitWheelsOf(int index) => ChangeWheels(
        Car, new Template(() => new SceneObject("Wheel", CarModels.BuildWheel(index, rim: 0).Object.Turned(0, 180, 0))), applyRadius: true);

    // The controls are made afresh each time, from the values that the car has by then.
    private void Open()
    {
        // Without a player's car the button does nothing.
        if (SceneManagerController.PlayerCar is not { } car)
            return;

        // The previous controls go first, or each opening would add another set on top of the
        // last.
        foreach (var old in menu.Transform.Children)
            old.Owner.Destroy();

        var actions = Row(Button("Repair", () => Repair(Car)), Button("Factory", Restore), PrimaryButton("Save", Save).WithShortcut(Key.Escape));
        menu.With(Chassis(car).Docked(Anchor.BottomLeft), Drivetrain(car).Docked(Anchor.TopRight), actions.Docked(Anchor.BottomRight));
        // The mode is turned on once the panels are in place.
        SetCustomizationMode(car, true);
    }

    /// <summary>
    /// The factory values are read from a newly built car, which isn't placed in the scene here.
    /// CheckBehavior runs on it before its stats are copied. Opening again rebuilds the sliders,
    /// which would otherwise still show the old values.
    /// </summary>
    private void Restore()
    {
        var factory = CarCatalogue.Templates[IndexOf(Car)].Build().Require<ZDR_CarController>();
        factory.CheckBehavior();
        ResetStats(Car, factory);
        Open();
    }

    /// <summary>
    /// This is also the way out of the menu, by button or Escape, so leaving by either stores the
    /// changes.
    /// </summary>
    private static void Save()
    {
        SaveStats(Car);
        SetCustomizationMode(Car, false);
    }
}
