using ZDRGame.Game.Scenes;

namespace ZDRGame.Game.City.Switching;

/// <summary>Covers the screen while cars are switched, and clears it when the scene starts. A fade lasts its duration over its speed.</summary>
public sealed class Fader : Component
{
    public required Image imageToFade;
    public float fadeDuration = 3;
    public float speedOfFadingIn = 3;
    public float speedOfFadingOut = 3;

    public void ProcessFading()
    {
        StopAllRoutines();
        StartRoutine(FadeInAndOut());
    }

    protected override void OnCreate() => SceneEvents.OnChangeCarAction += ProcessFading;

    protected override void OnFirstRun() => StartRoutine(FadeOut());

    protected override void OnDestroy() => SceneEvents.OnChangeCarAction -= ProcessFading;

    private IEnumerator<Wait> FadeInAndOut()
    {
        imageToFade.Enabled = imageToFade.BlocksPointer = true;
        yield return Wait.For(Fade(from: 0, to: 1, speedOfFadingIn));
        yield return Wait.For(FadeOut());
    }

    private IEnumerator<Wait> FadeOut()
    {
        yield return Wait.For(Fade(from: 1, to: 0, speedOfFadingOut));

        // Even a clear image would be drawn over the whole screen in every frame.
        imageToFade.Enabled = imageToFade.BlocksPointer = false;
    }

    private IEnumerator<Wait> Fade(float from, float to, float speed)
    {
        for (float elapsed = 0; elapsed < fadeDuration;)
        {
            yield return Wait.Frame;
            elapsed += Time.Delta * speed;
            imageToFade.Alpha = Maths.Lerp(from, to, elapsed / fadeDuration);
        }

        imageToFade.Alpha = to;
    }
}
