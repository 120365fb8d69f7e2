/*
 * Plays the garage through a simulated driver: browsing cars, buying them for money or for watched
 * ads, the way out to the game modes, and the orbiting camera. Tests open a garage with chosen
 * dollars or preferences, click or press keys, and read the outcome from the screen, the wallet
 * and the saved preferences. Several restart the game to tell stored progress from what was just
 * in memory. Watch runs a button's ad from start to end.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Models;
using ZDRGame.Content.Services.Ads;
using ZDRGame.Game.Analytics;
using ZDRGame.Game.Garage;

namespace ZDRGame.Tests.Game.Garage;

public sealed class GarageTests
{
    private const int CarForAds = 3, OfferCar = 8, SpecialCar = 9;

    private static CarSelection Selection => Scene.FindFirst<CarSelection>()!;

    private static int[] Owned => [.. Enumerable.Range(0, CarModels.Count).Where(CarSelection.IsCarUnlocked)];

    [Fact]
    public void A_car_is_paid_for_once_however_fast_the_clicks_and_is_still_owned_after_a_restart()
    {
        // Money for two purchases, so a double charge would go through and show: one price has to
        // remain.
        using var game = TestGame.InGarage(dollars: 2 * GameCars.Prices.BuyableCars[1].Cost);
        game.Click("Next car");
        var buy = ClickTarget.Find("Buy")!.Point;
        InputQueue.Click(buy);
        InputQueue.Click(buy);
        game.Run(1).Restart().JumpToGarage();

        Assert.Equal([0, 1], Owned);
        Assert.Equal((GameCars.Prices.BuyableCars[1].Cost, 0), (game.Dollars, Prefs.GetInt(CarSelection.CarIndexKey)));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_car_takes_its_exact_price(int shortBy, bool bought)
    {
        int dollars = GameCars.Prices.BuyableCars[1].Cost - shortBy;
        using var game = TestGame.InGarage(dollars);
        game.Click("Next car", "Buy");

        Assert.Equal((bought, bought ? 0 : dollars), (CarSelection.IsCarUnlocked(1), game.Dollars));
        Assert.Equal(!bought, game.Shows("Not enough money"));
        Assert.True(game.Press(Key.Escape).CanClick(bought ? "Select" : "Buy"));
    }

    [Theory]
    [InlineData(2, true, null, 10)]
    [InlineData(CarForAds, false, null, 3)]
    [InlineData(5, false, null, 4)]
    [InlineData(7, false, null, 5)]
    [InlineData(OfferCar, false, "Offer", 8)]
    [InlineData(SpecialCar, false, "Shop", 6)]
    public void A_car_short_of_money_is_offered_for_the_one_count_of_ads_that_wins_it(int car, bool favour, string? offer, int ads)
    {
        using var game = TestGame.InGarage(dollars: 0, ads: true);
        game.Run(5).Click(CarModels.NameOf(car), "Buy");

        Assert.True(game.Shows("Not enough money"));
        Assert.Equal(favour, game.CanClick("Dealer's favour"));
        Assert.Equal([ads], CountsOfAds(game));
        if (offer is not null)
            Assert.Equal([ads], CountsOfAds(game.Press(Key.Escape).Click(offer).Run(1)));
    }

    [Fact]
    public void The_arrows_go_round_the_catalogue_with_one_silent_parked_car_shown_at_a_time()
    {
        using var game = TestGame.InGarage();
        game.Press(Key.LeftArrow);
        // The left arrow wraps from car 0 to the last, so the walk starts there and then goes from
        // 0 to the end.
        foreach (int expected in Enumerable.Range(0, CarModels.Count).Prepend(CarModels.Count - 1))
        {
            // The key is held to show that a car on display neither starts its engine nor rolls
            // away.
            game.Hold(1.5f, Key.W);
            var shown = Assert.Single(Selection.Cars, car => car.Owner.IsActive);
            Assert.Equal((expected, expected), (Selection.Cars.IndexOf(shown), Prefs.GetInt(CarSelection.CarIndexKey)));
            Assert.False(shown.engineRunning);
            Assert.InRange(shown.Transform.Position.Length(), 0, 0.1f);
            game.Click("Next car");
        }
    }

    [Fact]
    public void Ads_are_counted_for_each_car_across_a_restart_and_win_it_for_nothing()
    {
        using var game = TestGame.InGarage(dollars: 10, ads: true);
        Assert.False(game.CanClick("Car for ads"));
        // One view for car 5 and two for car 3 make three, the count that wins car 3; a shared
        // counter would grant it here.
        Watch(game.Click(CarModels.NameOf(5)), "Car for ads");
        Watch(game.Click(CarModels.NameOf(CarForAds)), "Car for ads", times: 2);
        Assert.Equal([0], Owned);

        Watch(game.Restart().JumpToGarage().Click(CarModels.NameOf(CarForAds)), "Car for ads");
        Assert.Equal([0, CarForAds], Owned);
        Assert.Equal((10, false), (game.Dollars, game.CanClick("Car for ads")));
    }

    [Fact]
    public void Free_dollars_and_the_shop_pay_once_for_each_ad()
    {
        using var game = TestGame.InGarage(dollars: 0, ads: true);
        Watch(game.Click("More dollars"), "Free dollars");
        Watch(game.Click("Shop"), "Shop dollars", times: 4);
        Watch(game, "Shop coins");
        game.Click("Back").Until(() => game.CanClick("Select"), "the shop to close");

        // Free dollars give 500; the shop's four ads give 500, 750, 1000 and 1000, so the fourth
        // pays no more than the third. That makes 3750.
        Assert.Equal((500 + 500 + 750 + 1000 + 1000, 25), (game.Dollars, Prefs.GetInt("Coins")));
    }

    [Theory]
    [InlineData("Offer", "Offer car", 8, OfferCar)]
    [InlineData("Shop", "Special car", 6, SpecialCar)]
    [InlineData("Buy", "Dealer's favour", 10, 2)]
    public void A_car_for_ads_is_given_once(string opener, string button, int ads, int car)
    {
        using var game = TestGame.InGarage(dollars: 0, ads: true);
        // Car 2 is shown first because the Buy row wins that car; the other rows win another.
        Watch(game.Run(5).Click(CarModels.NameOf(2), opener), button, ads);
        Assert.Equal([0, car], Owned);

        // The long run leaves time for an offer to come back. If the opener is gone, the check
        // below is enough.
        game.Restart().JumpToGarage().Run(35);
        Assert.Equal(0, Selection.GetCarIndex());
        if (game.Click("Next car").CanClick(opener))
            game.Click(opener).Run(1);

        Assert.False(game.CanClick(button));
    }

    [Fact]
    public void A_count_of_ads_that_is_complete_at_the_start_grants_its_car()
    {
        // 999 is past the 6 views needed, and the car must be granted without changing the car
        // shown.
        using var game = TestGame.InGarage(saved: () => Prefs.SetInt("Garage_Special car_CurrentRewardedViews", 999));
        Assert.Equal([0, SpecialCar], Owned);
        Assert.Equal((0, CarModels.Count), (Selection.GetCarIndex(), Selection.Cars.Count));
    }

    [Fact]
    public void The_way_out_leads_through_a_time_of_day_and_escape_leads_back()
    {
        using var game = TestGame.InGarage();
        var sent = new List<string>();
        // Runs before subscribing, so events sent on opening stay out of the list.
        game.Run(5);
        AnalyticsEvents.OnSingleEventTriggered += sent.Add;

        // Next stays shut until a time of day has been picked.
        Assert.False(game.Click("Select", "Drive").Run(1).CanClick("Next"));
        game.Click("Night", "Next").Until(() => game.CanClick("Career"), "the modes");
        Assert.Equal("Night", Prefs.GetString("CurrentTime"));
        Assert.Equal(["Garage-Select_Car_Button_Click", "Play", "Garage-Drive_Button_Click", "Drive", "Garage-Start_Button_Click",
            "Time_Select-Window_Show", "TimeSelect"],
            sent.Take(7));

        Assert.True(game.Press(Key.Escape).CanClick("Day"));
        Assert.True(game.Press(Key.Escape).CanClick("Drive"));
    }

    [Fact]
    public void The_camera_backs_off_for_the_truck_and_orbits_only_under_a_moving_unlocked_drag_over_the_scene()
    {
        using var game = TestGame.InGarage();
        var camera = Camera.Main!.Transform;
        // Drags 150 pixels left and returns how far the camera moved. The pause with the button
        // held checks that a still mouse doesn't keep turning it, and the release readies the next
        // drag.
        float MovedByDragFrom(Vector2 start)
        {
            var before = camera.Position;
            InputQueue.MoveMouse(start);
            InputQueue.Press(MouseButton.Left);
            InputQueue.MoveMouse(start - new Vector2(150, 0));
            game.Run(2);
            var held = camera.Position;
            game.Run(1);
            Assert.InRange(Vector3.Distance(held, camera.Position), 0, 0.01f);
            InputQueue.Release(MouseButton.Left);
            game.Frames(2);
            return Vector3.Distance(before, held);
        }

        game.Run(2);
        float near = camera.Position.Length();
        // Going back from the first car wraps to the last, the truck.
        game.Click("Previous car").Run(3);
        Assert.True(camera.Position.Length() > near + 2);

        Assert.True(MovedByDragFrom(new Vector2(600, 400)) > 5);
        Assert.True(MovedByDragFrom(Scene.FindNamed("Car details")!.Rect().ScreenArea.Center) < 0.01f);
        MenuUIEvents.SendCameraLockedToMove(true);
        Assert.True(MovedByDragFrom(new Vector2(600, 400)) < 0.01f);
    }

    /// <summary>Every count of ads on the screen, whether it says "6 ads" or "Watch ads 0/6".</summary>
    private static int[] CountsOfAds(Playtest.GameDriver game) =>
    [
        .. game.Texts.SelectMany(text => Regex.Matches(text, @"(\d+) ads\b|ads \d+/(\d+)", RegexOptions.IgnoreCase))
            .Select(match => int.Parse(match.Groups[1].Success ? match.Groups[1].Value : match.Groups[2].Value, CultureInfo.InvariantCulture))
            .Distinct(),
    ];

    private static void Watch(Playtest.GameDriver game, string button, int times = 1)
    {
        var ads = Scene.FindFirst<HouseAds>()!;
        // Waits for the ad to appear before waiting for it to end; otherwise the second wait could
        // pass at once. The last tenth of a second lets the reward arrive.
        for (int i = 0; i < times; i++)
            game.Run(1).Click(button).Until(() => ads.IsShowing, "an ad").Until(() => !ads.IsShowing, "the ad to end").Run(0.1f);
    }
}
