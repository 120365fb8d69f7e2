/*
 * Builds the still furnishings of a car into shared part meshes with Furnish, and gives each copy
 * its moving parts with Install, which returns them as a CockpitModel. Both find their places from
 * the design's eye through toDials, toWheel and MirrorAt, so that needles meet their dials, the
 * wheel its column and the glass its housing. The steering wheel, needle and mirror glass are
 * built once and shared by all copies, while each copy gets a red band mesh of its own. Both need
 * a design with a Cabin.
 */
using ZDRGame.Content.Cars.Models.Shaping;

namespace ZDRGame.Content.Cars.Models.Parts;

/// <summary>The inside of a car, laid out round the driver's eyes.</summary>
internal static class Cockpit
{
    /// <summary>Metres from the eyes to the face of the dashboard.</summary>
    public const float DashDistance = 0.74f;

    private const float DrawDistance = 12;
    private const float DialRadius = 0.058f;
    /// <summary>
    /// From the middle of the binnacle to each dial, so the centres are 0.136 apart. A face reaches
    /// 1.1 * 0.058 = 0.064, which keeps the two from overlapping.
    /// </summary>
    private const float DialSpacing = 0.068f;
    private const float WheelRadius = 0.175f;
    private const float MirrorWidth = 0.14f;

    /// <summary>
    /// Puts the dials 0.61 ahead of the eyes, 3 cm nearer than the near side of the dashboard's
    /// box, which is at 0.77 - 0.13 = 0.64.
    /// </summary>
    private static readonly Vector3 toDials = new(0, -0.255f, DashDistance - 0.13f);
    private static readonly Vector3 toWheel = new(0, -0.295f, 0.5f);
    private static readonly Quaternion dialTilt = Rotations.Euler(18, 0, 0);
    private static readonly Quaternion mirrorTurn = Rotations.Euler(0, 16, 0);

    // Each copy lays its own band, but all of them share the paint.
    private static readonly Material redPaint = new() { Name = "Red line", Color = Color.Hex(0xFF3B1F), Unlit = true, TwoSided = true };

    private static Model SteeringWheel => field ??= BuildSteeringWheel();

    /// <summary>
    /// Points straight up along y with its pivot at the origin, so that a turn about z alone sets
    /// the reading.
    /// </summary>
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
        // A second row is added only if the roof reaches 1.2 to 2.6 m behind the driver's eyes.
        // Its heads are 0.8 m back, which leaves at least 0.4 m of roof behind them.
        if (eye.Z - design.Cabin!.TopRear is > 1.2f and < 2.6f)
            meshes.Pair(upholstery, mesh => Seat(mesh, new Vector3(-eye.X, eye.Y - 0.04f, eye.Z - 0.8f)));

        Dashboard(meshes, design, upholstery);
        var mirror = MirrorAt(design);
        var plastic = meshes.For(Finish.Plastic)
            .Cylinder(mirror + Vector3.UnitZ * 0.012f, mirror with { Y = design.Cabin.Top.Evaluate(mirror.Z) - 0.02f }, 0.005f, 5, caps: false);
        // The box runs from 1 to 21 mm behind the mirror's centre, so the glass that Install puts
        // at the centre lies just in front of it, with 8 mm of frame all round.
        using (plastic.Push(mirror, mirrorTurn))
            plastic.BevelledBox(
                Vector3.UnitZ * 0.011f, new Vector3(MirrorWidth + 0.016f, MirrorWidth / CockpitModel.MirrorAspect + 0.016f, 0.02f), 0.006f);
    }

    /// <summary>Adds the furnishings and what moves among them to a copy's body.</summary>
    /// <param name="redLine">Revs a minute from which the rev counter's band is red, until a car says otherwise.</param>
    public static CockpitModel Install(SceneObject body, CarDesign design, Model furnishings, Mesh doorMirror, float redLine)
    {
        MeshRenderer Add(string name, Model model, Vector3 position, Quaternion rotation)
        {
            var renderer = new MeshRenderer(model) { DrawDistance = DrawDistance, CastsShadows = false };
            body.Add(new SceneObject(name, renderer).At(position).Turned(rotation));
            return renderer;
        }

        Add("Interior", furnishings, default, Quaternion.Identity);
        var eye = design.Eye;
        // The spin to zero acts first, in the dial's own plane, and the tilt after it. The needle
        // is 4 mm in front of the face and the red band 2 mm, so neither is hidden by what lies
        // behind it.
        Transform AddNeedle(string name, int side) =>
            Add(name, Needle, DialAt(eye, side) - Vector3.UnitZ * 0.004f, dialTilt * Rotations.Euler(0, 0, CarPrints.DialStart)).Transform;

        var band = new RedLineBand
        {
            RedLine = redLine,
            Inner = DialRadius * 0.93f,
            Outer = DialRadius * 1.03f,
            DegreesPerRpm = CockpitModel.DegreesPerRpm,
            ScaleTop = CockpitModel.RevScaleTop,
        };
        Add("Red line", RedBand(band), DialAt(eye, -1) - Vector3.UnitZ * 0.002f, dialTilt * Rotations.Euler(0, 0, CarPrints.DialStart))
            .Owner.Add(band);
        return new CockpitModel(
            eye, Add("Steering wheel", SteeringWheel, eye + toWheel, Rotations.Euler(20, 0, 0)).Transform, AddNeedle("Speed needle", 1),
            AddNeedle("Rev needle", -1), Add("Mirror", MirrorGlass, MirrorAt(design), mirrorTurn), doorMirror);
    }

    /// <summary>The glass of the driver's door mirror, which shows that side of the rear-view mirror's picture.</summary>
    public static Mesh DoorMirror(Vector3[] outline)
    {
        var size = Bounds.Of(outline).Size;
        // The share of the picture's width that fits the glass without stretching. If MirrorAspect
        // were 4, a square glass would get 0.25 and show 0.25 to 0.5, and one twice as wide as
        // high would get 0.5 and show 0 to 0.5. A glass wider than the picture is held to all of
        // it.
        float share = Math.Min(size.X / size.Y / CockpitModel.MirrorAspect, 1);
        float left = Math.Max(0.5f - share, 0);
        return new MeshBuilder().Pane(outline, new UvRect(left, 0, left + share, 1)).ToMesh();
    }

    // A band that reaches the top of the scale is laid over the whole of it at first, so that none of its quads is dropped as empty.
    private static Model RedBand(RedLineBand band)
    {
        const int Steps = 24;
        var mesh = new MeshBuilder(redPaint);
        Span<Vector3> strip = stackalloc Vector3[2 * (Steps + 1)];
        band.Lay(strip, band.RedLine < band.ScaleTop ? band.RedLine : 0);
        foreach (var point in strip)
            mesh.AddVertex(point, -Vector3.UnitZ);

        // The strip holds 25 pairs of points, and each quad joins one pair to the next: the last
        // takes 46, 47, 49 and 48.
        for (int i = 0; i < Steps; i++)
            mesh.AddQuad(2 * i, 2 * i + 1, 2 * i + 3, 2 * i + 2);

        return mesh.ToModel();
    }

    /// <summary>
    /// Side is 1 for speed and -1 for revs, as in Binnacle. The tilt is about x, so this sideways
    /// offset needs no turning.
    /// </summary>
    private static Vector3 DialAt(Vector3 eye, int side) => eye + toDials + Vector3.UnitX * side * DialSpacing;

    private static Vector3 MirrorAt(CarDesign design)
    {
        float z = design.Cabin!.TopFront + design.Cabin.Levels[^1].Nose * 0.08f;
        // The lower of two heights: 8.5 cm under the roof line, or 16 cm above the eyes where the
        // roof is high.
        return new Vector3(-0.04f, Math.Min(design.Cabin.Top.Evaluate(z) - 0.085f, design.Eye.Y + 0.16f), z);
    }

    private static void Seat(MeshBuilder mesh, Vector3 head)
    {
        // The origin is the middle of the headrest, behind and below the eyes. The backrest hangs
        // from it with a 2 cm gap, and both lean back 12 degrees together.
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
        // The column ends inside the dashboard's box and starts behind the wheel's hub, so its
        // open ends do not show.
        plastic.Cylinder(eye + toWheel, eye + toWheel + new Vector3(0, -0.08f, 0.22f), 0.035f, 6, caps: false);

        // Binnacle measures from the point midway between the dials, so it must run inside this
        // push.
        using (plastic.Push(eye + toDials, dialTilt))
            Binnacle(meshes);

        Vents(meshes, middle + new Vector3(width / 2 - 0.13f, 0.03f, -0.132f));
        using (plastic.Push(middle + new Vector3(0.02f, 0.1f, -0.13f), dialTilt))
        {
            meshes.For(Finish.Cavity).BevelledBox(default, new Vector3(0.25f, 0.135f, 0.03f), 0.008f);
            meshes.For(Finish.Print).Panel(Vector3.UnitZ * -0.017f, new Vector2(0.22f, 0.11f), -Vector3.UnitZ, CarPrints.Console);
        }
    }

    private static void Binnacle(PartMeshes meshes)
    {
        const float Reach = DialRadius + 0.014f;
        // Splits a circle down the middle and moves the halves apart by DialSpacing, which gives
        // one oval round both dials: a point at x = 0.072 goes to 0.14.
        Vector3[] Cowl(float grown, float z) => [.. Outlines.Circle(Reach + grown, 16)
            .Select(at => new Vector3(at.X + MathF.CopySign(DialSpacing, at.X), at.Y, z))];

        meshes.For(Finish.Cavity).Polygon([.. Enumerable.Reverse(Cowl(0, 0.002f))]);
        // From the backing 2 mm behind the faces, the wall comes 2 cm towards the driver, turns
        // out over a lip 1 cm wide, and runs back narrowing into the dashboard.
        meshes.For(Finish.Plastic)
            .Loft([Cowl(0, 0.002f), Cowl(0.002f, -0.02f), Cowl(0.012f, -0.02f), Cowl(-0.01f, 0.2f)], closed: true, flip: true);
        foreach (int side in (int[])[-1, 1])
        {
            Vector3[] face = [.. Outlines.Circle(DialRadius * 1.1f, 16).Select(at => new Vector3(at.X + side * DialSpacing, at.Y, 0))];
            meshes.For(Finish.Print).Pane(face, CarPrints.Dial(isSpeed: side > 0));
        }
    }

    /// <summary>A convex piece of a picture that faces the driver, by its outline anticlockwise as seen from the seat.</summary>
    private static MeshBuilder Pane(this MeshBuilder mesh, Vector3[] outline, UvRect picture)
    {
        var area = Bounds.Of(outline);
        int[] corners = [.. outline.Select(at =>
            mesh.AddVertex(at, -Vector3.UnitZ, picture.At((at.X - area.Min.X) / area.Size.X, (at.Y - area.Min.Y) / area.Size.Y)))];
        // A fan from the first corner, which is why the outline must be convex. The last two
        // corners are swapped to turn the anticlockwise outline into triangles that face the
        // driver.
        for (int i = 2; i < corners.Length; i++)
            mesh.AddTriangle(corners[0], corners[i], corners[i - 1]);

        return mesh;
    }

    private static void Vents(PartMeshes meshes, Vector3 center)
    {
        meshes.Pair(Finish.Alloy, mesh => mesh.Panel(center, new Vector2(0.13f, 0.066f), -Vector3.UnitZ));
        // The slats are 2 mm in front of the plate, and 3 mm of it shows between them.
        foreach (float y in (float[])[-0.02f, 0, 0.02f])
            meshes.Pair(Finish.Cavity, mesh => mesh.Panel(center + new Vector3(0, y, -0.002f), new Vector2(0.12f, 0.017f), -Vector3.UnitZ));
    }

    private static Model BuildSteeringWheel()
    {
        var mesh = new MeshBuilder(CarMaterials.Of(Surface.Trim)).Colored(Color.Hex(0x202124));
        // Lathe turns its profile about y, so the ring is laid over to face the driver. The first
        // point of the small circle is repeated to close the tube.
        using (mesh.Push(default, Rotations.Euler(90, 0, 0)))
            mesh.Lathe([.. Outlines.Circle(0.014f, 6).Append(new(0.014f, 0)).Select(at => at + Vector2.UnitX * WheelRadius)], 32);

        mesh.Colored(Finish.Plastic.Color).Ellipsoid(new Vector3(0, -0.01f, 0), new Vector3(0.07f, 0.052f, 0.03f), 10);
        foreach (var end in (Vector3[])[new(-1, 0, 0), new(1, 0, 0), new(0, -1, 0)])
            mesh.Cylinder(Vector3.UnitY * -0.015f, end * WheelRadius, 0.03f, 5, endRadius: 0.012f, caps: false);

        // The band at the top tells how far the wheel is turned.
        var (top, halfBand) = (Vector3.UnitY * WheelRadius, Vector3.UnitX * 0.007f);
        return mesh.Colored(Color.Hex(0xF5921A)).Cylinder(top - halfBand, top + halfBand, 0.015f, 8, caps: false).ToModel();
    }
}
