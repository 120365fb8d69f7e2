using ZDRGame.Game.Levels.Checkpoints;

namespace ZDRGame.Content.Levels.Markers;

/// <summary>A place in a level that the player has to reach.</summary>
/// <param name="Position">Its middle, on the ground.</param>
public abstract record Marker(Vector3 Position, Quaternion Rotation)
{
    /// <summary>What the player is told to do when a level ends here.</summary>
    public abstract string Task { get; }

    /// <param name="isFinish">It ends the level.</param>
    /// <param name="checkpoint">On a hidden child, which the level shows while this is the place to reach.</param>
    public abstract SceneObject Build(bool isFinish, out CheckpointChecker checkpoint);
}
