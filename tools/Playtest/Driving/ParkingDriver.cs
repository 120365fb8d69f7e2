using ZDRGame.Content.Cars;
using ZDRGame.Content.Levels;
using ZDRGame.Content.Levels.Parking;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Playtest.Driving;

/// <summary>
/// Drives a leg slowly, forwards or backwards, from a standstill to a standstill. It keeps the rear wheels on the line, or the
/// trailer's when it backs one.
/// </summary>
internal sealed class ParkingDriver(ZDR_CarController car, RouteLeg leg) : ILegDriver
{
    /// <summary>Metres over which a car, or a trailer, is brought back to the line.</summary>
    private const float Settling = 2, TrailerSettling = 5.5f;

    /// <summary>Metres over which the truck takes up the angle to its trailer that a bend needs.</summary>
    private const float Folding = 1.4f;

    /// <summary>The sine of the largest angle between the two that the truck can still straighten.</summary>
    private const float MostFold = 0.6f;

    /// <summary>m/s², gentle enough to stop within a hand's breadth.</summary>
    private const float Braking = 1.3f, Cornering = 1.5f;

    /// <summary>m/s. Any slower, and the brake pedal would select the other direction.</summary>
    private const float SlowestBraking = 1.4f;

    /// <summary>How long the wheels take to turn, and so how early a bend is steered for.</summary>
    private const float SteeringSeconds = 0.2f;

    private const float Standstill = 0.08f, Creep = 0.4f, SpeedSlack = 0.4f, Stride = 0.03f;

    private readonly float sense = leg.IsReverse ? -1 : 1;
    private readonly float wheelbase = car.FrontLeftWheelCollider.Transform.LocalPosition.Z + Vehicle.AxleBehind;

    public float Along { get; private set; }

    public bool IsDone => HasArrived && Math.Abs(Speed) < Standstill;

    private bool HasArrived => Along >= leg.Path.Length;

    private float Speed => car.ForwardVelocity * sense;

    private Transform? BackedTrailer => leg.IsReverse ? car.attachedTrailer?.Transform : null;

    public void Drive()
    {
        var lead = BackedTrailer ?? car.Transform;
        float axle = BackedTrailer is null ? -Vehicle.AxleBehind : Trailers.KingpinAhead - Trailers.TurningLength;
        var wheels = lead.Position + lead.Forward * axle;
        while (!HasArrived && Vector3.Dot(wheels - leg.Path.PointAt(Along), leg.Path.DirectionAt(Along)) > 0)
            Along += Stride;

        float curvature = BackedTrailer is { } trailer
            ? CurvatureToBack(trailer, wheels)
            : sense * CurvatureOnto(lead, wheels, Settling, ahead: Speed * SteeringSeconds);
        float steering = Math.Clamp(MathF.Atan(curvature * wheelbase) * Maths.RadToDeg / car.steerAngle, -1, 1);
        DrivingKeys.Steer(car, steering);

        bool isStillTurningTheWheel = Speed < Creep && Math.Abs(steering - car.steerInput) > 0.3f;
        KeepSpeed(HasArrived || isStillTurningTheWheel ? 0 : WantedSpeed());
    }

    /// <summary>Radians to the right for each metre travelled.</summary>
    private float BendAt(float along) => Maths.DeltaAngle(leg.Path.HeadingAt(along - 0.5f), leg.Path.HeadingAt(along + 0.5f)) * Maths.DegToRad;

    /// <summary>The line's own bend a little ahead, and as much more as brings a stray vehicle back without overshooting.</summary>
    private float CurvatureOnto(Transform vehicle, Vector3 wheels, float settling, float ahead)
    {
        float aside = Vector3.Dot(wheels - leg.Path.PointAt(Along), leg.Path.RightAt(Along));
        float askew = Maths.DeltaAngle(leg.Path.HeadingAt(Along), Vectors.Heading(vehicle.Forward * sense)) * Maths.DegToRad;
        return BendAt(Along + ahead) - (aside / settling + 2 * askew) / settling;
    }

    // A trailer is steered by the angle at its hitch, and the truck steers that angle.
    private float CurvatureToBack(Transform trailer, Vector3 wheels)
    {
        float bend = CurvatureOnto(trailer, wheels, TrailerSettling, ahead: Folding);
        float wanted = -MathF.Asin(Math.Clamp(bend * Trailers.TurningLength, -MostFold, MostFold));
        float fold = Maths.DeltaAngle(Vectors.Heading(trailer.Forward), Vectors.Heading(car.Transform.Forward)) * Maths.DegToRad;
        return MathF.Sin(fold) / Trailers.TurningLength - (wanted - fold) / Folding;
    }

    private float WantedSpeed()
    {
        const int Foresight = 10;
        float speed = Math.Min(leg.Speed / ZDR_CarController.KmhPerMetrePerSecond, Creep + MathF.Sqrt(Braking * (leg.Path.Length - Along)));
        for (int metres = 0; metres < Foresight; metres++)
            speed = Math.Min(speed, MathF.Sqrt(Cornering / Math.Abs(BendAt(Along + metres)) + 2 * Braking * metres));

        return speed;
    }

    private void KeepSpeed(float wanted)
    {
        var (onwards, against) = leg.IsReverse ? (Key.S, Key.W) : (Key.W, Key.S);
        bool isTooFast = wanted == 0 || Speed > wanted + SpeedSlack;
        DrivingKeys.Hold(onwards, wanted > 0 && Speed < wanted);
        DrivingKeys.Hold(against, isTooFast && Speed > SlowestBraking);
        DrivingKeys.Hold(Key.Space, isTooFast && Speed <= SlowestBraking);
    }
}
