using ZDRGame.Game.Levels.Checkpoints;
using ZDRGame.Playtest.Driving;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Playtest.Mischief;

// Random keys never finish a level or find a thing in the city, so the monkey may also put its car down on what it wants to meet.
public sealed partial class Monkey
{
    private static readonly Key[] drivingKeys = [Key.A, Key.D, Key.S, Key.F, Key.Space];

    private bool IsDriving => game is { HasArrived: true, IsInGarage: false } && game.CanClick("Pause");

    private void DriveWildly()
    {
        Key[] held = OneIn(2) ? [] : [Pick(drivingKeys)];
        Logbook.Note($"drive with [{string.Concat(held)}]");
        Array.ForEach(held, InputQueue.Press);
        game.Accelerate(Between(0.5f, 5));
        if (!OneIn(4))
            DrivingKeys.LetGo();
    }

    // Every kind of trigger is as likely as another, so that hundreds of coins don't hide one gate.
    private void HopToTrigger()
    {
        var kinds = Scene.FindAll<Collider>()
            .Where(collider => collider is { IsTrigger: true, IsActiveAndEnabled: true } && collider.GetInParents<ZDR_CarController>() is null)
            .GroupBy(collider => collider.Owner.Components.FirstOrDefault(part => part is not (Collider or MeshRenderer))?.GetType().Name ?? collider.Owner.Name)
            .ToArray();
        if (kinds.Length == 0)
            return;

        var kind = Pick(kinds, each => 1f / (1 + Logbook.Triggers[each.Key]));
        var trigger = Pick([.. kind]);
        Logbook.Triggers.Add(kind.Key);
        PutCarAt(trigger.Owner, trigger.Bounds.Center with { Y = trigger.Bounds.Min.Y }, Rotations.Euler(0, Between(0, 360), 0));
        game.Run(OneIn(2) ? 0 : Between(0.5f, 4));
    }

    private void FinishLevel()
    {
        if (!game.IsLevelUnderWay || game.Level is not { } level)
            return;

        LetGoOfEverything();
        var checkpoints = Scene.FindFirst<CheckpointManager>()!;
        foreach (var marker in level.Checkpoints.SkipWhile((_, index) => checkpoints._checkpoints[index] != checkpoints.Current).ToArray())
        {
            if (!game.IsLevelUnderWay)
                return;

            PutCarAt(checkpoints.Current!.Owner, marker.Position, marker.Rotation);
            game.Run(Glance);
        }
    }

    private void PutCarAt(SceneObject target, Vector3 ground, Quaternion rotation)
    {
        const float Clearance = 0.3f;
        Logbook.Note($"hop to {target.Name} at {ground:0}");
        var body = game.Car.rigid;
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        body.Transform.SetPose(ground + rotation.Rotate(Vector3.UnitY * Clearance), rotation);
    }
}
