using ZDRGame.Content.Cars.Models.Shaping;

namespace ZDRGame.Content.Cars.Models.Parts;

/// <summary>The tyre, the rims and the brakes for the wheels on one side of one design.</summary>
/// <param name="design">Gives the sizes and the first rim.</param>
/// <param name="side">-1 on the left, 1 on the right.</param>
internal sealed class WheelSet(CarDesign design, int side)
{
    public const string CaliperName = "Caliper";

    private const int Segments = 28;

    /// <summary>Metres from the camera beyond which a caliper is too small to see.</summary>
    private const float CaliperDistance = 12;

    private static readonly Material rubber = new() { Gloss = 0.15f };
    private static readonly Color sidewall = Color.Hex(0x303134);
    private static readonly Color tread = Color.Hex(0x27282A);
    private static readonly Vector3 groove = new(0, 0, 0.006f);

    private readonly Axles axles = design.Axles;
    private readonly Model?[] rims = new Model[CarModels.RimCount];

    private float RimRadius => axles.Radius * axles.RimShare;

    /// <summary>Where the face of the brake disc lies along the axle.</summary>
    private float DiscFace => axles.Width / 2 - RimRadius * 0.36f;

    private Model Tyre => field ??= Facing(BuildTyre);

    private Model Disc => field ??= Facing(BuildDisc);

    private Model? Caliper => field ??= design.Calipers is { } paint ? Facing(mesh => BuildCaliper(mesh, paint)) : null;

    /// <summary>A wheel of a few triangles, for the model that is seen from afar.</summary>
    public static void BuildCoarse(PartMeshes meshes, CarDesign design)
    {
        var axles = design.Axles;
        var half = Vector3.UnitX * axles.Width / 2;
        foreach (var center in axles.Centers.Where(center => center.X > 0))
        {
            meshes.Pair(new Finish(Surface.Trim, tread), mesh => mesh.Cylinder(center - half, center + half * 0.8f, axles.Radius, 10)
                .Colored(Color.Hex(design.Rim.Face).Shaded(0.6f))
                    .Cylinder(center + half * 0.8f, center + half * 0.9f, axles.Radius * axles.RimShare, 8, 0, caps: false));
        }
    }

    /// <summary>Only the rim that is shown gets its mesh; the others do when they first are.</summary>
    public SceneObject Build(string name, float drawDistance, int shownRim = 0)
    {
        MeshRenderer Renderer(Model model) => new(model) { DrawDistance = drawDistance, CastsShadows = false };

        var wheel = new SceneObject(name, new SceneObject("Tyre", Renderer(Tyre)));
        foreach (int index in Enumerable.Range(0, rims.Length))
        {
            var rim = wheel.Add(new SceneObject($"Rim {index}"));
            if (index == shownRim)
                rim.Add(Renderer(Rim(index)));
            else
                rim.Hidden().BuiltOnDemand(shown => shown.Add(Renderer(Rim(index))));
        }

        var disc = new SceneObject("Brake disc", Renderer(Disc));
        if (Caliper is not null)
            disc.Add(new SceneObject(CaliperName, new MeshRenderer(Caliper) { DrawDistance = CaliperDistance, CastsShadows = false }));

        return wheel.With(disc);
    }

    private Model Rim(int index) => rims[index] ??= Facing(mesh =>
    {
        using (mesh.Push(Vector3.UnitY * (axles.Width / 2 - 0.008f), scale: RimRadius))
            Rims.Build(mesh, index == 0 ? design.Rim : Rims.Aftermarket[index - 1]);
    });

    // Wheels are drawn about y, and then laid over to face outwards.
    private Model Facing(Action<MeshBuilder> build)
    {
        var mesh = new MeshBuilder();
        using (mesh.Push(Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Matrix4x4.CreateScale(side, 1, 1)))
            build(mesh);

        return mesh.ToModel();
    }

    private void BuildTyre(MeshBuilder mesh)
    {
        var (radius, half) = (axles.Radius, axles.Width / 2);
        Vector2[] wall = [new(radius, half - 0.035f), new(radius - 0.018f, half - 0.008f),
            new(float.Lerp(RimRadius, radius, 0.4f), half + 0.004f), new(RimRadius, half - 0.012f)];
        mesh.Use(rubber, sidewall).Lathe(wall, Segments);
        mesh.Colored(tread).Lathe([new(0, -half), new(radius - 0.025f, -half), new(radius, 0.035f - half), wall[0]], Segments);

        // Grooves across the tread show that the wheel is turning.
        mesh.Colored(Finish.Cavity.Color);
        for (int i = 0; i < Segments; i++)
        {
            using var turned = mesh.Push(default, yaw: i * 360f / Segments);
            var (inner, outer) = (new Vector3(radius + 0.002f, 0.05f - half, 0), new Vector3(radius + 0.002f, half - 0.034f, 0));
            mesh.Quad(inner - groove, outer - groove, outer + groove, inner + groove);
        }
    }

    private void BuildDisc(MeshBuilder mesh)
    {
        mesh.Use(rubber, Finish.Cavity.Color).Lathe([new(RimRadius, DiscFace - 0.01f), new(0, DiscFace - 0.01f)], 12);
        mesh.Colored(Color.Hex(0x3C3E42)).Lathe([new(RimRadius * 0.72f, DiscFace), new(0, DiscFace)], 16);
    }

    // It grips the rear edge of the disc.
    private void BuildCaliper(MeshBuilder mesh, Color paint)
    {
        (float Degrees, float Radius)[] outline = [(-36, 0.7f), (-24, 0.8f), (0, 0.81f), (24, 0.8f), (36, 0.7f), (28, 0.5f), (-28, 0.5f)];
        var corners = outline.Select(corner => Rotations.Euler(0, corner.Degrees, 0).Rotate(-Vector3.UnitZ).OnMap() * corner.Radius * RimRadius);
        mesh.Use(rubber, paint).Prism(corners, DiscFace - 0.005f, DiscFace + 0.024f);
    }
}
