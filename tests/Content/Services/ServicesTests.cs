/*
 * Plays the game as far as its ads and checks what the player sees, what the car does meanwhile
 * and what each analytics service writes. Ads are asked for through AdInitializer or by finishing
 * a level, and HouseAds.IsShowing tells when one starts and ends. Each service has its own file of
 * JSON lines in the data folder's analytics directory: Names reads one kind of operation from it
 * in order, and Line picks the single line with a given text.
 */
using System.Text.Json.Nodes;
using ZDRGame.Content.Cars.Models;
using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Content.Services.Ads;
using ZDRGame.Game.Ads;
using ZDRGame.Game.Analytics;
using ZDRGame.Game.Garage;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Tests.Content.Services;

public sealed class ServicesTests
{
    [Fact]
    public void Declining_is_remembered_and_leaves_no_ads_until_the_player_accepts()
    {
        using var game = new TestGame();
        // The choice is made before the restart and examined after it, so only one that outlives
        // the run can pass.
        game.Launch().Click("Decline").UntilInGarage().Restart().UntilGreeted();
        Assert.False(AdInitializer.Instance!.IsRewardedAvailable());
        Assert.Equal(ControlState.Disabled, Scene.FindNamed("Claim x3")!.Require<Button>().State);

        // Consent is given in the same run, with no second restart, and the button that was
        // disabled a moment ago now has to bring up an ad.
        game.Click("Ad choices", "Accept", "Agree", "Save", "Claim x3");
        Assert.True(Scene.FindFirst<HouseAds>()!.IsShowing);
    }

    [Fact]
    public void Finishing_a_level_brings_an_ad_break_and_an_ad_which_every_service_hears_of()
    {
        var sent = new List<string>();
        using var game = TestGame.InLevel(CareerLevels.List, ads: true, saved: () =>
        {
            // The handlers are added in this callback because the checks at the end compare whole
            // files: an event raised before they listen would be in the files but missing from the
            // list.
            AnalyticsEvents.OnSingleEventTriggered += sent.Add;
            AnalyticsEvents.OnParametrisedEventTriggered += (name, _, _) => sent.Add(name);
            AnalyticsEvents.OnMultipleParametrisedEventTriggered += (name, _) => sent.Add(name);
        });
        var ads = Scene.FindFirst<HouseAds>()!;

        game.Drive(CareerLevels.List.Plans[0]).UntilShown("Ad break").Until(() => ads.IsShowing, "the interstitial").Run(0.5f);
        // While the ad is up, its close button must be the only thing that can be clicked, so
        // nothing beneath it responds.
        Assert.Equal("Close ad", Assert.Single(ClickTarget.All()).Widget.Name);
        game.Until(() => !ads.IsShowing, "the ad to close by itself", timeout: 2).Click("Claim");

        // The three services shape the same event differently: named parameters, named properties
        // and a flat array of names. Line also fails if the text is on two lines, so this proves
        // that the event was written once.
        Assert.Equal("Career", (string?)Line("event-log", "City-Level_Completed")["parameters"]!["LevelType"]);
        Assert.Equal("1", (string?)Line("product-analytics", "City-Level_Completed")["properties"]!["LevelName"]);
        Assert.Equal("""["City-Level_Completed","1","Career"]""", Line("game-metrics", "City-Level_Completed")["names"]!.ToJsonString());
        // One service writes the value as a number and the next as text. The casts don't convert
        // between the two, so they check the type as well.
        Assert.Equal(0, (double?)Line("event-log", "ad_impression")["parameters"]!["value"]);
        Assert.Equal("0", (string?)Line("ad-tracking", "ad_impression")["parameters"]!["value"]);
        Assert.Equal("IronSource", (string?)Line("ad-revenue", "USD")["network"]);
        Assert.Equal("interstitial", (string?)Line("install-attribution", "ad_unit")["data"]!["ad_unit"]);
        Assert.NotNull(Line("event-log", "First_Launch"));

        // Every event of the run, in order, and nothing else but the impression.
        Assert.Equal(sent, Names("event-log", "event").Where(name => name != "ad_impression"));
        // These two are compared unfiltered, so an ad impression under either operation would fail
        // here.
        Assert.Equal(sent, Names("product-analytics", "event"));
        Assert.Equal(sent, Names("game-metrics", "progression"));
    }

    /// <summary>
    /// Lines of other operations are dropped before a name is sought. The name is the "name" field
    /// or else the first of "names", so ["City-Level_Completed","1","Career"] gives
    /// City-Level_Completed.
    /// </summary>
    private static IEnumerable<string?> Names(string service, string operation) =>
        from line in File.ReadLines(Path.Combine(Application.DataFolder!, "analytics", service + ".jsonl"))
        let json = JsonNode.Parse(line)!
        where (string?)json["operation"] == operation
        select (string?)(json["name"] ?? json["names"]![0]);

    [Fact]
    public void Beneath_an_ad_the_game_stands_still_and_hears_no_controls()
    {
        using var game = TestGame.InLevel(CareerLevels.List, ads: true);
        var car = Scene.FindFirst<ZDR_CarController>()!;
        var ads = Scene.FindFirst<HouseAds>()!;
        // Null until the ad answers, which tells no answer apart from a refusal.
        bool? rewarded = null;
        AdInitializer.Instance!.ShowRewarded(answer => rewarded = answer);
        game.Until(() => ads.IsShowing, "the ad");
        // Taken once the ad is up, so any movement beneath it shows as a difference.
        var parked = car.Transform.Position;

        game.Hold(1, Key.W).Press(Key.I).Press(Key.C).Until(() => !ads.IsShowing, "the ad to end", timeout: 6);
        Assert.Equal((true, true, parked), (rewarded, car.engineRunning, car.Transform.Position));

        // The same key works once the ad is gone. That shows the earlier press was ignored because
        // of the ad, and not because the key does nothing.
        game.Press(Key.I);
        Assert.False(car.engineRunning);
    }

    [Fact]
    public void The_house_ad_passes_over_the_cars_that_the_player_owns_until_every_car_is_owned()
    {
        // Two gaps that aren't neighbours, so the ad has to skip owned cars both between them and
        // on the way round.
        int[] unowned = [2, 7];
        using var game = TestGame.InLevel(CareerLevels.List, ads: true, saved: () =>
        {
            foreach (int car in Enumerable.Range(0, CarModels.Count).Except(unowned))
                CarSelection.Grant(car);
        });
        var ads = Scene.FindFirst<HouseAds>()!;
        // Shows one ad to its end and returns the car it named. Exactly one car's name may be on
        // screen, and waiting for the ad to end lets the next call start afresh.
        string Poster()
        {
            AdInitializer.Instance!.ShowRewarded(_ => { });
            game.Until(() => ads.IsShowing, "the ad").Run(0.5f);
            string shown = Assert.Single(Enumerable.Range(0, CarModels.Count).Select(CarModels.NameOf), game.Shows);
            game.Until(() => !ads.IsShowing, "the ad to end", timeout: 6);
            return shown;
        }

        // The posters take turns among the cars not owned: 2, 7, 2, 7.
        Assert.Equal([.. unowned.Select(CarModels.NameOf), .. unowned.Select(CarModels.NameOf)], [Poster(), Poster(), Poster(), Poster()]);

        CarSelection.Grant(unowned[0]);
        Assert.Equal([CarModels.NameOf(unowned[1]), CarModels.NameOf(unowned[1])], [Poster(), Poster()]);

        CarSelection.Grant(unowned[1]);
        // With every car owned none is passed over, and the turn goes on from the last one shown:
        // after 7 come 8 and 9.
        Assert.Equal([CarModels.NameOf(unowned[1] + 1), CarModels.NameOf(unowned[1] + 2)], [Poster(), Poster()]);
    }

    /// <summary>The one line of a service's file that holds a text.</summary>
    private static JsonNode Line(string service, string text) => JsonNode.Parse(Assert.Single(
        File.ReadLines(Path.Combine(Application.DataFolder!, "analytics", service + ".jsonl")), line => line.Contains(text)))!;
}
