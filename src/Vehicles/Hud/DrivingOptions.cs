using ZDRGame.Vehicles.Car;
using Layout = ZDRGame.Vehicles.Car.Settings.MobileController;

namespace ZDRGame.Vehicles.Hud;

/// <summary>What a settings window may change about the controls and instruments. Each takes effect at once; none is saved here.</summary>
public static class DrivingOptions
{
    /// <summary>While they are on, they drive the car in place of the keyboard and the controllers.</summary>
    public static bool TouchControls
    {
        get => Settings.Instance.mobileControllerEnabled;
        set => Settings.Instance.mobileControllerEnabled = value;
    }

    /// <summary>The layouts that work on this machine: tilting needs an accelerometer.</summary>
    public static Layout[] TouchLayouts => [.. Enum.GetValues<Layout>().Where(layout => layout != Layout.Gyro || Accelerometer.IsPresent)];

    /// <summary>One that isn't among <see cref="TouchLayouts"/> gives the buttons.</summary>
    public static Layout TouchLayout
    {
        get => Settings.Instance.mobileController;
        set => CarUtils.SetMobileController(TouchLayouts.Contains(value) ? value : Layout.TouchScreen);
    }

    public static bool Telemetry
    {
        get => Settings.Instance.useTelemetry;
        set
        {
            Settings.Instance.useTelemetry = value;

            // A scene that began without the panel has none to show.
            if (value && Scene.FindFirst<SceneManagerController>() is not null && Scene.FindFirst<ZDR_Telemetry>() is null)
                Settings.Instance.Telemetry?.Spawn();
        }
    }

    public static string NameOf(Layout layout) => layout switch
    {
        Layout.Gyro => "Tilt",
        Layout.SteeringWheel => "Wheel",
        Layout.Joystick => "Joystick",
        _ => "Buttons",
    };
}
