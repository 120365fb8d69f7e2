/*
 * Checks a car as a physical body: its set-up and resting height, wheels made from a bare model,
 * righting after a roll, crash effects, engine sound and the handling presets. Most tests get a
 * car from Drive, steer it through the returned drive object with Hold, Run and RunUntil, and then
 * read the car's public state. Where several cars follow one another, each is destroyed and a
 * frame is stepped before the next is made. A behaviour preset is chosen before the car is made,
 * so that the car drives under it from the start.
 */
using ZDRGame.Content.Cars.Kit;
using ZDRGame.Content.Cars.Models;
using ZDRGame.Vehicles.Car;
using static ZDRGame.Content.Cars.CarCatalogue;

namespace ZDRGame.Tests.Vehicles.Car;

public sealed class BodyTests : CarTest
{
    [Fact]
    public void Every_car_passes_its_check_up_and_rests_at_the_height_it_was_modelled_at()
    {
        for (int index = 0; index < Specs.Count; index++)
        {
            var car = Drive(index).Run(1).Car;

            Assert.Empty(ZDR_CheckUp.IncorrectConfiguration(car));
            Assert.Empty(ZDR_CheckUp.GetWheelColliders(car.Owner));
            // Despite the method's name, four times true is the answer expected of a correctly set
            // up car.
            Assert.Equal((true, true, true, true), ZDR_CheckUp.HaveWrongOverride(car));
            Assert.Single(car.Owner.GetAll<Collider>());
            Assert.InRange(car.Transform.Position.Y, -0.01f, 0.01f);
            // Zip pairs the wheels by position, so the car must list its wheels in the same order
            // as the model. The visible wheel may sit at most 0.02 from its modelled centre once
            // the suspension has settled.
            foreach (var (wheel, modelled) in car.allWheelColliders.Zip(CarModels.Build(index).Wheels))
                Assert.InRange(Vector3.Distance(wheel.wheelModel!.Child(0).Position, car.Transform.TransformPoint(modelled.Center)), 0, 0.02f);

            car.Owner.Destroy();
            Frames();
        }
    }

    /// <summary>
    /// Only the upper rev limit is lowered, to 3500; the other values keep their defaults, and that
    /// alone must raise both messages, in this order.
    /// </summary>
    [Fact]
    public void The_check_up_names_what_is_wrong_with_a_rev_range() => Assert.Equal(
        ["Gear shift up rpm must be lower than max engine rpm!", "Max and min engine rpms are too close to each other!"],
        ZDR_CheckUp.IncorrectConfiguration(new ZDR_CarController { maxEngineRPM = 3500 }));

    [Fact]
    public void A_bare_model_given_measured_wheels_and_a_generated_engine_drives()
    {
        var model = CarModels.Build(Hatchback);
        var car = new ZDR_CarController { externalController = true, throttleInput = 1 };
        // The box is 0.8 high and centred at 0.7, so it spans 0.3 to 1.1 and leaves the wheels to
        // carry the car.
        model.Root.At(9, 0.3f, 9).Turned(0, 40, 0)
            .With(new RigidBody { Mass = 1200 }, new BoxCollider(new Vector3(1.6f, 0.8f, 3.8f), Vector3.UnitY * 0.7f), car);
        // Called before any wheel model is assigned, to show that it reports one error and that
        // the same car can still be completed afterwards.
        car.CreateWheelColliders();
        Assert.StartsWith("You haven't choosen your Wheel Models.", Assert.Single(TakeErrors()));

        (car.FrontLeftWheelTransform, car.FrontRightWheelTransform) = (model.Wheels[0].Object.Transform, model.Wheels[1].Object.Transform);
        (car.RearLeftWheelTransform, car.RearRightWheelTransform) = (model.Wheels[2].Object.Transform, model.Wheels[3].Object.Transform);
        // Needs the four wheel transforms set above, as it measures them: the rear left radius is
        // compared with the model's below.
        car.CreateWheelColliders();
        car.ReCreateEngineTorqueCurve();
        Scene.Add(model.Root);
        Run(5);

        Assert.Equal(model.Wheels[2].Radius, car.RearLeftWheelCollider.wheelCollider.Radius, 0.01f);
        Assert.True(car.ForwardVelocity > 10);
    }

    [Fact]
    public void A_car_on_its_roof_is_put_back_on_its_wheels_facing_the_same_way()
    {
        var drive = Drive();
        drive.Car.Transform.SetPose(drive.Position + Vector3.UnitY * 1.6f, Rotations.Euler(0, 70, 180));

        // The lower limit of 3 seconds shows that the car is left on its roof for a while before
        // it is righted.
        Assert.InRange(drive.RunUntil(() => drive.Tilt < 1), 3, 4);
        Assert.True(drive.Run(3).Car.isGrounded);
        Assert.Equal(70, drive.Heading, 3f);
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(60, true)]
    public void Only_a_hard_knock_is_heard_and_strikes_sparks(float speed, bool isCrash)
    {
        Scene.Add(new SceneObject("Wall", new BoxCollider(new Vector3(40, 10, 2))).At(50, 0, 110));
        var drive = Drive();
        // The place is part of the condition because a car at rest is also below half its speed.
        // At 60, the run ends once the car is past 100 and slower than 30, so it has met the wall
        // face at 109.
        drive.RunUntil(() => drive.Position.Z > 100 && drive.Car.speed < speed / 2, eachFrame: () => drive.Cruise(speed));

        var sparks = drive.Car.Transform.Find("All Contact Particles")!.Owner.GetAllInChildren<ParticleSystem>();
        // A null crashSound fails the pattern and counts as no crash, which is what the slow knock
        // expects.
        Assert.Equal(isCrash, drive.Car.crashSound is { Volume: > 0.5f });
        Assert.Equal(isCrash, sparks.Any(system => system is { Count: > 0, Owner.Name: "Crash sparks" }));
        Assert.True(drive.Run(2).Position.Z < 110);
    }

    [Fact]
    public void The_engine_note_climbs_with_the_revs_is_muffled_off_the_throttle_and_stops_with_the_engine()
    {
        var drive = Drive();
        var car = drive.Car;
        (float Idle, float Low, float High, float Muffled, float Pitch) Heard() =>
            (car.engineSoundIdle!.Volume, car.engineSoundLow!.Volume, car.engineSoundHigh!.Volume, car.engineSoundLowOff!.Volume, car.engineSoundLow.Pitch);

        // Heard copies the volumes and the pitch at the moment of the call, so the four states can
        // be compared after the car has moved on.
        var idling = Heard();
        drive.Hold(Key.W).RunUntil(() => car.engineRPM > 0.8f * car.maxEngineRPM);
        var revving = Heard();
        drive.Hold().Run(0.3f);
        var coasting = Heard();
        InputQueue.Tap(Key.I);
        drive.Run(1);
        var stopped = Heard();

        Assert.True(idling is { Idle: > 0.5f, High: 0, Muffled: > 0 }, $"Idling: {idling}");
        Assert.True(revving.High > revving.Low && revving.Idle < idling.Idle && revving.Pitch > idling.Pitch + 0.5f, $"Revving: {revving}");
        Assert.True(coasting is { Low: 0, High: 0, Muffled: > 0 }, $"Coasting: {coasting}");
        Assert.Equal((false, 0, 0), (car.engineRunning, stopped.Idle, stopped.Pitch));
    }

    [Fact]
    public void The_aids_catch_a_handbrake_slide_that_would_otherwise_spin_the_car()
    {
        const float Spun = 45;
        // The lower limit of 20 proves that the handbrake really started a slide; without it, a
        // car that never slid would pass.
        Assert.InRange(SlideAfterHandbrakeTurn(Presets.Street, aids: true), 20, Spun);
        Assert.InRange(SlideAfterHandbrakeTurn(Presets.Street, aids: false), Spun, 180);
        Assert.True(SlideAfterHandbrakeTurn(Presets.Simulation, aids: true) + 30 < SlideAfterHandbrakeTurn(Presets.Simulation, aids: false));
    }

    [Fact]
    public void The_presets_drive_differently()
    {
        var (slides, turns) = (new float[5], new float[5]);
        for (int preset = 0; preset < slides.Length; preset++)
        {
            CarUtils.SetBehavior(preset);
            var drive = Drive(Coupe);
            drive.AccelerateTo(80);
            // Watching starts only at a speed of 80, so slides during the pull-away do not count.
            drive.Watch = () => slides[preset] = Math.Max(slides[preset], Math.Abs(drive.SlideAngle));
            // Takes the direction of travel, not of the nose, so a car that merely slides sideways
            // is not credited with a tighter turn.
            turns[preset] = Vectors.Heading(drive.Hold(Key.W, Key.D).Run(2.5f).Car.rigid.Velocity);
            drive.Hold().Car.Owner.Destroy();
            Frames();
        }

        Assert.InRange(slides[Presets.Drift], 2 * slides[Presets.Street], 60);
        // From Simulation through Street and Circuit to Arcade, each preset must turn the path
        // more than 5 degrees further than the one before.
        Assert.True(turns[Presets.Simulation] + 5 < turns[Presets.Street] && turns[Presets.Street] + 5 < turns[Presets.Circuit]);
        Assert.True(turns[Presets.Circuit] + 5 < turns[Presets.Arcade]);
    }

    /// <summary>The widest slide, in degrees, once the throttle is back on after a flick of the handbrake.</summary>
    private float SlideAfterHandbrakeTurn(int preset, bool aids)
    {
        CarUtils.SetBehavior(preset);
        var drive = Drive(MuscleCar);
        var car = drive.Car;
        if (!aids)
            (car.useSteeringLimiter, car.useCounterSteering, car.steeringHelper, car.tractionHelper, car.ESP) = (false, false, false, false, false);

        drive.AccelerateTo(70);
        float widest = 0;
        // Keeps the largest value from the handbrake onwards: slides of 22, 31 and 5 degrees give
        // 31.
        drive.Watch = () => widest = Math.Max(widest, Math.Abs(drive.SlideAngle));
        // The handbrake is let go at 20 degrees, or after 2.5 seconds if the car never gets there;
        // running out of time is not an error here and shows in the returned angle.
        drive.Hold(Key.D, Key.Space).RunUntil(() => widest >= 20, timeout: 2.5f);
        drive.Hold(Key.W).Run(4);
        drive.Hold().Car.Owner.Destroy();
        Frames();
        return widest;
    }
}
