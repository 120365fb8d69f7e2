using Jitter2.LinearMath;
using ZDRGame.Engine.Physics.Shapes;

namespace ZDRGame.Engine.Physics;

public sealed partial class RigidBody
{
    private const float SmallestMass = 1e-3f;

    // Owners set the centre of mass every step from a transform, whose rounding must not count as a change.
    private const float CenterTolerance = 2e-3f;

    // No wheel of a trailer, whose weight lies well ahead of its axles, is taken to carry less or more than this of an even share.
    private const float LeastWheelShare = 0.25f;
    private const float MostWheelShare = 1.75f;

    private Vector3? chosenCenter;
    private Vector3 center;
    private Vector3 inertia = Vector3.One;
    private bool isMassStale = true;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            field = Math.Max(value, SmallestMass);
            isMassStale = true;
        }
    } = 1;

    /// <summary>Metres from the object's origin along its own axes. Until it is set, the middle of the solid colliders.</summary>
    public Vector3 CenterOfMass
    {
        get => chosenCenter ?? center;
        set
        {
            if (chosenCenter is { } chosen && Vector3.Distance(chosen, value) < CenterTolerance)
                return;

            chosenCenter = value;
            isMassStale = true;
        }
    }

    public Vector3 WorldCenterOfMass => Pose.ToWorld(CenterOfMass);

    internal void RefreshMass()
    {
        if (!isMassStale || Solver is null)
            return;

        isMassStale = false;
        var (middle, spread) = MeasureColliders();
        inertia = Mass * new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
        Solver.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, Mass);

        var newCenter = chosenCenter ?? middle;
        if (newCenter != center)
        {
            center = newCenter;
            Solver.Position = pose.ToWorld(center);
            RebuildJoints();
        }

        ShareWeightAmongWheels();
    }

    /// <summary>The mean and the variance, along each axis, of the volume of the solid colliders.</summary>
    private (Vector3 Middle, Vector3 Spread) MeasureColliders()
    {
        var (volume, sum, sumOfSquares) = (0f, Vector3.Zero, Vector3.Zero);
        foreach (var collider in Colliders)
        {
            if (!collider.IsSolid)
                continue;

            var box = collider.LocalPose.ToWorld(collider.Shape.Box).Grown(0.005f);
            float weight = box.Size.X * box.Size.Y * box.Size.Z;
            volume += weight;
            sum += weight * box.Center;
            sumOfSquares += weight * (box.Center * box.Center + box.Size * box.Size / (collider is SphereCollider ? 20 : 12));
        }

        if (volume == 0)
            return (Vector3.Zero, new Vector3(0.5f));

        var middle = sum / volume;
        return (middle, Vector3.Max(sumOfSquares / volume - middle * middle, new Vector3(1e-4f)));
    }

    /// <summary>Gives each wheel the most even share of the mass that balances about the centre of mass.</summary>
    private void ShareWeightAmongWheels()
    {
        var (middle, spread) = (Vector2.Zero, new Vector2(1e-3f));
        foreach (var wheel in Wheels)
            middle += wheel.LocalPose.Position.OnMap() / Wheels.Count;

        foreach (var wheel in Wheels)
        {
            var offset = wheel.LocalPose.Position.OnMap() - middle;
            spread += offset * offset / Wheels.Count;
        }

        var lean = (center.OnMap() - middle) / spread;
        foreach (var wheel in Wheels)
        {
            float share = 1 + Vector2.Dot(lean, wheel.LocalPose.Position.OnMap() - middle);
            wheel.SprungMass = Mass / Wheels.Count * Maths.Clamp(share, LeastWheelShare, MostWheelShare);
        }
    }
}
