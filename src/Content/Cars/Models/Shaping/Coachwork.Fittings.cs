/*
 * Adds the fittings of a car, placing most by sampling a point on the body or cabin skin and
 * offsetting it by a few centimetres. Geometry goes straight into Meshes, by way of Pair for what
 * is mirrored and Fine for what the coarse model leaves out. Grille and Diffuser press into the
 * Body skin instead, so they must run before Complete turns the skins into meshes. Mirrors and
 * Pipe also record DoorMirror and Exhausts, and whatever reads CabinShell throws on a design
 * without a cabin.
 */
namespace ZDRGame.Content.Cars.Models.Shaping;

// What is bolted on.
internal sealed partial class Coachwork
{
    private static readonly Vector2 plateSize = new(0.46f, 0.115f);

    /// <summary>A pair of something, built on the right.</summary>
    public void Pair(Finish finish, Action<MeshBuilder> build, PanelKind? panel = null) => Meshes.Pair(finish, build, panel);

    /// <summary>A pair of something too small to tell from afar.</summary>
    public void Fine(Finish finish, Action<MeshBuilder> build, PanelKind? panel = null)
    {
        // On a coarse model the build action is not run at all, so it must not do work that other
        // fittings rely on.
        if (!IsCoarse)
            Pair(finish, build, panel);
    }

    /// <summary>A sunken opening with level bars.</summary>
    public void Grille(Stencil outline, int bars, Finish bar, Finish? rim = null, float rimWidth = 0.016f)
    {
        // The bars start and stop one rim width inside the outline, so they stay on the sunken
        // floor and off its sloping edge.
        Body.Press(outline, -0.03f, rimWidth, Finish.Cavity, rim ?? Finish.GlossBlack, floor =>
            floor.Bars(outline.Elevation, outline.Min.Y + rimWidth, outline.Max.Y - rimWidth, bars, 0.014f, bar));
    }

    /// <summary>The number plate, centred at a height on the nose or the tail.</summary>
    public void Plate(Elevation end, float y, PanelKind? panel)
    {
        // Takes the outermost of three heights, so that a bulge just above or below the centre
        // does not swallow the plate. Multiplying by Out.Z makes outward positive at both ends: on
        // the tail, z of -2.10, -2.12 and -2.11 become 2.10, 2.12 and 2.11, and the largest turns
        // back into -2.12.
        float z = ((float[])[-0.05f, 0, 0.05f]).Max(offset => Body.PointAt(end, 0, y + offset).Z * end.Out.Z) * end.Out.Z;
        Plate(new Vector3(0, y, z), end.Out, panel);
    }

    public void Plate(Vector3 center, Vector3 facing, PanelKind? panel = null)
    {
        if (IsCoarse)
        {
            Meshes.For(Finish.Alloy).Box(center - facing * 0.04f, new Vector3(plateSize, 0.1f));
            return;
        }

        // The backing is 4 cm deep and centred 1 cm inwards, so its front stands 1 cm out. The
        // print lies at 1.4 cm, and those 4 mm keep the two from flickering through each other.
        Meshes.For(Finish.Cavity, panel).Box(center - facing * 0.01f, new Vector3(plateSize + new Vector2(0.02f), 0.04f));
        Meshes.For(Finish.Print, panel).Panel(center + facing * 0.014f, plateSize, facing, Parts.CarPrints.Plate(design.Name));
    }

    /// <summary>The maker's roundel.</summary>
    public void Badge(Elevation end, float y, PanelKind? panel = null)
    {
        var at = Body.PointAt(end, 0, y) with { X = 0 };
        if (!IsCoarse)
            Meshes.For(Finish.Chrome, panel).Ellipsoid(at, new Vector3(0.05f, 0.032f, 0.018f), 8);
    }

    /// <summary>Door mirrors at the foot of the windscreen pillars.</summary>
    public void Mirrors(Finish housing, float width = 0.19f, float height = 0.115f)
    {
        var foot = CabinShell.Foot(2) + new Vector3(-0.03f, 0.06f, -0.08f);
        var center = foot + new Vector3(0.06f + width / 2, height * 0.45f, -0.03f);
        // The signed square root swells a circle into a rounded rectangle: the diagonal point
        // (0.71, 0.71) moves out to (0.84, 0.84), while (1, 0) stays where it is.
        Vector2[] outline = [.. Outlines.Circle(1, IsCoarse ? 4 : 12).Select(at => Vector2.CopySign(Vector2.SquareRoot(Vector2.Abs(at)), at))];
        var size = new Vector2(width, height) / 2;
        // Pair builds on the right, so the centre's x is negated for the left mirror. The outline
        // is a little larger than the chrome face below and 2 mm further back, which lets it cover
        // that face when seen from behind. It is set on coarse models too.
        DoorMirror = [.. outline.Select(at => center with { X = -center.X } + new Vector3(at * size * 0.88f, -0.045f))];
        Pair(housing, mesh =>
        {
            (float Scale, float Z)[] rings = [(0.94f, -0.04f), (1, -0.02f), (0.88f, 0.025f), (0.5f, 0.055f), (0, 0.062f)];
            // The rings run forward from the open rear edge, and the last has scale 0, which
            // closes the housing to a point.
            mesh.Loft([.. rings.Select(ring => Array.ConvertAll(outline, at => center + new Vector3(at * size * ring.Scale, ring.Z)))],
                closed: true, flip: true);
            // The outline is reversed so that the face looks backwards, towards the driver.
            void Face(Finish finish, float scale, float z) => mesh.Use(CarMaterials.Of(finish.Surface), finish.Color)
                .Polygon([.. Enumerable.Reverse(outline).Select(at => center + new Vector3(at * size * scale, z))]);

            Face(Finish.Cavity, 0.94f, -0.04f);
            Face(Finish.Chrome with { Color = Color.Hex(0xB4CCE6) }, 0.87f, -0.043f);
        });
        Pair(Finish.Plastic, mesh => mesh.Beam(foot, center + new Vector3(-width * 0.3f, -height * 0.3f, 0.01f), 0.05f, 0.03f));
    }

    /// <summary>Tail pipes at a height, at each x given: negative is on the left.</summary>
    public void TailPipes(float y, float radius, params float[] across)
    {
        // The body is sampled on the right and only its z is kept, with x and y set back to what
        // was asked for. The mouth stands 6 cm behind the skin, which leaves 16 of the pipe's 22
        // cm inside.
        foreach (float x in across)
            Pipe(Body.PointAt(Tail, Math.Abs(x), y) with { X = x, Y = y } - Vector3.UnitZ * 0.06f, -Vector3.UnitZ, radius, 0.22f);
    }

    /// <summary>An exhaust pipe, by its mouth.</summary>
    public void Pipe(Vector3 mouth, Vector3 direction, float radius, float length)
    {
        // Pipes side by side share one plume.
        if (Exhausts.TrueForAll(other => Vector3.Distance(other.Position, mouth) > 0.25f))
            Exhausts.Add((mouth, direction));

        int segments = IsCoarse ? 4 : 12;
        var mesh = Meshes.For(Finish.Chrome);
        // In this frame the mouth is the origin and +Y is the way the smoke leaves, so negative
        // heights in the profile run back into the car.
        using (mesh.Push(mouth, Rotations.FromTo(Vector3.UnitY, direction)))
        {
            mesh.Lathe([new(radius, -length), new(radius, -0.004f), new(radius * 0.8f, 0)], segments);
            Meshes.For(Finish.Cavity).Lathe([new(radius * 0.8f, 0), new(0, -0.02f)], segments);
        }
    }

    /// <summary>An aerofoil across the car, by the middle of its leading edge. The curve is how far its tips are moved.</summary>
    public void Blade(Finish finish, Vector3 lead, float halfSpan, float chord, float rise, Vector3 curve = default, PanelKind? panel = null)
    {
        // Each point is a share of the chord, measured back from the leading edge, and a height in
        // metres. Both trailing corners are listed twice, so the end caps below need Distinct to
        // drop the copies.
        Vector2[] section = [new(0, 0), new(0.12f, 0.016f), new(0.6f, 0.016f), new(1, 0.01f), new(1, 0.01f), new(1, -0.008f),
            new(1, -0.008f), new(0.3f, -0.022f)];
        int steps = IsCoarse ? 2 : 8;
        // Across runs from -1 to 1, and its square weights the curve: step 2 of 8 gives -0.5 and a
        // quarter of the shift, the tips get all of it and the middle none. The rise also grows by
        // the square, so at 0.6 of the chord it has reached 0.36.
        Vector3[][] ribs =
        [
            .. from step in Enumerable.Range(0, steps + 1)
               let across = step * 2f / steps - 1
               let origin = lead + Vector3.UnitX * across * halfSpan + curve * across * across
               select Array.ConvertAll(section, at => origin + new Vector3(0, at.Y + rise * at.X * at.X, -at.X * chord)),
        ];
        // One cap is reversed because the two ends face opposite ways.
        Meshes.For(finish, panel).Loft(ribs, closed: true).Polygon([.. ribs[0].Distinct()]).Polygon([.. ribs[^1].Distinct().Reverse()]);
    }

    /// <summary>A wing on two posts above the rear deck, with end plates.</summary>
    public void Wing(Finish finish, Vector3 lead, float halfSpan, float chord, float postX, PanelKind? panel)
    {
        Blade(finish, lead, halfSpan, chord, 0.045f, panel: panel);
        // The foot is sunk 3 cm into the deck, so that no gap shows under the post where the deck
        // slopes.
        var foot = Body.PointAt(Elevation.Top, postX, lead.Z + 0.04f) - Vector3.UnitY * 0.03f;
        Pair(Finish.GlossBlack, mesh =>
        {
            var head = lead with { X = postX };
            mesh.Extrude([foot + Vector3.UnitZ * 0.06f, head - Vector3.UnitZ * 0.06f, head - Vector3.UnitZ * chord * 0.7f,
                foot - Vector3.UnitZ * 0.12f], Vector3.UnitX * 0.022f);
            var tip = lead with { X = halfSpan };
            mesh.Extrude([tip + new Vector3(0, -0.04f, 0.02f), tip + new Vector3(0, 0.03f, -0.02f),
                tip + new Vector3(0, 0.09f, -chord - 0.03f), tip + new Vector3(0, -0.05f, -chord)], Vector3.UnitX * 0.014f);
        }, panel);
    }

    /// <summary>A spoiler that carries the roof on over the rear window, with a brake lamp under it.</summary>
    public void RoofSpoiler(Finish finish, float chord)
    {
        var cabin = CabinShell;
        var lead = Cabin.PointAt(Elevation.Top, 0, cabin.TopRear + 0.1f) with { X = 0 } - Vector3.UnitY * 0.012f;
        float halfSpan = cabin.HalfWidth - cabin.Levels[^1].Side - 0.1f;
        // The tips drop 22 mm and shift in z by the cabin's own rear bow, so the blade keeps to
        // the curve of the roof's edge.
        Blade(finish, lead, halfSpan, chord, -0.005f, new Vector3(0, -0.022f, cabin.Rear.Bow * cabin.Levels[^1].Bow));
        Meshes.For(Finish.TailLamp).Box(lead + new Vector3(0, -0.012f, 0.008f - chord), new Vector3(0.3f, 0.02f, 0.03f));
    }

    /// <summary>A dark valance under the tail, with upright fins.</summary>
    public void Diffuser(float top, float halfWidth, int fins)
    {
        Body.Press(Tail.Across(-0.2f, top, halfWidth + 0.2f, halfWidth, 0.05f), -0.025f, 0.02f, Finish.Plastic.Shaded(0.6f), Finish.Plastic);
        for (int i = 0; i < fins; i++)
        {
            // Fins stand at 0.085, 0.255, 0.425 m and so on from the centre line, and Fine mirrors
            // each, so the count is per side. Nothing here holds them within halfWidth.
            var at = Body.PointAt(Tail, (i + 0.5f) * 0.17f, top - 0.06f);
            float foot = shell.Bottom.Evaluate(at.Z) - 0.02f;
            Fine(Finish.Plastic, mesh => mesh.Extrude([at, at with { Y = foot, Z = at.Z - 0.04f }, at with { Y = foot, Z = at.Z + 0.2f }],
                Vector3.UnitX * 0.014f), PanelKind.RearBumper);
        }
    }

    /// <summary>A fin aerial near the back of the roof.</summary>
    public void Aerial(Finish finish)
    {
        var at = Cabin.PointAt(Elevation.Top, 0, CabinShell.TopRear + 0.25f) with { X = 0 } - Vector3.UnitY * 0.01f;
        // Only the right flank and the right half of the back are drawn. Their inner corners lie
        // at x = 0, where the mirrored half meets them.
        Fine(finish, mesh => mesh.Triangle(at + new Vector3(0.025f, 0, -0.04f), at + new Vector3(0, 0.075f, -0.06f),
            at + new Vector3(0, 0.01f, 0.14f))
            .Triangle(at + new Vector3(0, 0, -0.06f), at + new Vector3(0, 0.075f, -0.06f), at + new Vector3(0.025f, 0, -0.04f)));
    }

    /// <summary>Rubber flaps behind every wheel.</summary>
    public void MudFlaps(Finish finish, float gap)
    {
        var axles = design.Axles;
        // The flap spans 0.345 to 1.095 of the wheel's radius in height: for a radius of 0.34 m,
        // from about 12 to 37 cm above y = 0. The gap is counted from the rearmost point of the
        // tyre.
        foreach (float z in axles.All)
            Fine(finish, mesh => mesh.Box(new(axles.Track / 2, axles.Radius * 0.72f, z - axles.Radius - gap),
                new(axles.Width + 0.03f, axles.Radius * 0.75f, 0.015f)));
    }
}
