namespace ZDRGame.Game.Widgets;

/// <summary>Lets its object breathe while it is enabled, with an optional pointing finger that slides sideways in time.</summary>
/// <param name="palchik">The finger.</param>
/// <param name="offsetPeak">How far the finger slides, in canvas units.</param>
/// <param name="totalDuration">Seconds there and back.</param>
public sealed class ScaleUpDownAnimation(
    float scaleMax = 3.9f, float scaleMin = 3.8f, Ease scaleEase = Ease.InOutSine, LayoutRect? palchik = null, float offsetPeak = 15,
    Ease palchikEase = Ease.InOutSine, float totalDuration = 4 / 3f) : Component
{
    private readonly float _scaleMax = scaleMax;
    private readonly float _scaleMin = scaleMin;
    private readonly Ease _scaleEase = scaleEase;
    private readonly LayoutRect? _palchik = palchik;
    private readonly float _offsetPeak = offsetPeak;
    private readonly Ease _palchikEase = palchikEase;
    private readonly float _totalDuration = totalDuration;
    private Tween? _scaleTween;
    private Tween? _palchikTween;
    private float _palchikOriginX;

    public void Play()
    {
        StopPreview();
        Transform.LocalScale = new Vector3(_scaleMax);
        _scaleTween = Transform.TweenScale(_scaleMin, _totalDuration / 2).Eased(_scaleEase).Looped(yoyo: true);
        if (_palchik is null)
            return;

        _palchikOriginX = _palchik.AnchoredPosition.X;
        _palchikTween = _palchik.TweenAnchoredX(_palchikOriginX + _offsetPeak, _totalDuration / 2).Eased(_palchikEase).Looped(yoyo: true);
    }

    public void StopPreview()
    {
        // Left in mid-slide, the finger would take that place for its rest and creep away with every showing.
        if (_palchikTween is not null && _palchik is not null)
            _palchik.AnchoredPosition = _palchik.AnchoredPosition with { X = _palchikOriginX };

        _scaleTween?.Kill();
        _palchikTween?.Kill();
        (_scaleTween, _palchikTween) = (null, null);
    }

    /// <summary>A hook for authoring tools; it does nothing in the game.</summary>
    public void PreviewInEditor() { }

    protected override void OnEnable() => Play();

    protected override void OnDisable() => StopPreview();
}
