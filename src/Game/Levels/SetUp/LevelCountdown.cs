using System.Globalization;

namespace ZDRGame.Game.Levels.SetUp;

/// <summary>Counts down to the start. Each number swells and then fades.</summary>
public sealed class LevelCountdown : Component
{
    private const float FadeShare = 0.25f;

    public required Text _countdown;
    public required WidgetGroup _group;
    public string _readyText = "GO!";
    public int _countdownFrom;

    /// <summary>The label's scale at the end of each step.</summary>
    public Vector2 _maxTextSize;

    /// <summary>The label's scale at the start of each step.</summary>
    public Vector2 _minimumSize;

    /// <summary>Seconds of swelling; the fade takes a quarter as long again.</summary>
    public float _oneCountDuration;

    public float _endFadeValue;

    private Transform _countdownTransform = null!;

    /// <summary>Raised at the moment that the ready text shows.</summary>
    public event Action? CountdownFinished;

    /// <summary>Told each number as it shows, and 0 for the ready text.</summary>
    public Action<int>? Counted { get; init; }

    public void ActivateCountdown() => StartCountdown();

    public void StartCountdown()
    {
        _countdownTransform = _countdown.Transform;
        var sequence = new Sequence(this);
        for (int left = _countdownFrom; left >= 0; left--)
            AppendStep(sequence, left);

        sequence.AppendCallback(() =>
        {
            sequence.Kill();
            Owner.SetActive(false);
        });
    }

    public void DisplayText(string text) => _countdown.Value = text;

    protected override void OnCreate() => DisplayText("");

    private void AppendStep(Sequence sequence, int left)
    {
        if (left == 0)
            sequence.AppendCallback(() => CountdownFinished?.Invoke());

        sequence.AppendCallback(() => Show(left))
            .Append(_countdownTransform.TweenScale(new Vector3(_maxTextSize, 0), _oneCountDuration))
            .Append(Tweens.To(_group, () => _group.Alpha, alpha => _group.Alpha = alpha, _endFadeValue, _oneCountDuration * FadeShare));
    }

    private void Show(int left)
    {
        _countdownTransform.LocalScale = new Vector3(_minimumSize, 0);
        _group.Alpha = 1;
        DisplayText(left > 0 ? left.ToString(CultureInfo.InvariantCulture) : _readyText);
        Counted?.Invoke(left);
    }
}
