namespace ZDRGame.Content.Screens.Theme;

public static partial class Blocks
{
    public const float PanelRadius = 14;
    public const float CardRadius = 10;

    private const float DialogWidth = 560;

    private static readonly Vector2 fromBelow = new(0, -16);

    /// <summary>A sprite at its own size; or, without one, a plain rectangle to be sized.</summary>
    public static SceneObject Shape(Sprite? sprite, Color color) => new("Image", new LayoutRect(), new Image(sprite) { Color = color });

    public static SceneObject Icon(Sprite symbol, float size = 28, Color? color = null) =>
        Shape(symbol, color ?? Palette.Text).Named("Icon").Sized(size);

    /// <summary>A line just inside the parent's rounded edge.</summary>
    public static SceneObject Rim(Color color, float radius = CardRadius, float stroke = 1) =>
        Shape(Shapes.Outline(radius, stroke), color).Named("Rim").Stretched().Floating();

    /// <summary>A hairline across a column.</summary>
    public static SceneObject Divider() => Shape(null, Palette.Hairline).Sized(0, 1).FullWidth();

    /// <summary>Dark glass around a column. It keeps the pointer from what lies behind.</summary>
    public static SceneObject Panel(params ReadOnlySpan<IObjectPart?> parts) =>
        Column(new Image(Shapes.Rounded(PanelRadius)) { Color = Palette.Panel }, Rim(Palette.Hairline, PanelRadius))
            .With(parts).Named("Panel").Padded(24).Blocking();

    /// <summary>A lighter tile around a column, to lie on a panel.</summary>
    public static SceneObject Card(params ReadOnlySpan<IObjectPart?> parts) =>
        Column(new Image(Shapes.Rounded(CardRadius)) { Color = Palette.Raised }).With(parts).Named("Card").Padded(16).Spaced(8);

    /// <summary>A dark pill around a row, to lie on the scene.</summary>
    public static SceneObject Chip(params ReadOnlySpan<IObjectPart?> parts) =>
        Row(new Image(Shapes.Rounded(24)) { Color = Palette.Panel }, Rim(Palette.Hairline, 24))
            .With(parts).Named("Chip").Padded(new Edges(12, 0, 18, 0)).Spaced(8).Sized(0, 48);

    /// <summary>Makes a notice hide itself again each time that it has been shown.</summary>
    public static SceneObject ShownFor(this SceneObject notice, float seconds)
    {
        var stay = new AnimationClip("Stay", seconds) { Events = [(seconds, () => notice.SetActive(false))] };
        return notice.With(new Animator(stay) { FirstState = stay.Name });
    }

    /// <summary>An amount of dollars. Write it through <c>.Its(out Text amount)</c>.</summary>
    public static SceneObject MoneyChip(string amount) => Chip(Icon(Icons.Cash, 28, Palette.Money), Label(amount, 28).Colored(Palette.Money));

    public static SceneObject CoinChip(string amount) => Chip(Icon(Shapes.Coin, 28, Color.White), Label(amount, 28).Colored(Palette.Coin));

    /// <summary>A word or two on a small patch of colour.</summary>
    public static SceneObject Badge(string text, Color color) =>
        Row(new Image(Shapes.Rounded(5)) { Color = color }, Label(text, 16).Colored(Palette.Ink))
            .Named("Badge").Padded(new Edges(8, 0)).Sized(0, 24);

    /// <summary>A key of the keyboard.</summary>
    public static SceneObject KeyCap(string key) =>
        Row(new Image(Shapes.Key) { Color = Color.Hex(0xD5DDE8) }, Label(key, 17).Colored(Palette.Ink))
            .Named("Key").Padded(new Edges(10, 0, 10, 3)).Sized(0, 30);

    /// <summary>Darkens the whole screen and keeps the pointer from it. Its children anchor to the screen.</summary>
    public static SceneObject Backdrop(params ReadOnlySpan<IObjectPart?> parts) =>
        Shape(null, Palette.Ink.WithAlpha(0.7f)).Named("Backdrop").Stretched().Blocking().With(parts);

    /// <summary>A panel that stands out over a backdrop: nearly opaque, with a shadow.</summary>
    public static SceneObject Sheet(params ReadOnlySpan<IObjectPart?> parts) =>
        Panel(Shape(Shapes.Shadow, Color.Grey(0, 0.55f)).Stretched(-Shapes.ShadowReach).Floating())
            .With(parts).Colored(Color.Hex(0x1A2333, 0.98f), Color.Hex(0x0F151F, 0.98f)).Padded(new Edges(36, 30, 36, 32)).Spaced(18);

    /// <summary>A question over a backdrop. The buttons that end the list share a row.</summary>
    public static SceneObject Dialog(string title, params SceneObject[] parts)
    {
        int firstButton = Array.FindLastIndex(parts, part => part.Get<Button>() is null) + 1;
        var sheet = Sheet(Title(title).FullWidth()).With(parts.AsSpan(0, firstButton)).Sized(DialogWidth, 0);
        if (firstButton < parts.Length)
            sheet.Add(Row([.. parts.Skip(firstButton).Select(button => button.FullWidth())]).Padded(new Edges(0, 8, 0, 0)).FullWidth());

        return Backdrop(new Entrance(), sheet.With(new Entrance(fromBelow))).Named(title);
    }

    /// <summary>A menu that takes the whole screen, with a <see cref="Header"/>. Content of 1224 by 570 fits below that.</summary>
    public static SceneObject Page(string title, SceneObject backButton, params ReadOnlySpan<IObjectPart?> parts) =>
        Backdrop(new Entrance(), Header(title, backButton), new SceneObject("Content", parts).Stretched(new Edges(Margin, 104, Margin, Margin)))
            .Colored(Palette.Ink.WithAlpha(0.9f), Color.Hex(0x111A2A, 0.84f)).Named(title);

    /// <summary>A <see cref="BackButton"/> and a title in the top left corner.</summary>
    public static SceneObject Header(string title, SceneObject backButton) =>
        Row(backButton, Title(title)).Named("Header").Spaced(18).Docked(Anchor.TopLeft);
}
