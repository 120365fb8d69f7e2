using ZDRGame.Vehicles.Car;

namespace ZDRGame.Game.Levels.Checkpoints;

/// <summary>Points the way to the next checkpoint or level point wherever the camera looks, and tells how far it is.</summary>
public sealed class CheckpointGuide : Component
{
    /// <summary>How fast the arrow swings to a new bearing, per second.</summary>
    private const float Swing = 12;

    /// <summary>Metres. Nearer the place pointed at, its bearing says little, and the arrow holds still.</summary>
    private const float Holding = 1.5f;

    private float bearing;

    /// <summary>Points up when the checkpoint is straight ahead.</summary>
    public required Transform Arrow { get; init; }

    public required Text Distance { get; init; }

    /// <summary>Asked each frame where to point.</summary>
    public Func<Transform?>? Target { get; set; }

    /// <summary>Where set, the arrow leads along it to the target, and the distance is what is left along it; else both are straight.</summary>
    public GuideRoute? Route { get; set; }

    protected override void OnAfterFrame()
    {
        if (Target?.Invoke() is not { } next || Camera.Main is not { } camera)
            return;

        var from = (SceneManagerController.Instance.activePlayerVehicle?.Transform ?? camera.Transform).Position;
        var way = next.Position - from;
        float left = way.Length();
        if (Route is { } route)
        {
            left = route.Follow(from, out var aim);
            way = aim - from;
        }

        // By the camera's right, since its forward says nothing when it looks straight down.
        float facing = Vectors.Heading(camera.Transform.Right) - 90;
        if (way.OnMap().Length() > Holding)
            bearing = Maths.LerpAngle(bearing, Vectors.Heading(way) - facing, Swing * Time.UnscaledDelta);

        Arrow.LocalRotation = Rotations.Euler(0, 0, -bearing);
        Distance.ShowNumber(left, suffix: " m");
    }
}
