namespace ZDRGame.Playtest.Driving;

/// <summary>Drives one leg of a route.</summary>
internal interface ILegDriver
{
    /// <summary>Metres of the leg that lie behind the car.</summary>
    float Along { get; }

    /// <summary>The next leg can begin.</summary>
    bool IsDone { get; }

    /// <summary>Works the keys for one frame.</summary>
    void Drive();
}
