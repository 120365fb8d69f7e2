namespace ZDRGame.Game.Ads.Mediation;

/// <summary>The service's banners. A load ends in "loaded" or "load failed".</summary>
public interface IBannerUnit
{
    event Action<AdInfo>? Loaded;

    event Action<AdError>? LoadFailed;

    event Action<AdInfo>? Clicked;

    event Action<AdInfo>? ScreenPresented;

    event Action<AdInfo>? ScreenDismissed;

    event Action<AdInfo>? LeftApplication;

    void Load(ServiceBannerSize size, ServiceBannerPosition position);

    void Display();

    void Hide();
}
