/*
 * Translates the game's banner sizes and positions into the service's and keeps requesting a
 * banner until one loads. Initialize subscribes to the notices and starts LoadUntilLoaded in the
 * background, which sends a load each second in rounds. OnLoaded and Destroy each set a flag that
 * ends that loop. Showing and hiding go straight to the service, whatever the state of the load.
 */
using ZDRGame.Game.Ads.Mediation;

namespace ZDRGame.Game.Ads.Wrappers;

/// <summary>Loads a banner, trying in rounds until one arrives.</summary>
public sealed class ISBanner(IBannerUnit service) : IAdBanner
{
    /// <summary>
    /// The service has no left or right, so corners collapse to their edge, and Undefined goes to
    /// the top.
    /// </summary>
    private readonly Dictionary<BannerPosition, ServiceBannerPosition> _bannerPositions = new()
    {
        [BannerPosition.TopCenter] = ServiceBannerPosition.Top,
        [BannerPosition.TopLeft] = ServiceBannerPosition.Top,
        [BannerPosition.TopRight] = ServiceBannerPosition.Top,
        [BannerPosition.BottomCenter] = ServiceBannerPosition.Bottom,
        [BannerPosition.BottomLeft] = ServiceBannerPosition.Bottom,
        [BannerPosition.BottomRight] = ServiceBannerPosition.Bottom,
        [BannerPosition.Undefined] = ServiceBannerPosition.Top,
    };

    /// <summary>
    /// Must cover each BannerSize, because Load indexes it directly and a missing key throws.
    /// </summary>
    private readonly Dictionary<BannerSize, ServiceBannerSize> _bannerSizes = new()
    {
        [BannerSize.Banner] = ServiceBannerSize.Standard,
        [BannerSize.ThinBanner] = ServiceBannerSize.Standard,
        [BannerSize.AdaptiveBanner] = ServiceBannerSize.Large,
        [BannerSize.AdaptiveFullWidth] = ServiceBannerSize.Large,
        [BannerSize.Leaderboard] = ServiceBannerSize.Large,
        [BannerSize.MediumRectangle] = ServiceBannerSize.MediumRectangle,
        [BannerSize.SmartBanner] = ServiceBannerSize.Smart,
    };

    private readonly int _retryAttempts = 5;
    private readonly float _retryDelay = 15;
    private bool _isInitialized;
    /// <summary>
    /// Cleared before each attempt of the loop, so false can also mean that the answer is still
    /// awaited.
    /// </summary>
    private bool _bannerInitializationFailed;
    private bool isDestroyed;

    public bool LastLoadFailed => _bannerInitializationFailed;

    /// <summary>
    /// Tested again after each wait, since OnLoaded or Destroy may have run meanwhile.
    /// </summary>
    private bool IsStillWanted => !_isInitialized && !isDestroyed;

    /// <summary>
    /// Call once per instance: a second call would subscribe the handlers twice and start a second
    /// loop.
    /// </summary>
    public void Initialize(BannerProperties properties)
    {
        service.Loaded += OnLoaded;
        service.LoadFailed += OnLoadFailed;
        service.Clicked += OnClicked;
        service.ScreenPresented += OnScreenPresented;
        service.ScreenDismissed += OnScreenDismissed;
        service.LeftApplication += OnLeftApplication;
        Delay.Forget(LoadUntilLoaded(properties));
    }

    public void Destroy()
    {
        // Stops the loop at its next check, so a wait already begun runs out but no load follows
        // it. The flag is not cleared again, so a destroyed wrapper cannot be restarted.
        isDestroyed = true;
        service.Loaded -= OnLoaded;
        service.LoadFailed -= OnLoadFailed;
        service.Clicked -= OnClicked;
        service.ScreenPresented -= OnScreenPresented;
        service.ScreenDismissed -= OnScreenDismissed;
        service.LeftApplication -= OnLeftApplication;
    }

    public void ShowBanner() => service.Display();

    public void HideBanner() => service.Hide();

    /// <summary>
    /// Sends a single load, outside the retry rounds.
    /// </summary>
    public void SetBannerSize(BannerProperties properties)
    {
        HideBanner();
        Load(properties);
        ShowBanner();
    }

    /// <summary>
    /// With no banner arriving, loads go out at about 0, 1, 2, 3 and 4 seconds. The last wait ends
    /// at 5, the pause adds 15, and the next round starts at 20.
    /// </summary>
    private async Task LoadUntilLoaded(BannerProperties properties)
    {
        while (IsStillWanted)
        {
            for (int attempt = 0; attempt < _retryAttempts && IsStillWanted; attempt++)
            {
                _bannerInitializationFailed = false;
                Load(properties);
                // Gives the notice a second to arrive. The loop does not react to a failure
                // notice, so a quick failure does not hasten the next attempt.
                await Delay.RealSeconds(1);
            }

            // Skips the long pause when the fifth attempt brought a banner.
            if (IsStillWanted)
                await Delay.RealSeconds(_retryDelay);
        }
    }

    private void Load(BannerProperties properties) => service.Load(_bannerSizes[properties.Size], _bannerPositions[properties.Position]);

    private void OnLoaded(AdInfo ad)
    {
        Log.Info($"Banner is loaded {ad}");
        _isInitialized = true;
    }

    private void OnLoadFailed(AdError error)
    {
        Log.Warning($"Banner is failed to load {error}");
        _bannerInitializationFailed = true;
    }

    private void OnClicked(AdInfo ad) => Log.Info($"Banner is being clicked {ad}");

    private void OnScreenPresented(AdInfo ad) => Log.Info($"banner screen presented {ad}");

    private void OnScreenDismissed(AdInfo ad) => Log.Info($"banner screen dismissed {ad}");

    private void OnLeftApplication(AdInfo ad) => Log.Info($"banner left app {ad}");
}
