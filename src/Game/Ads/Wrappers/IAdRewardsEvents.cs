namespace ZDRGame.Game.Ads.Wrappers;

/// <summary>Reports what became of a rewarded ad.</summary>
public interface IAdRewardsEvents : IAdEvents
{
    void HandleRewardedAdFailedToLoad(string adNetwork);

    void HandleUserEarnedReward(string adNetwork);

    void HandleRewardedAdOpening(string adNetwork);

    void HandleRewardedAdClosed(string adNetwork);
}
