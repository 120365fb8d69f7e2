using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Kit;
using ZDRGame.Content.Screens.Hud;
using ZDRGame.Playtest.Handling;
using ZDRGame.Vehicles.Cameras;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Tests.Support;

/// <summary>Base of tests that drive with the game's own cameras and HUD.</summary>
public abstract class DrivingViewTest : CarTest
{
    protected DrivingViewTest()
    {
        Scene.Add(DrivingCameras.Create()).Its(out ZDR_Camera rig);
        (Rig, Hud) = (rig, Scene.Add(DrivingHud.Create()));
    }

    protected ZDR_Camera Rig { get; }

    protected SceneObject Hud { get; }

    protected static ZDR_CarController Car => SceneManagerController.PlayerCar!;

    /// <summary>The middle of a widget that is on the screen, in pixels.</summary>
    protected static Vector2 Place(string widget) => (Scene.FindNamed(widget) ?? throw new KeyNotFoundException(widget)).Rect().ScreenArea.Center;

    /// <summary>The player's car at rest, once the camera has framed it.</summary>
    protected static TestDrive Framed(int carIndex = CarCatalogue.Hatchback) => Drive(carIndex).Run(3.5f);

    protected void Click(params string[] widgets)
    {
        foreach (string widget in widgets)
        {
            InputQueue.Click(Place(widget));
            Run(0.3f);
        }
    }
}
