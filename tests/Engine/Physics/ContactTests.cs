/*
 * Checks that moving bodies are stopped, carried, woken and reported as they meet walls, roads,
 * layers and triggers. A typical test builds its surroundings with the PhysicsTest helpers, sends
 * in a Rig or a crate, runs for some seconds and compares where it ends up. Witness components
 * record the callbacks and their order where those matter.
 */
namespace ZDRGame.Tests.Engine.Physics;

public sealed class ContactTests : PhysicsTest
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 30)]
    [InlineData(true, 0)]
    [InlineData(true, 30)]
    public void A_thin_wall_stops_a_car_at_300_kmh(bool asMesh, float angle)
    {
        Floor();
        // At 300 km/h the car covers 1.67 m in a step of 0.02 s, many times the wall's 0.2 m, so
        // looking for overlaps only at the end of a step could miss it.
        var size = new Vector3(4000, 80, 0.2f);
        Collider wall = asMesh ? new MeshCollider(new MeshBuilder().Box(Vector3.Zero, size).ToMesh()) : new BoxCollider(size);
        Scene.Add(new SceneObject("Wall", wall).At(0, 0, 30));

        // Each start meets the wall at another moment of a step.
        for (float start = 0; start < 1.7f; start += 0.13f)
        {
            var car = new Rig(new Vector3(0, 0, start), Rotations.Euler(0, angle, 0)).RollingAt(300);
            Run(1.5f);
            Assert.InRange(car.Position.Z, -10, 30);
            car.Root.Destroy();
            // Destroy takes effect as the frame ends. Without this the next car could run into the
            // old one.
            Frames();
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 180)]
    [InlineData(70, 20)]
    public void A_mesh_road_stops_a_car_dropped_from_30_metres(float pitch, float roll)
    {
        Surface(30, 30, (u, v) => new Vector3(u * 90 - 45, 0, v * 90 - 45));
        var car = new Rig(new Vector3(0, 30, 0), Rotations.Euler(pitch, 0, roll)).Drive(brake: 2000);
        Run(12);
        // No floor lies under the mesh, so a car that breaks through keeps falling and fails the
        // lower bound.
        Assert.InRange(car.Body.WorldCenterOfMass.Y, 0.3f, 2.2f);
        Assert.True(car.Kmh < 1, $"{car.Kmh} km/h");
    }

    [Theory]
    [InlineData("triangles", 20)]
    [InlineData("triangles", 150)]
    [InlineData("slabs", 20)]
    [InlineData("slabs", 150)]
    [InlineData("boxes", 20)]
    [InlineData("boxes", 150)]
    public void A_sliding_body_does_not_snag_on_seams(string road, float kmh)
    {
        var slab = new MeshBuilder().Box(Vector3.Zero, new Vector3(8, 1, 3)).ToMesh();
        // Sixty pieces meet end to end up to about z = 178. At 150 km/h the sledge reaches about
        // 172 in 4 s, so it stays on the road.
        for (int z = 0; z < 180; z += 3)
        {
            _ = road switch
            {
                "triangles" => Surface(7, 2, (u, v) => new Vector3(u * 8 - 4, 0, z + v * 3)),
                "slabs" => Scene.Add(new SceneObject("Slab", new MeshCollider(slab)).At(0, -0.5f, z)),
                _ => Block(new Vector3(0, -0.5f, z), new Vector3(8, 1, 3)),
            };
        }

        var sledge = Block(new Vector3(0, 0.6f, 5), new Vector3(1.8f, 1, 4), new RigidBody { Mass = 1350 }).Turned(0, 20, 0);
        // Without friction nothing should slow the sledge, so a loss of speed points to a seam.
        sledge.Require<Collider>().Material = new PhysicsMaterial("Ice") { Friction = 0 };
        var body = sledge.Require<RigidBody>();
        body.Velocity = Vector3.UnitZ * kmh / 3.6f;
        Run(4);
        Near(Vector3.UnitZ * kmh / 3.6f, body.Velocity, 0.15f);
        Assert.Equal(0.5f, body.Position.Y, 0.03f);
    }

    [Fact]
    public void A_crash_is_reported_once_to_both_sides_with_its_speed_and_impulse()
    {
        Floor();
        var wall = Surface(20, 6, (u, v) => new Vector3(u * 10 - 5, v * 3, 10)).Add(new Witness());
        var car = new Rig().RollingAt(60);
        var driver = car.Root.Add(new Witness());
        RunUntil(() => driver.Calls.Count > 0, "the crash");

        Assert.Equal(["hit Surface"], driver.Calls);
        Assert.Equal(["hit Rig"], wall.Calls);
        // 60 km/h is 16.7 m/s. The velocity is the other side's minus the car's, and the impulse
        // is the whole momentum of the 1350 kg car, which stops dead.
        Near(new Vector3(0, 0, -16.6f), driver.FirstHit.RelativeVelocity, 0.4f);
        Near(new Vector3(0, 0, -1350 * 16.6f), driver.FirstHit.Impulse, 2500);
        Near(-Vector3.UnitZ, driver.FirstHit.Contact.Normal, 0.05f);
        Assert.Equal(10, driver.FirstHit.Contact.Point.Z, 0.1f);
        Assert.Equal(-driver.FirstHit.Impulse, wall.FirstHit.Impulse);

        car.Drive(torque: -500);
        Run(2);
        Assert.Equal("part Surface", driver.Calls[^1]);
    }

    [Fact]
    public void A_stack_sleeps_until_it_is_hit_or_loses_its_floor()
    {
        var floor = Floor();
        var stack = Enumerable.Range(0, 3).Select(level => Crate(new Vector3(0, 0.5f + level, 20))).ToArray();
        // It stands 10 m aside of the car's way, so it still sleeps when the floor goes and must
        // be woken by that loss alone.
        var bystander = Crate(new Vector3(10, 0.5f, 20));
        Run(4);
        Assert.All(stack, crate => Assert.True(crate.IsSleeping));
        Near(new Vector3(0, 2.5f, 20), stack[2].Position, 0.06f);

        var car = new Rig().RollingAt(50);
        Run(3);
        Assert.True(stack[0].Position.Z > 30 && car.Kmh > 40, $"{stack[0].Position}, {car.Kmh} km/h");
        Assert.All(stack, crate => Assert.True(crate.Position.Y > 0.4f));

        floor.Destroy();
        Run(1);
        Assert.True(bystander.Position.Y < -3);
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("made a trigger")]
    public void A_body_falls_when_its_support_is(string change)
    {
        var shelf = Floor(size: 4);
        var crate = Crate(new Vector3(0, 0.5f, 0));
        Run(0.5f);
        // Turning kinematic and back must not lose the link between the crate and its shelf.
        crate.IsKinematic = true;
        Frames(5);
        crate.IsKinematic = false;
        Run(3);

        if (change == "moved")
            shelf.At(10, 0, 0);
        else
            shelf.Require<Collider>().IsTrigger = true;

        Run(1);
        // A free fall of 1 s covers 4.9 m, from 0.5 to -4.4. Waking 0.1 s late would leave the
        // crate near -3.5.
        Assert.InRange(crate.Position.Y, -4.6f, -4);
    }

    [Fact]
    public void A_kinematic_body_pushes_a_sleeping_one()
    {
        Floor();
        var crate = Crate(new Vector3(0, 0.5f, 0));
        var ram = new EachStep(body => body.MoveTo(body.Position + Vector3.UnitZ * 2 * Time.Step, Quaternion.Identity));
        Block(new Vector3(0, 0.5f, -7), Vector3.One, new RigidBody { IsKinematic = true }, ram);
        Run(5);
        // The ram moves at 2 m/s for 5 s, from -7 to 3. Both are 1 m deep, so the crate ends 1 m
        // ahead, at 4. They first touch after 3 s, which gives the crate time to fall asleep.
        Near(new Vector3(0, 0.5f, 4), crate.Position, 0.2f);
    }

    [Fact]
    public void Layers_decide_what_collides()
    {
        int ghosts = Layers.Named("Ghosts");
        PhysicsWorld.SetLayersCollide(ghosts, Layers.Default, false);
        Floor();
        Block(new Vector3(0, 0, 10), new Vector3(9)).OnLayer(ghosts);
        Block(new Vector3(0, 0, 25), new Vector3(9)).OnLayer(PhysicsWorld.IgnoreRaycastLayer);
        Block(new Vector3(0, 0, 45), new Vector3(9));
        var car = new Rig().RollingAt(40);
        Run(5);
        // The last block's face is at 40.5 and the car's origin stops short of it, so the car has
        // passed through the blocks at 10 and 25.
        Assert.InRange(car.Position.Z, 36, 39);
    }

    [Fact]
    public void A_trigger_reports_to_the_collider_and_its_body_and_stops_nothing()
    {
        Floor();
        var gate = Scene.Add(new SceneObject("Gate", new BoxCollider(new Vector3(9)) { IsTrigger = true }).At(0, 0, 15)).Add(new Witness());
        var car = new Rig().RollingAt(40);
        var driver = car.Root.Add(new Witness());
        var nose = car.Root.Add(new SceneObject("Nose", new SphereCollider(0.2f) { IsTrigger = true }).At(0, 1, 3)).Add(new Witness());
        Run(3);

        Assert.Equal(["enter Nose", "enter Rig", "exit Nose", "exit Rig"], gate.Calls);
        Assert.Equal(["enter Gate", "exit Gate"], nose.Calls);
        // Twice, once for the car's own collider and once for the nose, since a trigger also
        // reports to the body that carries it.
        Assert.Equal(["enter Gate", "enter Gate", "exit Gate", "exit Gate"], driver.Calls);
        Assert.True(gate.Stays > 50 && car.Kmh > 37);
    }

    [Fact]
    public void A_trigger_notices_a_sleeping_body_and_its_disappearance()
    {
        Floor();
        var crate = Crate(new Vector3(0, 0.5f, 0));
        Run(3);
        var zone = Scene.Add(new SceneObject("Zone", new SphereCollider(3) { IsTrigger = true })).Add(new Witness());
        Run(3);
        Assert.Equal(["enter Block"], zone.Calls);

        crate.Owner.Destroy();
        // The crate goes only as the first frame ends, so the exit may need the second.
        Frames(2);
        Assert.Equal(["enter Block", "exit Block"], zone.Calls);
    }
}
