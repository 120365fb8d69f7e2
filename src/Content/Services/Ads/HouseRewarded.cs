using ZDRGame.Game.Ads.Mediation;
using ZDRGame.Game.Analytics;

namespace ZDRGame.Content.Services.Ads;

/// <summary>Ads that pay when they are watched to the end.</summary>
internal sealed class HouseRewarded(HouseAds service) : IRewardedUnit
{
    private const float Seconds = 5;
    private const string Placement = "DefaultRewardedVideo";

    private bool announcedAvailable;

    public event Action<AdInfo>? Opened;

    public event Action<AdInfo>? Closed;

    public event Action<AdInfo>? Available;

    public event Action? Unavailable;

    public event Action<AdError, AdInfo>? ShowFailed;

    public event Action<string, AdInfo>? Rewarded;

    // A house ad leads nowhere.
    public event Action<AdInfo>? Clicked { add { } remove { } }

    public bool IsAvailable => service.HasAds && !service.IsShowing;

    public void Show() => service.Show(new HouseAdShow(ImpressionData.RewardedUnit, Placement, Seconds,
        () => Opened?.Invoke(HouseAds.Ad), OnEnded, error => ShowFailed?.Invoke(error, HouseAds.Ad)));

    /// <summary>Announces a change of supply. A running ad is none: the buttons beneath it need not flicker.</summary>
    public void Refresh()
    {
        if (announcedAvailable == service.HasAds)
            return;

        announcedAvailable = service.HasAds;
        if (announcedAvailable)
            Available?.Invoke(HouseAds.Ad);
        else
            Unavailable?.Invoke();
    }

    private void OnEnded(bool watchedToTheEnd)
    {
        if (watchedToTheEnd)
            Rewarded?.Invoke(Placement, HouseAds.Ad);

        Closed?.Invoke(HouseAds.Ad);
    }
}
