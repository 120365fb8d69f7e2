namespace ZDRGame.Game.City;

/// <summary>Keeps a sign upright and turned the way the camera looks, so that its back, towards -z, is what is seen.</summary>
public sealed class LookAtCameraConstraint : Component
{
    private Camera? _camera;
    private Transform _transform = null!;

    protected override void OnFirstRun() => (_camera, _transform) = (Camera.Main, Transform);

    protected override void OnUpdate()
    {
        // By the camera's right, since its forward says nothing when it looks straight down.
        if (_camera.IsAlive())
            _transform.Rotation = Rotations.AngleAxis(Vectors.Heading(_camera.Transform.Right) - 90, Vector3.UnitY);
    }
}
