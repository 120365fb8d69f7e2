namespace ZDRGame.Content.Cars.Models;

/// <summary>The looks of the ten cars, by catalogue index, and of the truck's trailer.</summary>
public static class CarModels
{
    public const int Count = 10;
    public const int Truck = 9;

    private static readonly (string Name, Vector3 Size, float Wheelbase, float Track, float Radius)[] sizes =
    [
        ("Pip", new(1.74f, 1.46f, 3.95f), 2.50f, 1.52f, 0.32f), ("Regent", new(1.82f, 1.44f, 4.70f), 2.80f, 1.59f, 0.34f),
        ("Sable", new(1.84f, 1.30f, 4.40f), 2.60f, 1.60f, 0.34f), ("Brawler", new(1.92f, 1.33f, 4.80f), 2.82f, 1.64f, 0.36f),
        ("Scree", new(1.86f, 1.42f, 4.20f), 2.56f, 1.63f, 0.335f), ("Tor", new(1.92f, 1.80f, 4.65f), 2.78f, 1.66f, 0.40f),
        ("Drover", new(1.98f, 1.86f, 5.30f), 3.30f, 1.71f, 0.42f), ("Porter", new(1.96f, 2.15f, 5.00f), 3.10f, 1.72f, 0.36f),
        ("Zenith", new(2.00f, 1.15f, 4.50f), 2.68f, 1.71f, 0.35f), ("Goliath", new(2.40f, 3.00f, 6.40f), 4.30f, 2.04f, 0.52f),
        ("Trailer", new(2.40f, 3.40f, 7.60f), 1.20f, 2.04f, 0.52f),
    ];

    public static string NameOf(int index) => sizes[index].Name;

    public static CarModel BuildTrailer() => Build(Count);

    /// <summary>A fresh copy, outside the scene.</summary>
    public static CarModel Build(int index)
    {
        var (name, size, wheelbase, track, radius) = sizes[index];
        float shift = index == Count ? 2.2f : 0;
        var bounds = new Bounds(new(-size.X / 2, index == Count ? 1.2f : radius * 0.65f, shift - size.Z / 2), new(size.X / 2, size.Y, shift + size.Z / 2));
        var shell = new MeshBuilder(Material.CarPaint(Color.Red)).BevelledBox(bounds.Center, bounds.Size, 0.2f).ToModel().Renderer();
        float[] axles = index == Truck ? [wheelbase / 2, -wheelbase / 2, 1.2f - wheelbase / 2] : [wheelbase / 2, -wheelbase / 2];
        WheelModel[] wheels =
        [
            .. from z in axles
               from side in (int[])[-1, 1]
               let center = new Vector3(side * track / 2, radius, z)
               select new WheelModel(new SceneObject("Wheel").At(center), center, radius, 0.24f),
        ];
        var (body, group, shadow) = (new SceneObject("Body", shell), new SceneObject("Wheels", [.. wheels.Select(w => w.Object)]), new SceneObject("Shadow"));
        return new CarModel
        {
            Name = name,
            Root = new SceneObject(name, body, group, shadow),
            Body = body,
            WheelGroup = group,
            ContactShadow = shadow,
            Bounds = bounds,
            Hulls = [shell.Mesh.Positions.ToArray()],
            Wheels = wheels,
            FactoryColor = Color.Red,
            Paint = [new(shell, 0)],
            Glass = [],
            Dentable = [shell],
            Panels = [],
            Lamps = [],
            Exhausts = [],
            Cockpit = null,
            Hitch = index switch { Truck => new Vector3(0, 1.2f, -1.5f), Count => new Vector3(0, 1.2f, 5.2f), _ => null },
            Legs = null,
        };
    }
}
