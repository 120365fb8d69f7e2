/*
 * Turns the car's switches and pedals into this lamp's intensity, range and cone. OnUpdate calls
 * Follow while the lamp is unbroken and its car is alive; Follow picks a target by lightType, and
 * Lighting moves _light towards it. Indicator lamps share the car's indicatorTimer, so they blink
 * together. Initialize must run first, since parkLightFound and highBeamLightFound decide whether
 * a lamp does a second job.
 */
using ZDRGame.Vehicles.Car;
using IndicatorsOn = ZDRGame.Vehicles.Car.ZDR_CarController.IndicatorsOn;

namespace ZDRGame.Vehicles.Lights;

// When each type of lamp is lit, and how brightly.
public sealed partial class ZDRLight
{
    private const float DimmestInput = 0.05f;
    /// <summary>
    /// Times the frame time and inertia, it gives the share of the gap closed in one frame: at 60
    /// frames a second and inertia 1, 20 / 60, or a third.
    /// </summary>
    private const float FadeRate = 20;
    private const float LightestBraking = 0.1f;
    /// <summary>
    /// An intensity in itself, not a share of defaultIntensity.
    /// </summary>
    private const float TailIntensity = 0.25f;

    // Ranges in metres, cones and the dip in degrees. A head lamp that is its own high beam reaches less far than a separate one.
    private const float LowBeamRange = 50;
    private const float LowBeamCone = 90;
    private const float LowBeamDip = 10;
    private const float SharedHighBeamRange = 100;
    private const float HighBeamRange = 200;
    private const float HighBeamCone = 45;

    // Seconds.
    private const float BlinkPeriod = 1;
    private const float TickWindow = 0.05f;

    private IndicatorsOn indicatorsOn;

    /// <summary>Fades towards an intensity, or goes dark at once.</summary>
    public void Lighting(float input) =>
        _light.Intensity = input >= DimmestInput ? Maths.Lerp(_light.Intensity, input, Time.Delta * inertia * FadeRate) : 0;

    public void Lighting(float input, float range, float spotAngle)
    {
        Lighting(input);
        (_light.Range, _light.SpotAngle) = (range, spotAngle);
    }

    /// <summary>Blinks on the car's timer, lit and ticking for the first half of each period.</summary>
    public void Indicators()
    {
        if (carController is not { } car)
            return;

        // Held at 0 while off, so that the next blink starts with its lit half.
        if (indicatorsOn == IndicatorsOn.Off)
            car.indicatorTimer = 0;

        if (!IsOnIndicatedSide())
        {
            _light.Intensity = 0;
            return;
        }

        bool isLit = car.indicatorTimer < BlinkPeriod / 2;
        Lighting(FullIf(isLit));
        // Told to play only in the first 0.05 s, so that a clip shorter than the lit half is not
        // started again, and to stop from 0.5 s on.
        if (!isLit || car.indicatorTimer <= TickWindow)
            SetPlaying(indicatorSound, isLit);

        if (car.indicatorTimer >= BlinkPeriod)
            car.indicatorTimer = 0;
    }

    private void Follow(ZDR_CarController car)
    {
        bool lowBeam = car.lowBeamHeadLightsOn;
        switch (lightType)
        {
            case LightType.HeadLight:
                Lighting(FullIf(lowBeam), LowBeamRange, LowBeamCone);
                if (!highBeamLightFound)
                    ServeAsBothBeams(lowBeam, car.highBeamHeadLightsOn);

                break;
            case LightType.BrakeLight:
                // From an input of 0.1 the lamp aims for full, however hard the pedal is pressed.
                Lighting(car.brakeInput >= LightestBraking ? defaultIntensity : SteadyIntensity(car));
                break;
            case LightType.ReverseLight:
                Lighting(FullIf(car.direction == -1));
                break;
            case LightType.Indicator:
                indicatorsOn = car.indicatorsOn;
                Indicators();
                break;
            case LightType.ParkLight:
                Lighting(FullIf(lowBeam));
                break;
            case LightType.HighBeamHeadLight:
                Lighting(FullIf(car.highBeamHeadLightsOn), HighBeamRange, HighBeamCone);
                break;
        }
    }

    /// <summary>What the low-beam switch alone makes of the lamp.</summary>
    private float SteadyIntensity(ZDR_CarController car) => broken || !car.lowBeamHeadLightsOn ? 0 : lightType switch
    {
        LightType.HeadLight or LightType.ParkLight => defaultIntensity,
        LightType.BrakeLight when !parkLightFound => TailIntensity,
        _ => 0,
    };

    private void ServeAsBothBeams(bool lowBeam, bool highBeam)
    {
        // With both off, the dark set by Follow's first call must stand: going on would light the
        // lamp at defaultIntensity.
        if (!lowBeam && !highBeam)
            return;

        Lighting(defaultIntensity, highBeam ? SharedHighBeamRange : LowBeamRange, highBeam ? HighBeamCone : LowBeamCone);
        Transform.LocalEulerAngles = new Vector3(highBeam ? 0 : LowBeamDip, 0, 0);
    }

    /// <summary>
    /// X runs across the car, positive to the right. A lamp at exactly 0 blinks for either side.
    /// </summary>
    private bool IsOnIndicatedSide() => indicatorsOn switch
    {
        IndicatorsOn.Right => PlaceOnCar().X >= 0,
        IndicatorsOn.Left => PlaceOnCar().X <= 0,
        _ => indicatorsOn == IndicatorsOn.All,
    };

    private float FullIf(bool isOn) => isOn ? defaultIntensity : 0;
}
