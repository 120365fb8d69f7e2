namespace ZDRGame.Vehicles.Wheels;

// The visible wheel.
public sealed partial class ZDRWheelCollider
{
    /// <summary>Metres by which the steering axis lies inboard of the middle of the tyre.</summary>
    private const float KingpinOffset = 0.075f;

    private const float DegreesPerSecondPerRpm = 6;

    /// <summary>The car sets it to the visible wheel; from the first run on it is a pivot that holds that wheel.</summary>
    public Transform? wheelModel;

    public bool alignWheel = true;

    /// <summary>The collider's world pose as of the last alignment.</summary>
    public Vector3 wheelPosition;

    /// <inheritdoc cref="wheelPosition"/>
    public Quaternion wheelRotation = Quaternion.Identity;

    /// <summary>Metres by which the model is shifted outwards.</summary>
    public float wheelOffset;

    /// <summary>Degrees. They tilt the model, and don't change the grip.</summary>
    public float camber, caster;

    /// <summary>The model's spin in degrees.</summary>
    public float RotationValue;

    private void CreatePivot()
    {
        if (wheelModel is not { Parent: { } parent } model)
            return;

        var pivot = parent.Owner.Add(new SceneObject($"Pivot_{model.Owner.Name}")).Transform;
        pivot.SetPose(CentreOf(model), Transform.Rotation);
        model.Position += Transform.Right * (pivot.LocalPosition.X > 0 ? KingpinOffset : -KingpinOffset);
        model.SetParent(pivot);
        wheelModel = pivot;

        // A car that is spawned late in a frame is drawn before its first alignment, and its calipers go by this.
        wheelPosition = pivot.Position;
    }

    private void WheelAlign()
    {
        if (!wheelModel.IsAlive())
        {
            Log.WarningOnce($"{Owner.Name} wheel of the {carController.Owner.Name} is missing wheel model. This wheel is disabled");
            return;
        }

        wheelCollider.GetWorldPose(out wheelPosition, out wheelRotation);

        // Wrapped, for an angle that grew all through a long drive would lose its precision and make the wheel judder.
        RotationValue = Maths.Repeat(RotationValue + wheelCollider.Rpm * DegreesPerSecondPerRpm * Time.Delta, 360);

        var tilt = Rotations.Euler(Side * caster, 0, Side * camber);
        var spin = Rotations.Euler(RotationValue, wheelCollider.SteerAngle, 0);
        wheelModel.SetPose(wheelPosition - Transform.Right * Side * (KingpinOffset - wheelOffset), Transform.Rotation * tilt * spin);
    }
}
