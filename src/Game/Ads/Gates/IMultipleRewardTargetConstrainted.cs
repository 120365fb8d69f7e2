namespace ZDRGame.Game.Ads.Gates;

/// <summary>A gate that guards one of several rewards at a time, each with its own count of ads.</summary>
public interface IMultipleRewardTargetConstrainted
{
    /// <summary>The index of the reward now guarded, and whether the player already has it.</summary>
    event Action<int, bool>? OnTargetChanged;

    void ActivateConstraint();

    void DeactivateConstrained();
}
