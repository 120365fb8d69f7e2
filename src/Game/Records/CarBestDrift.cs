using ZDRGame.Vehicles.Legacy;

namespace ZDRGame.Game.Records;

/// <summary>Scores the time for which the car slides. A drift does not grow in the air.</summary>
public sealed class CarBestDrift() : CarRecord(BestDriftKey)
{
    public const string BestDriftKey = "BestDrift";

    /// <summary>Seconds without a skid that end a drift.</summary>
    public float _driftDelay = 0.5f;

    private CarBestJump _jump = null!;
    private SkidMarks _skid = null!;
    private float _bestSkid;
    private bool _hasDrifted;
    private bool _beatedBestDrift;

    public event Action<float>? OnDriftChanged;

    /// <summary>True once in a drift that passes the best; false at the end of every drift.</summary>
    public event Action<bool>? BeatedBestDrift;

    public event Action? OnDriftStopped;

    /// <summary>True until the end delay has passed.</summary>
    public bool IsDrifting() => _hasDrifted;

    public void SendDriftChanged(float score) => OnDriftChanged?.Invoke(score);

    public void SendDriftStopped() => OnDriftStopped?.Invoke();

    protected override void OnCreate()
    {
        base.OnCreate();
        (_skid, _jump) = (GetInChildren<SkidMarks>(includeInactive: true)!, Require<CarBestJump>());
    }

    protected override void OnUpdate() =>
        Track(_skid.skiding && !_jump.IsInAir(), _driftDelay, ref _bestSkid, ref _hasDrifted, ref _beatedBestDrift);

    protected override void OnScored(float score) => SendDriftChanged(score);

    protected override void OnBestBeaten(bool isBeaten) => BeatedBestDrift?.Invoke(isBeaten);

    protected override void OnStopped() => SendDriftStopped();
}
