using ZDRGame.Game.Analytics.Senders;

namespace ZDRGame.Game.Ads.Gates;

/// <summary>Counts and saves the ads watched at the gate beside it, and has the gate grant its reward when they are enough.</summary>
public class RewardedViewsConstraint(RewardedConstraint gate) : Component
{
    protected const string KeySuffix = "_CurrentRewardedViews";

    /// <summary>Shows the template followed by "2/5".</summary>
    public Text? _text;
    public string _textTemplate = "";

    /// <summary>The screen's name in the analytics event of an ad that is not the last.</summary>
    public string _screenName = "";

    protected readonly RewardedConstraint _rewardedConstrained = gate;
    protected int _currentViews;

    private VideoAdAnalytics? _videoAdAnalytics;

    protected virtual string CurrentRewardedViewsKey => _rewardedConstrained.UniqueId.Id + KeySuffix;

    protected bool HasEnoughViews => _currentViews >= _rewardedConstrained.NeededViews;

    public void SaveCurrentRewardedViews() => Prefs.SetInt(CurrentRewardedViewsKey, _currentViews);

    protected override void OnFirstRun()
    {
        _videoAdAnalytics = Get<VideoAdAnalytics>();
        LoadViews();
        Initialize();
    }

    protected virtual void Initialize()
    {
        if (HasEnoughViews)
            _rewardedConstrained.AdFinishedSuccess();
        else
            _rewardedConstrained.AdIntermediateFinished += CountView;
    }

    protected override void OnDestroy() => _rewardedConstrained.AdIntermediateFinished -= CountView;

    protected void LoadViews()
    {
        _currentViews = Math.Clamp(Prefs.GetInt(CurrentRewardedViewsKey), 0, int.MaxValue - 1);
        RefreshText();
    }

    protected void CountView()
    {
        _currentViews++;
        SaveCurrentRewardedViews();
        RefreshText();
        if (HasEnoughViews)
            _rewardedConstrained.AdFinishedSuccess();
        else
            _videoAdAnalytics?.SendEventVideoAdClicked(_screenName);
    }

    private void RefreshText() =>
        _text?.Value = FormattableString.Invariant($"{_textTemplate} {_currentViews}/{_rewardedConstrained.NeededViews}");
}
