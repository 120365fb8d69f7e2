/*
 * Turns clicks on header buttons into requests on MenuUIEvents and keeps no state. The ways to the
 * Main and Garage shots also lift the camera lock; the others leave it alone.
 */
namespace ZDRGame.Game.Garage;

/// <summary>The ways back that a header's buttons take.</summary>
public sealed class HeaderButton : Component
{
    /// <summary>
    /// This moves the camera too, since the hub follows the event with the Customize shot.
    /// </summary>
    public void ReturnToTypeOfRace() => MenuUIEvents.SendTypeOfRaceButtonClicked();

    public void SendReturnToMainMenu() => MoveAndFreeCamera(CamerasEnum.Main);

    public void SendTuningButtonCancelled() => MoveAndFreeCamera(CamerasEnum.Garage);

    public void ReturnToCustomize() => MenuUIEvents.SendCameraMove(CamerasEnum.Customize);

    public void ReturnToWheelsCustomize() => MenuUIEvents.SendCameraMove(CamerasEnum.Wheels);

    public void ReturnToBodyCustomize() => MenuUIEvents.SendCameraMove(CamerasEnum.Body);

    private static void MoveAndFreeCamera(CamerasEnum shot)
    {
        MenuUIEvents.SendCameraMove(shot);
        MenuUIEvents.SendCameraLockedToMove(false);
    }
}
