namespace ZDRGame.Content.City;

/// <summary>The named places of the city. Kerbs are low, so each can be driven onto from the road beside it.</summary>
public static class CityPlaces
{
    /// <summary>Where free driving begins: in the right-hand lane of Grand Avenue, facing the towers.</summary>
    public static Place Start { get; } = new("Start", new Vector3(-7.7f, 0, -62), 0, 4, 8);

    /// <summary>The paved square in the middle of downtown, open but for the fountain at its centre and the trees round it.</summary>
    public static Place CentralPlaza { get; } = Lot("Central Plaza", 50, 89, 0, 90, 92);

    public static Place StadiumCarPark { get; } = Lot("Stadium Car Park", 58, 350, 0, 72, 124);

    public static Place SeafrontCarPark { get; } = Lot("Seafront Car Park", -180, -275, 0, 68, 96);

    public static Place MarketCarPark { get; } = Lot("Market Car Park", -178, -120, 90, 34, 64);

    /// <summary>An empty forecourt along Station Road with room for a row of cars on display. It faces the road.</summary>
    public static Place Showroom { get; } = Lot("Showroom", 50, -115, 0, 88, 22);

    /// <summary>Open ground by the harbour, with ramps.</summary>
    public static Place HarbourLot { get; } = Lot("Harbour Lot", 50, -179, 90, 34, 90);

    /// <summary>The aisle between the stacks of the container terminal, with a jump.</summary>
    public static Place TerminalAisle { get; } = Lot("Terminal Aisle", 350, -398, 90, 24, 210);

    /// <summary>A fenced yard whose one way in is <see cref="YardGate"/>.</summary>
    public static Place GatedYard { get; } = Lot("Gated Yard", 410, -268, 0, 80, 76);

    /// <summary>The gap in the yard's fence, on Harbour Road, facing into the yard.</summary>
    public static Place YardGate { get; } = Lot("Yard Gate", 410, -230, 180, 12, 12);

    /// <summary>Forecourts that a car drives through along their heading.</summary>
    public static IReadOnlyList<Place> FuelStations { get; } =
        [Lot("Station Road Fuel", -92, -118, 90, 28, 44), Lot("Ring Road Fuel", -190, 402, 90, 28, 44)];

    public static IReadOnlyList<Place> RepairStations { get; } =
        [Lot("Station Road Repairs", -46, -118, 90, 28, 40), Lot("Dock Repairs", 290, -238, 90, 28, 40)];

    /// <summary>Each pad sends a car to the next in the list, and the last to the first.</summary>
    public static IReadOnlyList<Place> Teleports { get; } =
    [
        Lot("Harbour Teleport", -70, -185, 90, 22, 44),
        Lot("Stadium Teleport", 170, 404, 90, 22, 44),
        Lot("West End Teleport", -424, 95, 0, 22, 44),
    ];

    /// <summary>Wedges that rise along their heading.</summary>
    public static IReadOnlyList<Place> Ramps { get; } =
    [
        Lot("Harbour Ramp East", 35, -171, 90, 7, 10),
        Lot("Harbour Ramp West", 65, -187, 270, 7, 10),
        Lot("Terminal Jump East", 335, -398, 90, 9, 16),
        Lot("Terminal Jump West", 365, -398, 270, 9, 16),
        Lot("Stadium Ramp", 58, 335, 0, 7, 12),
        Lot("Seafront Ramp", -180, -262, 180, 7, 10),
    ];

    public static IReadOnlyList<Place> CarParks { get; } = [StadiumCarPark, SeafrontCarPark, MarketCarPark];

    /// <summary>Every place that takes up ground off the road.</summary>
    public static IReadOnlyList<Place> Lots { get; } =
    [
        CentralPlaza, .. CarParks, Showroom, HarbourLot, TerminalAisle, GatedYard, YardGate,
        .. FuelStations, .. RepairStations, .. Teleports,
    ];

    private static Place Lot(string name, float x, float z, float heading, float width, float length) =>
        new(name, new Vector3(x, CityPlan.KerbHeight, z), heading, width, length);
}
