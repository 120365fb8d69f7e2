using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Cameras;

/// <summary>A camera car that keeps ahead of the player and looks back. The rig rides on its pivot, which a scene may animate.</summary>
public sealed class CinematicCamera : ZDR_Singleton<CinematicCamera>
{
    /// <summary>Metres ahead of the car, which therefore stands at this z in the camera's own space.</summary>
    public const float Lead = 10;

    private const float TurnRate = 3;

    /// <summary>Made if the scene gives none.</summary>
    public Transform? pivot;

    /// <summary>Degrees; the rig takes it over.</summary>
    public float targetFOV = 60;

    private Vector3 targetPosition;

    // Not left to the first run: a camera that is made on first use is sat on in that same frame.
    protected override void OnCreate() => pivot ??= Owner.Add(new SceneObject("Pivot")).Transform;

    protected override void OnUpdate()
    {
        if (ZDR_Camera.PlayerTarget is not { Car: { } car } target)
            return;

        var facingTheCar = Rotations.Euler(Transform.EulerAngles with { Y = car.Transform.EulerAngles.Y + 180 });
        Transform.Rotation = Rotations.Slerp(Transform.Rotation, facingTheCar, Time.Delta * TurnRate);
        targetPosition = target.Centre - Transform.Forward * Lead;
        Transform.Position = targetPosition;
    }
}
