namespace ZDRGame.Content.Screens.Theme;

public static partial class Blocks
{
    private const float ControlWidth = 280;
    private const float KnobSide = 24;

    private static Color Well => Color.Grey(1, 0.16f);

    /// <summary>A name on the left and its control on the right, across a panel.</summary>
    public static SceneObject Setting(string name, SceneObject control) => Row(Label(name, 22), Spacer(), control).Sized(0, 48).FullWidth();

    /// <summary>A thin bar, 8 high, that shows an amount through the fill amount of its image.</summary>
    public static SceneObject Bar(Color color, out Image fill) =>
        Shape(Shapes.Rounded(4), Well).Named("Bar").Sized(ControlWidth, 8).With(Shape(Shapes.Rounded(4), color).Stretched().Its(out fill));

    /// <summary>A <see cref="Bar"/> driven by a slider that the player can't move, as a progress bar wants.</summary>
    public static SceneObject LoadingBar(out Slider slider) =>
        Bar(Palette.Accent, out var fill).With(slider = new Slider { Fill = fill, Interactable = false });

    public static SceneObject Slider(string name, float min, float max, float value, Action<float>? changed = null, bool wholeNumbers = false)
    {
        var knob = Shape(Shapes.Circle, Palette.Text).Sized(KnobSide);
        var track = Bar(Palette.Accent, out var fill).With(knob).FullWidth(KnobSide / 2, KnobSide / 2);
        var slider = new Slider(min, max, value) { Fill = fill, Handle = knob.Rect(), WholeNumbers = wholeNumbers };
        slider.ValueChanged += changed;
        return Shape(null, Color.Clear).Named(name).Sized(ControlWidth, 40).With(slider, new ControlLook(fill), track);
    }

    /// <summary>A switch.</summary>
    public static SceneObject Toggle(string name, bool isOn, Action<bool>? changed = null)
    {
        var pill = Shapes.Rounded(16);
        var on = Shape(pill, Palette.Accent).Stretched().With(Shape(Shapes.Circle, Palette.Text).Sized(KnobSide).Anchored(Anchor.Right, -4));
        var off = Shape(Shapes.Circle, Palette.Muted).Sized(KnobSide).Anchored(Anchor.Left, 4);
        var toggle = new Toggle(isOn) { OnMark = on, OffMark = off };
        toggle.ValueChanged += _ => InterfaceSounds.Click();
        toggle.ValueChanged += changed;
        return Shape(pill, ButtonStyle.Plain.Top).Named(name).Sized(60, 32).With(toggle, new ControlLook(), on, off);
    }

    public static SceneObject Dropdown(string name, IReadOnlyList<string> options, int chosen, Action<int>? changed = null)
    {
        var caption = Label("", 22).Aligned(Anchor.Left).Stretched(new Edges(16, 0, 44, 3));
        Dropdown dropdown = null!;
        dropdown = new Dropdown(options, chosen)
        {
            Caption = caption.Require<Text>(),
            BuildList = choose => OptionList(options, dropdown.Value, choose),
        };
        dropdown.ValueChanged += changed;
        return Shape(Shapes.Key, ButtonStyle.Plain.Top).Named(name).Sized(ControlWidth, 46)
            .With(dropdown, new ControlLook(), caption, Icon(Icons.ChevronDown).Anchored(Anchor.Right, -10, 1));
    }

    /// <summary>Scrolls a row sideways, or a column or grid up and down. Give it a size, with 18 to spare for the scrollbar.</summary>
    public static SceneObject Scrolling(SceneObject content, Axis axis = Axis.Vertical)
    {
        bool isVertical = axis == Axis.Vertical;
        var handle = Shape(Shapes.Rounded(4), Palette.Muted).Stretched();
        var scrollbar = new Scrollbar { Axis = axis, Handle = handle.Rect() };
        var track = Shape(Shapes.Rounded(4), Well).Named("Scrollbar").With(scrollbar, new ControlLook(handle.Require<Image>()), handle).Sized(8);
        return Shape(null, Color.Clear).Named("Scroll view").With(
            new ScrollView(content.Anchored(Anchor.TopLeft).Rect(), axis) { Scrollbar = scrollbar },
            content,
            isVertical ? track.Anchored(Anchor.Right).FullHeight() : track.Anchored(Anchor.Bottom).FullWidth());
    }

    /// <summary>The list that drops down, with the option in force picked out in the accent.</summary>
    private static SceneObject OptionList(IReadOnlyList<string> options, int chosen, Action<int> choose)
    {
        SceneObject Option(string option, int index) => CardButton(option, Label(option, 22).Colored(index == chosen ? Palette.Accent : Palette.Text))
            .Colored(Color.Hex(0x1C2636)).Padded(new Edges(10, 0)).Aligned(Anchor.Left).Sized(0, 40).FullWidth().OnClick(() => choose(index));

        return Sheet([.. options.Select(Option)]).Padded(6).Spaced(2);
    }
}
