using ZDRGame.Vehicles.Car;

namespace ZDRGame.Game.Levels.Checkpoints;

/// <summary>Points the way to the next checkpoint or level point wherever the camera looks, and tells how far it is.</summary>
public sealed class CheckpointGuide : Component
{
    /// <summary>How fast the arrow swings to a new bearing, per second.</summary>
    private const float Swing = 12;

    private float bearing;

    /// <summary>Points up when the checkpoint is straight ahead.</summary>
    public required Transform Arrow { get; init; }

    public required Text Distance { get; init; }

    /// <summary>Asked each frame where to point.</summary>
    public Func<Transform?>? Target { get; set; }

    protected override void OnAfterFrame()
    {
        if (Target?.Invoke() is not { } next || Camera.Main is not { } camera)
            return;

        var from = (SceneManagerController.Instance.activePlayerVehicle?.Transform ?? camera.Transform).Position;
        var way = next.Position - from;

        // By the camera's right, since its forward says nothing when it looks straight down.
        float facing = Vectors.Heading(camera.Transform.Right) - 90;
        bearing = Maths.LerpAngle(bearing, Vectors.Heading(way) - facing, Swing * Time.UnscaledDelta);
        Arrow.LocalRotation = Rotations.Euler(0, 0, -bearing);
        Distance.ShowNumber(way.Length(), suffix: " m");
    }
}
