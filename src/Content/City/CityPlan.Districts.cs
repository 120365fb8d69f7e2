namespace ZDRGame.Content.City;

public static partial class CityPlan
{
    public static District DistrictAt(Vector3 point) => (point.X, point.Z) switch
    {
        ( > 200, < -340) => District.Docks,
        ( > 230, > 30) => District.Park,
        ( > 230, _) => District.Works,
        (_, < -210) => District.Seafront,
        ( < -130, > 112) or ( < -450, _) => District.Houses,
        ( < -130, _) => District.OldTown,
        (_, > -90 and < 270) => District.Downtown,
        _ => District.Midtown,
    };

    /// <summary>Whether the city ends in the sea, and not in the country, beside a point of its edge.</summary>
    public static bool IsShore(Vector3 point) => point.Z < (point.X is > -200 and < 300 ? -215 : -255);
}
