/*
 * Checks that rewarded and interstitial requests are answered properly whatever order the ad
 * service's notices come in. The tests call the front door in Ads and then play scripted words
 * such as open, reward or close on Service, which stand for the notices of a real service. What
 * matters is how often each callback runs, with which answer, and whether the game's time scale
 * and panel are restored afterwards.
 */
using ZDRGame.Game.Ads;

namespace ZDRGame.Tests.Game.Ads;

public sealed class AdNoticeTests : AdTest
{
    /// <summary>
    /// Empty answers mean that the callback is not called at all, as when an ad is closed without a
    /// reward. False comes when there was no ad to show in the first place.
    /// </summary>
    [Theory]
    [InlineData("", "open reward close", "True")]
    [InlineData("", "open close reward", "True")]
    [InlineData("", "open reward reward close close reward", "True")]
    [InlineData("", "open reward", "")]
    [InlineData("", "open close", "")]
    [InlineData("", "show-failure reward close", "")]
    [InlineData("drought", "", "False")]
    [InlineData("load-failure", "", "False")]
    public void A_reward_is_granted_once_and_nothing_carries_over(string before, string notices, string answers)
    {
        var first = new List<bool>();
        var second = new List<bool>();
        Ads.InitializeAds();
        Service.Rewards.Play(before);

        Ads.ShowRewarded(first.Add);
        // The added supply makes an ad ready for the second request, which is closed without a
        // reward. If anything reaches second, it was left over from the first ad.
        Service.Rewards.Play(notices + " supply");
        Ads.ShowRewarded(second.Add);
        Service.Rewards.Play("open close");

        Assert.Equal(answers, string.Join(' ', first));
        Assert.Empty(second);
    }

    [Theory]
    [InlineData("", "", "open close", 1)]
    [InlineData("", "", "show-failure", 1)]
    [InlineData("", "", "show-failure close", 1)]
    [InlineData("", "drought", "", 0)]
    [InlineData("drought", "", "", 0)]
    [InlineData("load-failure", "", "", 0)]
    public void An_ad_break_always_ends_with_the_game_as_it_was(string before, string during, string notices, int shows)
    {
        var panel = new SceneObject("Panel");
        var adBreak = new AdBreakManager { adBreakPanel = panel, loadingCircle = panel.Transform };
        Scene.Add(new SceneObject("Ad break", adBreak, panel));
        Ads.InitializeAds();
        Service.Interstitials.Play(before);
        // A scale other than 1 shows that the break restores the earlier value instead of just
        // setting normal speed.
        Time.Scale = 0.5f;
        int answers = 0;

        adBreak.ShowAdBreak(() => answers++);
        // Without an ad at the outset the break must not begin: no panel appears and time keeps
        // running.
        bool breaks = before == "";
        Assert.Equal((breaks, breaks), (panel.IsActive, Time.Scale == 0));
        Run(1);
        // In the drought case the ad disappears after the panel has opened, so the break must end
        // by itself: no show, but one answer.
        Service.Interstitials.Play(during);
        Run(2);
        Service.Interstitials.Play(notices);
        Assert.Equal((shows, 1, 0.5f, false), (Service.Interstitials.Shows, answers, Time.Scale, panel.IsActive));

        // None is left running to turn the next away.
        Service.Interstitials.Play("supply");
        // A break that still counted as running would refuse this one, and the panel would stay
        // hidden.
        adBreak.ShowAdBreak();
        Assert.True(panel.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Before_initialising_or_with_ads_off_every_request_is_answered_at_once(bool initialisedAndRemoved)
    {
        if (initialisedAndRemoved)
        {
            Ads.InitializeAds();
            Ads.RemoveAds();
        }

        // Starts as null so that a missing answer can be told from a refusal, which is false.
        bool? rewarded = null;
        bool interstitialOver = false;
        Ads.ShowRewarded(answer => rewarded = answer);
        Ads.TryShowInterstitial(() => interstitialOver = true);

        Assert.Equal((false, true), (rewarded, interstitialOver));
        Assert.False(Ads.IsRewardedAvailable() || Ads.CanShowInter());
    }
}
