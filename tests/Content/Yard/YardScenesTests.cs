/*
 * Opens the yard and goes through its scenes by clicking the menu, driving off and restarting in
 * each. Distance is measured from the main camera and not from the car, so a drive counts only if
 * the camera goes along.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Content.Yard;
using ZDRGame.Game.Levels;
using ZDRGame.Game.Levels.Checkpoints;
using ZDRGame.Vehicles.Stations;

namespace ZDRGame.Tests.Content.Yard;

public sealed class YardScenesTests : EngineTest
{
    [Fact]
    public void The_menu_leads_to_every_scene_and_in_each_the_camera_goes_with_a_car_that_drives()
    {
        YardScenes.Open(CarCatalogue.Hatchback);
        Run(0.5f);
        foreach (string scene in YardScenes.Names.Reverse())
        {
            Click("Scenes");
            Click(scene);
            Assert.Equal(scene, Scene.Name);
            // Inactive objects count too, so a scene may not leave a hidden second one behind.
            Assert.Single(Scene.FindAll<ZDR_AIO>(includeInactive: true));

            InputQueue.Press(Key.W);
            RunUntil(() => DistanceFromStart() > 60, $"a drive in {scene}", timeout: 10);
            // Released before the restart, or the car would drive away again while its distance is
            // checked.
            InputQueue.Release(Key.W);

            Click("Restart");
            Assert.InRange(DistanceFromStart(), 0, 15);
        }
    }

    [Fact]
    public void The_lone_gate_pops_when_the_older_car_meets_it()
    {
        YardScenes.Open(CarCatalogue.Hatchback, YardScenes.OlderCar);
        Run(0.5f);
        var gate = Scene.FindFirst<Checkpoint>()!.Owner;

        // The car is set down on the gate, so the test doesn't depend on anyone steering it there.
        Scene.FindTagged(Tags.Player)!.Transform.SetPose(gate.Transform.Position, Quaternion.Identity);
        RunUntil(() => !gate.IsActive, "the gate to go");
    }

    private static float DistanceFromStart() => Vector3.Distance(Camera.Main!.Transform.Position, ProvingGround.Start);

    /// <summary>
    /// Runs on a little after the click, so that its effect, such as a new scene, is there for the
    /// next line.
    /// </summary>
    private void Click(string name)
    {
        InputQueue.Click(ClickTarget.Find(name)!.Point);
        Run(0.3f);
    }
}
