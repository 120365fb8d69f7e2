using ZDRGame.Game.Widgets;

namespace ZDRGame.Game.Scenes;

/// <summary>
/// Closes the screen, loads the game scene behind it and lets that scene in once a progress bar has filled. The
/// <see cref="Animator"/> beside it needs a clip for <see cref="SceneClosingTrigger"/> that ends by calling <see cref="OnAnimationOver"/>.
/// </summary>
public sealed class SceneTransition : Component
{
    public const string SceneClosingTrigger = "SceneClosing";

    public bool _trackLoadingProgress;
    public Action? _sceneLoaderStarted;

    /// <summary>Runs just before the next scene is let in, and again when this one goes.</summary>
    public Action? _activatingNewScene;

    /// <summary>Seconds that the progress bar takes to fill.</summary>
    public float _activationDelay;

    public ProgressBar? _progressBar;

    private static SceneTransition s_instance = null!;
    private static bool s_isSwitching;

    private Animator _animator = null!;
    private SceneLoad? _loadingSceneOperation;

    static SceneTransition() => StaticState.OnReset(() => (s_instance, s_isSwitching) = (null!, false));

    /// <summary>From the request for an animated switch until the next scene is let in.</summary>
    public static bool IsSwitching => s_isSwitching;

    /// <summary>Starts a switch unless one is under way. Every mode lives in the one game scene, so the arguments choose nothing.</summary>
    public static void SwitchScene(SceneEnum scene, string mode)
    {
        if (s_isSwitching)
            return;

        s_isSwitching = true;
        s_instance._animator.SetTrigger(SceneClosingTrigger);
    }

    /// <summary>Loads the scene of that name at once, without animation.</summary>
    public static void SwitchSceneQuickly(SceneEnum scene)
    {
        ReleaseHeldLoad();
        Scene.Load(scene.ToString());
    }

    public void OnAnimationOver() => LoadScene();

    public void ActivateScene()
    {
        s_instance._activatingNewScene?.Invoke();
        ReleaseHeldLoad();
    }

    public void AllowSceneActivation()
    {
        if (s_instance._loadingSceneOperation is null)
            return;

        if (_activationDelay > 0)
            Tweens.After(this, _activationDelay, ActivateScene);
        else
            ActivateScene();
    }

    // Not left to the first run: a click in the scene's very first frame comes before that.
    protected override void OnCreate() => (s_instance, _animator) = (this, Require<Animator>());

    protected override void OnDestroy() => _activatingNewScene?.Invoke();

    private static void ReleaseHeldLoad()
    {
        s_instance._loadingSceneOperation?.AllowActivation = true;
        s_isSwitching = false;
    }

    private void LoadScene()
    {
        if (s_instance._trackLoadingProgress)
            _sceneLoaderStarted?.Invoke();

        s_instance._loadingSceneOperation = Scene.Load(nameof(SceneEnum.SimpleCity));
        s_instance._loadingSceneOperation.AllowActivation = false;

        if (s_instance._progressBar is { } bar)
            bar.Init(ActivateScene, _activationDelay);
        else
            ActivateScene();
    }
}
