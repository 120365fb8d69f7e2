namespace ZDRGame.Playtest.Mischief;

/// <summary>Learns every key that the game reads while it lives, and stores wrong types and absurd values under them.</summary>
public sealed class SaveSpoiler : IDisposable
{
    private readonly SortedSet<string> keys = new(StringComparer.Ordinal);

    public SaveSpoiler() => Prefs.KeyRead += Learn;

    /// <summary>Each is absurd for the keys of its type, and of the wrong type for the others.</summary>
    public static IReadOnlyList<object> Values { get; } =
    [
        int.MaxValue, int.MinValue, -1, 0, 77,
        float.MaxValue, float.MinValue, -3f, 0f, 5000f,
        "", "ıß 🚗 {0} ../", "31.12.9999 23:59:59", "0001-01-01",
    ];

    public IReadOnlyCollection<string> Keys => keys;

    public static void Store(string key, object value)
    {
        if (value is int whole)
            Prefs.SetInt(key, whole);
        else if (value is float number)
            Prefs.SetFloat(key, number);
        else
            Prefs.SetString(key, (string)value);
    }

    /// <summary>Spoils from a few of the keys to most, and says how many.</summary>
    public string SpoilSome(Random dice)
    {
        float share = dice.NextSingle() * dice.NextSingle();
        string[] chosen = [.. keys.Where(_ => dice.NextSingle() < share)];
        foreach (string key in chosen)
            Store(key, Values[dice.Next(Values.Count)]);

        return $"{chosen.Length} of {keys.Count} keys";
    }

    public void Dispose() => Prefs.KeyRead -= Learn;

    private void Learn(string key) => keys.Add(key);
}
