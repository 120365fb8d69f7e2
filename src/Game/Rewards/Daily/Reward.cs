/*
 * Keeps one day's state and passes claims on to a chain of rewards. On its first run it subscribes
 * to the reward it was given, wraps that in the wrappers found on its object, and shows the state.
 * SetRewardState only stores a state; UpdateState must follow to change the background and the
 * button.
 */
using ZDRGame.Game.Rewards.Daily.Payers;

namespace ZDRGame.Game.Rewards.Daily;

/// <summary>One day's cell. Every <see cref="DailyRewardWrapper"/> on its object adds to what it pays.</summary>
public sealed class Reward(NewBaseReward reward, RewardData rewardData, Image background) : Component
{
    private readonly RewardData _rewardData = rewardData;
    private readonly Image _background = background;
    private NewBaseReward _reward = reward;
    private RewardState state = RewardState.Locked;

    public event Action? RewardClaimed;

    /// <summary>Lets the rest of the cell's look follow its state.</summary>
    public Action<RewardState>? StateShown { get; set; }

    public void SetRewardState(RewardState newState) => state = newState;

    public void UpdateState()
    {
        _background.Sprite = state switch
        {
            RewardState.Taken => _rewardData.DefaultBackground,
            RewardState.Current => _rewardData.ActiveBackground,
            _ => _rewardData.LockedBackground,
        };
        _reward.SetCanClaim(state == RewardState.Current);
        StateShown?.Invoke(state);
    }

    public void ClaimReward() => _reward.ClaimReward();

    public bool TryMultiplyReward(int multiplier) => _reward.TryMultiplyReward(multiplier);

    public int GetMultipliedValue(int multiplier) => _reward.GetMultipliedValue(multiplier);

    public bool CanBeMultiplied() => _reward.CanBeMultiplied();

    /// <summary>A cell needs nothing beyond its first run.</summary>
    public void Initialize(bool isActive) { }

    protected override void OnFirstRun()
    {
        // Subscribes before the wrapping, since DiamondsRewardWrapper passes a claim on without
        // raising its own RewardClaimed; the reward inside raises it.
        _reward.RewardClaimed += () => RewardClaimed?.Invoke();
        foreach (var wrapper in Owner.GetAll<DailyRewardWrapper>())
        {
            // With wrappers A and B in this order, B holds A and A holds the reward, so a claim
            // goes through B, A and then the reward.
            wrapper.WrapDecorator(_reward);
            _reward = wrapper;
        }

        UpdateState();
    }
}
