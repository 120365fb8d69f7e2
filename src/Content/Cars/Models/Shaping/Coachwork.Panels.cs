namespace ZDRGame.Content.Cars.Models.Shaping;

// Shut lines, panels that come off, and openings for the wheels and the load.
internal sealed partial class Coachwork
{
    private const float Beyond = 10;
    private const float Waist = Shell.ChartHeight / 2;

    public void Bumpers(Finish? finish = null)
    {
        float reach = design.Axles.Radius * 0.5f;
        Bumper(PanelKind.FrontBumper, Elevation.Wall.Box(design.Axles.Front + reach, Beyond, -1, Waist), finish);
        if (shell.Rear.Z < design.Axles.Rear)
            Bumper(PanelKind.RearBumper, Elevation.Wall.Box(-Beyond, design.Axles.Rear - reach, -1, Waist), finish);
    }

    /// <summary>From the windscreen to <paramref name="front"/>, by its half widths, with an engine beneath.</summary>
    public void Hood(float rear, float front, float atRear, float atFront)
    {
        Panel(PanelKind.Hood, deck.Across(rear, front, atRear, atFront, 0.12f));
        var engine = Elevation.Top.Across(float.Lerp(rear, front, 0.2f), float.Lerp(rear, front, 0.7f), 0.3f, 0.3f);
        core.Inlay(engine, Finish.Steel, block => block.Inlay(Elevation.Top.Box(0.08f, 0.2f, -Beyond, Beyond), Finish.Reflector));
    }

    /// <summary>All above the bumper that lies behind <paramref name="front"/>.</summary>
    public void Trunk(float front, float halfWidth) =>
        Panel(PanelKind.Trunk, (Elevation.Top with { Sees = point => point.Chart.Y > Waist }).Across(-Beyond, front, halfWidth, halfWidth));

    /// <summary>The z of each shut line, from the front. The front pair of doors can come off.</summary>
    public void Doors(Finish handle, params float[] edges)
    {
        for (int i = 1; i < edges.Length; i++)
        {
            var (front, rear) = (edges[i - 1], edges[i]);
            float cutAway = i > 1 && rear < design.Axles.Rear + 0.6f ? 0.3f : 0.04f;
            var (sill, top) = (Shell.ChartHeight * 0.13f, Shell.ChartHeight * 1.02f);
            var door = Elevation.Wall.Shape(0.05f, (front, top), (front, sill), (rear + cutAway, sill), (rear, Waist * 1.4f), (rear, top));
            if (i == 1)
                Panel(PanelKind.RightDoor, door);
            else
                Body.Shut(door);

            var grip = Body.PointAt(Elevation.Wall, rear + 0.17f, Shell.ChartHeight * 0.8f);
            Fine(handle, mesh => mesh.BevelledBox(grip, new(0.045f, 0.028f, 0.16f), 0.011f), i == 1 ? PanelKind.RightDoor : null);
        }
    }

    /// <summary>A band round the foot of the body, as a share of the wall's height.</summary>
    public void Skirt(float height, Finish finish) =>
        Body.Inlay(Elevation.Wall.Box(-Beyond, Beyond, -1, Shell.ChartHeight * height), finish);

    /// <summary>Cuts the wheel arches and closes the underside. It comes last, so that nothing is drawn inside the wells.</summary>
    /// <param name="gap">Metres between tyre and arch.</param>
    /// <param name="lip">How wide the flare round an arch is.</param>
    /// <param name="flare">How far it stands out.</param>
    /// <param name="finish">The flare's, if it is not the body's.</param>
    /// <param name="squareness">0 for a round arch, towards 1 for a square one.</param>
    public void Arches(float gap, float lip, float flare, Finish? finish = null, float squareness = 0)
    {
        var axles = design.Axles;
        float wellWall = axles.Track / 2 - axles.Width / 2 - 0.14f;
        foreach (float z in axles.All.Where(z => z > shell.Rear.Z))
        {
            var arch = Arch(z, axles.Radius + gap + lip, squareness);
            var opening = arch.Inset(lip);
            core.Take(new Stencil(Elevation.Side with { Sees = _ => true }, opening.Outline, 0));
            Body.Press(arch, flare, lip, rim: finish, within: well => well
                .Change(facet => facet with { Panel = null })
                .Press(opening, wellWall - shell.HalfWidth, 0.004f, Finish.Cavity, Finish.Cavity));
        }

        Underside(wellWall);
    }

    /// <summary>An open load bed with a ribbed floor.</summary>
    public void Bed(float rear, float front, float halfWidth, float depth) =>
        Hollow(Elevation.Top.Across(rear, front, halfWidth, halfWidth, 0.04f), depth, 0.04f, Finish.Dashboard,
            floor => floor.Bars(Elevation.Top, 0, halfWidth, 5, 0.05f, Finish.Steel, upright: true));

    private void Hollow(Stencil opening, float depth, float slope, Finish lining, Action<Skin>? floor = null)
    {
        core.Take(opening);
        Body.Press(opening, -depth, slope, lining.Shaded(0.8f), lining, floor);
    }

    private void Bumper(PanelKind kind, Stencil outline, Finish? finish)
    {
        Panel(kind, outline);
        if (finish is { } own)
            Body.Inlay(outline, own);
    }

    private void Panel(PanelKind kind, Stencil outline)
    {
        Body.Shut(outline, kind);
        if (!IsCoarse)
            skins.Add(core.Copy().Take(outline).Change(facet => facet.Flipped() with { Finish = Finish.Seam, Panel = kind }));
    }

    private Stencil Arch(float z, float radius, float squareness)
    {
        int steps = IsCoarse ? 5 : 14;
        float Squared(float value) => MathF.CopySign(MathF.Pow(Math.Abs(value), 1 - squareness / 2), value);

        var over = Enumerable.Range(0, steps + 1).Select(i => (float)i / steps)
            .Select(turn => new Vector2(z + Squared(float.CosPi(turn)) * radius, design.Axles.Radius + Squared(float.SinPi(turn)) * radius));
        return new Stencil(Elevation.Side, [.. over, new(z - radius, -1), new(z + radius, -1)], 0);
    }

    // A floor from sill to sill, which narrows between the wheels.
    private void Underside(float wellWall)
    {
        const int steps = 30;
        Vector3 Edge(int step)
        {
            var foot = shell.Foot(step < 6 ? step / 3f : step > steps - 6 ? 5 - (steps - step) / 3f : 2 + (step - 6f) / (steps - 12));
            bool isAtWheel = design.Axles.All.Any(z => Math.Abs(foot.Z - z) < design.Axles.Radius + 0.25f);
            return foot with { X = isAtWheel ? Math.Min(foot.X, wellWall) : foot.X };
        }

        var rows = Enumerable.Range(0, steps + 1).Where(step => !IsCoarse || step % 2 == 0).Select(Edge);
        Meshes.For(Finish.Cavity).Loft([.. rows.Select(edge => (Vector3[])[edge with { X = -edge.X }, edge])]);
    }
}
