namespace ZDRGame.Game.Records;

/// <summary>Scores the time for which the car flies. No jump starts during a drift.</summary>
public sealed class CarBestJump() : CarRecord(BestJumpKey)
{
    public const string BestJumpKey = "BestJump";

    /// <summary>Metres that the ray reaches down from the middle of the car.</summary>
    public float _distToGround = 1;

    /// <summary>Seconds on the ground that end a jump.</summary>
    public float _jumpDelay = 0.5f;

    // A car's origin lies on the road, where a ray would as often start under it as over it.
    private static readonly Vector3 middle = new(0, 0.6f, 0);

    private CarBestDrift _drift = null!;
    private float _bestJump;
    private bool _isInAir;
    private bool _beatedBestJump;

    public event Action<float>? OnJumpChanged;

    /// <summary>True once in a jump that passes the best; false at the end of every jump.</summary>
    public event Action<bool>? BeatedBestJump;

    public event Action? OnJumpStopped;

    /// <summary>True until the end delay has passed.</summary>
    public bool IsInAir() => _isInAir;

    public bool IsGrounded() => Casts.Ray(Transform.TransformPoint(middle), -Vector3.UnitY, out _, _distToGround, ignore: Transform);

    public void SendJumpChanged(float score) => OnJumpChanged?.Invoke(score);

    public void SendJumpStopped() => OnJumpStopped?.Invoke();

    protected override void OnCreate()
    {
        base.OnCreate();
        _drift = Require<CarBestDrift>();
    }

    protected override void OnUpdate() =>
        Track(!IsGrounded() && !_drift.IsDrifting(), _jumpDelay, ref _bestJump, ref _isInAir, ref _beatedBestJump);

    protected override void OnScored(float score) => SendJumpChanged(score);

    protected override void OnBestBeaten(bool isBeaten) => BeatedBestJump?.Invoke(isBeaten);

    protected override void OnStopped() => SendJumpStopped();
}
