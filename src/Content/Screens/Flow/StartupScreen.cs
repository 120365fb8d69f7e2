/*
 * Builds the start-up layer: the skies stacked on each other, the skyline in front, then the title
 * and a progress bar. The sky images go to a GameInitializer, handed back through the out
 * parameter, which shares the animator with this layer. When its begin trigger fires, one clip
 * drives the bar, the title's fade and its slow growth from a single share.
 */
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.Scenes;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Flow;

/// <summary>The title over a skyline, behind which a day passes.</summary>
public static class StartupScreen
{
    private const float SecondsPerSky = 0.7f;
    private const float FadeInShare = 0.1f;

    public static SceneObject Create(out GameInitializer slideshow)
    {
        // The skies share one place and start transparent, so that only the first, given its own
        // alpha below, can show before the slideshow moves on.
        var skies = StartupArt.Skies.Select(sky => Shape(sky, Color.White.WithAlpha(0)).Stretched()).ToArray();
        Image[] images = [.. skies.Select(sky => sky.Require<Image>())];
        images[0].Alpha = GameInitializer.FirstImageAlpha;

        var title = Column(Logo.Create(168), Label("Race  ·  Jump  ·  Park  ·  Explore", 26).Outlined()).Spaced(0).Anchored(Anchor.Center, 0, 150);
        var bar = Bar(Palette.Accent, out var fill).Sized(340, 8).Anchored(Anchor.Bottom, 0, 44);
        fill.FillAmount = 0;

        // Out of sight until the slideshow begins, so that the consent form doesn't cut through the title.
        var fade = new WidgetGroup { Alpha = 0 };
        var begin = new AnimationClip("Begin", SecondsPerSky * skies.Length + 1, share =>
        {
            fill.FillAmount = share;
            // Full opacity comes a tenth of the way through the clip: a share of 0.05 gives 0.5.
            fade.Alpha = share / FadeInShare;
            title.Scaled(float.Lerp(1, 1.06f, share));
        })
        { Trigger = GameInitializer.s_beginAnimation };

        var animator = new Animator(begin);
        slideshow = new GameInitializer { _animator = animator, backgroundImages = images, _imageDuration = SecondsPerSky };
        return Layer("Start-up screen", SortOrders.Menu, animator, slideshow,
            Shape(null, Palette.Ink).Colored(Palette.Ink, Color.Hex(0x22325C)).Stretched(),
            Group("Skies", skies),
            Shape(StartupArt.Skyline, Color.White).Stretched(),
            Group("Title", fade, title, bar));
    }
}
