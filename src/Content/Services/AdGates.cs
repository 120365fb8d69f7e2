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
    public static SceneObject AdOnly(this SceneObject button, string id, RewardedConstraint gate)
    {
        var control = button.Require<Button>();
        gate._rewardAvailable += () => control.Interactable = true;
        gate._rewardUnavailable += () => control.Interactable = false;
        return button.Gated(id, gate);
    }
}
