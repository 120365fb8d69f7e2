namespace ZDRGame.Game.Ads;

/// <summary>The loading overlay's gate to the ad break, opened or shut for each transition by its placement flag.</summary>
public sealed class InterstitialMediator : Component
{
    public bool ShouldShowInter { get; set; }

    public void ShowInterIfNeeded()
    {
        if (ShouldShowInter)
            ShowInterstitialWithoutCooldown();
    }

    public void ShowInterstitialWithoutCooldown() => AdBreakManager.Instance?.ShowAdBreak();

    protected override void OnFirstRun() => ShouldShowInter = true;
}
