/*
 * Checks parts added to a car for looks: level of detail by camera distance, lamps that glow at
 * night, the projected shade and the suspension arms. Each test places the car or camera, runs a
 * fraction of a second and reads the parts' state.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Content.Lighting;
using ZDRGame.Vehicles.AddOns;
using ZDRGame.Vehicles.Lights;
using static ZDRGame.Content.Cars.CarCatalogue;

namespace ZDRGame.Tests.Vehicles.AddOns;

public sealed class AddOnTests : CarTest
{
    [Fact]
    public void A_distant_car_loses_its_lights_and_then_its_sounds_and_gets_them_back()
    {
        var drive = Drive();
        var camera = Scene.Add(new SceneObject("Camera", new Camera()).At(drive.Position + Vector3.UnitX * 120));
        drive.Run(0.1f).Car.Owner.Add(new ZDR_LOD());
        var (lamp, wheel) = (drive.Car.GetInChildren<ZDRLight>()!, drive.Car.FrontLeftWheelCollider);

        // Sounds that were never switched on by it are not switched off either.
        (float Metres, bool Lights, bool Sounds)[] steps =
            [(120, false, true), (40, true, true), (300, true, true), (70, false, true), (120, false, false), (10, true, true)];
        // The steps build on each other, so their order matters. 300 m leaves what 40 m switched
        // on, 70 m drops the lights alone, and 120 m silences the engine only on its second visit.
        foreach (var (metres, lights, sounds) in steps)
        {
            camera.At(drive.Position + Vector3.UnitX * metres);
            drive.Run(0.2f);
            Assert.Equal((lights, lights, sounds), (lamp.Owner.IsActive, wheel.alignWheel, drive.Car.engineSoundIdle!.IsPlaying));
        }
    }

    [Fact]
    public void At_night_a_car_that_was_never_near_still_shows_its_head_and_tail_lamps()
    {
        Scene.Add(Skies.Night());
        Scene.Add(new SceneObject("Camera", new Camera()).At(200, 2, 0));
        var car = Scene.Add(AICars.Chasing(Pickup, within: 10, kmh: 50));
        Run(0.5f);

        // No light component is active, so what shows at this distance must come from the
        // material's emission.
        Assert.Empty(car.GetAllInChildren<ZDRLight>());
        // Inactive lamps have to be included to be found at all. The equality works both ways:
        // head and brake lamps glow, the other kinds stay dark.
        Assert.All(car.GetAllInChildren<ZDRLight>(includeInactive: true).Where(lamp => lamp.useEmissionTexture), lamp => Assert.Equal(
            lamp.lightType is ZDRLight.LightType.HeadLight or ZDRLight.LightType.BrakeLight,
            lamp.emission[0].lightRenderer!.Materials[lamp.emission[0].materialIndex].Emission.R > 0));
    }

    [Fact]
    public void In_the_air_the_arms_hang_with_the_wheels_and_the_shade_is_thrown_straight_down()
    {
        var drive = Drive(Pickup);
        var shade = drive.Car.GetInChildren<ZDR_ShadowRotConst>()!.Require<Projector>();
        Assert.False(shade.Enabled);

        // Pitched, turned and rolled at 6 m, so that a shade which merely followed the body would
        // point visibly askew.
        drive.Car.Transform.SetPose(new Vector3(50, 6, 50), Rotations.Euler(20, 70, 25));
        drive.Run(0.2f);
        Assert.True(shade.Enabled);
        Assert.InRange(Vectors.Angle(shade.Transform.Forward, -Vector3.UnitY), 0, 0.5f);
        // With the shade facing down, its up axis carries the heading.
        Assert.Equal(drive.Heading, Vectors.Heading(shade.Transform.Up), 0.5f);
        // Measured against the car's own up axis, so its tilt drops out. The range means arms
        // drooping by about 11.5 to 17.5 degrees.
        Assert.All(drive.Car.GetAllInChildren<ZDR_SuspensionArm>(), arm =>
            Assert.InRange(Vector3.Dot(arm.Transform.Right, drive.Car.Transform.Up), -0.3f, -0.2f));
    }
}
