namespace ZDRGame.Vehicles.Wheels;

/// <summary>Keeps a brake caliper on its wheel: it rises and steers with it, but does not spin.</summary>
public sealed class ZDR_Caliper : Component
{
    public ZDRWheelCollider? wheelCollider;

    private Transform? newPivot;

    protected override void OnFirstRun()
    {
        if (!wheelCollider.IsAlive())
        {
            Log.Error($"WheelCollider is not selected for this caliper named {Owner.Name}");
            Enabled = false;
            return;
        }

        // At the hub, where the caliper was drawn, for the wheel's own object is the top of its travel.
        newPivot = wheelCollider.Owner.Add(new SceneObject($"Pivot_{Owner.Name}")).Transform;
        newPivot.Position = (wheelCollider.wheelModel ?? wheelCollider.Transform).Position;
        Transform.SetParent(newPivot);
    }

    protected override void OnAfterFrame()
    {
        // A wheel that is not being aligned keeps its last world position, at which the caliper would be left behind on the road.
        if (newPivot is null || wheelCollider is not { IsDestroyed: false, IsAligning: true } wheel || !wheel.wheelModel.IsAlive())
            return;

        newPivot.Position = wheel.wheelPosition;
        newPivot.LocalRotation = Rotations.Euler(wheel.Side * wheel.caster, wheel.wheelCollider.SteerAngle, wheel.Side * wheel.camber);
    }
}
