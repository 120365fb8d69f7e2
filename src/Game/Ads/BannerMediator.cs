namespace ZDRGame.Game.Ads;

/// <summary>A scene's handle on the banner. The front door ignores it.</summary>
public sealed class BannerMediator : Component
{
    private AdInitializer? ads;

    public void ShowBanner() => ads?.ShowBanner();

    public void HideBanner() => ads?.HideBanner();

    protected override void OnFirstRun() => ads = AdInitializer.Instance;
}
