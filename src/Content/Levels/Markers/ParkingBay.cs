using ZDRGame.Content.Levels.Parking;
using ZDRGame.Game.Levels.Checkpoints;
using ZDRGame.Game.Levels.Parking;
using static ZDRGame.Content.Levels.Markers.MarkerMaterials;

namespace ZDRGame.Content.Levels.Markers;

/// <summary>A marked space to park in, with the nose along its z axis, whichever way it is entered.</summary>
public sealed record ParkingBay(Vector3 Position, Quaternion Rotation) : Marker(Position, Rotation)
{
    /// <summary>Metres from the middle of every car to its front and back markers, so that a bay asks the same of all.</summary>
    public const float MarkerReach = 1.6f;

    /// <summary>Metres from the far end of a bay for a trailer back to the middle of the truck.</summary>
    public const float CabDepth = 4;

    private const float Paint = 0.02f;

    /// <param name="heading">Where the parked car points, in degrees: 0 is +z and 90 is +x.</param>
    public ParkingBay(Vector3 position, float heading) : this(position, Rotations.Euler(0, heading, 0)) { }

    /// <summary>As painted, in metres.</summary>
    public float Width { get; init; } = 3.4f;

    /// <inheritdoc cref="Width"/>
    public float Length { get; init; } = 6.4f;

    /// <summary>How far the car's markers may be from their true places, in metres: sideways, and lengthways.</summary>
    public Vector2 Tolerance { get; init; } = new(0.6f, 0.7f);

    public BayUse Use { get; init; }

    /// <summary>The way here, shown while this is the bay to reach.</summary>
    public Approach? Approach { get; init; }

    public override string Task => "Park in the green bay, facing along its arrows";

    public override SceneObject Build(bool isFinish, out CheckpointChecker checkpoint)
    {
        var lights = new SceneObject("Light", new MeshRenderer(Light()) { CastsShadows = false }, Approach is null ? null
            : new SceneObject("Approach", new MeshRenderer(Approach.Draw()) { CastsShadows = false })
                .At(Rotation.Unrotate(-Position)).Turned(Quaternion.Inverse(Rotation)));

        var live = new SceneObject("Checkpoint", lights);
        checkpoint = live.Add<CheckpointChecker>(Use switch
        {
            BayUse.Car => CarSensors(live),
            BayUse.Rig => RigSensors(live),
            _ => new CouplingCheckpoint(),
        });

        // Only one bay at a time may be green.
        if (!isFinish)
            checkpoint.CheckpointPassed += () => lights.SetActive(false);

        return new SceneObject("Parking bay", live.Hidden(), new SceneObject("Lines", new MeshRenderer(Lines()) { CastsShadows = false }))
            .At(Position).Turned(Rotation);
    }

    private static T Sensor<T>(SceneObject bay, T sensor, float x, float z, Vector2 reach) where T : ParkingSensor
    {
        var box = new BoxCollider { Size = new Vector3(2 * reach.X, 3, 2 * reach.Y), IsTrigger = true };
        bay.Add(new SceneObject("Sensor", sensor, box).At(x, 1.5f, z));
        return sensor;
    }

    // As long as the bay, because the one collider that counts may be no more than a truck's cab.
    private ParkingTrigger Strip(SceneObject bay, float x) => Sensor(bay, new ParkingTrigger(), x, 0, new Vector2(Tolerance.X, Length / 2));

    private TriggerFrontBack EndSensor(SceneObject bay, TriggerType end, float z) =>
        Sensor(bay, new TriggerFrontBack { triggerType = end }, 0, z, Tolerance);

    private ParkingCheckpoint CarSensors(SceneObject bay) => new()
    {
        _triggers = [Strip(bay, -0.7f), Strip(bay, 0.7f)],
        _frontBackTriggers = [EndSensor(bay, TriggerType.Front, MarkerReach), EndSensor(bay, TriggerType.Back, -MarkerReach)],
    };

    // Touches are only counted, so the sensors lie too far apart for the truck to reach both ends, or the trailer the front.
    private ParkingCheckpoint RigSensors(SceneObject bay) => new()
    {
        _triggers = [Sensor(bay, new ParkingTrigger(), 0, 2 - Length / 2, new Vector2(0.1f))],
        _frontBackTriggers =
        [
            EndSensor(bay, TriggerType.Front, Length / 2 - CabDepth + MarkerReach),
            EndSensor(bay, TriggerType.Back, Length / 2 - CabDepth - MarkerReach),
        ],
    };

    private Model Lines() => new MeshBuilder(GroundPaint).Colored(Color.Grey(0.95f))
        .Mirror(mesh => mesh.Ground(new Vector3(Width / 2, Paint, 0), new Vector2(0.16f, Length + 0.16f)))
        .Ground(new Vector3(0, Paint, Length / 2), new Vector2(Width, 0.16f))
        .Ground(new Vector3(0, Paint, -Length / 2), new Vector2(Width, 0.16f))
        .ToModel();

    private Model Light()
    {
        var mesh = new MeshBuilder().Use(GroundLight, Green.WithAlpha(0.38f)).Ground(Vector3.UnitY * Paint, new Vector2(Width, Length));
        for (int i = -1; i <= 1; i++)
            mesh.Colored(Color.Grey(1, 0.9f)).Chevron(new Vector3(0, 2 * Paint, 0.6f + i * Length / 5), 0.9f, 0.45f);

        Vector3[] corners = [new(-Width, 0, -Length), new(-Width, 0, Length), new(Width, 0, Length), new(Width, 0, -Length)];
        for (int i = 0; i < corners.Length; i++)
            mesh.Curtain(corners[i] / 2, corners[(i + 1) % corners.Length] / 2, 1.1f, Green.WithAlpha(0.5f));

        // A sign hangs over the far end, crossed so that it shows from every side.
        foreach (float yaw in (float[])[0, 90])
        {
            using (mesh.Push(new Vector3(0, 3.9f, (Approach is { BacksIn: true } ? -Length : Length) / 2), yaw))
                mesh.Sign(ParkingSign, default, new Vector2(1.1f), depth: 1.1f);
        }

        return mesh.ToModel();
    }
}
