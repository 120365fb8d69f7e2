using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Controls;

/// <summary>The free part of the screen behind the on-screen controls: dragging there orbits the camera.</summary>
public sealed class ZDR_MobileUIDrag : Component, IDragHandler
{
    public bool isPressing;

    private static bool IsInUse => Settings.Instance.mobileControllerEnabled;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!IsInUse)
            return;

        isPressing = true;
        SceneManagerController.Instance.activePlayerCamera?.OnDrag(pointer);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => isPressing = false;

    protected override void OnCreate()
    {
        if (!IsInUse)
            Owner.SetActive(false);
    }

    protected override void OnDisable() => isPressing = false;
}
