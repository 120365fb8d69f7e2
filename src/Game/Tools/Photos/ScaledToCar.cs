using ZDRGame.Vehicles.Car;

namespace ZDRGame.Game.Tools.Photos;

/// <summary>
/// Scales its object to the size of the car that was spawned last, so that viewpoints below it, placed in car sizes, frame a
/// hatchback and a truck alike.
/// </summary>
public sealed class ScaledToCar : Component
{
    protected override void OnEnable() => ZDR_CarController.OnCarPlayerSpawned += Fit;

    protected override void OnDisable() => ZDR_CarController.OnCarPlayerSpawned -= Fit;

    private void Fit(ZDR_CarController car) => Transform.LocalScale = new Vector3(ZDR_GetBounds.MaxBoundsExtent(car.Transform));
}
