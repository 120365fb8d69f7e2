/*
 * Builds the privacy notice as a sheet over a fading backdrop, with one button for the ad choices
 * and one to agree, and hands the parts to a PrivacyPolicyUI that runs the window.
 */
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.Ads.Consent;
using ZDRGame.Game.Garage.Windows;
using static ZDRGame.Content.Screens.Theme.Blocks;
using static ZDRGame.Content.Screens.Windows.WindowParts;

namespace ZDRGame.Content.Screens.Windows;

/// <summary>The notice that greets each run of the game.</summary>
internal static class PrivacyScreen
{
    /// <summary>
    /// PrivacyPolicyUI stands last because the button, animations and blocker it takes are out
    /// variables of the arguments before it. Escape is a shortcut for Agree just as Enter is, so
    /// neither key dismisses the notice without an answer.
    /// </summary>
    public static SceneObject Build() => Layer("Privacy policy", SortOrders.Window,
        FadingBackdrop(out var background),
        Sheet(
            Title("Your privacy").FullWidth(),
            Point(Icons.Shield, Palette.Money, "ZDR Drive needs no network and no personal data."),
            Point(Icons.Garage, Palette.Accent, "Your progress, a log and a record of what you played stay in the game's folder on this computer."),
            Row(
                Button("Ad choices").With(new GdprButton()).FullWidth(),
                PrimaryButton("Agree").WithShortcut(Key.Enter, Key.Escape).FullWidth()
                    .Its(out Button agree).PopsIn(out var agreeAnimation))
                .Padded(new Edges(0, 8, 0, 0)).FullWidth())
            .Sized(560, 0).DropsIn(out var sheet),
        Blocker().As(out var blocker),
        new PrivacyPolicyUI
        {
            _acceptButton = agree,
            _backgroundAnim = background,
            _mainWindowAnim = sheet,
            _agreeButtonAnim = agreeAnimation,
            _raycastBlocker = blocker,
        });
}
