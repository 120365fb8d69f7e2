using ZDRGame.Game.Ads.Placements;
using ZDRGame.Game.Garage.Loading;
using ZDRGame.Game.Widgets;

namespace ZDRGame.Game.Garage.Windows;

/// <summary>When the garage opens, shows the windows that want to be shown, one after another, over two shared backgrounds.</summary>
public sealed class WindowManager : Component
{
    /// <summary>The window on show is always the head of the queue.</summary>
    private const int currentIndex = 0;

    /// <summary>In the order of the queue.</summary>
    public required IReadOnlyList<SceneObject> windowObjects;

    public required AFaderAnimation background;
    public required AFaderAnimation headerBackground;

    private readonly List<IAnimatedWindow> windows = [];

    public static WindowManager? Instance { get => field.IsAlive() ? field : null; private set; }

    /// <summary>Whether the queue has been filled and has no window left.</summary>
    public bool IsFinished => IsFilled && windows.Count == 0;

    private bool IsFilled { get; set; }

    /// <summary>Closes a window through the queue; false when it is not the one that the queue has on show.</summary>
    public static bool TryClose(IAnimatedWindow window) =>
        Instance is { } queue && queue.windows.IndexOf(window) == currentIndex && queue.CloseCurrentWindow();

    /// <summary>Closes the window on show and moves on; false when there is none.</summary>
    public bool CloseCurrentWindow()
    {
        if (windows.Count == 0)
            return false;

        Log.Info($"windows.Count{windows.Count}");
        var closed = windows[currentIndex];
        Log.Info($"Closing window {closed.GetType().Name}");
        windows.RemoveAt(currentIndex);

        Action nextStep = CloseBackgrounds;
        if (windows.Count > 0)
        {
            Log.Info($"currentIndex{currentIndex}");
            var next = windows[currentIndex];
            nextStep = () => next.Appear();
        }

        bool showLoading = ScreensLoadingManager.Instance?.shouldShowLoadings == true;
        DoActionAfterLoading(showLoading, closed.Disappear(null), nextStep, closed.GarageButtonType);
        return true;
    }

    protected override void OnCreate() => SetInstance();

    protected override void OnFirstRun()
    {
        FillAnimatedWindowList();
        ShowFirstWindow();
    }

    private void SetInstance()
    {
        if (Instance is null)
            Instance = this;
        else
            Owner.Destroy();
    }

    private void FillAnimatedWindowList()
    {
        foreach (var candidate in windowObjects)
        {
            var window = candidate.Get<IAnimatedWindow>();
            if (window is null)
            {
                Log.Error($"{candidate.Name} does not implement IAnimatedWindow!");
            }
            else if (window.ShouldShowWindow)
            {
                windows.Add(window);
                Log.Info($"Added window {candidate.Name}");
            }
            else
            {
                Log.Info($"ShouldShowWindow for {candidate.Name} is false");
            }

            if (candidate.GetInParents<Canvas>() is { } canvas)
                canvas.Enabled = false;
            else
                Log.Error($"{candidate.Name} does not have a Canvas component!");
        }

        IsFilled = true;
    }

    private void ShowFirstWindow()
    {
        if (windows.Count == 0)
            return;

        Log.Info("Showing first window");
        foreach (var backdrop in (AFaderAnimation[])[background, headerBackground])
        {
            backdrop.Owner.SetActive(true);
            backdrop.OpenWindow();
        }

        windows[currentIndex].Appear();
    }

    private void CloseBackgrounds()
    {
        foreach (var backdrop in (AFaderAnimation[])[background, headerBackground])
            backdrop.CloseWindow().OnComplete(() => backdrop.Owner.SetActive(false));
    }

    private void DoActionAfterLoading(bool showLoading, Sequence closing, Action nextStep, GarageButtonsEnum windowType)
    {
        if (showLoading && ScreensLoadingManager.Instance is { } loading)
            new Sequence(this).AppendCallback(() => loading.ShowLoading(windowType)).AppendInterval(loading.loadingDuration).AppendCallback(nextStep);
        else
            closing.OnComplete(nextStep);
    }
}
