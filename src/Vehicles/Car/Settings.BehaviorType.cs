namespace ZDRGame.Vehicles.Car;

public sealed partial class Settings
{
    /// <summary>A way of driving. Its switches are copied into a car, its ranges limit the car's own values, and it sets the tyres.</summary>
    public sealed class BehaviorType
    {
        public string behaviorName = "New Behavior";

        public bool steeringHelper = true;
        public bool tractionHelper = true;
        public bool angularDragHelper;
        public bool counterSteering = true;
        public bool limitSteering = true;
        public bool steeringSensitivity = true;
        public bool ABS, ESP, TCS;

        /// <summary>Tyres lose grip the further they slide.</summary>
        public bool applyExternalWheelFrictions;

        /// <summary>Steering under throttle also turns the body directly.</summary>
        public bool applyRelativeTorque;

        public ZDR_CarController.SteeringType steeringType = ZDR_CarController.SteeringType.Curve;

        /// <summary>Degrees of lock over km/h.</summary>
        public Curve steeringCurve = Curve.Flat((0, 40), (50, 20), (100, 11), (150, 6), (200, 5));

        public float highSpeedSteerAngleMinimum = 20, highSpeedSteerAngleMaximum = 40;
        public float highSpeedSteerAngleAtspeedMinimum = 100, highSpeedSteerAngleAtspeedMaximum = 200;
        public float counterSteeringMinimum = 0.1f, counterSteeringMaximum = 1;
        public float steeringSensitivityMinimum = 0.5f, steeringSensitivityMaximum = 1;
        public float steerHelperAngularVelStrengthMinimum = 0.1f, steerHelperAngularVelStrengthMaximum = 1;
        public float steerHelperLinearVelStrengthMinimum = 0.1f, steerHelperLinearVelStrengthMaximum = 1;
        public float tractionHelperStrengthMinimum = 0.1f, tractionHelperStrengthMaximum = 1;
        public float antiRollFrontHorizontalMinimum = 1000, antiRollRearHorizontalMinimum = 1000;

        /// <summary>Seconds.</summary>
        public float gearShiftingDelayMaximum = 0.15f;

        public float angularDrag = 0.1f;
        public float angularDragHelperMinimum = 0.1f, angularDragHelperMaximum = 1;

        public float forwardExtremumSlip = 0.4f, forwardExtremumValue = 1;
        public float forwardAsymptoteSlip = 0.8f, forwardAsymptoteValue = 0.5f;
        public float sidewaysExtremumSlip = 0.2f, sidewaysExtremumValue = 1;
        public float sidewaysAsymptoteSlip = 0.5f, sidewaysAsymptoteValue = 0.75f;
    }
}
