namespace ZDRGame.Game.Analytics;

/// <summary>Gameplay moments that a level point can report to its scene.</summary>
public enum MultipleGameplayEvents
{
    CheckpointPassed,
}
