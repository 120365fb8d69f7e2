using R3;

namespace ZDRGame.Game.Scenes;

/// <summary>The slideshow that plays while the services settle.</summary>
public sealed class GameInitializer : Component
{
    public const string s_beginAnimation = "BeginAnimation";

    /// <summary>The first picture is already dimly there while the player is asked for consent.</summary>
    public const float FirstImageAlpha = 0.4f;

    public required Animator _animator;

    /// <summary>In showing order.</summary>
    public required Image[] backgroundImages;

    /// <summary>Seconds.</summary>
    public float _fadeDuration = 0.4f;

    /// <summary>Seconds for each picture.</summary>
    public float _imageDuration = 6;

    /// <summary>Signals when the last picture has had its time.</summary>
    public Subject<Unit> OnInitialized { get; } = new();

    public void Initialize() => StartLoading();

    public void StartLoading() => StartRoutine(ChangeBackgroundImages());

    private IEnumerator<Wait> ChangeBackgroundImages()
    {
        _animator.SetTrigger(s_beginAnimation);
        for (int i = 0; i < backgroundImages.Length; i++)
        {
            StartRoutine(Fade(backgroundImages[i], from: i == 0 ? FirstImageAlpha : 0, to: 1));
            yield return Wait.Seconds(_imageDuration);
            StartRoutine(Fade(backgroundImages[i], from: 1, to: 0));
        }

        OnInitialized.OnNext(Unit.Default);
    }

    private IEnumerator<Wait> Fade(Image image, float from, float to)
    {
        for (float elapsed = 0; elapsed <= _fadeDuration;)
        {
            elapsed += Time.Delta;
            image.Alpha = Maths.Lerp(from, to, elapsed / _fadeDuration);
            yield return Wait.Frame;
        }
    }
}
