using ZDRGame.Content.Cars;
using ZDRGame.Content.Scenery;
using ZDRGame.Content.Scenery.Buildings;
using ZDRGame.Engine.Navigation;
using static ZDRGame.Content.Cars.CarCatalogue;
using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.Yard;

/// <summary>
/// The yard's corner for AI cars: a circuit that three of them lap, and beyond it a lot with a warehouse, where one chases the
/// player and another follows.
/// </summary>
public static class DriverSchool
{
    private const float TrackWidth = 11;
    private const float Clearance = 4;

    /// <summary>The paving lies this far above the grass.</summary>
    private const float Paving = 0.02f;

    private static readonly Bounds lot = Bounds.Around(new Vector3(-60, Paving, 310), new Vector3(120, 0, 160));
    private static readonly Bounds warehouse = Bounds.Around(lot.Center, new Vector3(36, 0, 22));

    /// <summary>The closed centre line.</summary>
    public static Polyline Circuit { get; } = Polyline.Rounded(
        [
            .. new (float X, float Z)[] { (-18, 60), (-18, 200), (-110, 200), (-110, 110), (-62, 70),
                    (-110, 30), (-110, -60), (-18, -60), (-18, 60) }
                .Select(corner => new Vector3(corner.X, Paving, corner.Z)),
        ],
        step: 3);

    /// <summary>The cars, with their route and their map of the yard. They react to a car whose root is tagged "Player".</summary>
    public static SceneObject Pupils()
    {
        var route = new AIRoute("Circuit", Circuit, topSpeed: 85);
        return new SceneObject("AI cars",
            new NavMeshSurface(NavMesh.Around([warehouse], ProvingGround.Area, Clearance)),
            route.Root,
            AICars.BrakeZones((Circuit.Start, Radius: 20, Kmh: 50)),
            AICars.Lapping(Saloon, route, startAt: 0),
            AICars.Lapping(Coupe, route, startAt: 45),
            AICars.Lapping(RallyCar, route, startAt: 90),
            AICars.Chasing(MuscleCar, within: 70, kmh: 70).At(lot.Center + new Vector3(-30, 0, 25)).Turned(0, 90, 0),
            AICars.Following(Pickup, within: 70, kmh: 55).At(lot.Center + new Vector3(-30, 0, -40)).Turned(0, 90, 0));
    }

    internal static void AddTo(Site site)
    {
        Pave(site.Paved);
        site.Draw(Circuit.Start, sketch =>
        {
            Pave(sketch.Markings.Use(Asphalt, Color.White));
            using var above = sketch.Markings.Push(Vector3.UnitY * Paving);
            sketch.Markings.Use(Paint, Tints.White).Stripe(Circuit, TrackWidth / 2 - 0.5f, 0.25f).Stripe(Circuit, 0.5f - TrackWidth / 2, 0.25f);
        });

        new Plot(site.At(warehouse.Center), warehouse.Size.X, warehouse.Size.Z).Warehouse();
        site.At(Circuit.Start).Moved(TrackWidth / 2 + 4, 0).Signpost("AI CIRCUIT", Tints.Blue, width: 7);
        site.At(lot.Max with { Z = lot.Center.Z - 30 }, -90).Signpost("CHASE AND FOLLOW", Tints.Red, width: 10);
    }

    private static void Pave(MeshBuilder mesh) => mesh.Stripe(Circuit, 0, TrackWidth).Ground(lot.Center, lot.Size.OnMap());
}
