/*
 * Builds what stands in the way on a track: a run of posts or mines over one half of the deck, and
 * a crate wall or a triangle of pins that gives way. Posts and mines are attached to the station,
 * with one box for the whole run while the single posts and balls are only drawn. Crates and pins
 * are loose props, placed one by one through SpotOf.
 */
using ZDRGame.Content.Scenery;
using static ZDRGame.Content.Tracks.Looks.TrackMaterials;
using static ZDRGame.Content.Tracks.Machines.MachineParts;

namespace ZDRGame.Content.Tracks.Machines;

/// <summary>Obstacles that stand still until they are hit. A side is 1 for the right half of the deck and -1 for the left.</summary>
internal static class Blockades
{
    /// <summary>Metres beside the middle of the deck at which a blocked half begins.</summary>
    private const float Verge = 0.7f;

    /// <summary>
    /// The height equals the top of the lathe profile in Skittle, 2.3, so change the two together.
    /// The width is less than that of the drawn belly, which is 0.76 across.
    /// </summary>
    private static readonly Vector3 skittleSize = new(0.6f, 2.3f, 0.6f);

    /// <summary>
    /// Built on first use and then shared by the pins.
    /// </summary>
    private static Model Skittle => field ??= new MeshBuilder()
        .Use(Lacquer, Tints.White).Lathe([new(0, 0), new(0.22f, 0), new(0.38f, 0.55f), new(0.34f, 0.95f), new(0.17f, 1.45f)], 10)
        .Colored(Danger).Lathe([new(0.17f, 1.45f), new(0.15f, 1.7f)], 10)
        .Colored(Tints.White).Lathe([new(0.15f, 1.7f), new(0.22f, 2.02f), new(0.16f, 2.23f), new(0, 2.3f)], 10).ToModel();

    public static void Posts(this Station station, int side)
    {
        const float Height = 1.8f, Radius = 0.36f;
        float span = station.HalfWidth - Verge;
        // With a half width of 5 the span is 4.3, so on the right the box runs from x = 0.7 to the
        // edge at 5.
        station.Solid(new Vector3(side * (Verge + span / 2), Height / 2, 0), new Vector3(span, Height, 2 * Radius)).Draw(mesh =>
        {
            foreach (var foot in Forms.Spread(span, 1.1f).Select(x => Vector3.UnitX * side * (Verge + x)))
            {
                mesh.Use(Stripes).Post(foot, Height - Radius, Radius, sides: 8);
                mesh.Use(Neon, Tints.Yellow).Sphere(foot + Vector3.UnitY * (Height - Radius), Radius, 8);
            }
        });
    }

    public static void Minefield(this Station station, int side)
    {
        const float Depth = 1.8f, Radius = 0.55f;
        float span = station.HalfWidth - Verge, middle = side * (Verge + span / 2);
        // The trigger is 1.1 m long, while the hatching drawn below covers 3.6 m and so shows the
        // danger early.
        station.Add(Vector3.UnitX * middle, () => DeathZone(Vector3.UnitY / 2, new Vector3(span, 1, 2 * Radius))).Draw(mesh =>
        {
            mesh.Use(Hatching, Danger).Patch(middle, 0, span, 2 * Depth, y: 0.02f);
            var dice = new Dice(side);
            foreach (var centre in Forms.Across(span, 1.5f).Select(x => new Vector3(middle + x, Radius, 0)))
            {
                mesh.Use(Lacquer, Tints.Iron).Sphere(centre, Radius, 10).Use(Neon, Danger);
                for (int spike = 0; spike < 22; spike++)
                    mesh.Cylinder(centre, centre + dice.Direction() * Radius * 1.7f, 0.25f, 4, endRadius: 0, caps: false);
            }
        });
    }

    public static void CrateWall(this Station station)
    {
        const int Base = 5;
        for (int row = 0; row < Base - 1; row++)
        {
            // Rows hold 5, 4, 3 and 2 crates, 14 in all, each row centred and one crate height
            // above the last.
            foreach (float x in Forms.Across((Base - row) * 1.2f, 1.2f))
                SpotOf(station).Moved(x, 0, up: row * Props.CrateSize.Y).LooseProp(Props.Crate, Props.CrateSize, mass: 6);
        }
    }

    public static void Skittles(this Station station)
    {
        const float Spacing = 1.3f;
        for (int row = 1; row <= 4; row++)
        {
            foreach (float x in Forms.Across(row * Spacing, Spacing))
                SpotOf(station).Moved(x, row * Spacing).LooseProp(Skittle, skittleSize, mass: 6);
        }
    }

    /// <summary>
    /// Takes just position and heading from the station.
    /// </summary>
    private static Spot SpotOf(Station station) => station.Site.At(station.Point.Position, station.Point.Heading);
}
