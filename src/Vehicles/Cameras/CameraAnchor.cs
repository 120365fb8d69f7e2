namespace ZDRGame.Vehicles.Cameras;

/// <summary>A place on a car where the camera rig can sit.</summary>
public abstract class CameraAnchor : Component
{
    /// <summary>Restarts the interpolation of an anchor with a body of its own, which trembles when out of step with the car.</summary>
    public void FixShake()
    {
        if (Get<RigidBody>() is { } body)
            StartRoutine(RestartInterpolation(body));
    }

    private static IEnumerator<Wait> RestartInterpolation(RigidBody body)
    {
        yield return Wait.PhysicsStep;
        body.Interpolate = false;
        yield return Wait.PhysicsStep;
        body.Interpolate = true;
    }
}
