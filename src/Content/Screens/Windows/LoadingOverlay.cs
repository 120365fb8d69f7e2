using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.Ads;
using ZDRGame.Game.Ads.Placements;
using ZDRGame.Game.Garage.Loading;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Windows;

/// <summary>The short wipe between two garage screens, during which an interstitial may show.</summary>
public static class LoadingOverlay
{
    private const string Uncover = "Uncover";

    /// <summary>Tags a garage button, and returns the listener that covers its change of screen with the overlay.</summary>
    /// <param name="callback">Hears when the overlay has gone.</param>
    public static Action StartsLoading<T>(this SceneObject button, GarageButtonsEnum type, T callback) where T : Component, ILoadingCallback
    {
        button.With(new GarageLoadingButton(type), callback);
        return () =>
        {
            ScreensLoadingManager.Instance?.ShowLoadingByButton(button);
            ScreensLoadingManager.Instance?.inSceneLoading.SetCaller(button);
        };
    }

    internal static SceneObject Build()
    {
        var cover = Backdrop(new WidgetGroup().As(out var fade),
            Column(Title(Application.Name, 56), Bar(Palette.Accent, out var bar).Sized(300, 8)).Spaced(14)).Colored(Palette.Ink).Hidden();
        var mediator = new InterstitialMediator();
        var overlay = new InSceneLoading { _loadingScreen = cover, _interstitialMediator = mediator };

        var animator = new Animator(
            new AnimationClip(InSceneLoading.FastLoad, 0.2f, share => (fade.Alpha, bar.FillAmount) = (1, 0.7f * share))
            {
                Trigger = InSceneLoading.FastLoad,
                Next = Uncover,
                Events = [(0.2f, overlay.ProlongIfAdIsNotReady), (0.2f, mediator.ShowInterIfNeeded)],
            },
            new AnimationClip(InSceneLoading.LongLoad, 0.08f, share => bar.FillAmount = 0.7f + 0.3f * share)
            {
                Trigger = InSceneLoading.LongLoad,
                Next = Uncover,
                Events = [(0.08f, mediator.ShowInterIfNeeded)],
            },
            new AnimationClip(Uncover, 0.15f, share => (fade.Alpha, bar.FillAmount) = (1 - share, 1))
            {
                Events = [(0.15f, () => cover.SetActive(false)), (0.15f, overlay.OnAnimationFinished)],
            });

        // The start-up windows follow one another without it: a returning player should be at the car in a few seconds.
        return Layer("Loading overlay", SortOrders.Loading, cover, mediator, animator, overlay,
            new ScreensLoadingManager { inSceneLoading = overlay, shouldShowLoadings = false, loadingDuration = 1 });
    }
}
