namespace ZDRGame.Game.Ads;

/// <summary>Banner operations for a screen's buttons. The front door ignores them.</summary>
public sealed class ShowBigBanner : Component
{
    public void ShowBannner() => AdInitializer.Instance?.ShowBanner();

    public void HideBanner()
    {
        AdInitializer.Instance?.ShowBanner();
        AdInitializer.Instance?.HideBanner();
    }
}
