using ZDRGame.Content.Cars.Models.Shaping;

namespace ZDRGame.Content.Cars.Models.Parts;

/// <summary>The inside of a car, laid out round the driver's eyes.</summary>
internal static class Cockpit
{
    /// <summary>Metres from the eyes to the face of the dashboard.</summary>
    public const float DashDistance = 0.74f;

    private const float DrawDistance = 12;
    private const float DialRadius = 0.066f;
    private const float DialSpacing = 0.075f;
    private const float WheelRadius = 0.175f;
    private const float MirrorWidth = 0.16f;

    private static readonly Vector3 toDials = new(0, -0.255f, DashDistance - 0.07f);
    private static readonly Vector3 toWheel = new(0, -0.31f, 0.52f);
    private static readonly Quaternion dialTilt = Rotations.Euler(18, 0, 0);

    private static Model SteeringWheel => field ??= BuildSteeringWheel();

    private static Model Needle => field ??= new MeshBuilder(new Material { Color = Color.Hex(0xFF5A2A), Unlit = true })
        .Polygon([new(-0.003f, -0.012f, 0), new(-0.001f, DialRadius * 0.85f, 0), new(0.001f, DialRadius * 0.85f, 0),
            new(0.003f, -0.012f, 0)])
        .ToModel();

    private static Model MirrorGlass => field ??= new MeshBuilder(Material.Chrome(Color.Hex(0x8794A3)))
        .Panel(default, new Vector2(MirrorWidth, MirrorWidth / CockpitModel.MirrorAspect), -Vector3.UnitZ).ToModel();

    /// <summary>Adds all that stays still: seats, dashboard, dials and the mirror's housing.</summary>
    public static void Furnish(PartMeshes meshes, CarDesign design, Finish upholstery)
    {
        var eye = design.Eye;
        meshes.Pair(upholstery, mesh => Seat(mesh, eye with { X = -eye.X }));
        if (eye.Z - design.Cabin!.TopRear is > 1.2f and < 2.6f)
            meshes.Pair(upholstery, mesh => Seat(mesh, new Vector3(-eye.X, eye.Y - 0.04f, eye.Z - 0.8f)));

        Dashboard(meshes, design, upholstery);
        var mirror = MirrorAt(design);
        meshes.For(Finish.Plastic)
            .BevelledBox(mirror + Vector3.UnitZ * 0.017f,
                new Vector3(MirrorWidth + 0.016f, MirrorWidth / CockpitModel.MirrorAspect + 0.016f, 0.03f), 0.009f)
            .Cylinder(mirror + Vector3.UnitZ * 0.018f, mirror with { Y = design.Cabin.Top.Evaluate(mirror.Z) - 0.02f }, 0.007f, 5,
                caps: false);
    }

    /// <summary>Adds the furnishings and what moves among them to a copy's body.</summary>
    public static CockpitModel Install(SceneObject body, CarDesign design, Model furnishings)
    {
        MeshRenderer Add(string name, Model model, Vector3 position, Quaternion rotation)
        {
            var renderer = new MeshRenderer(model) { DrawDistance = DrawDistance, CastsShadows = false };
            body.Add(new SceneObject(name, renderer).At(position).Turned(rotation));
            return renderer;
        }

        Add("Interior", furnishings, default, Quaternion.Identity);
        var eye = design.Eye;
        Transform AddNeedle(string name, int side) =>
            Add(name, Needle, DialAt(eye, side) - Vector3.UnitZ * 0.004f, dialTilt * Rotations.Euler(0, 0, CarPrints.DialStart)).Transform;

        return new CockpitModel(
            eye, Add("Steering wheel", SteeringWheel, eye + toWheel, Rotations.Euler(20, 0, 0)).Transform, AddNeedle("Speed needle", 1),
            AddNeedle("Rev needle", -1), Add("Mirror", MirrorGlass, MirrorAt(design), Quaternion.Identity));
    }

    private static Vector3 DialAt(Vector3 eye, int side) => eye + toDials + Vector3.UnitX * side * DialSpacing;

    private static Vector3 MirrorAt(CarDesign design)
    {
        float z = design.Cabin!.TopFront + design.Cabin.Levels[^1].Nose * 0.08f;
        return new Vector3(0, Math.Min(design.Cabin.Top.Evaluate(z) - 0.085f, design.Eye.Y + 0.16f), z);
    }

    private static void Seat(MeshBuilder mesh, Vector3 head)
    {
        using (mesh.Push(head + new Vector3(0, -0.06f, -0.2f), Rotations.Euler(-12, 0, 0)))
            mesh.BevelledBox(default, new(0.23f, 0.16f, 0.1f), 0.04f).BevelledBox(new(0, -0.38f, 0), new(0.46f, 0.56f, 0.14f), 0.06f);
    }

    private static void Dashboard(PartMeshes meshes, CarDesign design, Finish upholstery)
    {
        var eye = design.Eye;
        float width = design.Cabin!.HalfWidth * 2 - 0.1f;
        var middle = new Vector3(0, eye.Y - 0.38f, eye.Z + DashDistance + 0.03f);
        meshes.For(upholstery).BevelledBox(middle + new Vector3(0, -0.075f, -0.03f), new Vector3(width, 0.06f, 0.26f), 0.02f);
        var plastic = meshes.For(Finish.Dashboard).BevelledBox(middle, new Vector3(width, 0.22f, 0.26f), 0.05f);
        plastic.Cylinder(eye + toWheel, eye + toWheel + new Vector3(0, -0.08f, 0.22f), 0.035f, 6, caps: false);

        using (plastic.Push(eye + toDials, dialTilt))
        {
            plastic.BevelledBox(new Vector3(0, -0.01f, 0.072f), new Vector3(0.36f, 0.19f, 0.14f), 0.025f);
            var print = meshes.For(Finish.Print);
            foreach (int side in (int[])[-1, 1])
                print.Panel(Vector3.UnitX * side * DialSpacing, new Vector2(DialRadius * 2.2f), -Vector3.UnitZ,
                    CarPrints.Dial(isSpeed: side > 0));
        }

        Vents(meshes, middle + new Vector3(width / 2 - 0.13f, 0.03f, -0.132f));
        using (plastic.Push(middle + new Vector3(0.02f, 0.1f, -0.13f), dialTilt))
        {
            meshes.For(Finish.Cavity).BevelledBox(default, new Vector3(0.25f, 0.135f, 0.03f), 0.008f);
            meshes.For(Finish.Print).Panel(Vector3.UnitZ * -0.017f, new Vector2(0.22f, 0.11f), -Vector3.UnitZ, CarPrints.Console);
        }
    }

    private static void Vents(PartMeshes meshes, Vector3 center)
    {
        meshes.Pair(Finish.Alloy, mesh => mesh.Panel(center, new Vector2(0.13f, 0.066f), -Vector3.UnitZ));
        foreach (float y in (float[])[-0.02f, 0, 0.02f])
            meshes.Pair(Finish.Cavity, mesh => mesh.Panel(center + new Vector3(0, y, -0.002f), new Vector2(0.12f, 0.017f), -Vector3.UnitZ));
    }

    private static Model BuildSteeringWheel()
    {
        var mesh = new MeshBuilder(CarMaterials.Of(Surface.Trim)).Colored(Color.Hex(0x202124));
        using (mesh.Push(default, Rotations.Euler(90, 0, 0)))
            mesh.Lathe([.. Outlines.Circle(0.016f, 6).Append(new(0.016f, 0)).Select(at => at + Vector2.UnitX * WheelRadius)], 24);

        mesh.BevelledBox(default, new Vector3(0.12f, 0.085f, 0.05f), 0.02f).Colored(Finish.Alloy.Color);
        foreach (var end in (Vector3[])[new(-1, 0, 0), new(1, 0, 0), new(0, -1, 0)])
            mesh.Beam(default, end * WheelRadius, 0.022f, 0.022f);

        // The band at the top tells how far the wheel is turned.
        return mesh.Colored(Color.Hex(0xF5921A)).Box(Vector3.UnitY * WheelRadius, new Vector3(0.016f, 0.033f, 0.033f)).ToModel();
    }
}
