using ZDRGame.Content.City.Districts;
using ZDRGame.Content.City.Streets;
using ZDRGame.Content.Scenery;

namespace ZDRGame.Content.City;

/// <summary>The city as a scene holds it: ground, buildings, colliders, lamps and stations. It has no sky, camera or cars.</summary>
public static class CityScenery
{
    private static readonly Lazy<Site> plan = new(LayOut);
    private static readonly Lazy<Template> city = new(() => plan.Value.ToTemplate("City"));

    /// <summary>A new copy, to stand at the origin. It is laid out and drawn once, however many scenes use it.</summary>
    public static SceneObject Create() => city.Value.Build();

    /// <inheritdoc cref="Site.DrawAhead"/>
    public static void DrawAhead() => plan.Value.DrawAhead();

    private static Site LayOut()
    {
        var site = new Site();
        var blocks = CityGround.Blocks;
        var outside = blocks.Single(block => block.IsOutside);

        Carriageways.Lay(site, CityPlan.Network);
        Flyovers.Build(site, blocks);
        Kerbside.Furnish(site, CityPlan.Network);
        Boundary.Build(site, outside);
        OpenPlaces.Build(site);
        Stations.Build(site);
        Landmarks.Build(site);
        Park.Build(site, CityGround.Park);

        List<Place> reserved = [.. CityPlaces.Lots.Select(WithWayIn), .. Landmarks.Grounds, .. Flyovers.Corridors];
        foreach (var block in blocks)
        {
            Pavements.Lay(site, block);
            reserved.ForEach(block.Reserve);
            Frontage.Build(site, block);
            if (!block.IsOutside && !block.IsPark)
                Backyards.Fill(site, block);
        }

        Surroundings.Build(site, outside);
        return site;
    }

    private static Place WithWayIn(Place lot) =>
        lot == CityPlaces.TerminalAisle ? lot : lot with { Width = lot.Width + 14, Length = lot.Length + 14 };
}
