using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Wheels;

namespace ZDRGame.Vehicles.Bodywork;

// Wheels that are knocked out of line, or torn off.
public sealed partial class Damage
{
    /// <summary>In kilograms: light enough for a car to drive through.</summary>
    private const float LooseWheelMass = 20;

    /// <summary>Metres a second outwards and upwards, so that a torn-off wheel leaves its arch instead of lying in it.</summary>
    private const float LooseWheelKick = 2.5f;

    /// <summary>By wheel: its place before any damage, and where the blows so far have sent it.</summary>
    private originalWheelPos[] originalWheelData = [], damagedWheelData = [];

    /// <summary>Takes the wheel off the car, and leaves a loose copy of it in the scene.</summary>
    public void DetachWheel(ZDRWheelCollider wheelCollider)
    {
        if (carController is not { } car || !IsInPlay(wheelCollider))
            return;

        CheckWheelData();
        if (wheelCollider.wheelModel is { IsDestroyed: false } model)
        {
            var outwards = car.Transform.Right * Maths.Sign(wheelCollider.Transform.LocalPosition.X);
            var loose = Scene.Add(LooseCopyOf(model)).Require<RigidBody>();
            loose.Velocity = car.rigid.PointVelocity(model.Position) + (outwards + Vector3.UnitY) * LooseWheelKick;
            loose.AngularVelocity = car.Transform.Right * (wheelCollider.wheelCollider.Rpm * MathF.Tau / 60);
        }

        wheelCollider.Owner.SetActive(false);
        (car.ESPBroken, repaired) = (true, false);
    }

    private static SceneObject LooseCopyOf(Transform model)
    {
        var copy = new SceneObject(model.Owner.Name, new RigidBody { Mass = LooseWheelMass, Drag = 0.1f, AngularDrag = 0.5f });
        copy.Transform.SetPose(model.Position, model.Rotation);
        foreach (var shown in model.Owner.GetAllInChildren<MeshRenderer>())
        {
            var piece = copy.Add(new SceneObject(shown.Owner.Name, new MeshRenderer(shown.Mesh, shown.Materials))).Transform;
            piece.SetPose(shown.Transform.Position, shown.Transform.Rotation);
            piece.LocalScale = shown.Transform.WorldScale;
        }

        if (ZDR_GetBounds.GetBiggestMesh(model) is { } tyre)
        {
            var solid = copy.Add(new SceneObject("Mesh Collider", new MeshCollider(tyre.Mesh, convex: true)));
            solid.Transform.Position = ZDR_GetBounds.GetBoundsCenter(model);
        }

        return copy.OnLayer(Layers.Named(Settings.Instance.DetachablePartLayer));
    }

    private void CheckWheelData()
    {
        if (originalWheelData.Length > 0)
            return;

        originalWheelData = Array.ConvertAll(wheels, wheel => new originalWheelPos(wheel.Transform.LocalPosition, wheel.Transform.LocalRotation));
        damagedWheelData = [.. originalWheelData];
    }

    private void DamageWheel(float impulse)
    {
        CheckWheelData();
        for (int i = 0; i < wheels.Length; i++)
        {
            if (!IsInPlay(wheels[i]))
                continue;

            float push = Felt(impulse, DistanceTo(wheels[i].wheelCollider), wheelDamageRadius) * wheelDamageMultiplier / 50;
            damagedWheelData[i].wheelPosition += Inwards() * push;
            float bent = Vector3.Distance(damagedWheelData[i].wheelPosition, originalWheelData[i].wheelPosition);
            if (wheelDetachment && maximumDamage > 0 && bent > maximumDamage / 2)
                DetachWheel(wheels[i]);
        }
    }

    private void DeformWheels()
    {
        for (int i = 0; i < damagedWheelData.Length; i++)
        {
            if (wheels[i].IsAlive())
                MoveWheel(wheels[i], damagedWheelData[i].wheelPosition);
        }
    }

    /// <summary>Returns whether every wheel is back in its place.</summary>
    private bool RepairWheels(ZDR_CarController car)
    {
        CheckWheelData();
        bool isWhole = true;
        for (int i = 0; i < wheels.Length; i++)
        {
            var (wheel, place) = (wheels[i], originalWheelData[i].wheelPosition);
            if (!wheel.IsAlive())
                continue;

            damagedWheelData[i].wheelPosition = MoveWheel(wheel, place);
            isWhole &= !IsOutOfPlace(wheel.Transform.LocalPosition, place);
            wheel.Transform.LocalRotation = Quaternion.Identity;
            wheel.Owner.SetActive(true);
            wheel.Inflate();
            car.ESPBroken = false;
        }

        return isWhole;
    }

    private Vector3 MoveWheel(ZDRWheelCollider wheel, Vector3 target) =>
        wheel.Transform.LocalPosition = Towards(wheel.Transform.LocalPosition, target, Progress);

    /// <summary>The local pose of a wheel's object.</summary>
    private record struct originalWheelPos(Vector3 wheelPosition, Quaternion wheelRotation);
}
