namespace ZDRGame.Content.Cars.Models.Shaping;

// The windows, and what is seen through them.
internal sealed partial class Coachwork
{
    private const float WindowSill = Shell.ChartHeight * 0.07f;
    private const float WindowHead = Shell.ChartHeight * 0.89f;

    private Shell CabinShell => design.Cabin ?? throw new InvalidOperationException($"{design.Name} has no cabin.");

    /// <summary>The windows along each side, ending at one z at the sill and at another under the roof, with posts at some more.</summary>
    public void SideWindows(float endAtSill, float endAtRoof, Finish frame, params float[] posts)
    {
        var cabin = CabinShell;
        float start = cabin.ChartX(1.92f);
        var opening = Elevation.Chart.Shape(0.08f,
            (start, WindowSill), (cabin.ChartX(cabin.PlaceAt(endAtSill, atTop: false)), WindowSill),
            (cabin.ChartX(cabin.PlaceAt(endAtRoof, atTop: true)), WindowHead), (start, WindowHead));
        Cabin.Framed(opening, 0.022f, frame, Finish.Glass, glass =>
        {
            foreach (float z in posts)
                glass.Inlay(Elevation.Wall.Shape(0, (z + 0.05f, 0), (z - 0.05f, 0), (z - 0.11f, 1), (z - 0.03f, 1)), Finish.GlossBlack);
        });
    }

    /// <summary>The rear window, reaching so far into the corners, between two shares of the cabin's height.</summary>
    public void RearWindow(float wrap = 0.3f, float bottom = 0.14f, float top = 0.87f)
    {
        var opening = Elevation.Chart.Box(CabinShell.ChartX(4 - wrap), Beyond * 2, Shell.ChartHeight * bottom, Shell.ChartHeight * top, 0.08f);
        Cabin.Framed(opening, 0.025f, Finish.GlossBlack, Finish.Glass);
    }

    /// <summary>Another finish for all above the windows.</summary>
    public void Roof(Finish finish) => Cabin.Inlay(Elevation.Wall.Box(-Beyond, Beyond, WindowHead + 0.01f, Beyond), finish);

    /// <summary>Cuts the windscreen and furnishes the inside. It comes after all other work on the cabin.</summary>
    public void Glaze(Color upholstery)
    {
        var cabin = CabinShell;
        Cabin.Framed(Elevation.Chart.Box(-1, cabin.ChartX(1.4f), -0.02f, WindowHead + 0.02f, 0.06f), 0.028f, Finish.GlossBlack, Finish.Glass);

        var footprint = Footprint(cabin, Beyond);
        Body.Inlay(footprint, Finish.Plastic.Shaded(0.75f), covered => covered.Change(facet => facet with { Panel = null }));
        if (IsCoarse)
            return;

        var (eye, lining) = (design.Eye, new Finish(Surface.Trim, Color.Hex(0x77787C)));
        Hollow(Footprint(cabin, eye.Z + Parts.Cockpit.DashDistance).Inset(0.03f), 0.42f, 0.16f, Finish.Plastic);
        skins.Add(new Skin([.. Cabin.Facets.Where(facet => facet.Finish != Finish.Glass).Select(facet => facet.Flipped())], IsCoarse).Finished(lining));
        Parts.Cockpit.Furnish(Meshes, design, new Finish(Surface.Trim, upholstery));
    }

    // The cabin's outline on the body, as far forward as a given z.
    private static Stencil Footprint(Shell cabin, float front)
    {
        float[] places = [0.6f, 1.1f, 1.55f, 2, 3, 3.45f, 3.9f, 4.4f];
        Vector2[] right = [.. places.Select(place => cabin.Foot(place).OnMap())];
        if (front < right[0].Y)
            right = [right[3] with { Y = Math.Min(front, right[3].Y) }, .. right[4..]];

        var deck = Elevation.Top with { Sees = point => point.Chart.Y > Shell.ChartHeight * 0.95f };
        return new Stencil(deck, [.. right, .. Enumerable.Reverse(right).Select(point => point with { X = -point.X })], 0);
    }
}
