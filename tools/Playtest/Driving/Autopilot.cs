using ZDRGame.Content.Levels;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Playtest.Driving;

/// <summary>Drives a level's route leg by leg, on the keyboard and with nothing that a player does not have.</summary>
internal sealed class Autopilot
{
    private readonly ZDR_CarController car;
    private readonly LevelPlan plan;
    private ILegDriver driver;
    private int leg;

    public Autopilot(ZDR_CarController car, LevelPlan plan)
    {
        (this.car, this.plan) = (car, plan);
        driver = DriverFor(plan.Route[0]);
    }

    /// <summary>How far it has come, for the report of a failure.</summary>
    public string Whereabouts => FormattableString.Invariant(
        $"{driver.Along:0} of {plan.Route[leg].Path.Length:0} m into leg {leg + 1}, at {car.speed:0} km/h, at {car.Transform.Position:0.0}");

    /// <summary>Works the keys for one frame.</summary>
    public void Drive()
    {
        if (driver.IsDone && leg + 1 < plan.Route.Count)
            driver = DriverFor(plan.Route[++leg]);

        driver.Drive();
    }

    private ILegDriver DriverFor(RouteLeg next) => plan.LargestVehicle is null ? new RoadDriver(car, next) : new ParkingDriver(car, next);
}
