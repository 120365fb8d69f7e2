/*
 * Tests how pedals, gearbox, fuel and boost turn into motion. One test builds the gear table on a
 * controller outside the scene; the others put a car on the road with Drive, press keys, step time
 * and compare the controller's state. Settings that a car should start with are changed before
 * Drive, whereas its own fields are changed afterwards. Expected log messages are checked as well,
 * since several cases recover from bad values and report it.
 */
using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Controls;
using static ZDRGame.Content.Cars.CarCatalogue;

namespace ZDRGame.Tests.Vehicles.Car;

public sealed class DrivetrainTests : CarTest
{
    /// <summary>
    /// Each gear runs out at its equal share of the top speed and shifts at three quarters of that,
    /// cut to a whole number. For 5 gears and 250, the first runs out at 50 and shifts at 37.5,
    /// which becomes 37.
    /// </summary>
    [Theory]
    [InlineData(6, 240, new[] { 40, 80, 120, 160, 200, 240 }, new[] { 30, 60, 90, 120, 150, 180 })]
    [InlineData(5, 250, new[] { 50, 100, 150, 200, 250 }, new[] { 37, 75, 112, 150, 187 })]
    public void The_gear_table_spreads_the_top_speed(int count, float topSpeed, int[] runsOut, int[] shiftsAt)
    {
        var car = new ZDR_CarController { totalGears = count, maxspeed = topSpeed };
        car.InitGears();

        Assert.Equal(runsOut, car.gears.Select(gear => gear.maxSpeed));
        Assert.Equal(shiftsAt, car.gears.Select(gear => gear.targetSpeedForNextGear));
    }

    [Fact]
    public void A_car_without_gears_is_given_one_and_drives_on()
    {
        var drive = Drive();
        drive.AccelerateTo(80);
        (drive.Car.gears, drive.Car.totalGears) = ([], 0);
        // The gears are taken away at speed, so the controller has to rebuild them while driving;
        // the message must appear exactly once.
        drive.Run(2);

        Assert.Single(drive.Car.gears);
        Assert.Single(Logged, "Gear can not be 0! Recreating gears...");
        Assert.True(drive.Car.speed > 80);
    }

    [Fact]
    public void The_brake_pedal_selects_reverse_and_drives_back_until_the_throttle_stops_the_car()
    {
        var drive = Drive();
        drive.Hold(Key.S).Run(2);
        // Reverse is direction -1 in gear 0; the gear number itself does not go below zero.
        Assert.Equal((-1, 0), (drive.Car.direction, drive.Car.currentGear));
        Assert.True(drive.Car.ForwardVelocity < -3);

        drive.Hold(Key.W).Run(0.1f);
        // While the car still rolls backwards, the throttle key works as the brake. Only once it
        // has stopped does the same key drive it forwards.
        Assert.Equal((0, 1), (drive.Car.throttleInput, drive.Car.brakeInput));

        drive.Run(3);
        Assert.True(drive.Car is { direction: 1, ForwardVelocity: > 3 });
    }

    [Fact]
    public void A_manual_gearbox_stays_on_the_limiter_until_it_is_shifted()
    {
        Settings.Instance.useAutomaticGear = false;
        var drive = Drive();
        var car = drive.Car;
        // The time returned is finite only if the condition was met before the timeout, so this
        // fails a car that never gets to the end of first gear.
        Assert.True(float.IsFinite(drive.Hold(Key.W).RunUntil(() => car.cutGas || car.speed > car.gears[0].maxSpeed, timeout: 8)));
        drive.Run(3);
        Assert.InRange(car.speed, 0.9f * car.gears[0].maxSpeed, 1.1f * car.gears[0].maxSpeed);

        (Key Pressed, int Gear, int Direction)[] shifts = [(Key.LeftShift, 1, 1), (Key.LeftCtrl, 0, 1), (Key.LeftCtrl, 0, -1), (Key.LeftShift, 0, 1)];
        // The steps go up to the second gear, down to the first, on into reverse and back to
        // forwards. Each must finish within 0.4 seconds, before the next tap.
        foreach (var (key, gear, direction) in shifts)
        {
            InputQueue.Tap(key);
            drive.Hold().Run(0.4f);
            Assert.Equal((gear, direction), (car.currentGear, car.direction));
        }
    }

    /// <summary>
    /// A lever at 7 is beyond this car's gears and must land in gear 4; -2 is neutral and -1
    /// reverse.
    /// </summary>
    [Theory]
    [InlineData(-2, 0, 1, true)]
    [InlineData(-1, 0, -1, false)]
    [InlineData(2, 2, 1, false)]
    [InlineData(7, 4, 1, false)]
    public void An_H_shifter_selects_only_gears_that_the_car_has(int lever, int gear, int direction, bool neutral)
    {
        var drive = Drive();
        (InputManager.logitechHShifterUsed, InputManager.logitechGear) = (true, lever);
        drive.Run(0.2f);

        Assert.Equal((gear, direction, neutral), (drive.Car.currentGear, drive.Car.direction, drive.Car.NGear));
    }

    [Fact]
    public void An_empty_tank_stops_the_engine_and_the_starter_takes_a_second_once_it_is_filled()
    {
        var drive = Drive();
        var car = drive.Car;
        (car.useFuelConsumption, car.fuelTank) = (true, 0.02f);
        drive.Hold(Key.W).Run(3);
        // The fuel must stop at exactly 0 without going negative, and the throttle reads 0
        // although the key is still held.
        Assert.Equal((false, 0, 0), (car.engineRunning, car.fuelTank, car.throttleInput));

        car.fuelTank = 10;
        InputQueue.Tap(Key.I);
        Assert.InRange(drive.RunUntil(() => car.engineRunning), 0.95f, 1.1f);
    }

    [Fact]
    public void Boost_adds_pull_and_needs_no_blow_off_sound()
    {
        Settings.Instance.blowoutClip = [];
        var drive = Drive(RallyCar);
        drive.AccelerateTo(120);
        float plain = drive.Run(0.3f).Car.RearLeftWheelCollider.wheelCollider.MotorTorque;
        // Read only 0.05 seconds after the plain value, so speed and revs have hardly changed and
        // the ratio of about 2 comes from the boost.
        float boosted = drive.Hold(Key.F).Run(0.05f).Car.RearLeftWheelCollider.wheelCollider.MotorTorque;
        // Boost is released twice, yet the missing sound may be logged only once.
        drive.Hold().Run(1).Hold(Key.F).Run(0.5f).Hold().Run(1);

        Assert.InRange(boosted / plain, 1.9f, 2.1f);
        Assert.Single(Logged, "The settings have no blow-off sound.");
    }

    [Fact]
    public void Only_the_car_that_the_player_controls_obeys_the_keys()
    {
        var outsider = Templates[1].Build().At(80, 0, 50).Require<ZDR_CarController>();
        outsider.externalController = true;
        var drive = Drive();
        Scene.Add(outsider.Owner);
        InputQueue.Tap(Key.Z);
        // The outsider's throttle is written anew each frame, as its controller does not take
        // input from the keys.
        drive.Run(8, () => outsider.throttleInput = 1);

        Assert.Equal(drive.Car, SceneManagerController.Instance.activePlayerVehicle);
        Assert.Equal((ZDR_CarController.IndicatorsOn.All, ZDR_CarController.IndicatorsOn.Off), (drive.Car.indicatorsOn, outsider.indicatorsOn));
        Assert.True(outsider is { speed: > 80, currentGear: > 0 });

        CarUtils.SetControl(drive.Car, false);
        // The keys are held on purpose: without control the car must ignore them and stay on its
        // handbrake.
        drive.Hold(Key.W, Key.D).Run(1);
        Assert.True(drive.Car is { throttleInput: 0, steerInput: 0, handbrakeInput: 1, speed: < 0.1f });
    }

    [Fact]
    public void Standing_still_and_frames_of_no_length_leave_every_value_finite()
    {
        var drive = Drive();
        (drive.Car.steerInput, drive.Car.orgSteerAngle) = (float.NaN, 0);
        drive.Hold(Key.D, Key.W);
        // Frame lengths alternate between 0 and one step, so any division by the frame time would
        // show up as a value that is not finite.
        for (int i = 0; i < 100; i++)
            GameLoop.Frame(i % 2 * Time.Step);

        var car = drive.Car;
        // One NaN or infinity makes the whole sum non-finite, so a single check covers the three
        // values.
        Assert.True(float.IsFinite(car.steerInput + car.clutchInput + car.engineRPM));
        Assert.True(car.rigid.Velocity.IsFinite() && car.rigid.AngularVelocity.IsFinite() && car.speed > 1);
    }

    [Fact]
    public void Driving_and_skidding_allocate_next_to_nothing()
    {
        var drive = Drive();
        drive.AccelerateTo(60);
        // This first skid uses up the one-time allocations, so that the count below sees only the
        // running cost.
        drive.Hold(Key.D, Key.Space).Run(1).AccelerateTo(100);
        drive.Hold(Key.D, Key.Space);

        // Counts the bytes allocated on this thread; 50 frames at up to 100 bytes allow about
        // 5,000 in total.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(50);

        // A gear change on the way down makes its sound; nothing else may cost anything.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 50, 0, 100);
    }
}
