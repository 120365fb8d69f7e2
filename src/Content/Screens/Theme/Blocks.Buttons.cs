namespace ZDRGame.Content.Screens.Theme;

public static partial class Blocks
{
    public const float ButtonHeight = 56;

    /// <summary>An ordinary button, as wide as its label. Like every button it is named after that label.</summary>
    public static SceneObject Button(string label, params ReadOnlySpan<Action?> listeners) =>
        StyledButton(label, ButtonStyle.Plain).OnClick(listeners);

    /// <summary>The one main action of a screen.</summary>
    public static SceneObject PrimaryButton(string label, params ReadOnlySpan<Action?> listeners) =>
        StyledButton(label, ButtonStyle.Primary).OnClick(listeners);

    /// <summary>Pays or takes dollars.</summary>
    public static SceneObject MoneyButton(string label, params ReadOnlySpan<Action?> listeners) =>
        StyledButton(label, ButtonStyle.Money).OnClick(listeners);

    /// <summary>Shows an ad, and says so with its icon.</summary>
    public static SceneObject AdButton(string label, params ReadOnlySpan<Action?> listeners) =>
        StyledButton(label, ButtonStyle.Ad).WithIcon(Icons.Ad).OnClick(listeners);

    /// <param name="button">For a kind of button other than the engine's own.</param>
    public static SceneObject StyledButton(string label, ButtonStyle style, Button? button = null) =>
        ButtonFace(label, style, button).With(Label(label, 26).Colored(style.Content)).Padded(new Edges(26, 0, 26, 3)).Sized(0, ButtonHeight);

    /// <summary>A square of dark glass with a symbol. Drivers find it by its name.</summary>
    public static SceneObject IconButton(string name, Sprite symbol, params ReadOnlySpan<Action?> listeners) =>
        ButtonFace(name, ButtonStyle.Glass).With(Icon(symbol, 30)).Sized(ButtonHeight).OnClick(listeners);

    /// <summary>Named "Back"; Esc presses it.</summary>
    public static SceneObject BackButton(params ReadOnlySpan<Action?> listeners) =>
        IconButton("Back", Icons.Back, listeners).Styled(ButtonStyle.Plain).WithShortcut(Key.Escape);

    /// <summary>Named "Close"; Esc presses it.</summary>
    public static SceneObject CloseButton(params ReadOnlySpan<Action?> listeners) =>
        ButtonFace("Close", ButtonStyle.Plain).With(Icon(Icons.Close, 22)).Sized(46).OnClick(listeners).WithShortcut(Key.Escape);

    /// <summary>A <see cref="Card"/> that can be clicked. Add its listeners with <c>OnClick</c>.</summary>
    public static SceneObject CardButton(string name, params ReadOnlySpan<IObjectPart?> parts) => Card(parts).Named(name).Clickable();

    /// <summary>Makes a button of any widget with an image, with the theme's look and sound.</summary>
    public static SceneObject Clickable(this SceneObject widget, Button? button = null) =>
        widget.With(button ?? new Button(), new ControlLook()).OnClick(InterfaceSounds.Click);

    /// <summary>Puts a symbol before a button's label.</summary>
    public static SceneObject WithIcon(this SceneObject button, Sprite symbol)
    {
        button.Its(out Text label);
        button.Add(Icon(symbol, label.Size + 2, label.Color)).Transform.SiblingIndex = 0;
        return button;
    }

    /// <summary>Recolours a button's face and what is on it.</summary>
    public static SceneObject Styled(this SceneObject button, ButtonStyle style)
    {
        foreach (var child in button.Transform.Children)
            child.Owner.Get<Visual>()?.Color = style.Content;

        return button.Colored(style.Top, style.Bottom);
    }

    /// <summary>A button that is only a face around a row, to be filled and sized.</summary>
    public static SceneObject ButtonFace(string name, ButtonStyle style, Button? button = null) =>
        Row(new Image(Shapes.Key)).Named(name).Colored(style.Top, style.Bottom).Padded(new Edges(0, 0, 0, 3)).Spaced(10).Clickable(button);
}
