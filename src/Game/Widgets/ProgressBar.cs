namespace ZDRGame.Game.Widgets;

/// <summary>Fills a slider over a given time, and then calls back.</summary>
public sealed class ProgressBar(Slider progressBar) : Component
{
    private const float StartValue = 0;
    private const float EndValue = 1;

    private readonly Slider _progressBar = progressBar;
    private float _delay = 0.5f;
    private Action? _callback;

    /// <param name="delay">Scaled seconds; with none the callback runs at once.</param>
    public void Init(Action? callback, float delay)
    {
        (_callback, _delay) = (callback, delay);
        StartRoutine(Fill());
    }

    private IEnumerator<Wait> Fill()
    {
        for (float elapsed = 0; elapsed < _delay;)
        {
            elapsed += Time.Delta;
            _progressBar.Value = Maths.Lerp(StartValue, EndValue, elapsed / _delay);
            yield return Wait.Frame;
        }

        _callback?.Invoke();
    }
}
