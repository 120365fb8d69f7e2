/*
 * Puts cars into set situations on the proving ground by holding keys for fixed times or until the
 * car's state changes. Most shots use a TestDrive; Visit opens a yard scene instead and steps the
 * stage itself. Where the view matters, LookFrom or the stage's camera is set last, after the car
 * has moved.
 */
using ZDRGame.Content.Yard;
using ZDRGame.Playtest.Handling;
using static ZDRGame.Content.Cars.CarCatalogue;

namespace ZDRGame.Playtest.Shots;

/// <summary>Cars at work on the proving ground.</summary>
internal sealed class YardShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("yard-chase", _ => TestDrive.InTheYard(Hatchback, ProvingGround.Start).Hold(Key.W).Run(12)),
        new("yard-drift", stage =>
        {
            var drive = TestDrive.InTheYard(MuscleCar, ProvingGround.SkidPad + new Vector3(-28, 0, -62));
            drive.AccelerateTo(75);
            // D stays held throughout, while Space gives way to W and F after 0.8 seconds.
            drive.Hold(Key.D, Key.Space).Run(0.8f).Hold(Key.D, Key.W, Key.F).Run(1.4f);
            LookFrom(stage, drive, new Vector3(6, 2.4f, 5.5f));
        }),
        new("yard-country", _ => TestDrive.InTheYard(RallyCar, new Vector3(-52, 0, -365)).Hold(Key.W).Run(4).Hold(Key.W, Key.A).Run(0.7f)),
        new("yard-crash", stage =>
        {
            var drive = TestDrive.InTheYard(Hatchback, new Vector3(70, 0, 220), heading: 35);
            // Waits for the crash sound to appear rather than for a fixed time, so the picture
            // follows the impact itself.
            drive.Hold(Key.W).RunUntil(() => drive.Car.crashSound is not null);
            // The drive runs its 0.12 seconds before LookFrom reads the car's transform, so the
            // camera is placed by where the car is after the impact.
            LookFrom(stage, drive.Run(0.12f), new Vector3(-3.5f, 2.2f, -4));
        }),
        new("yard-tuning", _ =>
        {
            var drive = TestDrive.InTheYard(Pickup, ProvingGround.Start).Run(3);
            InputQueue.Click(ClickTarget.Find("Tune")!.Point);
            drive.Run(1);
        }),
        new("yard-jump", _ =>
        {
            // Two seconds pass before W is held and the ground check begins, so a car still
            // dropping onto its wheels at the start would not count as a jump.
            var drive = TestDrive.InTheYard(Pickup, new Vector3(87, 0, -140)).Run(2).Hold(Key.W);
            drive.RunUntil(() => !drive.Car.isGrounded);
            drive.Run(0.6f);
        }),
        new("yard-dead-engine", _ =>
        {
            var drive = TestDrive.InTheYard(MuscleCar, ProvingGround.Start);
            InputQueue.Tap(Key.I);
            drive.Hold(Key.W).Run(3);
        }),
        new("yard-menu", stage => Visit(stage, YardScenes.Night, thenClick: "Scenes")),
        new("yard-follow-camera", stage => Visit(stage, YardScenes.FollowCamera)),
        new("yard-older-car", stage => Visit(stage, YardScenes.OlderCar, thenClick: "Buttons")),
        new("yard-from-above", stage =>
        {
            TestDrive.InTheYard(Hatchback, ProvingGround.Start);
            stage.Look(new Vector3(30, 70, -450), new Vector3(40, 0, -260), fieldOfView: 60);
        }),
    ];

    private static void Visit(Stage stage, string scene, string? thenClick = null)
    {
        YardScenes.Open(MuscleCar, scene);
        InputQueue.Press(Key.W);
        stage.Run(4);
        // The target is looked up only after the four seconds, which are 200 frames of 1/50
        // second, have given the scene time to show it. The click is queued, and the half second
        // below gives it 25 frames to take effect.
        if (thenClick is not null)
            InputQueue.Click(ClickTarget.Find(thenClick)!.Point);

        stage.Run(0.5f);
    }

    /// <summary>
    /// Both points are in the car's own space, so the camera's place turns and tilts with the car.
    /// It aims 0.6 above the car's origin and 1 behind it.
    /// </summary>
    private static void LookFrom(Stage stage, TestDrive drive, Vector3 besideTheCar) =>
        stage.Look(drive.Car.Transform.TransformPoint(besideTheCar), drive.Car.Transform.TransformPoint(new Vector3(0, 0.6f, -1)));
}
