namespace ZDRGame.Game.Ads.Attribution;

/// <summary>The service behind <see cref="TenjinService"/>.</summary>
public interface IInstallAttributionSdk
{
    void Connect(string key, string appStore);

    void ReportImpression(string json);
}
