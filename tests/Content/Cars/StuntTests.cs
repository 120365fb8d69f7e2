/*
 * Drives cars over generated ramps, loops and walls and checks that they come through upright, on
 * course and still fast. AddSurface turns a function of u and v, each from 0 to 1, into a
 * collider, and OnCircle supplies the curved profile. A TestDrive then holds keys or steers frame
 * by frame until a condition is met. The steps of a drive build on each other, so readings such as
 * the tilt at landing must be taken before the next run.
 */
using ZDRGame.Playtest.Handling;
using static ZDRGame.Content.Cars.CarCatalogue;

namespace ZDRGame.Tests.Content.Cars;

/// <summary>What the levels ask of the cars, and above all of the one that every player starts with.</summary>
public sealed class StuntTests : CarTest
{
    private const float RunUp = 250;

    [Theory]
    [InlineData(60, 15)]
    [InlineData(100, 15)]
    [InlineData(130, 10)]
    [InlineData(80, 25)]
    public void A_jump_ends_on_the_wheels_and_on_course(float speed, float rampDegrees)
    {
        const float BendRadius = 30;
        // At 15 degrees the lip is 30 * (1 - cos 15°), about 1.0 high, and the ramp 30 * sin 15°,
        // about 7.8 long.
        AddSurface(2, 12, (u, v) => OnCircle(BendRadius, v * rampDegrees) + new Vector3(10 * u - 5, 0, RunUp));
        var drive = new TestDrive(Hatchback);

        drive.RunUntil(() => drive.Position.Z > RunUp && !drive.Car.isGrounded, eachFrame: () => drive.Cruise(speed));
        float flight = drive.Hold(Key.W).RunUntil(() => drive.Car.isGrounded, timeout: 4);
        float tiltAtLanding = drive.Tilt;
        drive.Run(1);

        Assert.InRange(flight, 0.5f, 3);
        Assert.InRange(tiltAtLanding, 0, 35);
        Assert.InRange(drive.Tilt, 0, 5);
        Assert.InRange(drive.Heading, -2, 2);
        Assert.True(drive.Car.speed > 0.8f * speed);
    }

    [Theory]
    [InlineData(Hatchback, 8, 80)]
    [InlineData(Hatchback, 12, 90)]
    [InlineData(Hatchback, 12, 130)]
    [InlineData(Supercar, 10, 100)]
    [InlineData(Truck, 12, 100)]
    public void A_loop_is_taken_without_steering(int car, float radius, float speed)
    {
        const float Width = 8, Shift = 10;
        // The track moves 10 sideways in its one turn and is 8 wide, so its exit passes the
        // entrance with 2 to spare.
        AddSurface(2, 64, (u, v) => OnCircle(radius, v * 360) + new Vector3(Width * (u - 0.5f) + Shift * v, 0, RunUp));
        // The direction in which the sideways shift looks straight: for radius 8 it is atan(10 /
        // 50.3), about 11.3 degrees. The start is moved left to match, so that the car meets the
        // loop at X 0.
        float heading = MathF.Atan(Shift / (MathF.Tau * radius)) * Maths.RadToDeg;
        var drive = new TestDrive(car, new Vector3(-RunUp * MathF.Tan(heading * Maths.DegToRad), 0, 0), heading);

        drive.RunUntil(() => drive.Position.Z > RunUp, eachFrame: () => drive.Cruise(speed));
        drive.Hold(Key.W).RunUntil(() => drive.Tilt > 170, timeout: 4);
        Assert.True(drive.Position.Y > 1.9f * radius && drive.Car.isGrounded);

        drive.RunUntil(() => drive.Tilt < 3, timeout: 4);
        Assert.InRange(drive.Position.X, Shift - Width / 2, Shift + Width / 2);
        Assert.True(drive.Car.speed > 0.7f * speed);
    }

    [Fact]
    public void A_steep_wall_holds_the_car_at_speed()
    {
        const float Floor = 35, Fillet = 12, Height = 8;
        // A quarter circle swept round the centre: flat at 35 out, vertical at 47. At the wanted
        // height of 8 the slope is acos(1/3), about 70 degrees, within the 60 to 90 asserted
        // below.
        AddSurface(96, 16, (u, v) => Rotations.Euler(0, 360 * u, 0).Rotate(OnCircle(Fillet, v * 90) + Vector3.UnitZ * Floor));
        var drive = new TestDrive(Hatchback, new Vector3(-Floor, 0, 0));
        float wanted = 0, lowest = float.MaxValue;

        // Going round to the right, the way up the wall is to the left.
        void HoldHeight()
        {
            // At 0.8 a second the target takes 10 seconds to reach 8, so the first run of 15 ends
            // with time to settle.
            wanted = Math.Min(wanted + drive.FrameTime * 0.8f, Height);
            // Judged by where the car will be in 0.8 seconds, which damps the weaving: at 6 and
            // rising by 1 a second it counts as 6.8.
            float error = drive.Position.Y + drive.Car.rigid.Velocity.Y * 0.8f - wanted;
            drive.Steer(Math.Abs(error) < 0.3f ? 0 : Math.Sign(error));
            drive.Cruise(110);
        }

        drive.Run(15, HoldHeight);
        // Set only after the climb, whose gentle slopes would otherwise be the lowest.
        drive.Watch = () => lowest = Math.Min(lowest, drive.Tilt);
        drive.Run(8, HoldHeight);

        Assert.InRange(lowest, 60, 90);
        Assert.True(drive.Car.isGrounded);
    }

    [Fact]
    public void A_tap_of_the_throttle_moves_the_car_a_step_and_it_turns_within_a_street()
    {
        var drive = new TestDrive(Hatchback);
        drive.Hold(Key.W).Run(0.35f).Hold().Run(4);
        Assert.InRange(drive.Position.Z, 0.1f, 1);
        Assert.InRange(drive.Car.speed, 0, 0.01f);

        drive.Hold(Key.D).Run(1).RunUntil(() => Math.Abs(drive.Heading) > 175, eachFrame: () => drive.Cruise(8));
        // After half a turn X is roughly the diameter of the turning circle.
        Assert.InRange(drive.Position.X, 5, 9);
    }

    /// <summary>A point of a track that starts level at the origin and curls upwards.</summary>
    private static Vector3 OnCircle(float radius, float degrees) =>
        radius * new Vector3(0, 1 - MathF.Cos(degrees * Maths.DegToRad), MathF.Sin(degrees * Maths.DegToRad));

    private static void AddSurface(int columns, int rows, Func<float, float, Vector3> pointAt) =>
        Scene.Add(new SceneObject("Stunt", new MeshCollider(new MeshBuilder().Grid(columns, rows, pointAt).ToMesh())));
}
