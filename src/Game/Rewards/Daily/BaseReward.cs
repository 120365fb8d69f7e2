/*
 * Initialize hooks the button and sets whether it can be pressed; a click then pays the amount
 * from SetReward, disables the button and raises RewardClaimed last.
 */
using ZDRGame.Game.Economy;

namespace ZDRGame.Game.Rewards.Daily;

/// <summary>A button that pays dollars once. The daily reward's own cells use <see cref="Payers.NewBaseReward"/>.</summary>
public class BaseReward : Component
{
    public required Button RewardButton;

    private int Reward;

    public event Action? RewardClaimed;

    public int GetRewardAmount() => Reward;

    /// <summary>
    /// A negative amount becomes 0, so a claim cannot take dollars away.
    /// </summary>
    public void SetReward(int amount) => Reward = Math.Max(amount, 0);

    public void Initialize(bool isActive)
    {
        // Removing the handler first keeps a repeated Initialize from paying twice per click.
        RewardButton.Clicked -= GetReward;
        RewardButton.Clicked += GetReward;
        SetState(isActive);
    }

    public void SetState(bool isActive) => RewardButton.Interactable = isActive;

    public void GetReward()
    {
        CurrencyEvents.SendDollarsAdded(Reward);
        SetState(false);
        RewardClaimed?.Invoke();
    }
}
