/*
 * Lets a test finish a level by firing the passed event of the current checkpoint until the
 * manager has none left, then running two frames.
 */
using ZDRGame.Game.Levels.Checkpoints;
using ZDRGame.Playtest;

namespace ZDRGame.Tests.Content.Scenes;

internal static class LevelShortcuts
{
    /// <summary>Finishes the running level without driving it.</summary>
    public static GameDriver PassAllCheckpoints(this GameDriver game)
    {
        // Each firing has to move Current on, or the loop would not end.
        while (Scene.FindFirst<CheckpointManager>()!.Current is { } next)
            next.FireCheckpointPassed();

        return game.Frames(2);
    }
}
