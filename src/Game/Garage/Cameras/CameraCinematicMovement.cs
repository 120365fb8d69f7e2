namespace ZDRGame.Game.Garage.Cameras;

/// <summary>Switches between the garage's shots: the states of the animator beside it, named after <see cref="CamerasEnum"/>.</summary>
public sealed class CameraCinematicMovement : Component
{
    private Animator _animator = null!;

    public void MoveToCamera(CamerasEnum camera) => _animator.Play(camera.ToString());

    protected override void OnCreate()
    {
        _animator = Require<Animator>();
        MenuUIEvents.OnCameraMove += MoveToCamera;
    }

    protected override void OnDestroy() => MenuUIEvents.OnCameraMove -= MoveToCamera;
}
