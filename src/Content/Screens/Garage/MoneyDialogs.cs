using ZDRGame.Content.Screens.Theme;
using ZDRGame.Content.Sounds;
using ZDRGame.Game.Economy;
using ZDRGame.Game.Garage;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Garage;

/// <summary>The two dialogs for a player who wants more money.</summary>
internal static class MoneyDialogs
{
    private const int FreeDollars = 500;
    private const int AdsForAnyCar = 10;

    public static SceneObject FreeReward(GarageRewards rewards, out FreeRewardPopup popup)
    {
        var cancel = new FreeRewardCancelButton();
        popup = new FreeRewardPopup(FreeDollars);
        return Dialog("Free dollars",
                Shape(GaragePictures.Dollars, Color.White).Sized(272, 200),
                Title($"+{Amounts.Dollars(FreeDollars)}", 60).Colored(Palette.Money),
                Paragraph("Watch a short ad and the money is yours."),
                Button("No thanks", popup.SendEventNoThanks, cancel.HidePopUp).WithShortcut(Key.Escape),
                rewards.EveryAd("Free dollars", () => rewards.PayDollars(FreeDollars), cancel.HidePopUp).OnClick(popup.SendEventWatch))
            .With(popup, cancel);
    }

    /// <summary>
    /// Opens when <paramref name="buy"/> fails. Once in a player's career, ads can stand in for the price of a car that ads
    /// cannot otherwise win. One that they can is never offered for another count: the window names its own offer instead.
    /// </summary>
    public static SceneObject NotEnoughMoney(BuyCarButton buy, CarSelection selection, GarageRewards rewards, Action openShop)
    {
        var popup = new NotEnoughMoneyPopup();
        bool isFavourGiven = false;
        var favour = Card(Line("Just once, the dealer will hand over the keys for ads.").Colored(Palette.Text)).FullWidth();
        favour.Add(rewards.AfterAds("Dealer's favour", AdsForAnyCar, Withdraw, popup.ActivateReward, buy.SendRewardedFreeCar,
            popup.DisablePopUp));

        var dialog = Dialog("Not enough money",
            Paragraph("").Its(out Text explanation),
            favour,
            Button("Back", popup.SendEventBack, popup.DisablePopUp).WithShortcut(Key.Escape),
            MoneyButton("Shop", popup.DisablePopUp, openShop).WithIcon(Icons.Cart));

        buy._purchaseFailed += () =>
        {
            string? ownOffer = CarOffers.WayToWin(selection.GetCarIndex());
            explanation.Value = $"This car costs {Amounts.Dollars(buy.GetPrice())}.\nFinish levels to earn it, or top up in the shop."
                + (ownOffer is null ? "" : $"\n{ownOffer}");
            InterfaceSounds.Play(Sfx.Denied);
            favour.SetActive(!isFavourGiven && ownOffer is null);
            popup.SetCaller(buy);
            popup.EnablePopUp();
        };
        return dialog.With(popup);

        void Withdraw()
        {
            isFavourGiven = true;
            favour.SetActive(false);
        }
    }
}
