namespace ZDRGame.Content.Levels.Markers;

/// <summary>What a <see cref="ParkingBay"/> waits for.</summary>
public enum BayUse
{
    Car,

    /// <summary>The truck with its trailer: the nose must be at the far end while the trailer covers the near end.</summary>
    Rig,

    /// <summary>The truck, backing onto a trailer that stands behind the bay.</summary>
    Coupling,
}
