/*
 * Shows a poster for one car with a countdown and a progress bar. The constructor builds the whole
 * layer once, hidden and with empty texts, and keeps the parts that change. Open picks the next
 * car, fills those parts and shows the layer; ShowCountdown is then to be called as time runs
 * down, and Close hides it. The close button only raises CloseRequested, so the owner decides
 * whether the poster goes away.
 */
using ZDRGame.Content.Cars.Models;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Content.Services.Ads;
using ZDRGame.Content.Showroom;
using ZDRGame.Game.Garage;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Services;

/// <summary>A full-screen poster for one of the game's cars, a different one each time, and one that the player has yet to own while there is any.</summary>
internal sealed class HouseAdScreen : IHouseAdScreen
{
    /// <summary>In the order of the cars.</summary>
    private static readonly (string Slogan, Color Tint)[] posters =
    [
        ("Small car. Big ideas.", Color.Hex(0x1F6F8B)),
        ("Arrive as if you own the place.", Color.Hex(0x8C2F45)),
        ("Every bend is an invitation.", Color.Hex(0x3D4F9C)),
        ("Heard long before it is seen.", Color.Hex(0x27607A)),
        ("The road is only a suggestion.", Color.Hex(0x9A5522)),
        ("Above the traffic. Above it all.", Color.Hex(0x2F5F93)),
        ("Works all week. Plays all weekend.", Color.Hex(0x35705A)),
        ("Room for everything but doubt.", Color.Hex(0x5B4A93)),
        ("Nothing else comes close.", Color.Hex(0x6A3391)),
        ("Six wheels. No arguments.", Color.Hex(0xA8481F)),
    ];

    private readonly Image background;
    private readonly TextureImage picture;
    private readonly Text name;
    private readonly Text slogan;
    private readonly Text countdown;
    private readonly Image progress;
    /// <summary>
    /// The car shown last, kept between openings because the next search starts from it.
    /// </summary>
    private int car = CarModels.Count - 3;
    private string countdownPrefix = "";

    /// <summary>
    /// The readonly fields are filled by the out arguments, which works only inside the
    /// constructor. The close button's lambda reads the event at each click, so it reaches handlers
    /// that subscribe later. The name column is pivoted on its left, so names of any length start
    /// at the same place.
    /// </summary>
    public HouseAdScreen() => Root = Layer("House ad", SortOrders.Ad,
        Shape(null, Palette.Ink).Stretched().Blocking().Its(out background),
        Shape(Shapes.Glow, Color.Grey(1, 0.22f)).Sized(1250, 760).Anchored(Anchor.Center, 170, -75),
        new SceneObject("Car", new TextureImage()).Sized(880, 495).Anchored(Anchor.Center, 170, -85).Its(out picture)
            .With(new Entrance(new Vector2(120, 0), 0.6f)),
        Column(Caption("In the garage now", 20).Colored(Palette.Accent), Title("", 112).Its(out name), Label("", 28).Its(out slogan))
            .Spaced(0).Aligned(Anchor.Left).Anchored(Anchor.Center, -570, 170).Pivoted(Anchor.Left).With(new Entrance(new Vector2(-60, 0), 0.4f)),
        Row(Badge("Ad", Palette.Ad), Title(Application.Name, 28)).Docked(Anchor.TopLeft),
        Row(Chip(Icon(Icons.Clock, 24), Label("").Its(out countdown)), CloseButton(() => CloseRequested?.Invoke()).Named("Close ad"))
            .Docked(Anchor.TopRight),
        Bar(Palette.Accent, out progress).Anchored(Anchor.Bottom, 0, Margin).FullWidth(Margin, Margin)).Hidden();

    public event Action? CloseRequested;

    public SceneObject Root { get; }

    public void Open(bool rewarded)
    {
        // The result also indexes posters, which therefore needs an entry for every car.
        car = CarSelection.NextUnowned(car, CarModels.Count);
        (background.Color, background.GradientTo) = (posters[car].Tint, Palette.Ink);
        (name.Value, slogan.Value) = (CarModels.NameOf(car), posters[car].Slogan);
        picture.Texture = CarPictures.Car(car, width: 1024);
        // Must be set before the first ShowCountdown, which writes it in front of the number.
        countdownPrefix = rewarded ? "Reward in " : "Closes in ";
        Root.SetActive(true);
    }

    public void ShowCountdown(float secondsLeft, float secondsInAll)
    {
        // Rounded up, so 4.2 seconds show as 5 and 0 appears only when the time is over.
        countdown.ShowNumber(MathF.Ceiling(secondsLeft), prefix: countdownPrefix);
        // Fills as time passes: 2 seconds left of 5 gives 0.6. The total must be above zero.
        progress.FillAmount = 1 - secondsLeft / secondsInAll;
    }

    public void Close() => Root.SetActive(false);
}
