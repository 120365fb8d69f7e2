using ZDRGame.Vehicles.Controls;
using ZDRGame.Vehicles.Hud;

namespace ZDRGame.Content.Screens.Hud;

/// <summary>Shows the reminder of the keys only to a player who drives with them: the on-screen controls and a controller have none.</summary>
internal sealed class KeysForKeyboard(SceneObject reminder) : Component
{
    protected override void OnUpdate() =>
        reminder.SetActive(!DrivingOptions.TouchControls && InputManager.DrivingWith == DrivingDevice.Keyboard);
}
