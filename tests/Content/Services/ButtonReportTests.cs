/*
 * Clicks the game's buttons and checks which analytics events reach the static AnalyticsEvents
 * hooks. A test lists its steps as pairs of button and events; the first Expect turns each pair
 * into a call of the second, which listens, acts, waits for the events and stops listening. Steps
 * run in order in one game, so each has to leave open the window that the next one clicks in. An
 * expectation asks only that the named events arrive: extra events, order and repeats go
 * unnoticed.
 */
using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Game.Analytics;
using ZDRGame.Tests.Content.Scenes;

namespace ZDRGame.Tests.Content.Services;

/// <summary>A button that has lost its sender still works, so nothing but this would notice.</summary>
public sealed class ButtonReportTests
{
    /// <summary>
    /// Cleared at the start of every step, so after an Expect it holds just what the last step
    /// sent.
    /// </summary>
    private readonly List<string> sent = [];

    [Fact]
    public void The_menu_and_its_windows_report_their_buttons()
    {
        using var game = TestGame.InGarage(ads: true);
        // An empty event text is met at once, so for steps such as Accept the click itself is all
        // that is tested.
        Expect(game,
            ("More dollars", "Plusik Plusik"), ("No thanks", "PlusikActivity NoThanks"),
            ("More dollars", "Plusik Plusik"), ("Free dollars", "PlusikActivity Watch"),
            ("Shop", "MainMenu Shop|ShopOpen"), ("Shop coins", "ShopActivity ItemSelected=Shop coins|ShopActivity ItemBought=Shop coins|ShopActivity CoinsFromAds=25|Video_Ad Shop coins"),
            ("Back", "ShopActivity Close"),
            ("Daily reward", "Garage-Daily_Reward_Button_Click|Daily_Reward-Window_Show"), ("Close", "Daily_Reward Back"),
            ("Daily reward", "Daily_Reward-Window_Show"), ("Claim x3", "Daily_Reward X3"),
            ("Prize wheel", "Spin-Window_Show"), ("Spin", "Spin Rewarded"), ("Collect", "Spin-Claim_Button_Click"), ("Close", "Spin Back"),
            ("Rate us", "MainMenu RateUs"), ("Close", "RateWindow NoThanks"),
            ("Privacy", "MainMenu PrivacyPolicy"), ("Accept", ""),
            ("Settings", "Garage-Settings_Button_Click"), ("More games", "MainMenu MoreGames"), ("Close", ""),
            ("Customise", "Customization"), ("Back", ""),
            ("Previous car", "CarSelected 0"), ("Buy", "TryCarUnlock"), ("Back", "Back"),
            ("Next car", "CarSelected 9"), ("Next car", "CarSelected 0"), ("Buy", "CarOpened 1"),
            ("Next car", "CarSelected 1"), ("Buy", "TryCarUnlock"));

        // The loop makes nine clicks, ad 1 to ad 9, which each report an ordinary ad; the tenth
        // click, below, has to report the free car.
        for (int ad = 1; ad < 10; ad++)
            Expect(game, ("Dealer's favour", "Video_Ad Dealer's favour"));

        Expect(game, ("Dealer's favour", "RewardedFreeCar"));
    }

    [Fact]
    public void The_way_through_a_level_reports_its_buttons()
    {
        using var game = TestGame.InGarage();
        Expect(game, ("Daily reward", "Daily_Reward-Window_Show"), ("Claim", "Daily_Reward Claim"));
        Expect(game, ("Select", "Garage-Select_Car_Button_Click"), ("Drive", "Play|Garage-Drive_Button_Click|Drive"));
        // Clicked outside Expect, while nothing listens, so whatever it sends is not recorded.
        game.Click("Day");
        Expect(game, ("Next", "TimeSelect|Time_Select-Button_Click|Type_Of_Race-Window_Show"), ("Back", "Back"));
        // Expect would let extra events pass. This exact comparison adds that Back sent nothing
        // else before the step ended.
        Assert.Equal(["Back"], sent);

        // Back has left the race type window, so the time of day is chosen again to return to it.
        game.Click("Day", "Next");
        Expect(game, ("Career", "Type_Of_Race Career|LevelChoice"), ("Level 1", "FirstLevel|Type_Of_Race-Level_Clicked 1 Career"));
        Expect(game,
            ("Pause", "Pause"), ("Continue", "PauseActivity Continue"), ("Restart", "RestartMenu"), ("Continue", "Restart Continue"),
            ("Restart", "RestartMenu"), ("Restart", "Restart Restart"), ("Restart", "RestartMenu"), ("Skip", "Restart Skip"),
            ("Pause", "Pause"), ("Skip", "PauseActivity Skip|City-Level_Started 3 Career"), ("Pause", "Pause"), ("Garage", "PauseActivity Garage"));
    }

    [Theory]
    [InlineData("Claim", "Claim", "Garage", "Home")]
    [InlineData("Claim", "Claim", "Retry", "Retry")]
    [InlineData("Claim x3", "X3", "Next", "Next")]
    public void The_result_reports_its_buttons(string claim, string claimed, string way, string went)
    {
        using var game = TestGame.InLevel(CareerLevels.List, ads: true);
        // This step is a drive and not a click, so it calls the overload that takes an action and
        // a description for the timeout message.
        Expect(game, () => game.Run(50).PassAllCheckpoints(), "AdBreak|AdBreakActivity Close", "the ad break at the finish");
        Expect(game, (claim, $"City-After_Level_Activity {claimed} Career"), (way, $"City-After_Level_Activity {went} Career"));
    }

    /// <summary>
    /// Clicks each button and waits for its events: each a name with its values, and "|" between two. A parametrised event may
    /// also be written with its parameter's name, as in "ShopActivity CoinsFromAds=25".
    /// </summary>
    private void Expect(TestGame game, params (string Button, string Events)[] steps)
    {
        foreach (var (button, events) in steps)
            Expect(game, () => game.Click(button), events, button);
    }

    /// <summary>
    /// Every step comes through here. It listens only for the length of the step, so events between
    /// steps never reach the list.
    /// </summary>
    private void Expect(TestGame game, Action act, string events, string what)
    {
        // Adds two entries for one event, so either spelling matches: "ShopActivity 25" and
        // "ShopActivity CoinsFromAds=25".
        void Parametrised(string name, string? parameter, string? value) => sent.AddRange([$"{name} {value}", $"{name} {parameter}={value}"]);
        // Keeps the values in the dictionary's order and drops the keys, so a level event with the
        // values 1 and Career ends in "1 Career".
        void Map(string name, OrderedDictionary<string, object?>? map) => sent.Add($"{name} {string.Join(' ', map!.Values)}");

        AnalyticsEvents.OnSingleEventTriggered += sent.Add;
        AnalyticsEvents.OnParametrisedEventTriggered += Parametrised;
        AnalyticsEvents.OnMultipleParametrisedEventTriggered += Map;
        // Has to come before the action: a name left over from the step before could satisfy this
        // one.
        sent.Clear();
        act();
        // "Play|Drive" splits into two names which must both be in the list. An empty text splits
        // into none, and All is true of none.
        game.Until(() => events.Split('|', StringSplitOptions.RemoveEmptyEntries).All(sent.Contains), $"{what} to send {events}");

        // A delegate made anew from the same target and method equals the first one, so this
        // removes what was added above.
        AnalyticsEvents.OnSingleEventTriggered -= sent.Add;
        AnalyticsEvents.OnParametrisedEventTriggered -= Parametrised;
        AnalyticsEvents.OnMultipleParametrisedEventTriggered -= Map;
    }
}
