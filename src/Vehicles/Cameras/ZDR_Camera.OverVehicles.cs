using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Cameras;

// The chase view rises over a vehicle that stands between it and the car, as a trailer does while it waits to be backed onto, and looks
// down at the gap between the two. Traffic that drives through the view is let pass, so that the view doesn't bob for every car.
public sealed partial class ZDR_Camera
{
    /// <summary>Metres a second under which a vehicle counts as standing.</summary>
    private const float StandingSpeed = 1.5f;

    /// <summary>Metres that the view keeps above a standing vehicle's roof, and reaches back beyond its near face.</summary>
    private const float OverRoof = 4.5f, OverReach = 4;

    /// <summary>Of the way from the car to the vehicle's near face, where the view looks while it is over the vehicle.</summary>
    private const float GapAim = 0.35f;

    private const float RiseRate = 3;
    private const float RoofSearchHeight = 50, IntoRoof = 0.3f;

    /// <summary>The layers of the other vehicles, which the view rises over while one of them stands in its way.</summary>
    public LayerMask vehicleLayerMask = LayerMask.Of(Layers.Named(Settings.Instance.VehicleLayer));

    // How far the view has risen, 0..1, and the place over the vehicle: metres out from the car, and a height in the world.
    private float rise, overReach, overHeight;
    private bool riseAtOnce = true;

    /// <summary>The place and the turn of the chase view, once it has risen as far as it should over a standing vehicle.</summary>
    private (Vector3 Position, Quaternion Rotation) OverStandingVehicle(ZDR_CarController car, Vector3 chase, Quaternion view)
    {
        var centre = cameraTarget.Centre;
        bool isBlocked = IsStandingVehicleBetween(car, centre, chase, out var nearFace, out float roof);
        if (isBlocked)
            (overReach, overHeight) = (Flat(nearFace - centre).Length() + OverReach, roof + OverRoof);

        rise = riseAtOnce ? isBlocked ? 1 : 0 : Maths.Lerp(rise, isBlocked ? 1 : 0, 1 - MathF.Exp(-RiseRate * Time.Delta));
        riseAtOnce = false;
        var away = Flat(chase - centre);
        if (rise < 0.001f || away == Vector3.Zero)
            return (chase, view);

        float reach = Math.Min(away.Length(), overReach);
        var outwards = Vector3.Normalize(away);
        var over = centre + outwards * reach;
        over.Y = Math.Max(chase.Y, overHeight);
        var position = Vectors.Lerp(chase, over, rise);
        var gap = centre + outwards * (GapAim * Math.Max(reach - OverReach, 0));
        return (position, Rotations.Slerp(view, Rotations.Look(gap - position), rise));
    }

    private bool IsStandingVehicleBetween(ZDR_CarController car, Vector3 centre, Vector3 chase, out Vector3 nearFace, out float roof)
    {
        (nearFace, roof) = (default, 0);
        if (!Casts.Line(centre, chase, out var hit, vehicleLayerMask, ignore: car.Transform)
            || (car.attachedTrailer.IsAlive() && hit.Transform.IsWithin(car.attachedTrailer.Transform))
            || hit.Body?.Velocity.Length() >= StandingSpeed)
            return false;

        // The roof just beyond the face that was met, found from above.
        var inside = Flat(hit.Point - hit.Normal * IntoRoof) + Vector3.UnitY * (hit.Point.Y + RoofSearchHeight);
        bool found = Casts.Ray(inside, -Vector3.UnitY, out var top, RoofSearchHeight, vehicleLayerMask, ignore: car.Transform);
        (nearFace, roof) = (hit.Point, found ? top.Point.Y : hit.Point.Y);
        return true;
    }

    private static Vector3 Flat(Vector3 vector) => vector with { Y = 0 };
}
