using ZDRGame.Game.Levels.Checkpoints;
using ZDRGame.Playtest.Driving;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Playtest.Mischief;

// Random keys never finish a level or find a thing in the city, so the monkey may also put its car down on what it wants to meet.
public sealed partial class Monkey
{
    private static readonly Key[] drivingKeys = [Key.A, Key.D, Key.S, Key.F, Key.Space];

    private bool IsDriving => game is { HasArrived: true, IsInGarage: false } && game.CanClick("Pause");

    private static string KindOf(SceneObject trigger) =>
        trigger.Components.FirstOrDefault(part => part is not (Collider or MeshRenderer))?.GetType().Name ?? trigger.Name;

    private void DriveWildly()
    {
        Key[] held = OneIn(2) ? [] : [Pick(drivingKeys)];
        Logbook.Note($"drive with [{string.Concat(held)}]");
        Array.ForEach(held, InputQueue.Press);
        game.Accelerate(Between(0.5f, 5));
        if (!OneIn(4))
            DrivingKeys.LetGo();
    }

    // Every kind of trigger is as likely as another, so that hundreds of coins don't hide one gate. One that has fallen out of the
    // world with what carries it, such as a trailer knocked off the edge, can't be met by driving any more.
    private void HopToTrigger()
    {
        var kinds = Scene.FindAll<Collider>()
            .Where(collider => collider is { IsTrigger: true, IsActiveAndEnabled: true } && collider.GetInParents<ZDR_CarController>() is null
                && collider.Bounds.Max.Y > Watchdog.BottomOfTheWorld)
            .GroupBy(collider => KindOf(collider.Owner))
            .ToArray();
        if (kinds.Length == 0)
            return;

        var kind = Pick(kinds, each => 1f / (1 + Logbook.Triggers[each.Key]));
        var trigger = Pick([.. kind]);
        Logbook.Triggers.Add(kind.Key);
        HopTo(trigger.Owner, FreeGroundIn(trigger.Bounds), Rotations.Euler(0, Between(0, 360), 0));

        // At least long enough for a car that is sent away to be seen outside the trigger, or a second hop would not count as
        // entering it; at most long enough for a prompt to accept by itself.
        game.Run(Pick<float>([Glance, Glance, 1, 3, 9]));
    }

    // A dealer's zone holds a solid stand-in for the car on show, beside its middle, and a car put down partly inside something
    // solid is pushed out of it every way, even into the ground. So it lands on the first of a few places along the zone where
    // nothing stands on the ground within reach of its corners.
    private static Vector3 FreeGroundIn(Bounds zone)
    {
        const float Reach = 3, Kerb = 0.3f;
        var (middle, size) = (zone.Center with { Y = zone.Min.Y }, zone.Max - zone.Min);
        var along = size.X > size.Z ? new Vector3(size.X / 2, 0, 0) : new Vector3(0, 0, size.Z / 2);
        var ownCar = SceneManagerController.Instance.activePlayerVehicle?.Transform;
        bool IsTaken(Vector3 spot) =>
            Casts.Line(spot with { Y = zone.Max.Y + 0.5f }, spot with { Y = zone.Min.Y - 0.5f }, out var hit, ignore: ownCar)
            && hit.Point.Y > zone.Min.Y + Kerb;

        foreach (float share in (float[])[0, 0.8f, -0.8f, 0.5f, -0.5f])
        {
            var spot = middle + along * share;
            if (!IsTaken(spot) && Enumerable.Range(0, 8).All(i => !IsTaken(spot + Rotations.Euler(0, i * 45, 0).Rotate(Vector3.UnitZ * Reach))))
                return spot;
        }

        return middle;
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

            HopTo(checkpoints.Current!.Owner, marker.Position, marker.Rotation);
            game.Run(Glance);
        }
    }

    // Nor do they often reach the speeds at which parts come off.
    private void HurlCar()
    {
        var velocity = Rotations.Euler(Between(-15, 0), Between(-60, 60), 0).Rotate(Vector3.UnitZ * Between(15, 60));
        Logbook.Note($"hurl the car at {velocity:0} m/s");
        game.Car.rigid.Velocity = game.Car.Transform.Rotation.Rotate(velocity);
        game.Run(Between(0.5f, 3));
    }

    private void HopTo(SceneObject target, Vector3 ground, Quaternion rotation)
    {
        Logbook.Note($"hop to {target.Name} at {ground:0}");
        game.PutCarAt(ground, rotation);
    }
}
