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

        newPivot = wheelCollider.Owner.Add(new SceneObject($"Pivot_{Owner.Name}")).Transform;
        Transform.SetParent(newPivot);
    }

    protected override void OnAfterFrame()
    {
        if (newPivot is null || !wheelCollider.IsAlive() || !wheelCollider.wheelModel.IsAlive())
            return;

        float side = Maths.Sign(wheelCollider.Transform.LocalPosition.X);
        newPivot.Position = wheelCollider.wheelPosition;
        newPivot.LocalRotation = Rotations.Euler(side * wheelCollider.caster, wheelCollider.wheelCollider.SteerAngle, side * wheelCollider.camber);
    }
}
