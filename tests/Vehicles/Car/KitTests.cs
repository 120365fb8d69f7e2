/*
 * Checks two things that a car relies on: fitting its values to a behaviour preset, and creating
 * its sound sources. The preset test applies one preset repeatedly to the same car and changes a
 * single condition between the calls, so the order of its steps matters. The sound tests create
 * sources directly or drive a car until several play, then inspect the resulting objects and their
 * groups.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Vehicles.Car;
using static ZDRGame.Vehicles.Car.ZDR_CarController;

namespace ZDRGame.Tests.Vehicles.Car;

public sealed class KitTests : CarTest
{
    [Fact]
    public void A_preset_brings_a_cars_own_values_within_its_ranges_where_the_lower_bound_wins_a_crossed_one()
    {
        var car = Drive().Car;
        // The range is crossed on purpose. The car's 0.6 is first cut to the maximum of 0.4 and
        // then raised to the minimum of 0.8, so 0.8 is the result expected below.
        var preset = new Settings.BehaviorType { ABS = true, tractionHelperStrengthMinimum = 0.8f, tractionHelperStrengthMaximum = 0.4f };
        (Settings.Instance.behaviorTypes, Settings.Instance.behaviorSelectedIndex) = ([preset], 0);
        (car.gearShiftingDelay, car.antiRollFrontHorizontal, car.antiRollRearHorizontal) = (0.35f, 500, 4000);
        (car.steerHelperLinearVelStrength, car.tractionHelperStrength, car.counterSteerInput, car.ABS) = (3, 0.6f, 0.4f, false);

        ZDR_Core.SetBehavior(car);
        // The delay of 0.35 is cut to 0.15, the front value of 500 is raised to 1000, and 4000 is
        // already within range and stays.
        Assert.Equal((0.15f, 1000f, 4000f), (car.gearShiftingDelay, car.antiRollFrontHorizontal, car.antiRollRearHorizontal));
        Assert.Equal((1f, 0.8f, 0f, true),
            (car.steerHelperLinearVelStrength, car.tractionHelperStrength, car.counterSteerInput, car.ABS));
        Assert.Equal(preset.angularDrag, car.rigid.AngularDrag);
        Assert.Same(preset.steeringCurve, car.steerAngleCurve);

        // A preset of simple steering leaves the car its own curve. A car that keeps its own aids, and no preset, change nothing.
        var ownCurve = car.steerAngleCurve = Curve.Flat((0, 30), (100, 10));
        preset.steeringType = SteeringType.Simple;
        ZDR_Core.SetBehavior(car);
        Assert.Same(ownCurve, car.steerAngleCurve);

        // Put back out of range, so that a preset applied by mistake would show by cutting it to
        // 0.15 again.
        car.gearShiftingDelay = 0.35f;
        car.overrideBehavior = true;
        CarUtils.SetBehavior(0);
        (car.overrideBehavior, Settings.Instance.overrideBehavior) = (false, false);
        ZDR_Core.SetBehavior(car);
        Assert.Equal(0.35f, car.gearShiftingDelay);
    }

    [Fact]
    public void Sound_sources_gather_under_one_holder_where_they_are_placed_and_are_flat_without_distances()
    {
        var owner = Scene.Add(new SceneObject("Owner").At(3, 0, 0).Turned(0, 90, 0));
        var clip = new AudioClip("Beep", 0.5f, _ => { });
        var flat = ZDR_Core.NewAudioSource(owner, "Flat", 0, 0, 1, null, loop: false, playNow: false, destroyAfterFinished: false);
        var placed = ZDR_Core.NewAudioSource(null, owner, new Vector3(0, 1, 2), "Placed", 1, 10, 0.5f, clip, true, true, false);
        // The clip lasts 0.5 seconds, so this source must outlive the first frame and be gone
        // after the 0.6 seconds below. The next one has no clip to wait for and is gone at once.
        var once = ZDR_Core.NewAudioSource(owner, "Once", 1, 10, 1, clip, loop: false, playNow: true, destroyAfterFinished: true);
        var silent = ZDR_Core.NewAudioSource(owner, "Silent", 1, 10, 1, null, loop: false, playNow: true, destroyAfterFinished: true);
        Frames();

        var holder = Assert.Single(owner.Transform.Children);
        Assert.Equal(ZDR_Core.AudioHolderName, holder.Owner.Name);
        Assert.Equal(["Flat", "Placed", "Once"], holder.Children.Select(child => child.Owner.Name));
        Assert.Equal((0f, 1f), (flat.SpatialBlend, placed.SpatialBlend));
        Assert.True(placed is { IsPlaying: true, Loop: true } && !flat.IsPlaying && silent.IsDestroyed);
        // The owner's quarter turn carries the offset (0, 1, 2) to (2, 1, 0); added to the owner's
        // place at (3, 0, 0), that gives (5, 1, 0).
        Assert.True(Vector3.Distance(new Vector3(5, 1, 0), placed.Transform.Position) < 1e-4f, $"{placed.Transform.Position}");

        Run(0.6f);
        Assert.True(once.IsDestroyed);
    }

    [Fact]
    public void Every_sound_of_a_car_is_of_the_world_that_falls_silent_behind_a_pause_even_a_boost_on_a_flat_tyre()
    {
        var drive = Drive(CarCatalogue.RallyCar);
        drive.AccelerateTo(60);
        drive.Car.FrontLeftWheelCollider.Deflate();
        drive.Hold(Key.W, Key.F).Run(0.5f);

        var playing = drive.Car.Owner.GetAllInChildren<AudioSource>().Where(source => source.IsPlaying).ToArray();
        // These two checks come first because the last one would also pass on an empty list, or on
        // one that lacks the boost or the flat tyre.
        Assert.Contains(drive.Car.NOSSound, playing);
        Assert.Contains(playing, source => source.Clip == Settings.Instance.wheelFlatClip);
        Assert.All(playing, source => Assert.True(source.Group is { FollowsTimeScale: true }, source.Owner.Name));
    }
}
