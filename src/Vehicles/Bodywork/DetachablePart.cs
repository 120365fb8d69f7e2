using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Bodywork;

/// <summary>
/// A hood, trunk, door or bumper with a body and a joint of its own. The joint is locked until blows have weakened the part; it
/// then swings as the joint was made, and in the end falls off.
/// </summary>
public sealed class DetachablePart : Component
{
    public const float StrengthLostPerImpulse = 5;

    /// <summary>In radians a second.</summary>
    private const float GustRate = 11;

    /// <summary>Marks the centre of mass, if that is not the collider's middle.</summary>
    public Transform? COM;

    /// <summary>Blows are measured from its bounds. Left empty, it is the first collider at or below the part.</summary>
    public Collider? partCollider;

    public DetachablePartType partType;
    public bool lockAtStart = true;
    public float strength = 100;
    public bool isBreakable = true;

    /// <summary>The strengths at which it comes loose, and off.</summary>
    public int loosePoint = 35, detachPoint;

    /// <summary>How long it lies on the road.</summary>
    public float deactiveAfterSeconds = 5;

    /// <summary>What the wind does to it once loose: newton metres about its own axes for each metre a second.</summary>
    public Vector3 addTorqueAfterLoose;

    /// <summary>The share by which that torque swells and ebbs. Above 1 the part flaps at any speed, instead of standing open.</summary>
    public float gustiness;

    public bool dontAffectVehiclePhysics = true;
    public bool broken;

    /// <summary>The strength that a repair restores.</summary>
    public float orgStrength = 100;

    private Joint? joint;
    private ZDR_Joint? jointProperties;
    private RigidBody rigid = null!;
    private Vector3? seatedOn;

    public enum DetachablePartType { Hood, Trunk, Door, Bumper_F, Bumper_R }

    public bool IsLoose => strength <= loosePoint;

    /// <summary>Readies a newly placed part: it gets a centre of mass, a joint to its car and its collider.</summary>
    public void Reset()
    {
        COM ??= Owner.Add(new SceneObject("COM")).Transform;
        (Get<Joint>() ?? Owner.Add(new Joint())).ConnectedBody = GetInParents<ZDR_CarController>()?.rigid;
        partCollider = GetInChildren<Collider>();
    }

    public void OnCollision(float impulse)
    {
        if (broken)
            return;

        strength = Math.Max(strength - StrengthLostPerImpulse * impulse, 0);
        CheckJoint();
    }

    /// <summary>Makes the part whole and fast again, even if it had come off.</summary>
    public void OnRepair()
    {
        (broken, strength) = (false, orgStrength);
        if (jointProperties is null)
            return;

        // The wait after which a fallen part vanishes must not hide the mended one.
        StopAllRoutines();
        joint ??= Owner.Add(new Joint());
        jointProperties.SetProperties(joint);
        ZDR_Joint.LockPart(joint);
        Owner.SetActive(true);
    }

    /// <summary>Loosens the part or lets it go, as its strength says.</summary>
    public void CheckJoint()
    {
        if (broken || joint is null)
            return;

        if (isBreakable && strength <= detachPoint)
            FallOff(joint);
        else if (IsLoose)
            jointProperties?.Loosen(joint);
    }

    /// <summary>Remembers the joint as it is now, for loosening it and for making it anew.</summary>
    public void GetJointProperties()
    {
        if (joint is not null)
            (jointProperties = new ZDR_Joint()).GetProperties(joint);
    }

    protected override void OnFirstRun()
    {
        (joint, rigid, orgStrength) = (Get<Joint>(), Require<RigidBody>(), strength);
        partCollider ??= GetInChildren<Collider>();
        rigid.Interpolate = true;
        CentreOfMass.Place(rigid, COM);
        if (joint is null)
        {
            Log.Warning($"Configurable Joint not found for {Owner.Name}!");
            Enabled = false;
            return;
        }

        joint.ConnectedMassScale = dontAffectVehiclePhysics ? 0 : 1;
        GetJointProperties();
        StartRoutine(LockJoint());
    }

    // The car may have been hidden before the lock's wait was over.
    protected override void OnEnable()
    {
        if (jointProperties is not null)
            StartRoutine(LockJoint());
    }

    protected override void OnPhysicsStep()
    {
        if (joint is null)
            return;

        // The body that the part sits on is raised and lowered with the car's ride height.
        if (Transform.Parent?.LocalPosition is var mount && mount != seatedOn)
        {
            seatedOn = mount;
            jointProperties?.Seat(joint);
        }

        if (IsLoose)
            CatchWind();
    }

    // By the step and not by the frame, so that the wind is as strong at any frame rate.
    private void CatchWind()
    {
        float gust = 1 + gustiness * MathF.Sin(GustRate * (float)Time.Now);
        rigid.AddRelativeTorque(addTorqueAfterLoose * (Vector3.Dot(rigid.Velocity, Transform.Forward) * gust));
    }

    private IEnumerator<Wait> LockJoint()
    {
        yield return Wait.PhysicsStep;
        if (lockAtStart && joint is not null && !IsLoose)
            ZDR_Joint.LockPart(joint);
    }

    private void FallOff(Joint hinge)
    {
        (broken, joint, hinge.Enabled) = (true, null, false);
        hinge.DestroyComponent();
        Transform.SetParent(null);
        StartRoutine(DisablePart(deactiveAfterSeconds));
    }

    private IEnumerator<Wait> DisablePart(float delay)
    {
        yield return Wait.Seconds(delay);
        Owner.SetActive(false);
    }
}
