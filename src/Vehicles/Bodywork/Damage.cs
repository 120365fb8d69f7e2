namespace ZDRGame.Vehicles.Bodywork;

/// <summary>The state of a car's bodywork.</summary>
public sealed partial class Damage
{
    /// <summary>The layers that dent the car, strike sparks and make a crash heard.</summary>
    public LayerMask damageFilter = LayerMask.All;

    /// <summary>Asks for the car to be mended.</summary>
    public bool repairNow;
}
