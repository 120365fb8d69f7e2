using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Cameras;

/// <summary>Makes the camera on its object a rear-view mirror, which draws only while its car can be driven.</summary>
public sealed class ZDR_Mirror : Component
{
    private Camera cam = null!;
    private ZDR_CarController? carController;

    protected override void OnCreate()
    {
        cam = Require<Camera>();
        cam.Mirrored = true;
        carController = GetInParents<ZDR_CarController>();
    }

    protected override void OnEnable() => StartRoutine(DrawAfterTheMainCamera());

    protected override void OnUpdate() => cam.Enabled = carController?.canControl == true;

    private IEnumerator<Wait> DrawAfterTheMainCamera()
    {
        yield return Wait.EndOfFrame;
        cam.Depth = 1;
    }
}
