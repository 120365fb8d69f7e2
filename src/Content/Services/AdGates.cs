using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.Ads.Gates;
using ZDRGame.Game.Analytics.Senders;
using ZDRGame.Game.Widgets;

namespace ZDRGame.Content.Services;

/// <summary>Puts a rewarded-ad gate, with what it needs beside it, on a button.</summary>
public static class AdGates
{
    /// <param name="id">Keys what the gate saves, so it must never change.</param>
    public static SceneObject Gated(this SceneObject button, string id, RewardedConstraint gate) =>
        button.With(new UniqueId(id), new VideoAdAnalytics(), gate);

    /// <summary>As <see cref="Gated"/>, for a button that is of no use without an ad: it is disabled while there is none.</summary>
    /// <param name="face">What shows of a button that is itself invisible.</param>
    public static SceneObject AdOnly(this SceneObject button, string id, RewardedConstraint gate, SceneObject? face = null)
    {
        // A group, so that the game is still free to disable the button for reasons of its own.
        var supply = button.Get<WidgetGroup>() ?? button.Add(new WidgetGroup());
        var reason = (face ?? button).Add(AdsOffNote());
        void Offer(bool hasAd)
        {
            supply.Interactable = hasAd;
            reason.SetActive(!hasAd && LocalConsent.WasDeclined);
        }

        gate._rewardAvailable += () => Offer(true);
        gate._rewardUnavailable += () => Offer(false);
        return button.Gated(id, gate);
    }

    /// <summary>The whole wiring of the usual case: a click shows an ad, and the ad grants something.</summary>
    public static SceneObject ForAnAd(this SceneObject button, string id, params Action[] granted)
    {
        var gate = new RewardedConstraint { _screenName = id, _adWatchFinished = (Action?)Delegate.Combine(granted) };
        return button.AdOnly(id, gate).OnClick(gate.WatchAd);
    }

    private static SceneObject AdsOffNote() => Blocks.Badge("Ads are off: see Privacy", Palette.Muted)
        .Named("Ads are off").With(new Undimmed()).Floating().Anchored(Anchor.Bottom, 0, -14).Hidden();
}
