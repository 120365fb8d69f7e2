/*
 * Crashes cars into the yard's wall and pictures the damage. Crash sets up a test drive close to
 * the wall, launches it and runs it on past the impact; the shots then move the car, drive it on
 * or just aim at it. LookAtNose comes last where it is used, because it reads the car's pose once.
 */
using ZDRGame.Content.Yard;
using ZDRGame.Playtest.Handling;
using static ZDRGame.Content.Cars.CarCatalogue;

namespace ZDRGame.Playtest.Shots;

/// <summary>Cars that have met the yard's wall.</summary>
internal sealed class DamageShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("crash", stage => Inspect(stage, Crash(Saloon, kmh: 75, heading: 15))),
        new("crash-violent", stage => LookAtNose(stage, Crash(MuscleCar, kmh: 150, heading: 12, seconds: 0.6f), new Vector3(-6, 2.6f, 0))),
        new("crash-tail", _ => Crash(Saloon, kmh: -60, heading: 195).Hold(Key.W).Run(2).Hold(Key.S).Run(0.3f)),
        new("crash-hood", stage =>
        {
            var drive = Crash(Hatchback, kmh: 65, heading: 10);
            // The crashed car itself is moved, not replaced, so it drives off with its damage.
            drive.Car.Transform.SetPose(ProvingGround.Start, Quaternion.Identity);
            drive.AccelerateTo(60);
            LookAtNose(stage, drive, new Vector3(-4, 1.6f, 4));
        }),
    ];

    /// <summary>
    /// The car starts 6 short of the wall. A heading of 195 is 15 turned right round, so with a
    /// speed of -60 the car backs into the wall tail first.
    /// </summary>
    private static TestDrive Crash(int car, float kmh, float heading, float seconds = 2) =>
        TestDrive.InTheYard(car, ProvingGround.CrashWall - Vector3.UnitZ * 6, heading).Launch(kmh).Run(seconds);

    private static void Inspect(Stage stage, TestDrive drive)
    {
        // Away from the wall, which stands where the camera must.
        drive.Car.Transform.SetPose(ProvingGround.CrashWall - Vector3.UnitZ * 14, Rotations.Euler(0, 160, 0));
        drive.Hold(Key.Space).Run(2);
        LookAtNose(stage, drive, new Vector3(-2.6f, 1.7f, 5.6f));
    }

    /// <summary>
    /// Both points are in the car's own space, so one offset gives the same view however the car
    /// came to rest.
    /// </summary>
    private static void LookAtNose(Stage stage, TestDrive drive, Vector3 from) =>
        stage.Look(drive.Car.Transform.TransformPoint(from), drive.Car.Transform.TransformPoint(new Vector3(0, 0.6f, 1)), fieldOfView: 38);
}
