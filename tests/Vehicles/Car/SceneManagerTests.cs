/*
 * Checks what the scene's manager does for all cars together: choosing the player's car, spreading
 * a preset, transporting a car and slowing time. The tests act through CarUtils or a key, step
 * frames so that the manager can react, and read the result from the manager, the car or the
 * global Time and Settings.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Kit;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Tests.Vehicles.Car;

public sealed class SceneManagerTests : CarTest
{
    private static SceneManagerController Manager => SceneManagerController.Instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_unregistered_car_becomes_the_players_only_where_the_scene_takes_the_last_one_spawned(bool takesLast)
    {
        int changes = 0;
        // Registering the first car is one change; the second car adds another only where the
        // manager takes the last one spawned, hence 2 or 1.
        SceneManagerController.OnVehicleChanged += () => changes++;
        Manager.registerLastSpawnedVehicleAsPlayerVehicle = takesLast;
        var first = Drive().Car;
        CarUtils.RegisterPlayerVehicle(first);
        var second = CarUtils.SpawnCar(CarCatalogue.Templates[1], default, Quaternion.Identity, false, false, false);
        Frames(3);

        Assert.Equal(takesLast ? second : first, Manager.activePlayerVehicle);
        Assert.Equal(takesLast ? 2 : 1, changes);
        Assert.False(second.engineRunning);

        second.Owner.Destroy();
        Frames();
        Assert.Equal([first], Manager.allVehicles);
    }

    [Fact]
    public void A_preset_reaches_the_cars_and_their_tyres_and_one_that_does_not_exist_changes_nothing()
    {
        var drive = Drive();
        var drift = Settings.Instance.behaviorTypes[Presets.Drift];
        // The invalid indices follow the valid one, so Drift must survive them. Index 9 comes
        // twice to show that its message is logged once.
        foreach (int index in new[] { Presets.Drift, 9, 9, -1 })
            CarUtils.SetBehavior(index);
        drive.Run(0.1f);

        Assert.Same(drift, Settings.Instance.selectedBehaviorType);
        Assert.Equal((false, drift.counterSteeringMinimum), (drive.Car.TCS, drive.Car.counterSteeringFactor));
        Assert.Equal(drift.sidewaysExtremumSlip, drive.Car.RearLeftWheelCollider.wheelCollider.SidewaysFriction.ExtremumSlip);
        Assert.Single(Logged, "There is no behaviour preset 9.");

        // Sets the index directly, past the check in SetBehavior; the car must still reach a speed
        // of 30.
        Settings.Instance.behaviorSelectedIndex = 9;
        Assert.True(float.IsFinite(drive.AccelerateTo(30)));
    }

    [Fact]
    public void A_transported_car_is_held_for_a_second_and_may_be_destroyed_meanwhile()
    {
        var drive = Drive();
        drive.AccelerateTo(90);
        var destination = new Vector3(-200, 0.1f, 30);
        CarUtils.Transport(destination, Rotations.Euler(0, 90, 0));

        Assert.InRange(drive.RunUntil(() => drive.Car.canControl), 0.95f, 1.05f);
        Assert.InRange(Vector3.Distance(destination, drive.Position), 0, 0.3f);
        Assert.Equal(90, drive.Heading, 1f);

        CarUtils.Transport(default, Quaternion.Identity);
        // Destroyed 0.3 seconds into the hold of about one second, so the transport has to notice
        // that its car is gone.
        drive.Car.Owner.Destroy(0.3f);
        Run(2);
        Assert.Single(Logged, "A car was destroyed while it was being transported.");
    }

    [Fact]
    public void Slow_motion_ends_at_the_speed_that_the_scene_began_with()
    {
        // Set before the car and its scene start, so the release of the key must restore 0.5 and
        // not the usual 1.
        Time.Scale = 0.5f;
        Drive();
        InputQueue.Press(Key.G);
        Frames();
        Assert.Equal(0.2f, Time.Scale);

        InputQueue.Release(Key.G);
        Frames();
        Assert.Equal(0.5f, Time.Scale);
    }
}
