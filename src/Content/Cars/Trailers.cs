using ZDRGame.Content.Cars.Kit;
using ZDRGame.Content.Cars.Models;
using ZDRGame.Content.Cars.Models.Designs;
using ZDRGame.Game.Levels;
using ZDRGame.Game.Scenes;
using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Trailer;

namespace ZDRGame.Content.Cars;

/// <summary>The truck's box trailer.</summary>
public static class Trailers
{
    /// <summary>Metres from the kingpin back to the point that it turns about: nearly its first axle, which carries most.</summary>
    public const float TurningLength = 4.7f;

    /// <summary>It has no brakes of its own, so it runs light.</summary>
    private const float Mass = 2400;

    private const float Travel = 0.26f;

    /// <summary>Degrees at the kingpin. Folded any further, the box would cut into the cab.</summary>
    private const float Fold = 80, Pitch = 22, Roll = 14;

    private static readonly PhysicsMaterial Feet = new(nameof(Feet)) { Friction = 1 };

    /// <summary>Metres from the kingpin back to the trailer's origin, which is on the ground midway between its axles.</summary>
    public static float KingpinAhead { get; } = new BoxTrailer().Hitch!.Value.Z;

    /// <summary>Metres from the truck's origin back to its hitch.</summary>
    public static float HitchBehind { get; } = -new TractorUnit().Hitch!.Value.Z;

    /// <summary>Builds a trailer that stands on its legs, waiting to be backed onto.</summary>
    public static Template Template { get; } = new(Build);

    /// <summary>A trailer with its kingpin over the hitch of a truck that starts here, so that the two couple at once.</summary>
    public static SceneObject CoupledTo(SpawnPose truck) =>
        Template.Build().At(truck.Position - truck.Rotation.Rotate(Vector3.UnitZ) * (HitchBehind + KingpinAhead)).Turned(truck.Rotation);

    /// <summary>For a hitch or a kingpin. Two of them meet within half a metre sideways, which a driver can hit without seeing it.</summary>
    internal static SceneObject AttachPoint(Vector3 position) =>
        new SceneObject("Attach point", new BoxCollider(new Vector3(0.55f, 0.6f, 0.3f)) { IsTrigger = true }, new ZDR_TrailerAttachPoint())
            .At(position);

    private static SceneObject Build()
    {
        var model = CarModels.BuildTrailer();
        var (root, kingpin) = (model.Root, model.Hitch!.Value);
        var axles = root.Add(new SceneObject("Wheel Colliders"));
        var trailer = new TruckTrailer
        {
            trailerWheels = [.. model.Wheels.Select(wheel => AddWheel(axles, wheel))],
            COM = root.Add(new SceneObject("COM").At(0, 0.6f, 1.3f)).Transform,
            legs = model.Legs!.With(new BoxCollider(new Vector3(1.6f, 1, 0.3f), new Vector3(0, 0.5f, BoxTrailer.LegsZ)) { Material = Feet }),
        };

        root.With(new RigidBody { Mass = Mass, AngularDrag = 0.3f }, KingpinJoint(kingpin), trailer, AttachPoint(kingpin));
        Hull.AddTo(model);
        Lamps.AddTo(model);
        return root.Tagged(Tags.Trailer).OnLayer(Layers.Named(Settings.Instance.VehicleLayer));
    }

    private static Joint KingpinJoint(Vector3 kingpin) => new()
    {
        Anchor = kingpin,
        RestRotation = Quaternion.Identity,
        MotionX = JointMotion.Locked,
        MotionY = JointMotion.Locked,
        MotionZ = JointMotion.Locked,
        AngularMotionX = JointMotion.Limited,
        AngularMotionY = JointMotion.Limited,
        AngularMotionZ = JointMotion.Limited,
        LowAngularXLimit = -Pitch,
        HighAngularXLimit = Pitch,
        AngularYLimit = Fold,
        AngularZLimit = Roll,
    };

    private static TruckTrailer.TrailerWheel AddWheel(SceneObject axles, WheelModel wheel)
    {
        var collider = new WheelCollider
        {
            Radius = wheel.Radius,
            Mass = 60,
            ForcePointDistance = 0.35f,
            RollingResistance = 0.02f,
            SuspensionDistance = Travel,
            Spring = new SuspensionSpring(90000, 9000, 0.5f),
            SidewaysFriction = new FrictionCurve(0.12f, 1.3f, 0.5f, 1.1f),
        };
        axles.Add(new SceneObject(wheel.Object.Name, collider).At(wheel.Center + Vector3.UnitY * Travel / 2));
        return new() { wheelCollider = collider, wheelModel = wheel.Object.Transform };
    }
}
