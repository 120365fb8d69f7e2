/*
 * Puts a car into a simulated scene and checks where the camera rig places the view and what it
 * shows. A test starts with Drive or Framed, feeds keys and mouse through InputQueue, and steps
 * the scene with Run, Frames or RunUntil. Nothing moves between those calls, so an input counts
 * only once frames have passed. Results are read in two ways: SeatBesideCar gives the view's place
 * relative to the car, and OnScreen projects a point of the car to pixels.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Models;
using ZDRGame.Vehicles.Cameras;
using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Hud;
using ZDRGame.Vehicles.Trailer;
using static ZDRGame.Vehicles.Cameras.ZDR_Camera;

namespace ZDRGame.Tests.Vehicles.Cameras;

public sealed class CameraRigTests : DrivingViewTest
{
    /// <summary>
    /// The rig's position in the car's own axes: negative Z is behind the car, positive Z ahead of
    /// it and Y above its origin. Turning the car does not change the value while the view turns
    /// with it.
    /// </summary>
    private Vector3 SeatBesideCar => Car.Transform.InverseTransformPoint(Rig.Transform.Position);

    [Theory]
    [InlineData(CarCatalogue.Hatchback)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(CarCatalogue.Truck)]
    public void The_tail_fills_about_a_quarter_of_the_screen_and_the_road_shows_over_the_roof(int carIndex)
    {
        Framed(carIndex);
        var body = CarModels.Build(carIndex).Bounds;
        // Both points lie on the rear plane at a height of 0.6 and differ only in X, so the gap
        // between their screen positions is the tail's width in pixels. On a screen 1000 pixels
        // wide, 200 to 300 would pass.
        float width = OnScreen(body.Min with { X = body.Max.X, Y = 0.6f }).X - OnScreen(body.Min with { Y = 0.6f }).X;

        Assert.InRange(width / Screen.Width, 0.2f, 0.3f);
        Assert.True(OnScreen(body.Min).Y > 0, "The tail hangs out of the picture.");
        Assert.True(SeatBesideCar.Y > body.Max.Y + 0.3f, "The roof hides the road.");
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_chase_view_is_steady_parked_and_flat_out(int framesPerSecond)
    {
        // Set before the car is made, because the frame length governs both the simulation and the
        // number of frames that WorstTremble takes for its second.
        FrameTime = 1f / framesPerSecond;
        Drive(8);
        Run(4);
        Assert.InRange(WorstTremble(), 0, 0.05f);

        InputQueue.Press(Key.W);
        // The tremble at speed is measured only after the car is near its limit and has had three
        // more seconds there, so the view's reaction to the pull-away does not count.
        RunUntil(() => Car.speed > 0.85f * Car.maxspeed, "top speed", timeout: 60);
        Run(3);
        Assert.InRange(WorstTremble(), 0, 0.5f);
    }

    [Fact]
    public void The_horizon_stays_level_while_the_car_rolls_onto_its_roof()
    {
        Framed();
        // The upward push gives the car room to roll; at 8 radians a second half a turn takes
        // about 0.4 seconds.
        Car.rigid.Velocity = Vector3.UnitY * 4;
        Car.rigid.AngularVelocity = Car.Transform.Forward * 8;
        RunUntil(() => Car.Transform.Up.Y < -0.3f, "the car to turn over");
        Run(0.5f);

        // An upward part of 0.95 allows a lean of about 18 degrees in all, which must also cover
        // the view's normal downward tilt.
        Assert.True(Rig.Transform.Up.Y > 0.95f, $"The view is turned to {Rig.Transform.EulerAngles}.");
    }

    [Fact]
    public void The_camera_key_cycles_through_the_views_that_the_car_has()
    {
        Framed();
        // The fifth press returns to TPS, where the second round has to start. TOP is missing here
        // and joins only once useTopCameraMode is set below.
        Assert.Equal([CameraMode.FPS, CameraMode.WHEEL, CameraMode.FIXED, CameraMode.CINEMATIC, CameraMode.TPS], Cycle(5));

        Car.GetInChildren<HoodCamera>()!.DestroyComponent();
        Car.GetInChildren<WheelCamera>()!.DestroyComponent();
        // The removals get a frame to take effect before the rig is given the car again; FPS and
        // WHEEL then drop out of the cycle.
        Frames();
        Rig.SetTarget(Car);
        Rig.useTopCameraMode = true;
        Assert.Equal([CameraMode.FIXED, CameraMode.CINEMATIC, CameraMode.TOP, CameraMode.TPS], Cycle(4));

        // Asking directly for a view whose camera is gone must end in TPS, just as the key skips
        // it.
        Rig.ChangeCamera(CameraMode.FPS);
        Frames();
        Assert.Equal(CameraMode.TPS, Rig.cameraMode);
    }

    [Theory]
    [InlineData(CameraMode.FIXED)]
    [InlineData(CameraMode.CINEMATIC)]
    [InlineData(CameraMode.TOP)]
    public void An_outside_view_keeps_a_moving_car_in_the_picture_from_above_the_ground(CameraMode mode)
    {
        var drive = Framed();
        Rig.ChangeCamera(mode);
        // The first 0.1 seconds go unchecked, so that the new view can take up its place before
        // each frame is judged.
        drive.Hold(Key.W).Run(0.1f).Run(22, () =>
        {
            Assert.InRange(Rig.actualCamera.Transform.Position.Y, 0.1f, 100);
            // A positive Z means that the car's origin is in front of the lens. Within 8 units the
            // check is waived, since a car driving past a nearby camera is briefly behind it.
            Assert.True(OnScreen(default).Z > 0 || Vector3.Distance(drive.Position, Rig.Transform.Position) < 8, "The car is behind the camera.");
        });

        Assert.Equal(mode, Rig.cameraMode);
        Assert.InRange(Vector3.Distance(drive.Position, Rig.Transform.Position), 0, 52);
    }

    [Fact]
    public void Looking_back_swings_round_at_once_and_returns_gently()
    {
        Framed();
        InputQueue.Press(Key.B);
        Frames(2);
        // Two frames suffice to get ahead of the car, so this swing is not smoothed. After the
        // release the view must still be ahead two frames later, which a jump back would fail.
        Assert.True(SeatBesideCar.Z > 4);

        InputQueue.Release(Key.B);
        Frames(2);
        Assert.True(SeatBesideCar.Z > 3);

        Run(2);
        Assert.True(SeatBesideCar.Z < -4);
    }

    [Fact]
    public void An_orbit_stays_while_the_car_stands_and_is_undone_once_it_drives()
    {
        var drive = Framed();
        InputQueue.Press(MouseButton.Right);
        // The sideways travel of 360 becomes an orbit of 90, a quarter per unit, while the upward
        // travel is far too large on purpose and must stop at maxOrbitY.
        InputQueue.MoveMouse(new Vector2(360, -4000));
        drive.Run(4);
        Assert.Equal((90, Rig.maxOrbitY), (Rig.orbitX, Rig.orbitY));
        Assert.True(SeatBesideCar is { X: < -1, Y: > 5 });

        drive.AccelerateTo(40);
        Assert.Equal((0, 0), (Rig.orbitX, Rig.orbitY));
    }

    [Fact]
    public void A_wall_pulls_the_chase_view_in_and_ends_the_wheel_view()
    {
        var drive = Framed();
        // The wall is 0.2 thick and centred 3 behind the car, so its near face is at -2.9. The
        // view is expected at -2.7, which is 0.2 clear of that face.
        AddWall(drive.Position - 3 * Vector3.UnitZ, new Vector3(10, 10, 0.2f));
        drive.Run(0.1f);
        Assert.Equal(-2.7f, SeatBesideCar.Z, 0.05f);

        Rig.ChangeCamera(CameraMode.WHEEL);
        drive.Run(0.5f);
        Assert.Equal(CameraMode.WHEEL, Rig.cameraMode);

        // This wall's inner face is 1.2 to the left of the car's centre, in the way of the wheel
        // view; the wall behind the car left that view alone.
        AddWall(drive.Position - 1.25f * Vector3.UnitX, new Vector3(0.1f, 10, 4));
        drive.Run(0.1f);
        Assert.Equal(CameraMode.TPS, Rig.cameraMode);
    }

    [Fact]
    public void Backing_onto_a_trailer_the_view_rises_over_it_with_the_hitch_and_the_kingpin_in_the_picture()
    {
        var trailer = Scene.Add(Trailers.Template.Build().At(new Vector3(50, 0, 39))).Require<TruckTrailer>();
        var drive = Framed(CarCatalogue.Truck);
        var (kingpin, hitch) = (trailer.GetInChildren<ZDR_TrailerAttachPoint>()!.Transform, Car.GetInChildren<ZDR_TrailerAttachPoint>()!.Transform);
        var box = ZDR_GetBounds.Enclose(trailer.Transform);
        // The trailer's box is measured once, before the truck moves, and raised by 1.5, so a view
        // that skims closely over the trailer fails too.
        var clearOfIt = new Bounds(box.Min, box.Max + 1.5f * Vector3.UnitY);

        // RunUntil returns the time taken, so the range also fails a run in which the trailer
        // never couples.
        Assert.InRange(drive.RunUntil(() => trailer.attached, 15, () =>
        {
            // Reverse is let go at a speed of 5 and pressed again below it, which keeps the
            // approach slow enough to couple.
            drive.Hold(Car.speed < 5 ? [Key.S] : []);
            var seat = Rig.actualCamera.Transform.Position;
            Assert.False(clearOfIt.Contains(seat), $"The view is in or on the trailer, at {seat}.");
            Assert.InRange(Vector3.Distance(seat, drive.Position), 4, 16);
            Assert.True(IsInPicture(hitch.Position) && IsInPicture(kingpin.Position), "The hitch or the kingpin is out of the picture.");
        }), 0, 15);

        // Once coupled, the trailer is the truck's own and the view goes back to following the pair from behind.
        drive.Hold(Key.W).Run(6);
        Assert.True(SeatBesideCar.Z < 2 - Rig.TPSDistance, $"The view is at {SeatBesideCar} beside the truck.");
    }

    [Fact]
    public void A_crash_shakes_the_view_which_then_settles()
    {
        var drive = Framed();
        AddWall(drive.Position + 50 * Vector3.UnitZ, new Vector3(20, 10, 2));

        // The pivot's offset from its rest position is the shake. The lower limit of 3 seconds
        // proves that the wall 50 ahead causes it, not the pull-away.
        Assert.InRange(drive.Hold(Key.W).RunUntil(() => Rig.pivot.LocalPosition.Length() > 0.5f, timeout: 10), 3, 10);
        drive.Hold().Run(3);
        Assert.InRange(Rig.pivot.LocalPosition.Length(), 0, 0.01f);
    }

    [Fact]
    public void The_cockpit_has_live_dials_a_mirror_that_draws_only_for_the_driver_and_a_camera_that_outlives_the_car()
    {
        var drive = Framed();
        Car.Owner.Its(out ZDR_Mirror mirror).Its(out ZDR_DashboardObjects dials);
        // Taken while parked, so that the needle's turn at 60 can be compared with the scale's
        // degrees per km/h.
        var rest = dials.speedDial.dial!.LocalRotation;
        Assert.False(mirror.Require<Camera>().IsActiveAndEnabled);

        Rig.ChangeCamera(CameraMode.FPS);
        drive.AccelerateTo(60);
        Assert.Equal(60 * CockpitModel.DegreesPerKmh, Rotations.Angle(rest, dials.speedDial.dial.LocalRotation), 1f);
        Assert.True(mirror.Require<Camera>() is { IsActiveAndEnabled: true, Mirrored: true, Depth: 1 });

        Car.Owner.Destroy();
        Frames(2);
        // The view's camera must still be the main one after the car is destroyed, so it may not
        // go down with the car's objects.
        Assert.Same(Rig.actualCamera, Camera.Main);
    }

    [Theory]
    [InlineData(CarCatalogue.Hatchback)]
    [InlineData(8)]
    [InlineData(CarCatalogue.Truck)]
    public void The_cockpits_rev_counter_is_red_from_the_cars_own_red_line_to_the_top_of_its_scale(int carIndex)
    {
        Framed(carIndex);
        Rig.ChangeCamera(CameraMode.FPS);
        Frames(3);
        // The needle's present rotation stands for the present engineRPM. NeedleAt turns it on by
        // the difference alone, so the engine need not reach the red line.
        var needle = Car.GetInChildren<ZDR_DashboardObjects>()!.rPMDial.dial!;
        var band = Car.GetAllInChildren<MeshRenderer>().Single(renderer => renderer.Owner.Name == "Red line");
        var strip = band.Mesh.Positions;

        // Where the needle would point at these revs, in the car body's space, against where the band starts and ends.
        Vector3 NeedleAt(float rpm) =>
            needle.LocalRotation.Rotate(Rotations.AngleAxis(-CockpitModel.DegreesPerRpm * (rpm - Car.engineRPM), Vector3.UnitZ).Rotate(Vector3.UnitY));
        Vector3 BandAt(Vector3 point) => band.Transform.LocalRotation.Rotate(point).Normalized();
        // Both directions have a length of one, so a distance of 0.01 is an error of about half a
        // degree.
        Assert.InRange(Vector3.Distance(NeedleAt(Car.maxEngineRPM), BandAt(strip[0])), 0, 0.01f);
        Assert.InRange(Vector3.Distance(NeedleAt(CockpitModel.RevScaleTop), BandAt(strip[^1])), 0, 0.01f);
    }

    [Fact]
    public void A_loose_hood_joint_is_tied_to_its_car_and_removed_where_there_is_none()
    {
        Drive();
        static SceneObject Anchor() => new("Anchor", new RigidBody { UseGravity = false }, new Joint(), new HoodCamera());
        var onCar = Car.Owner.Add(Anchor());
        var stray = Scene.Add(Anchor());
        Frames();

        Assert.Same(Car.rigid, onCar.Require<Joint>().ConnectedBody);
        // Exactly one error may appear, from the anchor without a car; the one under the car finds
        // its body silently.
        Assert.StartsWith("Hood camera of the Anchor has", Assert.Single(TakeErrors()));
        Assert.Single(stray.Components);
    }

    [Fact]
    public void The_plain_follower_trails_the_first_car_and_widens_with_speed()
    {
        var drive = Drive();
        var follower = Scene.Add(new SceneObject("Follower", new Camera(), new SmoothFollow()));
        drive.AccelerateTo(80);

        // The offset is in world axes, which match the car's own because it has driven straight
        // ahead.
        Assert.InRange(Vector3.Distance(new Vector3(0, 5, -10), follower.Transform.Position - drive.Position), 0, 0.2f);
        Assert.Equal(70, follower.Require<Camera>().FieldOfView, 0.3f);
    }

    private static void AddWall(Vector3 centre, Vector3 size) => Scene.Add(new SceneObject("Wall", new BoxCollider(size)).At(centre));

    /// <summary>
    /// Z is tested because a point behind the camera can still project to coordinates within the
    /// screen.
    /// </summary>
    private bool IsInPicture(Vector3 point) =>
        Rig.actualCamera.WorldToScreen(point) is { Z: > 0, X: > 0, Y: > 0 } seen && seen.X < Screen.Width && seen.Y < Screen.Height;

    private Vector3 OnScreen(Vector3 pointOnCar) => Rig.actualCamera.WorldToScreen(Car.Transform.TransformPoint(pointOnCar));

    /// <summary>
    /// Each press gets 0.2 seconds to take effect before the mode is read, and the list keeps the
    /// order of the presses.
    /// </summary>
    private List<CameraMode> Cycle(int presses) => [.. Enumerable.Range(0, presses).Select(_ =>
    {
        InputQueue.Tap(Key.C);
        Run(0.2f);
        return Rig.cameraMode;
    })];

    /// <summary>The sharpest change, in pixels, of how the car's tail or the horizon moves from frame to frame during a second.</summary>
    private float WorstTremble()
    {
        List<Vector4> seen = [];
        for (int i = 0; i < 1 / FrameTime; i++)
        {
            Frames();
            var tail = OnScreen(new Vector3(0, 0.6f, -2));
            // Lies 5000 along the world's Z axis from the car, so it moves on screen when the view
            // turns and hardly at all when the car advances.
            var horizon = Rig.actualCamera.WorldToScreen(Car.Transform.Position + 5000 * Vector3.UnitZ);
            seen.Add(new Vector4(tail.X, tail.Y, horizon.X, horizon.Y));
        }

        // The second difference ignores steady motion: positions 10, 12, 14 give 0, while 10, 12,
        // 15 give 1. It needs two earlier frames, hence the start at 2.
        return Enumerable.Range(2, seen.Count - 2).Max(i => (seen[i] - 2 * seen[i - 1] + seen[i - 2]).Length());
    }
}
