using ZDRGame.Content.City;
using ZDRGame.Vehicles.Car;
using static ZDRGame.Content.City.Junction;

namespace ZDRGame.Content.FreeDrive;

/// <summary>Where the city's sixty coins lie: in short trails, each of which shows something worth driving.</summary>
public static class CoinTrails
{
    /// <summary>The km/h at a ramp's lip for which the coins behind it hang in the car's way.</summary>
    public const float JumpSpeed = 70;

    /// <summary>Each is a row of points on the ground, or on the line that a car's wheels fly along.</summary>
    public static IReadOnlyList<Vector3[]> All { get; } =
    [
        Along(CityPlan.Lane(Station, Central), from: 32, spacing: 9, count: 6),
        Round(CityPlaces.CentralPlaza.Centre, radius: 16, count: 8),
        Over(CityPlaces.Ramps[4], runUp: 2),
        Over(CityPlaces.Ramps[0], runUp: 1),
        Over(CityPlaces.Ramps[5], runUp: 1),
        Over(CityPlaces.Ramps[2], runUp: 1),
        Along(CityPlan.CentreLine(BridgeWest, BridgeEast), from: 120, spacing: 20, count: 5),
        Along(CityPlan.CentreLine(SkywayWest, SkywayEast), from: 380, spacing: 30, count: 5),
        Along(CityPlan.CentreLine(ParkGate, Lookout), from: 40, spacing: 28, count: 5),
        Round(CityPlan.CircusCentre, radius: 46, count: 5),
        Round(CityPlaces.GatedYard.Centre, radius: 22, count: 5),
    ];

    private static Vector3[] Along(Polyline line, float from, float spacing, int count) =>
        [.. Enumerable.Range(0, count).Select(i => line.PointAt(from + i * spacing))];

    private static Vector3[] Round(Vector3 centre, float radius, int count) =>
        [.. Outlines.Circle(radius, count).Select(at => centre + new Vector3(at.X, 0, at.Y))];

    /// <summary>Some on the way to a ramp, one on its lip, and three along the flight.</summary>
    private static Vector3[] Over(Place ramp, int runUp)
    {
        const float Rise = 0.17f, LipSlope = 0.22f, Spacing = 6;
        Vector3 Flying(float metres)
        {
            float seconds = metres / (JumpSpeed / ZDR_CarController.KmhPerMetrePerSecond);
            return ramp.Point(0, ramp.Length / 2 + metres) + Vector3.UnitY * (ramp.Length * Rise + metres * LipSlope - 4.9f * seconds * seconds);
        }

        return
        [
            .. Enumerable.Range(0, runUp).Select(i => ramp.Point(0, -ramp.Length / 2 - (runUp - i) * Spacing)),
            .. Enumerable.Range(0, 4).Select(i => Flying(i * Spacing)),
        ];
    }
}
