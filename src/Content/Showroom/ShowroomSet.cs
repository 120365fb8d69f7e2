using ZDRGame.Content.Lighting;

namespace ZDRGame.Content.Showroom;

/// <summary>
/// The garage's hall: twelve bays round a lit platform, whose top is solid and lies at y = 0. A car stands on it at the origin.
/// The light on walls and floor is baked into their colours, so that the hall costs little to draw.
/// </summary>
public static class ShowroomSet
{
    /// <summary>A camera stays clear of the furniture within this many metres of the middle.</summary>
    public const float OrbitRadius = 12.5f;

    private static Model Floor => field ??= ShowroomFloor.Build();

    private static Model Hall => field ??= ShowroomHall.Build();

    /// <summary>The hall with its light and sky, outside the scene.</summary>
    public static SceneObject Build() => new("Showroom",
        Skies.Showroom(),
        new SceneObject("Floor", Fixed(Floor), new BoxCollider(new Vector3(30, 1, 30), new Vector3(0, -0.5f, 0))),
        new SceneObject("Hall", Fixed(Hall)));

    /// <summary>Where a camera shows a car of this size from the front three-quarters, and what it looks at.</summary>
    public static (Vector3 From, Vector3 At) ViewOf(Bounds car, float fieldOfView)
    {
        float halfHeight = Math.Max(car.Size.Z * 0.39f, car.Max.Y * 0.85f);
        float distance = Math.Min(halfHeight / MathF.Tan(fieldOfView / 2 * Maths.DegToRad), OrbitRadius);
        var at = new Vector3(0, car.Max.Y * 0.48f, car.Center.Z + 0.15f);
        return (at + Rotations.Euler(-7, 42, 0).Rotate(Vector3.UnitZ) * distance, at);
    }

    private static MeshRenderer Fixed(Model model) => new(model) { IsStatic = true, CastsShadows = false };
}
