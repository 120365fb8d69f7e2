/*
 * Puts Rig cars on floors, slopes, loops, walls and moving platforms and checks where they end up,
 * how fast they go and how their tyres load and slip. A test lays out the ground, places a car,
 * sets its inputs with Drive or RollingAt and then lets simulated time pass through Run, RunUntil
 * or Frames. The expected ranges come from plain mechanics and geometry, so a change to the wheel
 * or solver code that shifts them changes how cars handle.
 */
namespace ZDRGame.Tests.Engine.Physics;

public sealed class WheelTests : PhysicsTest
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(15, 0, 2000)]
    [InlineData(-15, 40, 2000)]
    [InlineData(15, 90, 0)]
    public void A_parked_car_does_not_creep(float slope, float heading, float brake)
    {
        var tilt = Rotations.Euler(slope, 0, 0);
        Floor().Turned(tilt);
        var car = new Rig(rotation: tilt * Rotations.Euler(0, heading, 0)).Drive(brake: brake);
        // Without brakes a car on a slope needs something to hold it, so a single rear wheel gets
        // a light brake and the other three stay free to roll.
        if (slope != 0 && brake == 0)
            car.Wheels[2].BrakeTorque = 100;

        Run(2);
        // The first two seconds let the springs settle. Drift is measured from there, so that
        // settling does not count as creep.
        var parkedAt = car.Position;
        Run(30);
        Near(parkedAt, car.Position, 0.01f);
        Near(Vector3.Zero, parkedAt, 0.1f);
    }

    [Theory]
    [InlineData(900)]
    [InlineData(4000)]
    public void The_springs_carry_any_mass_at_their_target(float mass)
    {
        Floor();
        var car = new Rig(new Vector3(0, 0.5f, 0));
        car.Body.Mass = mass;
        Run(6);

        Near(Vector3.Zero, car.Position, 0.01f);
        // At rest the four contact forces add up to the weight: 900 kg gives 8829 N and 4000 kg
        // gives 39240 N, each within 20 N.
        Assert.Equal(mass * 9.81f, Enumerable.Range(0, 4).Sum(wheel => car.Hit(wheel).Force), 20f);
        car.Wheels[0].GetWorldPose(out var hub, out _);
        Assert.Equal(Rig.WheelRadius, hub.Y, 0.005f);
    }

    [Fact]
    public void A_straight_run_stays_straight_and_stops_in_a_cars_distance()
    {
        Floor();
        var car = new Rig().Drive(torque: 800);
        Assert.InRange(RunUntil(() => car.Kmh >= 100, "100 km/h"), 7, 11);
        car.Drive(torque: 200);
        Run(60);
        Assert.InRange(car.Position.X, -0.5f, 0.5f);

        // The speed is reset to exactly 100 km/h and the position read in the same expression,
        // before any step runs, so the braking distance starts here. Stopping from 27.8 m/s in 40
        // to 70 m means slowing by roughly 9.6 to 5.5 m/s².
        float from = car.RollingAt(100).Drive(brake: 3000).Position.Z;
        Run(1);
        // A slip of -1 means a locked wheel: the car moves on while the tyre stands still.
        Assert.Equal(-1, car.Hit(0).ForwardSlip, 0.01f);
        RunUntil(() => car.Kmh < 0.1f, "a standstill");
        Assert.InRange(car.Position.Z - from, 40, 70);
    }

    [Fact]
    public void Slips_have_the_signs_that_the_driving_aids_rely_on()
    {
        Floor();
        var car = new Rig().Drive(torque: 4000);
        Run(0.5f);
        Assert.True(car.Hit(2).ForwardSlip > 0.5f);

        // RollingAt overwrites the wheel speed that the hard launch left behind, so the slips read
        // below come from the turn and not from the earlier wheelspin.
        car.Drive().RollingAt(60).Drive(torque: 150, steer: 5);
        Run(2);
        Assert.True(car.Body.AngularVelocity.Y > 0.3f, "Steering right turns right.");
        Assert.True(car.Hit(0).SidewaysSlip < 0 && car.Hit(2).SidewaysSlip < 0, "In a right turn the tyres slide to their left.");
    }

    [Fact]
    public void A_car_drives_round_a_loop()
    {
        const float Radius = 10;
        Floor();
        // The strip is 10 m wide and follows a circle whose centre is 10 m up at z = 20. It leaves
        // the floor at z = 20, is upside down at 20 m and stops after 5.6 radians, about 321
        // degrees, some 2.2 m above the floor, which leaves the car a way out.
        Surface(2, 96, (u, v) => new Vector3((u - 0.5f) * 10, Radius * (1 - MathF.Cos(v * 5.6f)), 20 + Radius * MathF.Sin(v * 5.6f)));
        var car = new Rig().RollingAt(105).Drive(torque: 500);

        RunUntil(() => car.Up.Y < -0.99f, "the top of the loop", timeout: 4);
        Assert.All(car.Wheels, wheel => Assert.True(wheel.IsGrounded));
        RunUntil(() => car.Up.Y > 0.3f, "the way out of the loop", timeout: 3);
        Assert.InRange(car.Kmh, 85, 115);
        Assert.InRange(car.Position.X, -0.5f, 0.5f);
    }

    [Fact]
    public void A_fast_car_holds_to_a_vertical_wall()
    {
        const float Radius = 25;
        Surface(1, 120, (u, v) => new Vector3(Radius * MathF.Cos(v * MathF.Tau), (u - 0.5f) * 60, Radius * MathF.Sin(v * MathF.Tau)));
        // The car starts at the wall, rolled by 90 degrees so that its wheels face outwards and
        // its roof points to the axis of the cylinder.
        var car = new Rig(new Vector3(Radius, 0, 0), Rotations.Euler(0, 0, 90)).RollingAt(110);
        for (int i = 0; i < 400; i++)
        {
            // Steers against height and climbing speed together, which damps the correction
            // instead of letting the car weave. At 1 m up and climbing at 0.5 m/s the steer is
            // -1.5 degrees; the clamp limits it to 5 either way.
            car.Drive(torque: 150, steer: -Maths.Clamp(car.Position.Y + car.Body.Velocity.Y, -5, 5));
            Frames();
        }

        Assert.InRange(car.Position.Y, -2, 2);
        Assert.True(car.Kmh > 95 && car.Wheels.All(wheel => wheel.IsGrounded), $"{car.Kmh} km/h");
    }

    [Fact]
    public void A_moving_platform_carries_a_parked_car()
    {
        float time = 0;
        var mover = new EachStep(body =>
        {
            // The phase starts at 0 and eases up to 2, so the platform sets off without a jolt.
            // After 19 seconds the cosine's argument is 9.5 and the phase almost 2, which puts the
            // platform near x = 12.
            float phase = 1 - MathF.Cos(time += Time.Step / 2);
            body.MoveTo(new Vector3(6 * phase, 2 * phase - 0.5f, 4 * phase), Rotations.Euler(0, 40 * phase, 0));
        });
        var platform = Block(new Vector3(0, -0.5f, 0), new Vector3(12, 1, 12), new RigidBody { IsKinematic = true }, mover);
        var car = new Rig(new Vector3(2, 0, 1)).Drive(brake: 2000);

        Run(19);
        Assert.True(platform.Transform.Position.X > 10);
        // Compared in the platform's own space, where the car must still stand at its starting
        // spot on the top face, 0.5 above the centre, although the platform has moved, risen and
        // turned.
        Near(new Vector3(2, 0.5f, 1), platform.Transform.InverseTransformPoint(car.Root.Transform.Position), 0.1f);
    }

    [Fact]
    public void A_kerb_is_a_bump_and_not_a_ramp()
    {
        Floor();
        // Half of the block's 0.3 m height lies below the floor, which leaves a step of 0.15 m.
        // Its front edge is at z = 10, so the car meets it at speed.
        Block(new Vector3(0, 0, 110), new Vector3(20, 0.3f, 200));
        var car = new Rig().RollingAt(80);
        float highest = 0;
        for (int i = 0; i < 150; i++, Frames())
            highest = Math.Max(highest, car.Position.Y);

        Assert.InRange(highest, 0.14f, 0.3f);
        Assert.InRange(car.Kmh, 73, 80);
    }

    [Fact]
    public void The_same_inputs_give_the_same_state()
    {
        var first = Pileup();
        GameLoop.Stop();
        GameLoop.Start(dataFolder: null);
        // Exact equality, with no tolerance: a single differing bit of rounding, or state that
        // outlives the restart above, can fail this.
        Assert.Equal(first, Pileup());

        Vector3[] Pileup()
        {
            Floor();
            // Stacks six layers of five crates, because i / 5 is an integer division. Crate 7
            // lands in column 2 of layer 1, at x = 0.2 and y = 1.5.
            var crates = Enumerable.Range(0, 30).Select(i => Crate(new Vector3(i % 5 * 1.1f - 2, 0.5f + i / 5, 30))).ToArray();
            var car = new Rig().RollingAt(70).Drive(torque: 500, steer: 0.3f);
            var oncoming = new Rig(new Vector3(1, 0, 70), Rotations.Euler(0, 180, 0)).RollingAt(50);
            Run(6);
            return [car.Position, oncoming.Position, .. crates.Select(crate => crate.Position)];
        }
    }

    [Fact]
    public void A_steady_step_allocates_nothing()
    {
        Surface(40, 40, (u, v) => new Vector3(u * 200 - 100, MathF.Sin(u * 30) * 0.2f, v * 200 - 100));
        Scene.Add(new SceneObject("Zone", new BoxCollider(new Vector3(20)) { IsTrigger = true }));
        Crate(new Vector3(-50, 1, 0), 10, new EachStep(body => body.AddForce(Vector3.UnitX)));
        new Rig(Vector3.UnitY).Drive(torque: 150, steer: 12);
        // Lets contacts, buffers and compiled code reach a steady state first, because what they
        // allocate while warming up is not under test.
        Run(30);

        // The counter covers the current thread alone, so work done on other threads would go
        // unnoticed here.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
