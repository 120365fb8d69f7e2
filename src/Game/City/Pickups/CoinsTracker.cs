using System.Globalization;
using ZDRGame.Game.Levels;

namespace ZDRGame.Game.City.Pickups;

/// <summary>Counts the coins picked up since the scene began, and awards a car at each milestone.</summary>
public sealed class CoinsTracker : Component
{
    /// <summary>Both templates get the coins collected and then the target.</summary>
    public string _coinsTemplate = "{0}/{1}", _milestoneTemplate = "{0}/{1}";

    public Text? _coinsText;
    public required Coin[] _coins;

    /// <summary>One for each milestone, as are <see cref="_rewardCarIndexes"/>.</summary>
    public CarRewardedEvent?[] _collectedEvents = [];

    public int[] _rewardCarIndexes = [];
    public int _coinsCollectedStepAmount = 20;
    public SceneObject? _notifyPanel;

    /// <summary>Seconds for which either panel shows.</summary>
    public float _notifyTime;

    public SceneObject? _milestonePanel;
    public Text? _milestoneText;

    private readonly Queue<int> unawarded = [];
    private GameplayEvents? events;
    private int _coinsAmount;
    private int _collectedAmount;
    private int _currentTargetAmount;

    /// <summary>Told which car the milestone panel is about to announce.</summary>
    public Action<int>? Announcing { get; init; }

    public void UpdateText() => _coinsText?.Value = Filled(_coinsTemplate);

    public void OnCoinCollected()
    {
        _collectedAmount++;
        if (_collectedAmount <= _coinsAmount && _collectedAmount % _coinsCollectedStepAmount == 0)
        {
            StartRoutine(Milestone(_collectedAmount / _coinsCollectedStepAmount - 1));
            if (_collectedAmount < _coinsAmount)
                _currentTargetAmount += _coinsCollectedStepAmount;
        }

        StartRoutine(Flash(_notifyPanel));
        UpdateText();
    }

    protected override void OnFirstRun()
    {
        events = GameplayEvents.Instance;
        events.CoinCollected += OnCoinCollected;
        (_currentTargetAmount, _coinsAmount) = (_coinsCollectedStepAmount, _coins.Length);
        UpdateText();
    }

    // A car that has been announced is not lost by leaving before its panel has closed.
    protected override void OnDisable() => Award();

    protected override void OnDestroy() => events?.CoinCollected -= OnCoinCollected;

    private string Filled(string template) => string.Format(CultureInfo.InvariantCulture, template, _collectedAmount, _currentTargetAmount);

    private IEnumerator<Wait> Milestone(int milestone)
    {
        unawarded.Enqueue(milestone);
        _milestoneText?.Value = Filled(_milestoneTemplate);
        Announcing?.Invoke(_rewardCarIndexes[milestone]);
        yield return Wait.For(Flash(_milestonePanel));
        Award();
    }

    private void Award()
    {
        while (unawarded.TryDequeue(out int milestone))
            _collectedEvents[milestone]?.Invoke(milestone, _rewardCarIndexes[milestone]);
    }

    private IEnumerator<Wait> Flash(SceneObject? panel)
    {
        if (panel is null)
            yield break;

        panel.SetActive(true);
        yield return Wait.Seconds(_notifyTime);
        panel.SetActive(false);
    }
}
