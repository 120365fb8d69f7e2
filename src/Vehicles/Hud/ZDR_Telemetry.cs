/*
 * Fills a table with live figures for the player's car. Each frame OnUpdate takes the current car,
 * shows or hides the panel, and hands each wheel to ShowDrive and ShowGrip and the car to
 * ShowState and ShowInputs. These write through a few small formatters that accept a missing
 * label, so a panel may leave out figures. The wheels themselves are not optional: all four are
 * read without a null check.
 */
using System.Globalization;
using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Wheels;

namespace ZDRGame.Vehicles.Hud;

/// <summary>A panel of what the player's car and each of its wheels are doing, shown while the settings ask for it.</summary>
public sealed class ZDR_Telemetry : Component
{
    public SceneObject? mainPanel;
    public Text? RPM_WheelFL, RPM_WheelFR, RPM_WheelRL, RPM_WheelRR;
    public Text? Torque_WheelFL, Torque_WheelFR, Torque_WheelRL, Torque_WheelRR;
    public Text? Brake_WheelFL, Brake_WheelFR, Brake_WheelRL, Brake_WheelRR;
    public Text? Force_WheelFL, Force_WheelFR, Force_WheelRL, Force_WheelRR;
    public Text? Angle_WheelFL, Angle_WheelFR, Angle_WheelRL, Angle_WheelRR;
    public Text? Sideways_WheelFL, Sideways_WheelFR, Sideways_WheelRL, Sideways_WheelRR;
    public Text? Forward_WheelFL, Forward_WheelFR, Forward_WheelRL, Forward_WheelRR;
    public Text? GroundHit_WheelFL, GroundHit_WheelFR, GroundHit_WheelRL, GroundHit_WheelRR;
    public Text? ABS, ESP, TCS;
    public Text? speed, engineRPM, gear, drivetrain, angularVelocity, controllable;
    public Text? throttle, steer, brake, handbrake, clutch;

    private ZDR_CarController? carController;

    protected override void OnUpdate()
    {
        // A scene may have a manager and nothing to drive, as a showroom has: there the panel would be an empty table over the menu.
        carController = SceneManagerController.PlayerCar;
        mainPanel?.SetActive(Settings.Instance.useTelemetry && carController is not null);
        // Only a missing car ends the update. The setting isn't tested here, so the labels already
        // hold current figures in the frame in which the panel appears.
        if (carController is not { } car)
            return;

        ShowDrive(car.FrontLeftWheelCollider, RPM_WheelFL, Torque_WheelFL, Brake_WheelFL, Angle_WheelFL);
        ShowDrive(car.FrontRightWheelCollider, RPM_WheelFR, Torque_WheelFR, Brake_WheelFR, Angle_WheelFR);
        ShowDrive(car.RearLeftWheelCollider, RPM_WheelRL, Torque_WheelRL, Brake_WheelRL, Angle_WheelRL);
        ShowDrive(car.RearRightWheelCollider, RPM_WheelRR, Torque_WheelRR, Brake_WheelRR, Angle_WheelRR);
        ShowGrip(car.FrontLeftWheelCollider, Force_WheelFL, Sideways_WheelFL, Forward_WheelFL, GroundHit_WheelFL);
        ShowGrip(car.FrontRightWheelCollider, Force_WheelFR, Sideways_WheelFR, Forward_WheelFR, GroundHit_WheelFR);
        ShowGrip(car.RearLeftWheelCollider, Force_WheelRL, Sideways_WheelRL, Forward_WheelRL, GroundHit_WheelRL);
        ShowGrip(car.RearRightWheelCollider, Force_WheelRR, Sideways_WheelRR, Forward_WheelRR, GroundHit_WheelRR);
        ShowState(car);
        ShowInputs(car);
    }

    // Adding zero turns the minus zero of a tiny negative value into a plain one.
    private static double Rounded(float value, int decimals) => Math.Round((double)value, decimals) + 0.0;

    /// <summary>
    /// Math.Round takes a half to the even neighbour, so 2.5 shows as 2 and 3.5 as 4.
    /// </summary>
    private static void ShowWhole(Text? label, float value) => label?.ShowNumber(Rounded(value, 0), "F0");

    private static void ShowFine(Text? label, float value) => label?.ShowNumber(Rounded(value, 2), "F2");

    /// <summary>
    /// Writes the vector as one line, so (0.5, -0.001, 12) becomes "(0.50, 0.00, 12.00)". The
    /// invariant culture keeps the decimal mark a point, distinct from the commas between the
    /// numbers.
    /// </summary>
    private static void ShowVector(Text? label, Vector3 vector)
    {
        // Built on the stack, so that no string is made for it in every frame. The longest finite
        // float takes 43 characters with its sign and two decimals; three of them, the separators
        // and the brackets come to 135, which fits in 160. A longer format needs a new count.
        Span<char> line = stackalloc char[160];
        int length = 0;
        for (int axis = 0; axis < 3; axis++)
        {
            string lead = axis == 0 ? "(" : ", ";
            lead.CopyTo(line[length..]);
            Rounded(vector[axis], 2).TryFormat(line[(length + lead.Length)..], out int digits, "F2", CultureInfo.InvariantCulture);
            // TryFormat reports only the digits it wrote, so the lead is added to find where the
            // next number starts.
            length += lead.Length + digits;
        }

        line[length++] = ')';
        label?.Show(line[..length]);
    }

    /// <summary>
    /// Tells whether the aid is acting at this moment, not whether it is switched on.
    /// </summary>
    private static void ShowAid(Text? label, bool isActing) => label?.Show(isActing ? "Engaged" : "Not Engaged");

    /// <summary>
    /// These figures come from the inner wheelCollider, while those in ShowGrip come from the
    /// ZDRWheelCollider around it.
    /// </summary>
    private static void ShowDrive(ZDRWheelCollider wheel, Text? rpm, Text? torque, Text? braking, Text? angle)
    {
        ShowWhole(rpm, wheel.wheelCollider.Rpm);
        ShowWhole(torque, wheel.wheelCollider.MotorTorque);
        ShowWhole(braking, wheel.wheelCollider.BrakeTorque);
        ShowWhole(angle, wheel.wheelCollider.SteerAngle);
    }

    private static void ShowGrip(ZDRWheelCollider wheel, Text? force, Text? sideways, Text? forward, Text? ground)
    {
        ShowWhole(force, wheel.bumpForce);
        ShowFine(sideways, wheel.wheelSlipAmountSideways);
        ShowFine(forward, wheel.wheelSlipAmountForward);
        // The hit is read only while the wheel is on the ground; in the air the label is emptied,
        // so it doesn't go on naming the last surface.
        ground?.Show(wheel.isGrounded ? wheel.wheelHit.Collider?.Owner.Name : "");
    }

    private void ShowState(ZDR_CarController car)
    {
        ShowAid(ABS, car.ABSAct);
        ShowAid(ESP, car.ESPAct);
        ShowAid(TCS, car.TCSAct);
        ShowWhole(speed, car.speed);
        ShowWhole(engineRPM, car.engineRPM);
        // The car's own number, counted from 0: first gear is 0 here, where the HUD's gear label
        // shows 1.
        ShowWhole(gear, car.currentGear);
        controllable?.Show(car.canControl ? "True" : "False");
        // A wheel type without a name here leaves the label's text as it is.
        drivetrain?.Show(car.wheelTypeChoise switch
        {
            ZDR_CarController.WheelType.FWD => "FWD",
            ZDR_CarController.WheelType.RWD => "RWD",
            ZDR_CarController.WheelType.AWD => "AWD",
            _ => drivetrain.Value,
        });
        ShowVector(angularVelocity, car.rigid.AngularVelocity);
    }

    /// <summary>
    /// Two decimals keep partial inputs visible: 0.456 shows as 0.46, where a whole number would
    /// show 0.
    /// </summary>
    private void ShowInputs(ZDR_CarController car)
    {
        ShowFine(throttle, car.throttleInput);
        ShowFine(steer, car.steerInput);
        ShowFine(brake, car.brakeInput);
        ShowFine(handbrake, car.handbrakeInput);
        ShowFine(clutch, car.clutchInput);
    }
}
