/*
 * Checks how a rigid body answers pushes, spins, teleports and bad numbers, and how rays and lines
 * meet colliders and terrain. The tests build props with the PhysicsTest helpers, run some frames
 * or seconds, and compare the outcome with the laws of motion or plain geometry. A physics step
 * lasts 0.02 s, whatever the length of a frame.
 */
namespace ZDRGame.Tests.Engine.Physics;

public sealed class BodyTests : PhysicsTest
{
    /// <summary>
    /// On a 10 kg crate a unit force gives 1 / 10 * 0.02 s = 0.002 m/s and a unit impulse 0.1. The
    /// inertia of this unit cube is 10 / 6, so an impulse spins it at 0.6 rad/s and a force at
    /// 0.012.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.002f, 0.012f)]
    [InlineData(ForceMode.Acceleration, 0.02f, 0.02f)]
    [InlineData(ForceMode.Impulse, 0.1f, 0.6f)]
    [InlineData(ForceMode.VelocityChange, 1, 1)]
    public void A_push_acts_once_as_its_mode_says(ForceMode mode, float speed, float spin)
    {
        var (pushed, turned) = (Crate(Vector3.Zero), Crate(new Vector3(5, 0, 0)));
        PhysicsWorld.Gravity = Vector3.Zero;
        pushed.AddForce(Vector3.UnitX, mode);
        turned.AddTorque(Vector3.UnitY, mode);
        Frames(3);
        Near(Vector3.UnitX * speed, pushed.Velocity, speed / 100);
        Near(Vector3.UnitY * spin, turned.AngularVelocity, spin / 30);
    }

    [Fact]
    public void A_body_turns_about_its_centre_of_mass()
    {
        var body = Crate(Vector3.Zero);
        // Gravity may act during this first frame, so position and velocity are reset after it.
        Frames();
        (body.Position, body.Velocity) = (default, default);
        (body.CenterOfMass, body.UseGravity, body.AngularDrag) = (new Vector3(2, 0, 0), false, 0);
        body.AngularVelocity = new Vector3(0, MathF.PI, 0);
        Run(1);
        // Half a turn in one second about a centre 2 m to the right carries the origin from 0 to
        // 4.
        Near(new Vector3(4, 0, 0), body.Position, 0.02f);
    }

    [Fact]
    public void The_transform_glides_between_steps_and_writing_it_teleports()
    {
        // Shorter than a physics step, so some frames run no step and the transform must be
        // interpolated: 10 m/s * 0.007 s = 0.07 m in each frame.
        FrameTime = 0.007f;
        var body = Crate(Vector3.Zero);
        (body.UseGravity, body.Velocity) = (false, new Vector3(10, 0, 0));
        Frames(10);
        for (int i = 0; i < 10; i++)
        {
            float before = body.Transform.Position.X;
            Frames();
            Assert.Equal(0.07f, body.Transform.Position.X - before, 0.001f);
        }

        body.Transform.Position = new Vector3(0, 50, 0);
        Frames();
        // One step at 10 m/s covers 0.2 m, while a glide from the old place would be far off.
        Near(new Vector3(0, 50, 0), body.Transform.Position, 0.2f);
        Run(1);
        Near(new Vector3(10, 50, 0), body.Position, 0.3f);
    }

    [Fact]
    public void A_motion_that_is_not_a_number_is_refused()
    {
        Floor();
        var body = Crate(new Vector3(0, 0.5f, 0));
        Frames();
        body.AddForce(new Vector3(float.NaN));
        body.Transform.Position = new Vector3(float.NaN);
        Frames(2);
        Assert.Equal(2, TakeErrors().Length);
        Near(new Vector3(0, 0.5f, 0), body.Transform.Position, 0.02f);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("hull")]
    [InlineData("mesh")]
    public void A_cast_meets_a_scaled_and_turned_collider_but_not_from_inside(string kind)
    {
        var cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One).ToMesh();
        Collider collider = kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            _ => new MeshCollider(cube, convex: kind == "hull"),
        };
        var target = Scene.Add(new SceneObject("Target", collider).At(0, 0, 100).Turned(0, 90, 0).Scaled(new Vector3(4, 2, 1)));

        Assert.True(Casts.Ray(Vector3.Zero, Vector3.UnitZ * 3, out var hit));
        Assert.Same(collider, hit.Collider);
        // The turn lays the 4 m side along the ray, so the near face is 2 m before 100. The sphere
        // gives the same 98, as its radius grows with the largest scale.
        Near(new Vector3(0, 0, 98), hit.Point, 0.01f);
        Near(-Vector3.UnitZ, hit.Normal, 0.01f);
        Assert.False(Casts.Ray(Vector3.Zero, Vector3.UnitZ, out _, maxDistance: 97));
        Assert.False(Casts.Ray(new Vector3(0, 0, 100), Vector3.UnitZ, out _));

        // The near face is now at 8, so a line to 9 hits. Each filter below must make that same
        // line miss.
        target.At(0, 0, 10);
        Assert.True(Casts.Line(Vector3.Zero, Vector3.UnitZ * 9, out _));
        Assert.False(Casts.Line(Vector3.Zero, Vector3.UnitZ * 9, out _, LayerMask.All.Without(Layers.Default)));
        Assert.False(Casts.Line(Vector3.Zero, Vector3.UnitZ * 9, out _, ignore: target.Transform));
        collider.IsTrigger = true;
        Assert.False(Casts.Line(Vector3.Zero, Vector3.UnitZ * 9, out _));
    }

    [Fact]
    public void A_terrain_is_solid_at_and_between_its_heights()
    {
        var data = new TerrainData(new Vector3(40, 10, 20), new[,] { { 0, 0.3f, 0.1f }, { 0.5f, 0.2f, 1 } }, new float[1, 1, 1]);
        Scene.Add(new SceneObject("Hill", new Terrain(data), new TerrainCollider(data)).At(100, 5, 0));
        // The point (30, 10) is the middle of a cell with corner heights 3, 1, 2 and 10. The
        // answer is (3 + 10) / 2 = 6.5, so the cell is split along that diagonal and not blended
        // from all four corners.
        foreach (var (x, z, height) in new[] { (20f, 0.001f, 3f), (20f, 10f, 2.5f), (10f, 19.999f, 3.5f), (30f, 10f, 6.5f) })
        {
            Assert.True(Casts.Ray(new Vector3(100 + x, 50, z), -Vector3.UnitY, out var hit));
            Assert.Equal(5 + height, hit.Point.Y, 0.01f);
        }
    }
}
