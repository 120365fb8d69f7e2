namespace ZDRGame.Game.Ads.Attribution;

/// <summary>The service behind <see cref="SingularService"/>.</summary>
public interface IAdRevenueSdk
{
    void Initialize();

    void ReportAdRevenue(string network, string currency, double revenue);
}
