/*
 * Measures how one car accelerates, brakes, corners, slides, creeps and shakes the camera, as
 * figures with bounds. RunAll hands each trial to OnPlain, which starts the engine, lays the
 * plain, spawns a TestDrive and stops the engine once the trial returns. A trial presses keys
 * through TestDrive and gathers its peaks in Watch, which runs after every frame. The engine is
 * static, so trials run one after another and return plain figures rather than anything from the
 * scene.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Kit;

namespace ZDRGame.Playtest.Handling;

/// <summary>Puts one car through its paces on an endless plain, each trial in a fresh run of the engine.</summary>
public sealed class HandlingTrials(int carIndex)
{
    /// <summary>Degrees of slide beyond which a car has spun, and of tilt beyond which it is on its way over.</summary>
    private const float Spun = 45, Rolling = 20;

    private bool IsTruck => carIndex == CarCatalogue.Truck;

    public Measure[] RunAll() =>
    [
        .. OnPlain(FlatOut), .. OnPlain(Braking), .. OnPlain(SteadyTurn), .. OnPlain(FullLock), .. OnPlain(HandbrakeSlide),
        .. OnPlain(BrakingInABend), .. OnPlain(Reversing), .. OnPlain(Parked), .. OnPlain(CameraShake, frameRate: 144), FrameRates(),
    ];

    private static Measure[] Braking(TestDrive drive)
    {
        // S also drives the car backwards, as Reversing relies on, so the run ends just short of
        // standstill.
        drive.AccelerateTo(100);
        var (from, heading) = (drive.Position, drive.Heading);
        drive.Hold(Key.S).RunUntil(() => drive.Car.ForwardVelocity < 0.1f, timeout: 10);

        // Turned into the car's frame as braking began, Z is the stopping distance and X the drift
        // to the side.
        var travelled = Rotations.Euler(0, heading, 0).Unrotate(drive.Position - from);
        return [new("100-0", travelled.Z, " m", Max: 55), new("veer", Math.Abs(travelled.X), " m", Max: 0.5f)];
    }

    // Whichever of the slalom's three swings upsets the car most counts.
    private static Measure[] FullLock(TestDrive drive)
    {
        drive.AccelerateTo(120);
        float slide = 0, tilt = 0;
        drive.Watch = () => (slide, tilt) = (Math.Max(slide, Math.Abs(drive.SlideAngle)), Math.Max(tilt, drive.Tilt));
        // Hold lets go of the keys it isn't given, so the steering flips from D to A at once, and
        // the last swing runs without throttle.
        drive.Hold(Key.W, Key.D).Run(3).Hold(Key.W, Key.A).Run(1.5f).Hold(Key.D).Run(3);
        return [new("full lock slide", slide, "°", Max: Spun), new("roll", tilt, "°", Max: Rolling)];
    }

    private static Measure[] BrakingInABend(TestDrive drive)
    {
        drive.AccelerateTo(120);
        float slide = 0;
        drive.Watch = () => slide = Math.Max(slide, Math.Abs(drive.SlideAngle));
        drive.Hold(Key.D).Run(1).Hold(Key.D, Key.S).RunUntil(() => drive.Car.speed < 25);
        return [new("braking in a bend", slide, "°", Max: Spun)];
    }

    private static Measure[] HandbrakeSlide(TestDrive drive)
    {
        const float Sliding = 20, Straight = 5;
        drive.AccelerateTo(70);
        float widest = 0;
        drive.Watch = () => widest = Math.Max(widest, Math.Abs(drive.SlideAngle));
        // Ends at 20° of slide or after 2.5 s. Watch stays on while the slide is caught, so the
        // widest angle can still grow past 20°.
        drive.Hold(Key.D, Key.Space).RunUntil(() => widest >= Sliding, timeout: 2.5f);

        float caught = drive.Hold(Key.A, Key.W).RunUntil(() => Math.Abs(drive.SlideAngle) < Straight, timeout: 3);
        drive.Hold(Key.W).Run(1.5f);
        // A catch counts only if the car still rolls forward and straight 1.5 s later; otherwise
        // the time becomes infinite and fails its maximum of 3 s.
        bool drivesOn = drive.Car.ForwardVelocity > 5 && Math.Abs(drive.SlideAngle) < Straight;
        return [new("handbrake slide", widest, "°", Sliding, 2 * Spun), new("caught in", drivesOn ? caught : float.PositiveInfinity, " s", Max: 3)];
    }

    /// <summary>
    /// The car starts at the origin facing +Z, so backing up 3 m puts it at Z = -3, which is
    /// negated to 3.
    /// </summary>
    private static Measure[] Reversing(TestDrive drive) => [new("reverses", -drive.Hold(Key.S).Run(3).Position.Z, " m", Min: 3)];

    private static Measure[] Parked(TestDrive drive)
    {
        var from = drive.Run(1).Position;
        return [new("creeps", Vector3.Distance(from, drive.Run(10).Position) * 1000, " mm", Max: 5)];
    }

    private static Measure[] CameraShake(TestDrive drive)
    {
        float parked = Shake(drive.Run(3));
        drive.AccelerateTo(0.97f * drive.Car.maxspeed);
        return [new("camera shake parked", parked, " px", Max: 0.1f), new("flat out", Shake(drive.Run(4)), " px", Max: 1)];
    }

    /// <summary>The sharpest jerk from one frame to the next, in pixels, of the car's tail or of the road far ahead.</summary>
    private static float Shake(TestDrive drive)
    {
        var seen = new List<Vector4>();
        Vector2 OnScreen(float ahead) => Camera.Main!.WorldToScreen(drive.Car.Transform.TransformPoint(Vector3.UnitZ * ahead)).AsVector2();
        drive.Watch = () => seen.Add(new Vector4(OnScreen(-2), OnScreen(100).X, OnScreen(100).Y));
        drive.Run(3).Watch = null;
        // The second difference cancels steady motion: positions 10, 12, 14 give 0, while 10, 12,
        // 15 give 1. Both points share a vector, so their jerks combine.
        return Enumerable.Range(2, seen.Count - 2).Max(i => (seen[i] - 2 * seen[i - 1] + seen[i - 2]).Length());
    }

    private Measure[] FlatOut(TestDrive drive)
    {
        var car = drive.Car;
        var gearsUsed = new HashSet<int>();
        float top = 0;
        drive.Watch = () => (top, _) = (Math.Max(top, car.speed), gearsUsed.Add(car.currentGear));
        float sprint = drive.AccelerateTo(100);
        // W is still held from AccelerateTo. The top speed is bounded both ways, so the extra 3 s
        // let an overshoot show.
        drive.RunUntil(() => car.speed >= car.maxspeed, timeout: 60);
        drive.Run(3);
        return
        [
            new("0-100", sprint, " s", 3, IsTruck ? 25 : 12),
            new("top", top, " km/h", 0.85f * car.maxspeed, 1.15f * car.maxspeed),
            new("gears", gearsUsed.Count, "", car.gears.Length),
        ];
    }

    private Measure[] SteadyTurn(TestDrive drive)
    {
        const float Speed = 60;
        drive.AccelerateTo(Speed);
        drive.Hold(Key.D).Run(4, () => drive.Cruise(Speed));

        var accelerations = new List<float>();
        // Speed times yaw rate is the sideways acceleration: 16.7 m/s at 0.42 rad/s gives about 7
        // m/s². The first 4 s of turning are left out, so that only the settled bend is averaged.
        drive.Watch = () => accelerations.Add(drive.Car.rigid.Velocity.Length() * drive.Car.rigid.AngularVelocity.Y);
        drive.Run(4, () => drive.Cruise(Speed));
        return [new("turn", accelerations.Average() / PhysicsWorld.Gravity.Length(), " g", IsTruck ? 0.5f : 0.7f)];
    }

    private Measure FrameRates()
    {
        // Sprints of 8.4 s and 8 s differ by 5 %. If either never reaches 100 km/h, the result is
        // infinite or not a number, and the measure fails.
        float slow = OnPlain(drive => drive.AccelerateTo(100), frameRate: 30), fast = OnPlain(drive => drive.AccelerateTo(100), frameRate: 144);
        return new("30 to 144 fps", 100 * Math.Abs(slow - fast) / fast, " %", Max: 5);
    }

    private T OnPlain<T>(Func<TestDrive, T> trial, float frameRate = 60)
    {
        // Seeded anew for each trial, so that one trial's random draws don't shift the next one's.
        Chance.Seed(1);
        GameLoop.Start(dataFolder: null);
        try
        {
            VehicleKit.DefineAssets();
            // The ground has to exist before the TestDrive, whose constructor already runs half a
            // second for the car to settle.
            TestDrive.AddPlain();
            Scene.Add(DrivingCameras.Create());
            return trial(new TestDrive(carIndex, frameTime: 1 / frameRate));
        }
        finally
        {
            GameLoop.Stop();
        }
    }
}
