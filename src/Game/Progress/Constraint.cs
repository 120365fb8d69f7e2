namespace ZDRGame.Game.Progress;

/// <summary>Base of what unlocks once a requirement is met.</summary>
public abstract class Constraint : Component
{
    public Action? RequirementSatisfied { get; init; }

    public abstract void CheckRequirement();
}
