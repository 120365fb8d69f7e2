namespace ZDRGame.Engine.Storage;

/// <summary>
/// The preferences store: all saved state, as ints, floats and strings by key. A missing key, or one that holds another type,
/// reads as the default. The store is saved only between frames, so what one frame wrote is on disk whole or not at all.
/// </summary>
public static class Prefs
{
    /// <summary>Real seconds for which changes gather before they are written.</summary>
    private const double SaveInterval = 0.25;

    private static Dictionary<string, object> values = [];
    private static PrefsFile? file;
    private static double saveDue = double.PositiveInfinity;

    /// <summary>Raised with every key that is read, so that a play-test can learn them all. Listeners remove themselves.</summary>
    public static event Action<string>? KeyRead;

    public static IReadOnlyCollection<string> Keys => values.Keys;

    public static bool Has(string key) => Read(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Read(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Read(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Read(key) as string ?? fallback;

    /// <summary>A flag stored as an int: anything but 0 is true.</summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) != 0;

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>NaN and the infinities are refused: the key keeps what it held.</summary>
    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, value);
        else
            Log.WarningOnce($"A value that is not a finite number was not stored under \"{key}\".");
    }

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>Stores 1 or 0.</summary>
    public static void SetBool(string key, bool value) => Set(key, value ? 1 : 0);

    public static void Delete(string key)
    {
        if (values.Remove(key))
            MarkChanged();
    }

    /// <summary>Has the changes written as soon as this frame ends.</summary>
    public static void Flush()
    {
        if (double.IsFinite(saveDue))
            saveDue = 0;
    }

    internal static void Open(string? folder)
    {
        file = folder is null ? null : new PrefsFile(folder);
        values = file?.Load() ?? [];
    }

    internal static void SaveIfDue()
    {
        if (Time.RealClock < saveDue)
            return;

        saveDue = double.PositiveInfinity;
        file?.SaveInBackground(new Dictionary<string, object>(values));
    }

    /// <summary>Returns when everything is on disk: for a pause or a quit, after which no frame may come.</summary>
    internal static void SaveNow()
    {
        Flush();
        SaveIfDue();
        file?.Finish();
    }

    internal static void Close()
    {
        SaveNow();
        Open(null);
    }

    private static object? Read(string key)
    {
        KeyRead?.Invoke(key);
        return values.GetValueOrDefault(key);
    }

    private static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;

        values[key] = value;
        MarkChanged();
    }

    private static void MarkChanged() => saveDue = Math.Min(saveDue, Time.RealClock + SaveInterval);
}
