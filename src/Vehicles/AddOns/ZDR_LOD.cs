using ZDRGame.Vehicles.Cameras;
using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Lights;
using ZDRGame.Vehicles.Wheels;

namespace ZDRGame.Vehicles.AddOns;

/// <summary>
/// Spares a distant car the work that nobody would notice: first its lights, wheel poses and skid marks, and further off its
/// sounds, particles and cameras.
/// </summary>
public sealed partial class ZDR_LOD : Component
{
    private const int Far = 0, Middle = 1, Near = 2, Unset = -1;

    /// <summary>Metres, before the bias, within which each level holds. Beyond the last the level stays as it was.</summary>
    private const float NearRange = 25, MiddleRange = 50, FarRange = 100;

    /// <summary>Multiplies the ranges.</summary>
    public float lodBias = 2;

    public float distanceToCamera;

    /// <summary>2 near, 1 middle, 0 far.</summary>
    public int level;

    private readonly LODGroup[] lodGroup = [new(), new(), new()];
    private int oldLevel = Unset;

    public void SetLOD()
    {
        for (int i = level; i >= 0; i--)
            lodGroup[i].EnableGroup();
        for (int i = 0; i < Near - level; i++)
            lodGroup[i].DisableGroup();
    }

    protected override void OnFirstRun() => StartRoutine(FillGroups());

    protected override void OnUpdate()
    {
        if (SceneManagerController.Instance.activeMainCamera is { IsDestroyed: false } camera)
            distanceToCamera = Vector3.Distance(Transform.Position, camera.Transform.Position);

        level = (distanceToCamera / lodBias) switch
        {
            < NearRange => Near,
            < MiddleRange => Middle,
            < FarRange => Far,
            _ => level,
        };
        if (level != oldLevel)
            SetLOD();

        oldLevel = level;
    }

    private IEnumerator<Wait> FillGroups()
    {
        // The wheels and exhausts make their particles in their own first runs.
        yield return Wait.PhysicsStep;
        var (sights, sounds) = (lodGroup[0], lodGroup[1]);
        sounds.Add(Transform.Find(ZDR_Core.AudioHolderName)?.Owner);
        sounds.Add(GetInChildren<HoodCamera>()?.Owner);
        sounds.Add(GetInChildren<WheelCamera>()?.Owner);
        foreach (var particles in GetAllInChildren<ParticleSystem>())
            sounds.Add(particles.Owner);
        foreach (var light in GetAllInChildren<ZDRLight>())
            sights.Add(light.Owner);

        sights.wheelColliderGroup = GetAllInChildren<ZDRWheelCollider>();

        // At a high frame rate the level has already been applied, to groups that were still empty.
        oldLevel = Unset;
    }
}
