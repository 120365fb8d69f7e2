using ZDRGame.Content.City;
using ZDRGame.Content.Scenery;

namespace ZDRGame.Content.Levels.Parking;

// What a level puts in the way. Most of it stands along a line through (x, z) corners.
internal sealed partial class Course
{
    private const float ConeSpacing = 1.7f;

    public Course Cones(params (float X, float Z)[] corners) => Along(corners, ConeSpacing, (spot, _) => Cone(spot));

    /// <summary>Lines the last leg with cones, from one distance along it to another.</summary>
    public Course ConeLane(float width, float from, float to)
    {
        var stretch = legs[^1].Path.Slice(from, to);
        foreach (int side in (int[])[-1, 1])
            Along(stretch.Offset(side * width / 2), ConeSpacing * 1.5f, (spot, _) => Cone(spot));

        return this;
    }

    /// <summary>Concrete ones, which don't give way.</summary>
    public Course Barriers(params (float X, float Z)[] corners) => Along(corners, Props.BarrierSize.X, (spot, index) =>
        spot.Moved(0, 0, turn: 90).Prop(Props.Barrier, Props.BarrierSize, index % 2 == 0 ? Tints.Red : Tints.White));

    public Course Planters(params (float X, float Z)[] corners) => Along(corners, 2.6f, (spot, _) => spot.Planter());

    public Course Drums(params (float X, float Z)[] corners) => Along(corners, 1.3f, (spot, index) =>
        spot.LooseProp(Props.Barrel, Props.BarrelSize, mass: 14, index % 3 == 0 ? Tints.Yellow : Tints.Blue));

    public Course Crates(params (float X, float Z)[] corners) => Along(corners, 1.5f, (spot, _) =>
        spot.Moved(0, 0, turn: spot.Dice().Range(-14, 14)).LooseProp(Props.Crate, Props.CrateSize, mass: 12));

    public Course Trolleys(params (float X, float Z)[] corners) => Along(corners, 1.4f, (spot, _) =>
        spot.Moved(0, 0, turn: spot.Dice().Range(-50, 50)).LooseProp(Fittings.Trolley, Fittings.TrolleySize, mass: 10));

    /// <summary>End to end.</summary>
    public Course Containers(params (float X, float Z)[] corners) => Along(corners, Props.ContainerSize.Z, (spot, _) => spot.NamedContainer());

    /// <summary>Blocks of containers two and three high, side by side. They belong well away from the route, where they hide nothing.</summary>
    public Course Stacks(params (float X, float Z)[] corners) =>
        Along(corners, 2.7f, (spot, _) => spot.Moved(0, 0, turn: 90).Containers(spot.Dice().Between(2, 3)));

    /// <summary>Cars that stand outside the spaces, each with its heading.</summary>
    public Course Cars(params (float X, float Z, float Heading)[] cars) => Each(cars, ParkedCars.ParkedCar);

    /// <inheritdoc cref="Cars"/>
    public Course ParkedTrailers(params (float X, float Z, float Heading)[] trailers) => Each(trailers, ParkedCars.ParkedTrailer);

    /// <summary>Market stalls, which face along their heading.</summary>
    public Course Stalls(params (float X, float Z, float Heading)[] stalls) => Each(stalls, Fittings.Stall);

    /// <summary>A hole in the road with its heap of sand.</summary>
    public Course Roadworks(float x, float z, float heading) => Each([(x, z, heading)], Fittings.Roadworks);

    /// <summary>A steel ramp through (x, height, z) points. Lay it before the leg that drives on it.</summary>
    public Course Ramp(float width, params Vector3[] points)
    {
        decks.Add(new Deck(width, points) { Surface = LotMaterials.Planks, Tint = Color.Hex(0x707C8A), Edges = Tints.Yellow, Legs = (2.5f, 0) });
        return this;
    }

    private static void Cone(Spot spot) => spot.LooseProp(Props.Cone, Props.ConeSize, mass: 4);

    private Course Each((float X, float Z, float Heading)[] places, Action<Spot> put)
    {
        foreach (var (x, z, heading) in places)
            Put(OnGround((x, z)), heading, ParkedCars.Size.Z, put);

        return this;
    }

    private Course Along((float X, float Z)[] corners, float spacing, Action<Spot, int> put)
    {
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
            Along(new Polyline([new(from.X, 0, from.Z), new(to.X, 0, to.Z)]), spacing, put);

        return this;
    }

    private void Along(Polyline line, float spacing, Action<Spot, int> put)
    {
        foreach (var (index, at) in Forms.Spread(line.Length, spacing).Index())
            Put(OnGround(line.PointAt(at)), line.HeadingAt(at), spacing, spot => put(spot, index));
    }

    private void Put(Vector3 position, float heading, float length, Action<Spot> put)
    {
        taken.Add(new Place("Obstacle", position, heading, 1, length));
        furnishings.Add(site => put(site.At(position, heading)));
    }
}
