/*
 * Ranks the canvases, a higher number over a lower one, with gaps for layers in between such as
 * Dialog + 1.
 */
namespace ZDRGame.Content.Screens.Theme;

/// <summary>Which canvas lies over which.</summary>
public static class SortOrders
{
    public const int Hud = 0;
    public const int Menu = 10;
    public const int Window = 20;
    public const int Dialog = 40;
    public const int Loading = 80;
    public const int AdBreak = 100;
    public const int Ad = 110;
    public const int Consent = 120;
}
