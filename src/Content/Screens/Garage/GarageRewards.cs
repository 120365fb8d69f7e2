using ZDRGame.Content.Cars.Models;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Content.Services;
using ZDRGame.Content.Sounds;
using ZDRGame.Game.Ads.Gates;
using ZDRGame.Game.Analytics.Senders;
using ZDRGame.Game.Economy;
using ZDRGame.Game.Garage;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Garage;

/// <summary>Puts the garage's ad buttons behind gates, and announces what they and purchases bring.</summary>
internal sealed class GarageRewards(Toast toast, CarSelection selection, CarSelectionAnalytics analytics)
{
    /// <summary>Keys what a gate saves, so a gate's name must never change.</summary>
    public static string IdOf(string name) => $"Garage_{name}";

    /// <summary>A button that rewards every ad watched.</summary>
    /// <param name="name">Names the button, its saved state and its screen in the analytics.</param>
    public SceneObject EveryAd(string name, params Action[] reward)
    {
        var gate = new RewardedConstraint { _adWatchFinished = (Action?)Delegate.Combine(reward), _rememberResult = false };
        var button = AdOnly(name, gate).Its(out Text label);
        gate._rewardAvailable += () => label.Value = "Watch";
        gate._rewardUnavailable += () => label.Value = "No ad available";
        return button;
    }

    /// <summary>A button that counts ads towards a reward that is given once.</summary>
    /// <param name="withdraw">Hides the offer, this button included: when it is won, and on every later visit.</param>
    public SceneObject AfterAds(string name, int ads, Action withdraw, params Action[] reward)
    {
        var gate = new RewardedConstraint
        {
            NeededViews = ads,
            _adWatchFinished = (Action?)Delegate.Combine(reward) + withdraw,
            _activateRewardedOnStart = true,
            _adWatchFinishedOnLaunch = withdraw,
        };
        return AdOnly(name, gate).Its(out Text count)
            .With(new RewardedViewsConstraint(gate) { _text = count, _textTemplate = "Watch ads", _screenName = name });
    }

    public void ExplainFailedAd() => toast.Announce(Sfx.Denied, Icons.Ad, Palette.Danger, "No ad available");

    public void PayDollars(int dollars)
    {
        CurrencyEvents.SendDollarsAdded(dollars);
        toast.Announce(Sfx.Cash, Icons.Cash, Palette.Money, $"+{Amounts.Dollars(dollars)}");
    }

    public void PayCoins(int coins)
    {
        CurrencyEvents.SendCoinsAdded(coins);
        toast.Announce(Sfx.Coin, Shapes.Coin, Color.White, $"+{Amounts.Coins(coins)}");
    }

    /// <summary>The car that is shown has just been won or bought.</summary>
    public void WelcomeCar()
    {
        analytics.SendEventCarOpened(selection.GetCarIndex());
        toast.Announce(Sfx.Reward, Icons.Unlock, Palette.Accent, $"The {CarModels.NameOf(selection.GetCarIndex())} is yours");
    }

    private SceneObject AdOnly(string name, RewardedConstraint gate)
    {
        (gate._screenName, gate._adWatchFailed) = (name, ExplainFailedAd);
        return AdButton(name, gate.WatchAd).AdOnly(IdOf(name), gate);
    }
}
