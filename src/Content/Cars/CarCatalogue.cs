/*
 * Holds the figures from which CarAssembly works out a car's engine, gears, brakes and suspension,
 * and one template per car. A template hands its index to CarAssembly.Build, which looks the
 * figures up in Specs again and fits loose panels, but not the player's saved look. Specs has to
 * stay above Templates, because static initialisers run from top to bottom and Templates reads
 * Specs.Count.
 */
using static ZDRGame.Vehicles.Car.ZDR_CarController.WheelType;

namespace ZDRGame.Content.Cars;

/// <summary>The ten cars, by the index under which they are bought and saved.</summary>
public static class CarCatalogue
{
    /// <summary>
    /// Each number is the car's position in Specs, and nothing checks that the two agree. The same
    /// index picks the model, the engine sounds and the saved look, so a car put in anywhere but at
    /// the end would shift all of these for those after it.
    /// </summary>
    public const int Hatchback = 0, Saloon = 1, Coupe = 2, MuscleCar = 3, RallyCar = 4, Suv = 5, Pickup = 6, Van = 7, Supercar = 8, Truck = 9;

    /// <summary>
    /// Mass is in kilograms, TopSpeed in km/h, and Brakes in multiples of gravity. Figures left out
    /// keep the defaults of CarSpec. Gears must be at least 2, as the gearbox divides by one less.
    /// FirstGear is the share of the top speed that first gear reaches: the rally car's 0.27 of 220
    /// gives 59 km/h, and its shift up waits for 47. Travel of 0.3 or more adds visible suspension
    /// arms, so the SUV has them and the rally car, at 0.28, does not.
    /// </summary>
    public static IReadOnlyList<CarSpec> Specs { get; } =
    [
        new("hatchback", FWD, Mass: 1100, Torque: 260, TopSpeed: 180, Gears: 5) { FrontWeight = 0.55f },
        new("saloon", RWD, Mass: 1500, Torque: 420, TopSpeed: 205, Gears: 6)
        {
            RedLine = 6500, Brakes = 1.15f, Bounce = 1.8f, Steering = 0.95f, Tank = 62,
        },
        new("coupe", RWD, Mass: 1280, Torque: 400, TopSpeed: 235, Gears: 6)
        {
            RedLine = 7800, PeakAt = 0.7f, FrontWeight = 0.5f, MassHeight = 0.32f, Bounce = 2.2f, Travel = 0.18f, ShiftTime = 0.12f,
            Brakes = 1.35f, AbsSlip = 0.1f, RearGrip = 1.04f, Steering = 1.08f, SteeringRate = 0.7f, Stability = 0.07f, Turbo = true,
            Backfires = true,
        },
        new("muscle car", RWD, Mass: 1600, Torque: 680, TopSpeed: 245, Gears: 5)
        {
            IdleRpm = 750, RedLine = 6200, PeakAt = 0.45f, IdleTorque = 0.8f, FrontWeight = 0.53f, Bounce = 1.7f, ShiftTime = 0.2f,
            Brakes = 1.05f, RearGrip = 1.02f, Steering = 0.95f, Stability = 0.07f, TractionControl = 0.15f, Boost = true, Heats = true,
            Backfires = true,
        },
        new("rally car", AWD, Mass: 1250, Torque: 430, TopSpeed: 220, Gears: 6)
        {
            RedLine = 7500, IdleTorque = 0.5f, FirstGear = 0.27f, FrontWeight = 0.5f, Bounce = 1.9f, Travel = 0.28f, ShiftTime = 0.08f,
            Brakes = 1.3f, AbsSlip = 0.1f, RearGrip = 1.04f, Steering = 1.15f, SteeringRate = 0.8f, TractionControl = 0.2f,
            Turbo = true, Boost = true, Heats = true, Backfires = true,
        },
        new("SUV", AWD, Mass: 2000, Torque: 490, TopSpeed: 190, Gears: 6)
        {
            IdleRpm = 800, RedLine = 6000, PeakAt = 0.5f, MassHeight = 0.48f, Bounce = 1.6f, Travel = 0.3f,
            Brakes = 1.05f, Steering = 0.88f, SteeringRate = 0.5f, Tank = 80,
        },
        new("pickup", RWD, Mass: 2150, Torque: 560, TopSpeed: 175, Gears: 5)
        {
            IdleRpm = 700, RedLine = 5400, PeakAt = 0.4f, IdleTorque = 0.8f, FrontWeight = 0.55f, MassHeight = 0.5f, Bounce = 1.55f,
            Travel = 0.32f, ShiftTime = 0.22f, Brakes = 1, Steering = 0.98f, SteeringRate = 0.5f, TractionControl = 0.35f, Tank = 95,
        },
        new("van", FWD, Mass: 1900, Torque: 490, TopSpeed: 160, Gears: 5)
        {
            IdleRpm = 800, RedLine = 4800, PeakAt = 0.4f, FrontWeight = 0.57f, MassHeight = 0.5f, Bounce = 1.7f, Travel = 0.24f,
            ShiftTime = 0.22f, Brakes = 0.98f, Steering = 0.95f, SteeringRate = 0.45f, Turbo = true, Tank = 70,
        },
        new("supercar", AWD, Mass: 1400, Torque: 620, TopSpeed: 310, Gears: 7)
        {
            IdleRpm = 1000, RedLine = 8600, PeakAt = 0.72f, FirstGear = 0.28f, Drag = 0.014f, FrontWeight = 0.47f, MassHeight = 0.28f,
            Bounce = 2.5f, Travel = 0.16f, ShiftTime = 0.06f, Steering = 1.1f, SteeringRate = 0.75f, Stability = 0.12f,
            Downforce = 0.3f, Brakes = 1.5f, AbsSlip = 0.1f, Turbo = true, Boost = true, Heats = true, Backfires = true,
        },
        new("truck", AWD, Mass: 6000, Torque: 1400, TopSpeed: 130, Gears: 8)
        {
            IdleRpm = 600, RedLine = 3800, PeakAt = 0.35f, IdleTorque = 0.8f, FirstGear = 0.2f, Drag = 0.008f, FrontWeight = 0.48f,
            MassHeight = 0.62f, Bounce = 1.7f, Travel = 0.26f, ShiftTime = 0.25f, Steering = 1.1f, SteeringRate = 0.4f, Downforce = 0.05f,
            Brakes = 1, Turbo = true, Tank = 300, Heats = true,
        },
    ];

    /// <summary>Each builds a complete car, which stands on the ground at its origin.</summary>
    public static IReadOnlyList<Template> Templates { get; } =
        [.. Enumerable.Range(0, Specs.Count).Select(index => new Template(() => CarAssembly.Build(index)))];
}
