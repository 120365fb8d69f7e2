using ZDRGame.Content.Scenery;
using ZDRGame.Content.Scenery.Buildings;
using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.Levels.Parking;

/// <summary>The ground of a venue, and what closes the view around it.</summary>
internal static class Outskirts
{
    public const float SeaLevel = -2.4f;

    /// <summary>Level ground that can be driven on.</summary>
    public static Spot Floor(this Spot spot, Material surface, Color tint, float width, float length)
    {
        using (spot.Site.Paved.Push(spot.Position, spot.Yaw))
            spot.Site.Paved.Patch(0, 0, width, length);

        return spot.Draw(sketch => sketch.Ground.Use(surface, tint).Patch(0, 0, width, length));
    }

    /// <summary>An asphalt floor with that many metres of grass all round. None lies under it, where it would be drawn for nothing.</summary>
    public static void YardInGrass(this Spot spot, float width, float length, float verge) =>
        spot.Floor(Asphalt, Color.White, width, length).Draw(sketch => sketch.Ground.Use(Grass)
            .Patch(0, (length + verge) / 2, width, verge).Patch(0, -(length + verge) / 2, width, verge)
            .Mirror(side => side.Patch((width + verge) / 2, 0, verge, length + 2 * verge)));

    /// <summary>Buildings along the lines between (x, z) corners, which front to the right of them.</summary>
    public static void Frontage(this Spot spot, float width, float depth, Action<Plot, Dice> build, params (float X, float Z)[] corners)
    {
        foreach (var (run, length) in spot.Runs(corners))
        {
            float[] middles = [.. Forms.Across(length, width)];
            foreach (var site in middles.Select(at => run.Moved(-depth / 2, at, turn: 90)))
                build(new Plot(site, length / middles.Length, depth) { IsOpen = point => point.Z > depth / 2 }, site.Dice());
        }
    }

    /// <summary>Trees in a loose line between (x, z) corners.</summary>
    public static void Wood(this Spot spot, float spacing, params (float X, float Z)[] corners)
    {
        foreach (var place in spot.Every(spacing, corners))
        {
            var dice = place.Dice();
            var foot = place.Moved(dice.Range(-2, 2), dice.Range(-2, 2));
            if (dice.Rolls(0.35f))
                foot.Fir(1.2f);
            else
                foot.Tree(1.2f);
        }
    }

    /// <summary>A bay to the north of a shore line, between headlands, with hills inland and a city across the water.</summary>
    public static void Coast(this Site site, float shore)
    {
        const float SeaBed = -12, FarShore = 620;
        float HeightAt(Vector3 point)
        {
            // The country is drawn coarsely, so it sinks well inland of the shore, under the venue's own ground.
            float coast = shore - 50 + Math.Max(Math.Abs(point.X) - 130, 0) * 1.2f;
            float land = Math.Max(Maths.SmoothStep(coast + 50, coast, point.Z), Maths.SmoothStep(FarShore - 60, FarShore, point.Z));
            float beyond = point.Z > FarShore - 60 ? point.Z - FarShore - 40 : Math.Min(point.Length() - 190, (coast - point.Z) * 2);
            return float.Lerp(SeaBed, Landscape.HillsAt(point, beyond) - 0.5f, land);
        }

        site.Country(HeightAt, point => HeightAt(point) < SeaBed + 1);
        site.At(new Vector3(0, SeaLevel, shore + 340)).Draw(sketch => sketch.Ground.Use(Water).Patch(0, 0, 1600, 800));
        site.At(new Vector3(-60, 0, FarShore + 30)).Skyline(560);
    }
}
