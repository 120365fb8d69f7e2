using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Cameras;

/// <summary>A spectator at the roadside, who watches the car go by and then runs ahead of it again. The rig rides on it.</summary>
public sealed class FixedCamera : ZDR_Singleton<FixedCamera>
{
    private const float CloseUpFieldOfView = 70;
    private const float LeadMetresPerKmh = 0.05f;
    private const float KmhPerUnitOfDrift = 50;
    private const float MaxSideAngle = 15;
    private const float MaxHeight = 5;
    private const float ShareOfRangeAhead = 0.9f;
    private const float StepFromObstacle = 5;

    /// <summary>It moves on when the car is more metres away than this.</summary>
    public float maxDistance = 50;

    /// <summary>Degrees, for a far car and a near one.</summary>
    public float minimumFOV = 20, maximumFOV = 60;

    /// <summary>Set while the rig is in the roadside mode.</summary>
    public bool canTrackNow;

    private float distance;
    private Vector3 targetPosition;

    private ZDR_Camera.CameraTarget? Tracked => canTrackNow ? ZDR_Camera.PlayerTarget : null;

    /// <summary>Finds a new place ahead of the car, short of whatever is in the way.</summary>
    public void ChangePosition()
    {
        if (Tracked is not { Car: { } car } target)
            return;

        float angle = Chance.Range(-MaxSideAngle, MaxSideAngle);
        var ahead = Rotations.AngleAxis(angle, car.Transform.Up).Rotate(car.Transform.Forward);
        if (Casts.Ray(target.Centre, ahead, out var hit, maxDistance, ignore: car.Transform))
        {
            Transform.Position = hit.Point;
            Transform.LookAt(target.Centre + Vector3.UnitY * Maths.Clamp(angle, 0.5f, MaxHeight));
            Transform.Position += Transform.Forward * StepFromObstacle;
        }
        else
        {
            Transform.Position = target.Centre + Vector3.UnitY * Maths.Clamp(angle, 0, MaxHeight) + ahead * ShareOfRangeAhead * maxDistance;
        }

        // Turning only in the next frame would show one picture of wherever it looked before.
        Transform.LookAt(targetPosition);
    }

    protected override void OnAfterFrame()
    {
        if (Tracked is not { Car: { } car } target)
            return;

        distance = Vector3.Distance(Transform.Position, target.Centre);
        float widest = distance > maxDistance / 10 ? maximumFOV : CloseUpFieldOfView;
        SceneManagerController.Instance.activePlayerCamera!.targetFieldOfView = Maths.Lerp(widest, minimumFOV, distance * 1.5f / maxDistance);

        targetPosition = target.Centre + car.Transform.Forward * car.speed * LeadMetresPerKmh;
        Transform.Position += Transform.TransformDirection(car.Transform.Forward * -car.speed / KmhPerUnitOfDrift * Time.Delta);
        Transform.LookAt(targetPosition);
        if (distance > maxDistance)
            ChangePosition();
    }
}
