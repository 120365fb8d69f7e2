/*
 * Drives cars over simulated ground and checks what their wheels do: steering, torque, punctures,
 * choice of ground, smoke, calipers and skid marks. Most tests take a car from Drive, alter a
 * wheel or the ground, run the simulation for a second or so and then read the wheel's collider or
 * the marks' mesh. The ground is the shared Plain, which a test disables before it puts its own in
 * place. The last test needs no car and feeds points straight to a Skidmarks component.
 */
using ZDRGame.Content.Cars.Kit;
using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Wheels;
using static ZDRGame.Content.Cars.CarCatalogue;
using static ZDRGame.Vehicles.Car.ZDR_CarController;

namespace ZDRGame.Tests.Vehicles.Wheels;

public sealed class WheelTests : CarTest
{
    [Theory]
    [InlineData(1, 36.8f, 46.1f)]
    [InlineData(-1, -46.1f, -36.8f)]
    public void The_inner_wheel_steers_further_and_toe_points_both_inwards(float input, float left, float right)
    {
        var car = Drive().Car;
        // Toe is added on the left and taken off on the right. With input 1 the wheels should
        // stand at 37.8 and 45.1 degrees, the right one being the inner.
        foreach (var (wheel, expected) in new[] { (car.FrontLeftWheelCollider, left + 1), (car.FrontRightWheelCollider, right - 1) })
        {
            wheel.toe = 1;
            wheel.ApplySteering(input, 40);
            Assert.Equal(expected, wheel.wheelCollider.SteerAngle, 0.06f);
        }
    }

    [Theory]
    [InlineData(WheelType.FWD, "xx----")]
    [InlineData(WheelType.RWD, "--xx--")]
    [InlineData(WheelType.AWD, "xxxxxx")]
    public void Torque_reaches_the_wheels_of_the_drivetrain(WheelType drivetrain, string driven)
    {
        var drive = Drive(Truck);
        drive.Car.wheelTypeChoise = drivetrain;
        drive.Hold(Key.W).Run(1);

        // One character for each wheel in the order of the array, so rear drive turns the third
        // and fourth of the truck's six and leaves the last pair free.
        Assert.Equal(driven, string.Concat(drive.Car.allWheelColliders.Select(wheel => wheel.wheelCollider.MotorTorque > 0 ? 'x' : '-')));
    }

    [Fact]
    public void Spikes_flatten_a_tyre_once_and_air_restores_it()
    {
        var drive = Drive();
        var wheel = drive.Car.FrontLeftWheelCollider;
        var (radius, grip) = (wheel.wheelCollider.Radius, wheel.wheelCollider.SidewaysFriction.Stiffness);
        Plain.Material = Grounds.Spikes;
        drive.Run(1);
        // The tyre is measured on asphalt again, so that a change in grip comes from the puncture
        // and not from the spikes' own surface.
        Plain.Material = Grounds.Asphalt;
        drive.Run(1);
        // The car spent a whole second on the spikes. A second puncture would have left 0.64 of
        // the radius and a quarter of the grip.
        Assert.Equal((0.8f * radius, grip / 2), (wheel.wheelCollider.Radius, wheel.wheelCollider.SidewaysFriction.Stiffness));

        wheel.Inflate();
        drive.Run(1);
        Assert.Equal((radius, grip), (wheel.wheelCollider.Radius, wheel.wheelCollider.SidewaysFriction.Stiffness));
    }

    [Theory]
    [InlineData(0, 0, "Grass", null)]
    [InlineData(2, 0, "Sand", null)]
    [InlineData(2, 500, "Sand", "A wheel is off the paint map of the terrain that it stands on.")]
    [InlineData(5, 0, "Asphalt", "A paint layer of a terrain stands for no ground material.")]
    public void On_a_terrain_the_top_paint_layer_is_the_ground_even_off_the_map_or_unmapped(
        int layer, float mapOffset, string ground, string? warning)
    {
        // The upper layer has a weight of only 0.1 against 0.9 and must still win, so the order of
        // layers decides and not the weight. For layer 0 the second assignment overwrites the
        // first, leaving a single painted layer.
        var paint = new float[1, 1, 6];
        (paint[0, 0, 0], paint[0, 0, layer]) = (0.9f, 0.1f);
        var data = new TerrainData(new Vector3(100, 1, 100), new float[2, 2], paint);
        Plain.Enabled = false;
        // The wheels stand on a collider without a Terrain of its own. The painted terrain lies 5
        // below, and an offset of 500 puts its 100-wide map out from under the car.
        Scene.Add(new SceneObject("Ground", new TerrainCollider(data) { Material = Grounds.Terrain }));
        Scene.Add(new SceneObject("Paint", new Terrain(data), new TerrainCollider(data) { Material = Grounds.Terrain }).At(mapOffset, -5, 0));
        var wheel = Drive().Car.RearLeftWheelCollider;

        Assert.True(wheel.isGrounded);
        Assert.Equal(ground, GroundMaterials.Instance.frictions[wheel.groundIndex].groundMaterial!.Name);
        // Comparing whole lists also proves that the warning is logged once, not at every step.
        Assert.Equal(warning is null ? [] : [warning], Logged.Where(line => line.Contains("paint", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_slide_leaves_marks_and_the_smoke_of_its_ground_but_plain_driving_does_not()
    {
        var drive = Drive();
        var marks = SkidmarksManager.Instance.skidmarks[0]!.Require<MeshRenderer>().Mesh;
        var smoke = drive.Car.RearLeftWheelCollider.allWheelParticles;
        drive.AccelerateTo(80);
        // Getting up to speed may leave marks of its own, so they are cleared before the second of
        // plain driving.
        CarUtils.CleanSkidmarks();
        drive.Run(1);
        Assert.Equal(0, marks.TriangleCount + smoke.Sum(system => system!.Count));

        drive.Hold(Key.Space).Run(1);
        // 80 km/h is about 22 metres a second, which bounds the length of a slide of one second.
        Assert.InRange(marks.Bounds.Size.Z, 14, 24);
        Assert.Equal([true, false, false, false, false], smoke.Select(system => system!.Count > 0));
    }

    [Fact]
    public void A_slide_with_a_wheel_on_each_of_two_grounds_marks_both()
    {
        var drive = Drive();
        drive.AccelerateTo(80);
        Plain.Enabled = false;
        foreach (var (side, ground) in new[] { (-50f, Grounds.Grass), (50f, Grounds.Asphalt) })
        {
            // Each strip is 100 wide and centred 50 to one side of the car, so the two meet
            // beneath it. Being 2 high and centred at -1, their tops lie at height 0.
            var strip = new BoxCollider(new Vector3(100, 2, 4000)) { Material = ground };
            Scene.Add(new SceneObject("Strip", strip).At(drive.Position.X + side, -1, 0));
        }

        drive.Hold(Key.Space).Run(1);

        var marks = SkidmarksManager.Instance.skidmarks;
        Assert.All(new[] { 0, 1 }, ground => Assert.True(marks[ground]!.Require<MeshRenderer>().Mesh.Bounds.Size.Z > 5, $"ground {ground}"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_caliper_stays_at_its_hub_without_spinning_whether_the_wheel_is_aligned_or_not(bool aligned)
    {
        var drive = Drive(Supercar);
        var wheel = drive.Car.FrontLeftWheelCollider;
        var caliper = wheel.GetInChildren<ZDR_Caliper>()!.Transform;
        wheel.alignWheel = aligned;

        drive.Hold(Key.W).Run(1.5f);

        wheel.wheelCollider.GetWorldPose(out var hub, out _);
        Assert.InRange(Vector3.Distance(caliper.Position, hub), 0, aligned ? 0.005f : 0.05f);
        Assert.InRange(Vectors.Angle(caliper.Up, drive.Car.Transform.Up), 0, 1);
    }

    [Fact]
    public void Marks_skip_close_points_break_at_a_jump_and_overwrite_the_oldest()
    {
        var renderer = new MeshRenderer(new Mesh());
        var marks = Scene.Add(new SceneObject("Marks", renderer, new Skidmarks { maxMarks = 8 })).Require<Skidmarks>();
        // Each call hands back the mark that the next one joins on to. The local function shares
        // this variable, so a strip can carry on from one batch to the next.
        int last = Skidmarks.NoStrip;
        int QuadsAfter(params float[] distances)
        {
            foreach (float z in distances)
                last = marks.AddSkidMark(new Vector3(5, 0, z), Vector3.UnitY, 1.5f, 0.2f, last);
            Frames();
            return renderer.Mesh.TriangleCount / 2;
        }

        // The point at 0.6 is too close to 0.5 and is skipped, which leaves quads from 0 to 0.5
        // and from 0.5 to 1.
        Assert.Equal(2, QuadsAfter(0, 0.5f, 0.6f, 1));
        // The jump from 1 to 3 starts a new strip, so only 3 to 3.5 adds a quad.
        Assert.Equal(3, QuadsAfter(3, 3.5f));
        // Of the fourteen points kept so far, the eight slots hold those from 4.5 to 8, with at
        // most seven quads between them.
        Assert.InRange(QuadsAfter(4, 4.5f, 5, 5.5f, 6, 6.5f, 7, 7.5f, 8), 6, 7);
        Assert.True(renderer.Mesh.Bounds.Min.Z >= 4.5f);
    }
}
