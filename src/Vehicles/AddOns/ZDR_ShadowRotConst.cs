using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.AddOns;

/// <summary>Keeps a car's shadow projector pointing straight down however the car tumbles; it turns only with the heading.</summary>
public sealed class ZDR_ShadowRotConst : Component
{
    private Transform? root;

    protected override void OnFirstRun() => root = GetInParents<ZDR_CarController>()?.Transform;

    protected override void OnUpdate()
    {
        if (root is not null)
            Transform.Rotation = Rotations.Euler(90, root.EulerAngles.Y, 0);
    }
}
