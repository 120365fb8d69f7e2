/*
 * Damage hands over the car's parts through GetParts when it is initialized, and calls
 * CalculateDamage from CheckDamage to refresh the stored means. GetPercentage only reads those
 * means, so a blow shows there after the next refresh.
 */
using static ZDRGame.Vehicles.Bodywork.DetachablePart;

namespace ZDRGame.Vehicles.Bodywork;

/// <summary>The strength that a car's parts have lost, as a mean for each type of part.</summary>
public sealed class DamageData
{
    public readonly List<DetachablePart> Hood = [], Trunk = [], Door = [], Bumper_F = [], Bumper_R = [];
    public float hoodDamage, trunkDamage, doorDamage, bumper_FDamage, bumper_RDamage;
    public bool initialized;

    public void GetParts(DetachablePart[] allParts)
    {
        foreach (var part in allParts)
            Of(part.partType).Parts?.Add(part);

        initialized = true;
    }

    public void CalculateDamage()
    {
        (hoodDamage, trunkDamage, doorDamage) = (MeanLoss(Hood), MeanLoss(Trunk), MeanLoss(Door));
        (bumper_FDamage, bumper_RDamage) = (MeanLoss(Bumper_F), MeanLoss(Bumper_R));
    }

    /// <summary>
    /// In points of strength, which equal a percentage only where orgStrength is 100.
    /// </summary>
    public float GetPercentage(DetachablePartType partType) => initialized ? Of(partType).Total : 0;

    private static float MeanLoss(List<DetachablePart> parts)
    {
        float sum = 0;
        foreach (var part in parts)
            sum += part.orgStrength - part.strength;

        // Two doors at 100 and 60 out of 100 give (0 + 40) / 2 = 20. An empty list divides by 1
        // and gives 0, not NaN.
        return sum / Math.Max(parts.Count, 1);
    }

    /// <summary>
    /// The list is the live one, so GetParts can add through it; the total is a copy. Other types
    /// give a null list, which GetParts skips.
    /// </summary>
    private (List<DetachablePart>? Parts, float Total) Of(DetachablePartType type) => type switch
    {
        DetachablePartType.Hood => (Hood, hoodDamage),
        DetachablePartType.Trunk => (Trunk, trunkDamage),
        DetachablePartType.Door => (Door, doorDamage),
        DetachablePartType.Bumper_F => (Bumper_F, bumper_FDamage),
        DetachablePartType.Bumper_R => (Bumper_R, bumper_RDamage),
        _ => (null, 0),
    };
}
