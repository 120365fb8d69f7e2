using ZDRGame.Content.Cars.Models.Parts;
using ZDRGame.Content.Cars.Models.Shaping;

namespace ZDRGame.Content.Cars.Models;

/// <summary>The finished meshes of one design, from which any number of copies are put together.</summary>
internal sealed class CarKit
{
    // Metres from the camera at which the light stand-in takes over.
    private const float FarDistance = 24;
    /// <summary>
    /// Draw distance of the contact shadow, which has no coarse version to take over from it.
    /// </summary>
    private const float ShadowDistance = 90;
    private const float LampDistance = 250, SmallLampDistance = 60;

    /// <summary>
    /// One material for the contact shadows of all designs. The texture is white and varies only in
    /// alpha, so the darkness is set here by Color.
    /// </summary>
    private static readonly Material shadow = new()
    {
        Color = Color.Black.WithAlpha(0.72f),
        Texture = Texture.FromPixels(64, 64, ShadowAt, repeats: false),
        Blend = Blend.Transparent,
        Unlit = true,
        DecalLayer = 3,
    };

    private readonly CarDesign design;
    private readonly Model body;
    private readonly Model interior;
    private readonly Model standIn;
    private readonly Model contactShadow;
    private readonly Model? legs;
    private readonly Mesh? doorMirror;
    private readonly Bounds bounds;
    /// <summary>
    /// Handed to each copy as the same arrays, so a change made through one CarModel would show in
    /// the others.
    /// </summary>
    private readonly Vector3[][] hulls;
    private readonly (Vector3 Position, Vector3 Direction)[] exhausts;
    private readonly Panel[] panels;
    private readonly Lamp[] lamps;
    private readonly WheelSet leftWheels;
    private readonly WheelSet rightWheels;

    public CarKit(CarDesign design)
    {
        this.design = design;
        // Styled reads the design field, so the field has to be set first. A design's Style runs
        // once for each of the two results and must not depend on having run before.
        var (near, far) = (Styled(isCoarse: false), Styled(isCoarse: true));
        WheelSet.BuildCoarse(far.Meshes, design);
        (body, interior) = (near.Meshes.Body.ToModel(), near.Meshes.Interior.Body.ToModel());
        (standIn, legs) = (far.Meshes.Body.ToModel(), design.Legs);
        // A design without a cabin gets null here, and Assemble takes that null as the sign to
        // install no cockpit.
        doorMirror = design.Cabin is null ? null : Cockpit.DoorMirror(near.DoorMirror);
        (hulls, exhausts) = ([.. near.Hulls], [.. near.Exhausts]);
        // Measured from the collider's corners and not from the meshes, so parts outside the hulls
        // do not widen it. PartDistance and the contact shadow depend on it.
        bounds = Bounds.Of([.. hulls.SelectMany(hull => hull)]);
        // Sorting by kind gives each copy its panels in the same order.
        panels = [.. near.Meshes.Panels.OrderBy(panel => panel.Key).Select(panel => Hinged(panel.Key, panel.Value.ToModel()))];
        lamps = [.. near.Meshes.Lamps.OrderBy(lamp => lamp.Key).Select(lamp => Located(lamp.Key, lamp.Value.ToModel()))];
        (leftWheels, rightWheels) = (new WheelSet(design, -1), new WheelSet(design, 1));
        // Lies 2 cm above the ground and overhangs the bounds. With the core in ShadowAt, full
        // darkness reaches 1.3 × 0.5 = 0.65 of the half-width and fades out at 1.3 of it.
        contactShadow = new MeshBuilder(shadow)
            .Panel(bounds.Center with { Y = 0.02f }, bounds.Size.OnMap() * new Vector2(1.3f, 1.16f), Vector3.UnitY).ToModel();
    }

    public Bounds Bounds => bounds;

    // Each small part is judged by its own distance, and must not go before the stand-in has come.
    private float PartDistance => FarDistance + bounds.Size.Z;

    /// <param name="redLine">Revs a minute, for the rev counter in the cockpit.</param>
    public CarModel Assemble(float redLine)
    {
        var shell = new MeshRenderer(body) { DrawDistance = FarDistance + 0.5f, CastsShadows = false };
        var far = new MeshRenderer(standIn) { MinDrawDistance = FarDistance, CastsShadows = false };
        // The coarse mesh casts the shadow at every distance, in place of the shell, panels and
        // lamps, which have casting turned off.
        var caster = new MeshRenderer(standIn) { ShadowOnly = true };
        var bodyObject = new SceneObject("Body", new SceneObject("Shell", shell), new SceneObject("Stand-in", far, caster));
        // AddPanel attaches an object to the body as a side effect. Collecting into an array runs
        // it once for each panel; a lazy query would attach more each time it was read.
        PanelModel[] panelModels = [.. panels.Select(panel => AddPanel(bodyObject, panel))];
        LampModel[] lampModels = [.. lamps.Select(lamp => AddLamp(bodyObject, lamp))];
        WheelModel[] wheels = [.. design.Axles.Centers.Select(BuildWheel)];
        // The wheels hang under the root and not under the body, so the body can move or tilt
        // without taking them along.
        var wheelGroup = new SceneObject("Wheels", [.. wheels.Select(wheel => wheel.Object)]);
        var shade = new SceneObject("Contact shadow",
            new MeshRenderer(contactShadow) { CastsShadows = false, ReceivesShadows = false, DrawDistance = ShadowDistance });
        MeshRenderer[] skin = [shell, .. panelModels.Select(panel => panel.Object.Require<MeshRenderer>())];
        return new CarModel
        {
            Root = new SceneObject(design.Name, bodyObject, wheelGroup, shade),
            Body = bodyObject,
            ContactShadow = shade,
            Bounds = bounds,
            Hulls = hulls,
            Wheels = wheels,
            FactoryColor = design.FactoryColor,
            Paint = OwnSlots([.. skin, far], Surface.Paint, design.FactoryColor),
            Glass = OwnSlots([.. skin, far], Surface.Glass, CarMaterials.Of(Surface.Glass).Color),
            Dentable = [.. skin, far, caster, .. lampModels.Select(lamp => lamp.Renderer)],
            Panels = panelModels,
            Lamps = lampModels,
            Exhausts = [.. exhausts.Select(pipe => AddExhaust(bodyObject, pipe.Position, pipe.Direction))],
            Cockpit = doorMirror is null ? null : Cockpit.Install(bodyObject, design, interior, doorMirror, redLine),
            Hitch = design.Hitch,
            Legs = legs is null ? null : bodyObject.Add(legs.Object("Legs")),
        };
    }

    /// <summary>A right-hand wheel by itself, on one of its rims.</summary>
    public WheelModel LooseWheel(int rim) =>
        new(rightWheels.Build("Wheel", PartDistance, rim), default, design.Axles.Radius, design.Axles.Width);

    /// <summary>
    /// Alpha is 1 in a core of half the width and 0.7 of the length, and fades to 0 at the edge. At
    /// u = 0.875, v = 0.5 the point is at 0.75 of the half-width, (0.75 - 0.5) / 0.5 = 0.5 of the
    /// way out, so alpha is 0.5. Taking the length of both parts together rounds the corners.
    /// </summary>
    private static Color ShadowAt(float u, float v)
    {
        var core = new Vector2(0.5f, 0.7f);
        var fromCore = Vector2.Max(Vector2.Abs(new Vector2(u, v) * 2 - Vector2.One) - core, default) / (Vector2.One - core);
        return Color.White.WithAlpha(1 - Maths.SmoothStep(0, 1, fromCore.Length()));
    }

    /// <summary>
    /// Shifts the mesh so that its hinge is at the origin; turning the object then swings the
    /// panel. AddPanel puts it back in place by setting the object at Hinge.
    /// </summary>
    private static Panel Hinged(PanelKind kind, Model model)
    {
        // Read before the vertices move, since the hinge is in the body's space.
        var (min, max, center) = (model.Mesh.Bounds.Min, model.Mesh.Bounds.Max, model.Mesh.Bounds.Center);
        // Forward is +z. The hood hinges at its rear edge and the trunk at its front edge, so they
        // reach opposite ways and need opposite axes for the same sign of turn to lift both. The
        // doors are mirrored in the same way. Other kinds swing about a lengthwise axis at their
        // +x side.
        var (hinge, axis) = kind switch
        {
            PanelKind.Hood => (new Vector3(0, max.Y, min.Z), -Vector3.UnitX),
            PanelKind.Trunk => (new Vector3(0, max.Y, max.Z), Vector3.UnitX),
            PanelKind.LeftDoor => (center with { Z = max.Z }, Vector3.UnitY),
            PanelKind.RightDoor => (center with { Z = max.Z }, -Vector3.UnitY),
            _ => (center with { X = max.X }, Vector3.UnitZ),
        };
        foreach (ref var position in model.Mesh.Positions)
            position -= hinge;

        // Comes after the loop, because the positions were written straight into the mesh.
        model.Mesh.MarkChanged();
        return new Panel(kind, model, hinge, axis);
    }

    /// <summary>
    /// Finds the two points a lamp mesh shines from: front and rear for an indicator, left and
    /// right for other kinds.
    /// </summary>
    private static Lamp Located(LampKind kind, Model model)
    {
        Vector3[] points = [.. model.Mesh.Positions];
        float middle = model.Mesh.Bounds.Center.Z;
        // Averages vertices, so densely meshed lenses weigh more. Aggregate has no seed and throws
        // if nothing matches, so each filter must catch at least one point.
        Vector3 Mean(Func<Vector3, bool> where) => points.Where(where).Aggregate(Vector3.Add) / points.Count(where);

        if (kind is LampKind.LeftIndicator or LampKind.RightIndicator)
            return Paired(kind, model, Mean(point => point.Z >= middle), Mean(point => point.Z <= middle));

        // A brake lamp in the middle of the roof is not where the light comes from.
        float outer = model.Mesh.Bounds.Max.X * 0.5f;
        // With lenses out to x = 0.8 only points beyond 0.4 count. The left lamp is then taken as
        // the mirror image of the right one.
        var right = Mean(point => point.X > outer);
        return Paired(kind, model, right with { X = -right.X }, right);
    }

    // Each of the two lamps gets the lenses nearest to it in a slot of its own, so that it can break by itself.
    private static Lamp Paired(LampKind kind, Model model, Vector3 first, Vector3 second)
    {
        var mesh = model.Mesh;
        // Tells whether a triangle's centre lies on the first lamp's side of the plane midway
        // between the two. With lamps at x = -0.7 and 0.7, corners averaging -0.6 give 3 × (-0.6 ×
        // -1.4) = 2.52, so the triangle goes to the first. A tie goes to the second.
        bool IsFirst(int[] corners) => corners.Sum(corner => Vector3.Dot(mesh.Positions[corner] - (first + second) / 2, first - second)) > 0;

        var triangles = mesh.Indices.ToArray().Chunk(3).ToLookup(IsFirst);
        int[] sorted = [.. triangles[true].Concat(triangles[false]).SelectMany(corners => corners)];
        // Counted in indices, not triangles: 40 triangles for the first lamp put the start of the
        // second submesh at 120.
        int split = 3 * triangles[true].Count();
        sorted.CopyTo(mesh.Indices);
        mesh.SetSubMeshes(new SubMesh(0, split), new SubMesh(split, sorted.Length - split));
        // The material is repeated so that each submesh has a slot. Slot order must match the
        // order of the positions.
        return new Lamp(kind, new Model(mesh, [model.Materials[0], model.Materials[0]]), [first, second]);
    }

    private static LampModel AddLamp(SceneObject body, Lamp lamp)
    {
        float reach = lamp.Kind is LampKind.Head or LampKind.Brake ? LampDistance : SmallLampDistance;
        var renderer = new MeshRenderer(lamp.Model) { CastsShadows = false, DrawDistance = reach };
        // There is one position for each submesh, so the count of positions is also the count of
        // slots.
        for (int slot = 0; slot < lamp.Positions.Length; slot++)
            renderer.OwnMaterial(slot);

        body.Add(new SceneObject($"{lamp.Kind} lamps", renderer));
        return new LampModel(lamp.Kind, renderer, lamp.Positions);
    }

    private static Transform AddExhaust(SceneObject body, Vector3 position, Vector3 direction) =>
        body.Add(new SceneObject("Exhaust").At(position).Turned(Rotations.Look(direction))).Transform;

    /// <summary>
    /// Gives the renderers one new copy of a shared material and returns the slots that use it, so
    /// recolouring that copy leaves other cars alone.
    /// </summary>
    private static MaterialSlot[] OwnSlots(MeshRenderer[] renderers, Surface surface, Color color)
    {
        var shared = CarMaterials.Of(surface);
        var own = shared.Copy();
        own.Color = color;
        // Slots must be collected before any material is replaced, because they are found by
        // looking for the shared one. A negative index means the renderer lacks this surface, and
        // it is dropped.
        MaterialSlot[] slots =
            [.. renderers.Select(renderer => new MaterialSlot(renderer, renderer.SlotOf(shared))).Where(slot => slot.Index >= 0)];
        foreach (var slot in slots)
            slot.Renderer.SetMaterial(slot.Index, own);

        return slots;
    }

    private Coachwork Styled(bool isCoarse)
    {
        var coachwork = new Coachwork(design, isCoarse);
        design.Style(coachwork);
        return coachwork.Complete();
    }

    private WheelModel BuildWheel(Vector3 center, int index)
    {
        // A wheel exactly on the centre line would count as a right-hand one.
        var wheel = (center.X < 0 ? leftWheels : rightWheels).Build($"Wheel {index}", PartDistance).At(center);
        return new WheelModel(wheel, center, design.Axles.Radius, design.Axles.Width);
    }

    private PanelModel AddPanel(SceneObject body, Panel panel)
    {
        var renderer = new MeshRenderer(panel.Model) { DrawDistance = PartDistance, CastsShadows = false };
        var hinged = body.Add(new SceneObject(panel.Kind.ToString(), renderer).At(panel.Hinge));
        return new PanelModel(panel.Kind, hinged, panel.Model.Mesh.Bounds, panel.Axis);
    }

    private sealed record Panel(PanelKind Kind, Model Model, Vector3 Hinge, Vector3 Axis);

    /// <summary>
    /// Positions[i] is where the lenses of submesh i shine from.
    /// </summary>
    private sealed record Lamp(LampKind Kind, Model Model, Vector3[] Positions);
}
