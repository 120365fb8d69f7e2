/*
 * Brings up consent, ads, analytics and the slideshow, then hands over to the garage. Initialize
 * fetches the services, subscribes to their signals and only then starts them. The consent signal
 * starts the slideshow and the ads, and the end of the slideshow, paired with that same signal,
 * starts the delayed switch. Both subscriptions sit in _disposables and end with the component.
 */
using R3;
using ZDRGame.Game.Ads;
using ZDRGame.Game.Ads.Consent;
using ZDRGame.Game.Analytics;
using ZDRGame.Game.Analytics.Sinks;

namespace ZDRGame.Game.Scenes;

/// <summary>The start-up: brings the services up in order, and opens the garage once consent and the slideshow are both done.</summary>
public sealed class Bootstrapper : Component
{
    /// <summary>Seconds from the go signal to the switch.</summary>
    private const int TimeToLoad = 1;

    public required SceneLoader _sceneLoader;
    public required GameInitializer _gameInitializer;
    public required GameAnalyticsService _gameAnalyticsService;

    private readonly CompositeDisposable _disposables = [];
    private ConsentService _consentService = null!;
    private AdInitializer _adInitializer = null!;
    private AmplitudeService _amplitudeService = null!;

    protected override void OnFirstRun() => Initialize();

    protected override void OnDestroy() => _disposables.Dispose();

    private static async Task SubscribeGameAnalyticsAsync()
    {
        // Initialize does not await this, so the event goes out about a second after start-up,
        // however far consent and the slideshow have come by then.
        await Delay.Seconds(1);
        AnalyticsEvents.SendSingleEventTriggered("Initializer-Game_Start");
        Log.Info("Subscribing to GameAnalytics");
    }

    // Consent may be settled inside the call that asks for it, so the subscriptions come first.
    private void Initialize()
    {
        // Goes first because the subscriptions and the initialisations below use the fields that
        // it fills.
        GetServices();
        SubscribeEvents();
        InitializeServices();
        InitializeAnalytics();
        Delay.Forget(SubscribeGameAnalyticsAsync());
    }

    private void GetServices()
    {
        _consentService = ConsentService.Instance!;
        _adInitializer = AdInitializer.Instance!;
        _amplitudeService = AmplitudeService.Instance!;
    }

    private void SubscribeEvents()
    {
        SubscribeSecondaryServices();
        SubscribeGameLoadTriggers();
    }

    private void SubscribeSecondaryServices() => _disposables.Add(_consentService.OnInitialized.Subscribe(_ => InitializeSecondaryServices()));

    /// <summary>
    /// Zip pairs the signals by order of arrival. Consent comes first, since it is what starts the
    /// slideshow, and is held until the last picture has had its time; neither signal opens the
    /// garage alone.
    /// </summary>
    private void SubscribeGameLoadTriggers() =>
        _disposables.Add(Observable.Zip(_gameInitializer.OnInitialized, _consentService.OnInitialized).Subscribe(_ => LoadGarage()));

    private void InitializeServices()
    {
        InitializeAmplitude();
        InitializeConsent();
    }

    private void InitializeAmplitude() => _amplitudeService.Initialize();

    private void InitializeConsent() => _consentService.Initialize();

    private void InitializeAnalytics()
    {
        Log.Info("Initializing Analytics");
        _gameAnalyticsService.Initialize();
    }

    private void InitializeSecondaryServices()
    {
        InitializeGameLoadScreen();
        InitializeMediation();
    }

    private void InitializeGameLoadScreen() => _gameInitializer.Initialize();

    private void InitializeMediation() => _adInitializer.InitializeAds();

    /// <summary>
    /// The routine waits TimeToLoad, then clears any leftover load mode before it switches.
    /// </summary>
    private void LoadGarage() => StartRoutine(_sceneLoader.LoadGarageAfterTime(TimeToLoad));
}
