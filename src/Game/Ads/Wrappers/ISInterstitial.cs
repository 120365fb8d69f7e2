/*
 * Wraps the service's interstitial so that one ad is requested at the start and another after each
 * close, failed show or failed load. TryShowInterstitial stores the requester's callback and
 * starts the show, and OnClosed or OnShowFailed later hands the answer back through
 * AnswerRequester. The settable actions tell other listeners about the same moments, and
 * GameAnalyticsAdEvents reports them.
 */
using ZDRGame.Game.Ads.Mediation;
using ZDRGame.Game.Analytics.Sinks;

namespace ZDRGame.Game.Ads.Wrappers;

/// <summary>Keeps an interstitial loaded, and tells whoever asked for one when it is over.</summary>
public sealed class ISInterstitial(IInterstitialUnit service, IGameMetricsSdk metrics) : IAdInterstitial
{
    private readonly IAdInterstitialEvents _adEvents = new GameAnalyticsAdEvents(metrics);
    /// <summary>
    /// Held from a successful TryShowInterstitial until the ad closes or fails to show. Null means
    /// nobody is waiting.
    /// </summary>
    private Action? _callback;

    public event Action? OnInterstitialReady;

    /// <summary>
    /// A plain delegate property, not an event: assigning with = drops the handlers that others
    /// added, so use +=.
    /// </summary>
    public Action? InterstitialOpened { get; set; }

    public Action? InterstitialShowFailed { get; set; }

    public Action? InterstitialClosed { get; set; }

    public void Initialize()
    {
        service.Ready += OnReady;
        service.LoadFailed += OnLoadFailed;
        service.ShowSucceeded += OnShowSucceeded;
        service.ShowFailed += OnShowFailed;
        service.Clicked += OnClicked;
        service.Opened += OnOpened;
        service.Closed += OnClosed;
        // Comes last, so that the handlers are in place before the first load can be answered.
        Load();
    }

    public void Destroy()
    {
        service.Ready -= OnReady;
        service.LoadFailed -= OnLoadFailed;
        service.ShowSucceeded -= OnShowSucceeded;
        service.ShowFailed -= OnShowFailed;
        service.Clicked -= OnClicked;
        service.Opened -= OnOpened;
        service.Closed -= OnClosed;
    }

    /// <summary>
    /// True means that a show was requested, not that it worked, as a failure arrives later through
    /// OnShowFailed. On false the callback has already run, so a caller must not continue a second
    /// time.
    /// </summary>
    public bool TryShowInterstitial(Action? callback)
    {
        if (!IsReady())
        {
            callback?.Invoke();
            return false;
        }

        // Stored before Show, so that the notices that follow find it.
        _callback = callback;
        service.Show();
        return true;
    }

    public bool IsReady() => service.IsReady;

    private void Load()
    {
        // An ad already waiting is kept, so this may be called after any outcome.
        if (!IsReady())
            service.Load();
    }

    private void OnReady(AdInfo ad)
    {
        OnInterstitialReady?.Invoke();
        Log.Info("Interstitial is ready");
    }

    private void OnLoadFailed(AdError error)
    {
        Log.Warning($"Interstitial is failed to load {error}");
        // Asks again after each failure. Notices do not arrive inside the call that caused them,
        // so this does not recurse.
        Load();
    }

    private void OnOpened(AdInfo ad)
    {
        Log.Info("interstitial opened");
        _adEvents.HandleInterstitialOpened(ad.AdNetwork);
        InterstitialOpened?.Invoke();
    }

    private void OnClicked(AdInfo ad)
    {
        _adEvents.HandleInterstitialLeftApplication(ad.AdNetwork);
        Log.Info("Interstitial is being expired");
    }

    private void OnShowSucceeded(AdInfo ad) => Log.Info("Interstitial is shown");

    private void OnShowFailed(AdError error, AdInfo ad)
    {
        _adEvents.HandleInterstitialFailedToLoad(ad.AdNetwork);
        Log.Warning($"Interstitial is failed to show {error}");
        // Runs before the reload and the general listeners, so the callback must not throw, or
        // neither would be reached.
        AnswerRequester();
        Load();
        InterstitialShowFailed?.Invoke();
    }

    private void OnClosed(AdInfo ad)
    {
        Log.Info("Interstitial is Closed");
        // The requester hears of the end before the InterstitialClosed listeners do.
        AnswerRequester();
        _adEvents.HandleInterstitialAdClosed(ad.AdNetwork);
        Load();
        InterstitialClosed?.Invoke();
    }

    // Cleared first, because the requester may ask for the next ad straight away.
    private void AnswerRequester()
    {
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
    }
}
