/*
 * Plays the garage's customising pages through a simulated driver and compares what can be seen of
 * a car before and after. The table of changes holds one edit for each page and also names the
 * pages for the theory, and Look takes the snapshots that are compared. Some tests write
 * preferences first, to start from a saved or damaged state. The helpers look up the current
 * selection on each use, so they follow a change of car or scene.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Models;
using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Game.Analytics;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Garage.Customising;
using ZDRGame.Playtest;
using ZDRGame.Vehicles.Wheels;

namespace ZDRGame.Tests.Game.Garage;

public sealed class CustomisingTests
{
    /// <summary>
    /// Each key is both the label clicked to open a page and the name of the theory case. The edit
    /// assumes that its page is already open.
    /// </summary>
    private static readonly Dictionary<string, Action<GameDriver>> changes = new()
    {
        ["Paint"] = game => game.Drag("Hue", to: 0.6f),
        ["Neon"] = game => game.Click("Pink"),
        ["Tint"] = game => game.Click("Blue").Drag("Strength", to: 0.8f),
        ["Rims"] = game => game.Click("Next rim", "Next rim"),
        ["Suspension"] = game => game.Drag("Height", to: 0.1f).Drag("Camber", to: 0.8f),
    };

    public static TheoryData<string> Pages => [.. changes.Keys];

    private static CarSelection Selection => Scene.FindFirst<CarSelection>()!;

    private static SceneObject Shown => Selection.Cars[Selection.GetCarIndex()].Owner;

    [Theory]
    [MemberData(nameof(Pages))]
    public void A_change_previews_is_dropped_unless_saved_and_once_saved_is_on_the_car_in_a_level_after_a_restart(string page)
    {
        // The money is the exact suspension price, so the suspension page must end at 0 and the
        // other pages, which are free, at the full sum.
        using var game = TestGame.InGarage(dollars: Collapse.Price);
        string save = page == "Suspension" ? "Confirm" : "Save";
        var factory = Look.Of(Shown);

        game.Click("Customise", page);
        Assert.Equal((factory, false), (Look.Of(Shown), game.CanClick(save)));
        changes[page](game);
        var chosen = Look.Of(Shown);
        Assert.NotEqual(factory, chosen);

        // Reset drops the edit but stays on the page, so the same edit can be made again; Escape
        // drops it and leaves, which is why the page is opened anew below.
        game.Click("Reset");
        Assert.Equal((factory, false), (Look.Of(Shown), game.CanClick(save)));
        changes[page](game);
        game.Press(Key.Escape);
        Assert.Equal(factory, Look.Of(Shown));

        changes[page](game.Click("Customise", page));
        game.Click(save, "Back", "Customise", page);
        Assert.Equal((chosen, false), (Look.Of(Shown), game.CanClick(save)));
        Assert.Equal(page == "Suspension" ? 0 : Collapse.Price, game.Dollars);

        game.Restart().JumpToLevel(CareerLevels.List, 1).UntilLevelStarts();
        Assert.Equal(chosen, Look.Of(game.Car.Owner));
    }

    [Theory]
    [InlineData(Collapse.Price - 1, false)]
    [InlineData(Collapse.Price, true)]
    [InlineData(50000, true)]
    public void Suspension_is_paid_for_once_or_not_fitted_and_buys_nothing_else(int dollars, bool isFitted)
    {
        using var game = TestGame.InGarage(dollars);
        var factory = Look.Of(Shown);
        // Pink is left unsaved on the way, and the arrow key is pressed with the page open;
        // neither may show in the final look.
        game.Click("Next car", "Previous car", "Customise", "Pink", "Suspension").Drag("Height", to: 1).Press(Key.RightArrow);
        // The point is taken once and both clicks are queued before a frame runs, so the second
        // arrives even if the first has closed the panel. One price may be taken.
        var confirm = ClickTarget.Find("Confirm")!.Point;
        InputQueue.Click(confirm);
        InputQueue.Click(confirm);
        game.Run(0.5f);

        Assert.Equal((isFitted ? dollars - Collapse.Price : dollars, isFitted), (game.Dollars, Prefs.Has("Collapse0")));
        Assert.Equal(factory with { Height = isFitted ? SavedLook.MaxHeight : 0 }, Look.Of(Shown));
        Assert.Equal(!isFitted, game.Shows("Not enough money"));
        Assert.Equal([0], Enumerable.Range(0, CarModels.Count).Where(CarSelection.IsCarUnlocked));
    }

    [Fact]
    public void Only_an_owned_car_is_customised_and_its_panels_open_on_its_own_look()
    {
        using var game = TestGame.InGarage(dollars: 50000);
        int opened = 0;
        // Counts openings: one for the first car and one for the second, hence the 2 at the end.
        AnalyticsEvents.OnSingleEventTriggered += name => opened += name == nameof(EventButtons.Customization) ? 1 : 0;
        // Previous from the first rim wraps to the fifteenth, and next wraps back to the first.
        // Just the fifteenth is saved.
        game.Click("Customise", "Rims", "Previous rim", "Save");
        Assert.True(game.Shows("15 / 15"));
        Assert.True(game.Click("Next rim").Shows("1 / 15"));
        game.Click("Back");
        var first = Look.Of(Shown);

        Assert.False(game.Click("Next car").CanClick("Customise"));
        // The new car starts from its own rim 1, though the first has rim 15, and painting it must
        // not touch the first.
        Assert.True(game.Click("Buy", "Customise", "Red", "Save", "Rims").Shows("1 / 15"));
        Assert.Equal((first, 2), (Look.Of(Selection.Cars[0].Owner), opened));
    }

    [Fact]
    public void The_swatch_of_the_colour_shown_is_marked_also_when_a_page_opens_and_none_for_a_colour_off_the_swatches()
    {
        using var game = TestGame.InGarage();
        Assert.Equal(["Factory"], MarkedSwatches(game.Click("Customise")));
        Assert.Equal(["Red"], MarkedSwatches(game.Click("Red")));
        Assert.Equal(["Red"], MarkedSwatches(game.Click("Save", "Back", "Customise")));
        Assert.Empty(MarkedSwatches(game.Drag("Hue", to: 0.6f)));
        Assert.Empty(MarkedSwatches(game.Click("Save", "Back", "Customise")));
        Assert.Equal(["Factory"], MarkedSwatches(game.Click("Factory")));
    }

    [Fact]
    public void A_display_copy_wears_the_saved_look_at_once_and_traffic_does_not()
    {
        using var game = TestGame.InGarage();
        game.Click("Customise", "Black", "Save", "Suspension").Drag("Camber", to: 1).Click("Confirm", "Back");
        var display = GameCars.Usage.Cars[0].carPrefab.Build().At(8, 0, 0);
        // With the wheel components off, the lean measured below has to come from the loaded look
        // and not from running wheels.
        foreach (var wheel in display.GetAllInChildren<ZDRWheelCollider>(includeInactive: true))
            wheel.Enabled = false;

        Scene.Add(display);
        game.Frames();

        var (traffic, wheels) = (CarModels.Build(0), display.Transform.Child(1).Children);
        Assert.Equal(0.08f, display.Require<CarLoad>()._carFrameRenderers[0].ShownColor.R, tolerance: 0.01f);
        // The rotated X axis has a height equal to the sine of the lean, so 0.2588 gives 15
        // degrees. The sign alternates because left and right wheels mirror each other.
        Assert.Equal([-15, 15, -15, 15], wheels.Select(wheel => wheel.LocalRotation.Rotate(Vector3.UnitX).Y)
            .Select(rise => MathF.Round(MathF.Asin(rise) * Maths.RadToDeg)));
        Assert.Equal(traffic.FactoryColor, traffic.Paint[0].Renderer.Materials[traffic.Paint[0].Index].Color);
        Assert.Null(CarCatalogue.Templates[0].Build().Get<CarLoad>());
    }

    [Fact]
    public void The_box_of_shades_follows_a_drag_and_stops_at_its_edges()
    {
        using var game = TestGame.InGarage();
        game.Click("Customise").Run(0.5f);
        var box = ClickTarget.Find("Shade")!.Widget;
        InputQueue.MoveMouse(box.Rect().ScreenArea.PointAt(new Vector2(0.25f, 0.75f)));
        InputQueue.Press(MouseButton.Left);
        game.Frames();
        Assert.InRange(Vector2.Distance(new(0.25f, 0.75f), box.Require<BoxSlider>().GetValue()), 0, 0.01f);

        // With the button still held, the mouse leaves the box: 1.1 is cut to 1 and -0.5 to 0, and
        // a second coordinate of 0 gives black.
        InputQueue.MoveMouse(box.Rect().ScreenArea.PointAt(new Vector2(1.1f, -0.5f)));
        game.Frames();
        Assert.Equal((new Vector2(1, 0), Color.Black), (box.Require<BoxSlider>().GetValue(), Look.Of(Shown).Paint));
    }

    [Fact]
    public void Every_wheel_of_the_truck_takes_the_rim_and_leans_inwards_alike_and_steadily_as_it_spins()
    {
        using var game = TestGame.InLevel(CareerLevels.List, car: CarCatalogue.Truck, saved: () =>
        {
            // The digit in the keys is the truck's index, 9; a saved 0.5 must come out as 15
            // degrees of lean.
            Prefs.SetFloat("Camber9", 0.5f);
            Prefs.SetInt("Wheel9", 2);
        });
        var wheels = game.Car.GetAllInChildren<ZDRWheelCollider>();
        Assert.Equal(6, wheels.Length);
        for (int moment = 0; moment < 20; moment++)
        {
            game.Hold(0.1f, Key.W);
            foreach (var wheel in wheels)
            {
                var model = wheel.wheelModel!.Child(0);
                // Multiplying by the side's sign turns the axis outwards on both sides, and a
                // positive height then means that the top leans in. Working in the car's space
                // leaves out the pitch of the body.
                var outwards = game.Car.Transform.InverseTransformDirection(model.Right) * Math.Sign(wheel.Transform.LocalPosition.X);
                Assert.Equal(15, MathF.Asin(outwards.Y) * Maths.RadToDeg, tolerance: 0.2f);
                Assert.Equal(["Tyre", "Rim 2", "Brake disc"], model.Children.Where(part => part.Owner.IsActive).Select(part => part.Owner.Name));
            }
        }

        // Shows that the truck did move during the two seconds of measuring.
        Assert.True(game.Car.speed > 5);
    }

    [Theory]
    [InlineData(3e38f, int.MaxValue)]
    [InlineData(-3e38f, -7)]
    [InlineData("tall", "gold")]
    public void A_damaged_save_leaves_a_whole_car_that_finishes_a_level(object number, object whole)
    {
        using var game = TestGame.InGarage(saved: () =>
        {
            foreach (string word in "H S V WindowH WindowS WindowV NH NS NV Glass Collapse Camber".Split(' '))
                Store($"{word}0", number);

            Store("Wheel0", whole);
            Store("IsNOn0", whole);
        });
        game.Click("Customise").Click([.. changes.Keys]).Click("Back").JumpToLevel(CareerLevels.List, 1).UntilLevelStarts();

        var look = Look.Of(game.Car.Owner);
        Assert.InRange(look.Height, SavedLook.MinHeight, SavedLook.MaxHeight);
        // Camber is divided by its largest lean, 15, to give a share like the rest; a car without
        // neon counts as 0.
        Assert.All([look.Camber / 15, look.Tint, look.Paint.R, look.Glass.G, look.Neon?.B ?? 0], share => Assert.InRange(share, 0, 1));
        Assert.Equal("Rim 0", look.Rim);
        game.Drive(CareerLevels.List.Plans[0]);
        Assert.False(game.IsLevelUnderWay);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    public void Every_car_stands_in_full_view_beside_every_panel(int width, int height)
    {
        using var game = TestGame.InGarage();
        Screen.Resize(width, height);
        var cutOff = new List<string>();
        for (int car = 0; car < CarModels.Count; car++)
        {
            // Unlocks without payment, so that Customise can be clicked for any car.
            Selection.UnlockCar(car, show: true);
            game.Click("Customise");
            foreach (string page in changes.Keys)
            {
                game.Click(page).Run(1);
                // Takes hull points from a fresh build rather than from the car in the scene. A
                // point fails if it is off the screen or under a widget.
                var points = CarModels.Build(car).Hulls.SelectMany(hull => hull).Select(point => Camera.Main!.WorldToScreen(point).AsVector2());
                if (points.Any(point => !new Area(default, Screen.Size).Contains(point) || Canvases.VisualAt(point) is not null))
                    cutOff.Add($"{CarModels.NameOf(car)} at {page}");
            }

            game.Click("Back");
        }

        Assert.True(cutOff.Count == 0, string.Join(", ", cutOff));
    }

    private static string[] MarkedSwatches(GameDriver game) =>
    [
        .. ClickTarget.All().Where(target => target.Widget.Transform.Children.Any(part => part.Owner is { Name: "Picked", IsActive: true }))
            .Select(target => target.Widget.Name),
    ];

    /// <summary>
    /// The type of the value picks the setter, so that a string can be stored under a key that
    /// otherwise holds a number.
    /// </summary>
    private static void Store(string key, object value)
    {
        switch (value)
        {
            case float number: Prefs.SetFloat(key, number); break;
            case int whole: Prefs.SetInt(key, whole); break;
            default: Prefs.SetString(key, (string)value); break;
        }
    }

    /// <summary>What can be seen of a car, rounded so that two of them compare.</summary>
    private sealed record Look(Color Paint, Color Glass, float Tint, Color? Neon, string Rim, float Height, float Camber)
    {
        /// <summary>
        /// Reads the last body panel, mirror and wheel as samples. The rim is the second active
        /// part of a wheel, after the tyre, and neon is null when switched off. Rounding to three
        /// decimals absorbs float noise, so that record equality works.
        /// </summary>
        public static Look Of(SceneObject car)
        {
            var (look, wheel) = (car.Require<CarLoad>(), car.GetAllInChildren<ZDRWheelCollider>(includeInactive: true)[^1]);
            var glass = look._mirrorRenderers[^1].Material;
            return new Look(Round(look._carFrameRenderers[^1].Material.Color), Round(glass.Color), Round(glass.TintAmount),
                look._neon!.Enabled ? Round(look._neon.Material.Color) : null,
                wheel.wheelModel!.Child(0).Children.Where(part => part.Owner.IsActive).ElementAt(1).Owner.Name,
                Round(car.Transform.Child(0).LocalPosition.Y), Round(wheel.camber));
        }

        private static float Round(float value) => MathF.Round(value, 3);

        private static Color Round(Color color) => new(Round(color.R), Round(color.G), Round(color.B), Round(color.A));
    }
}
