namespace ZDRGame.Game.Levels.Obstacles;

/// <summary>Switches a danger on while a shuttling rhythm is away, and a warning while it is on its way there or back.</summary>
public sealed class PulsingObstacle(Rhythm rhythm, SceneObject warning, SceneObject danger) : Component
{
    /// <summary>The amount of the stroke from which on the danger is there.</summary>
    public const float Threshold = 0.95f;

    protected override void OnPhysicsStep()
    {
        float amount = rhythm.AmountAt(Time.StepClock);
        warning.SetActive(amount is > 0 and < Threshold);
        danger.SetActive(amount >= Threshold);
    }
}
