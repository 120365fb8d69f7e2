using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.Scenes;
using ZDRGame.Game.Widgets;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Flow;

/// <summary>The curtain between two scenes. While it shows, nothing behind it can be pressed.</summary>
public static class TransitionScreen
{
    public const string CurtainName = "Curtain";

    /// <summary>From a request to switch until the curtain has opened again, were loading to take no time.</summary>
    public const float Seconds = FadeSeconds + FillSeconds + FadeSeconds;

    private const float FadeSeconds = 0.25f;
    private const float FillSeconds = 0.5f;

    /// <param name="startsClosed">For a scene that is entered through a transition.</param>
    public static SceneObject Create(bool startsClosed)
    {
        var fade = new WidgetGroup();
        var bar = LoadingBar(out var slider).Sized(340, 8);
        var curtain = Backdrop(fade, Column(Logo.Create(84), bar, Caption("Loading")).Spaced(18))
            .Colored(Color.Hex(0x151E2E), Palette.Ink).Named(CurtainName);
        curtain.SetActive(startsClosed);

        var progress = new ProgressBar(slider);
        var transition = new SceneTransition
        {
            _progressBar = progress,
            _activationDelay = FillSeconds,

            // Neither a pause nor slow motion is carried into the next scene.
            _activatingNewScene = () => Time.Scale = 1,
        };

        void Show(float alpha, float filled)
        {
            curtain.SetActive(true);
            (fade.Alpha, slider.Value) = (alpha, filled);
        }

        var opening = new AnimationClip("Opening", FadeSeconds, share => Show(1 - share, filled: 1))
        {
            Events = [(FadeSeconds, () => curtain.SetActive(false))],
        };
        var closing = new AnimationClip("Closing", FadeSeconds, share => Show(share, filled: 0))
        {
            Trigger = SceneTransition.SceneClosingTrigger,
            Events = [(FadeSeconds, transition.OnAnimationOver)],
        };
        var animator = new Animator(opening, closing) { FirstState = startsClosed ? opening.Name : null };
        return Layer("Transition", SortOrders.Loading, animator, progress, transition, curtain);
    }
}
