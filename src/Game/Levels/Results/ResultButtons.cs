using ZDRGame.Game.Progress;
using ZDRGame.Game.Scenes;

namespace ZDRGame.Game.Levels.Results;

/// <summary>
/// What the buttons of a numbered level's result do. The reward is claimed first, plain or multiplied, and only once however fast
/// the clicks come; then the ways onward show.
/// </summary>
public sealed class ResultButtons(RewardPopUp reward, SceneLoader loader) : Component
{
    private bool isClaimed;

    /// <summary>Runs as the claim is made, to take the offer away.</summary>
    public Action? Claimed { get; init; }

    /// <summary>Runs when the money has been paid.</summary>
    public Action? Paid { get; init; }

    public void Claim()
    {
        if (TakeClaim())
            Pay();
    }

    /// <summary>For when the ad has rewarded.</summary>
    public void ClaimMultiplied()
    {
        if (!TakeClaim())
            return;

        reward._rewardedCash.Multiplied += Pay;
        reward._rewardedCash.ActivateMultiplier();
    }

    public void Retry()
    {
        reward.RestartLevel();
        loader.RestartLevel();
    }

    public void Next()
    {
        if (SceneTransition.IsSwitching)
            return;

        bool wasLast = LevelUtils.GetCurrentLevelIndex() >= reward._levelsReward.Length - 1;
        reward.ContinueRacing();
        if (wasLast)
            loader.LoadGarage();
        else
            loader.NextLevel();
    }

    private bool TakeClaim()
    {
        if (isClaimed)
            return false;

        isClaimed = true;
        Claimed?.Invoke();
        return true;
    }

    private void Pay()
    {
        reward.SendMoney();
        Paid?.Invoke();
    }
}
