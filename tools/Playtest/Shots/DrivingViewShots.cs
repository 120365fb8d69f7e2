/*
 * Starts a free drive and pictures it through different cameras, with the telemetry panel, or with
 * on-screen controls worked by touch. Open launches the game; Watch then drives by key and Touch
 * by finger, both through InputQueue. The stage must run after input is queued for it to show in
 * the picture.
 */
using ZDRGame.Game.Garage;
using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Hud;
using static ZDRGame.Content.Cars.CarCatalogue;
using static ZDRGame.Vehicles.Cameras.ZDR_Camera;

namespace ZDRGame.Playtest.Shots;

/// <summary>The camera's modes, the HUD and the on-screen controls.</summary>
internal sealed class DrivingViewShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("cockpit", stage => Watch(stage, CameraMode.FPS, Key.D)),
        new("camera-wheel", stage => Watch(stage, CameraMode.WHEEL, Key.A)),
        new("camera-roadside", stage => Watch(stage, CameraMode.FIXED, Key.W)),
        new("camera-cinematic", stage => Watch(stage, CameraMode.CINEMATIC, Key.W)),
        new("touch-buttons", stage => Touch(stage, Settings.MobileController.TouchScreen, "Steer right")),
        new("touch-wheel", stage => Touch(stage, Settings.MobileController.SteeringWheel, "Steering wheel")),
        new("touch-joystick", stage => Touch(stage, Settings.MobileController.Joystick, "Joystick")),
        new("telemetry", stage =>
        {
            // Switched on in the garage, as a player does, so that the HUD is laid out around the panel.
            Watch(stage, CameraMode.TPS, Key.D, telemetry: true);
            InputQueue.Click(Place("Car switches"));
            InputQueue.Tap(Key.L);
            stage.Run(0.4f);
        }),
    ];

    /// <summary>
    /// The ! means that the widget must already exist, so call this only once the drive's HUD is
    /// up.
    /// </summary>
    private static Vector2 Place(string widget) => Scene.FindNamed(widget)!.Rect().ScreenArea.Center;

    private static void Open(bool telemetry = false)
    {
        var game = new GameDriver().AsReturningPlayer().Launch();
        // Set between the launch and the jump, so that the drive opens with the panel on.
        if (telemetry)
            PlayerSettings.SetTelemetry(true);

        game.JumpToFreeDrive(Coupe);
    }

    private static void Watch(Stage stage, CameraMode mode, Key lastKey, bool telemetry = false)
    {
        Open(telemetry);
        InputQueue.Press(Key.W);
        stage.Run(3.5f);
        SceneManagerController.Instance.activePlayerCamera!.ChangeCamera(mode);
        stage.Run(1);
        // W was not released, so D or A is pressed on top of it and the car turns under power.
        InputQueue.Press(lastKey);
        stage.Run(0.3f);
    }

    private static void Touch(Stage stage, Settings.MobileController layout, string steering)
    {
        Open();
        (DrivingOptions.TouchControls, DrivingOptions.TouchLayout) = (true, layout);
        // The controls are switched on in a drive that has already begun; these frames pass before
        // the gas pedal is looked up.
        stage.Run(0.2f);
        InputQueue.TouchDown(0, Place("Gas"));
        stage.Run(3.5f);
        // Finger 0 stays on the gas, so steering needs a finger of its own. It lands 40 from the
        // widget's centre on one axis, then slides to 35 on the other, which turns a wheel and
        // pushes a joystick.
        InputQueue.TouchDown(1, Place(steering) + new Vector2(0, 40));
        InputQueue.TouchMove(1, Place(steering) + new Vector2(35, 20));
        stage.Run(0.3f);
    }
}
