using ZDRGame.Content.Cars;
using ZDRGame.Content.City;
using ZDRGame.Content.Levels.Markers;
using ZDRGame.Content.Scenery;
using ZDRGame.Game.Scenes;

namespace ZDRGame.Content.Levels.Parking;

/// <summary>
/// Lays out a parking level: legs driven forwards and backwards through (x, z) corners of a venue's map, the bays that they
/// end in, and what stands in the way. The venue's spaces fill with parked cars wherever the route leaves them room.
/// </summary>
/// <param name="busy">The share of the spaces that is taken.</param>
internal sealed partial class Course(string name, Venue venue, float busy, Vehicle? largest = null)
{
    /// <summary>km/h.</summary>
    private const float ForwardSpeed = 18, ReverseSpeed = 6.5f;

    /// <summary>Metres that parked cars keep from the route, and within which they crowd round a bay.</summary>
    private const float Elbowroom = 0.25f, Neighbourhood = 7.5f;

    private const float RigBayWidth = 4, RigBayLength = 13;

    /// <summary>Metres from the middle of a rig's bay ahead to the middle of the truck.</summary>
    private const float RigBayOffset = RigBayLength / 2 - ParkingBay.CabDepth;

    private readonly List<RouteLeg> legs = [];
    private readonly List<ParkingBay> bays = [];
    private readonly List<Deck> decks = [];
    private readonly List<Place> taken = [];
    private readonly List<Action<Site>> furnishings = [];
    private Vehicle vehicle = largest ?? Vehicle.Car;
    private SpawnPose? trailer;
    private SpawnPose start;
    private string? hint;
    private int legsToLastBay;

    // Where the vehicle's middle stands after the last leg, and where it points.
    private Vector3 middle, facing;

    private float Heading => Vectors.Heading(facing);

    /// <summary>The first leg begins at its first corner; each other begins where the last one ended.</summary>
    public Course Drive(params (float X, float Z)[] corners) => AddLeg(corners, isReverse: false);

    /// <inheritdoc cref="Drive"/>
    public Course Reverse(params (float X, float Z)[] corners) => AddLeg(corners, isReverse: true);

    /// <summary>Puts a bay where the last leg ends. All in metres.</summary>
    /// <param name="slack">How far out the vehicle may stand sideways; it may be half as much again lengthways.</param>
    public Course Park(float slack = 0.6f, float width = Venue.SpaceWidth, float length = Venue.SpaceLength) =>
        AddBay(new ParkingBay(middle, Heading) { Width = width, Length = length, Tolerance = new Vector2(slack, slack * 1.5f) });

    /// <summary>Puts a bay for the truck and its trailer where the last leg ends.</summary>
    public Course ParkRig(float slack = 0.9f) =>
        AddBay(new ParkingBay(middle - facing * RigBayOffset, Heading)
        {
            Width = RigBayWidth,
            Length = RigBayLength,
            Tolerance = new Vector2(slack),
            Use = BayUse.Rig,
        });

    /// <summary>Stands the trailer behind the end of the last leg, with a bay that is passed as the truck backs under it.</summary>
    public Course Couple()
    {
        trailer = SpawnPose.Facing(middle, Heading);
        AddBay(new ParkingBay(middle, Heading) { Use = BayUse.Coupling, Width = RigBayWidth });
        var box = ParkedCars.TrailerSize;
        taken.Add(new Place("Trailer", middle - facing * Trailers.KingpinAhead, Heading, box.X, box.Z));
        vehicle = Vehicle.Rig;
        return this;
    }

    /// <summary>What the player is told during the countdown.</summary>
    public Course Say(string text)
    {
        hint = text;
        return this;
    }

    public LevelPlan ToPlan()
    {
        var (props, towed) = (new Lazy<Template>(Furnish), largest == Vehicle.Rig ? start : trailer);
        return new LevelPlan(name)
        {
            Start = start,
            Scenery = () => venue.Create().With(props.Value.Build(), towed is { } truck ? Trailers.CoupledTo(truck) : null),
            Checkpoints = bays,
            Route = legs,
            LargestVehicle = largest ?? Vehicle.Car,
            FallHeight = venue.FallHeight,
            Car = towed is null ? null : CarCatalogue.Truck,
            Hint = hint,
        };
    }

    private Vector3 OnGround(Vector3 point) => point with { Y = Deck.HeightAt(venue.Decks.Concat(decks), point with { Y = 0 }) };

    private Vector3 OnGround((float X, float Z) point) => OnGround(new Vector3(point.X, 0, point.Z));

    /// <summary>The first and the last corner are where the vehicle's middle stands; the line is that of its wheels.</summary>
    private Course AddLeg((float X, float Z)[] corners, bool isReverse)
    {
        float pivot = vehicle.Pivot(isReverse), sense = isReverse ? -1 : 1;
        List<Vector3> points = [.. corners.Select(corner => new Vector3(corner.X, 0, corner.Z))];
        if (legs.Count == 0)
        {
            (middle, facing) = (OnGround(points[0]), (points[1] - points[0]).Normalized() * sense);
            start = SpawnPose.Facing(middle, Heading);
            points.RemoveAt(0);
        }

        points.Insert(0, (middle - facing * pivot) with { Y = 0 });
        (middle, facing) = (OnGround(points[^1]), (points[^1] - points[^2]).Normalized() * sense);
        points[^1] -= facing * pivot;

        var path = new Polyline(Corners.Round(points, vehicle.TurningRadius).Resampled(0.5f).Points.Select(OnGround));
        legs.Add(new RouteLeg(path, isReverse ? ReverseSpeed : ForwardSpeed, isReverse));
        taken.AddRange(vehicle.Sweep(legs[^1]));
        return this;
    }

    private Course AddBay(ParkingBay bay)
    {
        bays.Add(bay with { Approach = new Approach(legs[legsToLastBay..], vehicle) });
        legsToLastBay = legs.Count;
        return this;
    }

    private Template Furnish()
    {
        var site = new Site { DetailDistance = 120 };
        decks.ForEach(deck => deck.Build(site));
        furnishings.ForEach(furnish => furnish(site));

        var dice = new Dice(name.Sum(letter => letter));
        foreach (var space in venue.Spaces)
        {
            bool isBesideABay = busy >= 0.5f && bays.Any(bay => Vector3.Distance(bay.Position, space.Centre) < Neighbourhood);
            if ((dice.Rolls(busy) || isBesideABay) && IsOutOfTheWay(space))
                venue.Occupy(site.At(space.Centre, space.Heading), space);
        }

        return site.ToTemplate("Course");
    }

    private bool IsOutOfTheWay(Place space)
    {
        var size = space.Length > 2 * Venue.SpaceLength ? ParkedCars.TrailerSize with { Z = space.Length } : ParkedCars.Size;
        var needed = space with { Width = size.X + 2 * Elbowroom, Length = size.Z + 2 * Elbowroom };
        return !taken.Any(place => Math.Abs(place.Centre.Y - space.Centre.Y) < 2 && place.Overlaps(needed));
    }
}
