/*
 * Drives a dashboard from the controller found among its parents, so it shows that car's values
 * whether or not the player drives it. OnCreate records how each needle rests, and OnUpdate then
 * turns the needles from there and sets the cabin lights. Without a controller, nothing is
 * updated.
 */
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Hud;

/// <summary>Turns the needles of a car's own dashboard, and lights its cabin with the low beam.</summary>
public sealed class ZDR_DashboardObjects : Component
{
    public RPMDial rPMDial = new();
    public SpeedoMeterDial speedDial = new();
    public FuelDial fuelDial = new();
    public HeatDial heatDial = new();
    public InteriorLight[] interiorLights = [];

    private ZDR_CarController? carController;

    public enum RotateAround { X, Y, Z }

    protected override void OnCreate()
    {
        carController = GetInParents<ZDR_CarController>();
        // This has to come before the first Show, which would otherwise turn the needle from no
        // rotation at all instead of from its rest.
        foreach (var dial in (Dial[])[rPMDial, speedDial, fuelDial, heatDial])
            dial.RememberRest();

        foreach (var interior in interiorLights)
            interior.light.RenderMode = interior.renderMode;
    }

    protected override void OnUpdate()
    {
        if (carController is not { } car)
            return;

        rPMDial.Show(car.engineRPM);
        speedDial.Show(car.speed);
        fuelDial.Show(car.fuelTank);
        heatDial.Show(car.engineHeat);
        // The lights stay enabled, and the intensity alone switches them: 0 while the low beam is
        // off.
        foreach (var interior in interiorLights)
            (interior.light.Enabled, interior.light.Intensity) = (true, car.lowBeamHeadLightsOn ? interior.intensity : 0);
    }

    /// <summary>A needle, with an optional read-out.</summary>
    public abstract class Dial(float degreesPerUnit)
    {
        public Transform? dial;

        /// <summary>Degrees of turn, negative about the axis, for each unit of the value.</summary>
        public float multiplier = degreesPerUnit;

        public RotateAround rotateAround = RotateAround.Z;
        public Text? text;

        private Quaternion dialOrgRotation = Quaternion.Identity;

        internal void RememberRest() => dialOrgRotation = dial?.LocalRotation ?? Quaternion.Identity;

        internal void Show(float value)
        {
            // The read-out depends on the needle: without one, the text isn't written either.
            if (dial is null)
                return;

            // Turning from the rest rotation, not the current one, keeps the turns from adding up
            // frame by frame. With a multiplier of 0.05, 3000 rpm gives -150 degrees. The enum's
            // number picks the vector's element, so X, Y and Z must keep their order.
            dial.LocalRotation = dialOrgRotation * Rotations.AngleAxis(-multiplier * value, Vector3.Zero.WithElement((int)rotateAround, 1));
            text?.ShowNumber(value, "F0");
        }
    }

    public sealed class RPMDial() : Dial(0.05f);

    public sealed class SpeedoMeterDial() : Dial(1);

    public sealed class FuelDial() : Dial(0.1f);

    public sealed class HeatDial() : Dial(0.1f);

    public sealed record InteriorLight(Light light, float intensity = 1, LightRenderMode renderMode = default);
}
