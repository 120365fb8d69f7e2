using ZDRGame.Game.Ads.Mediation;

namespace ZDRGame.Content.Services.Ads;

/// <summary>There are no house banners, since the game shows none: every load fails for want of one.</summary>
internal sealed class HouseBanner : IBannerUnit
{
    public event Action<AdError>? LoadFailed;

    public event Action<AdInfo>? Loaded { add { } remove { } }

    public event Action<AdInfo>? Clicked { add { } remove { } }

    public event Action<AdInfo>? ScreenPresented { add { } remove { } }

    public event Action<AdInfo>? ScreenDismissed { add { } remove { } }

    public event Action<AdInfo>? LeftApplication { add { } remove { } }

    public void Load(ServiceBannerSize size, ServiceBannerPosition position) =>
        Delay.Frame().Then(() => LoadFailed?.Invoke(new AdError(3, "No banner to show")));

    public void Display() { }

    public void Hide() { }
}
