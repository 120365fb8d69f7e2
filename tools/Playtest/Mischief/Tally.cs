/*
 * Keeps a count for each name in ordinal order; a name never added reads as 0, so callers such as
 * WayHome need no check first.
 */
namespace ZDRGame.Playtest.Mischief;

/// <summary>Counts things by name.</summary>
public sealed class Tally
{
    private readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);

    public int this[string name] => counts.GetValueOrDefault(name);

    public void Add(string name) => counts[name] = this[name] + 1;

    public override string ToString() => counts.Count == 0 ? "none" : string.Join(", ", counts.Select(entry => $"{entry.Key} {entry.Value}"));
}
