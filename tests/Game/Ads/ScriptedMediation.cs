/*
 * Plays the part of an ad mediation service that acts when a test calls it and raises its events
 * synchronously on that call. Initialize completes at once, Report passes on an impression, and
 * Play on a unit turns words into ad events. The interstitial and rewarded sides are separate
 * instances of one unit class, so their counters and readiness don't mix.
 */
using ZDRGame.Game.Ads.Mediation;
using ZDRGame.Game.Analytics;

namespace ZDRGame.Tests.Game.Ads;

/// <summary>A mediation service, with one unit for both formats, that says only what a test tells it to.</summary>
internal sealed class ScriptedMediation : IMediationSdk
{
    public event Action? InitializationCompleted;

    public event Action<ImpressionData?>? ImpressionDataReady;

    public Unit Interstitials { get; } = new();

    public Unit Rewards { get; } = new();

    public IInterstitialUnit Interstitial => Interstitials;

    public IRewardedUnit Rewarded => Rewards;

    public IBannerUnit Banner => throw new NotSupportedException();

    /// <summary>
    /// Handlers must be attached before this call, because completion is raised inside it and isn't
    /// repeated for late subscribers.
    /// </summary>
    public void Initialize(string appKey, params AdUnit[] units) => InitializationCompleted?.Invoke();

    public void ValidateIntegration() { }

    public void SetApplicationPaused(bool paused) { }

    public void Report(ImpressionData? impression) => ImpressionDataReady?.Invoke(impression);

    internal sealed class Unit : IInterstitialUnit, IRewardedUnit
    {
        private static readonly AdInfo Ad = new("scripted");
        private static readonly AdError Error = new(7, "scripted");

        public event Action<AdError>? LoadFailed;

        public event Action<AdError, AdInfo>? ShowFailed;

        public event Action<AdInfo>? Opened;

        public event Action<AdInfo>? Closed;

        public event Action<string, AdInfo>? Rewarded;

        public event Action<AdInfo>? Available;

        public event Action? Unavailable;

        /// <summary>
        /// The empty accessors accept handlers and drop them, so no notice raises this event or the
        /// next two.
        /// </summary>
        public event Action<AdInfo>? Ready { add { } remove { } }

        public event Action<AdInfo>? ShowSucceeded { add { } remove { } }

        public event Action<AdInfo>? Clicked { add { } remove { } }

        public bool IsReady { get; set; } = true;

        public bool IsAvailable => IsReady;

        public int Loads { get; private set; }

        public int Shows { get; private set; }

        /// <summary>
        /// Counts the request without changing IsReady or raising an event; the outcome comes from
        /// Play.
        /// </summary>
        public void Load() => Loads++;

        public void Show() => Shows++;

        /// <summary>Raises the notices named in a list such as "open reward close".</summary>
        public void Play(string notices)
        {
            foreach (string notice in notices.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                // Readiness changes before the event goes out, so a handler that reads IsReady
                // sees the new state: in "drought supply" it is false during Unavailable and true
                // during Available.
                IsReady = notice switch { "supply" => true, "drought" or "load-failure" => false, _ => IsReady };
                switch (notice)
                {
                    case "open": Opened?.Invoke(Ad); break;
                    case "reward": Rewarded?.Invoke("placement", Ad); break;
                    case "close": Closed?.Invoke(Ad); break;
                    case "show-failure": ShowFailed?.Invoke(Error, Ad); break;
                    case "load-failure": LoadFailed?.Invoke(Error); break;
                    case "supply": Available?.Invoke(Ad); break;
                    case "drought": Unavailable?.Invoke(); break;
                    default: throw new ArgumentException($"No such notice: {notice}");
                }
            }
        }
    }
}
