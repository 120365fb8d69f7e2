namespace ZDRGame.Engine.Physics;

/// <summary>The settings that hold for every body.</summary>
public static class PhysicsWorld
{
    private static readonly Vector3 EarthGravity = new(0, -9.81f, 0);
    private static readonly int[] ignoredBy = new int[Layers.Count];

    static PhysicsWorld() => StaticState.OnReset(() =>
    {
        Gravity = EarthGravity;
        Array.Clear(ignoredBy);
    });

    /// <summary>The layer of markers: bodies, wheels and casts without a mask pass through it. Triggers work on it as on any other.</summary>
    public static int IgnoreRaycastLayer { get; } = Layers.Named("Ignore Raycast");

    /// <summary>In m/s².</summary>
    public static Vector3 Gravity { get; set; } = EarthGravity;

    /// <summary>Decides whether colliders of two layers meet, as solids or as triggers. At first all do.</summary>
    public static void SetLayersCollide(int first, int second, bool collide)
    {
        ignoredBy[first] = collide ? ignoredBy[first] & ~(1 << second) : ignoredBy[first] | (1 << second);
        ignoredBy[second] = collide ? ignoredBy[second] & ~(1 << first) : ignoredBy[second] | (1 << first);
    }

    public static bool LayersCollide(int first, int second) => (ignoredBy[first] & (1 << second)) == 0;

    internal static bool LayersBlock(int first, int second) =>
        first != IgnoreRaycastLayer && second != IgnoreRaycastLayer && LayersCollide(first, second);
}
