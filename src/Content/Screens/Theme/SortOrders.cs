namespace ZDRGame.Content.Screens.Theme;

/// <summary>Which canvas lies over which. Ads and the consent form lie above them all.</summary>
public static class SortOrders
{
    public const int Hud = 0;
    public const int Menu = 10;
    public const int Window = 20;
    public const int Dialog = 40;
    public const int Loading = 80;
}
