namespace ZDRGame.Game.Rewards.Daily.Payers;

/// <summary>Base of what adds to another reward of the same cell. By itself it only passes every call on.</summary>
public class DailyRewardWrapper : NewBaseReward
{
    protected NewBaseReward? _wrappee;

    public void WrapDecorator(NewBaseReward wrappee) => _wrappee = wrappee;

    public override void InitBehaviours() => _wrappee?.InitBehaviours();

    public override void ClaimReward() => _wrappee?.ClaimReward();

    public override bool TryMultiplyReward(int multiplier) => _wrappee?.TryMultiplyReward(multiplier) == true;

    public override int GetMultipliedValue(int multiplier) => _wrappee?.GetMultipliedValue(multiplier) ?? 0;

    public override bool CanBeMultiplied() => _wrappee?.CanBeMultiplied() == true;
}
