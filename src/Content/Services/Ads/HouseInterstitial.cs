using ZDRGame.Game.Ads.Mediation;
using ZDRGame.Game.Analytics;

namespace ZDRGame.Content.Services.Ads;

/// <summary>Short ads between two things. After one, the next takes a while to load, so that the menus aren't one long ad.</summary>
internal sealed class HouseInterstitial(HouseAds service) : IInterstitialUnit
{
    private const float Seconds = 2;
    private const float SecondsBetweenAds = 30;
    private const float SecondsBeforeFirstAd = 20;

    private bool isLoading;
    private bool isLoaded;
    private double nextLoadAt = Time.RealClock + SecondsBeforeFirstAd;

    public event Action<AdInfo>? Ready;

    public event Action<AdInfo>? ShowSucceeded;

    public event Action<AdError, AdInfo>? ShowFailed;

    public event Action<AdInfo>? Opened;

    public event Action<AdInfo>? Closed;

    // A load waits rather than fails, and a house ad leads nowhere.
    public event Action<AdError>? LoadFailed { add { } remove { } }

    public event Action<AdInfo>? Clicked { add { } remove { } }

    public bool IsReady => isLoaded && service.HasAds && !service.IsShowing;

    public void Load() => isLoading = !isLoaded;

    public void Show()
    {
        isLoaded = false;
        nextLoadAt = Time.RealClock + SecondsBetweenAds;
        service.Show(new HouseAdShow(ImpressionData.InterstitialUnit, "DefaultInterstitial", Seconds, OnOpened,
            _ => Closed?.Invoke(HouseAds.Ad), error => ShowFailed?.Invoke(error, HouseAds.Ad)));
    }

    public void Refresh()
    {
        if (!isLoading || !service.HasAds || Time.RealClock < nextLoadAt)
            return;

        (isLoading, isLoaded) = (false, true);
        Ready?.Invoke(HouseAds.Ad);
    }

    private void OnOpened()
    {
        Opened?.Invoke(HouseAds.Ad);
        ShowSucceeded?.Invoke(HouseAds.Ad);
    }
}
