/*
 * Finds the cameras by object name at the end of the first frame, then enables the one at CameraID
 * and disables the others. InputSystem calls NextCam when C is pressed, and the index wraps back
 * to 0 after the last camera.
 */
namespace ZDRGame.Vehicles.Legacy;

/// <summary>Cycles through cameras that it finds by their objects' names, with one of them on at a time.</summary>
public sealed class CameraManager : Component
{
    public Camera?[] Cams = [];
    public string[] camerasName = [];
    public bool canChangeCamera;
    public int CameraID;

    public void NextCam()
    {
        if (!canChangeCamera || Cams.Length == 0)
            return;

        CameraID = (CameraID + 1) % Cams.Length;
        ActivateCam(CameraID);
    }

    public void ActivateCam(int index)
    {
        for (int i = 0; i < Cams.Length; i++)
            Cams[i]?.Enabled = i == index;
    }

    protected override void OnFirstRun()
    {
        // Empty slots stand in until the lookup: NextCam can already move CameraID, and
        // FindCameras then applies whatever it has become.
        Cams = new Camera?[camerasName.Length];
        canChangeCamera = true;
        StartRoutine(FindCameras());
    }

    private IEnumerator<Wait> FindCameras()
    {
        yield return Wait.EndOfFrame;
        // A name that yields no camera keeps a null slot, so indices still match camerasName.
        Cams = [.. camerasName.Select(name => Scene.FindNamed(name)?.Get<Camera>())];
        ActivateCam(CameraID);
    }
}
