namespace ZDRGame.Game.Widgets;

/// <summary>Raises an image's fill smoothly, to an amount or by counted steps.</summary>
/// <param name="fillDuration">Seconds that each raise takes.</param>
public sealed class ScaleBar(Image scaleFillImage, float fillDuration) : Component
{
    private readonly Image _scaleFillImage = scaleFillImage;
    private readonly float _fillDuration = fillDuration;
    private int _maxFillValue;
    private int _currentFill;

    /// <param name="maxFillValue">The count that makes a full bar.</param>
    public void Initialize(int maxFillValue) => _maxFillValue = maxFillValue;

    public void SetFill(float fill) => _scaleFillImage.FillAmount = fill;

    public void RaiseFill(float targetFillAmount, Action? onCompleted = null) => StartRoutine(Raise(targetFillAmount, onCompleted));

    public void RaiseFillBy(int by, Action? onCompleted = null)
    {
        _currentFill += by;
        RaiseFill((float)_currentFill / _maxFillValue, onCompleted);
    }

    private IEnumerator<Wait> Raise(float target, Action? onCompleted)
    {
        float start = _scaleFillImage.FillAmount;
        for (float elapsed = 0; elapsed < _fillDuration;)
        {
            SetFill(Maths.Lerp(start, target, elapsed / _fillDuration));
            elapsed += Time.Delta;
            yield return Wait.Frame;
        }

        SetFill(target);
        onCompleted?.Invoke();
    }
}
