using ZDRGame.Content.Levels.Markers;
using ZDRGame.Content.Levels.Parking;
using ZDRGame.Game.Scenes;

namespace ZDRGame.Content.Levels;

/// <summary>One level as data. The menus read every plan, so anything costly belongs in <see cref="Scenery"/>.</summary>
public sealed record LevelPlan(string Name)
{
    /// <summary>On the ground under the middle of the car. The car also returns here after a fall.</summary>
    public required SpawnPose Start { get; init; }

    /// <summary>Builds all that is solid or moves, in world space. The sky, the car and the markers are added around it.</summary>
    public required Func<SceneObject> Scenery { get; init; }

    /// <summary>In driving order. The last one ends the level.</summary>
    public required IReadOnlyList<Marker> Checkpoints { get; init; }

    /// <summary>A way from the start through every checkpoint that the starting car can drive.</summary>
    public required IReadOnlyList<RouteLeg> Route { get; init; }

    /// <summary>Paints arrows on the ground along the route's first leg, up to the next checkpoint. For streets, not for jumps or banks.</summary>
    public bool ShowsRoute { get; init; }

    /// <summary>Set where the route is one of slow manoeuvres, each leg ending at a standstill: what they leave room for at the start.</summary>
    public Vehicle? LargestVehicle { get; init; }

    /// <summary>Raises the chase view a little, so that the player sees the edges of a track and what lies beyond a lip.</summary>
    public bool HasRaisedView { get; init; }

    /// <summary>A car that sinks below this height goes back to the start.</summary>
    public float FallHeight { get; init; } = -3;

    /// <summary>The index of the car that the level lends to the player: the truck, where there is a trailer.</summary>
    public int? Car { get; init; }

    /// <summary>A line under the name during the countdown; without it the last checkpoint says what to do.</summary>
    public string? Hint { get; init; }
}
