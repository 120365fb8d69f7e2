namespace ZDRGame.Game.Widgets;

/// <summary>A repeating wiggle: a rest, a stroke out, and a bouncing stroke back. Times are in seconds, the stroke in degrees.</summary>
public sealed class ShakeUI(
    bool shakeOnAwake = false, float shakeDuration = 0, float shakeBackDuration = 0, float pauseBetweenShakes = 0,
    float rotateByFirstStroke = 0) : Component
{
    private readonly bool _shakeOnAwake = shakeOnAwake;
    private readonly float _shakeDuration = shakeDuration;
    private readonly float _shakeBackDuration = shakeBackDuration;
    private readonly float _pauseBetweenShakes = pauseBetweenShakes;
    private readonly float _rotateByFirstStroke = rotateByFirstStroke;
    private Sequence? _sequence;

    public void StartShake()
    {
        _sequence?.Kill();
        _sequence = new Sequence(this)
            .AppendInterval(_pauseBetweenShakes)
            .Append(Transform.TweenLocalRotation(new Vector3(0, 0, _rotateByFirstStroke), _shakeDuration))
            .Append(Transform.TweenLocalRotation(Quaternion.Identity, _shakeBackDuration).Eased(Ease.OutBounce))
            .Looped();
    }

    /// <summary>Puts the widget upright at once.</summary>
    public void Stop()
    {
        Transform.Rotation = Quaternion.Identity;
        _sequence?.Pause();
    }

    /// <summary>Begins again with the rest.</summary>
    public void ContinueShake() => _sequence?.Restart();

    protected override void OnCreate()
    {
        if (_shakeOnAwake)
            StartShake();
    }
}
