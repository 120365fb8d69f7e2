/*
 * A truck and its trailer are coupled, dropped, towed, reversed and teleported, and two measures
 * judge the result: Fold, the angle between them, and HitchGap, the distance between their attach
 * points. Park sets up the trailer alone, for a truck that has to back onto it, and StartCoupled
 * adds a truck already in place. Both fill the fields that the measures read, so neither measure
 * works before them. Limits on speed are kept by callbacks that run along with the drive and lift
 * or press the keys.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Game.Scenes;
using ZDRGame.Playtest.Handling;
using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Lights;
using ZDRGame.Vehicles.Trailer;

namespace ZDRGame.Tests.Vehicles.Trailer;

public sealed class TrailerTests : CarTest
{
    private static readonly Vector3 Start = new(50, 0, 50);

    private TruckTrailer trailer = null!;
    private TestDrive truck = null!;

    /// <summary>Degrees by which the truck points to the right of its trailer.</summary>
    private float Fold => Maths.DeltaAngle(Vectors.Heading(trailer.Transform.Forward), truck.Heading);

    /// <summary>
    /// Close to 0 while coupled. A larger gap means that the joint is stretched or that the two
    /// have come apart.
    /// </summary>
    private float HitchGap => Vector3.Distance(
        trailer.GetInChildren<ZDR_TrailerAttachPoint>()!.Transform.Position, truck.Car.GetInChildren<ZDR_TrailerAttachPoint>()!.Transform.Position);

    /// <summary>
    /// The truck comes straight, 0.4 off to the side, or at an angle of 25 degrees: coupling must
    /// forgive each of these.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.4f, 0)]
    [InlineData(0, 25)]
    public void Backing_onto_the_trailer_couples_it_gently_and_T_leaves_it_standing(float offset, float angle)
    {
        Park();
        var hitch = Start - Vector3.UnitZ * Trailers.HitchBehind + Vector3.UnitX * offset;
        // The truck stands 6 ahead of the hitch along its own heading, so plain reversing leads it
        // there even at 25 degrees.
        truck = new TestDrive(CarCatalogue.Truck, hitch + Rotations.Euler(0, angle, 0).Rotate(Vector3.UnitZ) * 6, angle);
        Assert.False(trailer.attached);

        // S is let go at a speed of 5 or more, which keeps the approach at walking pace.
        Assert.InRange(truck.RunUntil(() => trailer.attached, 15, () => truck.Hold(truck.Car.speed < 5 ? [Key.S] : [])), 0, 15);
        // The check runs throughout the two seconds, so a single jolt that throws the trailer
        // above 3 is caught, even if it has calmed down by the end.
        truck.Hold(Key.Space).Run(2, () => Assert.InRange(trailer.Require<RigidBody>().Velocity.Length(), 0, 3));
        Assert.Same(trailer, truck.Car.attachedTrailer);
        Assert.False(trailer.legs!.IsActive);
        Assert.InRange(HitchGap, 0, 0.02f);

        InputQueue.Tap(Key.T);
        // The place is noted before time runs on. After four seconds of the truck pulling away,
        // the trailer must still be there, upright on its legs.
        var dropped = trailer.Transform.Position;
        truck.Hold(Key.W).Run(4);
        Assert.Null(truck.Car.attachedTrailer);
        Assert.True(trailer.legs.IsActive);
        Assert.InRange(Vector3.Distance(dropped, trailer.Transform.Position), 0, 0.3f);
        Assert.InRange(Vectors.Angle(trailer.Transform.Up, Vector3.UnitY), 0, 2);
    }

    /// <summary>
    /// The tries come 0.8 and 1.1 seconds after the drop, on either side of the one second wait.
    /// AttachTrailer is called directly, so no driving is involved.
    /// </summary>
    [Fact]
    public void A_dropped_trailer_refuses_to_couple_again_for_a_second()
    {
        StartCoupled().Run(1).Car.DetachTrailer();
        trailer.AttachTrailer(truck.Run(0.8f).Car);
        Assert.Null(truck.Car.attachedTrailer);

        trailer.AttachTrailer(truck.Run(0.3f).Car);
        Assert.Same(trailer, truck.Car.attachedTrailer);
    }

    [Fact]
    public void The_trailer_takes_a_bend_at_50_without_shaking_and_straightens_after_it()
    {
        StartCoupled().AccelerateTo(50);
        truck.Steer(1);
        // Four seconds let the bend become steady. Only then are folds collected, as the swing
        // into the bend would count as shaking.
        truck.Run(4, () => truck.Cruise(50));

        List<float> folds = [];
        truck.Run(3, () =>
        {
            truck.Cruise(50);
            folds.Add(Fold);
            Assert.InRange(HitchGap, 0, 0.03f);
            Assert.InRange(Vectors.Angle(trailer.Transform.Up, Vector3.UnitY), 0, 6);
        });
        // In a right-hand bend the truck points to the right of the trailer, so the fold is
        // positive. Shaking would show in the spread, which may be 1.5 degrees at most.
        Assert.InRange(folds.Min(), 3, 35);
        Assert.InRange(folds.Max() - folds.Min(), 0, 1.5f);

        truck.Steer(0);
        truck.Run(3, () => truck.Cruise(50));
        Assert.InRange(Fold, -1, 1);
    }

    [Fact]
    public void In_reverse_it_runs_straight_and_folds_as_its_geometry_says()
    {
        StartCoupled();
        // Reverses at about 8 by letting go of S above it. It has to run again and again to hold
        // that speed, so it is passed or called as a callback.
        void Creep() => truck.Hold(truck.Car.speed < 8 ? [Key.S] : []);
        truck.RunUntil(() => truck.Position.Z < Start.Z - 15, 30, Creep);
        Assert.InRange(Fold, -2, 2);

        // A wheel that doesn't slide sideways turns the trailer by the hitch's sideways travel over the length between them.
        var (kingpin, expected) = (trailer.GetInChildren<ZDR_TrailerAttachPoint>()!.Transform, Vectors.Heading(trailer.Transform.Forward));
        var last = kingpin.Position;
        truck.RunUntil(() => Math.Abs(Fold) > 45, 10, () =>
        {
            Creep();
            truck.Steer(1);
            // Only the part of the hitch's movement across the trailer turns it. With a length of
            // 10, for example, 0.1 sideways would add 0.01 radians, or 0.57 degrees.
            expected += Vector3.Dot(kingpin.Position - last, trailer.Transform.Right) / Trailers.TurningLength * Maths.RadToDeg;
            // Must follow the sum above, so that the next step measures only its own movement.
            last = kingpin.Position;
        });
        // Steering right in reverse folds it the other way from a forward bend, hence the minus.
        // The run stops just past 45, so reaching 50 would mean a sudden jackknife.
        Assert.InRange(Fold, -50, -45);
        Assert.InRange(Maths.DeltaAngle(expected, Vectors.Heading(trailer.Transform.Forward)), -3, 3);
    }

    [Fact]
    public void The_trailer_shows_the_trucks_lights_and_comes_along_on_a_teleport()
    {
        StartCoupled().AccelerateTo(30);
        truck.Hold(Key.S).Run(0.4f);
        Assert.All(trailer.GetAllInChildren<ZDRLight>().Where(lamp => lamp.lightType == ZDRLight.LightType.BrakeLight),
            lamp => Assert.True(lamp._light.Intensity > 0.5f));

        CarUtils.Transport(new Vector3(300, 0, 300), Rotations.Euler(0, 120, 0));
        // Hold without keys lets go of S; otherwise the truck would drive away from the spot where
        // it is expected.
        truck.Hold().Run(2);
        Assert.InRange(Vector3.Distance(truck.Position, new Vector3(300, 0, 300)), 0, 0.3f);
        Assert.InRange(Fold, -1, 1);
        Assert.InRange(HitchGap, 0, 0.02f);
    }

    /// <summary>
    /// Stands the trailer where a truck at Start, facing along Z, would have it on its hitch. It
    /// must come before the truck.
    /// </summary>
    private void Park() => trailer = Scene.Add(Trailers.CoupledTo(SpawnPose.Facing(Start, 0))).Require<TruckTrailer>();

    private TestDrive StartCoupled()
    {
        Park();
        truck = new TestDrive(CarCatalogue.Truck, Start);
        Assert.True(trailer.attached);
        return truck;
    }
}
