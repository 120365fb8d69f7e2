/*
 * Builds the garage's windows and gives the menu one method to open each of those it can call up.
 * The constructor passes the menu's parts to the screens that need them, then puts the windows
 * under Root together with the loading overlay, the stored answers and the queue's backgrounds. A
 * WindowManager receives the queued windows in order, with privacy first and the rating last. The
 * Open methods bypass that queue and call the window's own component.
 */
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.Analytics.Senders;
using ZDRGame.Game.Garage.RateUs;
using ZDRGame.Game.Garage.Windows;
using ZDRGame.Game.Rewards.Daily;
using ZDRGame.Game.Rewards.Spin;
using ZDRGame.Game.Widgets;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Windows;

/// <summary>The garage's full-screen windows: the settings, and those that greet the player in a queue and can be opened again.</summary>
public sealed class GarageWindows
{
    private const float BandHeight = 24;

    /// <summary>
    /// Two by two squares: a quarter is light when u and v lie in the same half. At (0.2, 0.2) the
    /// grey is 0.85, at (0.7, 0.2) it is 0.05.
    /// </summary>
    private static readonly Texture chequers = Texture.FromPixels(32, 32, (u, v) => Color.Grey(u < 0.5f == v < 0.5f ? 0.85f : 0.05f));

    private readonly SceneObject avatar;
    private readonly SceneObject dailyReward;
    private readonly SceneObject prizeWheel = PrizeWheelScreen.Build();
    private readonly SceneObject rateUs = RateUsScreen.Build();
    private readonly SceneObject settings;

    /// <param name="avatarPicture">The menu's picture of the player.</param>
    /// <param name="menuHeader">The menu's top left corner.</param>
    /// <param name="analytics">The menu's own sender.</param>
    public GarageWindows(Image avatarPicture, SceneObject menuHeader, MainMenuAnalytics analytics)
    {
        // Kept out of the queue below, so it opens through OpenSettings.
        settings = SettingsScreen.Build(analytics);
        avatar = AvatarScreen.Build(avatarPicture);
        dailyReward = DailyRewardScreen.Build(menuHeader);
        // The same array serves as Root's children and as the manager's list, so a window added
        // here is both shown and queued.
        SceneObject[] queue = [PrivacyScreen.Build(), avatar, dailyReward, prizeWheel, rateUs];

        // The queue's backgrounds sit at Window - 1, which is 19: over the menu at 10 and just
        // under the windows at 20.
        Root = new SceneObject("Garage windows",
            new SceneObject("Privacy answer", new PP_PersistentData()),
            new SceneObject("Chosen avatar", new AvatarPersistentData()),
            LoadingOverlay.Build(),
            settings,
            Layer("Queue backgrounds", SortOrders.Window - 1,
                Backdrop(new FadeAnim { Duration = 0.15f }.As(out var background)).Colored(Palette.Ink.WithAlpha(0.4f)).Hidden(),
                ChequeredBand().With(new SwapAnim(new Vector2(0, BandHeight)) { Duration = 0.15f }.As(out var band)).Hidden()))
            .With(queue)
            // Last, so that each window has had its first run when the queue is filled.
            .With(new SceneObject("Queue", new WindowManager { windowObjects = queue, background = background, headerBackground = band }));
    }

    public SceneObject Root { get; }

    public void OpenAvatar() => avatar.Require<AvatarCanvas>().Appear();

    public void OpenDailyReward() => dailyReward.Require<DailyReward>().EnableWindow();

    public void OpenPrizeWheel() => prizeWheel.Require<SpinWindow>().EnableSpinWindow();

    public void OpenRateUs() => rateUs.Require<RateUsAnimation>().OpenPopUp();

    public void OpenSettings() => settings.Require<SettingsUI>().EnableWindow();

    /// <summary>
    /// With 160 tiles across a width of 160 * 24 = 3840, each tile is 24 by 24 and its squares stay
    /// square. A change of the width needs the same change in Tiling.
    /// </summary>
    private static SceneObject ChequeredBand() => new SceneObject("Header background",
        new SceneObject("Chequers", new TextureImage(chequers) { Tiling = new Vector2(160, 1), Alpha = 0.8f }, new Parallax { speed = 0.6f })
            .Sized(160 * BandHeight, BandHeight))
        .Anchored(Anchor.Top).Sized(0, BandHeight).FullWidth();
}
