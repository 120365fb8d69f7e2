using ZDRGame.Engine.Input.Actions;
using ZDRGame.Game.Ads.Mediation;
using ZDRGame.Game.Analytics;

namespace ZDRGame.Content.Services.Ads;

/// <summary>
/// A mediation service that contacts no network: its ads show the game's own cars. One ad runs at a time, the game stands still
/// beneath it, deaf to the controls, and none is on offer without the player's consent.
/// </summary>
public sealed class HouseAds : Component, IMediationSdk
{
    internal static readonly AdInfo Ad = new("house");

    private readonly IHouseAdScreen screen;
    private readonly Func<bool> hasConsent;
    private readonly HouseInterstitial interstitial;
    private readonly HouseRewarded rewarded;
    private bool isInitialized;
    private bool isBusy;
    private bool closeRequested;

    public HouseAds(IHouseAdScreen screen, Func<bool> hasConsent)
    {
        this.screen = screen;
        this.hasConsent = hasConsent;
        interstitial = new HouseInterstitial(this);
        rewarded = new HouseRewarded(this);
        screen.CloseRequested += () => closeRequested = true;
    }

    public event Action? InitializationCompleted;

    public event Action<ImpressionData?>? ImpressionDataReady;

    public IInterstitialUnit Interstitial => interstitial;

    public IRewardedUnit Rewarded => rewarded;

    public IBannerUnit Banner { get; } = new HouseBanner();

    /// <summary>From the request for an ad to its end.</summary>
    public bool IsShowing => isBusy;

    /// <summary>The share of ads, 0..1, that fail to show, as a real network's do. Only play-tests raise it.</summary>
    public float FailureChance { get; set; }

    internal bool HasAds => isInitialized && hasConsent();

    public void Initialize(string appKey, params AdUnit[] units) => Delay.Frame().Then(() =>
    {
        isInitialized = true;
        InitializationCompleted?.Invoke();
    });

    public void ValidateIntegration() => Log.Info("House ads are ready.");

    // A paused application runs no frames, so a running ad stands still by itself.
    public void SetApplicationPaused(bool paused) { }

    internal void Show(HouseAdShow show)
    {
        if (isBusy)
            Delay.Frame().Then(() => show.Failed(new AdError(1, "Another ad is showing")));
        else
            StartRoutine(Run(show));
    }

    protected override void OnUpdate()
    {
        interstitial.Refresh();
        rewarded.Refresh();
    }

    private IEnumerator<Wait> Run(HouseAdShow show)
    {
        isBusy = true;
        if (!HasAds || (FailureChance > 0 && Chance.Value < FailureChance))
        {
            yield return Wait.Frame;
            isBusy = false;
            show.Failed(new AdError(2, "No ad to show"));
            yield break;
        }

        closeRequested = false;
        Time.IsHeld = true;
        InputActionMap.SuspendAll();
        screen.Open(rewarded: show.Unit == ImpressionData.RewardedUnit);
        screen.ShowCountdown(show.Seconds, show.Seconds);
        yield return Wait.Frame;

        show.Opened();
        ImpressionDataReady?.Invoke(ImpressionOf(show));
        float left = show.Seconds;
        for (; left > 0 && !closeRequested; left -= Time.UnscaledDelta)
        {
            screen.ShowCountdown(left, show.Seconds);
            yield return Wait.Frame;
        }

        screen.Close();
        Time.IsHeld = false;
        InputActionMap.ResumeAll();
        isBusy = false;
        show.Ended(left <= 0);
    }

    private static ImpressionData ImpressionOf(HouseAdShow show) => new()
    {
        AdNetwork = Ad.AdNetwork,
        AdUnit = show.Unit,
        InstanceName = "full_screen",
        Placement = show.Placement,
        Revenue = 0,
        LifetimeRevenue = 0,
    };
}
