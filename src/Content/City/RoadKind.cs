namespace ZDRGame.Content.City;

public enum RoadKind
{
    /// <summary>One wide lane each way.</summary>
    Street,

    /// <summary>Two lanes each way.</summary>
    Avenue,

    /// <summary>An avenue on piers, which passes over whatever lies between its two junctions.</summary>
    Flyover,
}
