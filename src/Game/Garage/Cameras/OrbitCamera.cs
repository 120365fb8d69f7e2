using ZDRGame.Engine.Rigs;

namespace ZDRGame.Game.Garage.Cameras;

/// <summary>Turns the free-look camera beside it while the player drags over the scene.</summary>
public sealed class OrbitCamera : Component
{
    private const string XAxisName = RigAxis.MouseX;
    private const string YAxisName = RigAxis.MouseY;
    private const MouseButton MouseLeftButton = MouseButton.Left;

    /// <summary>The axes' values at the default position.</summary>
    public float _xPosition = 10, _yPosition = 10;

    /// <summary>The pixels of a drag that make an input of 1.</summary>
    public float _xMobileSpeedDivider = 50, _yMobileSpeedDivider = 35;

    private FreeLookCamera _freeLookCamera = null!;
    private bool _isLocked;

    public void SetCameraLocked(bool isLocked) => _isLocked = isLocked;

    /// <summary>A finger counts as the held button.</summary>
    public bool CanCameraMove() => (Mouse.IsHeld(MouseLeftButton) || Touchscreen.Touches is [{ IsOver: false }, ..]) && !IsOverUI() && !_isLocked;

    public bool IsOverUI() => Touchscreen.Touches is [var first, ..] && Pointers.IsOnWidget(first.Id);

    public void MoveMobileCamera()
    {
        if (Touchscreen.Touches is not [{ Delta: var moved }, ..])
            return;

        if (moved.X != 0)
            _freeLookCamera.XAxis.InputValue = moved.X / _xMobileSpeedDivider;

        if (moved.Y != 0)
            _freeLookCamera.YAxis.InputValue = moved.Y / _yMobileSpeedDivider;
    }

    public void MoveCamera() => MoveMobileCamera();

    public void MovePCCamera() => SetInput(RigAxis.Read(XAxisName), RigAxis.Read(YAxisName));

    public void ResetCamera() => SetInput(0, 0);

    public void SetDefaultCameraPosition() => (_freeLookCamera.XAxis.Value, _freeLookCamera.YAxis.Value) = (_xPosition, _yPosition);

    /// <summary>Keeps the rig from following the mouse by itself.</summary>
    public void ResetCameraAxisNames() => _freeLookCamera.XAxis.InputAxisName = _freeLookCamera.YAxis.InputAxisName = "";

    protected override void OnCreate()
    {
        _freeLookCamera = Require<FreeLookCamera>();
        ResetCameraAxisNames();
        MenuUIEvents.OnCameraLockedToMove += SetCameraLocked;
    }

    protected override void OnUpdate()
    {
        if (CanCameraMove())
            MoveMobileCamera();
        else
            ResetCamera();
    }

    protected override void OnDestroy() => MenuUIEvents.OnCameraLockedToMove -= SetCameraLocked;

    private void SetInput(float x, float y) => (_freeLookCamera.XAxis.InputValue, _freeLookCamera.YAxis.InputValue) = (x, y);
}
