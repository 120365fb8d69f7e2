namespace ZDRGame.Content.City;

/// <summary>The quarters of the city, each with buildings and street furniture of its own. See <see cref="CityPlan.DistrictAt"/>.</summary>
public enum District
{
    Downtown,

    /// <summary>The flats and offices north and south of downtown.</summary>
    Midtown,

    OldTown,
    Houses,
    Seafront,
    Works,
    Docks,
    Park,
}
