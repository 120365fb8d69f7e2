namespace ZDRGame.Engine.Objects;

/// <summary>The 32 layers that cameras, casts and collisions filter objects by. A name gets its number on first use.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Count = 32;

    private static readonly List<string> names = ["Default"];

    public static int Named(string name)
    {
        lock (names)
        {
            if (names.IndexOf(name) is >= 0 and int known)
                return known;

            if (names.Count == Count)
                throw new InvalidOperationException($"There is no layer left for \"{name}\".");

            names.Add(name);
            return names.Count - 1;
        }
    }
}
