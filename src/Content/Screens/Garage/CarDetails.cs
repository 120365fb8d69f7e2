/*
 * Builds the panel once, then refreshes it through a ChosenCarListener that calls Show with the
 * car and whether it is owned. The ratings table decides which bars exist and how each figure is
 * worked out. RatingBar makes the widgets for one entry and stores them in bars at the same index,
 * and Show later walks both arrays in step. The price line is left to the Lock, while Show
 * switches the ownership label.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Models;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.Garage;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Garage;

/// <summary>The panel that names the shown car, rates it against the others, and gives its price.</summary>
internal sealed class CarDetails
{
    public const float Width = 300;

    /// <summary>
    /// The weakest car in a rating still gets 18% of the bar, so that it doesn't look empty.
    /// </summary>
    private const float ShortestBar = 0.18f;
    private const float SecondsToFill = 0.35f;
    /// <summary>
    /// Horsepower multiplies torque by angular speed, which gives watts. With a torque of 400 and a
    /// red line of 6000, that is 360 × 502.7, or about 181,000 W and 243 hp.
    /// </summary>
    private const float WattsPerHorsepower = 745.7f;

    /// <summary>
    /// A new entry needs no other change, since the bars are sized and built from this array.
    /// Figures without a unit only mean something relative to the other cars.
    /// </summary>
    private static readonly Rating[] ratings =
    [
        new("Top speed", spec => spec.TopSpeed, " km/h"),
        new("Power", Horsepower, " hp"),
        new("Acceleration", spec => Horsepower(spec) / spec.Mass),
        new("Handling", spec => spec.Steering * spec.SteeringRate / MathF.Sqrt(spec.MassHeight)),
    ];

    private readonly Text kind, name;
    private readonly SceneObject drive, turbo, boost, owned;
    private readonly (Image Fill, Text Figure)[] bars = new (Image, Text)[ratings.Length];

    public CarDetails()
    {
        var price = Title("", 40).Colored(Palette.Money).Aligned(Anchor.Right).Stretched().Its(out Text cost)
            .With(Row(Icon(Icons.Lock, 22, Palette.Muted), Caption("Price")).Spaced(6).Anchored(Anchor.Left));
        owned = Row(Icon(Icons.Check, 22, Palette.Money), Label("In your garage", 22).Colored(Palette.Money)).Spaced(8).Anchored(Anchor.Left);
        (drive, turbo, boost) = (Badge("", Palette.Muted), Badge("Turbo", Palette.Ad), Badge("Boost", Palette.Accent));

        Root = Panel(
                Column(Caption("", 18).Colored(Palette.Accent).Its(out kind), Title("", 60).Its(out name)).Spaced(-6).Aligned(Anchor.Left),
                Row(drive, turbo, boost).Spaced(6), Gap(0))
            .With([.. ratings.Select(RatingBar)])
            .With(Gap(0), Divider(), new SceneObject("Ownership", price, owned).Sized(0, 40).FullWidth())
            .With(new Game.Garage.Lock(cost, "${0:N0}"), new ChosenCarListener(Show))
            .Named("Car details").Aligned(Anchor.TopLeft).Padded(new Edges(24, 20, 24, 14)).Spaced(8).Sized(Width, 0);
    }

    public SceneObject Root { get; }

    // The engines make their most power at about four fifths of the red line, with a little less than their best torque.
    private static float Horsepower(CarSpec spec) => 0.9f * spec.Torque * (0.8f * spec.RedLine * MathF.Tau / 60) / WattsPerHorsepower;

    /// <summary>
    /// The constructor's spread runs this for each rating straight away, so bars is filled before
    /// the listener that reads it is created.
    /// </summary>
    private SceneObject RatingBar(Rating rating, int index)
    {
        var heading = Row(Caption(rating.Name, 16), Spacer(), Label("", 19).Its(out bars[index].Figure)).Sized(0, 22).FullWidth();
        var bar = Bar(Palette.Accent, out var fill).FullWidth();
        (fill.FillAmount, fill.GradientAxis, fill.Color, fill.GradientTo) = (0, Axis.Horizontal, ButtonStyle.Primary.Bottom, Palette.Coin);
        bars[index].Fill = fill;
        return Column(heading, bar).Spaced(3).FullWidth();
    }

    private void Show(Car car, bool isOwned)
    {
        var spec = CarCatalogue.Specs[car.Index];
        (kind.Value, name.Value) = (spec.Kind, CarModels.NameOf(car.Index));
        drive.GetInChildren<Text>()!.Value = spec.Drive.ToString();
        turbo.SetActive(spec.Turbo);
        boost.SetActive(spec.Boost);
        owned.SetActive(isOwned);

        foreach (var (rating, (fill, figure)) in ratings.Zip(bars))
        {
            // The scale is set by the catalogue itself, so adding a car can move the bars of the
            // others. If top speeds ran from 200 to 300, a car with 250 would lie halfway, at 0.18
            // + 0.5 × 0.82 = 0.59. Without a unit that reads as 5.9, and the marks run from 1.8 to
            // 10.
            var all = CarCatalogue.Specs.Select(rating.Of).ToArray();
            float share = float.Lerp(ShortestBar, 1, Maths.InverseLerp(all.Min(), all.Max(), rating.Of(spec)));
            // Stepping quickly through the cars can start a new fill within the 0.35 seconds of
            // the last, and two tweens would pull the same bar to different ends.
            fill.KillTweens();
            fill.TweenFill(share, SecondsToFill);
            if (rating.Unit is null)
                figure.ShowNumber(10 * share, "0.0");
            else
                figure.ShowNumber(rating.Of(spec), suffix: rating.Unit);
        }
    }

    /// <param name="Unit">Without one the figure is a mark out of ten.</param>
    private sealed record Rating(string Name, Func<CarSpec, float> Of, string? Unit = null);
}
