namespace ZDRGame.Game.Progress;

/// <summary>Guards the lists that saved numbers index: a save may be older than the list, or edited by hand.</summary>
public static class StoredIndex
{
    /// <summary>The value itself when it lies in <paramref name="first"/>..<paramref name="last"/>, else the nearer end, with a warning.</summary>
    public static int Nearest(int value, int first, int last, string what)
    {
        int nearest = Math.Clamp(value, first, last);
        if (nearest != value)
            Log.WarningOnce($"The stored {what} {value} is out of range; using {nearest}.");

        return nearest;
    }

    /// <summary>The entry at a saved index, or the nearest one that exists.</summary>
    public static T Pick<T>(IReadOnlyList<T> list, int index, string what) => list[Nearest(index, 0, list.Count - 1, what)];
}
