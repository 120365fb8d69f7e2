/*
 * Checks the rewarded gates and offers built on the ad front door, and the remote list that
 * switches garage placements. AddGate builds a gate whose callbacks add a word each to outcomes,
 * and Watch plays one complete rewarded ad on it. All gates carry the same id, so a later one
 * finds the views and rewards that an earlier one stored in Prefs. Several tests use this to act
 * out a return to the scene.
 */
using ZDRGame.Game.Ads.Gates;
using ZDRGame.Game.Ads.Placements;
using ZDRGame.Game.Analytics;
using ZDRGame.Game.Analytics.Senders;
using ZDRGame.Game.Widgets;

namespace ZDRGame.Tests.Game.Ads;

public sealed class GateTests : AdTest
{
    private readonly List<string> outcomes = [];

    public GateTests() => Ads.InitializeAds();

    [Fact]
    public void A_gate_follows_the_supply_and_remembers_its_reward()
    {
        var gate = AddGate(neededViews: 1);
        Service.Rewards.Play("drought");
        // Asking during the drought gives failed, and the gate must still work once supply
        // returns.
        gate.WatchAd();
        Service.Rewards.Play("supply");
        Watch(gate);
        // A gate with the same id finds the reward already stored and reports earned-before
        // instead of asking for another ad.
        AddGate(neededViews: 1);

        Assert.Equal("available unavailable failed available granted available earned-before", string.Join(' ', outcomes));
        Assert.Equal(1, Prefs.GetInt("GateGate_IsRewardedWatched"));
    }

    [Fact]
    public void Views_are_counted_across_scenes_and_each_is_reported_once()
    {
        int reports = 0;
        AnalyticsEvents.OnParametrisedEventTriggered += (name, _, _) => reports += name == "Video_Ad" ? 1 : 0;
        var first = AddGate(neededViews: 3);
        Watch(first);
        Watch(first);
        // Destroying the gate stands for leaving the scene. The two views must outlive it, so the
        // next gate starts at 2 of 3.
        first.Owner.Destroy();

        var second = AddGate(neededViews: 3);
        Assert.Equal("Ads 2/3", second.Require<RewardedViewsConstraint>()._text?.Value);
        Assert.DoesNotContain("granted", outcomes);

        Watch(second);
        Assert.Single(outcomes, "granted");
        // Three ads were watched on two gates, so restoring the count must not report the earlier
        // views again.
        Assert.Equal(3, reports);
    }

    [Fact]
    public void The_last_step_of_a_ladder_repeats()
    {
        var steps = new List<int>();
        var gate = AddGate(neededViews: 1);
        // There are two steps for three ads: the first ad runs step 0, the second step 1, and the
        // third has to stay on step 1.
        gate.Owner.Add(new RewardSwitcher { _sprites = [null, null], _rewardedEvents = [() => steps.Add(0), () => steps.Add(1)] });
        for (int ad = 0; ad < 3; ad++)
            Watch(gate);

        Assert.Equal([0, 1, 1], steps);
    }

    [Fact]
    public void An_offer_waits_on_the_first_visit_shows_at_once_on_the_next_and_never_after_it_is_taken()
    {
        int shown = 0;
        // One second is short of the countdown of 5, so nothing shows. The second visit needs no
        // countdown, and the third outlasts it without showing anything because the offer was
        // taken.
        Assert.Equal(0, Visit(1));
        Assert.Equal(1, Visit(0.1f, offer => offer.OfferTaken()));
        Assert.Equal(1, Visit(9));

        // Returns the total over all visits so far, not the count for this one.
        int Visit(float seconds, Action<Offer>? then = null)
        {
            var offer = Scene.Add(new SceneObject("Offer")).Add(new Offer(() => shown++, offerCountdown: 5));
            Run(seconds);
            then?.Invoke(offer);
            offer.Owner.Destroy();
            Frames();
            return shown;
        }
    }

    /// <summary>
    /// The list needs exactly ten entries; with two or eleven the defaults apply. In the last row
    /// the count is right but an entry with a leading space does not count as 1, so both placements
    /// are off.
    /// </summary>
    [Theory]
    [InlineData(null, true, false)]
    [InlineData("0,1,0,0,0,0,0,0,0,0", false, true)]
    [InlineData("0,1", true, false)]
    [InlineData("0,1,0,0,0,0,0,0,0,0,0", true, false)]
    [InlineData("0, 1,0,0,0,0,0,0,0,0", false, false)]
    public void Placements_come_from_the_remote_list_unless_it_is_absent_or_malformed(string? remote, bool firstLoading, bool privacyPolicy)
    {
        Scene.Add(new SceneObject("Reader", new RemoteConfigsHandler(new FixedConfig(remote)) { text = new Text() }));
        Frames();

        Assert.Equal(firstLoading, GarageRemoteConverter.GetBoolByType(GarageButtonsEnum.FirstLoading));
        Assert.Equal(privacyPolicy, GarageRemoteConverter.GetBoolByType(GarageButtonsEnum.PrivacyPolicy));
    }

    /// <summary>
    /// Frames lets the gate start and report its first state, so the outcomes are up to date on
    /// return.
    /// </summary>
    private RewardedConstraint AddGate(int neededViews)
    {
        var gate = new RewardedConstraint
        {
            NeededViews = neededViews,
            _activateRewardedOnStart = true,
            _rewardAvailable = () => outcomes.Add("available"),
            _rewardUnavailable = () => outcomes.Add("unavailable"),
            _adWatchFinished = () => outcomes.Add("granted"),
            _adWatchFinishedOnLaunch = () => outcomes.Add("earned-before"),
            _adWatchFailed = () => outcomes.Add("failed"),
        };
        var counter = new RewardedViewsConstraint(gate) { _text = new Text(), _textTemplate = "Ads" };
        Scene.Add(new SceneObject("Gate", new UniqueId("Gate"), new VideoAdAnalytics(), gate, counter));
        Frames();
        return gate;
    }

    private void Watch(RewardedConstraint gate)
    {
        gate.WatchAd();
        Service.Rewards.Play("open reward close");
    }

    private sealed class FixedConfig(string? value) : IRemoteConfig
    {
        public event Action? Updated { add { } remove { } }

        public bool IsReady => true;

        /// <summary>
        /// A null value acts like a key missing from the remote settings, so the caller gets its
        /// own fallback.
        /// </summary>
        public string GetValue(string key, string fallback) => value ?? fallback;
    }
}
