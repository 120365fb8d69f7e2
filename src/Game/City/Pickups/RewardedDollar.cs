/*
 * Driving in does not pay; it sends out Result as a callback with the offer, and the answer comes
 * back through it. True pays the dollars and hides the pickup, false declines.
 */
using ZDRGame.Game.Economy;
using ZDRGame.Game.Levels;

namespace ZDRGame.Game.City.Pickups;

/// <summary>Dollars that are offered for an ad, for as long as the car stays in the trigger.</summary>
public sealed class RewardedDollar : Collectable
{
    public Action? _getRewarded;
    public Action? _declineRewarded;

    /// <summary>
    /// Keeps the latest answer for OnTriggerExit, which hides the pickup only if it was true.
    /// </summary>
    private bool _rewardedTaken;

    public override void Collect() => GameplayEvents.Instance.SendRewardedDollarsCollected(Result);

    public void Result(bool result)
    {
        _rewardedTaken = result;
        if (!result)
        {
            _declineRewarded?.Invoke();
            return;
        }

        _getRewarded?.Invoke();
        CurrencyEvents.SendDollarsAdded(Amount);
        GameplayEvents.Instance.SendDollarsCollected(Amount);
        Hide();
    }

    protected override void OnTriggerExit(Collider other)
    {
        // The same test as on entering, so a marker or panel leaving the trigger does not withdraw
        // the offer.
        if (!IsCollector(other))
            return;

        _declineRewarded?.Invoke();
        GameplayEvents.Instance.SendRewardedDeactivate();
        if (_rewardedTaken)
            Hide();
    }
}
