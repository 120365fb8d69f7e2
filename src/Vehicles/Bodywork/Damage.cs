using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Lights;
using ZDRGame.Vehicles.Wheels;

namespace ZDRGame.Vehicles.Bodywork;

/// <summary>
/// The state of a car's bodywork. A hard contact writes where vertices and wheels should go, and weakens parts and lamps; passes
/// in each frame then move things there, or back. Lengths are in metres, and impulses in units of 10,000 newton seconds.
/// </summary>
public sealed partial class Damage
{
    public const float NewtonSecondsPerImpulse = 10000;
    public const float MaximumImpulse = 10;

    /// <summary>The share of the remaining way, per second, that an eased dent or repair covers.</summary>
    private const float EaseRate = 5;

    private const float EaseSeconds = 1;

    /// <summary>Collects meshes, lights, parts and wheels from the car. Otherwise they are handed over.</summary>
    public bool automaticInstallation = true;

    public bool meshDeformation = true;
    public DeformationMode deformationMode = DeformationMode.Fast;

    /// <summary>Descriptive only.</summary>
    public int damageResolution = 100;

    /// <summary>The layers that dent the car, strike sparks and make a crash heard.</summary>
    public LayerMask damageFilter = LayerMask.All;

    /// <summary>The most that each vertex's push is tilted at random, in degrees about each axis.</summary>
    public float randomizeVertices = 1;

    /// <summary>The share of its depth by which a dent is thrown into folds. Unlike a random tilt, folds open no seams.</summary>
    public float crumple;

    /// <summary>How far from the contact meshes dent and parts weaken.</summary>
    public float damageRadius = 0.5f;

    /// <summary>Tenths of a metre of dent for each unit of impulse.</summary>
    public float damageMultiplier = 1;

    /// <summary>The furthest that a vertex moves; no limit at 0. A wheel comes off at half of it.</summary>
    public float maximumDamage = 0.5f;

    /// <summary>Asks for the car to be mended.</summary>
    public bool repairNow;

    public bool repaired = true;
    public bool recalculateNormals = true;

    /// <summary>Descriptive only: a mesh's bounds always follow its vertices.</summary>
    public bool recalculateBounds = true;

    public bool wheelDamage = true;
    public float wheelDamageRadius = 1;

    /// <summary>Fiftieths of a metre that a wheel is pushed for each unit of impulse.</summary>
    public float wheelDamageMultiplier = 1;

    /// <summary>Lesser contacts leave the wheels alone, so that everyday knocks never add up to a lost one.</summary>
    public float minimumWheelImpulse;

    public bool wheelDetachment = true;
    public bool lightDamage = true;
    public float lightDamageRadius = 0.5f;

    /// <summary>Descriptive only.</summary>
    public float lightDamageMultiplier = 1;

    public bool partDamage = true;
    public MeshRenderer[] meshFilters = [];
    public DetachablePart[] detachableParts = [];
    public ZDRLight[] lights = [];
    public ZDRWheelCollider[] wheels = [];
    public DamageData damageData = new();

    /// <summary>Lesser contacts do nothing.</summary>
    public float minimumCollisionImpulse = 0.5f;

    /// <summary>A vertex or a wheel this far from its place still needs mending.</summary>
    public float minimumVertDistanceForDamagedMesh = 0.002f;

    /// <summary>Absent until the first contact that might harm, and until then nothing here does anything.</summary>
    public ZDR_CarController? carController;

    public bool deformed = true;
    public bool deformingNow;

    private ContactPoint contactPoint;
    private float deformationTime;

    public enum DeformationMode
    {
        /// <summary>Dents and repairs are eased in.</summary>
        Accurate,

        /// <summary>They are there in the next frame.</summary>
        Fast,
    }

    /// <summary>The share of the way to their targets that things move in this frame.</summary>
    private float Progress => deformationMode == DeformationMode.Fast ? 1 : EaseRate * Time.Delta;

    public void Initialize(ZDR_CarController carController)
    {
        this.carController = carController;
        if (automaticInstallation)
            Install(carController);

        damageData.GetParts(detachableParts);
    }

    public void GetMeshes(MeshRenderer[] allMeshFilters) => meshFilters = allMeshFilters;

    public void GetLights(ZDRLight[] allLights) => lights = allLights;

    public void GetParts(DetachablePart[] allParts) => detachableParts = allParts;

    public void GetWheels(ZDRWheelCollider[] allWheels) => wheels = allWheels;

    public void OnCollision(Collision collision)
    {
        if (damageFilter.Contains(collision.Collider.Owner.Layer))
            OnCollision(collision.GetContact(0), collision.Impulse.Length());
    }

    /// <summary>A blow of so many newton seconds. It cancels a repair that is under way.</summary>
    public void OnCollision(ContactPoint contact, float newtonSeconds)
    {
        float impulse = newtonSeconds / NewtonSecondsPerImpulse;
        if (carController is not { useDamage: true } || impulse < minimumCollisionImpulse || impulse <= 0)
            return;

        impulse = Math.Min(impulse, MaximumImpulse);
        (deformed, deformingNow, repairNow, repaired, contactPoint) = (false, true, false, false, contact);
        if (meshDeformation)
            DamageMesh(impulse);
        if (wheelDamage && impulse >= minimumWheelImpulse)
            DamageWheel(impulse);
        if (partDamage)
            DamagePart(impulse);
        if (lightDamage)
            DamageLight(impulse);
    }

    /// <summary>Moves meshes and wheels towards where the last blows have sent them.</summary>
    public void CheckDamage()
    {
        if (carController is null)
            return;

        if (deformingNow && !deformed)
        {
            DeformMeshes();
            DeformWheels();
            deformationTime += Time.Delta;
            deformed = deformationMode == DeformationMode.Fast || deformationTime > EaseSeconds;
            if (deformed)
                (deformingNow, deformationTime) = (false, 0);
        }

        damageData.CalculateDamage();
    }

    /// <summary>Works on a repair that was asked for, in every frame until all is back in place.</summary>
    public void CheckRepair()
    {
        if (carController is null || !repairNow || repaired)
            return;

        repaired = RepairMeshes() & RepairWheels(carController);
        foreach (var part in detachableParts.Where(part => part.IsAlive()))
            part.OnRepair();
        foreach (var light in lights.Where(light => light.IsAlive()))
            light.OnRepair();

        repairNow = !repaired;
    }

    private static bool IsInPlay(Component component) => component.IsAlive() && component.Owner.IsActiveInScene;

    /// <summary>What is left of an impulse at a distance from the contact: nothing at the radius.</summary>
    private static float Felt(float impulse, float distance, float radius) => impulse * (1 - Maths.Clamp01(distance / radius));

    // Exact at the end of the way, where a plain blend may miss by a rounding.
    private static Vector3 Towards(Vector3 from, Vector3 to, float share) => share == 1 ? to : from + (to - from) * share;

    private void Install(ZDR_CarController car)
    {
        Transform?[] wheelModels =
            [car.FrontLeftWheelTransform, car.FrontRightWheelTransform, car.RearLeftWheelTransform, car.RearRightWheelTransform];
        bool IsBodywork(MeshRenderer mesh) => !wheelModels.Any(wheel => wheel is not null && mesh.Transform.IsWithin(wheel));

        if (meshDeformation)
            GetMeshes([.. car.GetAllInChildren<MeshRenderer>(includeInactive: true).Where(IsBodywork)]);
        if (lightDamage)
            GetLights(car.GetAllInChildren<ZDRLight>());
        if (partDamage)
            GetParts(car.GetAllInChildren<DetachablePart>());
        if (wheelDamage)
            GetWheels(car.GetAllInChildren<ZDRWheelCollider>());
    }

    /// <summary>From the contact towards the car's origin, in the car's axes: the way that everything is pushed.</summary>
    private Vector3 Inwards() => -carController!.Transform.InverseTransformPoint(contactPoint.Point).Normalized();

    private float DistanceTo(Collider collider) => Vector3.Distance(contactPoint.Point, collider.Bounds.ClosestPoint(contactPoint.Point));

    private bool IsOutOfPlace(Vector3 position, Vector3 place) => Vector3.Distance(position, place) >= minimumVertDistanceForDamagedMesh;

    private void DamagePart(float impulse)
    {
        const float ReachWithoutCollider = 1;
        foreach (var part in detachableParts)
        {
            if (!IsInPlay(part))
                continue;

            if (part.partCollider.IsAlive())
                part.OnCollision(Felt(impulse, DistanceTo(part.partCollider), damageRadius));
            else
                part.OnCollision(Vector3.Distance(part.Transform.Position, contactPoint.Point) < ReachWithoutCollider ? impulse : 0);
        }
    }

    private void DamageLight(float impulse)
    {
        foreach (var light in lights)
        {
            if (IsInPlay(light) && Vector3.Distance(light.Transform.Position, contactPoint.Point) < lightDamageRadius)
                light.OnCollision(impulse);
        }
    }
}
