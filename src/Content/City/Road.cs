namespace ZDRGame.Content.City;

/// <summary>A two-way road between two junctions, along its centre line.</summary>
public sealed record Road(string Name, RoadKind Kind, Junction From, Junction To, Polyline Centre)
{
    /// <summary>Metres from the centre line to the kerb.</summary>
    public float HalfWidth => Kind == RoadKind.Street ? 6.5f : 8.5f;

    /// <summary>Metres from the centre line to the middle of the lane beside it.</summary>
    public float LaneOffset => Kind == RoadKind.Street ? 3 : 2.3f;

    /// <summary>Metres from the centre line to the middle of the lane beside the kerb.</summary>
    public float KerbLaneOffset => Kind == RoadKind.Street ? 3 : 6.1f;
}
