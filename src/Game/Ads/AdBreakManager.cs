namespace ZDRGame.Game.Ads;

/// <summary>The one way to ask for an interstitial: the game stands still behind a short notice, so that no ad comes as a surprise.</summary>
public sealed class AdBreakManager : KeptAlive<AdBreakManager>
{
    public required SceneObject adBreakPanel;
    public required Transform loadingCircle;
    public bool shouldShowAdBreak = true;

    /// <summary>Real seconds for which the notice shows.</summary>
    public float adBreakDuration = 2;

    /// <summary>Turns of the spinner in that time.</summary>
    public float rotationsAmount = 2;

    private float originalTimeScale;
    private Sequence? rotationSequence;
    private bool isAdShowingNow;

    public Action? PanelShown { get; init; }

    public Action? PanelHidden { get; init; }

    /// <summary>Calls back when the ad is over, or at once when none can be shown or a break is already running.</summary>
    public void ShowAdBreak(Action? callback = null)
    {
        if (isAdShowingNow || AdInitializer.Instance is not { } ads || !ads.CanShowInter())
            callback?.Invoke();
        else if (shouldShowAdBreak)
            StartRoutine(Break(ads, callback));
        else
            ads.TryShowInterstitial(callback);
    }

    protected override void OnKept() => adBreakPanel.SetActive(false);

    private IEnumerator<Wait> Break(AdInitializer ads, Action? callback)
    {
        isAdShowingNow = true;
        originalTimeScale = Time.Scale;
        Time.Scale = 0;
        adBreakPanel.SetActive(true);
        PanelShown?.Invoke();

        loadingCircle.LocalRotation = Quaternion.Identity;
        var turn = loadingCircle.TweenLocalEulerAngles(new Vector3(0, 0, -360), adBreakDuration / rotationsAmount);
        rotationSequence = new Sequence(this).Append(turn).Looped().Unscaled();

        for (float elapsed = 0; elapsed < adBreakDuration; elapsed += Time.UnscaledDelta)
            yield return Wait.Frame;

        rotationSequence.Kill();
        rotationSequence = null;
        ads.TryShowInterstitial(() => EndBreak(callback));
    }

    private void EndBreak(Action? callback)
    {
        adBreakPanel.SetActive(false);
        PanelHidden?.Invoke();
        Time.Scale = originalTimeScale;
        isAdShowingNow = false;
        callback?.Invoke();
    }
}
