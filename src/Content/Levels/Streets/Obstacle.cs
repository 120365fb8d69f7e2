using ZDRGame.Content.Cars.Kit;
using ZDRGame.Content.Scenery;
using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.Levels.Streets;

/// <summary>
/// Something in the way, on the road that leads to the next junction of a route. Several on one road share its length evenly.
/// Each leaves room for the truck.
/// </summary>
public sealed record Obstacle : RouteStep
{
    private Obstacle(Action<Stretch> build, params (float Right, float Ahead)[] way) => (Build, Way) = (build, way);

    /// <summary>Rows of loose cones from either side, to weave through.</summary>
    public static Obstacle Slalom { get; } = new(ConeIslands, (2, -18), (-2, 0), (2, 18));

    /// <summary>The right half of the road is dug up.</summary>
    public static Obstacle Roadworks { get; } = new(DugUp, (-3, -9), (-3, 12));

    /// <summary>Concrete barriers from the left, the right and the left again.</summary>
    public static Obstacle Chicane { get; } = new(Staggered, (2.4f, -20), (-2.4f, 2), (2.4f, 24));

    /// <summary>Standing traffic with one winding way through it.</summary>
    public static Obstacle Jam { get; } = new(StandingCars, (2.3f, -16), (2.3f, -10), (-2.3f, 12), (-2.3f, 20));

    /// <summary>A ramp over a row of drums.</summary>
    public static Obstacle Jump { get; } = new(RampOverDrums, (2, -14), (2, 22));

    /// <summary>Containers that leave a narrow passage in the middle.</summary>
    public static Obstacle Squeeze { get; } = new(Passage, (0, -12), (0, 12));

    /// <summary>A wall of empty crates to burst through.</summary>
    public static Obstacle Crates { get; } = new(CrateWall, (2.3f, 0));

    public static Obstacle Humps { get; } = new(SpeedHumps, (2.3f, 0));

    /// <summary>A spilt load of sand, which grips badly.</summary>
    public static Obstacle Spill { get; } = new(SpiltSand, (2.3f, 0));

    /// <summary>Strips that puncture tyres, with a coned gap on the left.</summary>
    public static Obstacle Spikes { get; } = new(SpikeStrips, (-2.8f, -6), (-2.8f, 8));

    internal Action<Stretch> Build { get; }

    /// <summary>Points that a car gets through by, in metres from the middle of the stretch.</summary>
    internal IReadOnlyList<(float Right, float Ahead)> Way { get; }

    private static void Cone(Spot spot) => spot.LooseProp(Props.Cone, Props.ConeSize, mass: 4);

    private static void Barriers(Stretch road, float from, float to, float ahead)
    {
        // Neighbours may overlap, so every other one is set back a little, or their faces would flicker.
        foreach (var (index, spot) in road.Row(from, to, ahead, spacing: 2.8f).Index())
            spot.Moved(0, index % 2 * 0.12f, up: index % 2 * -0.02f)
                .Prop(Props.Barrier, Props.BarrierSize, index % 2 == 0 ? Tints.Red : Tints.White);
    }

    private static void Warning(Spot spot, string text) => spot.Signpost(text, Tints.Orange, width: 4.4f, height: 1.7f);

    private static void ConeIslands(Stretch road)
    {
        for (int i = -1; i <= 1; i++)
        {
            foreach (var spot in road.Row(i == 0 ? 0.4f : -4.9f, i == 0 ? 4.9f : -0.4f, i * 18, spacing: 0.9f))
                Cone(spot);
        }
    }

    private static void DugUp(Stretch road)
    {
        float width = road.HalfWidth, middle = width / 2 + 0.3f;
        Barriers(road, 0.6f, width, -8);
        Warning(road.At(middle, -7), "ROAD WORKS");
        for (int i = 0; i < 6; i++)
        {
            Cone(road.At(Maths.Lerp(width - 1, 0.6f, i / 5f), -19 + i * 1.9f));
            Cone(road.At(0.3f, -5 + i * 3));
        }

        road.At(middle, 1).RoundSolid(1.6f, 1.2f).Draw(sketch =>
        {
            sketch.Markings.Use(Paint, Color.Hex(0x8A6E50)).Patch(0, 0, width - 2, 13);
            sketch.Details.Use(Sand, Color.Hex(0xC8A888)).Lathe([new(2.2f, 0), new(0.9f, 1.2f), new(0, 1.5f)], 9);
        });
        road.At(middle + 1, 7).Prop(Props.Crate, Props.CrateSize);
    }

    private static void Staggered(Stretch road)
    {
        Barriers(road, -road.HalfWidth, -0.8f, -20);
        Barriers(road, 0.8f, road.HalfWidth, 2);
        Barriers(road, -road.HalfWidth, -0.8f, 24);
    }

    private static void StandingCars(Stretch road)
    {
        float outer = road.HalfWidth - 1.6f;
        (float, float)[] cars = [(-2, -15), (-outer, -11), (-outer, -18), (outer, 5), (2, 15), (outer, 13), (2.2f, 21)];
        foreach (var (right, ahead) in cars)
            road.At(right, ahead).Moved(0, 0, turn: (right < 0 ? 180 : 0) + ahead % 4).ParkedCar();
    }

    private static void RampOverDrums(Stretch road)
    {
        road.At(2, -6).Ramp(width: 6.5f, length: 10, height: 1.3f);
        Barriers(road, -road.HalfWidth, -1.4f, -1);
        foreach (var spot in road.Row(-0.5f, 4.5f, ahead: 1.2f, spacing: 0.9f))
            spot.LooseProp(Props.Barrel, Props.BarrelSize, mass: 14, Tints.Blue);
    }

    private static void Passage(Stretch road)
    {
        const float HalfGap = 2.6f;
        foreach (int side in new[] { -1, 1 })
        {
            for (float right = HalfGap + 1.25f; right < road.HalfWidth; right += 2.6f)
                road.At(side * right, 0).Containers(right > 5 ? 2 : 1);

            road.At(side * (HalfGap + 1.25f), -6.2f).Draw(sketch => sketch.Details.Use(Hazard).Block(0, 0, 0, 2.4f, 1, 0.2f));
        }
    }

    private static void CrateWall(Stretch road)
    {
        foreach (var (index, spot) in road.Row(-5, 6, ahead: 0, spacing: 1.25f).Index())
        {
            for (int level = 0; level <= index % 2; level++)
                spot.Moved(0, 0, up: level * Props.CrateSize.Y).LooseProp(Props.Crate, Props.CrateSize, mass: 9);
        }
    }

    private static void SpeedHumps(Stretch road)
    {
        var left = new Vector3(-road.HalfWidth, 0, 0);
        Vector3[] side =
            [left - Vector3.UnitZ * 1.8f, left + new Vector3(0, 0.14f, -0.4f), left + new Vector3(0, 0.14f, 0.4f), left + Vector3.UnitZ * 1.8f];
        foreach (float ahead in Forms.Across(42, 14))
        {
            var spot = road.At(0, ahead).Draw(sketch => sketch.Details.Use(Hazard).Extrude(side, left * -2));
            using (road.Site.Paved.Push(spot.Position, spot.Yaw))
                road.Site.Paved.Extrude(side, left * -2);
        }
    }

    private static void SpiltSand(Stretch road)
    {
        var drift = new Lazy<Model>(() =>
        {
            var rim = Outlines.Circle(1, 28).Select((at, i) => at * new Vector2(road.HalfWidth, 18) * (0.8f + 0.2f * Noise.Hash(i, 0)));
            Vector3[] Ring(float share, float height) => [.. rim.Select(at => new Vector3(at.X * share, height, at.Y * share))];

            return new MeshBuilder(Sand).Loft([Ring(1, -0.02f), Ring(0.8f, 0.07f), Ring(0, 0.1f)], closed: true).ToModel();
        });

        var spot = road.At(0, 0).Draw(sketch => sketch.Ground.Append(drift.Value, Color.Hex(0xE0CCAC)));
        road.Site.Add(() =>
            new SceneObject("Sand", new MeshCollider(drift.Value.Mesh) { Material = Grounds.Sand }).At(spot.Position).Turned(spot.Rotation));
        Warning(road.At(road.HalfWidth + 2.6f, -20), "LOOSE SAND");
    }

    private static void SpikeStrips(Stretch road)
    {
        var size = new Vector3(road.HalfWidth - 0.5f, 0.06f, 1.2f);
        var strip = road.At(0.5f + size.X / 2, 0).Draw(sketch =>
        {
            sketch.Markings.Use(Paint, Tints.Red).Patch(0, -3, size.X, 9);
            sketch.Details.Use(Hazard).Block(0, 0, 0, size.X, size.Y, size.Z).Use(Plain, Tints.White);
            foreach (float x in Forms.Across(size.X, 0.4f))
                sketch.Details.Post(new Vector3(x, 0, 0), 0.45f, 0.13f, 0, sides: 4);
        });

        road.Site.Add(() =>
            new SceneObject("Spikes", new BoxCollider(size) { Material = Grounds.Spikes }).At(strip.Position).Turned(strip.Rotation));
        Warning(road.At(road.HalfWidth + 2.6f, -14), "SPIKES! KEEP LEFT");
        foreach (float ahead in Forms.Across(10, 2.5f))
            Cone(road.At(0.2f - ahead * 0.05f, ahead));
    }
}
