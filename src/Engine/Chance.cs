namespace ZDRGame.Engine;

/// <summary>The game's random numbers. Seeding them makes a run repeatable; authored content keeps generators of its own.</summary>
public static class Chance
{
    private static Random source = new();

    /// <summary>0 up to, but not including, 1.</summary>
    public static float Value => source.NextSingle();

    public static void Seed(int seed) => source = new Random(seed);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="end"/>; an empty range gives the first.</summary>
    public static int Range(int min, int end) => end > min ? source.Next(min, end) : min;
}
