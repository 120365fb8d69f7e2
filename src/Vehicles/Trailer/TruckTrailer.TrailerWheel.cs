namespace ZDRGame.Vehicles.Trailer;

public sealed partial class TruckTrailer
{
    /// <summary>A wheel of the trailer and the model that shows it. Torques are in newton metres.</summary>
    public sealed class TrailerWheel
    {
        public required WheelCollider wheelCollider;
        public Transform? wheelModel;

        public void Torque(float torque) => wheelCollider.MotorTorque = torque;

        public void Brake(float torque) => wheelCollider.BrakeTorque = torque;
    }
}
