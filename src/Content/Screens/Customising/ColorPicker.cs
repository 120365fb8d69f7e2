using SkiaSharp;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.Garage.Customising;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Customising;

/// <summary>The controls of a <see cref="ColorPanel"/>: a box of shades, a rainbow of hues, and colours ready to hand.</summary>
internal sealed class ColorPicker
{
    private const int SwatchesInRow = 6;
    private const float Radius = 8, KnobSide = 26, SwatchSide = 36, RainbowHeight = 16;
    private const float Width = TuningPage.InnerWidth;

    /// <summary>How far outside its swatch the mark of the picked one lies, and how thick it is, in canvas units.</summary>
    private const float MarkGap = 4, MarkStroke = 2;

    /// <summary>Colours nearer than this in every channel, out of 1, are the same to the eye: about one step of eight bits.</summary>
    private const float SameShade = 0.004f;

    private static readonly Sprite rainbow =
        Ramp(new Vector2(Width, RainbowHeight), new SKPoint(Width, 0), [.. Enumerable.Range(0, 7).Select(step => Color.FromHsv(step / 6f, 1, 1))]);

    private static readonly Sprite whitening = Ramp(new Vector2(Width, 150), new SKPoint(Width, 0), [Color.White, Color.White.WithAlpha(0)]);
    private static readonly Sprite darkening = Ramp(new Vector2(Width, 150), new SKPoint(0, 150), [Color.Clear, Color.Black]);

    private readonly SceneObject shades, hues;
    private readonly Image shadeDot, hueDot;
    private readonly List<(Func<Color> Color, SceneObject Mark)> swatches = [];
    private int clicked = -1;

    /// <param name="boxHeight">In canvas units.</param>
    public ColorPicker(float boxHeight)
    {
        var (shadeKnob, hueKnob) = (Knob(out shadeDot), Knob(out hueDot));
        shades = Shape(Shapes.Rounded(Radius + 1), Color.Red).Named("Shade").Sized(Width, boxHeight).Blocking().With(
            Shape(whitening, Color.White).Stretched(new Edges(0, 0, 0, 3)), Shape(darkening, Color.White).Stretched(),
            Rim(Palette.Hairline, Radius), shadeKnob);
        Box = shades.Add(new BoxSlider(shades.Rect(), shadeKnob.Rect()));

        Hue = new Slider { Handle = hueKnob.Rect() };
        var track = new SceneObject("Track", hueKnob).Sized(Width - KnobSide / 2, RainbowHeight);
        hues = Shape(null, Color.Clear).Named("Hue").Sized(Width, 36).With(Hue, Shape(rainbow, Color.White), track);

        Hue.ValueChanged += _ => OnChanged();
        Box.OnValueChanged += OnChanged;
    }

    public event Action? Changed;

    public Slider Hue { get; }

    public BoxSlider Box { get; }

    /// <param name="swatches">As 0xRRGGBB. They follow one for the colour that the car came with.</param>
    public SceneObject Build(ColorPanel panel, params (string Name, uint Color)[] swatches)
    {
        var factory = Swatch("Factory", Color.Black, () => panel.FactoryColor, panel).Its(out Image face)
            .With(Icon(Icons.Car, 22).Its(out Image mark));
        Changed += () => (face.Color, mark.Color) = (panel.FactoryColor, panel.FactoryColor.G > 0.5f ? Palette.Ink : Palette.Text);

        var ready = Grid(SwatchesInRow, factory).Spaced((Width - SwatchesInRow * SwatchSide) / (SwatchesInRow - 1))
            .With([.. swatches.Select(swatch => Swatch(swatch.Name, Color.Hex(swatch.Color), () => Color.Hex(swatch.Color), panel))]);
        Changed += MarkPicked;
        return Column(shades, hues, ready).Named("Colour picker").Spaced(8);
    }

    private static bool Alike(Color a, Color b) =>
        Math.Abs(a.R - b.R) <= SameShade && Math.Abs(a.G - b.G) <= SameShade && Math.Abs(a.B - b.B) <= SameShade;

    /// <param name="color">Asked afresh, for the factory colour changes with the car.</param>
    private SceneObject Swatch(string name, Color look, Func<Color> color, ColorPanel panel)
    {
        var mark = Shape(Shapes.Outline(Radius + MarkGap, MarkStroke), Palette.Accent).Named("Picked").Stretched(-MarkGap).Floating().Hidden();
        int index = swatches.Count;
        swatches.Add((color, mark));
        return Shape(Shapes.Rounded(Radius), look).Named(name).Sized(SwatchSide).With(Rim(Color.Grey(1, 0.25f), Radius), mark)
            .Clickable().OnClick(() => clicked = index, () => panel.Pick(color()));
    }

    private static SceneObject Knob(out Image dot) => Shape(Shapes.Circle, Palette.Ink.WithAlpha(0.45f)).Sized(KnobSide + 2).With(
        Shape(Shapes.Circle, Palette.Text).Sized(KnobSide), Shape(Shapes.Circle, Color.Red).Sized(KnobSide - 7).Its(out dot));

    /// <summary>A rounded rectangle whose colours run from its top left corner to <paramref name="end"/>.</summary>
    private static Sprite Ramp(Vector2 size, SKPoint end, Color[] colors) => new(size.X, size.Y, canvas =>
    {
        using var shader = SKShader.CreateLinearGradient(default, end, [.. colors.Select(color => color.ToSkia())], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawRoundRect(0, 0, size.X, size.Y, Radius, Radius, paint);
    });

    private void OnChanged()
    {
        shades.Colored(hueDot.Color = Color.FromHsv(Hue.Value, 1, 1));
        shadeDot.Color = Color.FromHsv(Hue.Value, Box.GetValue().X, Box.GetValue().Y);
        Changed?.Invoke();
    }

    // Marked by the colour shown, so that a page opens with the saved colour's swatch marked, and none once the colour is
    // moved off every swatch. Of two swatches alike, the one clicked keeps the mark.
    private void MarkPicked()
    {
        var shown = Color.FromHsv(Hue.Value, Box.GetValue().X, Box.GetValue().Y);
        if (clicked < 0 || !Alike(swatches[clicked].Color(), shown))
            clicked = swatches.FindIndex(swatch => Alike(swatch.Color(), shown));

        for (int i = 0; i < swatches.Count; i++)
            swatches[i].Mark.SetActive(i == clicked);
    }
}
