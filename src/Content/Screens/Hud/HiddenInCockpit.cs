using ZDRGame.Vehicles.Cameras;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Content.Screens.Hud;

/// <summary>Hides what the car's own dashboard shows, while the player sits behind it.</summary>
internal sealed class HiddenInCockpit(params SceneObject[] widgets) : Component
{
    protected override void OnUpdate()
    {
        bool isInside = SceneManagerController.Instance.activePlayerCamera is { cameraMode: ZDR_Camera.CameraMode.FPS };
        foreach (var widget in widgets)
            widget.SetActive(!isInside);
    }
}
