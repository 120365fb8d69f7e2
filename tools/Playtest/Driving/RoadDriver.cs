using ZDRGame.Content.Levels;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Playtest.Driving;

/// <summary>Follows a forward leg at speed. It steers in the car's own frame, so a bank, a wall or a loop is one more road to it.</summary>
internal sealed class RoadDriver(ZDR_CarController car, RouteLeg leg) : ILegDriver
{
    /// <summary>The point that it aims at lies this many metres ahead, and as far again as the car goes in <see cref="AimSeconds"/>.</summary>
    private const float AimMetres = 3.5f, AimSeconds = 0.33f;

    /// <summary>Radians of lock for each radian a second that the car turns too slowly: it makes up for sliding tyres.</summary>
    private const float YawGain = 0.12f;

    /// <summary>m/s too fast at which it brakes.</summary>
    private const float SpeedSlack = 0.8f;

    private const float Stride = 0.2f;

    private readonly Lookout lookout = new(leg, halfLength: Reach(car));
    private readonly float wheelbase = Vector3.Distance(car.FrontLeftWheelCollider.Transform.Position, car.RearLeftWheelCollider.Transform.Position);

    public float Along { get; private set; }

    public bool IsDone => Along >= leg.Path.Length;

    public void Drive()
    {
        while (!IsDone && Vector3.Dot(car.Transform.Position - leg.Path.PointAt(Along), leg.Path.DirectionAt(Along)) > 0)
            Along += Stride;

        DrivingKeys.Steer(car, car.isGrounded && !lookout.IsWaiting ? Steering() : 0);
        KeepSpeed(lookout.SpeedFor(Along, Math.Max(car.ForwardVelocity, 0)));
    }

    /// <summary>Metres from the middle of a car to its bumpers, at most.</summary>
    private static float Reach(ZDR_CarController car) =>
        Math.Abs(car.Transform.InverseTransformPoint(car.FrontLeftWheelCollider.Transform.Position).Z) + 1.3f;

    private float Steering()
    {
        float speed = Math.Max(car.ForwardVelocity, 0);
        var aim = car.Transform.InverseTransformDirection(leg.Path.PointAt(Along + AimMetres + speed * AimSeconds) - car.Transform.Position);
        float curvature = 2 * aim.X / aim.LengthSquared();
        float yawRate = Vector3.Dot(car.rigid.AngularVelocity, car.Transform.Up);
        float angle = MathF.Atan(curvature * wheelbase) + YawGain * (curvature * speed - yawRate);
        return angle * Maths.RadToDeg / car.steerAngle;
    }

    private void KeepSpeed(float wanted)
    {
        // The brake key would select reverse once the car stands.
        DrivingKeys.Hold(Key.Space, lookout.IsWaiting);
        DrivingKeys.Hold(Key.W, !lookout.IsWaiting && car.ForwardVelocity < wanted);
        DrivingKeys.Hold(Key.S, !lookout.IsWaiting && car.isGrounded && car.ForwardVelocity > Math.Max(wanted + SpeedSlack, Lookout.Crawl));
    }
}
