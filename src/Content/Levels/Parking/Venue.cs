using ZDRGame.Content.City;
using ZDRGame.Content.Scenery;

namespace ZDRGame.Content.Levels.Parking;

/// <summary>A place where parking levels are set, around the origin, with x east and z north. Its levels share one layout of it.</summary>
internal abstract class Venue
{
    /// <summary>Of an ordinary parking space, in metres.</summary>
    public const float SpaceWidth = 3.2f, SpaceLength = 6;

    private const float LineWidth = 0.13f;

    private readonly Lazy<Template> scenery;

    protected Venue() => scenery = new Lazy<Template>(LayOut);

    /// <summary>The painted spaces, which each level fills as it likes.</summary>
    public virtual IEnumerable<Place> Spaces => [];

    /// <summary>What is driven on above the ground.</summary>
    public virtual IReadOnlyList<Deck> Decks => [];

    /// <inheritdoc cref="LevelPlan.FallHeight"/>
    public virtual float FallHeight => -2;

    public SceneObject Create() => scenery.Value.Build();

    /// <summary>Stands a vehicle in one of the spaces.</summary>
    public virtual void Occupy(Spot spot, Place space)
    {
        var dice = spot.Dice();
        float turn = space.Width < SpaceWidth ? 0 : dice.Pick(0, 0, 180);
        spot.Moved(dice.Range(-0.12f, 0.12f), dice.Range(-0.2f, 0.2f), turn + dice.Range(-2, 2)).ParkedCar();
    }

    /// <summary>Spaces side by side from one point to another, both of which are the middle of a space.</summary>
    protected static IEnumerable<Place> Row(
        Vector3 first, Vector3 last, float heading, float width = SpaceWidth, float length = SpaceLength, float? pitch = null)
    {
        int gaps = (int)MathF.Round(Vector3.Distance(first, last) / (pitch ?? width));
        return Enumerable.Range(0, gaps + 1)
            .Select(i => new Place("Space", Vector3.Lerp(first, last, (float)i / gaps), heading, width, length));
    }

    protected abstract void Build(Spot origin);

    private static void Paint(Spot spot, Place space) => spot.Draw(sketch =>
    {
        var mesh = sketch.Markings.Use(SceneryMaterials.Paint, Tints.White);
        mesh.Mirror(side => side.Patch(space.Width / 2, 0, LineWidth, space.Length)).Patch(0, space.Length / 2, space.Width, LineWidth);

        var dice = spot.Dice();
        if (dice.Rolls(0.45f))
            mesh.Stain(new Vector3(dice.Range(-0.3f, 0.3f), 0, dice.Range(0, 1.5f)), dice.Range(0.4f, 0.9f));
    });

    private Template LayOut()
    {
        var site = new Site();
        Build(site.At(default));
        foreach (var deck in Decks)
            deck.Build(site);
        foreach (var space in Spaces)
            Paint(site.At(space.Centre, space.Heading), space);

        return site.ToTemplate(GetType().Name);
    }
}
