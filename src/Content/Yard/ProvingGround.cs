/*
 * Lays out the test yard and hands it out as scene objects. Lay runs once, on first use, and its
 * template is then built anew for each scene. Its helpers all work on one Site: they draw into
 * sketches, add solid shapes and register objects, and ToTemplate closes the work. Under joins the
 * yard with a sky, and Create adds cameras and a HUD to that. The public positions serve the
 * layout as well as callers that place cars and targets, so moving one moves both.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Kit;
using ZDRGame.Content.City;
using ZDRGame.Content.City.Districts;
using ZDRGame.Content.Lighting;
using ZDRGame.Content.Scenery;
using ZDRGame.Content.Scenery.Buildings;
using ZDRGame.Content.Screens.Hud;
using ZDRGame.Content.Screens.Services;
using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.Yard;

/// <summary>A place for trying cars out: a long straight, a skid pad, ramps, a wall, spikes, rough country and the three stations.</summary>
public static class ProvingGround
{
    /// <summary>
    /// Grass reaches from West to Verge, 140 wide, and asphalt from Verge to East, 160 wide. Both
    /// are 840 long and centred on z = 0.
    /// </summary>
    private const float HalfLength = 420, West = -130, Verge = 10, East = 170;
    private const float StraightX = 26, StraightWidth = 16;

    /// <summary>
    /// Lazy delays the layout until a yard is first asked for, and keeps the result for later
    /// scenes.
    /// </summary>
    private static readonly Lazy<Template> scenery = new(Lay);

    /// <summary>At the south end of the straight, which runs along z.</summary>
    public static Vector3 Start => new(StraightX, 0, 40 - HalfLength);

    /// <summary>
    /// The outermost ring, about 45 in radius, reaches from x = 60 to 150 and so stays on the
    /// asphalt.
    /// </summary>
    public static Vector3 SkidPad => new(105, 0, -250);

    /// <summary>The middle of a wall that is 40 m wide, 2 m thick and faces the start.</summary>
    public static Vector3 CrashWall => new(100, 0, 260);

    /// <summary>The trailer stands here, facing up the straight, for the truck to back onto.</summary>
    public static Vector3 TrailerPark => new(46, 0, 22 - HalfLength);

    /// <summary>The ground within the fence.</summary>
    public static Bounds Area => new(new Vector3(West, 0, -HalfLength), new Vector3(East, 0, HalfLength));

    /// <summary>The yard by day, with the driving cameras and the HUD: everything but a car.</summary>
    public static SceneObject Create() => Under(Skies.Day()).With(DrivingCameras.Create(), TuningBench.AddTo(DrivingHud.Create()));

    /// <summary>The yard alone, for a scene that brings its own camera.</summary>
    public static SceneObject Under(SceneObject sky) => new("Proving ground", scenery.Value.Build(), sky, FrameRateMeter.BuildLabel());

    private static Template Lay()
    {
        var site = new Site();
        Level(site, site.Paved, Asphalt, Verge, East);
        Level(site, site.Turf, Grass, West, Verge);
        Straight(site);
        Pad(site.At(SkidPad));
        Obstacles(site);
        Services(site);
        ParkTrailer(site);
        // The terrain is 110 by 240, so from this corner it covers x from -120 to -10 and z from
        // -340 to -100, within the grass.
        RoughCountry.AddTo(site, corner: new Vector3(West + 10, 0, -340));
        DriverSchool.AddTo(site);
        Surroundings(site);
        return site.ToTemplate("Yard");
    }

    /// <summary>
    /// The same rectangle goes in twice, into the solid mesh and into the drawn ground, so that the
    /// two agree. For the asphalt, 10 to 170 gives a middle of 90 and a width of 160.
    /// </summary>
    private static void Level(Site site, MeshBuilder solid, Material surface, float fromX, float toX)
    {
        var (middle, width) = ((fromX + toX) / 2, toX - fromX);
        solid.Patch(middle, 0, width, 2 * HalfLength);
        site.Draw(default, sketch => sketch.Ground.Use(surface).Patch(middle, 0, width, 2 * HalfLength));
    }

    private static void Straight(Site site)
    {
        const int Stretch = 20, BoardEvery = 100;
        // Start.Z is -380, so the pieces begin at 0, 20 and so on up to 740, and the last one ends
        // at z = 380, 40 short of the northern edge.
        for (int along = 0; Start.Z + along < HalfLength - 2 * Stretch; along += Stretch)
        {
            var spot = site.At(Start).Moved(0, along).Draw(sketch =>
            {
                sketch.Markings.Use(Paint, Tints.White).Patch(0, Stretch / 2, 0.2f, 7)
                    .Mirror(side => side.Patch(StraightWidth / 2, Stretch / 2, 0.25f, Stretch));
                // Blocks are 2 long and alternate red and white. As a stretch of 20 is a multiple
                // of 4, the pattern runs on unbroken into the next.
                for (int block = 0; block < Stretch; block += 2)
                    sketch.Markings.Colored(block % 4 == 0 ? Tints.Red : Tints.White).Patch(-StraightWidth / 2 - 0.8f, block + 1, 1.1f, 2);
            });

            // Boards appear only where a stretch begins, so BoardEvery has to be a multiple of
            // Stretch.
            if (along % BoardEvery == 0)
                spot.Moved(-StraightWidth / 2 - 4, 0).Signpost(along == 0 ? "START" : FormattableString.Invariant($"{along} M"), Tints.Blue);
            if (along % (3 * Stretch) == 0)
                spot.Moved(StraightWidth / 2 + 5, Stretch / 2, turn: -90).StreetLamp();
        }
    }

    /// <summary>
    /// Each radius is the inner edge of a ring that is 0.35 wide.
    /// </summary>
    private static void Pad(Spot centre) => centre.Draw(sketch =>
    {
        foreach (var (radius, color) in new[] { (10, Tints.Yellow), (25, Tints.White), (45, Tints.White) })
            sketch.Markings.Use(Paint, color).Lathe([new(radius + 0.35f, 0), new(radius, 0)], 64);
    }).Moved(52, 30, turn: -90).Signpost("SKID PAD", Tints.Orange, width: 7);

    private static void Obstacles(Site site)
    {
        // Index pairs each height with its lane number, which gives ramps at x = 65, 87 and 109
        // with heights 1, 2 and 3.5.
        foreach (var (lane, height) in new[] { 1f, 2, 3.5f }.Index())
            site.At(new Vector3(65 + 22 * lane, 0, -60)).Ramp(width: 8, length: 16, height);

        site.At(CrashWall).Solid(40, 4, 2).Draw(sketch =>
        {
            // The concrete starts where the hazard stripes end: 1.2 and 2.8 add up to the 4 of the
            // solid wall.
            sketch.Large.Use(Concrete, Tints.Concrete).Block(0, 1.2f, 0, 40, 2.8f, 2).Use(Hazard).Block(0, 0, 0, 40, 1.2f, 2);
            sketch.Large.Sign("CRASH WALL", Tints.Red, new Vector3(0, 5.2f, 0), 9, bothSides: true);
        });

        Spikes(site.At(new Vector3(150, 0, -60)));
    }

    /// <summary>
    /// The collider is a slab just 0.03 high, which a car rolls over, and its material marks it as
    /// spikes. The points, 0.2 high, are only drawn.
    /// </summary>
    private static void Spikes(Spot spot)
    {
        var size = new Vector3(8, 0.03f, 3);
        spot.Site.Add(() =>
            new SceneObject("Spikes", new BoxCollider(size, Vector3.UnitY * size.Y / 2) { Material = Grounds.Spikes }).At(spot.Position));
        spot.Draw(sketch =>
        {
            sketch.Details.Use(Hazard).Block(0, 0, 0, size.X, size.Y, size.Z).Use(Plain, Tints.Steel);
            foreach (var foot in from x in Forms.Across(size.X, 0.4f) from z in Forms.Across(size.Z, 0.75f) select new Vector3(x, 0, z))
                sketch.Details.Post(foot, 0.2f, 0.05f, topRadius: 0, sides: 3);
        }).Moved(7, 0).Signpost("SPIKES", Tints.Red);
    }

    private static void Services(Site site)
    {
        Stations.AddFuel(site, new Place("Fuel", new Vector3(65, 0, -340), 0, 26, 30));
        Stations.AddRepairs(site, new Place("Repairs", new Vector3(100, 0, -340), 0, 26, 30));
        Stations.AddTeleports(site,
        [
            new Place("South Teleport", new Vector3(135, 0, -340), 0, 16, 30),
            new Place("North Teleport", new Vector3(60, 0, 370), 180, 16, 30),
        ]);
    }

    private static void ParkTrailer(Site site)
    {
        site.Add(() => Trailers.Template.Build().At(TrailerPark));
        // The lines run from 3 behind the parking point to 21 ahead of it, 1.7 to either side, as
        // a lane for backing in.
        site.At(TrailerPark).Draw(sketch => sketch.Markings.Use(Paint, Tints.Yellow).Mirror(side => side.Patch(1.7f, 9, 0.18f, 24)))
            .Moved(6, 4).Signpost("TRAILER", Tints.Orange, width: 6);
    }

    private static void Surroundings(Site site)
    {
        const float Panel = 20;
        // One panel for every 20 along both long sides. Turning the trees by z * 7 gives each
        // neighbour another angle, so the rows look less uniform.
        foreach (float z in Forms.Across(2 * HalfLength, Panel))
        {
            site.At(new Vector3(West, 0, z), 90).Fence(Panel);
            site.At(new Vector3(East, 0, z), 90).Fence(Panel);
            site.At(new Vector3(Verge - 8, 0, z), z * 7).Tree(1.2f);
            site.At(new Vector3(East + 9, -0.5f, z), z * 7).Fir(1.4f);
        }

        // These offsets are counted from the western fence, hence West + x, whereas the z values
        // above are used as they come.
        foreach (float x in Forms.Spread(East - West, Panel))
        {
            site.At(new Vector3(West + x, 0, -HalfLength)).Fence(Panel);
            site.At(new Vector3(West + x, 0, HalfLength)).Fence(Panel);
        }

        foreach (float z in new[] { -150, 60, 110, 160 })
            new Plot(site.At(new Vector3(East - 14, 0, z), -90), 36, 22).Warehouse();

        site.Backdrop(HalfLength + 30);
    }
}
