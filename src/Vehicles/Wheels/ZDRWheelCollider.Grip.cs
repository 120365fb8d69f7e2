using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Wheels;

// What the tyre stands on, and how well it holds there.
public sealed partial class ZDRWheelCollider
{
    /// <summary>The pull of the handbrake beyond which a wheel keeps only <see cref="HandbrakeGrip"/> of its sideways grip.</summary>
    private const float HandbrakeSlide = 0.75f, HandbrakeGrip = 0.75f;

    /// <summary>The traction helper's factor on the sideways grip.</summary>
    public float tractionHelpedSidewaysStiffness = 1;

    /// <summary>The limits of the grip under a preset in which sliding changes it.</summary>
    public float maxForwardStiffness = 1, maxSidewaysStiffness = 1, minForwardStiffness = 0.75f, minSidewaysStiffness = 0.5f;

    private FrictionCurve forwardFrictionCurve_Org, sidewaysFrictionCurve_Org;

    public int groundIndex => GetGroundMaterialIndex();

    private static GroundMaterials.GroundMaterialFrictions[] Grounds => GroundMaterials.Instance.frictions;

    private GroundMaterials.GroundMaterialFrictions Ground => Grounds[GetGroundMaterialIndex()];

    /// <summary>The row of the ground materials for what is under the wheel; 0 in the air and on unknown ground.</summary>
    public int GetGroundMaterialIndex()
    {
        if (wheelHit.Collider?.Material is not { } material)
            return 0;

        var grounds = Grounds;
        for (int i = grounds.Length - 1; i >= 0; i--)
        {
            if (grounds[i].groundMaterial == material)
                return i;
        }

        return PaintedGroundIndex(material);
    }

    /// <summary>Takes the shape of the tyre's curves from the selected preset, even on a car that keeps its own aids.</summary>
    public void CheckBehavior()
    {
        if (settings.selectedBehaviorType is { } p)
        {
            wheelCollider.ForwardFriction = new FrictionCurve(p.forwardExtremumSlip, p.forwardExtremumValue,
                p.forwardAsymptoteSlip, p.forwardAsymptoteValue, wheelCollider.ForwardFriction.Stiffness);
            wheelCollider.SidewaysFriction = new FrictionCurve(p.sidewaysExtremumSlip, p.sidewaysExtremumValue,
                p.sidewaysAsymptoteSlip, p.sidewaysAsymptoteValue, wheelCollider.SidewaysFriction.Stiffness);
        }

        (forwardFrictionCurve_Org, sidewaysFrictionCurve_Org) = (wheelCollider.ForwardFriction, wheelCollider.SidewaysFriction);
    }

    private int PaintedGroundIndex(PhysicsMaterial material)
    {
        foreach (var row in GroundMaterials.Instance.terrainFrictions)
        {
            if (row.groundMaterial != material || SceneManagerController.Instance.TerrainWith(material) is not { } terrain)
                continue;

            int layer = terrain.TopLayerAt(Transform.Position);
            if (layer < row.splatmapIndexes.Length && (uint)row.splatmapIndexes[layer].index < Grounds.Length)
                return row.splatmapIndexes[layer].index;

            Log.WarningOnce("A paint layer of a terrain stands for no ground material.");
        }

        return 0;
    }

    private void Frictions(GroundMaterials.GroundMaterialFrictions ground, in WheelHit hit)
    {
        var (forwardFrictionCurve, sidewaysFrictionCurve) = settings.selectedBehaviorType is { applyExternalWheelFrictions: true }
            ? Drift(hit)
            : (forwardFrictionCurve_Org, sidewaysFrictionCurve_Org);

        float tyre = deflated ? deflatedStiffnessMultiplier : 1;
        float handbrake = canHandbrake && carController.handbrakeInput > HandbrakeSlide ? HandbrakeGrip : 1;
        wheelCollider.ForwardFriction = forwardFrictionCurve with { Stiffness = ground.forwardStiffness * tyre };
        wheelCollider.SidewaysFriction = sidewaysFrictionCurve with
        {
            Stiffness = ground.sidewaysStiffness * tractionHelpedSidewaysStiffness * handbrake * tyre,
        };
        wheelCollider.DampingRate = ground.damp;
    }

    // Sliding and wheelspin take the peak off both curves, but give a spinning tyre more pull, which is what carries a drift.
    private (FrictionCurve Forward, FrictionCurve Sideways) Drift(in WheelHit hit)
    {
        float sideways = Vector3.Dot(rigid.Velocity, Transform.Right);
        float slide = sideways * sideways / 100 + Math.Max(hit.ForwardSlip, 0);
        bool pushes = carController.wheelTypeChoise == ZDR_CarController.WheelType.RWD && !IsFront;
        float minForward = pushes ? minForwardStiffness : minForwardStiffness / 2;

        return (Shifted(forwardFrictionCurve_Org, -slide, slide / 2, minForward, maxForwardStiffness),
            Shifted(sidewaysFrictionCurve_Org, -slide, -slide / 2, minSidewaysStiffness, maxSidewaysStiffness));

        static FrictionCurve Shifted(FrictionCurve curve, float peak, float tail, float min, float max) => curve with
        {
            ExtremumValue = Maths.Clamp(curve.ExtremumValue + peak, min, max),
            AsymptoteValue = Maths.Clamp(curve.AsymptoteValue + tail, min, max),
        };
    }
}
