/*
 * Builds the window in which the player rates the game. Build makes five clickable stars, lays
 * them out with a title bar, a thank-you line and a submit button, then hands those same objects
 * to RateUsAnimation and RateUsPanel through their fields. Both share one analytics object, which
 * is also part of the screen.
 */
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.Analytics.Senders;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Garage.RateUs;
using static ZDRGame.Content.Screens.Theme.Blocks;
using static ZDRGame.Content.Screens.Windows.WindowParts;

namespace ZDRGame.Content.Screens.Windows;

/// <summary>Asks for one to five stars.</summary>
internal static class RateUsScreen
{
    public static SceneObject Build()
    {
        var analytics = new RatePopUpAnalytics();
        // ToArray fixes one set of stars. The row and the panel's button list both read it, and a
        // lazy sequence would build new stars for the second, so the panel would hold buttons that
        // are not on screen.
        var stars = Enumerable.Range(1, 5).Select(StarButton).ToArray();
        var screen = Layer("Rate us", SortOrders.Window,
            Backdrop().As(out var backdrop),
            Sheet(
                TitleBar("Enjoying the drive?", CloseButton().Its(out Button back)),
                Row([.. stars]).Spaced(6),
                Line("Thank you for rating ZDR Drive!", 24).Colored(Palette.Money).As(out var thanks),
                PrimaryButton("Submit").FullWidth().Its(out Button submit))
                .Sized(520, 0).Anchored(Anchor.Center, 0, -1100).As(out var panel),
            analytics,
            new RateUsPersistentData(),
            new LinkButton($"market://details?id={Application.Identifier}"),
            new RateUsAnimation
            {
                fadingOutBackground = backdrop,
                timeOfFadingOut = 0.12f,
                panelToOpen = panel,
                rateUsPanelAppearTime = 0.25f,
                _ratePopUpAnalytics = analytics,
            },
            new RateUsPanel
            {
                stars = [.. stars.Select(star => star.Require<Button>())],
                goldStar = Icons.Star,
                defaultStar = Icons.StarOutline,
                submitButton = submit,
                _backButton = back,
                thankYouText = thanks,
                _ratePopUpAnalytics = analytics,
            });

        // The counter takes the finished screen, so it is added last.
        return screen.With(new RateUsCounter(screen));
    }

    private static SceneObject StarButton(int number)
    {
        // One Star is both attached to the icon and called by its click, so a press sends this
        // icon's own number, 1 to 5.
        var star = new Star(number, Icons.StarOutline, Icons.Star);
        return Icon(Icons.StarOutline, 78, Palette.Coin).Named($"Star {number}").With(star).Clickable().OnClick(star.SendNumber);
    }
}
