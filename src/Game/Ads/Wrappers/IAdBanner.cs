namespace ZDRGame.Game.Ads.Wrappers;

/// <summary>Banners as the game sees them.</summary>
public interface IAdBanner
{
    void Initialize(BannerProperties properties);

    void Destroy();

    void ShowBanner();

    void HideBanner();

    void SetBannerSize(BannerProperties properties);
}
