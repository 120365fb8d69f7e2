/*
 * Runs GameInitializer over three images and checks their alphas and its one signal against the
 * time run so far. The constructor hides the images, gives the animator a one-second opening clip
 * and counts the signals.
 */
using R3;
using ZDRGame.Game.Scenes;

namespace ZDRGame.Tests.Game.Scenes;

public sealed class SlideshowTests : EngineTest
{
    private readonly Image[] images = [new(), new(), new()];
    private readonly GameInitializer slideshow;
    private int signals;

    public SlideshowTests()
    {
        Array.ForEach(images, image => image.Alpha = 0);
        var begin = new AnimationClip("Begin", 1, _ => { }) { Trigger = GameInitializer.s_beginAnimation };
        slideshow = new GameInitializer { _animator = new Animator(begin), backgroundImages = images };
        Scene.Add(new SceneObject("Start-up", slideshow).With([.. images.Select(image => new SceneObject("Picture", image))]));
        slideshow.OnInitialized.Subscribe(_ => signals++);
        Frames();
    }

    private float[] Alphas => [.. images.Select(image => MathF.Round(image.Alpha, 2))];

    [Fact]
    public void Each_picture_fades_in_for_its_six_seconds_and_the_show_signals_once_after_the_last()
    {
        Assert.All(images, image => Assert.Equal(0, image.Alpha));
        slideshow.Initialize();
        // The first picture is partly visible as soon as Initialize returns, before any frame has
        // run.
        Assert.InRange(images[0].Alpha, 0.4f, 0.45f);

        Run(0.5f);
        Assert.Equal([1, 0, 0], Alphas);

        Run(5.9f);
        Assert.Equal([0, 1, 0], Alphas);

        Run(6);
        Assert.Equal([0, 0, 1], Alphas);
        Assert.Equal(0, signals);

        // Three pictures of six seconds end at 18 s. The runs add up to 17.9 s here and 18.1 s
        // after the next, so the signal falls between them.
        Run(5.5f);
        Assert.Equal(0, signals);
        Run(0.2f);
        Assert.Equal(1, signals);

        Run(1);
        Assert.Equal([0, 0, 0], Alphas);
        Assert.Equal(1, signals);
    }

    [Fact]
    public void An_empty_show_signals_as_it_starts()
    {
        slideshow.backgroundImages = [];
        // No frame runs after this call, so the signal must come from within it.
        slideshow.StartLoading();
        Assert.Equal(1, signals);
    }
}
