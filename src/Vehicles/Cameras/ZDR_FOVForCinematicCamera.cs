namespace ZDRGame.Vehicles.Cameras;

/// <summary>Lets an animation below the cinematic camera work its lens.</summary>
public sealed class ZDR_FOVForCinematicCamera : Component
{
    /// <summary>Degrees.</summary>
    public float FOV = 30;

    private CinematicCamera? cinematicCamera;

    protected override void OnCreate() => cinematicCamera = GetInParents<CinematicCamera>();

    protected override void OnUpdate() => cinematicCamera?.targetFOV = FOV;
}
