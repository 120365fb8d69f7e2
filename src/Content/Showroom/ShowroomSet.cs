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
    public static SceneObject Build()
    {
        var (floor, hall) = (Fixed(Floor), Fixed(Hall));
        return new SceneObject("Showroom", new HouseLights(floor, hall),
            Skies.Showroom(),
            new SceneObject("Floor", floor, new BoxCollider(new Vector3(30, 1, 30), new Vector3(0, -0.5f, 0))),
            new SceneObject("Hall", hall));
    }

    private static MeshRenderer Fixed(Model model) => new(model) { IsStatic = true, CastsShadows = false };
}
