/*
 * Checks the limits, breaking and release of joints, on single bodies and between vehicles. Locked
 * fixes all axes of a joint first and a test then loosens the ones it is about, so the order of
 * these two steps matters. A joint that is given no ConnectedBody holds its body to a place in the
 * world.
 */
namespace ZDRGame.Tests.Engine.Physics;

public sealed class JointTests : PhysicsTest
{
    [Theory]
    [InlineData(JointMotion.Locked, 1, 50)]
    [InlineData(JointMotion.Locked, -1, -20)]
    [InlineData(JointMotion.Limited, 1, 50)]
    [InlineData(JointMotion.Limited, -1, -20)]
    public void A_flap_swings_to_its_limit(JointMotion otherAxes, float torque, float angle)
    {
        var joint = Locked(new Joint { Anchor = -Vector3.UnitZ, LowAngularXLimit = -20, HighAngularXLimit = 50, AngularYLimit = 5 });
        (joint.AngularMotionX, joint.AngularMotionY) = (JointMotion.Limited, otherAxes);
        // EachStep repeats the torque because a push lasts only one step.
        var flap = Crate(Vector3.Zero, 10, joint, new EachStep(body => body.AddTorque(Vector3.UnitX * torque * 30)));
        flap.UseGravity = false;
        Run(4);
        // Euler angles read back between 0 and 360, so -20 comes as 340 and DeltaAngle makes it
        // signed again.
        Assert.Equal(angle, Maths.DeltaAngle(0, flap.Rotation.ToEuler().X), 1f);
        Near(-Vector3.UnitZ, flap.Transform.TransformPoint(joint.Anchor), 0.01f);
    }

    [Fact]
    public void A_slider_drops_to_its_limit()
    {
        var joint = Locked(new Joint { LinearLimit = 0.4f });
        joint.MotionY = JointMotion.Limited;
        var body = Crate(Vector3.Zero, 10, joint);
        // A sideways push that the locked X axis must swallow while gravity pulls the body down to
        // the limit.
        body.Velocity = Vector3.UnitX;
        Run(2);
        Near(new Vector3(0, -0.4f, 0), body.Position, 0.01f);
    }

    [Fact]
    public void A_post_stands_until_a_car_breaks_it_off()
    {
        Floor();
        var witness = new Witness();
        var post = Crate(new Vector3(0, 1, 40), 30, Locked(new Joint { BreakForce = 5000 }), witness);
        var car = new Rig().RollingAt(50);
        Run(2);
        // At 13.9 m/s the car has gone 28 m, so the post is still untouched and hangs 0.5 m above
        // the floor by its joint alone.
        Near(new Vector3(0, 1, 40), post.Position, 0.01f);

        Run(1.5f);
        Assert.Single(witness.Calls, "break");
        // A broken joint removes itself from its object.
        Assert.Null(post.Get<Joint>());
        Assert.InRange(car.Kmh, 38, 49);
    }

    [Fact]
    public void A_part_rides_along_then_flaps_then_locks_again_then_falls_off_without_the_car_feeling_it()
    {
        Floor();
        // The second car carries nothing and serves as the measure: with ConnectedMassScale at 0
        // both must travel alike.
        var (car, bare) = (new Rig().RollingAt(50), new Rig(new Vector3(10, 0, 0)).RollingAt(50));
        var seat = new Vector3(0, 1.4f, 1.5f);
        var joint = Locked(new Joint { ConnectedBody = car.Body, ConnectedMassScale = 0, Anchor = -Vector3.UnitZ, HighAngularXLimit = 30 });
        var hood = car.Root.Add(new SceneObject("Hood", new RigidBody { Mass = 300 }, new BoxCollider(new Vector3(1, 0.1f, 1)), joint).At(seat));
        Run(1);
        Near(seat, hood.Transform.LocalPosition, 0.001f);

        joint.AngularMotionX = JointMotion.Limited;
        Run(2);
        Assert.Equal(30, hood.Transform.LocalEulerAngles.X, 1f);
        Near(bare.Position - new Vector3(10, 0, 0), car.Position, 0.01f);

        // Locking brings the part back to its rest pose instead of freezing it at 30 degrees.
        joint.AngularMotionX = JointMotion.Locked;
        Run(1);
        Near(seat, hood.Transform.LocalPosition, 0.001f);

        joint.DestroyComponent();
        hood.Transform.SetParent(null);
        Frames(2);
        Assert.Equal(car.Body.Velocity.Z, hood.Require<RigidBody>().Velocity.Z, 0.5f);
        Run(1);
        Assert.True(hood.Transform.Position.Y < seat.Y - 0.03f);
    }

    [Fact]
    public void A_hitch_tows_a_trailer_calmly_through_a_bend()
    {
        Floor();
        var (truck, trailer) = (new Rig(), new Rig(new Vector3(0.2f, 0, -6), Rotations.Euler(0, 5, 0)));
        trailer.Wheels[0].Enabled = trailer.Wheels[1].Enabled = false;
        trailer.Body.CenterOfMass = new Vector3(0, 0.45f, -0.8f);
        // The anchors meet at z = -6 + 4 = -2, but the trailer starts 0.2 m aside and turned by 5
        // degrees. RestRotation is therefore set below, so that the joint rests in line with the
        // truck and not at this skew.
        var hitch = trailer.Root.Add(Locked(new Joint { Anchor = new Vector3(0, 0.5f, 4), ConnectedAnchor = new Vector3(0, 0.5f, -2) }));
        (hitch.ConnectedBody, hitch.RestRotation) = (truck.Body, Quaternion.Identity);
        (hitch.AngularMotionX, hitch.AngularMotionY) = (JointMotion.Free, JointMotion.Free);
        truck.Drive(torque: 700);
        RunUntil(() => truck.Kmh > 50, "50 km/h");
        truck.Drive(torque: 90, steer: 3);
        Run(6);

        // In a steady bend both turn at the same rate, so a swaying trailer would break the match
        // in some frame.
        for (int i = 0; i < 100; i++, Frames())
            Near(truck.Body.AngularVelocity, trailer.Body.AngularVelocity, 0.02f);

        Near(truck.Root.Transform.TransformPoint(hitch.ConnectedAnchor!.Value), trailer.Root.Transform.TransformPoint(hitch.Anchor), 0.02f);
    }

    private static Joint Locked(Joint joint)
    {
        joint.SetAllMotions(JointMotion.Locked);
        return joint;
    }
}
