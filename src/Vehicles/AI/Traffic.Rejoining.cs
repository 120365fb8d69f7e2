using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.AI;

// Bringing cars back to where the player is. Distances are in metres from the player's car.
public sealed partial class Traffic
{
    private const float NearestJoin = 60, FarthestJoin = 190;

    /// <summary>From here on a car is of no more use, and too small to be missed.</summary>
    private const float LeftBehind = 240;

    /// <summary>The room that a car needs to join in.</summary>
    private const float Elbowroom = 35;

    private const float StalledBelowKmh = 5;
    private const float StalledAfterSeconds = 10;

    /// <summary>The seconds of the player's travel by which the middle of the traffic lies ahead.</summary>
    private const float Anticipation = 3;

    /// <summary>One car is looked after this often, in seconds.</summary>
    private const float TurnSeconds = 0.1f;

    private const int TriesPerTurn = 60;

    /// <summary>Of the angle from the camera's axis at which the widest window ends.</summary>
    private const float CosineOfView = 0.35f;

    private readonly float[] lastMovedAt = new float[drivers.Length];
    private float nextTurnAt;
    private int turn;

    // The scene is still behind its curtain, so the first cars may stand in plain view.
    protected override void OnFirstRun()
    {
        if (SceneManagerController.PlayerCar is not { } player)
            return;

        foreach (var driver in drivers)
            TryRejoin(driver, player, slots.Length, mayBeSeen: true);
    }

    protected override void OnUpdate()
    {
        float now = Time.SinceSceneLoad;
        if (now < nextTurnAt || SceneManagerController.PlayerCar is not { } player)
            return;

        (nextTurnAt, turn) = (now + TurnSeconds, (turn + 1) % drivers.Length);
        var (driver, position) = (drivers[turn], drivers[turn].Transform.Position);
        if (driver.carController.speed > StalledBelowKmh && !driver.reversingNow)
            lastMovedAt[turn] = now;

        bool isSpare = Vector3.Distance(position, Focus(player)) > LeftBehind || now - lastMovedAt[turn] > StalledAfterSeconds;
        if (isSpare && !IsSeen(position) && TryRejoin(driver, player, TriesPerTurn, mayBeSeen: false))
            lastMovedAt[turn] = now;
    }

    private static Vector3 Focus(ZDR_CarController player) => player.Transform.Position + player.rigid.Velocity * Anticipation;

    private static bool IsSeen(Vector3 position)
    {
        if (Camera.Main?.Transform is not { } eye)
            return false;

        var (roof, way) = (position + Vector3.UnitY * 2, position - eye.Position);
        if (way.Length() > LeftBehind || Vector3.Dot(way.Normalized(), eye.Forward) < CosineOfView)
            return false;

        // Past both its ends, so that a lamp post does not count as cover.
        return !IsCovered(eye.Position, roof + eye.Right * 3) || !IsCovered(eye.Position, roof - eye.Right * 3);
    }

    private static bool IsCovered(Vector3 eye, Vector3 point) => Casts.Line(eye, point, out var hit) && hit.Body is null;

    private static void Join(AICarController driver, TrafficSlot slot)
    {
        var car = driver.carController;
        (car.rigid.Velocity, car.rigid.AngularVelocity) = (default, default);
        car.Transform.SetPose(slot.Position, slot.Rotation);
        car.Repair();
        (driver.waypointsContainer, driver.currentWaypointIndex) = (slot.Route, slot.NextWaypoint);
        (driver.nextWaypointPassDistance, driver.maximumSpeed) = (slot.LookAhead, slot.TopSpeed);
    }

    private bool TryRejoin(AICarController driver, ZDR_CarController player, int tries, bool mayBeSeen)
    {
        var (here, focus) = (player.Transform.Position, Focus(player));
        for (int i = 0; i < tries; i++)
        {
            var slot = slots[Chance.Range(0, slots.Length)];
            var way = focus - slot.Position;

            // A car that sets off away from the player would never be met.
            bool isUseful = way.Length() < FarthestJoin && Vector3.Dot(way.Normalized(), slot.Rotation.Rotate(Vector3.UnitZ)) > 0;
            if (isUseful && Vector3.Distance(here, slot.Position) > NearestJoin && HasRoom(slot) && (mayBeSeen || !IsSeen(slot.Position)))
            {
                Join(driver, slot);
                return true;
            }
        }

        return false;
    }

    private bool HasRoom(TrafficSlot slot)
    {
        foreach (var driver in drivers)
        {
            if (Vector3.Distance(driver.Transform.Position, slot.Position) < Elbowroom)
                return false;
        }

        return true;
    }
}
