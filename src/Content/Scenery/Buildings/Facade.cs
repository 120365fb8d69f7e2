using SkiaSharp;

namespace ZDRGame.Content.Scenery.Buildings;

/// <summary>
/// A kind of wall with windows, painted as a sheet of bays and floors that tiles. The sheet has a twin that shows only the rooms
/// whose lights are on. Measures are in pixels of one bay, which is <see cref="Cell"/> square.
/// </summary>
public sealed class Facade
{
    public const int Bays = 8;
    public const int Floors = 4;
    public const int Cell = 128;

    private const int NightShrink = 2;

    private readonly int seed;

    public Facade(string name, int seed, float gloss = 0)
    {
        this.seed = seed;
        Material = new Material
        {
            Name = name,
            Texture = Texture.Painted(Bays * Cell, Floors * Cell, canvas =>
                canvas.Cells(Bays, Floors, Cell, Cell, cell => PaintBay(canvas, cell))),
            EmissionMap = Texture.Painted(Bays * Cell / NightShrink, Floors * Cell / NightShrink, PaintNight),
            Emission = Color.White,
            EmitsOnlyAtNight = true,
            Gloss = gloss,
            Metal = gloss * 0.45f,
        };
    }

    public Material Material { get; }

    /// <summary>Metres.</summary>
    public float BayWidth { get; init; } = 3.2f;

    /// <summary>Metres.</summary>
    public float FloorHeight { get; init; } = 3.3f;

    /// <summary>Paints one bay of wall, with whatever surrounds its window.</summary>
    public required Action<SKCanvas, Dice> Wall { get; init; }

    public required SKRect Window { get; init; }

    public (int Across, int Down) Panes { get; init; } = (2, 1);

    public Color Frame { get; init; } = Color.White;

    /// <summary>The colour of the sky in the glass; it darkens downwards to <see cref="GlassBelow"/>.</summary>
    public Color GlassAbove { get; init; } = Color.Hex(0x7C9FBE);

    public Color GlassBelow { get; init; } = Color.Hex(0x2B3C52);

    /// <summary>The share of windows that have a blind partly down.</summary>
    public float Blinds { get; init; } = 0.4f;

    /// <summary>How many windows a wall of that many metres has.</summary>
    public int BaysIn(float length) => Math.Max(1, (int)MathF.Round(length / BayWidth));

    /// <summary>The part of the sheet for one floor of a wall of that many metres.</summary>
    public UvRect OneFloor(float length) => new(0, 0, (float)BaysIn(length) / Bays, 1f / Floors);

    private void PaintBay(SKCanvas canvas, int cell)
    {
        var dice = new Dice(seed * 100 + cell);
        Wall(canvas, dice);
        float sheen = dice.Range(0.86f, 1.1f);
        canvas.Fade(GlassAbove.Shaded(sheen), GlassBelow.Shaded(sheen), Window.Left, Window.Top, Window.Width, Window.Height);
        if (dice.Rolls(Blinds))
            canvas.Fill(Color.Hex(0xE6DFCF, 0.75f), Window.Left, Window.Top, Window.Width, Window.Height * dice.Range(0.2f, 0.6f));

        PaintBars(canvas, Frame);
        canvas.Fade(Color.Black.WithAlpha(0.45f), Color.Clear, Window.Left, Window.Top, Window.Width, 10);
    }

    private void PaintNight(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        canvas.Scale(1f / NightShrink);
        var dice = new Dice(seed);
        canvas.Cells(Bays, Floors, Cell, Cell, _ =>
        {
            if (!dice.Rolls(0.4f))
                return;

            var light = dice.Tint(0xFFD48A, 0xFFC670, 0xFFE6B8, 0xFFD48A, 0xCFE4FF).Shaded(dice.Range(0.55f, 1));
            canvas.Fade(light, light.Shaded(0.7f), Window.Left, Window.Top, Window.Width, Window.Height);
            canvas.Fill(Color.Black.WithAlpha(0.35f), Window.Left + dice.Range(0, Window.Width - 22), Window.Bottom - 18, 22, 18);
            PaintBars(canvas, Color.Black);
        });
    }

    private void PaintBars(SKCanvas canvas, Color color)
    {
        for (int i = 0; i <= Panes.Across; i++)
            canvas.Fill(color, Window.Left + Window.Width * i / Panes.Across - 1.5f, Window.Top, 3, Window.Height);

        for (int i = 0; i <= Panes.Down; i++)
            canvas.Fill(color, Window.Left, Window.Top + Window.Height * i / Panes.Down - 1.5f, Window.Width, 3);
    }
}
