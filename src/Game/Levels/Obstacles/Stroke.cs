namespace ZDRGame.Game.Levels.Obstacles;

/// <summary>The course that a <see cref="Rhythm"/> takes in one period.</summary>
public enum Stroke
{
    /// <summary>Between -1 and 1, as a pendulum does.</summary>
    Swing,

    /// <summary>Evenly from 0 to 1, and from 0 again.</summary>
    Spin,

    /// <summary>Rests at 0, moves to 1, rests there, and moves back.</summary>
    Shuttle,
}
