using ZDRGame.Content.Cars.Models.Parts;

namespace ZDRGame.Content.Cars.Models.Shaping;

// The windows, and what is seen through them.
internal sealed partial class Coachwork
{
    private const float WindowSill = Shell.ChartHeight * 0.07f;
    private const float WindowHead = Shell.ChartHeight * 0.89f;

    private static readonly Elevation deck = Elevation.Top with { Sees = point => point.Chart.Y > Shell.ChartHeight * 0.95f };

    private Shell CabinShell => design.Cabin ?? throw new InvalidOperationException($"{design.Name} has no cabin.");

    /// <summary>The windows along each side, ending at one z at the sill and at another under the roof, with posts at some more.</summary>
    public void SideWindows(float endAtSill, float endAtRoof, Finish frame, params float[] posts)
    {
        var cabin = CabinShell;
        float start = cabin.ChartX(1.86f);
        var opening = Elevation.Chart.Shape(0.08f,
            (start, WindowSill), (cabin.ChartX(cabin.PlaceAt(endAtSill, atTop: false)), WindowSill),
            (cabin.ChartX(cabin.PlaceAt(endAtRoof, atTop: true)), WindowHead), (start, WindowHead));
        Cabin.Framed(opening, 0.018f, frame, Finish.Glass, glass =>
        {
            foreach (float z in posts)
                glass.Inlay(Elevation.Wall.Shape(0, (z + 0.05f, 0), (z - 0.05f, 0), (z - 0.11f, 1), (z - 0.03f, 1)), Finish.GlossBlack);
        });
    }

    /// <summary>The rear window, reaching so far into the corners, between two shares of the cabin's height.</summary>
    public void RearWindow(float wrap = 0.3f, float bottom = 0.14f, float top = 0.87f)
    {
        var (sill, head) = (Shell.ChartHeight * bottom, Shell.ChartHeight * top);
        var opening = Elevation.Chart.Box(CabinShell.ChartX(4 - wrap), Beyond * 2, sill, head, 0.08f);
        Cabin.Framed(opening, 0.025f, Finish.GlossBlack, Finish.Glass);
    }

    /// <summary>Another finish for all above the windows.</summary>
    public void Roof(Finish finish) => Cabin.Inlay(Elevation.Wall.Box(-Beyond, Beyond, WindowHead + 0.01f, Beyond), finish);

    /// <summary>Cuts the windscreen and furnishes the inside. It comes after all other work on the cabin.</summary>
    public void Glaze(Color upholstery)
    {
        var cabin = CabinShell;
        var windscreen = Elevation.Chart.Box(-1, cabin.ChartX(1.5f), -0.02f, WindowHead + 0.045f, 0.06f);
        Cabin.Framed(windscreen, 0.02f, Finish.GlossBlack, Finish.Glass);

        var footprint = Footprint(cabin);
        Body.Inlay(footprint, Finish.Dashboard, covered => covered.Change(facet => facet with { Panel = null }));
        if (IsCoarse)
            return;

        float dash = Math.Min(design.Eye.Z + Cockpit.DashDistance + 0.12f, cabin.Foot(1.2f).Z);
        var (corner, back) = (cabin.Foot(1.2f), cabin.Foot(3.6f));
        float halfWidth = dash < cabin.Foot(2).Z ? cabin.Foot(2).X : corner.X;
        Hollow(deck.Across(back.Z, dash, Math.Min(back.X, halfWidth) - 0.03f, halfWidth - 0.03f), 0.42f, 0.12f, Finish.Dashboard);
        Meshes.Interior.Add(Lining());
        Cockpit.Furnish(Meshes.Interior, design, new Finish(Surface.Trim, upholstery));
    }

    // The cabin seen from within: grey cloth, and dark seals where the window frames are.
    private Skin Lining()
    {
        var cloth = new Finish(Surface.Trim, Color.Hex(0x666C78));
        Finish Inside(Facet facet) =>
            facet.Finish == Finish.Paint || facet.Finish.Surface == Surface.Lacquer || facet.Middle.Chart.Y > Shell.ChartHeight
                ? cloth
                : Finish.Plastic;

        var solid = Cabin.Facets.Where(facet => facet.Finish != Finish.Glass);
        return new Skin([.. solid.Select(facet => facet.Flipped() with { Finish = Inside(facet) })], IsCoarse);
    }

    private static Stencil Footprint(Shell cabin)
    {
        float[] places = [0.6f, 1.1f, 1.55f, 2, 3, 3.45f, 3.9f, 4.4f];
        Vector2[] right = [.. places.Select(place => cabin.Foot(place).OnMap())];
        return new Stencil(deck, [.. right, .. Enumerable.Reverse(right).Select(point => point with { X = -point.X })], 0).Inset(0.012f);
    }
}
