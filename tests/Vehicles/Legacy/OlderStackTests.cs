/*
 * The older vehicle components are tried on objects built by hand from bodies, colliders and
 * lamps, with no car from the catalogue. Fields such as canControll, Wheel_Colliders and tTarget
 * are wired before the object joins the scene, after which frames do the work. The tests then read
 * speed, gear, skid state or lamp intensity.
 */
using ZDRGame.Vehicles.Legacy;

namespace ZDRGame.Tests.Vehicles.Legacy;

public sealed class OlderStackTests : EngineTest
{
    [Fact]
    public void The_engine_speed_leaves_out_vertical_motion_and_lags_a_frame()
    {
        // Without gravity and drag the velocity stays as set, so the readings can be worked out by
        // hand.
        var (body, sensor) = (new RigidBody { UseGravity = false, Drag = 0 }, new VehicleController2017());
        Scene.Add(new SceneObject("Car", body, new BoxCollider(), sensor));
        Frames();

        // The whole vector is 13 long, its level part (3, 4) only 5. Times 3.6 that is 46.8 for
        // CurrentSpeed at once, and 18 for EngineSpeed one frame later.
        body.Velocity = new Vector3(3, 12, 4);
        Frames();
        Assert.Equal(0, sensor.EngineSpeed);
        Assert.Equal(13 * 3.6f, sensor.CurrentSpeed, 0.1f);

        Frames();
        Assert.Equal(5 * 3.6f, sensor.EngineSpeed, 0.1f);
    }

    [Fact]
    public void In_control_it_drives_from_the_keyboard_and_its_wheels_report_a_slide()
    {
        WheelCollider[] wheels = [new(), new(), new(), new()];
        var controller = new VehicleController2017 { canControll = true, Wheel_Colliders = wheels, gearsPower = [.. Enumerable.Repeat(0.4f, 10)] };
        var skid = new SkidMarks { CorrespondingCollider = wheels[3] };
        var body = new RigidBody { Mass = 1200 };
        Scene.Add(new SceneObject("Ground", new BoxCollider(new Vector3(500, 2, 500), -Vector3.UnitY)));
        // The index sets the place: an even i is left and an odd one right, 0 and 1 are in front.
        // Wheel 3, which the skid marks watch, is therefore the rear right one at (0.9, -1.3).
        Scene.Add(new SceneObject("Car", body, new BoxCollider(new Vector3(1.8f, 0.4f, 4)), controller, skid, new InputSystem()).At(0, 0.7f, 0)
            .With([.. wheels.Select((wheel, i) => new SceneObject("Wheel", wheel).At(i % 2 * 1.8f - 0.9f, 0, 1.3f - i / 2 * 2.6f))]));

        Run(1);
        InputQueue.Press(Key.W);
        // Gears count from 0, so anything above 0 is at least second.
        RunUntil(() => controller.currentGear > 0, "second gear");
        Assert.False(skid.skiding);

        // A sideways kick breaks the grip without any steering, and the slide must also end by
        // itself.
        body.Velocity += Vector3.UnitX * 3;
        RunUntil(() => skid.skiding, "a slide", timeout: 0.2f);
        RunUntil(() => !skid.skiding, "grip");
    }

    [Fact]
    public void Only_the_lamp_on_the_side_of_the_target_flashes()
    {
        Light[] lamps = [new(), new()];
        var target = Scene.Add(new SceneObject("Target").At(-5, 0, 20)).Transform;
        Scene.Add(new SceneObject("Car", new FlashLight { flashLights = lamps, isActive = true, tTarget = target },
            new SceneObject("Left", lamps[0]).At(-1, 0, 0), new SceneObject("Right", lamps[1]).At(1, 0, 0)));

        Run(0.2f);
        Assert.Equal((1, 0), (lamps[0].Intensity, lamps[1].Intensity));

        // Both readings so far fall in the lit part of the flash, at 0.2 and 0.4 seconds; the
        // last, at 0.9, falls in the dark part.
        target.Position = new Vector3(5, 0, 20);
        Run(0.2f);
        Assert.Equal((0, 1), (lamps[0].Intensity, lamps[1].Intensity));

        Run(0.5f);
        Assert.Equal((0, 0), (lamps[0].Intensity, lamps[1].Intensity));
    }
}
