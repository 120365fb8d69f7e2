/*
 * Crashes cars into walls and checks what breaks, what holds and what a repair restores. A test
 * takes snapshots of vertices and wheel places, lets Crash drive the car into a temporary wall,
 * and compares the new state with the old. Damage is not reset between crashes within a test
 * unless the car is repaired, so the order of the steps matters.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Models;
using ZDRGame.Playtest.Handling;
using ZDRGame.Vehicles.Bodywork;
using ZDRGame.Vehicles.Stations;
using static ZDRGame.Vehicles.Bodywork.Damage;
using PartType = ZDRGame.Vehicles.Bodywork.DetachablePart.DetachablePartType;

namespace ZDRGame.Tests.Vehicles.Bodywork;

public sealed class DamageTests : CarTest
{
    /// <summary>
    /// Damage, Hood and WheelsLost read through this field, so a test must assign it before it uses
    /// them.
    /// </summary>
    private TestDrive drive = null!;

    public static TheoryData<int> AllCars => [.. Enumerable.Range(0, CarCatalogue.Specs.Count)];

    private Damage Damage => drive.Car.damage;

    private DetachablePart Hood => Damage.detachableParts.Single(part => part.partType == PartType.Hood);

    /// <summary>
    /// A lost wheel is recognised by the inactive object of its collider.
    /// </summary>
    private int WheelsLost => drive.Car.allWheelColliders.Count(wheel => !wheel.Owner.IsActive);

    [Theory]
    [MemberData(nameof(AllCars))]
    public void A_crash_at_60_dents_the_nose_of_that_car_only_and_leaves_its_wheels_alone(int car)
    {
        drive = Drive(car);
        var (whole, places) = (Vertices(), WheelPlaces());
        Crash(60);

        Assert.InRange(DeepestDent(whole), 0.1f, 0.36f);
        Assert.Contains(Damage.lights, lamp => lamp.broken && lamp._light.Intensity == 0);
        Assert.DoesNotContain(Damage.lights, lamp => lamp.broken && lamp.Transform.LocalPosition.Z < 0);
        Assert.Contains(Damage.detachableParts, part => part.IsLoose);
        Assert.Equal(places, WheelPlaces());
        // A newly built model must still have the whole vertices, which shows that the crash
        // dented this car's own meshes and not shared ones.
        Assert.Equal(whole, CarModels.Build(car).Dentable.SelectMany(part => part.Mesh.Positions.ToArray()));
    }

    [Theory]
    [InlineData(DeformationMode.Fast, 0)]
    [InlineData(DeformationMode.Accurate, 0.002f)]
    public void The_station_restores_every_vertex_part_wheel_and_light_of_a_wreck_on_the_move(DeformationMode mode, float tolerance)
    {
        drive = Drive();
        Damage.deformationMode = mode;
        var (whole, places) = (Vertices(), WheelPlaces());
        var hinges = Array.ConvertAll(Damage.detachableParts, part => part.Transform.LocalPosition);
        Crash(160);
        // Makes sure there is a real wreck to restore: without a lost wheel and a fallen hood the
        // checks below would prove little.
        Assert.True(WheelsLost > 0 && drive.Car.ESPBroken && Hood.broken && Hood.Transform.Parent is null);
        var lostWheel = Scene.FindNamed("Mesh Collider")!;

        drive.Car.Transform.SetPose(new Vector3(-200, 0, 0), Quaternion.Identity);
        // The trigger spans z from 4 to 12, straight ahead of the car. At 50 km/h, about 13.9 m/s,
        // its 8 m take some 0.6 s to cross.
        Scene.Add(new SceneObject("Station", new BoxCollider(new Vector3(8)) { IsTrigger = true }, new ZDR_RepairStation()).At(-200, 0, 8));

        // For longer than a fallen part lies on the road.
        drive.Launch(50).Run(7);
        Assert.InRange(DeepestDent(whole), 0, tolerance);
        Assert.All(WheelPlaces().Zip(places, Vector3.Distance), miss => Assert.InRange(miss, 0, tolerance));
        Assert.True(WheelsLost == 0 && !drive.Car.ESPBroken && Damage.repaired && drive.Car.allWheelColliders.All(wheel => wheel.isGrounded));
        Assert.All(Damage.lights, lamp => Assert.Equal((false, lamp.orgStrength), (lamp.broken, lamp.strength)));
        Assert.All(Damage.detachableParts, (part, i) =>
        {
            Assert.True(!part.broken && part.strength == part.orgStrength && part.Owner.IsActiveInScene);
            Assert.InRange(Vector3.Distance(part.Transform.LocalPosition, hinges[i]), 0, 0.001f);
            // Being in place is not enough: the joint has to be locked again, or the panel would
            // still swing.
            Assert.Equal(JointMotion.Locked, part.Require<Joint>().AngularMotionX);
        });
        Assert.True(lostWheel.IsAlive());
    }

    [Fact]
    public void A_loose_hood_flaps_in_the_wind_and_after_another_blow_falls_off_and_vanishes()
    {
        drive = Drive();
        Crash(60);
        drive.Car.Transform.SetPose(new Vector3(-200, 0, 0), Quaternion.Identity);
        drive.AccelerateTo(70);
        List<float> angles = [];
        drive.Run(2, () =>
        {
            drive.Cruise(70);
            angles.Add(Vectors.Angle(Hood.Transform.Forward, drive.Car.Transform.Forward));
        });
        Assert.InRange(angles.Max(), 15, 42);
        // The highest angle alone would also fit a hood blown open and held there; the spread of
        // at least 10 degrees shows that it flaps.
        Assert.InRange(angles.Max() - angles.Min(), 10, 42);

        drive.Hold(Key.Space).Run(5);
        Crash(80);
        // Fallen off but still in the scene; it disappears only during the 5 s that follow.
        Assert.True(Hood.broken && Hood.Owner.IsActive);
        Assert.Equal(Hood.orgStrength, Damage.damageData.GetPercentage(PartType.Hood));
        drive.Run(5);
        Assert.False(Hood.Owner.IsActive);
    }

    [Fact]
    public void Ordinary_crashes_never_add_up_to_a_lost_wheel()
    {
        drive = Drive();
        for (int i = 0; i < 8; i++)
        {
            // Each crash gets its own stretch, 100 m from the last, and nothing is repaired in
            // between, so the damage can add up.
            drive.Car.Transform.SetPose(new Vector3(100 * i, 0, 200), Quaternion.Identity);
            Crash(75);
        }

        Assert.Equal(0, WheelsLost);
    }

    [Theory]
    [MemberData(nameof(AllCars))]
    public void Landing_from_three_metres_and_scraping_along_a_wall_cost_nothing(int car)
    {
        drive = Drive(car);
        // A fall of 3 m takes about 0.8 s and lands nose down at roughly 7.7 m/s.
        drive.Car.Transform.SetPose(new Vector3(50, 3, 50), Rotations.Euler(15, 0, 0));
        drive.Launch(90).Run(2.5f);
        Crash(100, wallAngle: 80);
        // The controller check rules out a pass by a Damage that was never attached to the car.
        Assert.True(Damage is { carController: not null, repaired: true });
    }

    [Fact]
    public void A_dent_is_as_deep_as_its_impulse_says_and_a_faint_blow_does_not_cancel_a_repair()
    {
        drive = Drive();
        // Random displacement is turned off so that the depth can be compared to a millimetre. The
        // replacement has to be initialised before its meshes are read.
        drive.Car.damage = new Damage { randomizeVertices = 0 };
        Damage.Initialize(drive.Car);
        var whole = Vertices();
        var shell = Damage.meshFilters[0];
        // Puts the contact exactly on a vertex, where the full depth can be measured.
        var nose = new ContactPoint { Point = NearestVertex(shell.Transform, shell, drive.Position + new Vector3(0, 0.7f, 3)) };
        Assert.DoesNotContain(Damage.meshFilters, mesh => mesh.Owner.Name == "Tyre");

        Damage.OnCollision(nose, 20_000);
        drive.Run(drive.FrameTime);
        // An impulse of 20,000 has to give 0.2 m within a single frame.
        Assert.Equal(0.2f, DeepestDent(whole), 0.001f);

        drive.Car.Repair();
        // The blow comes while the repair is still pending. It must neither dent the shell nor
        // stop the vertices from returning exactly.
        Damage.OnCollision(nose, 4_900);
        drive.Run(drive.FrameTime);
        Assert.Equal(0, DeepestDent(whole));
    }

    [Fact]
    public void A_repair_fills_the_flat_tyres_of_a_car_that_was_never_dented()
    {
        var car = Drive().Car;
        car.FrontLeftWheelCollider.Deflate();
        // The repair must reach the tyres even when there is no dent to undo.
        car.Repair();
        Assert.False(car.FrontLeftWheelCollider.deflated);
    }

    [Fact]
    public void Panels_stay_on_a_body_that_is_lowered_and_then_hidden_for_a_while()
    {
        drive = Drive();
        var hinge = Hood.Transform.LocalPosition;
        // Lowers the parent, not the hood. A joint that still held the old height would show up as
        // a local offset of 0.1 m.
        Hood.Transform.Parent!.LocalPosition -= Vector3.UnitY * 0.1f;
        drive.Car.Owner.SetActive(false);
        drive.Run(0.1f).Car.Owner.SetActive(true);
        drive.Run(0.2f);
        Assert.InRange(Vector3.Distance(hinge, Hood.Transform.LocalPosition), 0, 0.001f);
    }

    [Fact]
    public void Driving_a_wreck_allocates_nothing()
    {
        drive = Drive();
        Crash(70);
        drive.Car.Transform.SetPose(new Vector3(-200, 0, 0), Quaternion.Identity);
        // Two seconds of driving let the effects of the crash settle before allocations are
        // counted.
        drive.Hold().Launch(90).Run(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            GameLoop.Frame(drive.FrameTime);

        // Allows 100 bytes a frame on average over the 100 frames.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 10_000);
    }

    /// <summary>
    /// Drives the car at the given speed into a wall whose face is turned by the angle from
    /// head-on, then removes the wall so that it cannot disturb later driving.
    /// </summary>
    private void Crash(float kmh, float wallAngle = 12)
    {
        // A glancing wall needs the longer distance. At 80 degrees and 20 m the car starts about
        // 3.5 m from the wall's middle plane; at 5 m that would be 0.9 m, inside its half
        // thickness of 1 m.
        var wall = Scene.Add(new SceneObject("Wall", new BoxCollider(new Vector3(60, 8, 2)))
            .At(drive.Car.Transform.TransformPoint(Vector3.UnitZ * (wallAngle < 45 ? 5 : 20))).Turned(0, drive.Heading + wallAngle, 0));
        drive.Hold().Launch(kmh).Run(1.5f);
        wall.Destroy();
    }

    /// <summary>
    /// Copies the positions, so a snapshot stays whole while the meshes are dented.
    /// </summary>
    private Vector3[] Vertices() => [.. Damage.meshFilters.SelectMany(mesh => mesh.Mesh.Positions.ToArray())];

    private Vector3[] WheelPlaces() => Array.ConvertAll(Damage.wheels, wheel => wheel.Transform.LocalPosition);

    /// <summary>
    /// Pairs vertices by index, so the snapshot must come from the same meshes in the same order.
    /// </summary>
    private float DeepestDent(Vector3[] whole) => Vertices().Zip(whole, Vector3.Distance).Max();
}
