namespace ZDRGame.Engine;

/// <summary>
/// Returns static state to how a fresh process finds it when a run ends, so that tests and the play-tester can restart the
/// application in place. A class with static state registers once: <c>static Hub() => StaticState.OnReset(() => Changed = null);</c>
/// Caches of immutable assets (meshes, textures, clips) need not.
/// </summary>
public static class StaticState
{
    private static readonly List<Action> resets = [];

    public static void OnReset(Action reset)
    {
        lock (resets)
            resets.Add(reset);
    }

    internal static void ResetAll()
    {
        // By index, because a reset may touch a class for the first time and so register another.
        for (int i = 0; i < resets.Count; i++)
            resets[i]();
    }
}
